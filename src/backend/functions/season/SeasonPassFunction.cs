/*
 * Feeding turns cat chips into season experience, and claiming pays out the rewards of levels
 * already reached. Both start with RunningPass, which refuses unless the season can be played and
 * otherwise hands over the player's progress, where the day's feeds and the claimed levels are
 * recorded.
 */
namespace BloomDrop.Backend;

/// <summary>The "season_pass" function. The passes themselves are bought in the store.</summary>
public static class SeasonPassFunction
{
    [Handles(Api.kAPI_NAME_SEASON_PASS, Api.kAPI_TYPE_SEASON_PASS_FEED)]
    public static void Feed(Request request)
    {
        var (player, tables) = (request.Player, request.Tables);
        var pass = RunningPass(player);
        var feeds = request.Args.Int("FEED_COUNT", min: 1);
        // With a limit of 10 and 7 feeds already counted, a request for 3 passes and one for 4 is
        // refused whole.
        Refuse.If(feeds > tables.Value(ValueKey.FeedsPerDay) - pass.DailyFeed, ErrorCode.LimitReached);
        var experience = feeds * tables.Value(ValueKey.FeedExperience);
        // Some row must lie at or above the new total: if the highest stands at 1000 and the pass
        // at 950, feeds worth 50 pass and feeds worth 60 are refused.
        Refuse.Unless(player.SeasonPassRows.Any(row => row.Exp >= pass.Exp + experience), ErrorCode.LimitReached);

        player.Pay(ItemCodes.CatChip, feeds * tables.Value(ValueKey.FeedPrice));
        player.AddSeasonExperience(experience);
        pass.DailyFeed += feeds;
        player.Count(Deed.FeedSeasonPass, feeds);
    }

    /// <summary>Grants every reward that has been reached and not taken, on each track that the player owns.</summary>
    [Handles(Api.kAPI_NAME_SEASON_PASS, Api.kAPI_TYPE_SEASON_PASS_REWARD)]
    public static void Claim(Request request)
    {
        var player = request.Player;
        var pass = RunningPass(player);

        ClaimTrack(pass.NormalReward, row => row.NormalReward);
        if (player.HasSpecialPass)
            ClaimTrack(pass.SpecialReward, row => row.SpecialReward);
        if (player.HasRoyalPass)
            ClaimTrack(pass.RoyalReward, row => row.RoyalReward);

        void ClaimTrack(Dictionary<int, long> taken, Func<SeasonPassRow, Item> rewardOf)
        {
            foreach (var row in player.SeasonPassRows.Where(row => row.Level > 0 && row.Level <= pass.Level))
            {
                // TryAdd both tests and marks the level, so a repeated claim grants nothing twice.
                // The tracks keep separate dictionaries, so a pass bought late still pays the
                // levels already reached.
                if (taken.TryAdd(row.Level, player.Now))
                    player.Grant(rewardOf(row));
            }
        }
    }

    private static SeasonPassProgress RunningPass(Player player)
    {
        Refuse.Unless(player.WindowOf(ContentKind.Season).IsOpen && player.HasReachedSeason, ErrorCode.NotAvailable);
        return player.State.SeasonPass;
    }
}
