/*
 * Checks the rules for placing, moving and lifting furniture and dolls in the lobby, along with
 * opening areas, setting the piggy bank and reading the dolls' letters. A test grants an item to
 * get its uid, installs that uid on a cell, and then moves or collects it by naming both the uid
 * and the cell it stands on. Refusals are told apart by error code, so the setup must satisfy the
 * other rules or a different code comes back. Successes are read from the answer or from the
 * player's state.
 */
using static BloomDrop.Protocol.Api;

namespace BloomDrop.Backend.Tests;

public sealed class LobbyTests : IDisposable
{
    /// <summary>
    /// Covers two cells. Facing left with its pivot at (34, 24), it also takes (33, 23), one row
    /// and one column lower.
    /// </summary>
    private const int Bench = 17001;
    private const int TeaTable = 17003;
    private const int SeedlingTable = 17050;
    private const int Doll = 31001;

    // Bunting: six cells long and one wide.
    private const int Bunting = 17021;

    /// <summary>
    /// Must be empty after sign-in, together with (33, 23), or the first bench would be refused
    /// before the rule under test is reached.
    /// </summary>
    private static readonly GridCell Free = new(34, 24);

    // Room for the bunting whichever way it faces.
    private static readonly GridCell Roomy = new(36, 24);

    /// <summary>
    /// xUnit creates the class anew for each test case, so each one starts with its own backend and
    /// player.
    /// </summary>
    private readonly TestBackend _backend = new();
    private readonly TestPlayer _ann;

    public LobbyTests() => _ann = _backend.SignIn();

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// The first bench covers (34, 24) and (33, 23). A second with its pivot at (33, 23) lands on
    /// the far end; one at (35, 25) has a free pivot, but its own far end falls on (34, 24).
    /// Checking the pivot alone would miss that case. The int.MaxValue row would overflow any
    /// arithmetic done on it before a range check.
    /// </summary>
    [Theory]
    [InlineData("the sky", 14, 24)]
    [InlineData("a locked area", 30, 4)]
    [InlineData("off the grid", int.MaxValue, int.MaxValue)]
    [InlineData("the far end of the other bench", 33, 23)]
    [InlineData("with its own far end on the other bench", 35, 25)]
    public void A_purchase_that_has_no_place_costs_nothing(string where, int row, int column)
    {
        Install(Grant(Bench), Free);
        var answer = _ann.AssertRefused(
            ErrorCode.NoPlace,
            kAPI_NAME_DECO,
            kAPI_TYPE_DECO_PURCHASE_AND_INSTALL,
            [("ITEM_CODE", Bench), ("ITEM_DIRECTION", 1), .. At("INSTALL", new GridCell(row, column))]);
        // No item may be handed out when the place is refused; the case's description serves as
        // the failure message.
        Assert.True(answer["ITEM"] is null, where);
    }

    [Theory]
    [InlineData(SeedlingTable)]
    [InlineData(DecoFunction.PiggyBank)]
    public void What_has_no_price_is_not_for_sale(int itemCode) =>
        _ann.AssertRefused(ErrorCode.NotAvailable, kAPI_NAME_DECO, kAPI_TYPE_DECO_PURCHASE, ("ITEM_CODE", itemCode));

    /// <summary>
    /// The doll shares the bench's pivot cell but belongs to itself: moving the bench must not
    /// carry it along or drop it.
    /// </summary>
    [Fact]
    public void Moving_sends_the_old_pivot_cleared_and_leaves_the_doll_behind()
    {
        var bench = Grant(Bench);
        var doll = Grant(Doll);
        var next = new GridCell(Free.Row + 1, Free.Col + 1);
        Install(bench, Free);
        Install(doll, Free);

        (string, object)[] move = [("ITEM_UID", bench), ("ITEM_DIRECTION", 2), .. At("REMOVE", Free)];
        var tiles = _ann.Call(kAPI_NAME_DECO, kAPI_TYPE_DECO_MOVE, [.. move, .. At("INSTALL", next)])["MAP"]!["0"]!;
        // A cleared tile is still sent, with uid 0 and its old direction, so that the client
        // learns to empty it. The comparison is on exact text, so property order and extra
        // properties count too.
        Assert.Equal("""{"DIRECTION":1,"DECO_UID":0}""", tiles[$"{KeyOf(Free)}"]!.ToJsonString());
        Assert.Equal($$"""{"DIRECTION":2,"DECO_UID":{{bench}}}""", tiles[$"{KeyOf(next)}"]!.ToJsonString());
        Assert.Equal(doll, _ann.State.Map[0][KeyOf(Free)].DollUid);

        // Repeating the move fails because the bench has left the cell named in REMOVE. It is
        // still placed elsewhere, so installing it a second time is refused as well.
        _ann.AssertRefused(ErrorCode.NotThere, kAPI_NAME_DECO, kAPI_TYPE_DECO_MOVE, [.. move, .. At("INSTALL", next)]);
        AssertNotInstalled(ErrorCode.ItemInLobby, bench, Free);
    }

