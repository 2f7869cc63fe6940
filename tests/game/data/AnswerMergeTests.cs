/*
 * Checks how a server answer in JSON becomes player state. SignIn replaces the player with one
 * built from the answer, while Merge applies a later answer to the player already there; both end
 * in the shared User that the assertions read. Table rows and values are set first where a section
 * needs them to be understood, as purchases need store rows and map cells need the column range.
 * The remaining tests pin the edge cases: removal by null, repeated entries, the server clock and
 * unreadable values.
 */
using System.Text.Json;

namespace BloomDrop.Game.Tests;

public class AnswerMergeTests : DataFixture
{
    [Fact]
    public void Signing_in_builds_a_new_player_from_every_section()
    {
        // A column range of 100 splits the map key 205 into 2 and 5, the cell the MATRIX assertion
        // below expects.
        SetValue(Constants.kVALUE_COL_RANGE, 100);
        // Product 7 has a row and product 8 has none, so the purchase of 8 in the answer is
        // dropped and PURCHASE.Single() holds.
        Tables.m_ListOfStoreData = [new() { INDEX = 7, SALE = true }];
        Tables.m_ListOfAchievementWeeklyData = Rows<AchievementTableData>("""[{"INDEX":60000,"TYPE":3}]""");
        // Gives the old player tutorial 99. It must be gone after SignIn, or TUTORIAL.Single()
        // below would fail.
        Merge("""{"TUTORIAL":{"99":1}}""");

        // PUPPET_THEATER and PIGGY_BANK carry a plain DT beside their entries, and that key must
        // not become an entry itself. Numbers in quotes, such as the DECO_UID and the consecutive
        // reward, are still read as numbers in these places.
        SignIn("""
            { "CRDT": 1800000000123, "PROFILE": { "LEVEL": 4, "NICKNAME": "7IaU" },
              "ACHIEVEMENT_COUNT": { "2": { "COUNT": 5 } }, "ACHIEVEMENT_WEEKLY": { "60000": { "COUNT": 6 } },
              "ACHIEVEMENT_DAILY_BONUS": { "1": 9 }, "ACHIEVEMENT_WEEKLY_BONUS": { "2": 9 },
              "FIRST_ACQUISITION": { "31": 9 }, "ALBUM": { "3": 1 }, "COUPON": { "HELLO": 1 },
              "ENERGY_DRINK": { "1800000000001": 1 }, "CHALLENGE": { "2": { "HIGH_SCORE": 70 } },
              "BALL_SKIN": { "1": 2 }, "BUILDING": { "100": 100001 }, "COSTUME": { "1_2": { "HAT_ITEM": 40 } },
              "FAVORABILITY": { "3": 12 }, "ITEM": { "1800000000002": { "ITEM_CODE": 40, "TYPE": 12, "QTY": 3 } },
              "SEASON_PASS": { "LEVEL": 2, "ROYAL_REWARD": { "1": 9 },
                               "STORY": { "S1": { "DIRECTION_FILE": "S1", "SELECT": { "4": 9 } }, "S2": {} } },
              "EPISODE": { "1": { "STAGE": { "0": { "COUNT": 2, "SELECT": { "5": 9 } } } } },
              "PURCHASE": { "7": { "11": "a" }, "8": { "12": "b" } }, "PROVIDE_PURCHASE": { "7": { "EDDT": 13 } },
              "MAIL": { "5": { "REWARD": [{ "ITEM_CODE": 1002, "QTY": 1 }] } }, "MESSAGE": { "DOLL": { "UID": 8 } },
              "MAP": { "100": { "205": { "DECO_UID": "6", "DIRECTION": 2 } } }, "MAP_AREA": { "1": 1 },
              "PUPPET_THEATER": { "DT": 9, "P1": 9 }, "TUTORIAL": { "100": 9 },
              "FRIEND": { "a": {} }, "FRIEND_REQUEST": { "b": {} }, "FRIEND_RESPONSE": { "c": {} },
              "GIFT": { "SEND_COUNT": 1, "RECEIVE": { "a": 9 } }, "VIP": { "LEVEL": 1 },
              "PIGGY_BANK": { "DT": 9, "2": { "EXP": 30 } },
              "ATTENDANCE": { "MONTHLY": { "DAY": 3, "CONSECUTIVE_REWARD": { "3": "9" } } } }
            """);

        Assert.Equal((1800000000123, 4, "솔"), (User.CRDT, User.PROFILE.LEVEL, User.PROFILE.GetNickname()));
        Assert.Equal(5, User.ACHIEVEMENT_COUNT.Single().COUNT);
        Assert.Equal(6, User.GetAchievementProgressCount(Tables.m_ListOfAchievementWeeklyData[0]));
        Assert.Equal((1, 2), (User.ACHIEVEMENT_DAILY_BONUS.Single(), User.ACHIEVEMENT_WEEKLY_BONUS.Single()));
        Assert.True(User.IsAcquisitionItem(31) && User.HasAlbum(3) && User.HasCoupon("HELLO") && User.IsUnlockMap(1));
        Assert.Equal((1800000000001, 70), (User.ENERGY_DRINK.Single(), User.CHALLENGE.Single().HIGH_SCORE));
        Assert.Equal((100001, 12), (User.BUILDING.Single().BUILDING_CODE, User.GetFavorability(kCHARACTER.Sol)));
        // Three of item 40 are owned and the costume wears one as its hat, so two remain usable.
        Assert.Equal((true, 2), (User.IsEquipItem(1, 40), User.GetUsableCostumeItemCount(40)));
        Assert.True(User.SEASON_PASS.IsObtainRoyalReward(1) && User.HasSeasonSelectIndex("S1", 4));
        // S2 arrives as an empty record, and being listed is not enough to count as cleared.
        Assert.False(User.SEASON_PASS.IsClearStory("S2"));
        Assert.Equal((2, true), (User.GetStageCompleteCount(1, 0), User.HasSelectIndex(1, 0, 5)));
        Assert.Equal(("a", 13), (User.PURCHASE.Single().TRANSACTION_ID, User.PROVIDE_PURCHASE.Single().EDDT));
        Assert.Equal((5, 1002), (User.MAIL.Single().MAIL_ID, User.MAIL[0].REWARD.Single().ITEM_CODE));
        Assert.True(User.GetPivotTileData(6, UILobbyInstaller.kTYPE.All)!.MATRIX.IsSame(2, 5));
        Assert.Equal((8, "P1", 100), (User.DOLL_MESSAGE.UID, User.PUPPET_THEATER.Single(), User.TUTORIAL.Single()));
        // The ids a, b and c come from FRIEND, FRIEND_REQUEST and FRIEND_RESPONSE and give 1, 2
        // and 3; d is in none of them and gives 0.
        Assert.Equal([1, 2, 3, 0], "abcd".Select(uuid => (int)User.GetFriendType($"{uuid}")));
        Assert.Equal((1, true), (User.GIFT.SEND_COUNT, User.GIFT.IsReceiveEnable("a")));
        Assert.Equal((1, 30), (User.VIP.LEVEL, User.PIGGY_BANK.Single().EXP));
        Assert.Equal((3, 9), (User.ATTENDANCE.MONTHLY.DAY, User.ATTENDANCE.MONTHLY.CONSECUTIVE_REWARD.Single().DT));
    }

