/*
 * The hero's first contact sets moveLantern and calls the subclass's OnReached. From then on
 * OnStep moves the lantern towards its stop; the sign of the velocity gives the direction.
 */
namespace BloomDrop.Game;

/// <summary>A goal that answers the hero's first touch by moving its lantern.</summary>
public abstract class Goal(float lanternVelocityY) : TrailObject, ICollisionEnter
{
    private Node lantern = null!;
    private Node lanternStop = null!;
    private bool moveLantern;

    public void OnCollisionEnter(Contact contact)
    {
        if (moveLantern || !contact.Other.IsHero())
            return;

        moveLantern = true;
        OnReached();
    }

    protected abstract void OnReached();

    protected override void OnStep()
    {
        if (moveLantern)
            StepTowards(lantern, lanternStop, lanternVelocityY);
    }
}
