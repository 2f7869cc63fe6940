/*
 * Fills the player's piggy bank with dolls or materials and pays out one chosen reward once it is
 * full. Both handlers start at OpenSavings, which refuses outside the event's window or below the
 * opening level and gives the savings kept under the window's value. Deposit raises their Exp,
 * never past the capacity. ObtainReward needs Exp at that capacity and then marks the savings as
 * claimed.
 */
namespace BloomDrop.Backend;

public static partial class PiggyFunction
{
    // Each with its TYPE in the PIGGY_BANK_EXP table.
    private static readonly (string Key, ItemKind Kind, int Type)[] Dolls =
    [
        ("DOLL_SEWING", ItemKind.SewingDoll, 1),
        ("DOLL_NORMAL", ItemKind.Doll, 2),
        ("DOLL_SPECIAL", ItemKind.SpecialDoll, 3),
    ];

    private static readonly (string Key, int ItemCode, int Type)[] Materials =
        [("ACME", ItemCodes.Acme, 4), ("FEATHER", ItemCodes.Feather, 5), ("WOOL", ItemCodes.Wool, 6)];

    /// <summary>
    /// One kind at a time, as each deposit popup offers: a list of dolls, or an amount of one material. The last
    /// piece may spill over the top; a piece that is not needed at all is refused.
    /// </summary>
    [Handles(Api.kAPI_NAME_PIGGY, Api.kAPI_TYPE_PIGGY_ITEM_INPUT)]
    public static void Deposit(Request request)
    {
        var player = request.Player;
        var savings = OpenSavings(player);
        var capacity = request.Tables.Value(ValueKey.PiggyBankCapacity);
        var before = savings.Exp;
        // A doll list counts as a kind once its key is sent, a material when its amount is above
        // 0, so materials sent as 0 do not clash with another kind.
        var kinds = Dolls.Count(dolls => request.Args.Has(dolls.Key))
            + Materials.Count(material => request.Args.Int(material.Key) > 0);
        Refuse.If(kinds > 1, ErrorCode.BadValue);

        foreach (var (key, kind, type) in Dolls.Where(dolls => request.Args.Has(dolls.Key)))
        {
            var uids = request.Args.Uids(key);
            foreach (var uid in uids)
                Refuse.Unless(player.GiveUp(uid).Type == kind, ErrorCode.BadValue);
            Save(type, uids.Count);
        }

        foreach (var (key, itemCode, type) in Materials)
        {
            var count = request.Args.Int(key);
            if (count > 0)
                player.Pay(itemCode, count);
            Save(type, count);
        }

        // Exp stays the same when nothing was sent or the lists were empty, and such a request is
        // refused.
        Refuse.If(savings.Exp == before, ErrorCode.BadValue);

        void Save(int type, long count)
        {
            if (count == 0)
                return;

            var unit = request.Tables.Rows<PiggyExpRow>("PIGGY_BANK_EXP").FirstOrDefault(row => row.Type == type)?.Exp;
            // A missing row leaves the unit null, and null > 0 is false, so a type without a row
            // is refused just like one worth 0.
            Refuse.Unless(unit > 0, ErrorCode.NotAvailable);
            // The pieces before the last must leave room for it. With a capacity of 100, Exp at 95
            // and a unit of 10, one piece passes and is cut to 100, while two are refused because
            // the first already reaches 105.
            Refuse.If(savings.Exp + (count - 1) * unit >= capacity, ErrorCode.PiggyBankFull);
            savings.Exp = (int)Math.Min(capacity, savings.Exp + count * unit.GetValueOrDefault());
        }
    }

    [Handles(Api.kAPI_NAME_PIGGY, Api.kAPI_TYPE_PIGGY_REWARD_OBTAIN)]
    public static void ObtainReward(Request request)
    {
        var player = request.Player;
        var savings = OpenSavings(player);
        var itemCode = request.Args.Int("ITEM_CODE");
        var season = request.World.Window(ContentKind.PiggyBank).Value;
        var offer = request.Tables.Rows<PiggyRewardRow>("PIGGY_BANK_REWARD")
            .FirstOrDefault(row => row.Season == season && row.Reward.ItemCode == itemCode)
            .OrRefuse();
        Refuse.If(savings.Exp < request.Tables.Value(ValueKey.PiggyBankCapacity), ErrorCode.PiggyBankNotFull);
        Refuse.If(savings.RewardDt != 0, ErrorCode.AlreadyClaimed);
        // Looks through the savings of all windows, so an item claimed from an earlier piggy bank
        // cannot be claimed again from this one.
        Refuse.If(player.State.PiggyBank.Values.Any(bank => bank.RewardItemCode == itemCode), ErrorCode.AlreadyClaimed);

        // RewardDt bars a second claim from these savings, and RewardItemCode bars the same item
        // in later ones.
        savings.RewardDt = player.Now;
        savings.RewardItemCode = itemCode;
        player.Grant(offer.Reward);
    }

    private static PiggyBankSavings OpenSavings(Player player)
    {
        var window = player.World.Window(ContentKind.PiggyBank);
        var openingLevel = player.Tables.Value(ValueKey.PiggyBankOpeningLevel);
        Refuse.Unless(window.IsOpen, ErrorCode.NotAvailable);
        Refuse.If(player.State.Profile.Level < openingLevel, ErrorCode.LevelTooLow);
        return player.State.PiggyBank.Ensure(window.Value);
    }

    private sealed record PiggyExpRow(int Type, int Exp);

    private sealed record PiggyRewardRow(int Season, Item Reward);
}
