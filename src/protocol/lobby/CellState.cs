namespace BloomDrop.Protocol;

/// <summary>What the placement rule needs to know of one cell.</summary>
/// <param name="IsOpen">Items may stand here, and the player's level has opened its area.</param>
/// <param name="DecorationUid">The decoration that covers it, or 0.</param>
/// <param name="SeatsDoll">Whether a doll may sit on that decoration.</param>
public readonly record struct CellState(bool IsOpen, long DecorationUid, bool SeatsDoll, bool HasDoll);
