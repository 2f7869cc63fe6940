/*
 * Turns the pointer and digit keys into hovering, clicks and area changes, once per update.
 * GetTileAt yields no tile in mode None, before the root is set or over a touch area, and OnUpdate
 * then stops after ending the hover.
 */
namespace BloomDrop.Game;

// Hovering, clicks and the digit keys.
public sealed partial class TileEditorManager
{
    /// <summary>A press that travels further than this has panned the view, and is no click.</summary>
    private const float kCLICK_DISTANCE = 10;

    private static readonly Key[] kSLOT_KEYS = [Key.D1, Key.D2, Key.D3, Key.D4, Key.D5, Key.D6];

    private TileEditorTile? m_HoverTile;
    private Vector2? m_PressPosition;

    protected override void OnUpdate()
    {
        var pointer = Input.Pointer;
        var tile = GetTileAt(pointer.Position);
        // The hover moves before clicks are handled, because a click judges the footprint that the
        // hover stored.
        if (tile != m_HoverTile)
            SetHoverTile(tile);
        if (pointer.WasPressed)
            m_PressPosition = tile is null ? null : pointer.Position;
        if (tile is null)
            return;

        // A press that began off the tiles left null here, and null compared with the limit is
        // false, so its release is no click.
        if (pointer.WasReleased && (m_PressPosition - pointer.Position)?.Length() < kCLICK_DISTANCE)
            tile.OnClickLeftButton();
        else if (Input.WasReleased(Key.MouseRight))
            tile.OnClickRightButton();
        else if (Mode == kEDIT_MODE.Tile && Array.FindIndex(kSLOT_KEYS, Input.WasReleased) is >= 0 and var slot)
            ToggleBuildingArea(tile, UserItemData.kTYPE.Building1 + slot);
    }

    private TileEditorTile? GetTileAt(Vector2 screenPoint)
    {
        if (Mode == kEDIT_MODE.None || m_RootPos is null || TouchArea.At(screenPoint) is not null)
            return null;

        var point = LobbyCameraController.Instance.Camera.ScreenToWorld(screenPoint);
        return Grid.Find(LobbyGrid.CellAt(m_RootPos.ToLocal(point)));
    }

    private void SetHoverTile(TileEditorTile? tile)
    {
        // The old tile is cleared first; its footprint may overlap the new one and would wipe the
        // fresh marks.
        m_HoverTile?.OnHover(false);
        m_HoverTile = tile;
        tile?.OnHover(true);
    }
}
