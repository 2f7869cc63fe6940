namespace BloomDrop.Backend;

/// <summary>One window of a kind of content (CONTENT_DATE).</summary>
public sealed partial record ContentDateRow
{
    public ContentKind Type { get; init; }
    public int Value { get; init; }
    public int Period { get; init; }
    public DateRange Date { get; init; } = new();
}
