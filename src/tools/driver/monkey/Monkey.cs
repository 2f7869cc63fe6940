namespace BloomDrop.Driver;

/// <summary>
/// Plays one round of random inputs, all of which follow from its seed. It fails as a journey does, and also when it
/// finds no way back to the lobby, or finds the lobby out of order.
/// </summary>
public sealed partial class Monkey
{
    /// <summary>Short enough to repeat a failure in seconds, long enough to play a stage to its end.</summary>
    public const int InputsPerRound = 1000;

    private readonly Journey _game;
    private readonly Random _dice;
    private readonly List<string> _diary = [];
    private readonly bool _losesAnswers;
    private readonly int _patience;

    // Where the last tap went outside a dialog and the wait for an answer: after a declined retry, the button that
    // asked for it.
    private Vector2 _lastTap;
    private string _shown = "";

    /// <param name="hasEyes">
    /// Whether it looks at faces, at ready buttons and at the game's copy of the player. Without, it plays the same
    /// moves and checks only what it checked before it had eyes: errors, the way back and the lobby.
    /// </param>
    public Monkey(Journey game, int seed, bool hasEyes = true)
    {
        _game = game;
        HasEyes = hasEyes;
        _dice = new Random(seed);
        _losesAnswers = OneOf(true, false);
        _patience = OneOf(1, 1, 1, 3);
    }

    public bool HasEyes { get; }

    /// <summary>The random inputs made so far. Those spent on finding the way back do not count.</summary>
    public int Inputs { get; private set; }

    /// <summary>Plays from the starting state that belongs to the seed.</summary>
    public static MonkeyRound PlayRound(int seed, int inputs, bool hasEyes = true)
    {
        var start = MonkeyStart.Of(seed);
        using var game = new Journey(MonkeyStart.OptionsOf(seed));
        var monkey = new Monkey(game, seed, hasEyes);
        string? failure = null;
        try
        {
            start.Open(game, new Random(seed));
            monkey.Play(inputs);
            monkey.FindWayBack();
            monkey.InspectLobby();
            game.Until(() => IsQuiet, "a quiet moment");
            if (hasEyes)
                monkey.LookClosely();
        }
        catch (JourneyException problem)
        {
            failure = $"{problem.Message}\nMoves: {monkey.SaveDiary(seed)}";
        }
        catch (Exception crash)
        {
            // A fault of the monkey's own is told with its seed, as any, and the rounds after it are still played.
            failure = $"The round broke off: {crash}\nMoves: {monkey.SaveDiary(seed)}";
        }

        return new MonkeyRound(seed, start.Name, monkey.Inputs, [.. game.SeenLayers], failure);
    }

    public void Play(int inputs)
    {
        for (var i = 0; i < inputs; i++)
        {
            Inputs++;
            PickMove()(this);
            Pause(PickPause() * _patience);
            LookIfDue();
        }
    }

    /// <summary>Mostly hasty, so that inputs land in the middle of whatever the last one began.</summary>
    private int PickPause() => _dice.Next(100) switch
    {
        < 25 => 0,
        < 75 => _dice.Next(1, 10),
        < 97 => _dice.Next(10, 40),
        _ => _dice.Next(60, 200),
    };

    private void Pause(int frames)
    {
        var left = frames;
        for (; left > 0 && _expected is not null; left--)
        {
            _game.Step();
            WatchForAnswer(isLastChance: false);
        }

        _game.Step(left).Look();
        WatchForAnswer(isLastChance: true);
        if (_game.Host.HasQuit)
            Relaunch();
    }

    private void Note(string move)
    {
        var shown = string.Join(", ", Journey.ShownLayers().Select(layer => layer.GetType().Name));
        if (shown != _shown)
            _diary.Add($"    shown: {_shown = shown}");
        _diary.Add($"{Inputs}, frame {Time.Frame}: {move}");
    }

    private string SaveDiary(int seed)
    {
        var path = Path.Combine(Directory.CreateDirectory(Repository.Artifact("failures")).FullName, $"seed{seed}.txt");
        File.WriteAllLines(path, _diary);
        return path;
    }

    private T OneOf<T>(params T[] choices) => choices[_dice.Next(choices.Length)];
}
