/*
 * Resolves story files to titles, types and modes, finds album illustrations, and describes the
 * speakers of the visual novel. Story lookups go through FindStory, which searches one title
 * table, or FindAnyStory, which tries the three in turn. Speaker lookups start from a character
 * number through FindCharacter or from a doll's item code through FindDollCharacter; the two
 * numbers are not interchangeable. Most misses turn into a neutral default such as an empty title,
 * 0 or a zero vector, but the album and torso lookups can return null.
 */
namespace BloomDrop.Game;

// Story titles, the album and the speakers of the visual novel.
public sealed partial class TableManager
{
    private const string kCHATTING_FILE = "CHATTING";
    private const int kFIRST_EPISODE = 1;

    public string GetStoryTitle(string? directionFileName) =>
        FindStory(m_ListOfStoryTitleData, directionFileName)?.SCRIPT.GetString() ?? "";

    public string GetSubStoryTitle(string? directionFileName) =>
        FindStory(m_ListOfSubStoryTitleData, directionFileName)?.SCRIPT.GetString() ?? "";

    public string GetDollStoryTitle(string? directionFileName) =>
        FindStory(m_ListOfDollStoryTitleData, directionFileName)?.SCRIPT.GetString() ?? "";

    /// <summary>
    /// Only the main story titles are searched, so a sub story or doll story file also gets the
    /// first episode unless the main table lists it.
    /// </summary>
    public int GetEpisodeIndex(string? directionFileName) =>
        FindStory(m_ListOfStoryTitleData, directionFileName)?.EPISODE ?? kFIRST_EPISODE;

    public StoryTitleTableData.kTYPE GetStoryType(string? directionFileName) =>
        FindAnyStory(directionFileName)?.TYPE ?? StoryTitleTableData.kTYPE.Story;

    /// <summary>
    /// The chatting file is recognised by its exact name before the tables are searched, so it
    /// needs no title row and a row cannot override its mode.
    /// </summary>
    public StoryTitleTableData.kMODE GetStoryMode(string? directionFileName) =>
        directionFileName == kCHATTING_FILE
            ? StoryTitleTableData.kMODE.Chatting
            : FindAnyStory(directionFileName)?.MODE ?? StoryTitleTableData.kMODE.Story;

    public AlbumTableData? GetAlbumData(string? illustName) =>
        m_ListOfAlbumData.Find(row => row.ILLUST_NAME == illustName);

    public AlbumTableData? GetAlbumData(int illustIndex) => m_ListOfAlbumData.Find(row => row.INDEX == illustIndex);

    public List<AlbumTableData> GetAlbumDatas(int episodeIndex, int category) =>
        m_ListOfAlbumData.FindAll(row => row.EPISODE == episodeIndex && row.CATEGORY == category);

    /// <summary>The first illustration of each episode.</summary>
    public List<AlbumTableData> GetAlbumEpisodeDatas() =>
        m_ListOfAlbumData.Where(row => row.EPISODE != 0).DistinctBy(row => row.EPISODE).ToList();

    public int GetEpisodeAlbumCount(int episodeIndex) => m_ListOfAlbumData.Count(row => row.EPISODE == episodeIndex);

    public List<AlbumTableData> GetSubStoryAlbumDatas() => m_ListOfAlbumData.FindAll(row => row.IsSubStory());

    public List<AlbumTableData> GetPuppetTheaterAlbumDatas() => m_ListOfAlbumData.FindAll(row => row.IsPuppetTheater());

    /// <summary>
    /// The empty check comes first because a blank name could otherwise match a row whose own
    /// illustration name is blank.
    /// </summary>
    public bool HasAlbumData(string? illustName) =>
        !string.IsNullOrEmpty(illustName) && GetAlbumData(illustName) != null;

    /// <summary>
    /// Unlike the story titles, an unknown category gives null, which the caller must handle.
    /// </summary>
    public string? GetAlbumTitle(int category) =>
        m_ListOfAlbumTitleData.Find(row => row.CATEGORY == category)?.TITLE.GetString();

    public int GetCharacterNumberByDollItemCode(int dollItemCode) => FindDollCharacter(dollItemCode)?.CHARACTER ?? 0;

    /// <summary>
    /// The pattern demands a row with a non-empty RGB, so GetColor is not called on a missing one;
    /// black stands in for it.
    /// </summary>
    public Color GetCharacterNameColor(int characterIndex) =>
        FindCharacter(characterIndex) is { RGB.Length: > 0 } character ? character.GetColor() : Color.Black;

    public PositionData? GetCharacterTorsoPosition(int characterIndex) => FindCharacter(characterIndex)?.TORSO;

    public Vector2 GetCharacterBodyPosition(int characterIndex) =>
        FindCharacter(characterIndex)?.BODY.GetVector2() ?? Vector2.Zero;

    public Vector2 GetCharacterFacePosition(int characterIndex) =>
        FindCharacter(characterIndex)?.FACE.GetVector2() ?? Vector2.Zero;

    public Vector2 GetDollFacePosition(int itemCode) => FindDollCharacter(itemCode)?.FACE.GetVector2() ?? Vector2.Zero;

    public bool IsLive2DCharacter(int characterIndex) => FindCharacter(characterIndex)?.LIVE2D ?? false;

    public bool IsDollCharacter(int characterIndex) => TryGetDollIndex(characterIndex, out _);

    public bool TryGetDollIndex(int characterIndex, out int dollIndex)
    {
        // DOLL is 0 for a character without a doll, so an unknown character and a plain one both
        // give false with an index of 0.
        dollIndex = FindCharacter(characterIndex)?.DOLL ?? 0;
        return dollIndex != 0;
    }

    public int GetCharacterImageIndex(int characterIndex) => FindCharacter(characterIndex)?.IMAGE_INDEX ?? 0;

    /// <summary>
    /// A blank file name is refused before the search, so it cannot pick up a title row that has no
    /// direction file.
    /// </summary>
    private static StoryTitleTableData? FindStory(List<StoryTitleTableData> titles, string? file) =>
        string.IsNullOrEmpty(file) ? null : titles.Find(row => row.DIRECTION_FILE == file);

    /// <summary>
    /// The order decides when a file is listed more than once: main story first, then doll stories,
    /// then sub stories.
    /// </summary>
    private StoryTitleTableData? FindAnyStory(string? file) =>
        FindStory(m_ListOfStoryTitleData, file)
        ?? FindStory(m_ListOfDollStoryTitleData, file)
        ?? FindStory(m_ListOfSubStoryTitleData, file);

    private VNCharacterInfoTableData? FindCharacter(int characterIndex) =>
        m_ListOfVNCharacterInfoData.Find(row => row.CHARACTER == characterIndex);

    /// <summary>
    /// Expects a real doll code, since 0 in DOLL marks characters that have none.
    /// </summary>
    private VNCharacterInfoTableData? FindDollCharacter(int itemCode) =>
        m_ListOfVNCharacterInfoData.Find(row => row.DOLL == itemCode);
}
