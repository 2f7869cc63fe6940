namespace BloomDrop.Game;

/// <summary>An energy counter that, when tapped, tells when the next energy comes.</summary>
public sealed class UIEnergyInfoButton : Button
{
    public kALIGN m_Align;

    /// <summary>The side of the counter on which the bubble opens.</summary>
    public enum kALIGN
    {
        Bottom,
        Top,
    }

    protected override void OnWired()
    {
        base.OnWired();
        OnClick.Add(ShowInfo);
    }

    private void ShowInfo()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Open<UIEnergyInfo>(Constants.kPREFAB_UI_ENERGY_INFO, info => info.Show(Node, m_Align));
    }
}
