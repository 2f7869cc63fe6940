namespace BloomDrop.Backend;

/// <summary>The VIP level claimed, and all VIP experience earned.</summary>
public sealed class VipStanding
{
    public int Level { get; set; }
    public int Exp { get; set; }
}
