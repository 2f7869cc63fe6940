namespace BloomDrop.Game;

/// <summary>One beat of a story: what is seen, heard and said.</summary>
public sealed class VNStoryData
{
    public int INDEX;
    public bool CREDIT;
    public kSTORY_MODE MODE;
    public VNBackgroundData BG = new();
    public List<VNCharacterData> CHARACTER = [];
    public VNIllustData ILLUST = new();
    public VNScreenData SCREEN = new();
    public VNScriptData SCRIPT = new();
    public VNStorySelectData SELECT = new();
    public VNSoundData SOUND = new();

    /// <summary>Anything but None makes this the last record.</summary>
    public kESCAPE ESCAPE;

    public bool VIBRATE;

    public enum kSTORY_MODE
    {
        Defailt,
        StoryMode,
        ChatMode,
    }

    public enum kESCAPE
    {
        None,
        Failure,
        FailurePrologue,
        GameOver,
        GiveUp,
        ExitChatting,
    }
}
