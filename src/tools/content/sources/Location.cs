namespace BloomDrop.Content;

/// <summary>A line of a source file, whose path is given from the repository's root.</summary>
public readonly record struct Location(string File, int Line = 1)
{
    public override string ToString() => $"{File}:{Line}";
}
