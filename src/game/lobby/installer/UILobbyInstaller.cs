/*
 * Runs the installer from its opening to its end. Initialization puts the grid in Edit mode, an
 * Init method calls Begin and places the item, and the touch handlers send the request that suits
 * how it began. m_DefaultMatrixData holds the home of an item lifted from the lobby and stays null
 * for others; it decides between moving and installing, and between collecting and just closing.
 * DestroyLayer closes the layer, and DisposeObject redraws the tiles and returns the grid to
 * Normal mode.
 */
namespace BloomDrop.Game;

/// <summary>
/// Places, moves, turns and puts away a decoration or a doll. Open it, then call one of its three Init methods.
/// It lies in the village itself, so it moves with the camera.
/// </summary>
public sealed partial class UILobbyInstaller : QMLayer
{
    public enum kTYPE
    {
        All,
        Decorate,
        Doll,
    }

    public enum kINSTALLER_TYPE
    {
        Install,
        Move,
        Purchase,
    }

    public enum kNOTIFY
    {
        MoveTouchPos,
        GoBack,
    }

    private const int kTEXT_NO_PLACE = 2504;
    private const float kPLACE_EFFECT_SCALE = 0.5f;

    private Node m_RootOfButtons = null!;
    private Node m_RootOfInventoryButton = null!;
    private List<Template> m_ListOfPlaceEffect = [];
    private UserItemData m_ItemData = new();
    private DecorateTableData? m_DecorateTableData;
    private MatrixData? m_DefaultMatrixData;
    private kINSTALLER_TYPE m_InstallerType;
    private kTYPE m_Type;
    private Action? m_GoBackCallback;

    public override void Initialization()
    {
        base.Initialization();
        TileManager.Instance.ChangeMode(TileManager.kLOBBY_MODE.Edit);
    }

    /// <summary>For an owned item that is not in the lobby.</summary>
    public void InitInstallItem(UserItemData data)
    {
        // Begin comes first, because MoveToFirstTarget reads the type and the table row that it
        // sets.
        Begin(kINSTALLER_TYPE.Install, data);
        MoveToFirstTarget();
    }

    /// <summary>For a decoration that is paid for when its place is confirmed.</summary>
    public void InitPurchaseDecoItem(DecorateTableData data)
    {
        // The item is not owned yet, so a record is made up for it and the rest of the installer
        // can treat it like any other. No UID is set on it.
        Begin(kINSTALLER_TYPE.Purchase, new UserItemData { ITEM_CODE = data.ITEM_CODE, TYPE = data.TYPE, QTY = 1 });
        MoveToFirstTarget();
    }

    /// <summary>For the item of that kind that is anchored on a tile.</summary>
    public void InitEditItem(UILobbyTile tile, kTYPE type)
    {
        // The tile must hold an item of this type; the code does not allow for null here.
        m_Direction = tile.GetTileItemData(type)!.DIRECTION;
        m_DefaultMatrixData = new MatrixData(tile.GetMatrixData());
        Begin(kINSTALLER_TYPE.Move, tile.GetItemData(type)!);
        // The tile is told of the lift before UpdatePos, so the first check of the fit comes after
        // it.
        tile.UpdateMoveState(type);
        UpdatePos(tile);
    }

    /// <summary>Adds a back button, for a screen that wants the player to be able to return to it.</summary>
    public void SetGoBackCallback(Action callback)
    {
        m_GoBackCallback = callback;
        Layers.Open<UILobbyInstallerTopbar>(Constants.kPREFAB_UI_LOBBY_INSTALLER_TOPBAR);
    }

    public override void Notify(Enum value)
    {
        if (value is kNOTIFY.MoveTouchPos)
        {
            MoveTouchPos();
        }
        else if (value is kNOTIFY.GoBack)
        {
            // The callback runs before the layer closes. If it opens the inventory or the decorate
            // screen, DestroyLayer finds that open and leaves the HUD hidden.
            m_GoBackCallback?.Invoke();
            DestroyLayer();
        }
    }

