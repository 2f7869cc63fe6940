/*
 * Gives the lobby its grid size, layout, areas and doll messages, and finds the building or
 * decoration that belongs to a code or cell.
 */
namespace BloomDrop.Backend;

public sealed partial class Tables
{
    private const int LobbyLinesKey = 4000;
    private const int LobbyColumnsKey = 4001;

    /// <summary>
    /// Both numbers come from the VALUE table, so a missing row makes that side 0.
    /// </summary>
    public LobbyGrid LobbyGrid => new(Value(LobbyLinesKey), Value(LobbyColumnsKey));

    public IReadOnlyList<TileRow> Tiles => Rows<TileRow>("TILE");

    public IReadOnlyList<TileRow> GroupPlaces => Rows<TileRow>("BUILDING_DECO");

    public IReadOnlyList<LobbyAreaRow> LobbyAreas => Rows<LobbyAreaRow>("MAP");

    public IReadOnlyList<DollMessageRow> DollMessages => Rows<DollMessageRow>("DOLL_MESSAGE");

    public DecorationRow? Decoration(int itemCode) => Decorations.FirstOrDefault(row => row.ItemCode == itemCode);

    /// <summary>The slot of the building whose area holds a cell; 0 in the open village.</summary>
    public int BuildingTypeAt(GridCell cell)
    {
        var area = Rows<BuildingAreaRow>("BUILDING_AREA").FirstOrDefault(row => row.Area.Contains(cell));
        // Outside every area the code compared is null, which equals no ItemCode, so the result
        // falls to 0.
        return Rows<BuildingRow>("BUILDING").FirstOrDefault(row => row.ItemCode == area?.BuildingItemCode)?.Type ?? 0;
    }
}
