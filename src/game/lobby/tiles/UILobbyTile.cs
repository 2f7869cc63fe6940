namespace BloomDrop.Game;

/// <summary>One tile of the lobby: its mark for the installer, and the decoration and doll anchored on it.</summary>
public sealed class UILobbyTile : QMObject
{
    public enum kTILE_TYPE
    {
        None,
        Active,
        Select,
        Fail,
    }

    private static readonly Color kCLOSED_TINT = new(1, 1, 1, 0.2f);

    // There are thousands of tiles, so each has one sprite that shows any of the marks. It lies on the lobby's node
    // of marks, which draws them all as one kept picture, and the tile's decoration and doll draw over it.
    private Sprite m_SpriteOfMark = null!;
    private UILobbyDeco? m_LobbyDeco;
    private UILobbyDoll? m_LobbyDoll;
    private UserTileData m_TileData = new();
    private TileTableData? m_TileTableData;
    private int m_AreaNumber;
    private int m_Depth;

    public UILobbyDoll? LobbyDoll => m_LobbyDoll;

    public GridCell Cell => m_TileData.MATRIX.ToCell();

    public int AreaNumber => m_AreaNumber;

    public int Depth => m_Depth;

    public static void ShowMark(Sprite sprite, kTILE_TYPE mark)
    {
        sprite.Enabled = mark != kTILE_TYPE.None;
        if (sprite.Enabled)
            sprite.SpriteName = $"Lobby/tile_{mark}";
    }

    /// <summary>The corners of a tile, from its centre. No collider has them: a touch finds its tile by sums.</summary>
    public static Vector2[] GetColliderPoints()
    {
        var half = new Vector2(LobbyGrid.TileWidth, LobbyGrid.TileHeight) / 2;
        return [new(-half.X, 0), new(0, -half.Y), new(half.X, 0), new(0, half.Y)];
    }

    /// <param name="layout">The tile's row of the layout; most have none.</param>
    /// <param name="marks">The node that all the lobby's marks lie on, at the place of the tiles' own root.</param>
    public void UpdateUI(UserTileData data, TileTableData? layout, Node marks)
    {
        m_SpriteOfMark.Node.SetParent(marks);
        m_SpriteOfMark.Node.LocalPosition = Node.LocalPosition;
        m_TileData = data;
        m_TileTableData = layout;
        m_AreaNumber = TileManager.GetAreaNumber(Node.LocalPosition);
        Node.Name = $"{data.MATRIX.ROW},{data.MATRIX.COL}";
        ShowTile(kTILE_TYPE.None);
        UpdateItems();
        Show();
    }

    /// <summary>Shows what the record holds now; called after every request that changed it.</summary>
    public void UpdateTile()
    {
        UpdateItems();
        UpdateDepth();
        TileManager.Instance.UpdateSizeTile(this);
    }

    public void SetDepth(int depth) => m_Depth = depth;

    public void UpdateDepth()
    {
        m_LobbyDeco?.UpdateDepth(Depth);
        m_LobbyDoll?.UpdateDepth(Depth);
    }

    /// <summary>Hides what the installer has lifted. A doll is hidden with its seat.</summary>
    public void UpdateMoveState(UILobbyInstaller.kTYPE type)
    {
        if (type != UILobbyInstaller.kTYPE.Doll)
            m_LobbyDeco?.Hide();
        m_LobbyDoll?.Hide();
    }

    public void ShowTile(kTILE_TYPE mark)
    {
        ShowMark(m_SpriteOfMark, mark);
        m_SpriteOfMark.Color = mark == kTILE_TYPE.Active && !IsInstallEnable() ? kCLOSED_TINT : Color.White;
    }

    /// <summary>A doll needs a tile without a doll; anything else needs one with nothing on it.</summary>
    public bool IsEmpty(UILobbyInstaller.kTYPE type) =>
        GetTileItemData(type == UILobbyInstaller.kTYPE.Doll ? type : UILobbyInstaller.kTYPE.All) is null;

    public bool IsInstallEnable() => m_TileTableData?.IS_INSTALLABLE != false && !TileManager.IsLockTile(this);

    public UserTileData GetTileData() => m_TileData;

    public MatrixData GetMatrixData() => m_TileData.MATRIX;

    /// <summary>The entry of the item that covers this tile, if any; for All, a decoration's comes first.</summary>
    public UserTileItemData? GetTileItemData(UILobbyInstaller.kTYPE type)
    {
        if (type == UILobbyInstaller.kTYPE.All)
            return GetTileItemData(UILobbyInstaller.kTYPE.Decorate) ?? GetTileItemData(UILobbyInstaller.kTYPE.Doll);
        return m_TileData.GetItemData(type) is { UID: not 0 } entry ? entry : null;
    }

    public UserItemData? GetItemData(UILobbyInstaller.kTYPE type) =>
        GetTileItemData(type) is { } entry ? TileManager.Instance.GetItemData(entry.UID) : null;

    public long GetItemUID(UILobbyInstaller.kTYPE type) => m_TileData.GetItemData(type)?.UID ?? 0;

    /// <summary>The table row of the decoration that covers this tile.</summary>
    public DecorateTableData? GetDecorateData() =>
        GetItemData(UILobbyInstaller.kTYPE.Decorate) is { } item
            ? TableManager.Instance.GetDecorateData(item.ITEM_CODE)
            : null;

    public override void DisposeObject()
    {
        m_SpriteOfMark.Node.SetParent(Node);
        m_SpriteOfMark.Node.LocalPosition = Vector2.Zero;
        m_LobbyDeco?.DisposeObject();
        m_LobbyDoll?.DisposeObject();
        m_LobbyDeco = null;
        m_LobbyDoll = null;
        Pools.Push(this);
    }

    private void UpdateItems()
    {
        m_LobbyDeco = UpdateItem(m_LobbyDeco, UILobbyInstaller.kTYPE.Decorate);
        m_LobbyDoll = UpdateItem(m_LobbyDoll, UILobbyInstaller.kTYPE.Doll);
        UpdateDollLocalPos();
    }

    /// <summary>A doll on a decoration sits at that one's seat.</summary>
    private void UpdateDollLocalPos()
    {
        if (m_LobbyDoll is null || GetTileItemData(UILobbyInstaller.kTYPE.All) is not { } lowest)
            return;

        var seatCode = GetItemData(UILobbyInstaller.kTYPE.Decorate)?.ITEM_CODE ?? 0;
        m_LobbyDoll.Node.LocalPosition = UILobbyDoll.GetFigurePosition(seatCode, lowest.DIRECTION);
    }

    private T? UpdateItem<T>(T? item, UILobbyInstaller.kTYPE type) where T : BaseLobbyDeco
    {
        if (GetTileItemData(type) is not { IS_PIVOT: true } entry)
        {
            item?.DisposeObject();
            return null;
        }

        item ??= Pools.Pop<T>(Node);
        item.Show();
        item.UpdateUI(m_TileData, entry);
        return item;
    }
}
