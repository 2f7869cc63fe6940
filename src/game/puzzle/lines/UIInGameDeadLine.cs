namespace BloomDrop.Game;

/// <summary>Ends the game when balls stay across it. While it is hidden it counts nothing.</summary>
public sealed class UIInGameDeadLine : UIBaseInGameLine
{
    private const float kUNBEATABLE_TIME = 3;
    private const float kGAME_OVER_DELAY = 3;

    private Collider m_Collider = null!;
    private ClipPlayer m_Animation = null!;
    private Sprite m_Sprite = null!;
    private float m_UnbeatableTime;
    private bool m_IsUnbeatable;

    protected override float Patience => kGAME_OVER_DELAY;

    // A chain stage begins with its balls in the air.
    protected override bool IsCounting =>
        !m_IsUnbeatable && (!InGameManager.Instance.IsMagicalEraser() || InGameManager.Instance.IsBallOnTheFloor());

    /// <summary>It counts from the start, but is drawn only once the warning line has shown it.</summary>
    public override void Init()
    {
        base.Init();
        m_IsUnbeatable = false;
        m_UnbeatableTime = 0;
        SetCollider(true);
        base.Show();
        m_Animation.Play();
    }

    public void SetCollider(bool isEnable) => m_Collider.Enabled = isEnable;

    public override void Show()
    {
        m_Sprite.Alpha = 1;
        base.Show();
    }

    public override void Hide()
    {
        Clear();
        base.Hide();
    }

    /// <summary>Stops the count for a while, without taking back what has been counted.</summary>
    public void Unbeatable()
    {
        m_IsUnbeatable = true;
        m_UnbeatableTime = kUNBEATABLE_TIME;
    }

    protected override void OnUpdate()
    {
        if (!m_IsUnbeatable)
            return;

        m_UnbeatableTime -= Time.Delta;
        m_IsUnbeatable = m_UnbeatableTime > 0;
    }

    protected override void OnOverstay(UIBaseInGameBall ball)
    {
        if (InGameManager.Instance.State != InGameManager.kSTATE.Playing)
            return;

        ball.Criminal = true;
        InGameManager.Instance.GameOver(isGiveUp: false);
    }
}
