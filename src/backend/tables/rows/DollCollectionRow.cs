namespace BloomDrop.Backend;

/// <summary>A theme of the doll book (DOLL_COLLECTION).</summary>
public sealed record DollCollectionRow
{
    public int Index { get; init; }
    public string NormalStoryFileName { get; init; } = "";
    public string SpecialStoryFileName { get; init; } = "";
    public string VipStoryFileName { get; init; } = "";
    public string SeasonNormalStoryFileName { get; init; } = "";
    public string SeasonSpecialStoryFileName { get; init; } = "";
    public IReadOnlyList<Item> NormalList { get; init; } = [];
    public IReadOnlyList<Item> SpecialList { get; init; } = [];
    public IReadOnlyList<Item> VipList { get; init; } = [];
    public IReadOnlyList<Item> SeasonList { get; init; } = [];

    /// <summary>The dolls that open one of the theme's plays; null for a story that is not among them.</summary>
    public IEnumerable<Item>? DollsFor(string story) => story switch
    {
        "" => null,
        _ when story == NormalStoryFileName => NormalList,
        _ when story == SpecialStoryFileName => SpecialList,
        _ when story == VipStoryFileName => VipList,
        _ when story == SeasonNormalStoryFileName => SeasonList.Take(1),
        _ when story == SeasonSpecialStoryFileName => SeasonList.Skip(1).Take(1),
        _ => null,
    };
}
