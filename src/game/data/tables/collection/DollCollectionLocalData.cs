namespace BloomDrop.Game;

/// <summary>Where and how large a doll is drawn in the collection book.</summary>
public class DollCollectionLocalData
{
    public int ITEM_CODE;
    public Vector2 LOCAL_POS;
    public Vector2 SIZE = new(0, 100);
}
