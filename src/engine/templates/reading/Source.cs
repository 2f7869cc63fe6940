namespace BloomDrop.Engine;

/// <summary>A line of a template file.</summary>
public readonly record struct Source(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}
