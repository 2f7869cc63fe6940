namespace BloomDrop.Game;

// Shell.
/// <summary>An integer that is kept scrambled in memory.</summary>
public sealed class AntiValue
{
    public int Value { get; set; }
}
