namespace BloomDrop.Backend;

/// <summary>What clearing a stage of the story pays.</summary>
public sealed record StageRewardRow
{
    public int Exp { get; init; }

    /// <summary>On top of those that the game has earned.</summary>
    public int Feathers { get; init; }

    public List<Item> EveryClear { get; init; } = [];

    public List<Item> FirstClear { get; init; } = [];

    /// <summary>A first clear also brings one of these, in turn by the stage's number.</summary>
    public List<Item> Surprises { get; init; } = [];
}
