using System.Text.Json.Nodes;

namespace BloomDrop.Backend.Tests;

/// <summary>The requests that the tests of the season, the challenge and the achievements share.</summary>
internal static class EventRequests
{
    public static (string, object)[] Report(TestBackend backend, StageRow stage, int score, bool gaveUp = false) =>
    [
        ("SEASON", stage.Season), ("SCORE", score), ("FEATHER", 10), ("MERGE_COUNT", 100), ("GIVE_UP", gaveUp),
        ("ENCRYPT", StageDigest.Of(backend.Tables.StageFile(stage.StageFile))),
        ("MAKE_BALLS", new Dictionary<int, int> { [4] = 3, [5] = 2, [6] = 1 }),
    ];

    public static StageRow EnterSeason(this TestPlayer player, TestBackend backend)
    {
        var pass = player.State.SeasonPass;
        player.Edit(edited => edited.Grant(ItemCodes.Energy, backend.Tables.Value(ValueKey.SeasonEnergy)));
        player.Call(kAPI_NAME_SEASON, kAPI_TYPE_SEASON_PLAY, ("SEASON", pass.Season));
        return backend.Tables.SeasonStages(pass.Season).ElementAt(pass.StageIndex);
    }

    public static JsonObject PlaySeason(this TestPlayer player, TestBackend backend, int score, bool gaveUp = false) =>
        player.Call(
            kAPI_NAME_SEASON, kAPI_TYPE_SEASON_CLEAR, Report(backend, player.EnterSeason(backend), score, gaveUp));

    public static StageRow EnterChallenge(this TestPlayer player, TestBackend backend)
    {
        var season = backend.Tables.WindowAt(ContentKind.Challenge, backend.Now).Value;
        player.Edit(edited => edited.Grant(ItemCodes.Energy, backend.Tables.Value(ValueKey.ChallengeEnergy)));
        player.Call(kAPI_NAME_CHALLENGE, kAPI_TYPE_CHALLENGE_PLAY, ("SEASON", season));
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
