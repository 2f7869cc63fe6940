namespace BloomDrop.Game;

/// <summary>Builds and keeps the grid of the lobby on show, the player's own or a friend's.</summary>
public sealed partial class TileManager : SingletonGameObject<TileManager>
{
    public enum kLOBBY_MODE
    {
        Normal,
        Edit,
    }

    private const int kFIRST_DEPTH = 1;
    private const int kDEPTH_STEP = 5;

    private readonly List<UILobbyBuilding> m_ListOfBuilding = [];
    private TileGrid<UILobbyTile> m_Grid = new();
    private Node? m_Marks;
    private CreateTileData? m_CreateTileData;
    private Camera? m_LobbyCamera;
    private bool m_IsBuilt;

    public LobbyGrid Shape => m_Grid.Shape;

    public DecoOutlines Outlines { get; } = new();

    public bool IsEditMode { get; private set; }

    private IEnumerable<UILobbyTile> Tiles => m_IsBuilt ? m_Grid.Tiles : [];

    /// <summary>The area, 1 to 6, of a position under the lobby's root.</summary>
    public static int GetAreaNumber(Vector2 position) => LobbyGrid.AreaOf(position);

    public void Initialization()
    {
        Pools.Create<UILobbyBuilding>(Constants.kPREFAB_UI_LOBBY_BUILDING);
        Outlines.LoadDecoPolygonPointData();
        m_LobbyCamera = UtilManager.Instance.FindObject<Camera>(kTAG.LobbyCamera);
    }

    /// <summary>
    /// Replaces the lobby on show, a line of tiles each frame behind the loading layer. No tile is found until the
    /// callback, which runs before the buildings stand and before items cover more than their pivots.
    /// </summary>
    public void CreateLobby(CreateTileData createTileData, Action? createEndCallback)
    {
        ClearLobby();
        m_Grid = new TileGrid<UILobbyTile>();
        m_CreateTileData = createTileData;
        Layers.Open<UILobbyLoading>(Constants.kPREFAB_UI_CREATE_LOBBY_LOADING);
        StartRoutine(Build(createTileData, createEndCallback));
    }

    public UILobbyTile? GetPosTile(MatrixData cell) => GetPosTile(cell.ToCell());

    public UILobbyTile? GetPosTile(GridCell cell) => m_IsBuilt ? m_Grid.Find(cell) : null;

    /// <summary>A tile's place beside the lobby's root, rather than under it.</summary>
    public Vector2 GetRelativeTilePosition(UILobbyTile tile) =>
        tile.Node.LocalPosition + (m_CreateTileData?.RootParent.LocalPosition ?? Vector2.Zero);

    public UILobbyTile? GetCameraCenterTile() => GetTileAt(Screen.Size / 2);

    public UserItemData? GetItemData(long uid) => m_CreateTileData?.ItemDatas.Find(item => item.UID == uid);

    public int GetItemCode(long uid) => GetItemData(uid)?.ITEM_CODE ?? 0;

    /// <summary>Some tile with room for that kind, locked or not; null when the lobby is full.</summary>
    public UILobbyTile? GetEmptyTile(UILobbyInstaller.kTYPE type)
    {
        var empty = Tiles.Where(tile => tile.IsEmpty(type)).ToList();
        return empty.Count == 0 ? null : empty[Rng.Range(0, empty.Count)];
    }

    public void ChangeMode(kLOBBY_MODE mode)
    {
        ReleaseTouch();
        IsEditMode = mode == kLOBBY_MODE.Edit;
        ChangeTile(IsEditMode ? UILobbyTile.kTILE_TYPE.Active : UILobbyTile.kTILE_TYPE.None);
    }

