namespace BloomDrop.Backend;

/// <summary>The result of a season or challenge game, which is played until the field is full.</summary>
public sealed record GameReport(int Score, int Feathers, int Merges, bool GaveUp)
{
    /// <summary>Far beyond any game that can be played.</summary>
    public const int MaxCount = 99_999;

    /// <summary>The best combo in a feather fever.</summary>
    private const int MaxFeathersPerMerge = 28;

    /// <summary>The feathers that any game reports, but no more than its merges could have earned.</summary>
    public static int FeathersOf(Arguments args) =>
        Math.Min(args.Int("FEATHER", max: MaxCount), args.Int("MERGE_COUNT", max: MaxCount) * MaxFeathersPerMerge);

    /// <summary>Refuses a game that was played on anything but that stage's file.</summary>
    public static GameReport Read(Request request, StageRow? stage)
    {
        var args = request.Args;
        var digest = StageDigest.Of(request.Tables.StageFile(stage.OrRefuse().StageFile));
        Refuse.Unless(digest.Length > 0 && args.Text("ENCRYPT") == digest, ErrorCode.WrongStageFile);

        return new GameReport(
            args.Int("SCORE", max: MaxCount),
            FeathersOf(args),
            args.Int("MERGE_COUNT", max: MaxCount),
            args.Flag("GIVE_UP"));
    }
}
