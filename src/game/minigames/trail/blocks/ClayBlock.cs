/*
 * Answers a hit that BumpedBlock has already checked for the hero and the bounce delay. OnBumped
 * deals with the enemies and the coin on top before it picks a bounce or Break, because Break
 * discards the node.
 */
namespace BloomDrop.Game;

/// <summary>A block that a small hero only jolts and a big one breaks.</summary>
public sealed class ClayBlock : BumpedBlock
{
    private static readonly Vector2 kCOIN_OFFSET = new(0, 2);
    private static readonly Vector2[] kPIECE_VELOCITIES = [new(3, 12), new(-3, 12), new(3, 8), new(-3, 8)];

    private Template ClayPiece = null!;
    private Template TempCollider = null!;
    private Template BlockCoin = null!;
    private ClayBlockCoinDetector m_CoinDetector = null!;

    protected override void OnBumped()
    {
        HitEnemiesOnTop();
        // The detector keeps its last coin even after that coin is gone, so only one still active
        // counts.
        if (m_CoinDetector.coinOnTop is { IsActiveInScene: true } coin)
        {
            Spawn(BlockCoin, Place + kCOIN_OFFSET);
            Discard(coin);
        }

        if (t_LevelManager.brambleSize == Bramble.kSIZE_SMALL)
        {
            m_Animator.Play("bounce");
            Play(t_LevelManager.bumpSound);
        }
        else
        {
            Break();
        }
    }

    private void Break()
    {
        // Two mirrored pairs: 3 to each side, rising at 12 and at 8.
        foreach (var velocity in kPIECE_VELOCITIES)
            Spawn(ClayPiece, Place).Get<Body>()!.Velocity = velocity;

        // So that the hero's jump still ends here.
        Spawn(TempCollider, Place);
        t_LevelManager.AddScore(t_LevelManager.breakBlockBonus);
        Play(t_LevelManager.breakBlockSound);
        Discard(Node);
    }
}
