namespace BloomDrop.Game;

/// <summary>A tab of the decoration shop.</summary>
public sealed class DecorateTab : BaseShelfTab
{
    private void OnChoose() => Layers.Get<UIDecorate>()?.OnTouchTab(m_Tab);
}
