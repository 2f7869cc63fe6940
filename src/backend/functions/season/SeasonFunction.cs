/*
 * Runs a season game from its start to its rewards. Play and PlayWithAd open a run through Start
 * and then take energy or a free play; UseItem spends items within that run. Clear ends it, reads
 * the report against it and turns the result into items, stage progress and deeds. The pass's
 * Season ties these steps together, as the run is started and ended with it.
 */
namespace BloomDrop.Backend;

/// <summary>The "season" function: the season's games and stories.</summary>
public static partial class SeasonFunction
{
    private const int ScorePerPassExperience = 8;
    private const int MaxPassExperience = 150;
    private const int ScorePerSubCoin = 40;
    private const int MaxSubCoins = 30;

    [Handles(Api.kAPI_NAME_SEASON, Api.kAPI_TYPE_SEASON_PLAY)]
    public static void Play(Request request)
    {
        // Start comes before the payment, so its checks are passed before any energy is asked for.
        Start(request);
        request.Player.Pay(ItemCodes.Energy, request.Tables.Value(ValueKey.SeasonEnergy));
    }

    [Handles(Api.kAPI_NAME_SEASON, Api.kAPI_TYPE_SEASON_FREE_PLAY_WITH_AD)]
    public static void PlayWithAd(Request request)
    {
        Start(request);
        request.Player.UseFreePlay();
    }

    [Handles(Api.kAPI_NAME_SEASON, Api.kAPI_TYPE_SEASON_USE_ITEM, EndsPlay = true)]
    public static void UseItem(Request request)
    {
        var player = request.Player;
        var code = request.Args.Int("ITEM_CODE");
        if (code == ItemCodes.SeasonAutoTicket)
        {
            var run = player.RunIn(RunMode.Season);
            // What matters is the royal pass at the start of the run, not now: a pass that runs
            // out mid-game still makes the ticket free.
            player.Pay(code, player.HadRoyalPassAt(run.StartedAt) ? 0 : 1);
            return;
        }

        player.UseInRun(RunMode.Season, code);
        player.Count(Deed.UseSeasonItem);
    }

    /// <summary>The game is judged by the season in which it began, whichever the request names.</summary>
    [Handles(Api.kAPI_NAME_SEASON, Api.kAPI_TYPE_SEASON_CLEAR, EndsPlay = true)]
    public static void Clear(Request request)
    {
        var player = request.Player;
        var pass = player.State.SeasonPass;
        var run = player.EndRun(RunMode.Season, pass.Season);
        var stages = request.Tables.SeasonStages(pass.Season).ToList();
        // An index beyond the list gives null, which Read refuses. An empty list ends there too,
        // so the modulo below never divides by zero.
        var report = GameReport.Read(request, stages.ElementAtOrDefault(pass.StageIndex), run);

        player.Grant(ItemCodes.Feather, report.Feathers);
        // Whole-number division drops the rest: a score of 1,000 gives 125 experience and 25
        // coins. Both rewards reach their caps, 150 and 30, at a score of 1,200.
        player.Grant(ItemCodes.SeasonExp, Math.Min(report.Score / ScorePerPassExperience, MaxPassExperience));
        player.Grant(ItemCodes.SubCoin, Math.Min(report.Score / ScorePerSubCoin, MaxSubCoins));
        // Giving up keeps the player on the same stage; otherwise the next one follows, and after
        // the last of five, index 4, comes index 0 again.
        if (!report.GaveUp)
            pass.StageIndex = (pass.StageIndex + 1) % stages.Count;

        player.Count(Deed.PlayStage);
        player.Count(Deed.PlaySeason);
        player.Count(Deed.SeasonMerges, report.Merges);
        player.Count(Deed.SeasonFeathers, report.Feathers);
        player.CountBest(Deed.SeasonScore, report.Score);
        foreach (var (ball, count) in report.MadeBalls)
            player.Count(Deed.MakeSeasonBall, (int)count, ball);
    }

    /// <summary>The achievements that take turns start afresh each time they come round.</summary>
    [On(Moment.DayTurn)]
    public static void RenewRotatingAchievements(Player player)
    {
        // Rows with DateType 0 do not rotate and keep their progress over the day's turn.
        foreach (var row in player.Tables.Achievements(AchievementKind.Season).Where(row => row.DateType != 0))
            player.State.AchievementSeason.Remove(row.Index);
    }

    private static void Start(Request request)
    {
        var pass = request.Player.State.SeasonPass;
        Refuse.Unless(request.World.Window(ContentKind.SeasonPlay).IsOpen, ErrorCode.NotAvailable);
        Refuse.Unless(request.Player.HasReachedSeason, ErrorCode.NotAvailable);
        Refuse.Unless(request.Args.Int("SEASON") == pass.Season, ErrorCode.NotAvailable);
        Refuse.Unless(request.Tables.SeasonStages(pass.Season).Any(), ErrorCode.NotAvailable);

        request.Player.StartRun(RunMode.Season, pass.Season);
    }
}
