namespace BloomDrop.Journeys;

/// <summary>What the mini-games' journeys share.</summary>
internal static class MiniGameSteps
{
    /// <summary>From the lobby over the stage map into a mini-game that is played for the first time.</summary>
    public static Journey Enter<T>(int stage, Action<Player>? seed = null, JourneyOptions? options = null)
        where T : QMLayer =>
        Journey.InLobby(Journey.Reached(stage) + seed, options)
            .OpenRoad().TapStage(stage).Tap("UIStageGateway/Play")
            .WaitFor<UIMiniGameTutorial>().Tap("UIMiniGameTutorial/Play").WaitFor<T>();

    public static void WithPassTicket(Player player)
    {
        player.State.Vip.Level = 1;
        player.Grant(ItemCodes.PassTicket, 1);
    }

    /// <summary>Waits for the result popup, and tells which of its banners it shows.</summary>
    public static string Result(this Journey game) =>
        game.WaitFor<UIMiniGameResultPopup>().Layer<UIMiniGameResultPopup>().Node.Get<ClipPlayer>()!.Current!.Name;

    public static Journey UntilGone<T>(this Journey game) where T : Component =>
        game.Until(() => !game.IsOpen<T>(), $"{typeof(T).Name} to go").Settle();

    /// <summary>
    /// Once the game is won the pass ticket is offered no more, and Exit is tapped in vain: the win stands, once, and
    /// the pass ticket is kept.
    /// </summary>
    public static void TapsInVainAfterTheWin<T>(this Journey game, string button, int stage)
        where T : Component
    {
        if (button == "Pass")
            Assert.False(game.CanTap("Pass"));
        else
            game.Tap(button);

        Assert.Equal("Victory", game.Result());
        game.UntilGone<T>();
        Assert.Equal((1, 1), (game.Clears(stage), game.Stored(player => player.Holding(ItemCodes.PassTicket))));
    }

    public static int Clears(this Journey game, int stage) => game.Stored(player => player.TimesCleared(1, stage));

    public static bool IsInRun(this Journey game) => game.Stored(player => player.State.Run is not null);

    public static int Reports(this Journey game) => game.Network.Calls.Count(function => function == "episode");
}
