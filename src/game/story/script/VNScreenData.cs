namespace BloomDrop.Game;

/// <summary>A record's effect on the whole screen.</summary>
public sealed class VNScreenData
{
    public string FILE_NAME = "";
    public kEFFECT EFFECT;
    public float DURATION;

    public enum kEFFECT
    {
        None = 0,
        Shaking = 1,
        Flash = 8,
    }
}
