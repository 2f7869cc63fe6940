/*
 * Takes a story game from entry to reward. Both ways of entering go through StartPuzzle, which
 * opens a run; items are used in that run, and a clear or a failure ends it. A clear also leaves a
 * PuzzleAd offer in the player's state, which PuzzleAdReward pays once and the next entry drops.
 * Stages of the first tutorial come without an entry, so using an item or clearing opens the run
 * for them.
 */
namespace BloomDrop.Backend;

// The story's games: the puzzle and the mini-games, which report in the same way with their counters at 0.
public static partial class EpisodeFunction
{
    /// <summary>
    /// StartPuzzle runs first, as its result names the price, so a stage that is out of reach is
    /// refused before any energy is taken.
    /// </summary>
    [Handles(Api.kAPI_NAME_EPISODE, Api.kAPI_TYPE_EPISODE_ENTER_PUZZLE)]
    public static void EnterPuzzle(Request request) => request.Player.Pay(ItemCodes.Energy, StartPuzzle(request).Ap);

    [Handles(Api.kAPI_NAME_EPISODE, Api.kAPI_TYPE_EPISODE_FREE_PLAY_WITH_AD)]
    public static void EnterPuzzleWithAd(Request request)
    {
        StartPuzzle(request);
        request.Player.UseFreePlay();
    }

    [Handles(Api.kAPI_NAME_EPISODE, Api.kAPI_TYPE_EPISODE_USE_ITEM, EndsPlay = true)]
    public static void UsePuzzleItem(Request request)
    {
        var player = request.Player;
        // Without a run there is no stage to go by, so an item used during the first tutorial is
        // booked on that tutorial's last stage.
        if (player.State.Run is null && IsTaught(player, LastStageOfFirstTutorial))
            player.StartRunAlreadyPlayed(RunMode.Episode, LastStageOfFirstTutorial);
        player.UseInRun(RunMode.Episode, request.Args.Int("ITEM_CODE"));
    }

    [Handles(Api.kAPI_NAME_EPISODE, Api.kAPI_TYPE_EPISODE_EXIT_PUZZLE, EndsPlay = true)]
    public static void ClearPuzzle(Request request)
    {
        var (player, args) = (request.Player, request.Args);
        var stage = PuzzleOf(request);
        // Read before the count goes up below, because the ticket check and the rewards both
        // depend on whether this clear is the first.
        var isFirstClear = player.TimesCleared(stage.Episode, stage.Stage) == 0;
        if (isFirstClear && IsTaught(player, stage.Stage))
            player.StartRunAlreadyPlayed(RunMode.Episode, stage.Stage);
        var report = GameReport.ReadStory(request, stage, player.EndRun(RunMode.Episode, stage.Stage));

        // A pass ticket needs VIP level 1 and works only on a stage not cleared before.
        if (args.Flag("USE_PASS_TICKET"))
        {
            Refuse.If(player.State.Vip.Level < 1, ErrorCode.VipLevelTooLow);
            Refuse.Unless(isFirstClear, ErrorCode.AlreadyClaimed);
            player.Pay(ItemCodes.PassTicket, 1);
        }

        player.State.Episode.Ensure(stage.Episode);
        player.Visit(stage).Count++;
        player.Count(Deed.PlayStage);

        // Only the feathers reported for this game are offered again, without the fixed ones from
        // the reward table. A newer clear replaces an offer not yet taken.
        player.State.PuzzleAd = new PuzzleAd(stage.Stage, report.Feathers);
        PayPuzzle(player, stage, report.Feathers, isFirstClear);
        AddFavorability(player, report.Favorability);
    }

