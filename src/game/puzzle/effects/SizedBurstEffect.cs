namespace BloomDrop.Game;

/// <summary>A burst that takes its size from the ball that it belongs to.</summary>
public abstract class SizedBurstEffect : BurstEffect
{
    /// <summary>One for each level.</summary>
    private List<float> m_ParticleScale = [];

    /// <param name="level">The ball's number less one. A level that has no scale takes the first.</param>
    public virtual void UpdateUI(int level)
    {
        Node.LocalScale = new Vector2(OfLevel(m_ParticleScale, level));
        Show();
    }

    protected static T OfLevel<T>(List<T> list, int level) => list[level >= 0 && level < list.Count ? level : 0];
}
