/*
 * Places the camera in OnStart, then eases it in each late update towards the target that
 * FindTarget gives. A null target leaves it where it is. In a level no wider than the view it is
 * centred once and stays there.
 */
namespace BloomDrop.Game;

/// <summary>Follows the hero sideways between the level's bounds, looking ahead of him.</summary>
public sealed class MainCamera : TrailObject
{
    private float followAhead = 2.6f;
    private float smoothing = 5;
    private bool canMove;
    private bool canMoveBackward;

    /// <summary>Half of the visible width.</summary>
    private float cameraWidth;

    private float leftEdge;
    private float rightEdge;

    private float X
    {
        get => Place.X;
        set => Place = Place with { X = value };
    }

    protected override void OnStart()
    {
        base.OnStart();
        leftEdge = PlaceOf(t_LevelManager.Node.Find("Level Boundary/Left Boundary")!).X;
        rightEdge = PlaceOf(t_LevelManager.Node.Find("Level Boundary/Right Boundary")!).X;
        canMove = rightEdge - leftEdge > 2 * cameraWidth;

        var spawnX = t_LevelManager.FindSpawnPosition().X;
        if (!canMove)
            X = (leftEdge + rightEdge) / 2;
        else
            X = spawnX < leftEdge + cameraWidth ? leftEdge + cameraWidth : spawnX + followAhead;
    }

    protected override void OnLateUpdate()
    {
        // Clamped so that a long frame lands on the target and not past it: 5 * 0.3 s would give
        // 1.5.
        if (canMove && FindTarget() is { } targetPosition)
            X = float.Lerp(X, targetPosition, Math.Clamp(smoothing * Time.Delta, 0, 1));
    }

    private float? FindTarget()
    {
        var heroX = bramble.Place.X;
        // With a half width of 8, slack is 5.4: once the hero is 5.4 tiles from the left edge, a
        // target 2.6 ahead of him no longer shows what lies beyond that edge.
        var slack = cameraWidth - followAhead;
        if (bramble.Facing > 0 && X <= rightEdge - cameraWidth && heroX - leftEdge >= slack)
            return canMoveBackward || X <= heroX + followAhead ? heroX + followAhead : null;

        var goesBack = bramble.Facing < 0 && canMoveBackward && X >= leftEdge + cameraWidth;
        return goesBack && rightEdge - heroX >= slack ? heroX - followAhead : null;
    }
}
