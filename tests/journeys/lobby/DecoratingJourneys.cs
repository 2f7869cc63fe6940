/*
 * Drives the decorating screens of the lobby and compares what is drawn, what the client's user
 * data holds and what the backend has stored. Each test begins its own Journey, with items granted
 * or state changed beforehand where needed, and then chains taps and drags in the order a player
 * would make them. Some tests drop answers through Network.AnswersToLose, so that client and store
 * disagree until a later answer arrives. The helpers at the end pick slots by item code and count
 * benches or drawn decorations.
 */
using BloomDrop.Protocol;
using static BloomDrop.Journeys.LobbySteps;

namespace BloomDrop.Journeys;

public sealed class DecoratingJourneys
{
    private static readonly GridCell Behind = Start with { Row = Start.Row - 1 };
    private static readonly GridCell FurtherBack = Start with { Row = Start.Row - 2 };

    [Fact]
    public void A_decoration_is_tried_out_turned_paid_for_and_still_there_after_a_restart()
    {
        // Try opens the installer before anything is paid; the payment is asked for only after
        // Confirm.
        using var game = Begin().Tap("Inventory").Tap("Shop").Tap<UIDecorateItemSlot>(Is(Bench), "Try");
        game.Tap("Info").Picture(nameof(UIDecoInfoPopup)).Back().Back().Tap("Turn").Tap("Confirm").Tap("Pay");
        Assert.True(game.IsOpen<UIDecorate>());
        Assert.Equal(0, game.Stored(player => player.Holding(ItemCodes.Feather)));

        game.Relaunch();
        Assert.Equal(Start, game.CellOf(Bench));
        // Turned once, the bench reaches into the next column. With Start at row 10, column 10,
        // the cell (10, 11) is taken and (9, 9) is free.
        Assert.False(Tile(Start with { Col = Start.Col + 1 }).IsEmpty(UILobbyInstaller.kTYPE.Decorate));
        Assert.True(Tile(new GridCell(Start.Row - 1, Start.Col - 1)).IsEmpty(UILobbyInstaller.kTYPE.Decorate));
    }

