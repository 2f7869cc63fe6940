/*
 * Drives the layout editor scene and reads back the JSON tables it saves. The constructor points
 * the editor at the journey's own data folder, so that saves go there, while the path of the
 * source tables is kept for comparison. Tests choose a mode and an item, click tiles and then
 * check through Saved or SavedTile, which tap Save before they read. The helpers share the one
 * Journey that is made for each test and disposed after it.
 */
using BloomDrop.Protocol;

namespace BloomDrop.Journeys;

public sealed class LayoutToolJourneys : IDisposable
{
    private static readonly GridCell Free = LobbySteps.Start;

    /// <summary>
    /// The order matters: the scene must be open before the editor is asked for its folder, and
    /// _sources must keep that folder before the constructor body replaces it.
    /// </summary>
    private readonly Journey _game = Journey.InScene("EditLobby");
    private readonly string _sources = TileEditorManager.Instance.TableFolder;

    public LayoutToolJourneys() => TileEditorManager.Instance.TableFolder = _game.DataFolder;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Saving_without_a_change_writes_the_tables_as_they_are()
    {
        _game.Tap("Save");
        // Only line endings are evened out, and only on the source side; the saved text must
        // otherwise match to the character and use "\n" itself.
        foreach (var table in new[] { "BUILDING_DEFAULT", "TILE", "BUILDING_DECO", "DECO_LOCAL_POS", "BUILDING_AREA" })
            Assert.Equal(Text(_sources, table).ReplaceLineEndings("\n"), Text(_game.DataFolder, table));
    }

    [Fact]
    public void A_decoration_is_saved_on_its_pivot_alone_and_can_be_removed()
    {
        var covered = Free with { Col = Free.Col + 1 };
        // The second click falls on a cell that the turned bench already covers, so it must not
        // place another one.
        Choose("Deco", LobbySteps.Bench).Tap("Turn").Tap("Confirm").TapAt(PlaceOf(Free)).TapAt(PlaceOf(covered));
        Assert.Null(SavedTile(covered));
        Assert.True(SavedTile(Free) is { DECO_ITEM_CODE: LobbySteps.Bench, DECO_DIRECTION: 2, TYPE: 15 });

        _game.MoveTo(PlaceOf(Free)).PressKey(Key.MouseRight);
        Assert.Null(SavedTile(Free));
    }

    [Fact]
    public void A_doll_under_another_items_footprint_is_not_lost()
    {
        var covered = Free with { Col = Free.Col + 1 };
        _game.Tap("Deco").Do(() => TileEditorManager.Instance.SetSelectedItem(
            TileEditorManager.kTILE_EDIT_TYPE.Doll, LobbySteps.Doll, UserTileData.kDIRECTION.Left));
        _game.TapAt(PlaceOf(covered));
        // The doll is already there when the bench reaches over its cell. The cell keeps its doll
        // and gets no decoration code, since the bench is recorded on its pivot alone.
        Choose("Deco", LobbySteps.Bench).Tap("Turn").Tap("Confirm").TapAt(PlaceOf(Free));
        Assert.True(SavedTile(covered) is { DOLL_ITEM_CODE: LobbySteps.Doll, DECO_ITEM_CODE: 0 });
    }

    [Fact]
    public void Tiles_are_blocked_by_a_click_and_join_an_area_by_its_digit()
    {
        bool IsInThirdArea() =>
            Saved<BuildingAreaTableData>("BUILDING_AREA")[2].AREA.Exists(pos => pos.ToCell() == Free);

        _game.Tap("Tile").TapAt(PlaceOf(Free)).PressKey(Key.D3).Picture(nameof(TileEditorTopbar));
        Assert.False(SavedTile(Free)!.IS_INSTALLABLE);
        Assert.True(IsInThirdArea());

        // The check above tapped Save, so the pointer must return to the tile before the digit is
        // pressed. The same digit a second time takes the tile out again.
        _game.MoveTo(PlaceOf(Free)).PressKey(Key.D3);
        Assert.False(IsInThirdArea());
    }

    [Fact]
    public void A_group_decoration_goes_only_where_its_group_has_a_place()
    {
        const int parcels = 17052;
        // First creates the place that the parcels need; the row saved for it carries building
        // 100003 and group 3.
        _game.Tap("GroupDeco").TapAt(PlaceOf(Free)).Type("3").Tap("Slot3").Tap("Confirm");
        Choose("GroupDeco", parcels).Tap("Slot3").Tap("Confirm");
        // The first click is on a tile without a group and must do nothing; the second is on the
        // group's own place.
        _game.TapAt(PlaceOf(Free with { Row = Free.Row - 1 })).TapAt(PlaceOf(Free));

        var places = Saved<BuildingDecoTableData>("BUILDING_DECO").FindAll(row => row.DECO_ITEM_CODE == parcels);
        // One parcels row is in the tables beforehand, so a total of two means that just one click
        // took effect. The new row comes last.
        Assert.Equal(2, places.Count);
        Assert.Equal((100003, Free), (places[1].BUILDING_ITEM_CODE, places[1].POS.ToCell()));
        Assert.Null(SavedTile(Free));
    }

