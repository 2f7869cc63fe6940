namespace BloomDrop.Backend;

/// <summary>What a new player is given (START).</summary>
public sealed partial record StartRow
{
    public Item[] Items { get; init; } = [];

    /// <summary>Used when DOLL_INVENTORY names no size.</summary>
    public int DollInventorySize { get; init; }

    public int DecoInventorySize { get; init; }
    public int WelcomeText { get; init; }
    public Item[] WelcomeGifts { get; init; } = [];
}
