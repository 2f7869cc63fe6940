namespace BloomDrop.Game;

/// <summary>Removes its parent, and so itself, once its clip has played.</summary>
public sealed class DestroyAfterAnimation : Component
{
    private float delay;

    protected override void OnStart() => Delay(Node.Get<ClipPlayer>()!.Current!.Length + delay, Node.Parent!.Destroy);
}
