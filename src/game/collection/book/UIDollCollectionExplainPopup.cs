/*
 * Dresses one popup for any list of the doll book. The slot type is turned into a style word that
 * completes the names of the decoration and background, while the theme number completes the
 * icon's name. The title comes from the story table by the play's file name, and the explanation
 * from the given language row.
 */
using static BloomDrop.Game.BaseDollCollectionSlot;

namespace BloomDrop.Game;

/// <summary>The playbill of one list of the doll book.</summary>
public sealed class UIDollCollectionExplainPopup : UIBasedClosableLayer
{
    private const string kFORMAT_THEMA_BG = "Texture/collection_explain_bg_{0}";
    private const string kFORMAT_THEMA_ICON = "circle_{0}";
    private const string kFORMAT_THEMA_DECO = "deco_{0}";

    private Sprite m_SpriteOfThemaIcon = null!;
    private Sprite m_SpriteOfThemaDeco = null!;
    private Label m_LabelOfThemaName = null!;
    private Label m_LabelOfThemaNameDeco = null!;
    private Label m_LabelOfThemaExplain = null!;
    private Texture m_TextureOfBG = null!;

    public void UpdateUI(LanguageStringData explain, string directionFileName, kSLOT_TYPE type, int thema)
    {
        var isSeason = type is kSLOT_TYPE.SeasonNormal or kSLOT_TYPE.SeasonSpecial;
        // Both season types share one set of art. The others use their enum name in lower case, so
        // Vip gives "deco_vip" and renaming an enum member changes which assets are looked up.
        var style = isSeason ? "season" : type.ToString().ToLowerInvariant();
        SpriteManager.Instance.UpdateSprite(m_SpriteOfThemaIcon, string.Format(kFORMAT_THEMA_ICON, thema));
        SpriteManager.Instance.UpdateSprite(m_SpriteOfThemaDeco, string.Format(kFORMAT_THEMA_DECO, style));
        SpriteManager.Instance.UpdateTexture(m_TextureOfBG, kBUNDLE.Texture, string.Format(kFORMAT_THEMA_BG, style));

        m_LabelOfThemaExplain.Text = explain.GetString();
        m_LabelOfThemaName.Text = TableManager.Instance.GetDollStoryTitle(directionFileName);
        m_LabelOfThemaNameDeco.Text = m_LabelOfThemaName.Text;
    }
}
