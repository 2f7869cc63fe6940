using static BloomDrop.Game.BaseDollCollectionSlot;

namespace BloomDrop.Game;

/// <summary>The playbill of one list of the doll book.</summary>
public sealed class UIDollCollectionExplainPopup : UIBasedClosableLayer
{
    private Sprite m_SpriteOfThemaIcon = null!;
    private Sprite m_SpriteOfThemaDeco = null!;
    private Label m_LabelOfThemaName = null!;
    private Label m_LabelOfThemaNameDeco = null!;
    private Label m_LabelOfThemaExplain = null!;
    private Texture m_TextureOfBG = null!;

    public void UpdateUI(LanguageStringData explain, string directionFileName, kSLOT_TYPE type, int thema)
    {
        var isSeason = type is kSLOT_TYPE.SeasonNormal or kSLOT_TYPE.SeasonSpecial;
        var style = isSeason ? "season" : type.ToString().ToLowerInvariant();
        SpriteManager.Instance.UpdateSprite(m_SpriteOfThemaIcon, $"circle_{thema}");
        SpriteManager.Instance.UpdateSprite(m_SpriteOfThemaDeco, $"deco_{style}");
        SpriteManager.Instance.UpdateTexture(m_TextureOfBG, kBUNDLE.Texture, $"Texture/collection_explain_bg_{style}");

        m_LabelOfThemaExplain.Text = explain.GetString();
        m_LabelOfThemaName.Text = TableManager.Instance.GetDollStoryTitle(directionFileName);
        m_LabelOfThemaNameDeco.Text = m_LabelOfThemaName.Text;
    }
}
