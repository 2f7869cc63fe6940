using BloomDrop.Game;
using static BloomDrop.Game.StageListTableData;

namespace BloomDrop.Content;

/// <summary>The stage road can be walked from the prologue to its end, and begins as the first run expects.</summary>
internal sealed class StageRoadCheck : ICheck
{
    /// <summary>Which of the first stages are stories: the first tutorial plays them by their numbers.</summary>
    private static readonly bool[] OpeningIsStory = [true, false, true];

    public void Check(ContentSet content)
    {
        var road = content.Table("STAGE_LIST");
        foreach (var (place, row) in road.Index())
        {
            var type = (kTYPE)row.Int("TYPE");
            var endsEpisode = road.ElementAtOrDefault(place + 1)?.Int("EPISODE") != row.Int("EPISODE");
            content.Require(row.Int("STAGE") == place, row.Where, $"the next in line is STAGE {place}");
            content.Require(!endsEpisode || IsStory(row), row.Where, "an episode must end in a story");
            content.Require(
                type is not (kTYPE.Wreck_A_Car or kTYPE.Mugunghwa or kTYPE.DateSimulation),
                row.Where,
                $"no game starts for TYPE {type:D}");

            if (place < OpeningIsStory.Length && (IsStory(row) != OpeningIsStory[place] || type != kTYPE.Puzzle))
                content.Report(row.Where, "the road must open with a story, a plain puzzle and a story");
            if (IsStory(row))
                content.RequireAsset($"Scripts/Story/{row.Text("STORY_FILE")}.json", row.Where);
        }

        CheckFirstRunStaysAtLevelOne(content);
        CheckLevelGatesAreReached(content);

        var entries = content.Table("VALUE").Where(row => row.Int("INDEX") == Constants.kVALUE_SEASON_ENTRY_CONDITION);
        foreach (var entry in entries)
        {
            content.Require(
                road.Count(row => !IsStory(row) && row.Int("LABEL") == entry.Int("VALUE")) == 1,
                entry.Where,
                "exactly one puzzle must have the LABEL that opens the season");
        }
    }

    // The level-up would ask the first tutorial for its next step. Of the opening stages only the puzzle pays.
    private static void CheckFirstRunStaysAtLevelOne(ContentSet content)
    {
        var firstPay = content.Table("backend/STAGE_REWARD").Select(row => row.Int("EXP")).FirstOrDefault();
        foreach (var level in content.Table("LEVEL").Where(row => row.Int("LEVEL") > 1))
            content.Require(level.Int("EXP") > firstPay, level.Where, "the first run must not reach this level");
    }

    // A gate opens a new part of the road and earns it a badge at the level-up that reaches it; it must never make a
    // player who has cleared the whole road before it wait. Only the games pay, the same at every clear.
    private static void CheckLevelGatesAreReached(ContentSet content)
    {
        var pay = content.Table("backend/STAGE_REWARD").Select(row => row.Int("EXP")).FirstOrDefault();
        var levels = content.Table("LEVEL");
        var games = 0;
        foreach (var row in content.Table("STAGE_LIST"))
        {
            var gate = row.Int("LEVEL");
            var reached = levels.Where(level => level.Int("EXP") <= games * pay).Select(level => level.Int("LEVEL"))
                .Append(1).Max();
            content.Require(
                gate <= reached,
                row.Where,
                $"LEVEL {gate} makes a player wait who has cleared every stage before it and is at level {reached}");
            content.Require(
                gate <= 1 || levels.Any(level => level.Int("LEVEL") == gate),
                row.Where,
                $"no level-up reaches LEVEL {gate}, so nobody is told that the stage has opened");
            games += IsStory(row) ? 0 : 1;
        }
    }

    private static bool IsStory(Row stage) => stage.Text("STORY_FILE") != "";
}
