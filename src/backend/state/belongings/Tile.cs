namespace BloomDrop.Backend;

/// <summary>What is anchored on one lobby cell; a uid of 0 is nothing.</summary>
public sealed class Tile
{
    public long DecoUid { get; set; }
    public Facing DecoDirection { get; set; } = Facing.Left;
    public long DollUid { get; set; }
    public Facing DollDirection { get; set; } = Facing.Left;
}
