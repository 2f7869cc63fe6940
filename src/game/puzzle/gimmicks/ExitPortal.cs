namespace BloomDrop.Game;

/// <summary>The end of a portal that balls come out of.</summary>
public sealed class ExitPortal : BasePortal
{
    public override (float Highest, float Lowest) RandomHeights => (-100, -600);
}