    [Fact]
    public void A_later_answer_changes_only_what_it_names_and_null_removes()
    {
        SignIn("""
            { "PROFILE": { "LEVEL": 4, "EXP": 10 }, "ACHIEVEMENT_DAILY_BONUS": { "1": 9, "2": 9 },
              "ITEM": { "1": { "ITEM_CODE": 1002, "QTY": 5 }, "2": { "ITEM_CODE": 1010, "QTY": 5 } },
              "ENERGY_DRINK": { "1": 1 }, "MAIL": { "1": {} }, "FRIEND": { "a": {} },
              "EPISODE": { "1": { "STAGE": { "2": { "COUNT": 1, "SELECT": { "5": 9 } } } } } }
            """);

        // Fields left out keep their value, null removes an entry, and the null VIP section must
        // not make the merge fail.
        Merge("""
            { "PROFILE": { "EXP": 30 }, "ACHIEVEMENT_DAILY_BONUS": { "1": 0, "2": "0" }, "VIP": null,
              "ITEM": { "x": {}, "1": { "QTY": 8 }, "2": null }, "ENERGY_DRINK": { "1": null },
              "MAIL": { "1": null }, "FRIEND": { "a": null }, "FRIEND_RECOMMAND": { "b": {} },
              "EPISODE": { "1": { "STAGE": { "2": { "SELECT": { "5": 20, "6": 20 } } } } } }
            """);

        Assert.Equal((4, 30), (User.PROFILE.LEVEL, User.PROFILE.EXP));
        // A plain 0 withdraws bonus 1, but the quoted "0" leaves bonus 2 in place.
        Assert.Equal([2], User.ACHIEVEMENT_DAILY_BONUS);
        // Item 1 keeps its code because the answer sent just a quantity. The entry under x adds
        // nothing and does not fail the merge.
        Assert.Equal((1002, 8), (User.ITEM.Single().ITEM_CODE, User.ITEM[0].QTY));
        Assert.Equal((0, 0, 0), (User.ENERGY_DRINK.Count, User.MAIL.Count, User.FRIEND.Count));
        Assert.Equal("b", User.FRIEND_RECOMMEND.Single().UUID);
        Assert.Equal(1, User.GetStageCompleteCount(1, 2));
        // Choice 5 keeps its first time, 9, although the answer says 20; choice 6 is new and takes
        // 20.
        Assert.Equal([9, 20], User.GetStageData(1, 2)!.SELECT.Select(choice => choice.DT));
    }

