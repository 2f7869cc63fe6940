namespace BloomDrop.Backend;

/// <summary>
/// The most that a game can have done since it began, had it been played as fast as the game lets anyone: the next
/// ball let go the moment it comes, every ball merged, and every merge at the best score and combo.
/// </summary>
/// <param name="Merges">Merges and tapped or sliced balls: each takes a ball off the field.</param>
/// <param name="ItemUses">The items spent in the game, which may grow a ball and please a character each.</param>
public sealed record PlayLimit(int Merges, int ScorePerMerge, int FeathersPerMerge, int ItemUses)
{
    /// <summary>Automatic dropping, the fastest there is, lets a ball go this often.</summary>
    private const double SecondsBetweenDrops = 0.75;

    /// <summary>A burr can break into two stones, so that a ball drawn may become two.</summary>
    private const int BallsFromOneDrawn = 2;

    /// <summary>The score of the largest ball.</summary>
    private const int BestScorePerMerge = 12;

    /// <summary>The feathers of the longest combo.</summary>
    private const int BestFeathersPerMerge = 14;

    /// <summary>A fever item doubles the score or the feathers of each merge while it lasts.</summary>
    private const int FeverFactor = 2;

    /// <summary>A merge pleases the character who loves the ball made, and one more if it was part of a combo.</summary>
    private const int FavorabilityPerMerge = 2;

    /// <summary>An item pleases the character who hands it out, and the one whose ball it grows.</summary>
    private const int FavorabilityPerItem = 2;

    /// <summary>The limit of the open game, on the backend's own clock.</summary>
    public static PlayLimit Of(Player player, OpenRun run, StageShape stage)
    {
        var seconds = Math.Max(player.Now - run.StartedAt, 0) / 1000.0;
        var drops = 1 + (long)(seconds / SecondsBetweenDrops);
        var groups = stage.GroupSize == 0 ? 0 : 1 + (long)(seconds / stage.SecondsBetweenGroups);
        var balls = stage.PlacedBalls + (drops * stage.BallsPerDrop + groups * stage.GroupSize) * BallsFromOneDrawn;
        var uses = run.ItemUses;
        return new PlayLimit(
            (int)Math.Min(balls, GameReport.MaxCount),
            BestScorePerMerge * (uses.ContainsKey(ItemCodes.ScoreFever) ? FeverFactor : 1),
            BestFeathersPerMerge * (uses.ContainsKey(ItemCodes.FeatherFever) ? FeverFactor : 1),
            uses.Values.Sum());
    }

    /// <summary>The report, with whatever it claims beyond the limit cut down to it.</summary>
    public GameReport Cut(GameReport report)
    {
        var merges = Math.Min(report.Merges, Merges);
        return report with
        {
            Merges = merges,
            Score = (int)Math.Min(report.Score, (long)merges * ScorePerMerge),
            Feathers = (int)Math.Min(report.Feathers, (long)merges * FeathersPerMerge),
        };
    }

    /// <summary>The favorability that a game of so many merges can have earned, all characters together.</summary>
    public long FavorabilityOf(GameReport cut) =>
        (long)cut.Merges * FavorabilityPerMerge + (long)ItemUses * FavorabilityPerItem;

    /// <summary>The balls that a game of so many merges can have made: one by each merge, and by each item.</summary>
    public long BallsMadeIn(GameReport cut) => (long)cut.Merges + ItemUses;
}
