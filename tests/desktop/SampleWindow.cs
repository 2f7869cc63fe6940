namespace BloomDrop.Desktop.Tests;

/// <summary>A still, blue scene in the real window. Its one button, at the top left, turns it green.</summary>
internal sealed class SampleWindow : Component
{
    public static void Main(string[] folders)
    {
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
    }

    protected override void OnFocus(bool hasFocus) => Console.WriteLine($"focus {hasFocus}");
}
