using Xunit.Abstractions;

namespace BloomDrop.Journeys;

public sealed class EnduranceJourneys(ITestOutputHelper output)
{
    private const int Games = 100;
    private const int Restarts = 20;
    private const int DropsPerGame = 12;

    /// <summary>A pool may meet a larger heap than before; one node lost in each game would exceed this.</summary>
    private const int NodeSlack = 50;

    /// <summary>Room for the journey's own lists and the runtime's buffers.</summary>
    private const int MemorySlack = 1024 * 1024;

    private static readonly int[] Stages = [1, 4, 5, 12, 20];

    private readonly List<WeakReference<Node>> _everSeen = [];

    [Fact]
    public void A_hundred_games_and_twenty_soft_restarts_leave_nothing_behind()
    {
        using var game = Journey.InLobby(
            player => player.State.Profile.Level = player.Tables.Levels[^1].Level,
            new JourneyOptions { SavesScreens = false });

        // Apart, because a restart would sweep away what the games leave.
        AssertSteady(Games, firstFew: 2 * Stages.Length, number => Finish(Play(game, number), isWon: number % 2 == 0));
        AssertSteady(Restarts, firstFew: Stages.Length, number =>
            Play(game, number).Do(Initialization.RestartFromTitle).TapToStart().ClearTheLobby());

        void AssertSteady(int times, int firstFew, Action<int> repeat)
        {
            for (var number = 0; number < firstFew; number++)
                repeat(number);
            var early = Measure(game);

            for (var number = firstFew; number < times; number++)
                repeat(number);
            var late = Measure(game);

            output.WriteLine($"(nodes, bytes): {early} after {firstFew}, {late} after {times}");
            Assert.InRange(late.Nodes, 0, early.Nodes + NodeSlack);
            Assert.InRange(late.Bytes, 0, early.Bytes + MemorySlack);
        }
    }

    private static void Finish(Journey game, bool isWon)
    {
        if (isWon)
            game.Do(() => game.Puzzle.CompleteGame(useItem: false, null));
        else
            game.Do(() => game.Puzzle.GameOver(isGiveUp: true));
        if (game.Until(() => game.CanTap("Collect") || !game.IsOpen<UIInGame>()).CanTap("Collect"))
            game.Tap("Collect").Until(() => !game.IsOpen<UIInGame>());
    }

    private Journey Play(Journey game, int number)
    {
        var stage = TableManager.Instance.GetStageData(Stages[number % Stages.Length])!;

        // The same buds each time, so that the pools are asked for the same things.
        Rng.Seed(stage.STAGE);
        game.Seed(player => player.Grant(ItemCodes.Energy, stage.AP)).OpenStage(stage).SkipLesson();
        for (var drop = 0; drop < DropsPerGame; drop++)
            game.Drop(drop % 3 * 100 - 100);
        Watch();
        return game;
    }

    private void Watch()
    {
        var known = Alive().ToHashSet();
        _everSeen.RemoveAll(reference => !reference.TryGetTarget(out _));
        foreach (var node in Scene.Walk(includeInactive: true).Except(known))
            _everSeen.Add(new WeakReference<Node>(node));
    }

    private IEnumerable<Node> Alive() =>
        _everSeen.Select(reference => reference.TryGetTarget(out var node) ? node : null).OfType<Node>();

    /// <summary>The nodes that anything still holds, destroyed ones included, and the managed memory.</summary>
    private (int Nodes, long Bytes) Measure(Journey game)
    {
        game.Wait(5);
        GC.GetTotalMemory(forceFullCollection: true);
        Watch();
        _everSeen.TrimExcess();
        return (_everSeen.Count, GC.GetTotalMemory(forceFullCollection: true));
    }
}
