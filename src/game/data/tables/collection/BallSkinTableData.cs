namespace BloomDrop.Game;

/// <summary>The item that unlocks one skin of one ball.</summary>
public class BallSkinTableData
{
    public int ITEM_CODE;
    public bool ACTIVE;
    public int BALL_INDEX;
    public int SKIN_INDEX;
}
