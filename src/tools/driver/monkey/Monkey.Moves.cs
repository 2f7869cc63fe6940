namespace BloomDrop.Driver;

public sealed partial class Monkey
{
    /// <summary>Each move, as often as it comes in a thousand.</summary>
    private static readonly Action<Monkey>[] Moves =
    [
        .. Often(552, monkey => monkey.Tap(monkey.Aim())),
        .. Often(120, monkey => monkey.Tap(monkey.Anywhere())),
        .. Often(70, monkey => monkey.DoubleTap()),
        .. Often(70, monkey => monkey.Drag()),
        .. Often(20, monkey => monkey.Hold()),
        .. Often(25, monkey => monkey.UseTwoFingers()),
        .. Often(15, monkey => monkey.TurnWheel()),
        .. Often(50, monkey => monkey.Back()),
        .. Often(40, monkey => monkey.UseKeyboard()),
        .. Often(10, monkey => monkey.LookAway(TimeSpan.FromSeconds(2))),
        .. Often(4, monkey => monkey.JumpInTime()),
        .. Often(6, monkey => monkey.DropConnection()),
        .. Often(9, monkey => monkey.ChangeLag()),
        .. Often(1, monkey => monkey.Relaunch()),
        .. Often(6, monkey => monkey.LetTheNeighbourAct()),
        .. Often(3, monkey => monkey.GoToJustBeforeMidnight()),
        .. Often(1, monkey => monkey.PauseOverMidnight()),
        .. Often(8, monkey => monkey.VisitAClock()),
        .. Often(8, monkey => monkey.VisitAScreen()),
        .. Often(2, monkey => monkey.PassAnEnd()),
        .. Often(1, monkey => monkey.ChangeLanguage()),
        .. Often(1, monkey => monkey.ChangeHeight()),
        .. Often(1, monkey => monkey.RestartBackend()),
    ];

    private static readonly string[] Words =
    [
        "FIRSTBLOOM", "7", "-1", "99999999999", " ", "솔솔바람", "はなこ", "🌸🌸", "[b]{0}[/c]", "' OR 1=1 --",
        new string('W', 300),
    ];

    private static IEnumerable<Action<Monkey>> Often(int times, Action<Monkey> move) => Enumerable.Repeat(move, times);

    /// <summary>
    /// Most times that a retry is offered, the player declines it at once, taps again what asked for it after
    /// declining, or presses the back key at it; while a request is on its way, the back key is often pressed; and a
    /// screen that tells the time is sometimes left open while time passes.
    /// </summary>
    private Action<Monkey> PickMove()
    {
        if (RetryRefusal() is not null && _dice.Next(4) < 3)
            return OneOf<Action<Monkey>>(monkey => monkey.DeclineRetry(), monkey => monkey.DeclineAndTapAgain(), Escape);
        if (NetworkManager.Instance.IsWaiting && _dice.Next(4) == 0)
            return Escape;
        if (ShowsClock() && _dice.Next(1000) < WalksAwayFromClocks)
            return monkey => monkey.WalkAway();
        return OneOf(Moves);
    }

    private void Press(string move, Vector2 point)
    {
        Note($"{move} {point:0} {TouchArea.At(point)?.Node}");
        Input.Send(InputEvent.Move(point));
        _game.Send(InputEvent.Down(point));
    }

    private void Tap(Vector2 point)
    {
        // Taps on the wait for an answer ask for nothing.
        if (!Layers.IsActive<UIBasedNetworkProgress>() && !GameManager.Instance.IsPopup())
            _lastTap = point;
        ExpectAnswer(point);
        Press("tap", point);
        _game.Release();
        if (_game.Host.IsTakingText)
            TypeWord();
    }

    private void DoubleTap()
    {
        var point = Aim();
        Tap(point);
        _game.Step(_dice.Next(4));
        Tap(point);
    }

    private void Drag()
    {
        var (from, to, frames) = (OneOf(Aim, Anywhere)(), Anywhere(), _dice.Next(1, 10));
        Press("drag", from);
        for (var frame = 1; frame <= frames; frame++)
            _game.Send(InputEvent.Move(Vector2.Lerp(from, to, (float)frame / frames)));
        _game.Release();
    }

    /// <summary>A long press, during which the back key or the focus may change what is under the finger.</summary>
    private void Hold()
    {
        Press("hold", OneOf(Aim, Anywhere)());
        _game.Step(_dice.Next(20, 80));
        if (_dice.Next(3) == 0)
            OneOf<Action>(Back, () => LookAway(TimeSpan.FromSeconds(1)))();
        _game.Release();
    }

    /// <summary>Two buttons at the same moment, or a pinch.</summary>
    private void UseTwoFingers()
    {
        var second = OneOf(Aim, Anywhere)();
        Press("first finger", Aim());
        Note($"second finger {second:0} {TouchArea.At(second)?.Node}");
        _game.Send(InputEvent.Down(second, id: 1));
        if (_dice.Next(3) == 0)
        {
            second = Anywhere();
            _game.Send(InputEvent.Move(second, id: 1));
        }

        Input.Send(InputEvent.Up(second, id: 1));
        _game.Release();
    }

    private void TurnWheel()
    {
        Note("wheel");
        _game.Send(InputEvent.Move(Anywhere())).Send(InputEvent.Wheel(_dice.Next(-8, 9)));
    }

    /// <summary>The back key, aimed at a moment that asks for it: a request on its way, or the retry dialog.</summary>
    private static void Escape(Monkey monkey)
    {
        monkey.Note(NetworkManager.Instance.IsWaiting ? "back while a request is on its way" : "back at the retry");
        monkey._game.PressKey(Key.Escape);
    }

    private void Back()
    {
        Note("back");
        _game.PressKey(Key.Escape);
    }

    private void UseKeyboard()
    {
        var key = OneOf(Key.Right, Key.Right, Key.Left, Key.Space, Key.X, Key.Down, Key.Enter, Key.Backspace);
        Note($"key {key}");
        _game.Send(Input.IsDown(key) ? InputEvent.KeyUp(key) : InputEvent.KeyDown(key));
    }

    private void TypeWord()
    {
        var word = _dice.Next(3) == 0 ? $"Monkey{_dice.Next(100)}" : OneOf(Words);
        Note($"type {word}");
        if (_dice.Next(4) > 0)
            _game.ClearField();
        _game.Send(InputEvent.Typed(word));
    }

    private void LookAway(TimeSpan time)
    {
        Note($"away for {time}");
        Runtime.SetFocus(false);
        _game.Clock.Advance(time);
        Runtime.SetFocus(true);
        _game.Step();
    }

    /// <summary>
    /// The player stays away for a while, from minutes to weeks, and the time passes for the game and the backend
    /// alike. The game keeps the server's time, not the device's date; moving the backend's date alone, with no time
    /// passing for the game, would make a day that no player meets.
    /// </summary>
    private void JumpInTime() => LookAway(TimeSpan.FromHours(OneOf(0.1, 3, 13, 25, 24 * 8, 24 * 45)));

    private void DropConnection()
    {
        var network = _game.Network;
        (network.RequestsToLose, network.AnswersToLose) = (_dice.Next(3), _losesAnswers ? _dice.Next(1, 3) : 0);
        Note($"lose {network.RequestsToLose} requests and {network.AnswersToLose} answers");
    }

    private void ChangeLag()
    {
        _game.Network.Lag = OneOf(0, 0, 3, 10, 40);
        Note($"answers take {_game.Network.Lag} frames");
    }

    private void Relaunch()
    {
        Note("start the game again");
        _game.Launch();
    }
}
