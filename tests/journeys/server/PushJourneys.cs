namespace BloomDrop.Journeys;

/// <summary>A copy of the game hears what the backend sends it, whatever happened to its stream meanwhile.</summary>
public sealed class PushJourneys
{
    private const int SignedInElsewhere = 90000;

    [Fact]
    public void A_stream_refused_by_a_stray_backend_for_a_while_is_heard_again_once_the_right_one_is_back()
    {
        using var game = new Journey();
        game.WithGuest().Launch().UntilSignedIn().UntilPushed(() => game.Services.Push.IsConnected);

        // The host starts the backend from another folder by mistake, and then from the right one again.
        game.RestartBackend(game.FolderOf("stray"));
        game.UntilPushed(() => game.Network.RefusedPushes > 0, "the stray backend to refuse the stream");
        game.RestartBackend();
        game.UntilPushed(() => game.Services.Push.IsConnected, "the stream to come back");

        game.SignInAsAnotherCopy("newer").UntilPushed(() => game.Shows(Texts.Local(SignedInElsewhere)));
        Assert.True(game.Tap("OK").Host.HasQuit);
    }

    [Fact]
    public void A_copy_that_was_asleep_while_the_player_signed_in_elsewhere_is_told_as_it_wakes()
    {
        using var game = Journey.InLobby();
        game.UntilPushed(() => game.Services.Push.IsConnected);

        // The computer sleeps: the stream drops, and the player signs in on another one meanwhile.
        game.Network.CutsPushes = true;
        game.RestartBackend().SignInAsAnotherCopy("newer").Wait(1);
        Assert.False(game.Shows(Texts.Local(SignedInElsewhere)));
        game.Network.CutsPushes = false;

        game.UntilPushed(() => game.Shows(Texts.Local(SignedInElsewhere)));
        Assert.True(game.Tap("OK").Host.HasQuit);
    }

    [Fact]
    public void A_copy_that_starts_again_or_restarts_is_not_taken_for_an_older_one()
    {
        using var game = Journey.InLobby();
        game.UntilPushed(() => game.Services.Push.IsConnected);

        game.Relaunch().UntilPushed(() => game.Services.Push.IsConnected);
        game.Do(Initialization.RestartFromTitle).TapToStart().ClearTheLobby();
        game.UntilPushed(() => game.Services.Push.IsConnected).Wait(1);

        Assert.False(game.Shows(Texts.Local(SignedInElsewhere)));
        Assert.True(game.IsOpen<UILobbyHUD>());
    }
}
