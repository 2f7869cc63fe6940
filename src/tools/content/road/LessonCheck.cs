/*
 * Walks the puzzles in the row order of STAGE_LIST and keeps a set of the rules met so far. A
 * stage that brings a rule not yet in the set needs a lesson from INGAME_TUTORIAL, and its
 * TUTORIAL column must agree with that table whether or not it brings one.
 */
using BloomDrop.Game;

namespace BloomDrop.Content;

/// <summary>The campaign begins gently, and explains each rule in the stage that first has it.</summary>
internal static class LessonCheck
{
    /// <param name="stages">By file name, as <see cref="StageFileCheck"/> has read them.</param>
    public static void Check(ContentSet content, IReadOnlyDictionary<string, StageMapData> stages)
    {
        content.RequireUnique("INGAME_TUTORIAL", "TUTORIAL_INDEX");
        var lessons = content.Table("INGAME_TUTORIAL");
        foreach (var lesson in lessons)
        {
            content.Require(
                content.Table("TUTORIAL").All(row => row.Int("INDEX") != lesson.Int("TUTORIAL_INDEX")),
                lesson.Where,
                "a screen's tutorial has this index, and finishing one would finish both");
        }

        // Slicing has a page of its own, as every mini-game has; the low gravity is part of it.
        var puzzles = content.Table("STAGE_LIST")
            .Where(row => (StageListTableData.kTYPE)row.Int("TYPE") != StageListTableData.kTYPE.OrchardBlade);
        // Filled as the loop goes, so the order of the rows decides which stage counts as the
        // first to have a rule.
        var known = new HashSet<string>();
        foreach (var row in puzzles)
        {
            // A stage whose file was not read adds nothing to the known rules, so a later stage
            // may be taken as the first to have them.
            if (!stages.TryGetValue(row.Text("STAGE_FILE"), out var stage))
                continue;

            // Zero stands for no lesson, so a stage that has none must have TUTORIAL 0.
            var index = lessons.FirstOrDefault(lesson => Belongs(lesson, row))?.Int("TUTORIAL_INDEX") ?? 0;
            content.Require(row.Int("TUTORIAL") == index, row.Where, $"by INGAME_TUTORIAL its TUTORIAL is {index}");

            // Add is true only for a rule not seen before, so this both filters and remembers.
            // After a stage with A, one with A and B gives "B".
            var fresh = string.Join(", ", RulesOf(stage).Where(known.Add));
            if (fresh == "")
                continue;

            content.Require(row.Int("STAGE") != 1, row.Where, $"the first puzzle must be plain, but has {fresh}");
            content.Require(index != 0, row.Where, $"no tutorial introduces {fresh}");
        }
    }

    private static bool Belongs(Row lesson, Row stage) =>
        (InGameTutorialTableData.kTYPE)lesson.Int("TYPE") == InGameTutorialTableData.kTYPE.InGame
        && lesson.Int("STAGE") == stage.Int("STAGE");

    /// <summary>
    /// Balls up to kBALL_LAST_INDEX are the ordinary ones and count as no rule.
    /// </summary>
    private static IEnumerable<string> RulesOf(StageMapData stage) =>
    [
        .. stage.GIMMICK_ENVIRONMENT.Select(gimmick => $"{gimmick.TYPE}"),
        .. stage.FIGURE.Select(figure => $"{figure.TYPE}"),
        .. stage.BALL_PROBABILITY
            .Where(weight => weight.BALL_INDEX > Constants.kBALL_LAST_INDEX)
            .Select(weight => $"ball {weight.BALL_INDEX}"),
    ];
}
