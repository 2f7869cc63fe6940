namespace BloomDrop.Game;

/// <summary>One audio channel.</summary>
public sealed class SoundData
{
    public required kAUDIO TYPE;
    public required AudioSource AUDIO_SOURCE;

    /// <summary>Empty for a channel whose clips are packaged with the program.</summary>
    public string BUNDLE_NAME = "";

    public string FOLDER_PATH = "";
    public string FILE_EXTENSION = "";
    public float MAX_VOLUME = 1;

    /// <summary>The file name of the clip in the source.</summary>
    public string FILE_NAME = "";

    /// <summary>The file name of the clip before that one.</summary>
    public string PREV_FILE_NAME = "";
}
