namespace BloomDrop.Backend;

public sealed partial class PlayerState
{
    /// <summary>The residents who have sent today's gift; befriending one anew brings no second.</summary>
    public HashSet<string> ResidentGiftsToday { get; set; } = [];
}
