namespace BloomDrop.Game;

/// <summary>What a lobby is built from. For the player's own, the lists are those of the player's state.</summary>
/// <param name="TileDatas">Gets a record for every cell that has none.</param>
public sealed record CreateTileData(
    Node RootParent,
    List<UserTileData> TileDatas,
    List<UserItemData> ItemDatas,
    List<UserBuildingData> BuildingDatas,
    List<int> MapArea);
