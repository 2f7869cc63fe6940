/*
 * UpdateUI fills the reward icons, hangs the bubble beside the touched step, turns the arrow to it
 * and sets the text after the last icon. GetIcons decides which rewards get an icon; only its
 * first two are shown, because Zip stops at the shorter list.
 */
namespace BloomDrop.Game;

/// <summary>The bubble that tells what a bonus step pays.</summary>
public sealed class UIAchievementBonusInfo : UIBasedClosableLayer
{
    private const float kWIDTH_BETWEEN_REWARD_ICON = 60;

    private Node m_TransOfFixed = null!;
    private Grid m_Grid = null!;
    private Sprite m_Sprite1 = null!;
    private Sprite m_Sprite2 = null!;
    private Label m_Label = null!;
    private Node m_TransOfArrow = null!;

    /// <param name="parent">The step that the bubble points at.</param>
    public void UpdateUI(AchievementBonusTableData data, Node parent)
    {
        // The loop touches only as many sprites as there are rewards, so an icon from an earlier
        // step would otherwise remain.
        m_Sprite1.Node.SetActive(false);
        m_Sprite2.Node.SetActive(false);
        foreach (var (sprite, item) in new[] { m_Sprite1, m_Sprite2 }.Zip(GetIcons(data)))
            SpriteManager.Instance.UpdateItemInfoIcon(sprite, item);
        m_Grid.Reposition();

        Node.SetParent(parent.Parent);
        Node.LocalPosition = Vector2.Zero;
        // The bubble now sits at the origin of the step's parent, so the step's local X can be
        // used as it is.
        m_TransOfArrow.LocalPosition = m_TransOfArrow.LocalPosition with { X = parent.LocalPosition.X };
        m_TransOfFixed.LocalPosition = -UtilManager.Instance.GetRootPosition(Node);

        var lastIcon = m_Sprite2.Node.IsActive ? m_Sprite2.Node : m_Sprite1.Node;
        // Reads where the icon ended up, so it must follow both Reposition and the change of
        // parent.
        m_Label.Node.Position = m_Label.Node.Position with { X = lastIcon.Position.X + kWIDTH_BETWEEN_REWARD_ICON };
        m_Label.Text = data.EXPLAIN.GetString();
    }

    /// <summary>Items, then dolls, then the random reward. Dolls of one kind in a row share an icon.</summary>
    private static List<ItemData> GetIcons(AchievementBonusTableData data)
    {
        // Each doll is compared only with the one before it: the kinds A, A, B, A give the icons
        // A, B, A.
        var dolls = data.REWARD.FindAll(item => item.IsDoll());
        List<ItemData> icons =
        [
            .. data.REWARD.Except(dolls),
            .. dolls.Where((doll, index) => index == 0 || doll.TYPE != dolls[index - 1].TYPE),
        ];
        if (data.RANDOM_REWARD.TYPE != UserItemData.kTYPE.None)
            icons.Add(data.RANDOM_REWARD);
        return icons;
    }
}
