namespace BloomDrop.Protocol;

/// <summary>What the placement rule needs to know of one cell.</summary>
/// <param name="IsOpen">Items may stand here, and the player's level has opened its area.</param>
/// <param name="DecorationUid">The decoration that covers it, or 0.</param>
/// <param name="SeatsDoll">
/// Whether a doll may sit here on that decoration: it takes dolls, and this is its own cell, the pivot, where a doll
/// that is dropped anywhere on it is set down.
/// </param>
public readonly record struct CellState(bool IsOpen, long DecorationUid, bool SeatsDoll, bool HasDoll);
