/*
 * Runs each derived test in a fresh headless engine and gives it ways to build nodes from YAML, to
 * press and drag, and to read a pixel of the rendered screen. Make goes through Write, which packs
 * the templates into a new bundle and installs it before looking one up. The host starts before
 * the camera node is created, and Dispose turns errors gathered by the host into a test failure.
 */
using System.Text;
using SkiaSharp;

namespace BloomDrop.Engine.Tests;

/// <summary>A fresh headless world with one camera, a red picture and whatever templates a test writes.</summary>
public abstract class WorldTest : IDisposable
{
    private const string Theme = "{ colors: { red: ff0000, blue: 0000ff }, depths: { Low: 1, High: 2 } }";

    private readonly Dictionary<string, string> _templates = new() { ["Kit/Theme"] = Theme };

    protected WorldTest()
    {
        Host = new HeadlessHost().Start();
        Camera = new Node("Camera").Add<Camera>();
        Templates.Register(typeof(WorldTest).Assembly);
    }

    protected HeadlessHost Host { get; }
    protected Camera Camera { get; }

    public void Dispose()
    {
        Host.Dispose();
        // Checked after the host is gone, so an error recorded while it shuts down counts too.
        Assert.Empty(Host.Errors);
    }

    protected static SKColor PixelAt(float x, float y)
    {
        using var bitmap = SKBitmap.Decode(Renderer.Capture());
        // World points count from the middle of the screen with Y up, while bitmap rows count
        // down, so Y is subtracted.
        return bitmap.GetPixel((int)(Screen.Width / 2 + x), (int)(Screen.Height / 2 - y));
    }

    protected Template Write(string path, string yaml)
    {
        _templates[path] = yaml;
        var writer = new BundleWriter();
        // Earlier templates are packed again and so stay findable; writing a path twice replaces
        // its text.
        foreach (var (name, text) in _templates)
            writer.Add($"Prefabs/{name}.prefab", Encoding.UTF8.GetBytes(text));

        using var bitmap = new SKBitmap(80, 40);
        bitmap.Erase(SKColors.Red);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        writer.AddPicture("Atlas/Kit/red.png", png.ToArray(), new PictureInfo(40, 20));
        Assets.Packaged = Bundle.FromBytes(writer.ToBytes());
        return Templates.Find(path)!;
    }

    protected Node Make(string yaml) => Write("Test", yaml).Copy();

    /// <summary>Presses at the first world point, passes through the others and lets go at the last.</summary>
    protected void Stroke(params Vector2[] points)
    {
        Input.Send(InputEvent.Down(Screen.Size / 2 + points[0]));
        Host.Step();
        foreach (var point in points[1..])
        {
            Input.Send(InputEvent.Move(Screen.Size / 2 + point));
            Host.Step();
        }

        Input.Send(InputEvent.Up(Screen.Size / 2 + points[^1]));
        Host.Step();
    }
}
