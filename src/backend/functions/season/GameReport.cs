namespace BloomDrop.Backend;

/// <summary>
/// The result of a game as its report claims it, cut down to what the game can have done since it began: a report
/// is never believed beyond what play can earn, nor refused for claiming more, since the game is over either way.
/// </summary>
/// <param name="Merges">Merges, and on some stages tapped or sliced balls.</param>
/// <param name="ItemUses">The items spent in the game.</param>
public sealed record GameReport(int Score, int Feathers, int Merges, bool GaveUp, int ItemUses)
{
    /// <summary>Far beyond any game that can be played.</summary>
    public const int MaxCount = 99_999;

    /// <summary>From character to the favorability that the game has earned with them.</summary>
    public Dictionary<int, long> Favorability { get; init; } = [];

    /// <summary>From ball number to the balls of that number that the game has made.</summary>
    public Dictionary<int, long> MadeBalls { get; init; } = [];

    /// <summary>Refuses a game that was played on anything but that stage's file.</summary>
    public static GameReport Read(Request request, StageRow? stage, OpenRun run)
    {
        var stageFile = request.Tables.StageFile(stage.OrRefuse().StageFile);
        var digest = StageDigest.Of(stageFile);
        Refuse.Unless(digest.Length > 0 && request.Args.Text("ENCRYPT") == digest, ErrorCode.WrongStageFile);
        var args = request.Args;
        return ReadPlayed(request, stageFile, run, args.Int("SCORE", max: MaxCount), args.Flag("GIVE_UP"));
    }

    /// <summary>
    /// The story's games, which are won or lost and send no score. Their mini-games have no stage file and report
    /// only counters at 0.
    /// </summary>
    public static GameReport ReadStory(Request request, StageRow stage, OpenRun run) =>
        ReadPlayed(request, request.Tables.StageFile(stage.StageFile), run, score: 0, gaveUp: false);

    private static GameReport ReadPlayed(Request request, string? stageFile, OpenRun run, int score, bool gaveUp)
    {
        var args = request.Args;
        var limit = PlayLimit.Of(request.Player, run, StageShape.Of(stageFile));
        var claimed = new GameReport(
            score,
            args.Int("FEATHER", max: MaxCount),
            args.Int("MERGE_COUNT", max: MaxCount),
            gaveUp,
            limit.ItemUses);
        var cut = limit.Cut(claimed);
        var favorability = args.Numbers<int>("FAVORABILITY");
        var madeBalls = args.Numbers<int>("MAKE_BALLS");
        cut = cut with
        {
            Favorability = Within(favorability, limit.FavorabilityOf(cut)),
            MadeBalls = Within(madeBalls, limit.BallsMadeIn(cut)),
        };

        var isCut = (cut.Score, cut.Feathers, cut.Merges) != (claimed.Score, claimed.Feathers, claimed.Merges);
        if (isCut || Sum(cut.Favorability) < Sum(favorability) || Sum(cut.MadeBalls) < Sum(madeBalls))
            request.Player.State.CutReports++;
        return cut;
    }

    /// <summary>The gains in the order of their subjects, until together they reach the allowance.</summary>
    private static Dictionary<int, long> Within(Dictionary<int, long> claimed, long allowance)
    {
        var kept = new Dictionary<int, long>();
        foreach (var (subject, gain) in claimed.OrderBy(pair => pair.Key))
        {
            kept[subject] = Math.Min(gain, allowance);
            allowance -= kept[subject];
        }
        return kept;
    }

    private static long Sum(Dictionary<int, long> gains) => gains.Values.Sum(gain => Math.Min(gain, MaxCount));
}
