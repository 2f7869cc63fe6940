/*
 * Reads the game's data sheets from the scripts bundle into one list per sheet and keeps them for
 * the lookups of this class. LoadBundleResource comes first and fills the lists through Load,
 * which turns a sheet's name into a bundle path and the JSON there into rows. Challenge rewards
 * have their own load and unload, so they can come and go without touching the rest. Lookups scan
 * the lists afresh and keep no index or cache, so a reload shows in the next call. User data
 * relies on these tables too, for example for the energy limit.
 */
namespace BloomDrop.Game;

/// <summary>Holds every game data table, in file order, and answers lookups over them.</summary>
/// <remarks>
/// The first matching row wins. Rows are the table's own and must not be changed; so is a list that is handed out
/// whole, while a filtered list belongs to the caller.
/// </remarks>
public sealed partial class TableManager : SingletonGameObject<TableManager>
{
    /// <summary>
    /// The lists start empty instead of null, so a lookup made before loading finds nothing and
    /// gives its default. Loading assigns a new value to the field, so read the field again after a
    /// reload instead of holding on to its list.
    /// </summary>
    public List<AchievementBonusTableData> m_ListOfAchievementBonusData = [];
    /// <summary>
    /// Also the fallback of GetAchievementDatas for types without a list of their own.
    /// </summary>
    public List<AchievementTableData> m_ListOfAchievementEpisodeData = [];
    public List<AchievementTableData> m_ListOfAchievementDailyData = [];
    public List<AchievementTableData> m_ListOfAchievementWeeklyData = [];
    public List<AchievementTableData> m_ListOfAchievementSeasonData = [];
    public List<AchievementTableData> m_ListOfAchievementChallengeData = [];
    /// <summary>
    /// Rows with episode 0 belong to no episode and are left out of GetAlbumEpisodeDatas.
    /// </summary>
    public List<AlbumTableData> m_ListOfAlbumData = [];
    public List<AlbumTitleTableData> m_ListOfAlbumTitleData = [];
    public List<BallSkinTableData> m_ListOfBallSkinData = [];
    public List<ContentDateTableData> m_ListOfContentDateDta = [];
    public List<CostumeTableData> m_ListOfCostumeData = [];
    public List<CraftTableData> m_ListOfCraftData = [];
    public List<ProbabilityData> m_ListOfCraftWoolData = [];
    public List<DecorateTableData> m_ListOfDecorateData = [];
    public List<DollTableData> m_ListOfDollData = [];
    public List<FavorabilityTableData> m_ListOfFavorabilityData = [];
    public List<FavorabilityRewardTableData> m_ListOfFavorabilityRewardData = [];
    public List<GachaTableData> m_ListOfGachaData = [];
    /// <summary>
    /// EXP holds the total at which a level is reached. The highest level is known only by having
    /// no row for the level above it.
    /// </summary>
    public List<LevelTableData> m_ListOfLevelData = [];
    public List<MissionTitleTableData> m_ListOfMissionTitleData = [];
    public List<NoticeTableData> m_ListOfNoticeData = [];
    public List<ProfilePhotoTableData> m_ListOfProfilePhotoData = [];
    public List<ProfileFrameTableData> m_ListOfProfileFrameData = [];
    public List<ProfileTitleTableData> m_ListOfProfileTitleData = [];
    /// <summary>
    /// A row's season is either a season number or 0, which places it in every season's pass.
    /// </summary>
    public List<SeasonPassTableData> m_ListOfSeasonPassData = [];
    public List<StageListTableData> m_ListOfStageListData = [];
    public List<StageListTableData> m_ListOfChallengeStageListData = [];
    /// <summary>
    /// The order of rows matters: the player's saved stage index counts through those of the
    /// running season.
    /// </summary>
    public List<StageListTableData> m_ListOfSeasonStageListData = [];
    /// <summary>
    /// Several rows may share a product index, one for each reward; GetStoreRewardItemData returns
    /// only the first of them.
    /// </summary>
    public List<StoreRewardTableData> m_ListOfStoreRewardData = [];
    /// <summary>
    /// Includes products that are not on sale. Lookups by index, type or group filter them out,
    /// while GetStoreDatas without arguments hands out everything.
    /// </summary>
    public List<StoreTableData> m_ListOfStoreData = [];
    public List<StoryTitleTableData> m_ListOfStoryTitleData = [];
    public List<StoryTitleTableData> m_ListOfSubStoryTitleData = [];
    public List<ValueTableData> m_ListOfValueData = [];
    /// <summary>
    /// Searched by two keys: the character number, and the item code of the character's doll.
    /// </summary>
    public List<VNCharacterInfoTableData> m_ListOfVNCharacterInfoData = [];
    public List<TileTableData> m_ListOfTileData = [];
    public List<BuildingTableData> m_ListOfBuildingData = [];
    public List<BuildingDefaultTableData> m_ListOfBuildingDefaultData = [];
    public List<BuildingDecoTableData> m_ListOfBuildingDecoData = [];
    public List<DecoLocalPosTableData> m_ListOfDecoLocalPosData = [];
    public List<BuildingAreaTableData> m_ListOfBuildingAreaData = [];
    public List<DollMessageTableData> m_ListOfDollMessageData = [];
    public List<DollCollectionData> m_ListOfDollCollectionData = [];
    public List<DollCollectionLocalData> m_ListOfDollCollectionLocalData = [];
    public List<DollInventoryTableData> m_ListOfDollInventoryData = [];
    public List<LobbyMapTableData> m_ListOfLobbyMapData = [];
    public List<ShellGameTableData> m_ListOfShellGameData = [];
    public List<TutorialTableData> m_ListOfTutorialData = [];
    public List<StoryTitleTableData> m_ListOfDollStoryTitleData = [];
    /// <summary>
    /// A level without a row here makes GetMaxEnergy fall back on the value table.
    /// </summary>
    public List<VIPTableData> m_ListOfVIPData = [];
    public List<InGameItemExplainTableData> m_ListOfInGameItemExplainData = [];
    public List<InGameTutorialTableData> m_ListOfInGameTutorialData = [];
    /// <summary>
    /// TYPE holds the number of a UIPiggyBank.kITEM_TYPE member, so renumbering that enum breaks
    /// the match with the sheet.
    /// </summary>
    public List<PiggyBankExpTableData> m_ListOfPiggyBankExpData = [];
    public List<PiggyBankRewardTableData> m_ListOfPiggyBankRewardData = [];
    public List<LanguageTableData> m_ListOfLanguageData = [];
    public List<ItemInventoryTableData> m_ListOfItemInventoryData = [];
    public List<MonthlyAttendanceTableData> m_ListOfMonthlyAttendanceData = [];
    public List<AttendanceRewardTableData> m_ListOfConsecutiveAttendanceData = [];
    public List<AttendanceRewardTableData> m_ListOfSeasonAttendanceData = [];
    public List<AttendanceRewardTableData> m_ListOfNewbieAttendanceData = [];
    public List<AttendanceRewardTableData> m_ListOfEventAttendanceData = [];
    /// <summary>
    /// Stays empty until LoadChallengeTable runs; LoadBundleResource leaves it as it is.
    /// </summary>
    public List<ChallengeRewardTableData> m_ListOfChallengeRewardData = [];

