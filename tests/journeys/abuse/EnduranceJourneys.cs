using Xunit.Abstractions;

namespace BloomDrop.Journeys;

public sealed class EnduranceJourneys(ITestOutputHelper output)
{
    private const int Sessions = 20;
    private const int WarmUpSessions = 3;
    private const int DropsPerGame = 12;

    /// <summary>Room for the journey's own lists and the runtime's buffers: 12 KB for each game that follows.</summary>
    private const int MemorySlack = 1024 * 1024;

    private static readonly int[] Stages = [1, 4, 5, 12, 20];

    private readonly List<WeakReference<Node>> _everSeen = [];

    [Fact]
    public void A_hundred_games_and_twenty_soft_restarts_leave_nothing_behind()
    {
        using var game = Journey.InLobby(options: new JourneyOptions { SavesScreens = false });
        for (var session = 0; session < WarmUpSessions; session++)
            PlaySession(game);
        var early = Measure();

        for (var session = WarmUpSessions; session < Sessions; session++)
            PlaySession(game);
        var late = Measure();

        output.WriteLine($"(nodes, bytes): {early} after the first few, {late} at the end");
        Assert.InRange(late.Nodes, 0, early.Nodes);
        Assert.InRange(late.Bytes, 0, early.Bytes + MemorySlack);
    }

    private void PlaySession(Journey game)
    {
        foreach (var stage in Stages)
        {
            game.Seed(player => player.Grant(ItemCodes.Energy, 3));
            game.OpenStage(TableManager.Instance.GetStageData(stage)!).SkipLesson();
            for (var drop = 0; drop < DropsPerGame; drop++)
                game.Drop(drop % 3 * 100 - 100);
            Watch();
            game.Back().Tap("Yes").Until(() => !game.IsOpen<UIInGame>()).ClearTheLobby();
        }

        game.Do(Initialization.RestartFromTitle).TapToStart().ClearTheLobby().Wait(5);
    }

    private void Watch()
    {
        var known = Alive().ToHashSet();
        _everSeen.RemoveAll(reference => !reference.TryGetTarget(out _));
        _everSeen.AddRange(Scene.Walk(includeInactive: true).Except(known).Select(node => new WeakReference<Node>(node)));
    }

    private IEnumerable<Node> Alive() =>
        _everSeen.Select(reference => reference.TryGetTarget(out var node) ? node : null).OfType<Node>();

    /// <summary>The nodes that anything still holds, destroyed ones included, and the managed memory.</summary>
    private (int Nodes, long Bytes) Measure()
    {
        GC.GetTotalMemory(forceFullCollection: true);
        Watch();
        _everSeen.TrimExcess();
        return (_everSeen.Count, GC.GetTotalMemory(forceFullCollection: true));
    }
}
