namespace BloomDrop.Game;

/// <summary>The music and the sound that start with a record.</summary>
public sealed class VNSoundData
{
    public const string kSTOP_MUSIC = "1";

    /// <summary>Empty leaves the music playing.</summary>
    public string BGM = "";

    public string SFX = "";
}
