namespace BloomDrop.Game;

/// <summary>A bolt of lightning. The field stands still for as long as it lasts.</summary>
public abstract class BaseThunderbolt : BaseParticleAnimator
{
    private ThunderboltCollision m_Collision = null!;

    /// <param name="reach">How far from the middle it may strike.</param>
    /// <param name="struck">Runs for each ball that it takes.</param>
    protected void Strike(float reach, float height, kSOUND_SFX sound, Action<ThunderboltCollision.kSTATE> struck)
    {
        Node.LocalPosition = new Vector2(Rng.Range(-reach, reach), height);
        Sfx.Play(sound);
        InGameManager.Instance.FreezeBall(true);
        m_Collision.Show(struck);
        base.Show();
    }

    protected override void OnComplete()
    {
        m_Collision.DisposeObject();
        InGameManager.Instance.FreezeBall(false);
        base.OnComplete();
    }
}
