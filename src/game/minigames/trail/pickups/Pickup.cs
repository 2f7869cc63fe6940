namespace BloomDrop.Game;

/// <summary>An item that springs from a crate and is taken by touching it.</summary>
public abstract class Pickup : TrailObject, ICollisionEnter
{
    private Vector2 initialVelocity;

    public void OnCollisionEnter(Contact contact)
    {
        if (!contact.Other.IsHero())
            return;

        OnTaken();
        Discard(Node);
    }

    protected abstract void OnTaken();

    protected override void OnStart()
    {
        base.OnStart();
        m_Rigidbody2D.Velocity = initialVelocity;
        Play(t_LevelManager.powerupAppearSound);
    }
}