    /// <summary>Replaces every table but the challenge rewards. A missing or unreadable table is empty.</summary>
    public void LoadBundleResource()
    {
        Load(kSHEET.ACHIEVEMENT_BONUS, out m_ListOfAchievementBonusData);
        // The five achievement sheets share one row type, as do the stage lists, the story titles
        // and most attendance sheets. The compiler therefore cannot catch a sheet paired with the
        // wrong field of the same type.
        Load(kSHEET.ACHIEVEMENT_EPISODE, out m_ListOfAchievementEpisodeData);
        Load(kSHEET.ACHIEVEMENT_DAILY, out m_ListOfAchievementDailyData);
        Load(kSHEET.ACHIEVEMENT_WEEKLY, out m_ListOfAchievementWeeklyData);
        Load(kSHEET.ACHIEVEMENT_SEASON, out m_ListOfAchievementSeasonData);
        Load(kSHEET.ACHIEVEMENT_CHALLENGE, out m_ListOfAchievementChallengeData);
        Load(kSHEET.ALBUM, out m_ListOfAlbumData);
        Load(kSHEET.ALBUM_TITLE, out m_ListOfAlbumTitleData);
        Load(kSHEET.BALL_SKIN, out m_ListOfBallSkinData);
        Load(kSHEET.CONTENT_DATE, out m_ListOfContentDateDta);
        Load(kSHEET.COSTUME, out m_ListOfCostumeData);
        Load(kSHEET.CRAFT, out m_ListOfCraftData);
        Load(kSHEET.CRAFT_WOOL, out m_ListOfCraftWoolData);
        Load(kSHEET.DECORATE, out m_ListOfDecorateData);
        Load(kSHEET.DOLL, out m_ListOfDollData);
        Load(kSHEET.FAVORABILITY, out m_ListOfFavorabilityData);
        Load(kSHEET.FAVORABILITY_REWARD, out m_ListOfFavorabilityRewardData);
        Load(kSHEET.GACHA, out m_ListOfGachaData);
        Load(kSHEET.LEVEL, out m_ListOfLevelData);
        Load(kSHEET.MISSION_TITLE, out m_ListOfMissionTitleData);
        Load(kSHEET.NOTICE, out m_ListOfNoticeData);
        Load(kSHEET.PROFILE_PHOTO, out m_ListOfProfilePhotoData);
        Load(kSHEET.PROFILE_FRAME, out m_ListOfProfileFrameData);
        Load(kSHEET.PROFILE_TITLE, out m_ListOfProfileTitleData);
        Load(kSHEET.SEASON_PASS, out m_ListOfSeasonPassData);
        Load(kSHEET.STAGE_LIST, out m_ListOfStageListData);
        Load(kSHEET.CHALLENGE_STAGE_LIST, out m_ListOfChallengeStageListData);
        Load(kSHEET.SEASON_STAGE_LIST, out m_ListOfSeasonStageListData);
        Load(kSHEET.STORE_REWARD, out m_ListOfStoreRewardData);
        Load(kSHEET.STORE, out m_ListOfStoreData);
        // Sheet and field names differ for some tables: this one fills the plain story titles, MAP
        // fills the lobby maps, and COLLECTION_STORY_TITLE fills the doll story titles.
        Load(kSHEET.MAIN_STORY_TITLE, out m_ListOfStoryTitleData);
        Load(kSHEET.SUB_STORY_TITLE, out m_ListOfSubStoryTitleData);
        Load(kSHEET.VALUE, out m_ListOfValueData);
        Load(kSHEET.VN_CHARACTER_INFO, out m_ListOfVNCharacterInfoData);
        Load(kSHEET.TILE, out m_ListOfTileData);
        Load(kSHEET.BUILDING, out m_ListOfBuildingData);
        Load(kSHEET.BUILDING_DEFAULT, out m_ListOfBuildingDefaultData);
        Load(kSHEET.BUILDING_DECO, out m_ListOfBuildingDecoData);
        Load(kSHEET.DECO_LOCAL_POS, out m_ListOfDecoLocalPosData);
        Load(kSHEET.BUILDING_AREA, out m_ListOfBuildingAreaData);
        Load(kSHEET.DOLL_MESSAGE, out m_ListOfDollMessageData);
        Load(kSHEET.DOLL_COLLECTION, out m_ListOfDollCollectionData);
        Load(kSHEET.DOLL_COLLECTION_LOCAL, out m_ListOfDollCollectionLocalData);
        Load(kSHEET.DOLL_INVENTORY, out m_ListOfDollInventoryData);
        Load(kSHEET.MAP, out m_ListOfLobbyMapData);
        Load(kSHEET.SHELL_GAME, out m_ListOfShellGameData);
        Load(kSHEET.TUTORIAL, out m_ListOfTutorialData);
        Load(kSHEET.COLLECTION_STORY_TITLE, out m_ListOfDollStoryTitleData);
        Load(kSHEET.VIP, out m_ListOfVIPData);
        Load(kSHEET.INGAME_ITEM_EXPLAIN, out m_ListOfInGameItemExplainData);
        Load(kSHEET.INGAME_TUTORIAL, out m_ListOfInGameTutorialData);
        Load(kSHEET.PIGGY_BANK_EXP, out m_ListOfPiggyBankExpData);
        Load(kSHEET.PIGGY_BANK_REWARD, out m_ListOfPiggyBankRewardData);
        Load(kSHEET.LANGUAGE, out m_ListOfLanguageData);
        Load(kSHEET.ITEM_INVENTORY, out m_ListOfItemInventoryData);
        Load(kSHEET.ATTENDANCE_MONTHLY, out m_ListOfMonthlyAttendanceData);
        Load(kSHEET.CONSECUTIVE_ATTENDANCE, out m_ListOfConsecutiveAttendanceData);
        Load(kSHEET.ATTENDANCE_SEASON, out m_ListOfSeasonAttendanceData);
        Load(kSHEET.ATTENDANCE_NEWBIE, out m_ListOfNewbieAttendanceData);
        Load(kSHEET.ATTENDANCE_EVENT, out m_ListOfEventAttendanceData);
    }

