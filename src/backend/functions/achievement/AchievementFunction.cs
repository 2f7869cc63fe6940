/*
 * Pays for achievements singly, for a whole daily or weekly list, and in bonus steps for the
 * number already claimed. The single and the joint claim go through the same two tests and then
 * Pay, which stamps the record's RewardDt. That stamp bars a second payment, and it is also what
 * the bonus counts, so an achievement must be claimed before it helps towards a step.
 */
namespace BloomDrop.Backend;

/// <summary>The "achievement" function: claiming achievements, and the bonus steps that they add up to.</summary>
public static class AchievementFunction
{
    [Handles(Api.kAPI_NAME_ACHIEVEMENT, Api.kAPI_TYPE_ACHIEVEMENT_REWARD)]
    public static void Claim(Request request)
    {
        var player = request.Player;
        var kind = request.Args.Member<AchievementKind>("TYPE");
        var index = request.Args.Int("INDEX");
        var row = request.Tables.Achievements(kind).FirstOrDefault(row => row.Index == index).OrRefuse();
        Refuse.If(IsClaimed(player, kind, row), ErrorCode.AlreadyClaimed);
        Refuse.Unless(IsAchieved(player, kind, row), ErrorCode.NotAchieved);

        Pay(player, kind, row);
    }

    /// <summary>
    /// Only the daily and the weekly lists have a button for this. Goes down the table, so a chain would be claimed
    /// as far as it has been achieved.
    /// </summary>
    [Handles(Api.kAPI_NAME_ACHIEVEMENT, Api.kAPI_TYPE_ACHIEVEMENT_REWARD_AT_ONCE)]
    public static void ClaimAll(Request request)
    {
        var player = request.Player;
        var kind = request.Args.Member<AchievementKind>("TYPE");
        Refuse.Unless(kind is AchievementKind.Daily or AchievementKind.Weekly, ErrorCode.BadValue);
        // Rows that are not ready are skipped, not refused, so a list with nothing to claim
        // succeeds and pays nothing. The tests run after the rows above were paid and see what
        // those payments changed.
        foreach (var row in request.Tables.Achievements(kind))
        {
            if (!IsClaimed(player, kind, row) && IsAchieved(player, kind, row))
                Pay(player, kind, row);
        }
    }

    [Handles(Api.kAPI_NAME_ACHIEVEMENT, Api.kAPI_TYPE_ACHIEVEMENT_BONUS)]
    public static void ClaimBonus(Request request)
    {
        var player = request.Player;
        var kind = request.Args.Member<AchievementKind>("BONUS_TYPE");
        var index = request.Args.Int("BONUS_INDEX");
        var step = request.Tables.Rows<AchievementBonusRow>("ACHIEVEMENT_BONUS")
            .FirstOrDefault(row => row.Type == kind && row.Index == index)
            .OrRefuse();
        // Counts paid records, not achieved ones: with two claimed and a third merely achieved, a
        // step of 3 is still refused.
        var claimed = player.Achievements(kind).Values.Count(record => record.RewardDt != 0);
        var taken = kind == AchievementKind.Weekly
            ? player.State.AchievementWeeklyBonus
            : player.State.AchievementDailyBonus;
        Refuse.If(claimed < step.Count, ErrorCode.NotAchieved);
        // TryAdd both tests and marks the step: a second request finds the index there and is
        // refused.
        Refuse.Unless(taken.TryAdd(index, player.Now), ErrorCode.AlreadyClaimed);

        player.Grant(step.Reward);
        // Draw may refuse after the step is marked and its fixed reward granted. The refusal makes
        // the caller roll back the whole request, so the step can be tried again.
        if (step.RandomReward.Type != ItemKind.None)
            player.Grant(Draw(request.World, step.RandomReward));
    }

    /// <summary>A player who becomes a VIP during the day has logged in on that day, too.</summary>
    [On(Moment.Request)]
    public static void CountTodaysLogIn(Player player) => player.CountBest(Deed.LogIn, 1);

    private static bool IsClaimed(Player player, AchievementKind kind, AchievementRow row) =>
        player.Achievements(kind).GetValueOrDefault(row.Index) is { RewardDt: not 0 };

    /// <summary>
    /// A missing record or counter gives null, and null &gt;= row.Count is false even for a count
    /// of 0. A stage condition ignores row.Count: one clear is enough.
    /// </summary>
    private static bool IsAchieved(Player player, AchievementKind kind, AchievementRow row) =>
        player.IsOnOffer(kind, row) && row.Condition.Type switch
        {
            ConditionKind.None => player.Achievements(kind).GetValueOrDefault(row.Index)?.Count >= row.Count,
            ConditionKind.Stage => player.TimesCleared(row.Episode, row.Condition.Value) > 0,
            ConditionKind.NormalPuppetTheater => PlaysSeen(player, page => page.NormalStoryFileName) >= row.Count,
            ConditionKind.SpecialPuppetTheater => PlaysSeen(player, page => page.SpecialStoryFileName) >= row.Count,
            var counter => player.State.AchievementCount.GetValueOrDefault((int)counter)?.Count >= row.Count,
        };

    /// <summary>
    /// Intersect yields distinct names, so a play that several rows share counts once.
    /// </summary>
    private static int PlaysSeen(Player player, Func<DollCollectionRow, string> playOf) =>
        player.Tables.DollCollections.Select(playOf).Intersect(player.State.PuppetTheater.Keys).Count();

    /// <summary>
    /// Tests nothing itself; callers must first have made sure that the row is achieved and
    /// unclaimed.
    /// </summary>
    private static void Pay(Player player, AchievementKind kind, AchievementRow row)
    {
        player.Achievements(kind).Ensure(row.Index).RewardDt = player.Now;
        player.Grant(row.Reward);
        if (kind == AchievementKind.Season)
            player.Grant(ItemCodes.SeasonExp, row.Exp);
    }

    /// <summary>
    /// Every doll row of the lot's type is equally likely. The result keeps the lot's other values
    /// and changes just the item code.
    /// </summary>
    private static Item Draw(World world, Item lot)
    {
        var dolls = world.Tables.Dolls.Where(doll => doll.Type == lot.Type).ToList();
        Refuse.If(dolls.Count == 0, ErrorCode.NotAvailable);
        return lot with { ItemCode = dolls[world.Random.Next(dolls.Count)].ItemCode };
    }
}
