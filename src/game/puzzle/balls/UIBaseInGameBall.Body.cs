namespace BloomDrop.Game;

// A ball's body and collider, and the ways in which it is moved.
public abstract partial class UIBaseInGameBall
{
    private const float kCEILING_LIMIT_Y = -71;
    private const float kITEM_SHUFFLE_FORCE = 1000;

    /// <summary>Keeps a ball from balancing on the very top of another.</summary>
    private const float kDROP_HORIZONTAL_FORCE = 0.2f;

    private Body m_Rigidbody = null!;
    private CircleCollider m_ColliderOfWindShearArea = null!;

    /// <summary>The least and the greatest x at which the ball may be held.</summary>
    private Vector2 m_MinMaxArea;
    private bool m_IsCeilingLimit;

    protected abstract Collider Shape { get; }

    /// <summary>A static ball has no collider until it is enabled again; any other is solid and gets a nudge.</summary>
    public void SetRigidbodyType(BodyType type, float gravity)
    {
        m_Rigidbody.Type = type;
        SetGravity(gravity);
        if (type == BodyType.Static)
        {
            EnableColliderTrigger();
            DisableCollider();
            return;
        }

        m_Rigidbody.AddForce(new Vector2(Rng.Range(0, 2) == 0 ? -kDROP_HORIZONTAL_FORCE : kDROP_HORIZONTAL_FORCE, 0));
        EnableCollider();
    }

    public void SetMaterial(PhysicsMaterial? material) => m_Rigidbody.Material = material;

    public void SetGravity(float gravity) => m_Rigidbody.GravityScale = gravity;

    /// <summary>
    /// The area that fans blow at. It costs every step, so only stages with a fan switch it on; switched off, its node
    /// goes off too, and costs every frame nothing.
    /// </summary>
    public void SetActiveWindShearCollider(bool isEnable)
    {
        m_ColliderOfWindShearArea.Enabled = isEnable;
        m_ColliderOfWindShearArea.Node.SetActive(isEnable);
    }

    public void EnableCollider()
    {
        Shape.Enabled = true;
        DisableColliderTrigger();
    }

    public void DisableCollider() => Shape.Enabled = false;

    public void EnableColliderTrigger() => Shape.IsTrigger = true;

    public void DisableColliderTrigger() => Shape.IsTrigger = false;

    public bool IsTrigger() => Shape.IsTrigger;

    /// <summary>Whether the ball's collider covers a point of the scene.</summary>
    public bool Contains(Vector2 point) => Shape.Enabled && Shape.Contains(point);

    /// <summary>Throws the ball up and to a random side.</summary>
    /// <param name="power">0 for the shuffle's.</param>
    /// <param name="isCeilingLimit">Whether it stops rising just under the start point.</param>
    public void AddForce(float power, bool isCeilingLimit)
    {
        var force = power == 0 ? kITEM_SHUFFLE_FORCE : power;
        m_Rigidbody.AddForce(new Vector2(Rng.Range(-force, force), force));
        m_IsCeilingLimit = isCeilingLimit;
    }

    public void WindShear(Vector2 forward, float power) => m_Rigidbody.AddForce(forward * power);

    /// <summary>Shifts the two ends of the range in which the ball may be held.</summary>
    public void FixedMinMaxArea(float min, float max) => m_MinMaxArea += new Vector2(min, max);

    public void MoveAbsolute(float x, float y) =>
        Node.LocalPosition = new Vector2(MathF.Max(m_MinMaxArea.X, MathF.Min(x, m_MinMaxArea.Y)), y);

    public void MoveRelative(float x, float y) => MoveAbsolute(Node.X + x, Node.Y + y);

    protected void InitColliderOffset() => Shape.Offset = Vector2.Zero;

    protected abstract void UpdateCollider(BallSettingData setting);

    /// <param name="setting">Of the ball whose size the stone takes.</param>
    protected virtual void UpdateStoneCollider(BallSettingData setting)
    {
    }

    /// <summary>Without a settings row the ball keeps the size and shape of its last use.</summary>
    private void UpdateCollider()
    {
        Shape.Enabled = true;
        if (BallSetting.Instance.GetBallSettingData(BallIndex, SkinIndex) is not { } setting)
            return;

        UpdateScaleForUI(setting.SCALE);
        Shape.Offset = setting.COLLIDER_OFFSET;
        UpdateCollider(setting);
    }

    private void CalcMinMaxArea()
    {
        var reach = (GameManager.Instance.GameScreenSize.X - m_Texture.Width * m_Texture.Node.LocalScale.X) / 2;
        m_MinMaxArea = new Vector2(-reach, reach);
    }

    private void CopyRigidbody(Body target)
    {
        target.Type = m_Rigidbody.Type;
        target.Velocity = m_Rigidbody.Velocity;
        target.AngularVelocity = m_Rigidbody.AngularVelocity;

        // Not this ball's own gravity, which is 0 where the entrance lies in a weightless area.
        target.GravityScale = Manager.Gravity;
    }

    private void UpdateCeilingLimit()
    {
        if (!m_IsCeilingLimit || Node.Y + m_Texture.Height * m_Texture.Node.LocalScale.X / 2 < kCEILING_LIMIT_Y)
            return;

        m_IsCeilingLimit = false;
        m_Rigidbody.Velocity = m_Rigidbody.Velocity with { Y = 0 };
    }
}
