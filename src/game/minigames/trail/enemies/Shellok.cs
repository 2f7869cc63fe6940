/*
 * Answers a stomp through Enemy's TurnInto, which freezes and hides the beetle, waits 0.05 seconds
 * and spawns the husk. The callback discards the beetle only then, because its place is needed to
 * put the husk there.
 */
namespace BloomDrop.Game;

/// <summary>A beetle in a walnut husk. A stomp makes it hide inside.</summary>
public sealed class Shellok() : Enemy(stomp: 100, glowseed: 200, rollingHusk: 500, hitByBlock: 100, ember: 200)
{
    private Template ShellokHusk = null!;

    public override void StompedByBramble()
    {
        isBeingStomped = true;
        StartRoutine(SpawnShellokHuskCo());
    }

    private IEnumerator SpawnShellokHuskCo()
    {
        QMDebug.Log($"{Node.Name} SpawnShellokHuskCo: stopped interaction");
        return TurnInto(ShellokHusk, husk =>
        {
            QMDebug.Log($"{Node.Name} SpawnShellokHuskCo: spawned {husk.Name}");
            Discard(Node);
        });
    }
}
