namespace BloomDrop.Game;

/// <summary>The price or the reward of an answer.</summary>
public sealed class VNItemData
{
    public int TYPE;
    public int CODE;
    public int VALUE;
}
