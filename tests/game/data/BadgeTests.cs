/*
 * Checks when RedDotManager raises and clears the badges for the store, ads, notices, dolls and
 * costumes. A badge keeps a value beside its on or off state, such as the time of the last store
 * visit, and later checks compare against it. Some badges change as soon as data is merged or
 * asked about, others wait for Initialization or for a timer driven by the host's steps. The tests
 * therefore set the tables and clock first, then trigger the check, then read the badge.
 */
using Badge = BloomDrop.Game.RedDotManager.kTYPE;

namespace BloomDrop.Game.Tests;

public class BadgeTests : DataFixture
{
    private static RedDotManager Badges => RedDotManager.Instance;

    [Fact]
    public void A_visit_silences_the_store_until_a_later_day_brings_something_to_buy()
    {
        Tables.m_ListOfStoreData =
            [new() { SALE = true, LIMITED_TYPE = StoreTableData.kLIMITED_TYPE.DailyLimited, LIMITED_VALUE = 1 }];
        Assert.True(Badges.IsNewProduct());

        // A visit leaves two marks, its time and the number of products on sale. Both have to be
        // stored before Initialization, which judges the store by them.
        Badges.Inactive(Badge.StoreDailyDT, Now);
        Badges.Inactive(Badge.NewProduct, Tables.GetSaleProductCount());
        Badges.Initialization();
        Assert.False(Badges.IsNewProduct());

        SetClock("2027-04-10 12:00");
        // A later day alone changes nothing; the badge comes back once Initialization has compared
        // the days. The date is again a 10th, so the month has to count too.
        Assert.False(Badges.IsNewProduct());
        Badges.Initialization();
        Assert.True(Badges.IsNewProduct());
    }

    /// <summary>
    /// The clock stands at 10 March 12:00, so a card warns when strictly less than three days are
    /// left: 13 March 11:59 does and 12:00 does not. Without a card, or with one that has ended,
    /// there is no warning.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("2027-03-09 12:00", false)]
    [InlineData("2027-03-13 12:00", false)]
    [InlineData("2027-03-13 11:59", true)]
    public void Only_a_running_card_warns_of_its_end_and_not_one_that_is_too_dear(string? end, bool expected)
    {
        // The player owns nothing and cannot pay the 120. That keeps an unbought card quiet, but
        // does not silence the one that is running.
        Tables.m_ListOfStoreData = Rows<StoreTableData>("""
            [{ "INDEX": 1, "SALE": true, "LIMITED_TYPE": 4, "LIMITED_VALUE": 1, "MAX_REWARD_COUNT": 30,
               "PAY": { "ITEM_CODE": 1022, "QTY": 120 } }]
            """);
        if (end != null)
        {
            User.PURCHASE.Add(new() { INDEX = 1, DT = At("2027-02-11 12:00") });
            User.PROVIDE_PURCHASE.Add(new() { INDEX = 1, EDDT = At(end) });
        }

        // A visit time of 1 lies on a long past day, so Initialization takes the clock's day as a
        // new one.
        Badges.Active(Badge.StoreDailyDT, 1);
        Badges.Initialization();

        Assert.Equal(expected, Badges.IsActive(Badge.CloseToRepurchaseTime));
    }

    [Fact]
    public void A_badge_changed_has_the_open_screens_draw_it_and_one_seen_again_asks_nothing()
    {
        // Lets redraws asked for during setup happen first, so the count starts from rest.
        Host.Step();
        var redraws = GameManager.Instance.Redraws;

        Badges.Inactive(Badge.NewFriend, 0);
        Badges.Inactive(Badge.StoreDailyDT, Now);
        Host.Step();
        // Two badges changed within one step share a single redraw.
        Assert.Equal(redraws + 1, GameManager.Instance.Redraws);

        Badges.Inactive(Badge.NewFriend, 0);
        Badges.Inactive(Badge.StoreDailyDT, Now);
        Host.Step();
        Assert.Equal(redraws + 1, GameManager.Instance.Redraws);
    }

