namespace BloomDrop.Backend;

/// <summary>A tutorial (TUTORIAL).</summary>
public sealed partial record TutorialRow
{
    public int Index { get; init; }
}
