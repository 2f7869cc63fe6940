/*
 * Sorts illustrations by category number: 100 to 199 is a sub story, 200 and above is puppet
 * theater, and anything below 100 is neither.
 */
namespace BloomDrop.Game;

/// <summary>An illustration of the album.</summary>
public class AlbumTableData
{
    private const int kFIRST_SUB_STORY_CATEGORY = 100;
    private const int kFIRST_PUPPET_THEATER_CATEGORY = 200;

    public int INDEX;
    public int EPISODE;
    public int CATEGORY;
    public string ILLUST_NAME = "";

    public bool IsSubStory() => CATEGORY is >= kFIRST_SUB_STORY_CATEGORY and < kFIRST_PUPPET_THEATER_CATEGORY;

    public bool IsPuppetTheater() => CATEGORY >= kFIRST_PUPPET_THEATER_CATEGORY;
}