    [Fact]
    public void The_ad_badge_returns_at_the_first_check_after_the_delay()
    {
        SetValue(Constants.kVALUE_AD_REPLAY_DELAY, 7);
        User.AD.DT = Now;
        Badges.Inactive(Badge.ShowableAd, 0);

        // The delay of 7 seconds is over, but no check has run since then; one does before the
        // eleventh second.
        Host.StepSeconds(9);
        Assert.False(Badges.IsActive(Badge.ShowableAd, 1));

        Host.StepSeconds(2);
        Assert.True(Badges.IsActive(Badge.ShowableAd));
    }

    [Fact]
    public void The_timer_rests_while_nobody_is_signed_in()
    {
        Badges.Inactive(Badge.ShowableAd, 0);
        // The timer keeps running without a player, so its check must cope with there being none.
        Data.ClearUserData();

        Host.StepSeconds(6);

        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void Only_a_newer_public_notice_raises_the_badge()
    {
        Data.ParseToNoticeData(Json.Parse("""
            [{ "DATE": { "STDT": 5 } }, null, { "IS_TEST": true, "DATE": { "STDT": 8 } },
             { "DATE": { "STDT": 9, "EDDT": 10 } }]
            """));
        Assert.True(Badges.IsNewNotice());

        Badges.ConfirmNotice();
        Assert.False(Badges.IsNewNotice());

        // Start 6 is newer than the confirmed 5 but older than the test notice of 8 and the ended
        // one of 9. The badge could not return if either of those had counted at the confirmation.
        Data.ServerData.NOTICE.Add(new NoticeData { DATE = new() { STDT = 6 } });
        Assert.True(Badges.IsNewNotice());
    }

    [Fact]
    public void A_new_doll_and_then_the_story_it_completes_mark_the_collection()
    {
        Tables.m_ListOfDollCollectionData = Rows<DollCollectionData>("""
            [{ "NORMAL_STORY_FILE_NAME": "P1", "NORMAL_LIST": [{ "ITEM_CODE": 1 }, { "ITEM_CODE": 2 }],
               "VIP_STORY_FILE_NAME": "P2" }]
            """);
        SignIn("""{"FIRST_ACQUISITION":{"1":9}}""");
        Assert.False(Badges.IsNewCollectionDoll());

        Merge("""{"FIRST_ACQUISITION":{"2":9}}""");
        Assert.True(Badges.IsActive(Badge.NewCollectionDoll));

        // Clearing the doll badge does not settle the matter: dolls 1 and 2 are complete, so story
        // P1 is waiting until PUPPET_THEATER lists it.
        Badges.Inactive(Badge.NewCollectionDoll, 0);
        Assert.True(Badges.IsNewCollectionDoll());

        Merge("""{"PUPPET_THEATER":{"P1":9}}""");
        Assert.False(Badges.IsNewCollectionDoll());
    }

    [Fact]
    public void Costumes_are_new_when_the_table_grows_or_a_level_opens_one()
    {
        Tables.m_ListOfCostumeData = [new() { ITEM_CODE = 40, LEVEL = 2 }];
        Badges.ConfirmCostumeUI();
        Badges.CheckNewCostumeItem();
        Assert.False(Badges.IsNewCostume());

        // Costume 41 cannot be worn yet at the player's level, but the longer table is news by
        // itself.
        Tables.m_ListOfCostumeData.Add(new() { ITEM_CODE = 41, LEVEL = 2 });
        Assert.True(Badges.IsNewCostume());

        Badges.ConfirmCostumeUI();
        User.PROFILE.LEVEL = 2;
        Badges.CheckNewCostumeItem();
        // Level 2 opens both costumes, and the badge carries the code of the first, 40.
        Assert.Equal((true, 40), (Badges.IsNewCostume(), Badges.GetActiveValue(Badge.OpenNewCostume)));
    }
}
