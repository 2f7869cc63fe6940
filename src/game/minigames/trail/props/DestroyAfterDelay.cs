namespace BloomDrop.Game;

/// <summary>Removes its object after a while.</summary>
public sealed class DestroyAfterDelay : TrailObject
{
    private float delay;

    protected override void OnStart()
    {
        base.OnStart();
        Delay(delay, () => Discard(Node));
    }
}
