/*
 * Counts down only while the hero is within 40 tiles sideways, then spawns a lift and hands it its
 * stops and direction.
 */
namespace BloomDrop.Game;

/// <summary>Sends out a stream of lifts while the hero is near.</summary>
public sealed class MovingPlatformVerticalSpawner : TrailObject
{
    private const float WaitBetweenSpawn = 1.5f;
    private const float minDistanceToMove = 40;

    private Template MovingPlatform = null!;
    private Node UpStop = null!;
    private Node DownStop = null!;
    private Node SpawnPos = null!;
    private float directionY = 1;
    /// <summary>
    /// The first lift comes after 0.75 s, later ones after 1.5 s.
    /// </summary>
    private float timer = WaitBetweenSpawn / 2;

    private bool isMoving => DistanceToHero <= minDistanceToMove;

    protected override void OnUpdate()
    {
        if (!isMoving)
            return;

        timer -= Time.Delta;
        if (timer > 0)
            return;

        var patrol = Spawn(MovingPlatform, PlaceOf(SpawnPos)).Get<PatrolVertical>()!;
        patrol.UpStop = UpStop;
        patrol.DownStop = DownStop;
        patrol.directionY = directionY;
        // Starts the lift at once; otherwise it would wait until the hero is within
        // PatrolVertical's own 14 tiles.
        patrol.canMove = true;
        timer = WaitBetweenSpawn;
    }
}
