namespace BloomDrop.Game;

/// <summary>An effect that a ball wears until it takes it off.</summary>
public abstract class GlowEffect : QMObject
{
    /// <param name="scale">That of the ball's picture.</param>
    public void UpdateUI(Vector2 scale)
    {
        Node.LocalScale = scale;
        Show();
    }

    public override void DisposeObject() => Pools.Push(this);
}