    [Fact]
    public void A_purchase_whose_answer_was_lost_and_not_asked_for_again_shows_once_the_player_comes_back()
    {
        using var game = Begin().Tap("Inventory").Tap("Shop");
        var (feathers, benches) = (DataManager.Instance.GetItemQty(ItemCodes.Feather), BenchesOf(game.User));
        // So is the answer of the refresh that follows at once.
        game.Network.AnswersToLose = 2;
        game.Tap<UIDecorateItemSlot>(Is(Bench), "Buy").Tap("Pay").Tap("No");
        // The store is read apart from the client. The client still has the old pair while the
        // stored pair has moved on, which shows that only the answer was lost and not the
        // purchase.
        var stored = game.Stored(player => (player.Holding(ItemCodes.Feather), BenchesOf(player.State)));
        Assert.Equal((feathers, benches), (DataManager.Instance.GetItemQty(ItemCodes.Feather), BenchesOf(game.User)));
        Assert.NotEqual((feathers, benches), stored);

        // Coming back makes the client catch up with the store, so from here on its counts must
        // equal the stored pair.
        game.Back().StayAway(TimeSpan.FromMinutes(1));

        Assert.Equal(stored, (DataManager.Instance.GetItemQty(ItemCodes.Feather), BenchesOf(game.User)));
        game.Tap("Inventory").Tap<UIInventoryItemSlot>(Is(Bench), "Place");
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("put away")]
    public void A_change_whose_answer_came_with_a_later_one_is_drawn_as_it_was_stored(string change)
    {
        using var game = Begin(player => player.Grant(Bench, 1));
        game.Tap("Inventory").Tap<UIInventoryItemSlot>(Is(Bench), "Place").Tap("Confirm").Back();
        Assert.Equal(Start, game.CellOf(Bench));
        // The village has a bench from the start, so the granted one is found as the last in the
        // list. Its UID tells the two apart, which the item code cannot.
        var bench = game.User.ITEM.FindLast(item => item.ITEM_CODE == Bench)!.UID;
        // The covered cells are kept as offsets from Start, so that the footprint can be worked
        // out for another pivot. An offset of (0, 1) with the pivot at FurtherBack gives
        // (Start.Row - 2, Start.Col + 1).
        var reach = game.User.TILE.FindAll(tile => tile.DECORATE?.UID == bench)
            .ConvertAll(tile => (Rows: tile.MATRIX.ROW - Start.Row, Cols: tile.MATRIX.COL - Start.Col));
        // With a single covered cell, the checks below would say nothing about the cells beside
        // the pivot.
        Assert.True(reach.Count > 1);
        List<GridCell> Footprint(GridCell pivot) =>
            reach.ConvertAll(step => new GridCell(pivot.Row + step.Rows, pivot.Col + step.Cols));

        game.Lift(Start);
        if (change == "moved")
            game.Carry(Start, FurtherBack);
        game.Network.AnswersToLose = 1;
        // The change is stored but its answer is lost. After the retry is declined, Cancel leaves
        // the installer, and the bench must end up where the store has it, not where it was
        // lifted.
        game.Tap(change == "moved" ? "Confirm" : "PutAway").Tap("No").Tap("Cancel");
        game.Do(() => NetworkManager.Instance.ReqRefreshUserData(null));

        GridCell? stored = change == "moved" ? FurtherBack : null;
        // A bench put away covers nothing, so the list is empty and the whole footprint at Start
        // has to be free.
        List<GridCell> covered = stored is { } pivot ? Footprint(pivot) : [];
        Assert.Equal(stored, game.CellOf(Bench));
        Assert.Equal(0, DecorationsDrawnOn(game, Start));
        Assert.All(covered, cell => Assert.Equal(bench, Tile(cell).GetItemUID(UILobbyInstaller.kTYPE.Decorate)));
        // Cells that the old and the new footprint share are left out, since they rightly stay
        // taken.
        Assert.All(
            Footprint(Start).Except(covered),
            cell => Assert.True(Tile(cell).IsEmpty(UILobbyInstaller.kTYPE.Decorate)));
        // Lifting it once more shows that the moved bench can also be touched at its new place;
        // after putting away there is nothing to lift.
        if (stored is { } place)
            Assert.True(DecorationsDrawnOn(game, place) == 1 && game.Lift(place).IsOpen<UILobbyInstaller>());
    }

    [Fact]
    public void A_decoration_put_away_whose_answer_was_lost_is_offered_to_be_placed_once_news_of_it_comes()
    {
        using var game = Begin().Tap("Inventory");
        // The bench is followed by its UID, because the very slot that puts it away must
        // afterwards offer to place it.
        var bench = game.User.ITEM.First(item => item.ITEM_CODE == Bench && game.User.IsInstalledItem(item.UID)).UID;
        Func<UIInventoryItemSlot, bool> isBench = slot => slot.GetItemUID() == bench;
        game.Network.AnswersToLose = 1;

        // The refresh that follows the retry declined brings the news.
        game.Tap(isBench, "PutAway").Tap("No");

        Assert.False(game.User.IsInstalledItem(bench));
        new Monkey(game, seed: 1).LookClosely();
        Assert.True(game.Tap(isBench, "Place").IsOpen<UILobbyInstaller>());
    }

    [Fact]
    public void Putting_a_wide_item_away_frees_every_cell_that_it_covered()
    {
        using var game = Begin();
        var bench = game.User.ITEM.First(item => item.ITEM_CODE == Bench).UID;
        // The cells are noted before the bench is put away, as afterwards no tile refers to its
        // UID any more.
        var covered = game.User.TILE.FindAll(tile => tile.DECORATE?.UID == bench).ConvertAll(tile => tile.MATRIX);
        Assert.True(covered.Count > 1);

        game.Tap("Inventory").Tap<UIInventoryItemSlot>(Is(Bench), "PutAway");

        Assert.All(covered, cell => Assert.True(game.User.IsEmptyTile(cell, UserItemData.kTYPE.Furniture)));
    }

