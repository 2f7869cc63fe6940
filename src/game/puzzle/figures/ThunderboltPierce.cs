namespace BloomDrop.Game;

/// <summary>Lightning that takes every ball in its way.</summary>
public sealed class ThunderboltPierce : BaseThunderbolt
{
    public override void Show() => Strike(reach: 200, height: 0, kSOUND_SFX.ThunderPass, struck: _ => { });
}