    /// <summary>
    /// After the answer to the move is lost, a refresh must bring the same tiles, including the
    /// cleared old pivot. A refresh that sent only occupied tiles would leave the bench showing
    /// twice.
    /// </summary>
    [Fact]
    public void A_move_whose_answer_was_lost_is_told_again_tile_for_tile()
    {
        var bench = Grant(Bench);
        Install(bench, Free);
        var next = new GridCell(Free.Row + 1, Free.Col + 1);
        (string, object)[] move = [("ITEM_UID", bench), ("ITEM_DIRECTION", 2), .. At("REMOVE", Free)];
        var lost = _ann.SendWithKey("move", kAPI_NAME_DECO, kAPI_TYPE_DECO_MOVE, [.. move, .. At("INSTALL", next)]);

        var told = _ann.SendAfterLosing(["move"], null, kAPI_NAME_USER, kAPI_TYPE_USER_REFRESH_DATA);

        JsonAssert.Equal(lost["MAP"]!.ToJsonString(), told["MAP"]);
    }

    /// <summary>
    /// A doll may stand on a bare cell, as the first one does. The table's cell is refused because
    /// a table is no seat, and the first doll's cell because it is taken.
    /// </summary>
    [Fact]
    public void A_doll_needs_a_free_seat()
    {
        var table = Free with { Row = Free.Row + 2 };
        Install(Grant(TeaTable), table);
        Install(Grant(Doll), Free);
        AssertNotInstalled(ErrorCode.NoPlace, Grant(Doll), table);
        AssertNotInstalled(ErrorCode.NoPlace, Grant(Doll), Free);
    }

    /// <summary>
    /// The first case aims at the bench's far end, the second at its pivot but facing the other
    /// way. The same doll then sits at the pivot facing left, which shows that neither refusal used
    /// it up or placed it.
    /// </summary>
    [Theory]
    [InlineData(33, 23, Facing.Left)]
    [InlineData(34, 24, Facing.Right)]
    public void A_doll_sits_on_a_bench_only_at_its_own_cell_and_facing_as_it_does(int row, int column, Facing facing)
    {
        Install(Grant(Bench), Free);
        var doll = Grant(Doll);
        _ann.AssertRefused(
            ErrorCode.NoPlace,
            kAPI_NAME_DECO,
            kAPI_TYPE_DECO_INSTALL,
            [("ITEM_UID", doll), ("ITEM_DIRECTION", facing), .. At("INSTALL", new GridCell(row, column))]);

        Install(doll, Free);
        Assert.Equal(doll, _ann.State.Map[0][KeyOf(Free)].DollUid);
    }

    /// <summary>
    /// Installing, buying and moving each have to apply the rule, so all three requests are tried
    /// with the wrong direction.
    /// </summary>
    [Fact]
    public void What_is_too_long_to_turn_keeps_facing_the_way_it_came()
    {
        var fence = Grant(Bunting);
        AssertNotInstalled(ErrorCode.BadValue, fence, Free, Facing.Right);
        _ann.AssertRefused(
            ErrorCode.BadValue,
            kAPI_NAME_DECO,
            kAPI_TYPE_DECO_PURCHASE_AND_INSTALL,
            [("ITEM_CODE", Bunting), ("ITEM_DIRECTION", Facing.Right), .. At("INSTALL", Free)]);

        // The move goes from the cell to itself, so only the direction can be at fault. That it
        // succeeds with direction 1 shows the bunting's own cells do not block it.
        Install(fence, Free);
        (string, object)[] move = [("ITEM_UID", fence), .. At("REMOVE", Free), .. At("INSTALL", Free)];
        _ann.AssertRefused(ErrorCode.BadValue, kAPI_NAME_DECO, kAPI_TYPE_DECO_MOVE, [.. move, ("ITEM_DIRECTION", 2)]);
        _ann.Call(kAPI_NAME_DECO, kAPI_TYPE_DECO_MOVE, [.. move, ("ITEM_DIRECTION", 1)]);
    }