    /// <summary>Times in milliseconds after the clock's start, a number in quotes as it is written.</summary>
    [Theory]
    [InlineData("5000", 5000)]
    [InlineData("\"5000\"", 3000)]
    [InlineData("2500", 2500)]
    [InlineData("-3600000", 3000)]
    public void Only_a_number_that_is_not_long_gone_sets_the_clock(string serverTime, long expected)
    {
        var start = NetworkManager.Instance.GetCurrentTime();
        Merge($$"""{"SERVER_DT":{{start + 1000}}}""");
        // The clock now reads start + 3000: 1000 from the first answer and two seconds of running.
        // That is the expected value wherever the second answer is refused. The 2500 row shows
        // that a small step back is accepted, while a time an hour before the start is not.
        Host.StepSeconds(2);

        // The offset is added to start before the quotes go back on, so the quoted row holds a
        // plausible time and is refused for being text.
        var told = serverTime.StartsWith('"') ? $"\"{start + long.Parse(serverTime.Trim('"'))}\""
            : $"{start + long.Parse(serverTime)}";
        Merge($$"""{"SERVER_DT":{{told}}}""");

        Assert.Equal(start + expected, NetworkManager.Instance.GetCurrentTime());
    }

    [Fact]
    public void A_known_tutorial_or_theater_story_does_not_hide_the_later_ones()
    {
        SignIn("""{"TUTORIAL":{"101":1},"PUPPET_THEATER":{"A":1}}""");

        Merge("""{"TUTORIAL":{"100":1,"101":1,"102":1},"PUPPET_THEATER":{"A":1,"B":1}}""");

        // The known 101 stands in the middle of the answer, so a merge that stopped at it would
        // lose 102. New entries are appended in the order of the answer and known ones keep their
        // place.
        Assert.Equal([101, 100, 102], User.TUTORIAL);
        Assert.Equal(["A", "B"], User.PUPPET_THEATER);
    }

