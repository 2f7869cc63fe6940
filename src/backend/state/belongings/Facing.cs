namespace BloomDrop.Backend;

/// <summary>Which way a doll or decoration is turned.</summary>
public enum Facing
{
    Left = 1,
    Right = 2,
}
