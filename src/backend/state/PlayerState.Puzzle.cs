/*
 * Keeps the pending video payout on the backend; null means there is none.
 */
namespace BloomDrop.Backend;

public sealed partial class PlayerState
{
    public PuzzleAd? PuzzleAd { get; set; }
}
