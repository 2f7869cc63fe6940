namespace BloomDrop.Backend;

public sealed partial class PlayerState
{
    /// <summary>The residents who have sent today's gift; befriending one anew brings no second.</summary>
    public HashSet<string> ResidentGiftsToday { get; set; } = [];

    /// <summary>For a resident: whether they have made the starting village their own.</summary>
    public bool IsGardenFurnished { get; set; }
}
