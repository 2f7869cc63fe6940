using BloomDrop.Game;

namespace BloomDrop.Content;

/// <summary>Knows the record that the game reads each table into.</summary>
internal static class TableRecords
{
    private static readonly (NamePattern Tables, Type Record)[] Irregular =
    [
        (new("ACHIEVEMENT_BONUS"), typeof(AchievementBonusTableData)),
        (new("ACHIEVEMENT_*"), typeof(AchievementTableData)),
        (new("ATTENDANCE_MONTHLY"), typeof(MonthlyAttendanceTableData)),
        (new("*ATTENDANCE*"), typeof(AttendanceRewardTableData)),
        (new("*STAGE_LIST"), typeof(StageListTableData)),
        (new("*STORY_TITLE"), typeof(StoryTitleTableData)),
        (new("CRAFT_WOOL"), typeof(ProbabilityData)),
        (new("DOLL_COLLECTION"), typeof(DollCollectionData)),
        (new("DOLL_COLLECTION_LOCAL"), typeof(DollCollectionLocalData)),
        (new("MAP"), typeof(LobbyMapTableData)),
    ];

    /// <summary>Null for a name that is no table of the game. Most records are named after their table.</summary>
    public static Type? Of(string table)
    {
        if (!Enum.GetNames<kSHEET>().Contains(table))
            return null;

        var regular = $"{typeof(kSHEET).Namespace}.{table.Replace("_", "")}TableData";
        return Irregular.FirstOrDefault(entry => entry.Tables.Matches(table)).Record
            ?? typeof(kSHEET).Assembly.GetType(regular, throwOnError: false, ignoreCase: true);
    }
}
