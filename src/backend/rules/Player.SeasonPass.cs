namespace BloomDrop.Backend;

public sealed partial class Player
{
    /// <summary>The rows of the pass in the season that this player is in.</summary>
    public IEnumerable<SeasonPassRow> SeasonPassRows =>
        Tables.SeasonPass.Where(row => row.Season == 0 || row.Season == State.SeasonPass.Season);

    /// <summary>
    /// Whether the first puzzle of the road with the season's entry label is cleared: until then the season's banner
    /// and shortcuts do not open its screen, from which its games, stories, feeds and rewards are asked for.
    /// </summary>
    public bool HasReachedSeason
    {
        get
        {
            var label = Tables.Value(ValueKey.SeasonEntryLabel);
            var entry = Tables.Stages.FirstOrDefault(row => row.StoryFile == "" && row.Label == label);
            return entry is not null && TimesCleared(entry.Episode, entry.Stage) > 0;
        }
    }

    public bool HasSpecialPass => HasBought(Tables.Value(ValueKey.SpecialPassProduct));

    public bool HasRoyalPass => HadRoyalPassAt(Now);

    /// <summary>
    /// Whether the royal pass of the season open at that moment has been bought, then or since. A season game that
    /// began in one season is judged by it to its end, even past the turn to the next, and a pass bought during the
    /// game counts in it, as the game's Auto button counts it.
    /// </summary>
    public bool HadRoyalPassAt(long moment)
    {
        var index = Tables.Value(ValueKey.RoyalPassProduct);
        if (Tables.Products.FirstOrDefault(row => row.Index == index) is not { } product)
            return false;
        if (product.LimitedType != PurchaseLimit.Season)
            return HasBought(index);

        var season = Tables.WindowAt(ContentKind.Season, moment).Date;
        return PurchaseTimes(product).Any(season.Contains);
    }

    private bool HasBought(int index) =>
        Tables.Products.FirstOrDefault(row => row.Index == index) is { } product && PurchaseCount(product) > 0;
}
