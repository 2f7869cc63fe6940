using BloomDrop.Protocol;

namespace BloomDrop.Journeys;

/// <summary>Finding one's way about the village.</summary>
internal static class LobbySteps
{
    public const int Bench = 17001;
    public const int Toadstool = 17002;
    public const int Doll = 31001;

    /// <summary>The tile on which the installer starts for a new player. It and its neighbours are free.</summary>
    public static readonly GridCell Start = new(34, 24);

    public static Camera View => LobbyCameraController.Instance.Camera;

    public static UILobbyTile Tile(GridCell cell) => TileManager.Instance.GetPosTile(cell)!;

    public static Vector2 PlaceOf(GridCell cell) => Journey.PlaceOf(Tile(cell).Node);

    /// <summary>A point on the body of whatever is anchored on a cell.</summary>
    public static Vector2 Above(GridCell cell) => PlaceOf(cell) + new Vector2(0, 24 / View.Size);

    /// <summary>A player who has read the inventory's tutorial.</summary>
    public static Journey Begin(Action<Player>? seed = null) => Journey.InLobby(player =>
    {
        player.State.Tutorial[Constants.kTUTORIAL_INDEX_DECO_INVENTORY] = player.Now;
        seed?.Invoke(player);
    });

    /// <summary>Carries the installer's item from one cell to another.</summary>
    public static Journey Carry(this Journey game, GridCell from, GridCell to) => game.Drag(Above(from), Above(to));

    public static Journey Lift(this Journey game, GridCell cell) => game.Hold(Above(cell), seconds: 0.7f);

    /// <summary>The cell that anchors the player's newest item of a code; null while that is put away.</summary>
    public static GridCell? CellOf(this Journey game, int itemCode)
    {
        var newest = game.User.ITEM.FindLast(item => item.ITEM_CODE == itemCode)!;
        return game.User.GetInstalledTileData(newest.UID)?.MATRIX.ToCell();
    }
}