    [Fact]
    public void An_item_placed_on_a_cell_of_another_building_is_found_there()
    {
        SetValue(Constants.kVALUE_COL_RANGE, 100);
        // Asks for the cell under building 0 before any answer names it. Whatever that leaves
        // behind, the merges must end with a single tile, and it must belong to building 101.
        User.GetTileData(0, 2, 5);

        Merge("""{"MAP":{"101":{"205":{"DECO_UID":6,"DIRECTION":2}}}}""");
        // Names the same cell again with a doll alone; the decoration from the first answer must
        // survive.
        Merge("""{"MAP":{"101":{"205":{"DOLL_UID":0,"DIRECTION":1}}}}""");

        var tile = Assert.Single(User.TILE);
        Assert.Equal((101, 6, true), (tile.BUILDING_TYPE, tile.DECORATE!.UID, tile.DECORATE.IS_PIVOT));
        Assert.Equal((UserTileData.kDIRECTION.Right, false), (tile.DECORATE.DIRECTION, tile.DOLL!.IS_PIVOT));
        // Decoration 6 occupies the cell for props. A DOLL_UID of 0 leaves a doll record that is
        // no pivot, so the cell still counts as empty for dolls.
        Assert.False(User.IsEmptyTile(tile.MATRIX, UserItemData.kTYPE.Prop));
        Assert.True(User.IsEmptyTile(tile.MATRIX, UserItemData.kTYPE.Doll));
    }

    [Fact]
    public void Gifts_can_be_sent_while_some_friend_has_had_none_today()
    {
        // With no friends there is nobody to send to, so the answer is false, not true by default.
        Assert.False(User.GIFT.IsAllSendEnable());

        // The one gift sent went to somebody who is no longer a friend, so friend a is still
        // waiting. Counting gifts against friends, 1 to 1, would get this wrong.
        SignIn("""{"FRIEND":{"a":{}},"GIFT":{"SEND":{"former friend":9}}}""");
        Assert.True(User.GIFT.IsAllSendEnable());

        Merge("""{"GIFT":{"SEND":{"a":9}}}""");
        Assert.False(User.GIFT.IsAllSendEnable());

        Merge("""{"GIFT":{"SEND":{"a":null}}}""");
        Assert.True(User.GIFT.IsSendEnable("a"));
    }

    [Fact]
    public void A_purchase_told_twice_counts_once()
    {
        // Product 2 has a PID and product 1 has none, which decides how a repeated purchase is
        // recognised below.
        Tables.m_ListOfStoreData = [new() { INDEX = 1, SALE = true }, new() { INDEX = 2, SALE = true, PID = "jam" }];

        Merge("""{"PURCHASE":{"1":{"10":""},"2":{"10":"a"}}}""");
        // Product 1 has empty transaction ids, so its purchases are told apart by key: 10 is known
        // and 11 is new, giving 2. Product 2 repeats transaction "a" under another key and stays
        // at 1.
        Merge("""{"PURCHASE":{"1":{"10":"","11":""},"2":{"11":"a"}}}""");

        Assert.Equal((2, 1), (User.GetPurchaseCount(1), User.GetPurchaseCount(2)));
    }

    /// <summary>
    /// These values have the wrong kind, or a key that cannot be split or parsed, and must raise
    /// JsonException instead of being skipped like the item key x above. No column range is set for
    /// the MAP row, unlike in the tests that place tiles.
    /// </summary>
    [Theory]
    [InlineData("""{"FIRST_ACQUISITION":{"1":"9"}}""")]
    [InlineData("""{"BALL_SKIN":{"1":null}}""")]
    [InlineData("""{"COSTUME":{"1_x":{}}}""")]
    [InlineData("""{"ITEM":{"1":5}}""")]
    [InlineData("""{"EPISODE":{"1":{"STAGE":{"1":{"SELECT":{"1":"soon"}}}}}}""")]
    [InlineData("""{"PIGGY_BANK":{"first":{}}}""")]
    [InlineData("""{"MAP":{"100":{"a lobby without columns":{},"205":{}}}}""")]
    [InlineData("[]")]
    public void An_unreadable_value_fails_the_merge(string answer) => Assert.Throws<JsonException>(() => Merge(answer));
}
