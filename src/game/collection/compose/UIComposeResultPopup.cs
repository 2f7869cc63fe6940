/*
 * Shows the composed doll through the base popup and then plays the normal reveal clip, whichever
 * doll it is; closing makes the ordinary button sound.
 */
namespace BloomDrop.Game;

/// <summary>Reveals a composed doll.</summary>
public sealed class UIComposeResultPopup : UIBasedResultPopup
{
    private Node m_TransOfSpine = null!;

    public enum kANIMATION
    {
        ComposeResultPopup_Normal,
        ComposeResultPopup_Special,
    }

    protected override kSOUND_SFX CloseSound => kSOUND_SFX.ClickButton;

    public void UpdateUI(int itemCode)
    {
        ShowDoll(itemCode, m_TransOfSpine);
        m_Animation.Play(kANIMATION.ComposeResultPopup_Normal);
    }
}
