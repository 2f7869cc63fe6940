namespace BloomDrop.Backend;

/// <summary>The "deco" function: buying decorations, arranging the lobby and opening its areas.</summary>
/// <remarks>The building types that the game sends are not needed: they follow from the cells.</remarks>
public static class DecoFunction
{
    public const int PiggyBank = 17046;

    /// <summary>Everything that the layout shows is the new player's own; the piggy bank is asked for later.</summary>
    [On(Moment.NewPlayer)]
    public static void Furnish(Player player)
    {
        var village = new Village(player);
        foreach (var row in player.Tables.Tiles.Where(row => row.IsInstallable).Concat(player.Tables.GroupPlaces))
        {
            if (row.DecoItemCode is not (0 or PiggyBank))
                village.Put(GrantOne(player, row.DecoItemCode), row.Pos, row.DecoDirection);
            if (row.DollItemCode != 0)
                village.Put(GrantOne(player, row.DollItemCode), row.Pos, row.DollDirection);
        }

        player.State.MapArea[LobbyGrid.HomeArea] = player.Now;
    }

    [Handles(Api.kAPI_NAME_DECO, Api.kAPI_TYPE_DECO_INSTALL)]
    public static void Install(Request request) => PlaceNew(request, ItemOf(request));

    [Handles(Api.kAPI_NAME_DECO, Api.kAPI_TYPE_DECO_MOVE)]
    public static void Move(Request request)
    {
        var item = ItemOf(request);
        var facing = new Village(request.Player).Lift(item, CellOf(request, "REMOVE"));
        Place(request, item, facing);
    }

    [Handles(Api.kAPI_NAME_DECO, Api.kAPI_TYPE_DECO_COLLECT)]
    public static void Collect(Request request)
    {
        new Village(request.Player).Lift(ItemOf(request), CellOf(request, "COLLECT"));
        MessageFunction.Deliver(request.Player);
    }

    [Handles(Api.kAPI_NAME_DECO, Api.kAPI_TYPE_DECO_PURCHASE_AND_INSTALL)]
    public static void PurchaseAndInstall(Request request) => PlaceNew(request, Buy(request));

    [Handles(Api.kAPI_NAME_DECO, Api.kAPI_TYPE_DECO_UNLOCK_MAP)]
    public static void UnlockMap(Request request)
    {
        var player = request.Player;
        var index = request.Args.Int("INDEX");
        var area = request.Tables.LobbyAreas.FirstOrDefault(row => row.Index == index).OrRefuse();
        Refuse.If(player.State.Profile.Level < area.Level, ErrorCode.LevelTooLow);
        player.State.MapArea.TryAdd(index, player.Now);
    }

    [Handles(Api.kAPI_NAME_DECO, Api.kAPI_TYPE_DECO_PURCHASE)]
    public static void Purchase(Request request) => Buy(request);

    /// <summary>Every first build of a lobby asks for this, so asking again is no error.</summary>
    [Handles(Api.kAPI_NAME_PIGGY, Api.kAPI_TYPE_PIGGY_SET)]
    public static void SetPiggyBank(Request request)
    {
        var player = request.Player;
        var place = request.Tables.Tiles.FirstOrDefault(row => row.DecoItemCode == PiggyBank).OrRefuse();
        Refuse.Unless(CellOf(request, "INSTALL") == place.Pos, ErrorCode.BadValue);
        if (player.State.InstalledPiggyBank)
            return;

        new Village(player).PutInPlaceOfOthers(GrantOne(player, PiggyBank), place.Pos, Facing.Left);
        player.State.InstalledPiggyBank = true;

        // It is part of the village, not a reward to announce.
        player.Obtained.Clear();
    }

    private static OwnedItem Buy(Request request)
    {
        var row = request.Tables.Decoration(request.Args.Int("ITEM_CODE")).OrRefuse();
        Refuse.If(row.Pay.Qty == 0 || row.Group != 0, ErrorCode.NotAvailable);
        request.Player.Pay(row.Pay);
        return GrantOne(request.Player, row.ItemCode);
    }

    /// <summary>The installer brings a new item in facing left.</summary>
    private static void PlaceNew(Request request, OwnedItem item)
    {
        Place(request, item, Facing.Left);
        request.Player.Count(ConditionKind.InstallItem);
    }

    /// <param name="facing">The way that it faces until it is turned, if it may be.</param>
    private static void Place(Request request, OwnedItem item, Facing facing)
    {
        var village = new Village(request.Player);
        var asked = request.Args.Member<Facing>("ITEM_DIRECTION");
        Refuse.Unless(asked == facing || village.CanTurn(item), ErrorCode.BadValue);
        village.Place(item, CellOf(request, "INSTALL"), asked);
        MessageFunction.Deliver(request.Player);
    }

    private static OwnedItem GrantOne(Player player, int itemCode) => player.Owned(player.Grant(itemCode, 1));

    private static OwnedItem ItemOf(Request request) => request.Player.Owned(request.Args.Long("ITEM_UID"));

    private static GridCell CellOf(Request request, string role) =>
        new(request.Args.Int($"{role}_ROW"), request.Args.Int($"{role}_COL"));
}