    /// <summary>
    /// Here the doll comes first and the bunting is put over it, facing the other way. One tile
    /// keeps a direction for each, and neither the refused turn nor the accepted move may copy one
    /// onto the other.
    /// </summary>
    [Fact]
    public void A_doll_facing_the_other_way_under_what_is_too_long_to_turn_does_not_turn_it()
    {
        var fence = Grant(Bunting);
        _ann.Call(kAPI_NAME_DECO, kAPI_TYPE_DECO_INSTALL, Installing(Grant(Doll), Roomy, Facing.Right));
        Install(fence, Roomy);

        // The installer offers no turn for it, but a modified game could ask.
        (string, object)[] move = [("ITEM_UID", fence), .. At("REMOVE", Roomy), .. At("INSTALL", Roomy)];
        _ann.AssertRefused(ErrorCode.BadValue, kAPI_NAME_DECO, kAPI_TYPE_DECO_MOVE, [.. move, ("ITEM_DIRECTION", 2)]);
        _ann.Call(kAPI_NAME_DECO, kAPI_TYPE_DECO_MOVE, [.. move, ("ITEM_DIRECTION", 1)]);

        var tile = _ann.State.Map[0][KeyOf(Roomy)];
        Assert.Equal((Facing.Left, Facing.Right), (tile.DecoDirection, tile.DollDirection));
    }

    [Theory]
    [InlineData(SeedlingTable)]
    [InlineData(17007)]
    public void What_belongs_to_a_building_or_a_locked_area_stays(int itemCode)
    {
        // The item is one the player holds from sign-in, and its cell comes from the layout
        // tables. With the right uid and the right cell, the refusal can only come from the item
        // being fixed in place.
        var layout = _backend.Tables.Tiles.Concat(_backend.Tables.GroupPlaces);
        var place = layout.First(row => row.DecoItemCode == itemCode);
        var uid = _ann.State.Item.Values.First(item => item.ItemCode == itemCode).Uid;
        _ann.AssertRefused(
            ErrorCode.CannotLift,
            kAPI_NAME_DECO,
            kAPI_TYPE_DECO_COLLECT,
            [("ITEM_UID", uid), .. At("COLLECT", place.Pos)]);
    }

    /// <summary>
    /// Area 1 is open from the start, so the keys end as 1 and 2. The refused attempt at the lower
    /// level must not add the area.
    /// </summary>
    [Fact]
    public void An_area_opens_at_its_level()
    {
        _ann.AssertRefused(ErrorCode.LevelTooLow, kAPI_NAME_DECO, kAPI_TYPE_DECO_UNLOCK_MAP, ("INDEX", 2));
        _ann.Edit(player => player.State.Profile.Level = 2);
        _ann.Call(kAPI_NAME_DECO, kAPI_TYPE_DECO_UNLOCK_MAP, ("INDEX", 2));
        Assert.Equal([1, 2], _ann.State.MapArea.Keys);
    }

    /// <summary>
    /// The table stands one column beside the bank's place, within the cells that the bank needs.
    /// </summary>
    [Fact]
    public void The_piggy_bank_clears_its_place_and_comes_only_once()
    {
        var place = _backend.Tables.Tiles.First(row => row.DecoItemCode == DecoFunction.PiggyBank).Pos;
        var table = Grant(TeaTable);
        Install(table, place with { Col = place.Col + 1 });

        _ann.Call(kAPI_NAME_PIGGY, kAPI_TYPE_PIGGY_SET, At("INSTALL", place));
        // Setting the bank again is accepted but must not grant a second one.
        _ann.Call(kAPI_NAME_PIGGY, kAPI_TYPE_PIGGY_SET, At("INSTALL", place));
        Assert.Equal(1, _ann.Holding(DecoFunction.PiggyBank));
        // An item that is still placed cannot be installed again, so this succeeds only if the
        // bank sent the table back to the inventory.
        Install(table, Free);
    }