    /// <summary>Asks the backend to stand the piggy bank where the layout has it, unless that has been done.</summary>
    public void BatchPiggyBank()
    {
        if (DataManager.Instance.UserData.INSTALLED_PIGGY_BANK
            || TableManager.Instance.GetTileDataByDecoItemCode(UILobbyDeco.kPIGGY_BANK_ITEM_CODE) is not { } place)
            return;

        var size = GetTileItemSize(UILobbyDeco.kPIGGY_BANK_ITEM_CODE, UILobbyInstaller.kTYPE.Decorate);
        var footprint = GetSizeTargetTile(place.POS, size, UserTileData.kDIRECTION.Left);
        var inTheWay = footprint
            .Where(tile => tile.GetTileItemData(UILobbyInstaller.kTYPE.All) is { IS_PIVOT: true })
            .Select(tile => tile.GetTileData());
        NetworkManager.Instance.ReqPiggySet(
            place.POS, [.. inTheWay], () => footprint.ForEach(tile => GetPosTile(tile.Cell)?.UpdateTile()));
    }

    public override void DisposeObject()
    {
        ClearLobby();
        base.DisposeObject();
    }

    /// <summary>Every cell gets its record at once, so that an answer merged during the build finds it.</summary>
    private Dictionary<GridCell, UserTileData> IndexRecords(List<UserTileData> records)
    {
        var index = records.ToDictionary(record => record.MATRIX.ToCell());
        foreach (var cell in Shape.Cells.Where(cell => !index.ContainsKey(cell)))
            records.Add(index[cell] = new UserTileData { MATRIX = cell.ToMatrix() });

        // What was merely covered when this lobby was last shown is worked out afresh.
        records.ForEach(record => record.ResetTileItemData(UILobbyInstaller.kTYPE.All));
        return index;
    }

    private IEnumerator Build(CreateTileData data, Action? createEndCallback)
    {
        foreach (var frame in CreateTile(data))
            yield return frame;

        createEndCallback?.Invoke();
        Layers.Close<UILobbyLoading>();
        CreateBuilding(data.RootParent);
        foreach (var tile in Tiles)
            UpdateSizeTile(tile);
    }

    private IEnumerable CreateTile(CreateTileData data)
    {
        var records = IndexRecords(data.TileDatas);
        m_Marks = new Node("Marks", data.RootParent);
        m_Marks.Add<Keep>().Moves = true;
        var layout = TableManager.Instance.GetTileDatas().ToLookup(row => row.POS.ToCell());
        yield return null;

        for (var line = 0; line < Shape.Lines; line++)
        {
            foreach (var cell in Shape.Line(line))
                m_Grid.Add(cell, data.RootParent).UpdateUI(records[cell], layout[cell].FirstOrDefault(), m_Marks!);
            yield return null;
        }

        m_IsBuilt = true;
        NumberDepths();
    }

    /// <summary>A tile lower on the screen, or further left in its row, draws over those behind it.</summary>
    private void NumberDepths()
    {
        var backToFront = Tiles.OrderBy(tile => tile.Cell.Row).ThenByDescending(tile => tile.Cell.Col).ToList();
        for (var i = 0; i < backToFront.Count; i++)
            backToFront[i].SetDepth(kFIRST_DEPTH + i * kDEPTH_STEP);
        backToFront.ForEach(tile => tile.UpdateDepth());
    }

    private void CreateBuilding(Node root)
    {
        foreach (var row in TableManager.Instance.GetBuildingDefaultDatas())
        {
            var building = Pools.Show<UILobbyBuilding>(root);
            building.UpdateBuilding(row);
            m_ListOfBuilding.Add(building);
        }
    }

    private void ClearLobby()
    {
        StopRoutines();
        m_IsBuilt = false;
        m_CurrentTouchTile = null;
        m_DicOfSizeTile.Clear();
        m_Grid.Dispose();
        m_Marks?.Destroy();
        m_Marks = null;
        Pools.Dispose(m_ListOfBuilding);
    }

    private void ChangeTile(UILobbyTile.kTILE_TYPE mark)
    {
        foreach (var tile in Tiles)
            tile.ShowTile(mark);
    }

    private UILobbyTile? GetTileAt(Vector2 screenPoint)
    {
        if (m_CreateTileData is null || m_LobbyCamera is null)
            return null;

        var point = m_LobbyCamera.ScreenToWorld(screenPoint);
        return GetPosTile(LobbyGrid.CellAt(m_CreateTileData.RootParent.ToLocal(point)));
    }
}
