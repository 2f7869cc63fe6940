namespace BloomDrop.Game;

/// <summary>The base of every enemy: the points it is worth, and how it takes each kind of blow.</summary>
public abstract class Enemy : TrailObject
{
    public int stompBonus;
    public int glowseedBonus;
    public int rollingHuskBonus;
    public int hitByBlockBonus;
    public int emberBonus;

    /// <summary>True from a stomp to the end of that physics step.</summary>
    public bool isBeingStomped;

    /// <summary>Left where the enemy vanishes.</summary>
    private Template? m_Puff;

    protected Enemy(int stomp = 0, int glowseed = 0, int rollingHusk = 0, int hitByBlock = 0, int ember = 0)
    {
        stompBonus = stomp;
        glowseedBonus = glowseed;
        rollingHuskBonus = rollingHusk;
        hitByBlockBonus = hitByBlock;
        emberBonus = ember;
    }

    public virtual void FlipAndDie()
    {
        if (m_Puff is not null)
            Spawn(m_Puff, Place);
        Node.SetActive(false);
    }

    public virtual void TouchedByGlowseedBramble() => FlipAndDie();

    public virtual void TouchedByRollingHusk() => FlipAndDie();

    public virtual void HitBelowByBlock() => FlipAndDie();

    public virtual void HitByBrambleEmber() => FlipAndDie();

    public virtual void StompedByBramble() { }

    public void StopInteraction() => SetInteraction(false);

    public void ResumeInteraction() => SetInteraction(true);

    protected override void OnStep() => isBeingStomped = false;

    /// <summary>Vanishes, and a moment later leaves another creature in its place.</summary>
    protected IEnumerator TurnInto(Template successor, Action<Node> arrived)
    {
        const float kMOMENT = 0.05f;

        StopInteraction();
        Node.Alpha = 0;
        yield return Wait.RealSeconds(kMOMENT);
        arrived(Spawn(successor, Place));
    }

    private void SetInteraction(bool isOn)
    {
        m_Rigidbody2D.IsFrozen = !isOn;
        Node.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = isOn);
    }
}
