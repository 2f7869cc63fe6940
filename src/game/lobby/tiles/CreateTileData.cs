namespace BloomDrop.Game;

// Shell.
/// <summary>What a lobby is built from.</summary>
public sealed record CreateTileData(
    Node RootParent,
    List<UserTileData> TileDatas,
    List<UserItemData> ItemDatas,
    List<UserBuildingData> BuildingDatas,
    List<int> MapAreaDatas);
