/*
 * Runs a score contest whose stage and ranking belong to the player's current challenge window.
 * Play or PlayWithAd starts a run, and Clear ends it, pays for it and enters its score in the
 * ranking if the run began within that window. Clear also leaves the feathers in
 * ChallengeAdFeathers, from which AdReward can pay once more. When a new window comes, CloseSeason
 * resets the profile's season values and mails a reward for the place in the ended one.
 */
namespace BloomDrop.Backend;

/// <summary>The "challenge" function: a contest for the best score on one stage.</summary>
public static class ChallengeFunction
{
    private const int RankRewardText = 106550;
    private const int ScorePerAcme = 3;
    /// <summary>
    /// Reached at 1,200 points, since 1,200 / 3 = 400; a higher score pays no more Acme.
    /// </summary>
    private const int MaxAcme = 400;
    private const int ScorePerExperience = 20;
    /// <summary>
    /// Reached at 800 points, since 800 / 20 = 40.
    /// </summary>
    private const int MaxExperience = 40;

    [Handles(Api.kAPI_NAME_CHALLENGE, Api.kAPI_TYPE_CHALLENGE_LEADERBOARD)]
    public static void Leaderboard(Request request) => ReplyWithRanks(request);

    [Handles(Api.kAPI_NAME_CHALLENGE, Api.kAPI_TYPE_CHALLENGE_PLAY)]
    public static void Play(Request request)
    {
        // Comes first, so that a wrong season is refused before any energy is spent.
        Start(request);
        request.Player.Pay(ItemCodes.Energy, request.Tables.Value(ValueKey.ChallengeEnergy));
    }

    [Handles(Api.kAPI_NAME_CHALLENGE, Api.kAPI_TYPE_CHALLENGE_FREE_PLAY_WITH_AD)]
    public static void PlayWithAd(Request request)
    {
        Start(request);
        request.Player.UseFreePlay();
    }

    /// <summary>The ticket that drops by itself is the only help allowed in a ranked game.</summary>
    [Handles(Api.kAPI_NAME_CHALLENGE, Api.kAPI_TYPE_CHALLENGE_USE_ITEM, EndsPlay = true)]
    public static void UseItem(Request request)
    {
        request.Player.RunIn(RunMode.Challenge);
        Refuse.Unless(request.Args.Int("ITEM_CODE") == ItemCodes.AutoChallengeTicket, ErrorCode.BadValue);
        request.Player.Pay(ItemCodes.AutoChallengeTicket, 1);
    }

    /// <summary>A game that outlasts its season is paid, but ranks in neither the old season nor the new.</summary>
    [Handles(Api.kAPI_NAME_CHALLENGE, Api.kAPI_TYPE_CHALLENGE_CLEAR, EndsPlay = true)]
    public static void Clear(Request request)
    {
        var player = request.Player;
        // The stage comes from the stored run, not from the request, and the report is then read
        // against that stage.
        var run = player.EndRun(RunMode.Challenge, player.RunIn(RunMode.Challenge).Stage);
        var report = GameReport.Read(request, request.Tables.ChallengeStage(run.Stage), run);

        player.Grant(ItemCodes.Feather, report.Feathers);
        player.Grant(ItemCodes.Acme, Math.Min(report.Score / ScorePerAcme, MaxAcme));
        player.AddExperience(Math.Min(report.Score / ScorePerExperience, MaxExperience));
        // Replaces what an earlier game left, so an unused video for that game is lost. A game
        // without feathers stores 0, which is not null and still lets AdReward run.
        player.State.ChallengeAdFeathers = report.Feathers;
        player.Count(Deed.PlayStage);
        player.Count(Deed.PlayChallenge);

        var window = player.WindowOf(ContentKind.Challenge);
        // Judged by when the run started, not by when it ended. The payments above do not depend
        // on it.
        if (window.Date.Contains(run.StartedAt))
            Record(player, window, report);
        ReplyWithRanks(request);
    }

    /// <summary>A video pays the last game's feathers once more.</summary>
    [Handles(Api.kAPI_NAME_CHALLENGE, Api.kAPI_TYPE_CHALLENGE_AD_REWARD, EndsPlay = true)]
    public static void AdReward(Request request)
    {
        var state = request.Player.State;
        // Null means that no game has ended since the last video was paid. Setting it to null
        // below is what limits a game to one extra payment.
        var earned = state.ChallengeAdFeathers ?? throw new Refusal(ErrorCode.AlreadyClaimed);
        Refuse.If(state.Ad.Challenge >= request.Tables.Value(ValueKey.ChallengeAdsPerDay), ErrorCode.LimitReached);

        state.ChallengeAdFeathers = null;
        state.Ad.Challenge++;
        // The request cannot raise the payment above what was earned: with 12 earned, a FEATHER of
        // 50 pays 12.
        request.Player.Grant(ItemCodes.Feather, Math.Min(request.Args.Int("FEATHER"), earned));
    }