    [Fact]
    public void Buying_needs_the_price_and_room_in_the_inventory()
    {
        const int armchair = 17004;
        // The limit is set relative to the decorations already held, so the purchases below can
        // reach it whatever the village starts with.
        using var game = Begin(player => player.State.DecoInventorySize = player.State.DecoQty + 2);
        game.Tap("Inventory").Tap("Shop").Tap<UIDecorateItemSlot>(Is(armchair), "Buy").Tap("Pay");
        // The armchair costs more than the player has, so Pay leaves the popup open and it has to
        // be closed by Back.
        Assert.True(game.IsOpen<UIDecoratePaymentPopup>());

        game.Back().Tap<UIDecorateItemSlot>(Is(Toadstool), "Buy").Tap("Pay");
        Assert.True(game.Shows("2880"));

        game.Tap<UIDecorateItemSlot>(Is(Toadstool), "Buy");
        // Lack of room is told at Buy already, by message 10616, before a payment popup can open.
        Assert.True(game.Shows(10616));
        Assert.False(game.IsOpen<UIDecoratePaymentPopup>());
    }

    [Fact]
    public void An_item_follows_each_drag_from_where_it_stands()
    {
        // Each Carry begins at the cell where the last one ended, so an item that had not followed
        // would not be under the next press.
        using var game = WithToadstool().Lift(Start).Carry(Start, Behind).Carry(Behind, FurtherBack);
        // A single press wanders back to Start and returns before it is released; only the last
        // position may count.
        game.Press(Above(FurtherBack)).MoveTo(Above(Start)).MoveTo(Above(FurtherBack)).Release().Tap("Confirm");
        Assert.Equal(FurtherBack, game.CellOf(Toadstool));
        Assert.True(Tile(Start).IsEmpty(UILobbyInstaller.kTYPE.All));

        game.Lift(FurtherBack).Tap("PutAway");
        Assert.Null(game.CellOf(Toadstool));
        Assert.True(game.CanTap("Stages"));
        Assert.Null(game.Relaunch().CellOf(Toadstool));
    }

    [Fact]
    public void A_taken_place_cannot_be_confirmed_and_cancelling_puts_the_item_back()
    {
        const int fountain = 17012;
        using var game = WithToadstool();
        // Counted before the lift, so that cancelling can be shown neither to lose a decoration
        // nor to draw one twice.
        var standing = game.All<UILobbyDeco>().Count;
        // The fountain stands on the target cell, which makes the place a taken one.
        game.Lift(Start).Carry(Start, game.CellOf(fountain)!.Value).Picture("InstallerRefusing");
        Assert.False(game.CanTap("Confirm"));

        game.Tap("Cancel");
        Assert.Equal(Start, game.CellOf(Toadstool));
        Assert.Equal(standing, game.All<UILobbyDeco>().Count);
    }

    [Fact]
    public void What_belongs_to_a_building_or_to_a_locked_area_cannot_be_lifted()
    {
        const int seedlingTable = 17050;
        const int swing = 17007;
        using var game = Begin();
        var table = game.CellOf(seedlingTable)!.Value;
        // A point slightly left of the table's own place, where no touch area is hit. Holding
        // there must not lift the table either.
        var bareCorner = PlaceOf(table) + new Vector2(-30, 0) / View.Size;
        Assert.Null(TouchArea.At(bareCorner));
        foreach (var point in new[] { Above(table), bareCorner, Above(game.CellOf(swing)!.Value) })
            Assert.False(game.Hold(point, seconds: 0.7f).IsOpen<UILobbyInstaller>());

        // The inventory keeps the same rule in two ways: the swing has a slot but putting it away
        // is refused with message 10615, while the table is not listed at all.
        game.Tap("Inventory").Tap<UIInventoryItemSlot>(Is(swing), "PutAway");
        Assert.True(game.Shows(10615));
        Assert.DoesNotContain(game.All<UIInventoryItemSlot>(), slot => slot.ItemCode == seedlingTable);
    }

