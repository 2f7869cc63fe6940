namespace BloomDrop.Game;

/// <summary>A doll in a list of the collection book.</summary>
public class DollCollectionElementData
{
    public int ITEM_CODE;
}
