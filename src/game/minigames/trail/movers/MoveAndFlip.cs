namespace BloomDrop.Game;

/// <summary>Walks, and turns round at whatever it bumps into. With an upward speed it hops.</summary>
public sealed class MoveAndFlip() : Mover(minDistanceToMove: 14), ICollisionEnter
{
    public float directionX = 1;
    public Vector2 Speed = new(3, 0);

    public void OnCollisionEnter(Contact contact)
    {
        if (IsSideways(contact) && !contact.Other.IsHero())
        {
            // Away from the obstacle, so that two blocks met in one step do not turn it twice.
            directionX = contact.Normal.X;
            OrientSprite();
        }
        else if (canMove && contact.Normal == Vector2.UnitY && contact.Other.IsPlatform())
        {
            VelocityY = Speed.Y;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        OrientSprite();
    }

    protected override void OnStep()
    {
        if (canMove)
            VelocityX = directionX * Speed.X;
    }

    private void OrientSprite()
    {
        if (directionX != 0)
            Facing = directionX;
    }
}
