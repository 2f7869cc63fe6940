/*
 * Groups the dolls of one theme into normal, special, VIP and season lists, and names the story
 * files that go with them. The completion checks ask the player's data about the dolls of one
 * list, while HasStory, HasDoll and HasRegularDoll look the other way, from a story file or an
 * item code back to this set.
 */
namespace BloomDrop.Game;

/// <summary>A themed set of the collection book; completing one of its lists opens a puppet-theater story.</summary>
public class DollCollectionData
{
    public int INDEX;
    public int GROUP;
    public int THEMA;
    public int SORT;
    public string NORMAL_STORY_FILE_NAME = "";
    public string SPECIAL_STORY_FILE_NAME = "";
    public string VIP_STORY_FILE_NAME = "";
    public string SEASON_NORMAL_STORY_FILE_NAME = "";
    public string SEASON_SPECIAL_STORY_FILE_NAME = "";
    public List<DollCollectionElementData> NORMAL_LIST = [];
    public List<DollCollectionElementData> SPECIAL_LIST = [];
    public List<DollCollectionElementData> VIP_LIST = [];
    public List<DollCollectionElementData> SEASON_LIST = [];
    public LanguageStringData THEMA_NAME = new();
    public LanguageStringData NORMAL_EXPLAIN = new();
    public LanguageStringData SPECIAL_EXPLAIN = new();
    public LanguageStringData VIP_EXPLAIN = new();
    public LanguageStringData SEASON_EXPLAIN = new();

    public bool IsNormalComplete() => IsComplete(NORMAL_LIST);

    public bool IsSpecialComplete() => IsComplete(SPECIAL_LIST);

    public bool IsVipComplete() => IsComplete(VIP_LIST);

    public bool HasStory(string storyFile) =>
        storyFile == NORMAL_STORY_FILE_NAME
        || storyFile == SPECIAL_STORY_FILE_NAME
        || storyFile == VIP_STORY_FILE_NAME
        || storyFile == SEASON_NORMAL_STORY_FILE_NAME
        || storyFile == SEASON_SPECIAL_STORY_FILE_NAME;

    public bool HasDoll(int itemCode) =>
        HasRegularDoll(itemCode) || VIP_LIST.Concat(SEASON_LIST).Any(doll => doll.ITEM_CODE == itemCode);

    /// <summary>Whether the normal or the special list names the doll.</summary>
    public bool HasRegularDoll(int itemCode) =>
        NORMAL_LIST.Concat(SPECIAL_LIST).Any(doll => doll.ITEM_CODE == itemCode);

    /// <summary>
    /// An empty list counts as complete, since TrueForAll is true when there is nothing to test.
    /// With dolls 5 and 6 listed and only 5 acquired, the test fails at 6 and the result is false.
    /// </summary>
    private static bool IsComplete(List<DollCollectionElementData> dolls) =>
        dolls.TrueForAll(doll => DataManager.Instance.UserData.IsAcquisitionItem(doll.ITEM_CODE));
}
