namespace BloomDrop.Game;

/// <summary>Progress bars that are one stretched sprite.</summary>
public static class BarExtension
{
    /// <summary>Stretches the bar to a share of its full width. With no share it is not drawn at all.</summary>
    public static void SetBar(this Sprite bar, float share, int fullWidth, int minWidth = 0)
    {
        bar.Enabled = share > 0;
        bar.Width = Math.Max(minWidth, (int)(Math.Min(share, 1) * fullWidth));
    }
}
