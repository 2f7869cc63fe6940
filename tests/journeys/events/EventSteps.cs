namespace BloomDrop.Journeys;

/// <summary>What the journeys of the season, the challenge and the achievements share.</summary>
internal static class EventSteps
{
    /// <summary>Clears the stage that opens the season.</summary>
    public static void ClearEntryStage(Player player)
    {
        var label = player.Tables.Value(Constants.kVALUE_SEASON_ENTRY_CONDITION);
        var entry = player.Tables.Stages.First(row => row.Label == label && row.StoryFile == "");
        player.State.Episode.Ensure(entry.Episode).Stage.Ensure(entry.Stage).Count = 1;
    }

    /// <summary>The same, with the season's introduction read.</summary>
    public static void JoinSeason(Player player)
    {
        ClearEntryStage(player);
        var introduction = player.SeasonPassRows.First().DirectionFile;
        player.State.SeasonPass.Story[introduction] = new SeasonStoryProgress { DirectionFile = introduction };
    }

    public static int Holding(this Journey game, int itemCode) => game.Stored(player => player.Holding(itemCode));

    /// <summary>Plays a game without missions up to a score, and then gives it up.</summary>
    public static Journey PlayUpTo(this Journey game, int score) =>
        game.SkipLesson().DropUntil(() => game.Puzzle.Score.Value >= score).Tap("Exit");
}
