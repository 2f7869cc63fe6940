namespace BloomDrop.Backend;

/// <summary>When a hook runs. The shared rules for the moment have run already.</summary>
public enum Moment
{
    /// <summary>The starting state has been made.</summary>
    NewPlayer,

    /// <summary>Once before the player's first request of a day, their very first day included.</summary>
    DayTurn,

    /// <summary>Before each of the player's own requests, after any day turn.</summary>
    Request,

    SignIn,

    /// <summary>The player is about to be deleted.</summary>
    Withdrawal,
}
