namespace BloomDrop.Backend;

/// <summary>The one message that a doll in the lobby shows.</summary>
public sealed class DollMessage
{
    public int Count { get; set; }
    public long Eddt { get; set; }

    /// <summary>A row of DOLL_MESSAGE, or 0 when there is nothing to read.</summary>
    public int MessageIndex { get; set; }

    public long Uid { get; set; }
    public bool IsRewardable { get; set; }
}
