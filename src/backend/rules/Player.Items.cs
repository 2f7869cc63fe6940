namespace BloomDrop.Backend;

public sealed partial class Player
{
    /// <summary>The most that any stack or counter holds. Two of them still add up within an int.</summary>
    public const int MaxCount = 999_999_999;

    /// <summary>What this transaction has granted, in order: the answer's OBTAIN_ITEM.</summary>
    public List<OwnedItem> Obtained { get; } = [];

    /// <summary>How many the player can spend. Cat chips include the free ones.</summary>
    public int Holding(int itemCode) => itemCode switch
    {
        ItemCodes.EnergyDrink => State.EnergyDrink.Count,
        ItemCodes.CatChip => Sum(ItemCodes.CatChip) + Sum(ItemCodes.FreeCatChip),
        _ => Sum(itemCode),
    };

    /// <summary>The player's own item with that uid; refuses anybody else's.</summary>
    public OwnedItem Owned(long uid) => State.Item.GetValueOrDefault(uid).OrRefuse(ErrorCode.NotOwned);

    public bool IsPlaced(long uid) =>
        State.Map.Values.SelectMany(tiles => tiles.Values).Any(tile => tile.DecoUid == uid || tile.DollUid == uid);

    public void Pay(Item price) => Pay(price.ItemCode, price.Qty);

    /// <summary>Takes a price from a stack, or refuses. Dolls and decorations go by <see cref="GiveUp"/>.</summary>
    public void Pay(int itemCode, int qty)
    {
        Refuse.If(qty < 0, ErrorCode.BadValue);
        if (itemCode == ItemCodes.Energy)
            SpendEnergy(qty);
        else if (itemCode == ItemCodes.CatChip)
            SpendCatChips(qty);
        else
            Take(itemCode, qty);
    }

    /// <summary>Uses up one doll or decoration. Refuses one that stands in the lobby.</summary>
    public OwnedItem GiveUp(long uid)
    {
        var item = Owned(uid);
        Refuse.If(item.Type.IsStackable(), ErrorCode.BadValue);
        Refuse.If(IsPlaced(uid), ErrorCode.ItemInLobby);
        State.Item.Remove(uid);
        return item;
    }

    /// <summary>Refuses unless so many more of that kind fit. Granting checks this too.</summary>
    public void RequireRoom(ItemKind kind, int count)
    {
        if (kind.IsDoll())
            Refuse.If(count > State.DollInventorySize - State.DollQty, ErrorCode.DollInventoryFull);
        else if (kind.IsDecoration())
            Refuse.If(count > State.DecoInventorySize - State.DecoQty, ErrorCode.DecorationInventoryFull);
    }

    public void Grant(IEnumerable<Item> rewards)
    {
        foreach (var reward in rewards)
            Grant(reward);
    }

    public long Grant(int itemCode, int qty) => Grant(new Item(itemCode, qty));

    /// <summary>Gives any reward, or refuses when it does not fit. An empty reward gives nothing.</summary>
    /// <returns>The uid of the record made or raised (the last, of several); 0 when there is none.</returns>
    public long Grant(Item reward)
    {
        var (code, qty, kind) = reward;
        Refuse.If(qty < 0, ErrorCode.BadValue);
        if (code == 0 || qty == 0)
            return 0;
        if (kind == ItemKind.None && code > ItemCodes.WilliamRob)
            kind = Tables.KindOf(code);

        // Charges that are due come first, or a reward that fills the gauge would swallow them.
        if (code == ItemCodes.Energy)
            Recharge();

        var uid = 0L;
        if (code == ItemCodes.SeasonExp)
            AddSeasonExperience(qty);
        else if (code == ItemCodes.EnergyDrink)
            AddDrinks(qty);
        else
            uid = kind.IsStackable() ? AddToStack(code, qty, kind) : AddSingles(code, qty, kind);

        State.FirstAcquisition.TryAdd(code, Now);
        Obtained.Add(new OwnedItem { Uid = uid, ItemCode = code, Type = kind, Qty = qty });
        return uid;
    }

    /// <summary>A sum that stops at <see cref="MaxCount"/> instead of overflowing.</summary>
    public static int Capped(int count, int more) => (int)Math.Clamp((long)count + more, 0, MaxCount);

    private int Sum(int itemCode) => State.Item.Values.Where(item => item.ItemCode == itemCode).Sum(item => item.Qty);

    private OwnedItem? StackOf(int itemCode) =>
        State.Item.Values.FirstOrDefault(item => item.ItemCode == itemCode && item.Type.IsStackable());

    private void SpendCatChips(int qty)
    {
        var free = Math.Min(qty, Sum(ItemCodes.FreeCatChip));
        Take(ItemCodes.CatChip, qty - free);
        Take(ItemCodes.FreeCatChip, free);
    }

    private void Take(int itemCode, int qty, int shortage = ErrorCode.NotEnoughItems)
    {
        if (qty == 0)
            return;
        var stack = StackOf(itemCode);
        Refuse.If(stack is null || stack.Qty < qty, shortage);
        stack.Qty -= qty;
    }

    private long AddToStack(int itemCode, int qty, ItemKind kind = ItemKind.None)
    {
        var stack = StackOf(itemCode) ?? NewRecord(itemCode, kind);
        stack.Qty = Capped(stack.Qty, qty);
        return stack.Uid;
    }

    private long AddSingles(int itemCode, int qty, ItemKind kind)
    {
        RequireRoom(kind, qty);
        var uid = 0L;
        for (var i = 0; i < qty; i++)
            uid = NewRecord(itemCode, kind, qty: 1).Uid;
        return uid;
    }

    private OwnedItem NewRecord(int itemCode, ItemKind kind, int qty = 0)
    {
        var uid = World.NextUid();
        return State.Item[uid] = new OwnedItem { Uid = uid, ItemCode = itemCode, Type = kind, Qty = qty };
    }
}
