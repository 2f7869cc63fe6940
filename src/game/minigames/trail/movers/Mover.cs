namespace BloomDrop.Game;

/// <summary>Something that waits until the hero comes near before it moves.</summary>
public abstract class Mover(float minDistanceToMove) : TrailObject
{
    public bool canMove;
    public bool canMoveAutomatic = true;

    protected override void OnUpdate()
    {
        if (canMove)
            Move();
        else
            canMove = canMoveAutomatic && DistanceToHero <= minDistanceToMove;
    }

    /// <summary>Runs each frame once it is moving.</summary>
    protected virtual void Move() { }
}
