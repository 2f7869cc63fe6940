/*
 * The hero's first touch hides the lever, freezes his input and pauses the timer. If an active
 * Grumhorn is found under the level's node, he is switched off and a routine drops the bridge
 * pieces one by one before the lair is completed. Without one, the lair is completed at once.
 */
namespace BloomDrop.Game;

/// <summary>The lever beyond Grumhorn, which drops his bridge plank by plank.</summary>
public sealed class BridgeLever : TrailObject, ITriggerEnter
{
    private const float bridgePieceGravity = 8;
    private const float waitBetweenCollapse = 0.2f;

    private List<Body> bridgePieces = [];
    private Sprite m_SpriteRenderer = null!;
    private bool leverPulled;

    public void OnTriggerEnter(Collider other)
    {
        if (leverPulled || !other.IsHero())
            return;

        leverPulled = true;
        // Hides only the sprite; the node stays in the level until CollapseCo destroys it.
        m_SpriteRenderer.Enabled = false;
        bramble.FreezeUserInput();
        t_LevelManager.timerPaused = true;
        if (t_LevelManager.Node.GetInChildren<Grumhorn>(includeInactive: false) is { } grumhorn)
        {
            grumhorn.active = false;
            StartRoutine(CollapseCo());
        }
        else
        {
            t_LevelManager.BrambleCompleteLair();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        bridgePieces = Node.Parent!.Find("Bridge Pieces")!.GetAllInChildren<Body>();
    }

    private IEnumerator CollapseCo()
    {
        // The wait also follows the last piece, so five pieces delay the end of the lair by 5 *
        // 0.2 = 1 second.
        foreach (var piece in bridgePieces)
        {
            piece.Node.Layer = TrailLayers.Falling;
            piece.Type = BodyType.Dynamic;
            piece.GravityScale = bridgePieceGravity;
            Play(t_LevelManager.breakBlockSound);
            yield return Wait.Seconds(waitBetweenCollapse);
        }
        t_LevelManager.BrambleCompleteLair();
        Node.Destroy();
    }
}
