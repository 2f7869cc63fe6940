/*
 * Takes a stomp in steps: the body freezes and the colliders go off first, so nothing touches the
 * squashed mud, and Delay destroys the node half a second later.
 */
namespace BloomDrop.Game;

/// <summary>A walking dollop of mud. A stomp squashes it.</summary>
public sealed class Mudlet() : Enemy(stomp: 100, glowseed: 100, rollingHusk: 500, hitByBlock: 100, ember: 100)
{
    private const float stompedDuration = 0.5f;

    private ClipPlayer m_Animator = null!;

    public override void StompedByBramble()
    {
        isBeingStomped = true;
        StopInteraction();
        QMDebug.Log($"{Node.Name} StompedByBramble: stopped interaction");
        m_Animator.Play("stomped");
        Delay(stompedDuration, Node.Destroy);
    }
}
