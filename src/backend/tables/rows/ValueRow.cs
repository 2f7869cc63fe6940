namespace BloomDrop.Backend;

/// <summary>A tunable number (VALUE).</summary>
public sealed partial record ValueRow
{
    public int Index { get; init; }
    public int Value { get; init; }
}
