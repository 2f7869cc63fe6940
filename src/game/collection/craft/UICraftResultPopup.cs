/*
 * Shows an item when the code is a defined kITEM value and a doll otherwise, then plays the
 * matching reveal.
 */
namespace BloomDrop.Game;

/// <summary>Reveals a sewn doll, or an item.</summary>
public sealed class UICraftResultPopup : UIBasedResultPopup
{
    private Node m_RootOfDollReward = null!;
    private Node m_TransOfDoll = null!;
    private Node m_RootOfWoolReward = null!;
    private Sprite m_SpriteOfItem = null!;
    private Label m_LabelOfQty = null!;

    public enum kANIMATION
    {
        CraftResultPopup_Normal,
        CraftResultPopup_Special,
    }

    protected override kSOUND_SFX CloseSound => kSOUND_SFX.GetRewards;

    public void UpdateUI(int itemCode, int qty)
    {
        var isItem = EnumExtension.IsDefined<kITEM>(itemCode);
        // The two roots are set to opposite states, so one of them shows and a popup filled again
        // keeps nothing of the other kind.
        m_RootOfDollReward.SetActive(!isItem);
        m_RootOfWoolReward.SetActive(isItem);
        if (isItem)
        {
            m_LabelOfName.Text = Texts.Get(itemCode);
            SpriteManager.Instance.UpdateItemIcon(m_SpriteOfItem, itemCode);
        }
        else
        {
            ShowDoll(itemCode, m_TransOfDoll);
        }

        // An item is plain, and so is a doll while the normal tab is active; another doll gets the
        // special reveal.
        var isPlain = isItem || Layers.IsActive<UICraftNormal>();
        m_Animation.Play(isPlain ? kANIMATION.CraftResultPopup_Normal : kANIMATION.CraftResultPopup_Special);
        m_LabelOfQty.Text = $"x {qty}";
    }
}
