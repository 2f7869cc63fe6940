namespace BloomDrop.Game;

/// <summary>Keeps a block unseen and passable until the hero finds it.</summary>
public sealed class VisibleUponHit : Component, ITriggerEnter
{
    private Sprite m_SpriteRenderer = null!;
    private BoxCollider m_BoxCollider2D = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsHero())
            SetFound(true);
    }

    protected override void OnStart() => SetFound(false);

    private void SetFound(bool isFound) => m_SpriteRenderer.Enabled = m_BoxCollider2D.Enabled = isFound;
}