    [Theory]
    [InlineData("Deco")]
    [InlineData("GroupDeco")]
    public void Taking_a_group_decoration_away_leaves_its_place_to_the_group(string mode)
    {
        const int parcels = 17052;
        _game.Tap("GroupDeco").TapAt(PlaceOf(Free)).Type("3").Tap("Slot3").Tap("Confirm");
        Choose("GroupDeco", parcels).Tap("Slot3").Tap("Confirm").TapAt(PlaceOf(Free));
        // Switching to another mode, with another item chosen, must not change what the right
        // click removes.
        if (mode == "Deco")
            Choose("Deco", LobbySteps.Bench).Tap("Confirm");

        _game.MoveTo(PlaceOf(Free)).PressKey(Key.MouseRight);
        // The editor's own tile is checked as well as the saved table, since both must keep the
        // group when the item goes.
        var tile = TileEditorManager.Instance.Grid.Find(Free)!.TileTableData;
        Assert.True(tile is { GROUP_CODE: 3, DECO_ITEM_CODE: 0 });
        var place = Saved<BuildingDecoTableData>("BUILDING_DECO").Single(row => row.POS.ToCell() == Free);
        Assert.True(place is { BUILDING_ITEM_CODE: 100003, GROUP_CODE: 3, DECO_ITEM_CODE: 0 });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_blocked_tile_given_a_group_is_saved_blocked(bool isBlockedFirst)
    {
        void Block() => _game.Tap("Tile").TapAt(PlaceOf(Free));
        if (isBlockedFirst)
            Block();
        _game.Tap("GroupDeco").TapAt(PlaceOf(Free)).Type("3").Tap("Slot3").Tap("Confirm");
        if (!isBlockedFirst)
            Block();

        // Either order must save the same: the tile's row is blocked and carries no group, while
        // the group's place lives on in BUILDING_DECO.
        Assert.True(SavedTile(Free) is { IS_INSTALLABLE: false, GROUP_CODE: 0, BUILDING_ITEM_CODE: 0 });
        Assert.Contains(Saved<BuildingDecoTableData>("BUILDING_DECO"), row => row.POS.ToCell() == Free);
    }

    [Fact]
    public void Buildings_and_offsets_are_dragged_into_place()
    {
        var tables = TableManager.Instance;
        var stood = tables.GetBuildingDefaultDatas()[4].POS;
        var seat = tables.GetDollLocalPos(LobbySteps.Bench, UserTileData.kDIRECTION.Left);
        var glasshouse = Journey.PlaceOf(_game.All<TileEditorBuilding>()[4].Node);
        var pull = new Vector2(150, 0);

        _game.Tap("Building").Drag(glasshouse, glasshouse + pull);
        // The pull of 150 on the screen moves the building by more than 150 in its table's units,
        // so only a lower bound is checked. In the seat view below, the same pull comes to exactly
        // 100.
        Assert.True(Saved<BuildingDefaultTableData>("BUILDING_DEFAULT")[4].POS.X > stood.X + pull.X);

        Choose("Deco", LobbySteps.Bench).Tap("Seat").Drag(Screen.Size / 2, Screen.Size / 2 + pull).Tap("Keep").Back();
        Assert.Equal(seat + new Vector2(100, 0), Saved<DecoLocalPosTableData>("DECO_LOCAL_POS")[0].DOLL_POS);
    }

    private static string Text(string folder, string table) => File.ReadAllText(Path.Combine(folder, $"{table}.json"));

    private static Vector2 PlaceOf(GridCell cell) => Journey.PlaceOf(TileEditorManager.Instance.Grid.Find(cell)!.Node);

    private Journey Choose(string mode, int itemCode) =>
        _game.Tap(mode).Tap("ChooseDeco").Tap<TileEditorItemSlot>(slot => slot.ItemCode == itemCode);

    /// <summary>
    /// Taps Save on each call so that the file holds the editor's present state. This also moves
    /// the pointer off the tile it was on.
    /// </summary>
    private List<T> Saved<T>(string table) where T : class, new() =>
        Engine.Records.ReadList<T>(Json.Parse(Text(_game.Tap("Save").DataFolder, table)));

    /// <summary>
    /// Null means that the table has no row for the cell, which is how an untouched or cleared tile
    /// is saved.
    /// </summary>
    private TileTableData? SavedTile(GridCell cell) =>
        Saved<TileTableData>("TILE").Find(row => row.POS.ToCell() == cell);
}
