/*
 * Keeps the lobby's view inside World. Drags, zooms, flights and the restored view first change
 * the position or size, then call UpdateCameraPos, which clamps the position to what the current
 * size allows. The top layer decides whether drags are taken and how far the view may sink behind
 * a bottom panel. The view is loaded on start and saved when the application loses focus.
 */
namespace BloomDrop.Game;

/// <summary>Moves and zooms the lobby's camera within the village, and remembers the view.</summary>
public sealed partial class LobbyCameraController : SingletonGameObject<LobbyCameraController>
{
    public const float kKEEP_SIZE = -1;

    private const float kMAX_ZOOM_SIZE = 0.25f;

    // Half the view at size 1 on the shortest screen, how far it can then be dragged, and its extra room up and down.
    private const float kCAMERA_SZIE_RATIO_WIDTH_VALUE = 360;
    private const float kCAMERA_SIZE_RATIO_HEIGHT_VALUE = 640;
    private const float kMAX_DRAG_WIDTH = 720;
    private const float kMAX_DRAG_HEIGHT = 1560;
    private const float kSCREEN_RATIO_HEIGHT = 140;
    private const float kWORLD_RIGHT = kCAMERA_SZIE_RATIO_WIDTH_VALUE + kMAX_DRAG_WIDTH;
    private const float kWORLD_TOP = kCAMERA_SIZE_RATIO_HEIGHT_VALUE + kSCREEN_RATIO_HEIGHT;

    private const float kZOOM_SPEED = 1.5f;
    private const float kBOTTOM_PANEL_HEIGHT = 670;
    private const float kFOCUS_TIME = 0.3f;
    private const float kDEFAULT_SIZE = 1.3f;
    private static readonly Vector2 kDEFAULT_POS = new(0, -200);

    private Camera m_Camera = null!;
    private float m_AddMaxDragHeight;
    private Routine? m_FocusRoutine;
    private LobbyCameraData m_LobbyCameraData = new();

    /// <summary>The edges of the village in the scene. The view never leaves them, but behind a bottom panel.</summary>
    public static Rect World { get; } =
        new(new Vector2(-kWORLD_RIGHT, -kWORLD_TOP - kMAX_DRAG_HEIGHT), new Vector2(kWORLD_RIGHT, kWORLD_TOP));

    public Camera Camera => m_Camera;

    public bool IsDragEnable { get; set; } = true;

    /// <summary>
    /// The size at which the view is as tall as World: 3120 / 1280 gives about 2.44 on a screen
    /// 1280 high. Anything larger would leave UpdateCameraPos no valid vertical range.
    /// </summary>
    private static float LargestSize => World.Height / Screen.Height;

    /// <summary>Flies to a place in the scene, so that it shows above any bottom panel.</summary>
    public void FocusCamera(Vector2 targetPos, float targetCameraSize = kKEEP_SIZE)
    {
        var size = targetCameraSize == kKEEP_SIZE ? m_Camera.Size : targetCameraSize;
        // Aims below the target so that it appears above the panel. With a panel of 670, a screen
        // height of 1280 and size 1, the shift is 335 - 30 = 305.
        if (m_AddMaxDragHeight != 0)
            targetPos.Y -= size * (m_AddMaxDragHeight / 2 + MathF.Min(0, Screen.Height / 2 - m_AddMaxDragHeight));

        // Two flights at once would both move the camera, so the earlier one ends first.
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
        // Scaled by the size when zoomed in, so at 0.5 a drag of 100 moves the view 50; above size
        // 1 the drag counts unscaled.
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
        // Tests the size before clamping, so zooming in further at the limit does not creep
        // towards the focus. The pull grows as the view narrows: a quarter of the way at size 1,
        // half at 0.5.
        if (zoomValue < 0 && size > kMAX_ZOOM_SIZE && size < LargestSize)
            Node.LocalPosition = Vector2.Lerp(Node.LocalPosition, focusPos, kMAX_ZOOM_SIZE / size);
        UpdateCameraPos();
    }

    public void UpdateCameraPos()
    {
        var half = Screen.Size / 2 * m_Camera.Size;
        var behindPanel = new Vector2(0, m_AddMaxDragHeight * m_Camera.Size);
        // On a 720 by 1280 screen at size 1 without a panel, X stays within -720 to 720 and Y
        // within -1700 to 140. A panel lowers only the bottom limit.
        Node.LocalPosition = Vector2.Clamp(Node.LocalPosition, World.Min + half - behindPanel, World.Max - half);
    }

    protected override void OnStart()
    {
        GameManager.OnChangeTopLayer += OnChangeTopLayer;

        m_LobbyCameraData = PreferenceManager.Instance.Load<LobbyCameraData>();
        var size = m_LobbyCameraData.SIZE;
        Node.LocalPosition = m_LobbyCameraData.POS;
        // A size of 0 means that no view was kept, and shows the village at its full height. A
        // kept size is clamped because the largest one depends on this screen.
        m_Camera.Size = size > 0 ? Math.Clamp(size, kMAX_ZOOM_SIZE, LargestSize) : LargestSize;
        UpdateCameraPos();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            SaveCameraData();
    }

    protected override void OnDestroy() => GameManager.OnChangeTopLayer -= OnChangeTopLayer;

    private void SaveCameraData()
    {
        m_LobbyCameraData.POS = Node.LocalPosition;
        m_LobbyCameraData.SIZE = m_Camera.Size;
        PreferenceManager.Instance.Save(m_LobbyCameraData);
    }

    private void OnChangeTopLayerEditor(QMLayer? layer) => IsDragEnable = layer is null or TileEditorTopbar;

    private void OnChangeTopLayer(QMLayer? layer)
    {
        // The layout tool comes first, so its own rule replaces those of the game's screens.
        // Layers not named here leave the settings as they are.
        switch (layer)
        {
            case var _ when TileEditorManager.Existing is not null:
                OnChangeTopLayerEditor(layer);
                break;
            case UILobby:
                SetAddDragHeight(0);
                IsDragEnable = true;
                UpdateCameraPos();
                break;
            case UIInventory or UIDecorate:
                // More room below cannot put the present view out of bounds, so no clamping is
                // needed here, unlike where the room is taken away.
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
            // Starts from the present position, not the first one, so the share applies to what is
            // left: shares of 1/3, 2/3 and 1 cover 1/3, 7/9 and all of the way.
            Node.Position = Vector2.Lerp(Node.Position, position, share);
            m_Camera.Size = float.Lerp(m_Camera.Size, size, share);
            UpdateCameraPos();
            yield return null;
        }
    }
}
