namespace BloomDrop.Game;

/// <summary>A Shellok that hangs from a leaf. Its parent is the carrier that holds its stops.</summary>
public sealed class ShellokGlider() : Enemy(stomp: 100, glowseed: 100, rollingHusk: 500, hitByBlock: 100, ember: 100)
{
    private Template Shellok = null!;

    public override void FlipAndDie()
    {
        base.FlipAndDie();
        m_Rigidbody2D.Type = BodyType.Dynamic;
    }

    public override void HitBelowByBlock() => LoseGlider();

    public override void StompedByBramble()
    {
        isBeingStomped = true;
        LoseGlider();
    }

    public void LoseGlider() => StartRoutine(SpawnShellokCo());

    private IEnumerator SpawnShellokCo() => TurnInto(Shellok, walker =>
    {
        walker.Get<MoveAndFlip>()!.directionX = Facing;
        Discard(Node.Parent!);
    });
}
