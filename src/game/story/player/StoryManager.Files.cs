namespace BloomDrop.Game;

// Looks into the files of any story, playing or not. A file that is missing reads as empty.
public sealed partial class StoryManager
{
    private const string kFOLDER = "Scripts/Story/";

    /// <summary>The first answer to a choice; 0 when there is no such choice.</summary>
    public int GetDefaultSelectIndex(string storyFile, int group) =>
        LoadChoices(storyFile).Find(choice => choice.GROUP == group)?.INDEX ?? 0;

    public VNSelectData? GetSelectData(string storyFile, int selectIndex) =>
        LoadChoices(storyFile).Find(choice => choice.INDEX == selectIndex);

    /// <summary>The words of an answer; empty when there is no such answer.</summary>
    public string GetSelectButtonScript(string storyFile, int selectIndex) =>
        GetSelectData(storyFile, selectIndex) is { } choice
            ? LoadRecords(storyFile).Find(record => record.INDEX == choice.BUTTON_INDEX)?.SCRIPT.TEXT.GetText() ?? ""
            : "";

    private static List<VNStoryData> LoadRecords(string storyFile) =>
        UtilManager.Instance.ParseToBundleJson<VNStoryData>(kBUNDLE.Scripts, kFOLDER + storyFile);

    private static List<VNSelectData> LoadChoices(string storyFile) =>
        UtilManager.Instance.ParseToBundleJson<VNSelectData>(kBUNDLE.Scripts, GetChoicePath(storyFile));

    private static string GetChoicePath(string storyFile) => $"{kFOLDER}{storyFile}_SELECT";
}
