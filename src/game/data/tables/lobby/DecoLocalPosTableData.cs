namespace BloomDrop.Game;

/// <summary>The offsets of a left-facing decoration, and of a doll on it, from their tile.</summary>
public class DecoLocalPosTableData
{
    public int DECO_ITEM_CODE;
    public Vector2 DECO_POS;
    public Vector2 DOLL_POS;
}
