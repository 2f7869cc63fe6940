namespace BloomDrop.Backend;

public sealed partial class Player
{
    /// <summary>The rows of the pass in the season that this player is in.</summary>
    public IEnumerable<SeasonPassRow> SeasonPassRows =>
        Tables.SeasonPass.Where(row => row.Season == 0 || row.Season == State.SeasonPass.Season);

    public bool HasSpecialPass => HasBought(Tables.Value(ValueKey.SpecialPassProduct));

    public bool HasRoyalPass => HasBought(Tables.Value(ValueKey.RoyalPassProduct));

    private bool HasBought(int index) =>
        Tables.Products.FirstOrDefault(row => row.Index == index) is { } product && PurchaseCount(product) > 0;
}
