namespace BloomDrop.Game;

// Decorations and the layout of the lobby.
public sealed partial class TableManager
{
    private static readonly Vector2 kDEFAULT_DOLL_OFFSET = new(12, -18);

    public DecorateTableData? GetDecorateData(int itemCode) =>
        m_ListOfDecorateData.Find(row => row.ITEM_CODE == itemCode);

    /// <summary>The decorations of one kind, or all of them for None.</summary>
    public List<DecorateTableData> GetDecorateDatas(UserItemData.kTYPE type) =>
        type == UserItemData.kTYPE.None ? m_ListOfDecorateData : m_ListOfDecorateData.FindAll(row => row.TYPE == type);

    public List<DecoLocalPosTableData> GetDecoratePosDatas() => m_ListOfDecoLocalPosData;

    public Vector2 GetDecoLocalPos(int itemCode, UserTileData.kDIRECTION direction) =>
        Facing(FindOffsets(itemCode)?.DECO_POS ?? Vector2.Zero, direction);

    /// <summary>Where a doll sits on the decoration with that item code.</summary>
    public Vector2 GetDollLocalPos(int itemCode, UserTileData.kDIRECTION direction) =>
        Facing(FindOffsets(itemCode)?.DOLL_POS ?? kDEFAULT_DOLL_OFFSET, direction);

    public List<TileTableData> GetTileDatas() => m_ListOfTileData;

    /// <summary>The layout of a cell; a fresh, free tile when the table has none.</summary>
    public TileTableData GetTileData(MatrixData posData) =>
        m_ListOfTileData.Find(row => row.POS.IsSame(posData)) ?? new TileTableData { POS = posData };

    public TileTableData? GetTileDataByDecoItemCode(int itemCode) =>
        m_ListOfTileData.Find(row => row.DECO_ITEM_CODE == itemCode);

    public MatrixData? GetGroupPos(int groupCode)
    {
        if (groupCode == 0)
            return null;

        return m_ListOfTileData.Find(row => row.GROUP_CODE == groupCode)?.POS
            ?? m_ListOfBuildingDecoData.Find(row => row.GROUP_CODE == groupCode)?.POS;
    }

    public List<BuildingTableData> GetBuildingDatas() => m_ListOfBuildingData;

    public BuildingTableData? GetBuildingData(int itemCode) =>
        m_ListOfBuildingData.Find(row => row.ITEM_CODE == itemCode);

    public List<BuildingDecoTableData> GetBuildingDecoDatas() => m_ListOfBuildingDecoData;

    public List<BuildingDecoTableData> GetBuildingDecoDatas(int buildingItemCode) =>
        m_ListOfBuildingDecoData.FindAll(row => row.BUILDING_ITEM_CODE == buildingItemCode);

    public List<BuildingDefaultTableData> GetBuildingDefaultDatas() => m_ListOfBuildingDefaultData;

    public List<BuildingAreaTableData> GetBuildingAreaTableDatas() => m_ListOfBuildingAreaData;

    /// <summary>The slot of the player's building that holds a group of decorations; 0 when none does.</summary>
    public int GetBuildingType(int groupCode)
    {
        var holder = DataManager.Instance.UserData.BUILDING
            .Find(building => GetBuildingDecoDatas(building.BUILDING_CODE).Exists(row => row.GROUP_CODE == groupCode));
        return (int)(holder?.TYPE ?? UserItemData.kTYPE.None);
    }

    /// <summary>The slot of the building whose area covers a cell; 0 when none does.</summary>
    public int GetBuildingType(MatrixData pos)
    {
        var area = m_ListOfBuildingAreaData.Find(row => row.AREA.Exists(pos.IsSame));
        return area == null ? 0 : GetBuildingData(area.BUILDING_ITEM_CODE)?.TYPE ?? 0;
    }

    public List<LobbyMapTableData> GetLobbyMapTableDatas() => m_ListOfLobbyMapData;

    private static Vector2 Facing(Vector2 offset, UserTileData.kDIRECTION direction) =>
        direction == UserTileData.kDIRECTION.Left ? offset : offset with { X = -offset.X };

    private DecoLocalPosTableData? FindOffsets(int itemCode) =>
        m_ListOfDecoLocalPosData.Find(row => row.DECO_ITEM_CODE == itemCode);
}
