namespace BloomDrop.Backend;

/// <summary>One letter. Its times are on the Korea scale, and both are 0 when it never expires.</summary>
public sealed class Mail
{
    public long OpenDt { get; set; }
    public long ExpireDt { get; set; }
    public List<Item> Reward { get; set; } = [];

    /// <summary>A server text, or 0 to show <see cref="Message"/>.</summary>
    public int MessageCode { get; set; }

    public LocalizedText? Message { get; set; }
}