    /// <summary>Mails the best reward that the player's final rank has earned.</summary>
    [OnNewWindow(ContentKind.Challenge)]
    public static void CloseSeason(Player player, ContentWindow ended)
    {
        // The profile takes the value of the player's current window, while the ranking and the
        // rewards below are those of the ended one.
        player.State.Profile.Season = player.WindowOf(ContentKind.Challenge).Value;
        player.State.Profile.SeasonHighScore = 0;
        player.ForgetEndedScores();

        var ranking = new Ranking(player.World, ended);
        var (place, total) = (ranking.PlaceOf(player), ranking.Total);
        // A place of 0 means unranked and earns nothing. Of the rows that include the place, the
        // lowest Rank.Type wins, then the lowest value: if 10 and 100 of one type both fit, the
        // row of 10 is mailed. With no fitting row, MinBy gives null and no mail is sent.
        var earned = player.Tables.ChallengeRewards(ended.Value)
            .Where(row => place > 0 && row.Rank.Includes(place, total))
            .MinBy(row => (row.Rank.Type, row.Rank.Value));
        if (earned is not null)
            player.SendMail(RankRewardText, earned.Reward);
    }

    [On(Moment.Withdrawal)]
    public static void KeepFinalPlaces(Player leaver) => Ranking.KeepPlacesOf(leaver);

    /// <summary>
    /// A record kept from before records named their window is of the player's window, since a new window puts the
    /// old record away.
    /// </summary>
    [On(Moment.Request)]
    public static void NameTheRecordsWindow(Player player)
    {
        // A Stdt of 0 marks such a record. Once it is filled in, later requests leave it alone.
        var window = player.WindowOf(ContentKind.Challenge);
        if (player.State.Challenge.TryGetValue(window.Value, out var result) && result.Stdt == 0)
            result.Stdt = window.Date.Stdt;
    }

    /// <summary>
    /// The request must name the season that the player is in, so a game still showing another one
    /// cannot start. The season's value also serves as the stage of the run, which Clear reads back
    /// to find the stage's table row.
    /// </summary>
    private static void Start(Request request)
    {
        var season = request.Player.WindowOf(ContentKind.Challenge).Value;
        Refuse.Unless(request.Args.Int("SEASON") == season, ErrorCode.NotAvailable);
        request.Tables.ChallengeStage(season).OrRefuse(ErrorCode.NotAvailable);

        request.Player.StartRun(RunMode.Challenge, season);
    }

    /// <summary>
    /// HighScore never drops: 900 and then 700 leaves 900, which the profile copies. The ranking
    /// and the deed are given this game's own score instead.
    /// </summary>
    private static void Record(Player player, ContentWindow window, GameReport report)
    {
        var result = player.State.Challenge.Ensure(window.Value);
        result.Stdt = window.Date.Stdt;
        result.PlayCount++;
        result.HighScore = Math.Max(result.HighScore, report.Score);
        player.State.Profile.SeasonHighScore = result.HighScore;
        player.CountBest(Deed.ChallengeScore, report.Score);
        player.Count(Deed.ChallengeMerges, report.Merges);

        var ranking = new Ranking(player.World, window);
        ranking.Open();
        ranking.Enter(player, report.Score);
    }

    /// <summary>Also brings the player's own rank up to date, which others may have pushed down.</summary>
    private static void ReplyWithRanks(Request request)
    {
        var player = request.Player;
        var window = player.WindowOf(ContentKind.Challenge);
        var ranking = new Ranking(request.World, window);
        // A closed window's ranking is not opened, but its places are still read and answered.
        if (window.IsOpen)
            ranking.Open();

        // Place and total are stored in the player's record, if there is one; a player without a
        // record still gets both lists.
        if (player.State.Challenge.TryGetValue(window.Value, out var result))
            (result.Rank, result.Total) = (ranking.PlaceOf(player), ranking.Total);
        request.Reply("TOP_RANK", ranking.Podium());
        request.Reply("AROUND_ME", ranking.Around(player));
    }
}
