namespace BloomDrop.Game;

/// <summary>Reveals a composed doll.</summary>
public sealed class UIComposeResultPopup : UIBasedResultPopup
{
    private const string kANIMATION = "ComposeResultPopup_Normal";

    protected override kSOUND_SFX CloseSound => kSOUND_SFX.ClickButton;

    public void UpdateUI(int itemCode)
    {
        ShowDoll(itemCode);
        m_Animation.Play(kANIMATION);
    }
}
