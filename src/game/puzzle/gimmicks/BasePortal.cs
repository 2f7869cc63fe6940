namespace BloomDrop.Game;

/// <summary>One end of a portal. It may open and shut by itself, and move each time it opens.</summary>
public abstract class BasePortal : GimmickPiece
{
    private const float kMIN_INTERVAL = 5;
    private const float kMAX_INTERVAL = 30;
    private static readonly Vector2 kPORTAL_SIZE = new(460, 200);

    private Node m_Root = null!;
    private float m_Tick;
    private float m_Interval;

    public bool IsRandom { get; private set; }

    public bool IsToggle { get; private set; }

    /// <summary>Where it may move to, measured from the start point.</summary>
    public abstract (float Highest, float Lowest) RandomHeights { get; }

    public static Vector2 GetPortalSize() => kPORTAL_SIZE;

    public override void UpdateUI(GimmickEnvironmentData data)
    {
        Place(data);
        Node.LocalScale = new Vector2(data.GetValue(GimmickValueData.kTYPE.Scale));
        IsRandom = data.GetBoolean(GimmickValueData.kTYPE.Random);
        IsToggle = data.GetBoolean(GimmickValueData.kTYPE.Toggle);
        Initialization();
    }

    /// <summary>Opens the portal in silence, and draws the interval that it keeps for the whole game.</summary>
    public void Initialization()
    {
        m_Tick = 0;
        m_Interval = Rng.Range(kMIN_INTERVAL, kMAX_INTERVAL);
        UpdateActive(true);
        Show();
    }

    public bool IsActive() => m_Root.IsActive;

    /// <summary>Whether a portal of that place and scale would overlap this one.</summary>
    public bool IsContains(float targetX, float targetY, float targetScale) =>
        !GetArea(targetX, targetY, targetScale).Intersect(GetArea(Node.X, Node.Y, Node.LocalScale.X)).IsEmpty;

    protected virtual void UpdateActive(bool isActive)
    {
        m_Root.SetActive(isActive);
        if (Node.IsActive)
            Sfx.Play(isActive ? kSOUND_SFX.WarpOn : kSOUND_SFX.WarpOff);
    }

    protected override void OnUpdate()
    {
        if (!IsToggle || InGameManager.Instance.State != InGameManager.kSTATE.Playing)
            return;

        m_Tick += Time.Delta;
        if (m_Tick < m_Interval)
            return;

        m_Tick -= m_Interval;
        UpdateActive(!IsActive());
        if (IsActive() && IsRandom)
            InGameManager.Instance.RepositionPortal(this);
    }

    private static Rect GetArea(float x, float y, float scale) =>
        Rect.Around(new Vector2(x, y + kPORTAL_SIZE.Y * scale), kPORTAL_SIZE * scale);
}
