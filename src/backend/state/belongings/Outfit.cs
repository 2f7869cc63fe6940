namespace BloomDrop.Backend;

/// <summary>The item codes that one ball wears in one skin; 0 is nothing.</summary>
public sealed class Outfit
{
    public int FaceItem { get; set; }
    public int HatItem { get; set; }
    public int EyeItem { get; set; }
    public int NeckItem { get; set; }
}
