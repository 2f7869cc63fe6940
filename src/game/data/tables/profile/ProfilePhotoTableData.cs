namespace BloomDrop.Game;

/// <summary>A profile photo.</summary>
public class ProfilePhotoTableData
{
    public int ITEM_CODE;
    public bool DEFAULT;
    public bool FREE;
    public int DOLL;
}
