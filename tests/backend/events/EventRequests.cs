using System.Text.Json.Nodes;

namespace BloomDrop.Backend.Tests;

/// <summary>The requests that the tests of the season, the challenge and the achievements share.</summary>
internal static class EventRequests
{
    /// <summary>Long enough for a game to have made the merges and the score that these tests report.</summary>
    public static readonly TimeSpan AGame = TimeSpan.FromMinutes(5);

    public static (string, object)[] Report(TestBackend backend, StageRow stage, int score, bool gaveUp = false) =>
    [
        ("SEASON", stage.Season), ("SCORE", score), ("FEATHER", 10), ("MERGE_COUNT", 400), ("GIVE_UP", gaveUp),
        ("ENCRYPT", StageDigest.Of(backend.Tables.StageFile(stage.StageFile))),
        ("MAKE_BALLS", new Dictionary<int, int> { [4] = 3, [5] = 2, [6] = 1 }),
    ];

    /// <summary>Plays the road, as a new player does, as far as the stage whose clearing opens the season.</summary>
    public static void ReachSeason(this TestPlayer player, TestBackend backend)
    {
        var entryLabel = backend.Tables.Value(ValueKey.SeasonEntryLabel);
        foreach (var stage in backend.Tables.Stages)
        {
            var isEntry = stage.StoryFile == "" && stage.Label == entryLabel;
            (string, object)[] place = [("EPISODE", stage.Episode), ("STAGE_INDEX", stage.Stage)];
            if (player.State.Episode.GetValueOrDefault(stage.Episode)?.Stage.GetValueOrDefault(stage.Stage) is
                { Count: > 0 })
            {
                if (isEntry)
                    return;
                continue;
            }

            if (stage.StoryFile != "")
            {
                player.Call(kAPI_NAME_EPISODE, kAPI_TYPE_EPISODE_EXIT_STORY, place);
                continue;
            }

            player.Edit(edited => edited.Grant(ItemCodes.Energy, stage.Ap));
            player.Call(kAPI_NAME_EPISODE, kAPI_TYPE_EPISODE_ENTER_PUZZLE, place);
            player.Call(
                kAPI_NAME_EPISODE,
                kAPI_TYPE_EPISODE_EXIT_PUZZLE,
                [.. place, ("USE_PASS_TICKET", false), ("FEATHER", 0), ("MERGE_COUNT", 0)]);
            if (isEntry)
                return;
        }
    }

    /// <param name="lasting">How long the game takes before it is reported; <see cref="AGame"/> if not given.</param>
    public static StageRow EnterSeason(this TestPlayer player, TestBackend backend, TimeSpan? lasting = null)
    {
        player.ReachSeason(backend);
        var pass = player.State.SeasonPass;
        player.Edit(edited => edited.Grant(ItemCodes.Energy, backend.Tables.Value(ValueKey.SeasonEnergy)));
        player.Call(kAPI_NAME_SEASON, kAPI_TYPE_SEASON_PLAY, ("SEASON", pass.Season));
        backend.Clock.Advance(lasting ?? AGame);
        return backend.Tables.SeasonStages(pass.Season).ElementAt(pass.StageIndex);
    }

    public static JsonObject PlaySeason(this TestPlayer player, TestBackend backend, int score, bool gaveUp = false) =>
        player.Call(
            kAPI_NAME_SEASON, kAPI_TYPE_SEASON_CLEAR, Report(backend, player.EnterSeason(backend), score, gaveUp));

    /// <param name="lasting">How long the game takes before it is reported; <see cref="AGame"/> if not given.</param>
    public static StageRow EnterChallenge(this TestPlayer player, TestBackend backend, TimeSpan? lasting = null)
    {
        var season = backend.Tables.WindowAt(ContentKind.Challenge, backend.Now).Value;
        player.Edit(edited => edited.Grant(ItemCodes.Energy, backend.Tables.Value(ValueKey.ChallengeEnergy)));
        player.Call(kAPI_NAME_CHALLENGE, kAPI_TYPE_CHALLENGE_PLAY, ("SEASON", season));
        backend.Clock.Advance(lasting ?? AGame);
        return backend.Tables.ChallengeStage(season)!;
    }

    public static JsonObject PlayChallenge(this TestPlayer player, TestBackend backend, int score) =>
        player.Call(
            kAPI_NAME_CHALLENGE, kAPI_TYPE_CHALLENGE_CLEAR, Report(backend, player.EnterChallenge(backend), score));

    /// <summary>What an answer says was granted, by item code.</summary>
    public static List<(int Code, int Qty)> Obtained(this JsonObject answer) =>
    [
        .. (answer["OBTAIN_ITEM"]?.AsObject() ?? [])
            .Select(item => ((int)item.Value!["ITEM_CODE"]!, (int)item.Value["QTY"]!)),
    ];
}
