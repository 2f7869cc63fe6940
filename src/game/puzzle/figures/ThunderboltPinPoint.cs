namespace BloomDrop.Game;

/// <summary>Lightning that ends at the first ball in its way.</summary>
public sealed class ThunderboltPinPoint : BaseThunderbolt
{
    public override void Show() => Strike(reach: 360, height: -100, kSOUND_SFX.ThunderPoint, struck: _ => OnComplete());
}
