/*
 * Checks VIP level claims, the pacing of ads, and filling and emptying the piggy bank. The player
 * starts with enough currency to fill the bank several times, so a refused deposit of it shows the
 * bank's own limit and not an empty purse. Refused requests are mixed with accepted ones on the
 * same state, which also shows that a refusal changes nothing.
 */
using static BloomDrop.Protocol.Api;

namespace BloomDrop.Backend.Tests;

public sealed class ShopTests : IDisposable
{
    private const int SpecialDoll = 33001;
    private const int RewardOfBothWindows = 33005;

    private readonly TestBackend _backend = new();
    private readonly TestPlayer _ann;

    public ShopTests()
    {
        _ann = _backend.SignIn();
        _ann.Edit(player =>
        {
            player.State.Profile.Level = 3;
            player.Grant(ItemCodes.Acme, 50_000);
        });
    }

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// The experience is enough for two levels, but each call claims only one. The third call finds
    /// too little left.
    /// </summary>
    [Fact]
    public void Vip_levels_are_claimed_one_at_a_time_while_the_experience_lasts()
    {
        _ann.Edit(player => player.AddVipExperience(player.Tables.VipLevels[1].NeedExp));

        _ann.Call(kAPI_NAME_VIP, kAPI_TYPE_LEVEL_UP);
        Assert.Equal((1, 3), (_ann.State.Vip.Level, _ann.Holding(ItemCodes.PassTicket)));
        _ann.Call(kAPI_NAME_VIP, kAPI_TYPE_LEVEL_UP);

        _ann.AssertRefused(ErrorCode.NotEnoughVipExperience, kAPI_NAME_VIP, kAPI_TYPE_LEVEL_UP);
    }

    /// <summary>
    /// The delay ends at exactly 60 seconds, and the refused try at 59 must not restart it. After
    /// an hour the delay no longer matters, so that refusal comes from the daily count of 2, which
    /// a new day clears.
    /// </summary>
    [Fact]
    public void Ads_keep_their_delay_and_their_daily_count()
    {
        _backend.SetValues((ValueKey.AdDelay, 60), (ValueKey.AdsPerDay, 2));

        _ann.Call(kAPI_NAME_AD, kAPI_TYPE_AD_SHOW);
        _backend.Clock.Advance(TimeSpan.FromSeconds(59));
        _ann.AssertRefused(ErrorCode.AdTooSoon, kAPI_NAME_AD, kAPI_TYPE_AD_SHOW);
        _backend.Clock.Advance(TimeSpan.FromSeconds(1));
        _ann.Call(kAPI_NAME_AD, kAPI_TYPE_AD_SHOW);
        _backend.Clock.Advance(TimeSpan.FromHours(1));
        _ann.AssertRefused(ErrorCode.LimitReached, kAPI_NAME_AD, kAPI_TYPE_AD_SHOW);

        _backend.PassDays(1);
        _ann.Call(kAPI_NAME_AD, kAPI_TYPE_AD_SHOW);
    }

    [Fact]
    public void The_piggy_bank_takes_only_what_is_held_spare_and_needed()
    {
        var (spare, placed) = (0L, 0L);
        _ann.Edit(player =>
        {
            (spare, placed) = (player.Grant(SpecialDoll, 1), player.Grant(SpecialDoll, 1));
            // Puts the doll on the map directly, so that it counts as being in the lobby without
            // an install request.
            player.State.Map.Ensure(1).Ensure(0).DollUid = placed;
            player.Grant(ItemCodes.Wool, 1);
        });

        // The deposits are refused in turn for being empty, for wool not held, for exceeding the
        // room left, for a doll listed under the wrong kind, and for a doll in use. The list with
        // one doll in use must be refused whole, without taking the spare one.
        RefuseDeposit(ErrorCode.BadValue, Offer());
        RefuseDeposit(ErrorCode.NotEnoughItems, Offer(wool: 400));
        RefuseDeposit(ErrorCode.PiggyBankFull, Offer(acme: 10_001));
        RefuseDeposit(ErrorCode.BadValue, [.. Offer(), ("DOLL_SEWING", $"[{spare}]")]);
        RefuseDeposit(ErrorCode.ItemInLobby, [.. Offer(), ("DOLL_SPECIAL", $"[{spare},{placed}]")]);

        // Each deposit popup offers one kind only.
        RefuseDeposit(ErrorCode.BadValue, Offer(acme: 1, wool: 1));
        RefuseDeposit(ErrorCode.BadValue, [.. Offer(acme: 1), ("DOLL_SPECIAL", $"[{spare}]")]);
        // Naming a second kind is refused even when its list is empty.
        RefuseDeposit(ErrorCode.BadValue, [.. Offer(), ("DOLL_SPECIAL", $"[{spare}]"), ("DOLL_NORMAL", "[]")]);

        // 9,999 leaves the bank one short, so it still accepts the doll and ends at exactly
        // 10,000. This works only if the refused deposits added nothing and left the spare doll in
        // hand.
        Deposit(Offer(acme: 9_999));
        Deposit([.. Offer(), ("DOLL_SPECIAL", $"[{spare}]")]);
        Assert.Equal(10_000, _ann.State.PiggyBank.Values.Single().Exp);
    }

    /// <summary>
    /// A full bank gives one reward, so a second choice is refused even when it is a different
    /// doll. After 31 days a new window is open and the bank can be filled again, but the reward
    /// taken last time stays barred although it is on offer in both.
    /// </summary>
    [Fact]
    public void A_full_piggy_bank_pays_once_and_not_the_same_reward_twice_running()
    {
        RefuseReward(ErrorCode.PiggyBankNotFull, RewardOfBothWindows);
        Deposit(Offer(acme: 10_000));
        RefuseReward(ErrorCode.BadValue, SpecialDoll);
        _ann.Call(kAPI_NAME_PIGGY, kAPI_TYPE_PIGGY_REWARD_OBTAIN, ("ITEM_CODE", RewardOfBothWindows));
        RefuseReward(ErrorCode.AlreadyClaimed, 33002);

        _backend.PassDays(31);
        Deposit(Offer(acme: 10_000));
        RefuseReward(ErrorCode.AlreadyClaimed, RewardOfBothWindows);
    }

    /// <summary>
    /// Fills in all three amounts, with 0 for those not given; with no arguments it is an empty
    /// offer to which dolls can be added.
    /// </summary>
    private static (string, object)[] Offer(int acme = 0, int wool = 0) =>
        [("ACME", acme), ("FEATHER", 0), ("WOOL", wool)];

    private void Deposit((string, object)[] offer) => _ann.Call(kAPI_NAME_PIGGY, kAPI_TYPE_PIGGY_ITEM_INPUT, offer);

    private void RefuseDeposit(int code, (string, object)[] offer) =>
        _ann.AssertRefused(code, kAPI_NAME_PIGGY, kAPI_TYPE_PIGGY_ITEM_INPUT, offer);

    private void RefuseReward(int code, int itemCode) =>
        _ann.AssertRefused(code, kAPI_NAME_PIGGY, kAPI_TYPE_PIGGY_REWARD_OBTAIN, ("ITEM_CODE", itemCode));
}
