using SkiaSharp;

namespace BloomDrop.Desktop.Tests;

/// <summary>
/// A still, blue scene in the real window. Its one button, at the top left, turns it green. Started with a second
/// argument, it also shows a row of copies of one white square, 40 wide and 80 apart, centred on the middle line;
/// the first three red and the others green, the sixth turned and the last flipped. Below them, as far apart and
/// centred on the line <see cref="SharesY"/>, lie copies of a square that is red on its left and green on its right,
/// each showing what <see cref="Shares"/> says.
/// </summary>
internal sealed class SampleWindow : Component
{
    public const int Copies = 8;
    public const float CopySpacing = 80;
    public const float CopySize = 40;
    public const int TurnedCopy = 5;
    public const float SharesY = -200;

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

    public static void Main(string[] args)
    {
        var folders = args[..1];
        _showsCopies = args.Length > 1;
        using var log = new LogFile(folders[0]);
        using var window = new GameWindow(log);
        using var audio = new AudioDevice(log);
        Runtime.Start(new DesktopHost(window, log, folders[0], folders[0]), seed: 1);
        new Node().Add<SampleWindow>();
        var loop = new FrameLoop(window, audio);
        while (loop.RunFrame())
        {
            if (Input.WasPressed(Key.Escape))
                Runtime.Host.Quit();
        }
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
    }

    public static bool IsRed(int copy) => copy < 3;

    private void AddCopies()
    {
        using var bitmap = new SKBitmap((int)CopySize, (int)CopySize);
        bitmap.Erase(SKColors.White);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var square = Picture.Decode("square", png.ToArray());
        for (var i = 0; i < Copies; i++)
        {
            var x = (i - (Copies - 1) / 2f) * CopySpacing;
            var copy = new Node($"copy {i}", Node) { LocalPosition = new Vector2(x, 0) }.Add<Texture>();
            copy.Picture = square;
            copy.Color = IsRed(i) ? new Color(1, 0, 0) : new Color(0, 1, 0);
            copy.Node.Rotation = i == TurnedCopy ? 30 : 0;
            copy.FlipX = i == Copies - 1;
        }

        using var halves = new SKBitmap((int)CopySize, (int)CopySize);
        using (var canvas = new SKCanvas(halves))
        {
            canvas.Clear(SKColors.Lime);
            using var red = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(0, 0, CopySize / 2, CopySize, red);
        }

        using var halvesPng = halves.Encode(SKEncodedImageFormat.Png, 100);
        var twoColoured = Picture.Decode("halves", halvesPng.ToArray());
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
