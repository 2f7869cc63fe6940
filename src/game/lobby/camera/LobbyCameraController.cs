namespace BloomDrop.Game;

/// <summary>Moves and zooms the lobby's camera within the village, and remembers the view.</summary>
public sealed partial class LobbyCameraController : SingletonGameObject<LobbyCameraController>
{
    public const float kKEEP_SIZE = -1;

    private const float kMAX_ZOOM_SIZE = 0.25f;
    private const float kZOOM_SPEED = 1.5f;
    private const float kBOTTOM_PANEL_HEIGHT = 670;
    private const float kFOCUS_TIME = 0.3f;
    private const float kDEFAULT_SIZE = 1.3f;
    private static readonly Vector2 kDEFAULT_POS = new(0, -200);

    private Camera m_Camera = null!;
    private float m_AddMaxDragHeight;
    private Routine? m_FocusRoutine;

    /// <summary>The edges of the village in the scene. The view never leaves them, but behind a bottom panel.</summary>
    public static Rect World { get; } = new(new Vector2(-1080, -2340), new Vector2(1080, 780));

    public Camera Camera => m_Camera;

    public bool IsDragEnable { get; set; } = true;

    private static float LargestSize => World.Height / Screen.Height;

    /// <summary>Flies to a place in the scene, so that it shows above any bottom panel.</summary>
    public void FocusCamera(Vector2 targetPos, float targetCameraSize = kKEEP_SIZE)
    {
        var size = targetCameraSize == kKEEP_SIZE ? m_Camera.Size : targetCameraSize;
        if (m_AddMaxDragHeight != 0)
            targetPos.Y -= size * (m_AddMaxDragHeight / 2 + MathF.Min(0, Screen.Height / 2 - m_AddMaxDragHeight));

        m_FocusRoutine?.Stop();
        m_FocusRoutine = StartRoutine(Fly(targetPos, size));
    }

    public void ResetDefaultPos()
    {
        m_FocusRoutine?.Stop();
        Node.LocalPosition = kDEFAULT_POS;
        m_Camera.Size = kDEFAULT_SIZE;
        UpdateCameraPos();
    }

    public void SetAddDragHeight(float value) => m_AddMaxDragHeight = value;

    public void DragCamera(Vector2 dragValue)
    {
        Node.LocalPosition += dragValue * MathF.Min(m_Camera.Size, 1);
        UpdateCameraPos();
    }

    /// <summary>A negative value zooms in, and draws the view towards the focus.</summary>
    public void ZoomCamera(float zoomValue, Vector2 focusPos)
    {
        if (zoomValue == 0)
            return;

        var size = m_Camera.Size + kZOOM_SPEED * zoomValue;
        m_Camera.Size = Math.Clamp(size, kMAX_ZOOM_SIZE, LargestSize);
        if (zoomValue < 0 && size > kMAX_ZOOM_SIZE && size < LargestSize)
            Node.LocalPosition = Vector2.Lerp(Node.LocalPosition, focusPos, kMAX_ZOOM_SIZE / size);
        UpdateCameraPos();
    }

    public void UpdateCameraPos()
    {
        var half = Screen.Size / 2 * m_Camera.Size;
        var behindPanel = new Vector2(0, m_AddMaxDragHeight * m_Camera.Size);
        Node.LocalPosition = Vector2.Clamp(Node.LocalPosition, World.Min + half - behindPanel, World.Max - half);
    }

    protected override void OnStart()
    {
        GameManager.OnChangeTopLayer += OnChangeTopLayer;

        var stored = PreferenceManager.Instance.Load<LobbyCameraData>();
        Node.LocalPosition = stored.POS;
        m_Camera.Size = stored.SIZE > 0 ? Math.Clamp(stored.SIZE, kMAX_ZOOM_SIZE, LargestSize) : LargestSize;
        UpdateCameraPos();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            SaveCameraData();
    }

    protected override void OnDestroy() => GameManager.OnChangeTopLayer -= OnChangeTopLayer;

    private void SaveCameraData() =>
        PreferenceManager.Instance.Save(new LobbyCameraData { POS = Node.LocalPosition, SIZE = m_Camera.Size });

    private void OnChangeTopLayer(QMLayer? layer)
    {
        switch (layer)
        {
            case UILobby:
                SetAddDragHeight(0);
                IsDragEnable = true;
                UpdateCameraPos();
                break;
            case UIInventory or UIDecorate:
                SetAddDragHeight(kBOTTOM_PANEL_HEIGHT);
                break;
            case UILobbyInstaller:
                SetAddDragHeight(0);
                UpdateCameraPos();
                break;
        }
    }

    private IEnumerator Fly(Vector2 position, float size)
    {
        for (var time = 0f; time < kFOCUS_TIME;)
        {
            time += Time.Delta;
            var share = MathF.Min(time / kFOCUS_TIME, 1);
            Node.Position = Vector2.Lerp(Node.Position, position, share);
            m_Camera.Size = float.Lerp(m_Camera.Size, size, share);
            UpdateCameraPos();
            yield return null;
        }
    }
}