    /// <summary>
    /// Call this before GetChallengeRewardDatas. It loads the rewards of every season in the sheet,
    /// and the running one is picked out at lookup.
    /// </summary>
    public void LoadChallengeTable() => Load(kSHEET.CHALLENGE_REWARD, out m_ListOfChallengeRewardData);

    /// <summary>
    /// Assigns an empty list and not null, so GetChallengeRewardDatas still works afterwards and
    /// returns no rows.
    /// </summary>
    public void UnloadChallengeTable() => m_ListOfChallengeRewardData = [];

    /// <summary>A tunable number by its kVALUE_ key; 0 when the table lacks the key.</summary>
    public int GetValue(int index) => m_ListOfValueData.Find(row => row.INDEX == index)?.VALUE ?? 0;

    /// <summary>
    /// The sheet stores the language as text, which must equal the enum member's name exactly, case
    /// included. A language without a row counts as disabled.
    /// </summary>
    public bool IsEnableLanguage(kLANGUAGE language) =>
        m_ListOfLanguageData.Exists(row => row.ENABLE && row.LANGUAGE == language.ToString());

    /// <summary>
    /// Validity is checked at the time of the call, so a caller that keeps the list may go on
    /// showing a notice that has since run out.
    /// </summary>
    public List<NoticeTableData> GetNoticeDatas() => m_ListOfNoticeData.FindAll(row => row.IsValidTime());

    /// <summary>
    /// The sheet's name becomes the file name, so kSHEET.VIP reads "Scripts/VIP" and renaming a
    /// member changes the path it loads. T is inferred from the field passed in, which makes the
    /// field's type decide how the JSON is parsed. The field is assigned only once parsing returns,
    /// so an exception there would leave its old rows in place.
    /// </summary>
    private static void Load<T>(kSHEET table, out List<T> rows) where T : class, new() =>
        rows = UtilManager.Instance.ParseToBundleJson<T>(kBUNDLE.Scripts, $"Scripts/{table}");
}
