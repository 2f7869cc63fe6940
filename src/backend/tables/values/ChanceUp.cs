namespace BloomDrop.Backend;

/// <summary>A prize's rate for a while. It may be lower than the usual one.</summary>
public sealed record ChanceUp(int Rate = 0, long Stdt = 0, long Eddt = 0)
{
    /// <summary>Without any bound it never runs.</summary>
    public bool IsRunning(long time) => (Stdt != 0 || Eddt != 0) && new DateRange(Stdt, Eddt).Contains(time);
}
