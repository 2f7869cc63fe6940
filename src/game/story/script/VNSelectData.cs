namespace BloomDrop.Game;

/// <summary>One answer to a choice.</summary>
public sealed class VNSelectData
{
    /// <summary>What the backend remembers of it.</summary>
    public int INDEX;

    public int GROUP;

    /// <summary>The record whose line labels the button, and at which the story goes on.</summary>
    public int BUTTON_INDEX;

    public VNItemData PAY = new();
    public List<VNItemData> REWARD = [];
}
