using BloomDrop.Game;

namespace BloomDrop.Desktop;

/// <summary>
/// For the benchmarks, which time the start from outside. With BLOOMDROP_MEASURE_START set to "title", the game
/// writes "title" on its output after the first frame that shows the title, with the seconds that the start-up waited
/// on purpose before it, on the clock and in game time, and closes. With "lobby" it taps the
/// title's prompt as soon as it is there, writes "lobby" after the first frame of the lobby, and a few seconds later
/// "rss" and the bytes that the process holds in memory, and closes.
/// </summary>
internal sealed class StartMeasure
{
    public const string Switch = "BLOOMDROP_MEASURE_START";

    private const int SettlingFrames = 5 * Time.FramesPerSecond;

    private readonly bool _goesToLobby;
    private bool _isPressing;
    private int _framesInLobby = -1;

    private StartMeasure(bool goesToLobby) => _goesToLobby = goesToLobby;

    public static StartMeasure? FromEnvironment() => Environment.GetEnvironmentVariable(Switch) switch
    {
        "title" => new StartMeasure(goesToLobby: false),
        "lobby" => new StartMeasure(goesToLobby: true),
        _ => null,
    };

    /// <summary>Looks at the frame that has just been drawn.</summary>
    public void AfterFrame()
    {
        if (!_goesToLobby)
        {
            if (Scene.Find<UITitle>() is not null)
            {
                var start = Scene.Find<Initialization>()!;
                Finish(FormattableString.Invariant($"title {start.RealWaitBeforeTitle} {start.WaitBeforeTitle}"));
            }

            return;
        }

        if (_framesInLobby >= 0)
        {
            if (++_framesInLobby == SettlingFrames)
                Finish($"rss {Environment.WorkingSet}");
            return;
        }

        if (Scene.Find<UILobbyHUD>() is not null)
        {
            Console.WriteLine("lobby");
            _framesInLobby = 0;
        }
        else if (_isPressing)
        {
            Input.Send(InputEvent.Up(Screen.Size / 2));
            _isPressing = false;
        }
        else if (Scene.FindByName("TapToStart") is { IsActiveInScene: true })
        {
            Input.Send(InputEvent.Move(Screen.Size / 2));
            Input.Send(InputEvent.Down(Screen.Size / 2));
            _isPressing = true;
        }
    }

    private static void Finish(string line)
    {
        Console.WriteLine(line);
        GameWindow.AskToClose();
    }
}
