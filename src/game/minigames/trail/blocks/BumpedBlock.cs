namespace BloomDrop.Game;

/// <summary>A block that the hero can hit from below, jolting the enemies that stand on it.</summary>
public abstract class BumpedBlock : TrailObject, ITriggerEnter, ICollisionStay, ICollisionExit
{
    private const float WaitBetweenBounce = 0.25f;

    protected ClipPlayer m_Animator = null!;

    /// <summary>When it last reacted.</summary>
    protected float time1;

    private readonly List<Enemy> enemiesOnTop = [];

    public void OnTriggerEnter(Collider other)
    {
        var time2 = Time.Elapsed;
        if (!other.IsHero() || time2 - time1 < WaitBetweenBounce)
            return;

        time1 = time2;
        OnBumped();
    }

    public void OnCollisionStay(Contact contact)
    {
        if (contact.Normal == -Vector2.UnitY && contact.Other.AsEnemy() is { } enemy && !enemiesOnTop.Contains(enemy))
            enemiesOnTop.Add(enemy);
    }

    public void OnCollisionExit(Contact contact) => enemiesOnTop.RemoveAll(enemy => enemy.Node == contact.Other.Node);

    protected abstract void OnBumped();

    // A copy of those still in play: one that stands on two blocks may have been hit through the other.
    protected void HitEnemiesOnTop() =>
        enemiesOnTop.FindAll(enemy => enemy.IsLive).ForEach(t_LevelManager.BlockHitEnemy);
}
