namespace BloomDrop.Game;

/// <summary>The link between two balls of a chain.</summary>
public sealed class MagicalEraserLine : QMObject
{
    private Sprite m_SpriteOfLink = null!;

    public void UpdateLinkRotate(float distance, float degrees)
    {
        m_SpriteOfLink.Width = (int)distance;
        Node.LocalRotation = degrees;
        Show();
    }

    public override void DisposeObject() => Pools.Push(this);
}