    [Fact]
    public void The_open_decoration_shop_shows_the_feathers_and_acme_that_an_answer_brings()
    {
        using var game = Begin().Tap("Inventory").Tap("Shop");

        // The grant goes into the store behind the client's back, so the open shop can learn of it
        // only from an answer that comes after the absence.
        game.Seed(player => player.Grant(ItemCodes.Acme, 90)).StayAway(TimeSpan.FromHours(15));

        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_decoration_put_away_under_the_placed_filter_stays_listed_as_it_was_shown()
    {
        using var game = Begin().Tap("Inventory").Tap("Filter").Tap("Installed");

        game.Tap<UIInventoryItemSlot>(Is(Bench), "PutAway");

        // The bench no longer passes the Installed filter, yet its slot stays: putting an item
        // away does not filter the list anew.
        Assert.Contains(game.All<UIInventoryItemSlot>(), slot => slot.ItemCode == Bench);
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void The_inventory_finds_filters_and_puts_away()
    {
        using var game = Begin(player => player.Grant(Toadstool, 1)).Tap("Inventory");
        var view = View.View;
        // A tap on the slot itself, with no button named, moves the village view; the half second
        // gives that movement time.
        game.Tap<UIInventoryItemSlot>(Is(Bench)).Wait(0.5f).Picture(nameof(UIInventory));
        Assert.NotEqual(view, View.View);

        game.Tap<UIInventoryItemSlot>(Is(Bench), "PutAway").Tap("Filter").Picture("InventoryFilter").Tap("Installable");
        // Installable leaves the bench that was just put away and the granted toadstool that was
        // never placed. The comparison also fixes their order.
        Assert.Equal([Bench, Toadstool], game.All<UIInventoryItemSlot>().Select(slot => slot.ItemCode));
        Assert.True(game.Tap("Dolls").Picture("InventoryEmpty").Shows(103065));
    }

    [Fact]
    public void Each_shelf_lists_the_kind_of_its_tab_and_a_category_remembers_its_own()
    {
        using var game = Begin().Tap("Inventory");
        IEnumerable<UserItemData.kTYPE> Kinds() =>
            game.All<BaseShelfSlot>().Select(slot => TableManager.Instance.GetDecorateData(slot.ItemCode)!.TYPE);

        // Another tab is chosen under Dolls in between. Returning to Decorations must bring back
        // Prop, so each category has to keep its own choice.
        game.Tap("Prop").Tap("Dolls").Tap("SpecialDoll").Tap("Decorations");
        // Distinct reduces a shelf of one kind to a single entry; a mixed shelf gives more and an
        // empty one none, and both fail.
        Assert.Equal([UserItemData.kTYPE.Prop], Kinds().Distinct());
        game.Tap("Shop").Tap("Structure");
        Assert.Equal([UserItemData.kTYPE.Structure], Kinds().Distinct());
    }

    [Fact]
    public void A_doll_snaps_onto_a_seat_and_has_a_letter_now_and_then()
    {
        using var game = Begin(player => player.Grant(Doll, 1));
        // A bench covers several tiles, so the pivot is picked out: it is the cell where the doll
        // is expected to sit.
        var bench = game.User.TILE.First(tile => tile.DECORATE is { IS_PIVOT: true } seat
            && game.User.GetItemCode(seat.UID) == Bench).MATRIX.ToCell();
        game.Tap("Inventory").Tap("Dolls").Tap("Place");
        // The doll is dropped one row and one column short of the pivot and must snap to it. With
        // the pivot at (10, 10), it is let go at (9, 9) and found at (10, 10).
        game.Carry(Start, new GridCell(bench.Row - 1, bench.Col - 1));
        // A doll that has snapped onto a seat cannot be turned by the player.
        Assert.False(game.CanTap("Turn"));

        game.Tap("Confirm").Back().Wait(1.5f).Picture("DollWithLetter");
        Assert.Equal(bench, game.CellOf(Doll));

        // Two rounds show that a letter comes again after the pause. The message index is read
        // anew each time, because the next letter may have other words.
        for (var letter = 0; letter < 2; letter++)
        {
            var words = TableManager.Instance.GetDollMessageTableData(game.User.DOLL_MESSAGE.MESSAGE_INDEX)!.SCRIPT;
            Assert.True(game.Tap("Letter").Picture("DollMessage").Shows(words.GetString()));
            // Once read, the letter closes and five seconds are not enough for a new one; the
            // pause below has to pass first.
            Assert.False(game.Wait(5).Shows(words.GetString()) || game.CanTap("Letter"));
            game.StayAway(MessageFunction.Pause);
        }

        Assert.Equal(bench, game.Relaunch().CellOf(Doll));
    }

    [Fact]
    public void The_installer_can_lead_back_to_the_screen_that_opened_it()
    {
        using var game = Begin(player => player.Grant(Doll, 1));
        var isBack = false;
        // The installer is opened directly, so that the test can set the callback itself. Back
        // must both call it and end the edit mode.
        game.Do(() => Layers.Open<UILobbyInstaller>(Constants.kPREFAB_UI_LOBBY_INSTALLER, installer =>
        {
            installer.InitInstallItem(game.User.GetDollDatas()[0]);
            installer.SetGoBackCallback(() => isBack = true);
        }));
        game.Tap("Back");
        Assert.True(isBack);
        Assert.False(TileManager.Instance.IsEditMode);
    }

    [Fact]
    public void An_installer_that_finds_no_tile_in_the_middle_keeps_its_item_until_there_is_one()
    {
        using var game = Begin(player => player.Grant(Toadstool, 1));
        game.Do(Initialization.RestartFromTitle).UntilSignedIn().Press(Screen.DesignSize / 2).Release();
        // Stopping two steps into the loading screen catches the lobby before a tile lies under
        // the centre of the camera, which the next check confirms.
        game.Until(game.IsOpen<UILobbyLoading>).Step(2);
        Assert.Null(TileManager.Instance.GetCameraCenterTile());

        var toadstool = game.User.ITEM.FindLast(item => item.ITEM_CODE == Toadstool)!;
        game.Do(() => Layers.Open<UILobbyInstaller>(
            Constants.kPREFAB_UI_LOBBY_INSTALLER, installer => installer!.InitInstallItem(toadstool)));
        // The installer stays open through the rest of the loading, and its buttons are used only
        // when tiles are there. Confirm then ends in message 2504 and the toadstool remains
        // without a cell.
        game.Until(() => !game.IsOpen<UILobbyLoading>()).Settle().Tap("Turn").Tap("Confirm");
        Assert.True(game.Shows(2504));
        Assert.Null(game.CellOf(Toadstool));
    }

    [Fact]
    public void What_stands_where_another_item_reaches_keeps_its_own_place()
    {
        var beside = Start with { Col = Start.Col + 1 };
        using var game = Begin(player =>
        {
            // Both items are put into the store directly, which allows an overlap: the bench
            // facing right reaches from Start into the next column, where the toadstool stands.
            var village = new Backend.Village(player);
            village.Put(player.Owned(player.Grant(Bench, 1)), Start, Backend.Facing.Right);
            village.Put(player.Owned(player.Grant(Toadstool, 1)), beside, Backend.Facing.Left);
        });

        Assert.Equal(Toadstool, Tile(beside).GetItemData(UILobbyInstaller.kTYPE.Decorate)?.ITEM_CODE);
        Assert.Equal(Bench, Tile(Start).GetItemData(UILobbyInstaller.kTYPE.Decorate)?.ITEM_CODE);
        // The overlap must not cost either item its picture, so as many decorations are drawn as
        // the player's data counts.
        Assert.Equal(game.User.DECO_QTY, game.All<UILobbyDeco>().Count);
    }

    /// <summary>
    /// A drawn decoration hangs under the node of its tile, so counting by parent finds leftovers
    /// and doubles that the tile data alone would not reveal.
    /// </summary>
    private static int DecorationsDrawnOn(Journey game, GridCell cell) =>
        game.All<UILobbyDeco>().Count(deco => deco.Node.Parent == Tile(cell).Node);

    private static int BenchesOf(UserData user) => user.ITEM.Count(item => item.ITEM_CODE == Bench);

    private static int BenchesOf(PlayerState state) => state.Item.Values.Count(item => item.ItemCode == Bench);

    /// <summary>
    /// Written for the base slot and still usable for inventory and shop slots, since Func accepts
    /// a more derived argument type.
    /// </summary>
    private static Func<BaseShelfSlot, bool> Is(int itemCode) => slot => slot.ItemCode == itemCode;

    /// <summary>
    /// Places the toadstool through the inventory, which sets it down at Start, and goes back so
    /// that the lobby is ready for a lift.
    /// </summary>
    private static Journey WithToadstool() => Begin(player => player.Grant(Toadstool, 1))
        .Tap("Inventory").Tap<UIInventoryItemSlot>(Is(Toadstool), "Place").Tap("Confirm").Back();
}
