namespace BloomDrop.Game;

/// <summary>A record's background: a picture, or a stage of the puppet theatre.</summary>
public sealed class VNBackgroundData
{
    public string FILE_NAME = "";
    public string STAGE = "";
    public kEFFECT EFFECT;
    public float DURATION;

    public enum kEFFECT
    {
        None,
        FadeIn,
        FadeOut,
        Shaking,
    }

    /// <summary>An empty background leaves the current one as it is.</summary>
    public bool IsEmpty() => FILE_NAME.Length == 0 && STAGE.Length == 0;
}
