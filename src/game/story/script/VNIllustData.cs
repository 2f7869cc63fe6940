namespace BloomDrop.Game;

/// <summary>A record's illustration and the backdrop behind it.</summary>
public sealed class VNIllustData
{
    public string BG_NAME = "";

    /// <summary>Also the picture's name in the album. Empty hides the illustration.</summary>
    public string FILE_NAME = "";

    public kEFFECT EFFECT;
    public float DURATION;
    public int X;
    public int Y;

    public enum kEFFECT
    {
        None,
        FadeIn,
        FadeOut,
    }
}