    public override void DisposeObject()
    {
        m_SpineOfDoll?.DisposeObject();
        m_SpineOfDoll = null;
        Layers.Close<UILobbyInstallerTopbar>();
        Layers.Close<UIDecoInfoPopup>();

        // However the installer ends, what it has lifted shows again where the player's state has it.
        if (TileManager.Existing is not { } grid)
            return;

        // The tile the item came from and the last one it was held over are both redrawn, as
        // either may show something out of date after a move or a cancel.
        if (m_DefaultMatrixData is not null)
            grid.GetPosTile(m_DefaultMatrixData)?.UpdateTile();
        m_TouchTile?.UpdateTile();
        grid.ChangeMode(TileManager.kLOBBY_MODE.Normal);
    }

    private static void DestroyLayer()
    {
        Layers.Close<UILobbyInstaller>();
        // Begin hid the HUD. It comes back only when neither of these screens is open over the
        // lobby.
        if (!Layers.IsOpen<UIInventory>() && !Layers.IsOpen<UIDecorate>())
            Layers.Show<UILobbyHUD>();
    }

    private void Begin(kINSTALLER_TYPE mode, UserItemData item)
    {
        m_InstallerType = mode;
        m_ItemData = item;
        m_Type = item.IsDoll() ? kTYPE.Doll : kTYPE.Decorate;
        // OnTouchInfo and OnTouchInstall take a null row to mean that the item is no decoration
        // from the table.
        m_DecorateTableData = TableManager.Instance.GetDecorateData(item.ITEM_CODE);
        m_RootOfInventoryButton.SetActive(mode == kINSTALLER_TYPE.Move);
        Layers.Hide<UILobbyHUD>();
    }

    private void SucessInstall()
    {
        // The burst is copied under the buttons to get their place, so it must be made before the
        // layer closes.
        CreatePlaceEffect();
        DestroyLayer();
    }

    private void CreatePlaceEffect()
    {
        var effect = m_ListOfPlaceEffect[Rng.Range(0, m_ListOfPlaceEffect.Count)].Copy(m_RootOfButtons);
        effect.LocalScale = new Vector2(kPLACE_EFFECT_SCALE);
        // Moved out to the UI root at the same world place, so that closing the installer does not
        // take it along.
        effect.SetParent(GameManager.Instance.UIRoot, keepWorldPlace: true);
    }

    private void OnTouchInstall()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // The fit is checked again at the press, as no tile may have been found or the grid may
        // have changed since the last drawing.
        if (m_TouchTile is null || !IsInstallEnable(m_TouchTile))
        {
            PopupManager.Instance.ShowCatConfirm(kTEXT_NO_PLACE);
            return;
        }

        var network = NetworkManager.Instance;
        var target = m_TouchTile.GetMatrixData();
        // Purchase is tested first: it has no home tile either, and would otherwise be sent as the
        // install of an owned item.
        if (m_InstallerType == kINSTALLER_TYPE.Purchase && m_DecorateTableData is { } row)
        {
            UIDecoratePaymentPopup.Offer(
                row, () => network.ReqPurchaseAndInstallItem(row, target, m_Direction, SucessInstall));
        }
        else if (m_DefaultMatrixData is not null)
        {
            // A move ends without the burst; only a new placement goes through SucessInstall.
            network.ReqMoveItem(m_DefaultMatrixData, target, m_ItemData, m_Direction, DestroyLayer);
        }
        else
        {
            network.ReqInstallItem(target, m_ItemData, m_Direction, SucessInstall);
        }
    }

    private void OnTouchCollect()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // An item that did not come from the lobby has nothing to be collected, so closing is
        // enough.
        if (m_DefaultMatrixData is null)
            DestroyLayer();
        else
            NetworkManager.Instance.ReqCollectItem(m_DefaultMatrixData, m_ItemData, DestroyLayer);
    }

    /// <summary>
    /// Puts the item away exactly as collecting does; it does not confirm the place.
    /// </summary>
    private void OnTouchSave() => OnTouchCollect();

    private void OnTouchInfo()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        if (m_DecorateTableData is { } row)
            Layers.Open<UIDecoInfoPopup>(Constants.kPREFAB_UI_POPUP_DECO_INFO, popup => UpdateDecoInfo(popup, row));
        else
            Layers.Open<UIDollInfo>(Constants.kPREFAB_UI_DOLL_INFO)?.UpdateUI(m_ItemData.ITEM_CODE);
    }

    private void OnTouchCancel()
    {
        // No request is sent, so a lifted item keeps its recorded place.
        Sfx.Play(kSOUND_SFX.BackButton);
        DestroyLayer();
    }
}
