namespace BloomDrop.Game;

// A hold on an item opens the installer; while that is open, a drag on its item carries it from tile to tile.
public sealed partial class TileManager
{
    private const float kCHANGE_TO_INSTALL_MODE_AFTER_TIME = 0.5f;
    private const float kMIN_TOUCH_MOVE = 3;

    private UILobbyTile? m_CurrentTouchTile;
    private UILobbyTile? m_InstallerTouchTile;
    private Vector2 m_TouchPosition;
    private float m_PressTime;
    private bool m_IsInstallerTouch;

    /// <summary>Screens that lie over the lobby switch this off while they are open.</summary>
    public bool IsTouchLoop { get; set; } = true;

    /// <summary>The tile that the drag has reached.</summary>
    public UILobbyTile? CurrentTouchTile => m_CurrentTouchTile;

    /// <summary>The tile on which the drag began.</summary>
    public UILobbyTile? InstallerTouchTile => m_InstallerTouchTile;

    /// <summary>Whether the installer is hearing of this drag for the first time.</summary>
    public bool IsDragStart { get; private set; }

    private static Vector2 PointerPosition => Input.Pointer.Position;

    private bool HasPointerMoved
    {
        get
        {
            var distance = Vector2.Abs(PointerPosition - m_TouchPosition);
            return distance.X >= kMIN_TOUCH_MOVE || distance.Y >= kMIN_TOUCH_MOVE;
        }
    }

    protected override void OnFixedUpdate()
    {
        // A release always counts, or a drag that ends while a request is under way would leave the camera stuck.
        if (!Input.Pointer.IsDown)
            ReleaseTouch();
        else if (IsTouchLoop && !Layers.IsActive<UIBasedNetworkProgress>())
            Touch();
    }

    private void Touch()
    {
        if (IsEditMode)
            EditTouch();
        else if (Input.Pointer.WasPressed)
            BeginHold();
        else if (m_CurrentTouchTile is not null && !HasPointerMoved)
            ContinueHold();
    }

    private void ReleaseTouch()
    {
        if (m_IsInstallerTouch)
            LobbyCameraController.Instance.IsDragEnable = true;
        m_IsInstallerTouch = false;
        m_InstallerTouchTile = null;
        m_CurrentTouchTile = null;
    }

    private void BeginHold()
    {
        if (!GameManager.Instance.IsTop<UILobby>(true)
            || !LobbyCameraController.Instance.IsOverVillage(PointerPosition))
            return;

        m_CurrentTouchTile = GetTouchTile()?.Tile;
        m_PressTime = 0;
        m_TouchPosition = PointerPosition;
    }

    private void ContinueHold()
    {
        m_PressTime += Time.Delta;
        m_TouchPosition = PointerPosition;
        if (m_PressTime < kCHANGE_TO_INSTALL_MODE_AFTER_TIME)
            return;

        if (GetTouchTile() is var (tile, type) && tile == m_CurrentTouchTile)
        {
            Sfx.Play(kSOUND_SFX.ClickButton);
            Layers.Open<UILobbyInstaller>(Constants.kPREFAB_UI_LOBBY_INSTALLER)?.InitEditItem(tile, type);
        }

        m_CurrentTouchTile = null;
    }

    /// <summary>The pivot tile and kind of the item under the pointer, if the player may lift it.</summary>
    private (UILobbyTile Tile, UILobbyInstaller.kTYPE Type)? GetTouchTile()
    {
        var frontmost = Picker.FindAll(LobbyCameraController.Instance.Camera, PointerPosition)
            .Select(node => node.GetInParents<BaseLobbyDeco>())
            .OfType<BaseLobbyDeco>()
            .MaxBy(item => item.Depth);
        var touched = frontmost is null ? GetTileAt(PointerPosition) : GetPosTile(frontmost.UserTileData.MATRIX);
        if (touched is null)
            return null;

        var decoration = touched.GetItemData(UILobbyInstaller.kTYPE.Decorate);
        var type = frontmost?.Type
            ?? (decoration is null ? UILobbyInstaller.kTYPE.Doll : UILobbyInstaller.kTYPE.Decorate);

        // A seated doll is locked with its seat.
        if (touched.GetItemData(type) is not { } item || IsLockTile(decoration ?? item))
            return null;
        if (TableManager.Instance.GetDecorateData(item.ITEM_CODE) is { GROUP: not 0 })
            return null;

        return GetPivotTileData(item.UID, type) is { } pivot && GetPosTile(pivot.MATRIX) is { } tile
            ? (tile, type)
            : null;
    }

    private void EditTouch()
    {
        if (Input.Pointer.WasPressed)
        {
            ReleaseTouch();
            m_IsInstallerTouch = Layers.Get<UILobbyInstaller>()?.IsItemAt(PointerPosition) ?? false;
            LobbyCameraController.Instance.IsDragEnable = !m_IsInstallerTouch;
        }

        if (m_IsInstallerTouch && (m_InstallerTouchTile is null || HasPointerMoved))
            ReportDrag();
    }

    private void ReportDrag()
    {
        if (GetTileAt(PointerPosition) is not { } tile || IsLockTile(tile) || tile == m_CurrentTouchTile)
            return;

        IsDragStart = m_InstallerTouchTile is null;
        m_InstallerTouchTile ??= tile;
        m_CurrentTouchTile = tile;
        m_TouchPosition = PointerPosition;
        Layers.Notify<UILobbyInstaller>(UILobbyInstaller.kNOTIFY.MoveTouchPos);
    }
}