    /// <summary>Never refused, whatever it says: the player has lost already, and only wants to leave.</summary>
    [Handles(Api.kAPI_NAME_EPISODE, Api.kAPI_TYPE_EPISODE_FAIL_PUZZLE, EndsPlay = true)]
    public static void FailPuzzle(Request request)
    {
        // Having no run at all also ends here, so such a loss is not counted as a played stage.
        if (request.Player.State.Run?.Mode != RunMode.Episode)
            return;

        request.Player.AbandonRun();
        request.Player.Count(Deed.PlayStage);
    }

    /// <summary>A video pays the feathers of the last cleared game once more.</summary>
    [Handles(Api.kAPI_NAME_EPISODE, Api.kAPI_TYPE_EPISODE_AD_REWARD, EndsPlay = true)]
    public static void PuzzleAdReward(Request request)
    {
        var offer = request.Player.State.PuzzleAd.OrRefuse(ErrorCode.AlreadyClaimed);
        Refuse.Unless(offer.Stage == PuzzleOf(request).Stage, ErrorCode.BadValue);

        // Cleared so that a second request finds no offer. The request may ask for fewer feathers
        // than offered but not gain more: 50 asked of an offer of 30 pays 30.
        request.Player.State.PuzzleAd = null;
        request.Player.Grant(ItemCodes.Feather, Math.Min(request.Args.Int("FEATHER"), offer.Feathers));
    }

    /// <summary>The first tutorial plays its stages without entering them.</summary>
    private static bool IsTaught(Player player, int stage) =>
        stage <= LastStageOfFirstTutorial && !player.State.Tutorial.ContainsKey(FirstTutorial);

    private static StageRow PuzzleOf(Request request)
    {
        var (episode, stage) = (request.Args.Int("EPISODE"), request.Args.Int("STAGE_INDEX"));
        return request.Tables.Stages
            .FirstOrDefault(row => row.Episode == episode && row.Stage == stage && row.StoryFile == "")
            .OrRefuse();
    }

    /// <summary>
    /// Checks reach and level before it changes anything, then opens the run and drops the last
    /// game's video offer.
    /// </summary>
    private static StageRow StartPuzzle(Request request)
    {
        var stage = PuzzleOf(request);
        Refuse.Unless(request.Player.HasReached(stage), ErrorCode.NotAvailable);
        Refuse.If(request.Player.State.Profile.Level < stage.Level, ErrorCode.LevelTooLow);
        request.Player.StartRun(RunMode.Episode, stage.Stage);
        request.Player.State.PuzzleAd = null;
        return stage;
    }

    private static void PayPuzzle(Player player, StageRow stage, int feathers, bool isFirstClear)
    {
        var rewards = player.Tables.StageRewards;
        player.AddExperience(rewards.Exp);
        player.Grant(ItemCodes.Feather, rewards.Feathers + feathers);
        player.Grant(rewards.EveryClear);
        if (!isFirstClear)
            return;

        player.Grant(rewards.FirstClear);
        // Surprises rotate by stage number: with three of them, stage 7 gives the one at index 1.
        // The count check also avoids a division by zero.
        if (rewards.Surprises.Count > 0)
            player.Grant(rewards.Surprises[stage.Stage % rewards.Surprises.Count]);
    }

    /// <summary>
    /// Adds gains only up to each character's cap. DistinctBy keeps one row per character, so that
    /// a gain is not added twice.
    /// </summary>
    private static void AddFavorability(Player player, Dictionary<int, long> gains)
    {
        foreach (var row in player.Tables.Rows<FavorabilityRow>("FAVORABILITY").DistinctBy(row => row.Character))
        {
            if (!gains.TryGetValue(row.Character, out var gain))
                continue;

            // With a cap of 100, a total of 90 and a gain of 25, the room is 10 and the result 100
            // - 10 + 10 = 100. Taking the smaller number before the cast keeps a huge gain from
            // overflowing.
            var room = Math.Max(row.Favorability - player.State.Favorability.GetValueOrDefault(row.Character), 0);
            player.State.Favorability[row.Character] = row.Favorability - room + (int)Math.Min(gain, room);
        }
    }
}
