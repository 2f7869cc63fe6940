namespace BloomDrop.Game;

// The buttons and the note follow the item, but keep their size at any zoom.
public sealed partial class UILobbyInstaller
{
    private const float kINFO_BESIDE = 400;
    private const float kINFO_GAP = 175;
    private static readonly Vector2 kBAR_OFFSET = new(0, -100);

    private Grid m_GridOfButtons = null!;

    /// <summary>Above the item if the village has room for it there; else beside it, or below.</summary>
    private static Vector2 GetDecoInfoPos(Vector2 item, Vector2 size, float zoom)
    {
        var world = LobbyCameraController.World;
        var half = size / 2;
        if (item.X - half.X * zoom <= world.Min.X)
            return new Vector2(kINFO_BESIDE, 0);
        if (item.X + half.X * zoom >= world.Max.X)
            return new Vector2(-kINFO_BESIDE, 0);

        var lift = half.Y + kINFO_GAP;
        return new Vector2(0, item.Y + lift * zoom >= world.Max.Y ? -lift : lift);
    }

    protected override void OnLateUpdate()
    {
        var camera = LobbyCameraController.Instance.Camera;
        m_RootOfButtons.LocalScale = new Vector2(camera.Size);
        m_GridOfButtons.Reposition();

        // The buttons are the only way out, so they stay on the screen wherever the item is.
        var bar = m_GridOfButtons.Node;
        var half = (Widget.Measure(bar)?.Size ?? Vector2.Zero) / 2 * camera.Size;
        var view = camera.View;
        bar.Position = Vector2.Clamp(m_RootOfButtons.ToWorld(kBAR_OFFSET), view.Min + half, view.Max - half);

        if (Layers.Get<UIDecoInfoPopup>() is { } popup)
            UpdateDecoInfoPos(popup);
    }

    private void UpdateDecoInfo(UIDecoInfoPopup popup, DecorateTableData row)
    {
        popup.UpdateUI(row);
        popup.Node.SetParent(m_RootOfButtons);
        UpdateDecoInfoPos(popup);
    }

    private void UpdateDecoInfoPos(UIDecoInfoPopup popup) => popup.Node.LocalPosition =
        GetDecoInfoPos(m_RootOfButtons.Position, popup.Size, LobbyCameraController.Instance.Camera.Size);
}
