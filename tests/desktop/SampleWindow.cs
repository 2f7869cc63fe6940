using SDL;
using SkiaSharp;

namespace BloomDrop.Desktop.Tests;

/// <summary>
/// A still, blue scene in the real window. Its one button, at the top left, turns it green. Started with a second
/// argument, it also shows a row of copies of one white square, 40 wide and 80 apart, centred on the middle line;
/// the first three red and the others green, the sixth turned and the last flipped. Below them, as far apart and
/// centred on the line <see cref="SharesY"/>, lie copies of a square that is red on its left and green on its right,
/// each showing what <see cref="Shares"/> says. Started with "kept", it shows instead a kept panel of two red squares,
/// at <see cref="KeptX"/> either side of the middle; the button then turns the left one green and shows the two-coloured
/// square in the right one, and Escape prints whether the panel was last drawn from its kept picture and on how many
/// frames from the click it was drawn as usual before its picture showed again. Started with
/// "sliding", it shows a kept picture that moves: red squares at -<see cref="KeptX"/> and, off the screen, at
/// <see cref="KeptX"/> plus <see cref="Slide"/>; the button slides the camera that far to the right. Started with
/// "line", it shows a red line <see cref="LineThickness"/> thick through <see cref="LinePoints"/>. Started with
/// "reloaded", it shows a kept panel of one sprite at -<see cref="KeptX"/>, red in the bundle it starts with; the
/// button loads the bundle again, where the sprite of that name is white, and Space makes the panel draw as usual
/// and, a few frames later, prints whether it was drawn from its kept picture until then.
/// </summary>
internal sealed class SampleWindow : Component
{
    public const int Copies = 8;
    public const float CopySpacing = 80;
    public const float CopySize = 40;
    public const int TurnedCopy = 5;
    public const float SharesY = -200;
    public const float KeptX = 100;
    public const float Slide = 400.3f;
    public const float LineThickness = 40;

    /// <summary>How many frames the reloaded panel is drawn as usual before the sample says it is.</summary>
    public const int FramesAsUsual = 3;

    public static readonly Vector2[] LinePoints = [new(-200, 0), new(200, 0), new(200, 200)];

    public static readonly (float Fill, FillKind Kind, bool IsMirrored)[] Shares =
    [
        (1, FillKind.FromLeft, false),
        (1, FillKind.FromLeft, true),
        (0.5f, FillKind.FromLeft, false),
        (0.5f, FillKind.FromRight, false),
        (0.5f, FillKind.FromLeft, true),
        (0.5f, FillKind.FromRight, true),
    ];

    private static bool _showsCopies;
    private static bool _showsKept;
    private static bool _slides;
    private static bool _keptAbove;
    private static bool _showsLine;
    private static bool _reloads;
    private Keep? _keep;

    // For a reloaded panel, from the frame on which Space made it draw as usual: whether it was kept until then.
    private int _asUsualFrom = -1;
    private bool _wasKeptUntil;

    // From the frame of the last click: how many drawings of the panel were as usual, until one is from its picture.
    private int _clickedOn = -1;
    private int _asUsual;
    private bool _isCounting;

    public static void Main(string[] args)
    {
        var folders = args[..1];
        _slides = args.Length > 1 && args[1] == "sliding";
        _keptAbove = args.Length > 1 && args[1] == "kept above";
        _showsKept = args.Length > 1 && (args[1] == "kept" || _keptAbove || _slides);
        _showsLine = args.Length > 1 && args[1] == "line";
        _reloads = args.Length > 1 && args[1] == "reloaded";
        _showsKept |= _reloads;
        _showsCopies = args.Length > 1 && !_showsKept && !_showsLine;
        using var log = new LogFile(folders[0]);
        using var window = new GameWindow(log);
        using var audio = new AudioDevice(log);
        Runtime.Start(new DesktopHost(window, log, folders[0], folders[0]), seed: 1);
        new Node().Add<SampleWindow>();
        var loop = new FrameLoop(window, audio);

        // A kept panel is watched frame by frame, so each picture follows exactly one step of logic.
        while (_showsKept ? RunOneFrame(loop) : loop.RunFrame())
        {
        }
    }

    private static bool RunOneFrame(FrameLoop loop)
    {
        Thread.Sleep(TimeSpan.FromSeconds(Time.Step));
        return loop.RunFrameNow();
    }

    protected override void OnUpdate()
    {
        // What the last frame drew; the frame of the click itself was drawn before it.
        if (_isCounting && Time.Frame > _clickedOn && _keep is not null)
        {
            if (_keep.WasKept)
                _isCounting = false;
            else
                _asUsual++;
        }

        if (_reloads)
            TellHowReloadedWasDrawn();
        if (!Input.WasPressed(Key.Escape))
            return;

        if (_keep is not null)
            Console.WriteLine($"kept {_keep.WasKept} after {_asUsual} frames as usual");
        else
            Console.WriteLine($"screen saver {(bool)SDL3.SDL_ScreenSaverEnabled()}");
        Runtime.Host.Quit();
    }

    protected override void OnCreate()
    {
        var camera = Node.Add<Camera>();
        camera.Background = new Color(0, 0, 1);
        var button = new Node("button", Node) { LocalPosition = new Vector2(-180, 320) }.Add<Button>();
        button.Size = new Vector2(40, 40);
        button.OnClick.Add(() => camera.Background = new Color(0, 1, 0));
        if (_showsCopies)
            AddCopies();
        if (_showsLine)
        {
            var line = new Node("line", Node).Add<Line>();
            (line.Points, line.Thickness, line.Color) = ([.. LinePoints], LineThickness, new Color(1, 0, 0));
        }

        if (_reloads)
            AddReloaded(button);
        else if (_slides)
            AddSliding(camera, button);
        else if (_showsKept)
            AddKept(camera, button);
    }