    /// <summary>
    /// The loop runs once more than the daily number of presents, so the last letter arrives
    /// without one. Asking again before the pause is over is refused each time, with or without a
    /// present. All the pauses must fit into one day, or the count would start afresh.
    /// </summary>
    [Fact]
    public void Letters_come_after_a_pause_and_the_first_few_of_a_day_hold_a_present()
    {
        Install(Grant(Doll), Free);
        for (var letter = 0; letter <= MessageFunction.PresentsPerDay; letter++)
        {
            var present = _ann.Call(kAPI_NAME_MESSAGE, kAPI_TYPE_MESSAGE_DOLL_GET)["OBTAIN_ITEM"];
            Assert.Equal(letter < MessageFunction.PresentsPerDay, present?["ITEM_CODE"] is not null);
            _ann.AssertRefused(ErrorCode.NotAvailable, kAPI_NAME_MESSAGE, kAPI_TYPE_MESSAGE_DOLL_GET);
            _backend.Clock.Advance(MessageFunction.Pause);
        }
    }

    /// <summary>
    /// Whether a letter holds a present is settled when it is read, not when it starts waiting. The
    /// refresh records a waiting letter as having none, since the day's presents are used up; the
    /// same letter read a day later must pay.
    /// </summary>
    [Fact]
    public void A_letter_that_waits_past_the_days_turn_holds_the_new_days_present()
    {
        Install(Grant(Doll), Free);
        for (var letter = 0; letter < MessageFunction.PresentsPerDay; letter++)
        {
            _ann.Call(kAPI_NAME_MESSAGE, kAPI_TYPE_MESSAGE_DOLL_GET);
            _backend.Clock.Advance(MessageFunction.Pause);
        }

        _ann.Refresh();
        Assert.True(_ann.State.Message.Doll is { MessageIndex: > 0, IsRewardable: false });

        _backend.Clock.Advance(TimeSpan.FromDays(1));
        var present = _ann.Call(kAPI_NAME_MESSAGE, kAPI_TYPE_MESSAGE_DOLL_GET)["OBTAIN_ITEM"];
        Assert.NotNull(present?["ITEM_CODE"]);
    }

    /// <summary>
    /// Installing the doll makes it the letter's sender. Collecting it must reset the message index
    /// to 0, or a letter would wait from a doll no longer in the lobby.
    /// </summary>
    [Fact]
    public void A_doll_that_is_put_away_gives_up_its_letter()
    {
        var doll = Grant(Doll);
        Install(doll, Free);
        Assert.Equal(doll, _ann.State.Message.Doll.Uid);
        _ann.Call(kAPI_NAME_DECO, kAPI_TYPE_DECO_COLLECT, [("ITEM_UID", doll), .. At("COLLECT", Free)]);
        Assert.Equal(0, _ann.State.Message.Doll.MessageIndex);
    }

    /// <summary>
    /// Builds the row and column fields for one role of a cell: INSTALL with (34, 24) gives
    /// INSTALL_ROW 34 and INSTALL_COL 24.
    /// </summary>
    private static (string, object)[] At(string role, GridCell cell) =>
        [($"{role}_ROW", cell.Row), ($"{role}_COL", cell.Col)];

    private static (string, object)[] Installing(long uid, GridCell cell, Facing facing = Facing.Left) =>
        [("ITEM_UID", uid), ("ITEM_DIRECTION", facing), .. At("INSTALL", cell)];

    private int KeyOf(GridCell cell) => _backend.Tables.LobbyGrid.KeyOf(cell);

    /// <summary>
    /// Adds one item straight to the player's state and returns the uid of that copy, which the
    /// lobby requests need in place of the item code.
    /// </summary>
    private long Grant(int itemCode)
    {
        var uid = 0L;
        _ann.Edit(player => uid = player.Grant(itemCode, 1));
        return uid;
    }

    private void Install(long uid, GridCell cell) =>
        _ann.Call(kAPI_NAME_DECO, kAPI_TYPE_DECO_INSTALL, Installing(uid, cell));

    private void AssertNotInstalled(int code, long uid, GridCell cell, Facing facing = Facing.Left) =>
        _ann.AssertRefused(code, kAPI_NAME_DECO, kAPI_TYPE_DECO_INSTALL, Installing(uid, cell, facing));
}
