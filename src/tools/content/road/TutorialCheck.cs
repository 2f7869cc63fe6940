/*
 * Checks two separate tables: the pages shown inside a stage, from INGAME_TUTORIAL, and the
 * step-by-step tutorials of the screens, from TUTORIAL. For the second, Check goes through the
 * range of indexes that the game's constants span and passes each row it finds to CheckSteps,
 * which has stricter rules for the first tutorial.
 */
using BloomDrop.Game;
using static BloomDrop.Game.TutorialContentTableData;

namespace BloomDrop.Content;

/// <summary>Every tutorial exists, with its pages in every language and no step that a player is stuck on.</summary>
internal sealed class TutorialCheck : ICheck
{
    /// <summary>
    /// The order matters: CheckSteps compares the first tutorial's actions with this list one by
    /// one.
    /// </summary>
    private static readonly kTUTORIAL_ACTION[] FirstRun =
    [
        kTUTORIAL_ACTION.StartPrologue,
        kTUTORIAL_ACTION.LobbyToStageLobby,
        kTUTORIAL_ACTION.Start1Stage,
        kTUTORIAL_ACTION.Start1Story,
        kTUTORIAL_ACTION.StageLobbyToLobby,
    ];

    public void Check(ContentSet content)
    {
        foreach (var row in content.Table("INGAME_TUTORIAL"))
            CheckInGamePages(content, row);

        var tutorials = content.Table("TUTORIAL");
        // An empty table has no row to report a missing tutorial at, so the check ends here.
        if (tutorials.Count == 0)
            return;

        content.RequireUnique("TUTORIAL", "INDEX");
        // Both ends are included, and a gap is reported at the table's first row.
        for (var index = Constants.kTUTORIAL_INDEX_FIRST; index <= Constants.kTUTORIAL_INDEX_SEASON_PASS; index++)
        {
            if (tutorials.FirstOrDefault(row => row.Int("INDEX") == index) is { } tutorial)
                CheckSteps(content, tutorial);
            else
                content.Report(tutorials[0].Where, $"there is no tutorial {index}");
        }
    }

    private static void CheckSteps(ContentSet content, Row tutorial)
    {
        // A lookup gives an empty sequence for a type that has no steps, so the code below need
        // not test for one.
        var steps = tutorial.Children("TUTORIAL_CONTENTS").ToLookup(step => (kTUTORIAL_TYPE)step.Int("TYPE"));
        content.Require(
            steps.All(kind => kind.Key is kTUTORIAL_TYPE.OnlyTexture or kTUTORIAL_TYPE.Action),
            tutorial.Where,
            "a step must be a page (TYPE 2) or an action (TYPE 4)");

        // These pages are pictures with the words drawn in, so each language needs its own file.
        foreach (var page in steps[kTUTORIAL_TYPE.OnlyTexture])
        {
            foreach (var language in Enum.GetValues<kLANGUAGE>())
                content.RequirePicture($"Tutorial/{language}/{page.Text("ONLY_TEXTURE_NAME")}", page.Where);
        }

        if (tutorial.Int("INDEX") != Constants.kTUTORIAL_INDEX_FIRST)
            return;

        // A row that does not say is one that can be skipped.
        var canSkip = !tutorial.Json.ContainsKey("IS_SKIP_ENABLE") || tutorial.Flag("IS_SKIP_ENABLE");
        // The pages are left out, so they may stand anywhere between the actions. A missing, extra
        // or swapped action fails the comparison.
        var actions = steps[kTUTORIAL_TYPE.Action].Select(step => (kTUTORIAL_ACTION)step.Int("ACTION"));
        content.Require(!canSkip, tutorial.Where, "the first tutorial cannot be skipped");
        content.Require(actions.SequenceEqual(FirstRun), tutorial.Where, "the first tutorial needs actions 4 to 8");
    }

    private static void CheckInGamePages(ContentSet content, Row tutorial)
    {
        content.Require(tutorial.Children("STRING").Any(), tutorial.Where, "a tutorial needs a page");
        foreach (var page in tutorial.Children("STRING"))
        {
            // TITLE_INDEX serves twice, as the number of the title's text and as the picture's
            // name: 12 needs server text 12 and Tutorial/InGame/12. This picture is shared by all
            // languages.
            content.RequireServerText(page.Int("TITLE_INDEX"), page.Where);
            content.RequireServerText(page.Int("EXPLAIN_INDEX"), page.Where);
            content.RequirePicture($"Tutorial/InGame/{page.Int("TITLE_INDEX")}", page.Where);
        }
    }
}
