namespace BloomDrop.Engine;

/// <summary>
/// An orthographic view of some layers. Its node is the centre of the view; turning it turns the picture.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Live = [];
    private TouchList? _touches;
    private int _order;

    /// <summary>The live cameras in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> All => Live;

    public int Order
    {
        get => _order;
        set
        {
            _order = value;
            if (Live.Remove(this))
                Enlist();
        }
    }

    /// <summary>One bit for each layer that it sees.</summary>
    public int Mask { get; set; } = ~0;

    /// <summary>The mask as a list of layers.</summary>
    public int[] Layers
    {
        get => [.. Enumerable.Range(0, 32).Where(Sees)];
        set => Mask = value.Aggregate(0, (mask, layer) => mask | (1 << layer));
    }

    /// <summary>World pixels for each screen pixel: 2 shows twice as much.</summary>
    public float Size { get; set; } = 1;

    /// <summary>The part of the screen that it fills, in shares of the screen's size.</summary>
    public Rect Viewport { get; set; } = new(Vector2.Zero, Vector2.One);

    public Color Background { get; set; } = Color.Clear;

    /// <summary>When set, the touch areas of panels with a lesser depth do not react.</summary>
    public int? MinTouchDepth { get; set; }

    /// <summary>When set, the camera draws into this picture instead of onto the screen.</summary>
    public Picture? Target { get; private set; }

    /// <summary>The viewport in pixels of the screen, or of the target.</summary>
    public Rect Frame => Target is null
        ? new Rect(Viewport.Min * Screen.Size, Viewport.Max * Screen.Size)
        : new Rect(Vector2.Zero, Target.Size);

    /// <summary>The part of the world that it shows.</summary>
    public Rect View => Frame.Transform(ToWorld);

    internal Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-Node.Position)
        * Matrix3x2.CreateRotation(-float.DegreesToRadians(Node.Rotation))
        * Matrix3x2.CreateScale(1 / Size)
        * Matrix3x2.CreateTranslation(Frame.Center);

    /// <summary>The touch areas that it shows, as the last touch found them.</summary>
    internal TouchList Touches => _touches ??= new TouchList();

    private Matrix3x2 ToWorld => Matrix3x2.Invert(ToScreen, out var inverse) ? inverse : Matrix3x2.Identity;

    /// <summary>The topmost camera that shows the node on the screen.</summary>
    public static Camera? Showing(Node node) => Live.FindLast(camera => camera.Target is null && camera.Sees(node));

    public bool Sees(Node node) => Sees(node.Layer);

    public bool Sees(int layer) => (Mask & (1 << layer)) != 0;

    public Vector2 ScreenToWorld(Vector2 point) => Vector2.Transform(point, ToWorld);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    /// <summary>Takes the camera off the screen and returns a picture that always shows what it sees.</summary>
    public Picture DrawIntoPicture(Vector2 size) => Target = new CameraPicture(this, size);

    protected override void OnEnable() => Enlist();

    protected override void OnDisable()
    {
        Live.Remove(this);
        _touches?.Forget();
    }

    /// <summary>Lets go of every camera's touch areas, once nodes are destroyed.</summary>
    internal static void ForgetTouches()
    {
        TouchList.ForgetWalk();
        foreach (var camera in Live)
            camera._touches?.Forget();
    }

    private void Enlist() => Live.Insert(Live.FindLastIndex(other => other._order <= _order) + 1, this);
}