    private static Picture Square(SKColor left, SKColor right)
    {
        using var bitmap = new SKBitmap((int)CopySize, (int)CopySize);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(right);
            using var paint = new SKPaint { Color = left };
            canvas.DrawRect(0, 0, CopySize / 2, CopySize, paint);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return Picture.Decode("square", png.ToArray())!;
    }

    private void AddKept(Camera camera, Button button)
    {
        var panel = new Node("panel", Node);
        if (_keptAbove)
        {
            // Seen only by a camera drawn over the first one, as a game's screens are.
            camera.Layers = [0];
            var above = new Node("above").Add<Camera>();
            (above.Layers, above.Order) = ([1], camera.Order + 1);
            panel.Layer = 1;
        }

        _keep = panel.Add<Keep>();
        var white = Square(SKColors.White, SKColors.White);
        var (left, right) = (new Node("left", panel).Add<Texture>(), new Node("right", panel).Add<Texture>());
        (left.Picture, left.Color, left.Node.LocalPosition) = (white, new Color(1, 0, 0), new Vector2(-KeptX, 0));
        (right.Picture, right.Color, right.Node.LocalPosition) = (white, new Color(1, 0, 0), new Vector2(KeptX, 0));
        var halves = Square(SKColors.Red, SKColors.Lime);
        button.OnClick.Add(() =>
        {
            (left.Color, right.Picture, right.Color) = (new Color(0, 1, 0), halves, Color.White);
            (_clickedOn, _asUsual, _isCounting) = (Time.Frame, 0, true);
        });
    }

    /// <summary>A bundle of one picture, "Atlas/Sample/square", of one colour.</summary>
    private static Bundle SquareBundle(SKColor color)
    {
        using var bitmap = new SKBitmap((int)CopySize, (int)CopySize);
        bitmap.Erase(color);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var writer = new BundleWriter();
        writer.AddPicture("Atlas/Sample/square.png", png.ToArray(), new PictureInfo((int)CopySize, (int)CopySize));
        return Bundle.FromBytes(writer.ToBytes());
    }

    private void AddReloaded(Button button)
    {
        Assets.Packaged = SquareBundle(SKColors.Red);
        var panel = new Node("panel", Node);
        _keep = panel.Add<Keep>();
        var sprite = new Node("sprite", panel) { LocalPosition = new Vector2(-KeptX, 0) }.Add<Sprite>();
        sprite.SpriteName = "Sample/square";

        // Nothing of the sprite's own changes: only the bundle that it finds its picture in.
        button.OnClick.Add(() => Assets.Packaged = SquareBundle(SKColors.White));
    }

    private void TellHowReloadedWasDrawn()
    {
        if (Input.WasPressed(Key.Space) && _asUsualFrom < 0)
        {
            (_asUsualFrom, _wasKeptUntil) = (Time.Frame, _keep!.WasKept);
            _keep.Enabled = false;
        }

        if (_asUsualFrom >= 0 && Time.Frame == _asUsualFrom + FramesAsUsual)
            Console.WriteLine($"kept {_wasKeptUntil} until drawn as usual");
    }

    private void AddSliding(Camera camera, Button button)
    {
        // Beside the camera's node, so that it stays where it is in the world.
        var panel = new Node("panel");
        _keep = panel.Add<Keep>();
        _keep.Moves = true;
        var white = Square(SKColors.White, SKColors.White);
        var (near, far) = (new Node("near", panel).Add<Texture>(), new Node("far", panel).Add<Texture>());
        (near.Picture, near.Color, near.Node.LocalPosition) = (white, new Color(1, 0, 0), new Vector2(-KeptX, 0));
        (far.Picture, far.Color, far.Node.LocalPosition) = (white, new Color(1, 0, 0), new Vector2(Slide + KeptX, 0));
        var look = new Node("look");
        camera.Node.SetParent(look);
        button.OnClick.Add(() => look.LocalPosition += new Vector2(Slide, 0));
    }

    public static bool IsRed(int copy) => copy < 3;

    private void AddCopies()
    {
        var square = Square(SKColors.White, SKColors.White);
        for (var i = 0; i < Copies; i++)
        {
            var x = (i - (Copies - 1) / 2f) * CopySpacing;
            var copy = new Node($"copy {i}", Node) { LocalPosition = new Vector2(x, 0) }.Add<Texture>();
            copy.Picture = square;
            copy.Color = IsRed(i) ? new Color(1, 0, 0) : new Color(0, 1, 0);
            copy.Node.Rotation = i == TurnedCopy ? 30 : 0;
            copy.FlipX = i == Copies - 1;
        }

        var twoColoured = Square(SKColors.Red, SKColors.Lime);
        for (var i = 0; i < Shares.Length; i++)
        {
            var x = (i - (Shares.Length - 1) / 2f) * CopySpacing;
            var share = new Node($"share {i}", Node) { LocalPosition = new Vector2(x, SharesY) }.Add<Texture>();
            share.Picture = twoColoured;
            (share.Fill, share.FillKind, share.FlipX) = Shares[i];
        }
    }

    protected override void OnFocus(bool hasFocus) => Console.WriteLine($"focus {hasFocus}");
}
