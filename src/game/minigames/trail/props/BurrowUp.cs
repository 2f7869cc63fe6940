/*
 * OnStart decides whether the hero arrives here: spawnFromPoint must be false and spawnBurrowIdx
 * must equal the parent's sibling index. The chosen lid rises step by step while input is frozen
 * and the timer paused, then gives both back. Any other lid is put at its stop at once.
 */
namespace BloomDrop.Game;

/// <summary>The lid of a burrow, which lifts the hero out when he enters the level here.</summary>
public sealed class BurrowUp : TrailObject
{
    private const float platformVelocityY = 0.05f;

    private bool resetSpawnPoint;
    private Node stop = null!;
    private bool isTakingBrambleUp;

    private GameStateManager Keeper => t_LevelManager.t_GameStateManager;

    protected override void OnStart()
    {
        base.OnStart();
        isTakingBrambleUp = !Keeper.spawnFromPoint && Keeper.spawnBurrowIdx == Node.Parent!.SiblingIndex;
        QMDebug.Log($"{Node}: spawnFromPoint={Keeper.spawnFromPoint} spawnBurrowIdx={Keeper.spawnBurrowIdx}, "
            + $"so isTakingBrambleUp={isTakingBrambleUp}");
        if (isTakingBrambleUp)
        {
            bramble.FreezeUserInput();
            t_LevelManager.timerPaused = true;
        }
        else
        {
            Place = PlaceOf(stop);
        }
    }

    protected override void OnStep()
    {
        // Even at the stop, control is handed back only while the timer is still paused.
        if (!isTakingBrambleUp || StepTowards(Node, stop, platformVelocityY) || !t_LevelManager.timerPaused)
            return;

        // As long as this holds, a later OnStart does not choose a lid.
        Keeper.spawnFromPoint = true;
        if (resetSpawnPoint)
            Keeper.ResetSpawnPosition();
        bramble.UnfreezeUserInput();
        t_LevelManager.timerPaused = false;
        isTakingBrambleUp = false;
    }
}
