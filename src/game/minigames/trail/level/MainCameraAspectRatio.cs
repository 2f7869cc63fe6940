namespace BloomDrop.Game;

/// <summary>Gives the level's camera the largest viewport of a fixed shape that fits the screen.</summary>
public sealed class MainCameraAspectRatio : Component
{
    private Vector2 targetAspects = new(16, 15);

    protected override void OnCreate()
    {
        var ratio = Screen.Width / Screen.Height / (targetAspects.X / targetAspects.Y);
        var size = ratio < 1 ? new Vector2(1, ratio) : new Vector2(1 / ratio, 1);
        Node.Get<Camera>()!.Viewport = Rect.Around(Pivot.Center, size);
    }
}
