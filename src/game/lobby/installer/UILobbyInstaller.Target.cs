/*
 * Finds the tile on which the held item would stand, draws it there and judges whether it fits.
 * Drags, turns and first placement all end in UpdatePos, which sets m_TouchTile, moves the item
 * with its buttons and repaints the tiles it would cover. The verdict comes from IsInstallEnable,
 * which hands a Placement the grid's shape and Look as its view of the cells. Begin must have set
 * the item, its type and its table row before any of this runs.
 */
namespace BloomDrop.Game;

// Where the item would go, and whether it fits there.
public sealed partial class UILobbyInstaller
{
    private const string kACTIVE_CONFIRM_BUTTON_NAME = "TileCheck_On";
    private const string kDEACTIVE_CONFIRM_BUTTON_NAME = "TileCheck_Off";
    private const string kCLIP_HELD = "M_Hold";

    private Texture m_Texture = null!;
    private Node m_RootOfItemTexture = null!;
    private Node m_RootOfRotateButton = null!;
    private TouchArea m_HandleOfDoll = null!;
    private Sprite m_SpriteOfConfirmButton = null!;
    private Button m_ColliderOfConfirmButton = null!;
    private UILobbyTile? m_TouchTile;
    /// <summary>
    /// The tile the item stood on when the drag began. Steps are counted from it, since m_TouchTile
    /// itself changes during the drag.
    /// </summary>
    private UILobbyTile? m_MovePivotTile;
    private UserTileData.kDIRECTION m_Direction = UserTileData.kDIRECTION.Left;
    private List<UILobbyTile> m_ListOfTargetTile = [];
    private SpineObject? m_SpineOfDoll;

    private MatrixData ItemSize => TileManager.GetTileItemSize(m_ItemData.ITEM_CODE, m_Type);

    private MatrixData? GroupPos => TableManager.Instance.GetGroupPos(m_DecorateTableData?.GROUP ?? 0);

    /// <summary>Whether a press there takes hold of the item, and not of a button or of the village.</summary>
    public bool IsItemAt(Vector2 screenPoint) => TouchArea.At(screenPoint)?.Node.IsInside(m_RootOfItemTexture) ?? false;

    /// <summary>Goes back to the home area when nothing may stand in the middle of the screen.</summary>
    private static UILobbyTile? GetCenterTile()
    {
        // Only the one tile is tested here, not the item's whole area; UpdateSizeTargetTile judges
        // that afterwards.
        if (TileManager.Instance.GetCameraCenterTile() is { } tile && tile.IsInstallEnable())
            return tile;

        LobbyCameraController.Instance.ResetDefaultPos();
        return TileManager.Instance.GetCameraCenterTile();
    }

    /// <summary>
    /// A decoration seats a doll only at its pivot tile, so its other tiles report SeatsDoll as
    /// false. A cell without a tile gives the default CellState.
    /// </summary>
    private static CellState Look(GridCell cell) => TileManager.Instance.GetPosTile(cell) is { } tile
        ? new CellState(
            tile.IsInstallEnable(),
            tile.GetItemUID(kTYPE.Decorate),
            SeatsDoll: tile.GetDecorateData() is { IS_INSTALLABLE_DOLL: true }
                && tile.GetTileItemData(kTYPE.Decorate) is { IS_PIVOT: true },
            HasDoll: !tile.IsEmpty(kTYPE.Doll))
        : default;

    /// <summary>The pivot tile of the decoration that covers a tile, if a doll may sit on it.</summary>
    private static UILobbyTile? FindSeat(UILobbyTile tile) =>
        tile.GetDecorateData() is { IS_INSTALLABLE_DOLL: true }
        && TileManager.Instance.GetPivotTileData(tile.GetItemUID(kTYPE.Decorate), kTYPE.Decorate) is { } pivot
            ? TileManager.Instance.GetPosTile(pivot.MATRIX)
            : null;

    private void MoveToFirstTarget()
    {
        // An item whose group has a place starts there, with the camera brought to it. Without
        // such a place, or without a tile at it, the item starts at the middle of the screen.
        if (GroupPos is { } place && TileManager.Instance.GetPosTile(place) is { } tile)
        {
            UpdatePos(tile);
            LobbyCameraController.Instance.FocusCamera(tile.Node.Position);
        }
        else
        {
            UpdatePos(GetCenterTile());
        }
    }

    /// <summary>The item keeps its offset from the pointer: it moves by as many tiles as the drag has.</summary>
    private void MoveTouchPos()
    {
        var grid = TileManager.Instance;
        // Noted before UpdatePos below can change m_TouchTile.
        if (grid.IsDragStart)
            m_MovePivotTile = m_TouchTile;
        if (m_MovePivotTile is not { Cell: var pivot }
            || grid.InstallerTouchTile is not { Cell: var from }
            || grid.CurrentTouchTile is not { Cell: var to })
            return;

        // With the pivot at row 5, column 5, a drag from (2, 3) to (4, 3) gives (7, 5). A target
        // off the grid falls back to the tile at the camera's centre.
        var target = new GridCell(pivot.Row + to.Row - from.Row, pivot.Col + to.Col - from.Col);
        UpdatePos(grid.GetPosTile(target) ?? grid.GetCameraCenterTile());
    }

    /// <param name="target">Null keeps the last one.</param>
    private void UpdatePos(UILobbyTile? target)
    {
        m_TouchTile = target ?? m_TouchTile;
        if (m_TouchTile is null)
            return;

        // A doll over a decoration that can seat it snaps to that decoration's pivot tile and
        // takes its direction, whichever of the covered tiles was pointed at. This must come
        // before the drawing below, which uses both values.
        var seat = m_Type == kTYPE.Doll ? FindSeat(m_TouchTile) : null;
        if (seat is not null)
        {
            m_TouchTile = seat;
            m_Direction = seat.GetTileItemData(kTYPE.Decorate)!.DIRECTION;
        }

        m_RootOfItemTexture.LocalPosition = TileManager.Instance.GetRelativeTilePosition(m_TouchTile);
        m_RootOfButtons.LocalPosition = m_RootOfItemTexture.LocalPosition;
        UpdateRotateButton(isSeated: seat is not null);
        UpdateInstallIcon(seat?.GetDecorateData()?.ITEM_CODE ?? 0);
        UpdateSizeTargetTile(m_TouchTile);
    }

    /// <summary>
    /// A seated doll gets its direction from the seat at each UpdatePos, so a turn would be undone
    /// at once; the button is hidden then.
    /// </summary>
    private void UpdateRotateButton(bool isSeated) =>
        m_RootOfRotateButton.SetActive(!isSeated && Placement.CanTurn(ItemSize.ToCell()));

    /// <summary>
    /// A seatCode of 0 means that the doll is not on a decoration.
    /// </summary>
    private void UpdateInstallIcon(int seatCode)
    {
        m_Texture.Node.SetActive(m_Type == kTYPE.Decorate);
        m_HandleOfDoll.Node.SetActive(m_Type == kTYPE.Doll);
        if (m_Type == kTYPE.Decorate)
        {
            SpriteManager.Instance.UpdateDecorateIcon(
                m_Texture, m_ItemData.ITEM_CODE, m_Direction, isApplyLocalPosition: true);
            return;
        }

        // The figure is made once and kept while the item moves. It is made facing left, and the
        // handle's scale turns it, so a turn needs no new figure.
        if (m_SpineOfDoll is null)
        {
            m_SpineOfDoll = UILobbyDoll.PopFigure(
                m_ItemData.ITEM_CODE, m_HandleOfDoll.Node, UserTileData.kDIRECTION.Left);
            m_SpineOfDoll?.PlayAnimation(kCLIP_HELD);
        }

        m_HandleOfDoll.Node.LocalScale = m_Direction.ToScale();
        m_HandleOfDoll.Node.LocalPosition = UILobbyDoll.GetFigurePosition(seatCode, m_Direction);
    }

    private void UpdateSizeTargetTile(UILobbyTile target)
    {
        var fits = IsInstallEnable(target);
        // The old tiles are reset before the new ones are painted. The two areas overlap when the
        // item moves by one tile, and the other order would wipe the shared tiles.
        m_ListOfTargetTile.ForEach(tile => tile.ShowTile(UILobbyTile.kTILE_TYPE.Active));
        m_ListOfTargetTile = TileManager.Instance.GetSizeTargetTile(target.GetMatrixData(), ItemSize, m_Direction);
        m_ListOfTargetTile.ForEach(
            tile => tile.ShowTile(fits ? UILobbyTile.kTILE_TYPE.Select : UILobbyTile.kTILE_TYPE.Fail));
        m_SpriteOfConfirmButton.SpriteName = fits ? kACTIVE_CONFIRM_BUTTON_NAME : kDEACTIVE_CONFIRM_BUTTON_NAME;
        m_ColliderOfConfirmButton.Enabled = fits;
    }

    private bool IsInstallEnable(UILobbyTile target)
    {
        // IsGrouped is passed apart from GroupPlace, because a null place alone cannot tell an
        // item without a group from one whose group has no place.
        var placement = new Placement(m_ItemData.UID, m_Type == kTYPE.Doll, target.Cell, ItemSize.ToSpan(m_Direction))
        {
            IsGrouped = m_DecorateTableData is { GROUP: not 0 },
            GroupPlace = GroupPos?.ToCell(),
        };
        return placement.Fits(TileManager.Instance.Shape, Look);
    }

    private void OnTouchRotate()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        m_Direction = m_Direction.Turned();
        // The tile stays the same, but the area covered depends on the direction, so the fit and
        // the confirm button are worked out again.
        UpdatePos(m_TouchTile);
    }
}
