/*
 * Follows the start of the game from the server check through sign-in and user load to the title's
 * buttons, and the dialogs shown when a step fails. A journey begins at the title as a newcomer,
 * or calls WithGuest before Launch to begin with a stored guest. Faults are armed just before the
 * request they are meant for: ChangeServer rewrites the backend's server row, RequestsToLose drops
 * coming requests, and a file or folder in the way spoils a write. Network.Calls then shows how
 * many requests the start really made.
 */
using BloomDrop.Protocol;

namespace BloomDrop.Journeys;

public sealed class TitleJourneys
{
    private const int UpdateRequired = 1103;
    private const int Quit = 1104;
    private const int GuestLost = 1105;
    private const int GuestSignOut = 11151;
    private const int Retry = 99999;
    private const int DownloadFailed = 101001;

    [Fact]
    public void A_newcomer_plays_as_a_guest_and_the_second_start_signs_in_by_itself()
    {
        using var game = Journey.AtTitle();
        game.Wait(6).Picture(nameof(UITitle));
        // No withdraws the first question without making a guest; the second round, answered Yes,
        // makes the one whose UUID is kept.
        game.Tap("Guest").Tap("No").Tap("Guest").Tap("Yes").TapToStart();
        var uuid = game.Services.Auth.Uuid;
        Assert.NotEmpty(uuid);
        Assert.Equal(uuid, game.Device.UserId);

        // No button is tapped on this launch, so signing in rests on what the first start stored.
        game.Launch().UntilSignedIn().Wait(6).Picture("UITitle-ready");

        Assert.Equal(uuid, game.Services.Auth.Uuid);
        Assert.False(game.CanTap("Guest"));
    }

    [Fact]
    public void The_start_tells_how_long_it_waited_on_purpose_before_the_title()
    {
        using var game = Journey.AtTitle();

        // Half a second from the sign-in check's report, ended by the first frame at or past it. A journey's clock
        // moves with its frames, so the wait on the clock is the same.
        var start = Scene.Find<Initialization>()!;
        // The wait ends on a whole frame, so it may overrun by up to one step, and half a step on
        // either side allows for rounding. At 60 frames a second the range is about 0.492 to 0.525
        // seconds.
        Assert.InRange(start.WaitBeforeTitle, 0.5f - Time.Step / 2, 0.5f + Time.Step * 1.5f);
        Assert.Equal(start.WaitBeforeTitle, start.RealWaitBeforeTitle, Time.Step / 2);
    }

    [Fact]
    public void Closing_the_quit_question_does_not_start_the_game()
    {
        using var game = new Journey();
        game.WithGuest().Launch().UntilSignedIn();

        game.Back().Tap("No").Wait(1);
        // UserId has its value once a player has tapped to start, as the newcomer's journey
        // checks. Null here means that neither the back key nor the No was taken for that tap.
        Assert.Null(game.Device.UserId);

        Assert.True(game.Back().Tap("Yes").Host.HasQuit);
    }

    [Theory]
    [InlineData(kACCOUNT_TYPE.Google)]
    [InlineData(kACCOUNT_TYPE.Apple)]
    [InlineData(kACCOUNT_TYPE.Facebook)]
    public void A_guest_who_links_a_provider_can_sign_out_and_back_in(kACCOUNT_TYPE provider)
    {
        using var game = new Journey();
        game.WithGuest().Launch().UntilSignedIn();
        var identity = IdentityManager.Instance;
        // The last arm takes whatever is neither Google nor Apple to Facebook, so a provider added
        // to the inline data needs an arm of its own.
        Action<Action<bool>> link = provider switch
        {
            kACCOUNT_TYPE.Google => identity.LinkWithGoogle,
            kACCOUNT_TYPE.Apple => identity.LinkWithApple,
            _ => identity.LinkWithFacebook,
        };
        var isLinked = false;
        game.Do(() => link(result => isLinked = result));
        Assert.True(isLinked);

        // Identity and account type are cleared before the restart in the same call, so the new
        // title finds nobody to sign in by itself and offers its buttons.
        game.Do(() =>
        {
            identity.SignOut();
            DataManager.Instance.SettingData.ACCOUNT_TYPE = kACCOUNT_TYPE.None;
            Initialization.RestartFromTitle();
        });
        Assert.False(DataManager.Instance.HasUserData);
        game.Tap("SignIn").Back().Tap("SignIn").Tap($"{provider}").UntilSignedIn();

        Assert.Equal(Journey.Nickname, game.User.PROFILE.GetNickname());
        Assert.False(game.IsOpen<UISignInPopup>());
    }

    [Fact]
    public void Maintenance_says_when_it_ends_and_closes_the_game()
    {
        using var game = new Journey();
        // The end is built in the journey's own time zone, so the notice must read 18:30 even
        // though the row stores it on the Korean scale.
        var end = new DateTimeOffset(2027, 3, 10, 18, 30, 0, game.Clock.LocalTimeZone.BaseUtcOffset);
        // A start of 1 lies far in the past, so the maintenance is already on. The message is a
        // verbatim string: its backslash and n must become a line break, {0} the end in the HH:mm
        // format, and the unmatched brace must stay as it is without breaking the formatting.
        ChangeServer(game, server => server with
        {
            MaintenanceDate = new(1, GameCalendar.ToKoreaScale(end.ToUnixTimeMilliseconds()), "HH:mm"),
            MaintenanceMessage = new(@"Weeding {all day.\nBack at {0}."),
            MaintenanceUrl = new("https://bloomdrop.example/news"),
        });

        // The back key must not dismiss the notice, which is read only afterwards.
        game.Launch().WaitFor<UICatPopup>().Back();
        Assert.True(game.Shows("Weeding {all day.\nBack at 18:30."));
        game.Tap("OK");

        Assert.True(game.Host.HasQuit);
        Assert.Equal("/news", Assert.Single(game.Device.OpenedLinks).AbsolutePath);
    }

    [Fact]
    public void A_client_that_is_too_old_is_sent_to_the_store_and_goes_no_further()
    {
        using var game = new Journey();
        // One above the client's own version is the smallest minimum that shuts it out.
        ChangeServer(game, server => server with
        {
            MinClientVersion = ClientInfo.Version + 1,
            StoreUrl = "https://bloomdrop.example/get",
        });

        game.Launch().WaitFor<UICatPopup>();
        Assert.True(game.Shows(Texts.Local(UpdateRequired)));
        game.Tap("OK").Wait(2);

        Assert.Equal("/get", Assert.Single(game.Device.OpenedLinks).AbsolutePath);
        Assert.False(game.CanTap("Guest"));
    }

    [Fact]
    public void An_unreachable_backend_gets_one_attempt_and_one_dialog_at_a_time()
    {
        using var game = new Journey();
        // Launch, the first Yes and the back key each make one attempt, and all three are lost,
        // which gives the count of 3. The last Yes is the fourth call and gets its answer. The
        // waits in between would expose an attempt made without the player.
        game.Network.RequestsToLose = 3;

        game.Launch().WaitFor<UICatPopup>().Wait(3);
        Assert.True(game.Shows(Texts.Local(Retry)));
        game.Tap("Yes").Wait(1).Back().Wait(1);
        Assert.Single(game.All<UICatPopup>());
        Assert.Equal(3, game.Network.Calls.Count);

        game.Tap("Yes").WaitFor("Guest");
        Assert.Equal(4, game.Network.Calls.Count);
    }

    [Fact]
    public void A_refused_sign_in_is_explained_and_the_buttons_come_back()
    {
        using var game = Journey.AtTitle();
        // Maintenance begins only after the title is up, so it is the sign-in that meets it and
        // not the check made at launch.
        ChangeServer(game, server => server with { MaintenanceDate = new(Stdt: 1) });

        game.Tap("Guest").Tap("Yes");
        Assert.True(game.Shows(ErrorCode.Maintenance));
        Assert.False(DataManager.Instance.HasUserData);
        ChangeServer(game, server => server with { MaintenanceDate = new() });

        game.Tap("OK").WaitFor("Guest");
    }

    [Fact]
    public void A_guest_who_cannot_be_loaded_may_write_to_support_and_then_try_again()
    {
        using var game = new Journey();
        // Server data has arrived but the user has not been loaded yet. A loss armed here hits the
        // user load; armed before Launch, it would hit the server check.
        game.WithGuest().Launch().Until(() => DataManager.Instance.HasServerData);
        var uuid = game.Services.Auth.Uuid;
        game.Network.RequestsToLose = 1;

        game.WaitFor<UICatPopup>();
        Assert.True(game.Shows(Texts.Local(GuestLost)));
        game.Tap("Yes");
        Assert.Contains(uuid, Assert.Single(game.Device.OpenedLinks).OriginalString);

        // Guest now has to load the stored guest again and not make a new one, which the unchanged
        // UUID shows.
        game.Tap("Guest").Tap("Yes").TapToStart().ClearTheLobby();
        Assert.Equal(uuid, game.Services.Auth.Uuid);
        Assert.Equal(Journey.Nickname, game.User.PROFILE.GetNickname());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Backing_out_of_the_providers_leaves_the_buttons_and_asks_nothing(bool isStoredGuest)
    {
        // The stored guest still has the question about support open, and Back closes it, so both
        // cases start from the bare title buttons.
        using var game = isStoredGuest ? GuestAfterAPassingFault().Back() : Journey.AtTitle();

        // Out of the guest question, then out of the providers by the close button and by the back key.
        game.Tap("Guest").Back().Tap("SignIn").Tap("Close").Tap("SignIn").Back().Wait(1);
        Assert.False(game.IsOpen<UICatPopup>() || game.IsOpen<UISignInPopup>());
        Assert.True(game.CanTap("Guest") && game.CanTap("SignIn"));

        // Only now does the back key ask about quitting.
        game.Back();
        Assert.True(game.Shows(Texts.Local(Quit)));
        Assert.False(game.Tap("No").Host.HasQuit);
    }

    [Theory]
    [InlineData(kACCOUNT_TYPE.Google)]
    [InlineData(kACCOUNT_TYPE.Facebook)]
    public void A_guest_who_picks_a_provider_after_a_passing_fault_is_still_warned_and_offered_a_link(
        kACCOUNT_TYPE provider)
    {
        using var game = GuestAfterAPassingFault().Tap("Yes");
        var uuid = game.Services.Auth.Uuid;
        // Counted after the lost load, so the one call added below is the load that the provider
        // button causes.
        var calls = game.Network.Calls.Count;

        // Twice, quicker than the popup can close: one load still comes of it.
        game.Tap("SignIn");
        // The place is looked up once, before the first press, because the button may be on its
        // way out by the second.
        var button = Journey.PlaceOf(Scene.FindByName($"{provider}")!);
        game.Press(button).Release().Press(button).Release().UntilSignedIn();
        Assert.Equal(calls + 1, game.Network.Calls.Count);

        game.TapToStart().ClearTheLobby();
        Assert.Equal(uuid, game.User.PROFILE.UUID);

        game.Tap("Menu").Tap("Settings");
        // The provider button only led back to the stored guest, so the settings must still call
        // the player a guest and offer the link.
        Assert.True(game.Shows("Guest") && game.CanTap("Link"));
        Assert.True(game.Tap("SignOut").Shows(GuestSignOut));
        game.Tap("No");

        // The next start, too, knows the player as the guest that they are.
        game.Relaunch().Tap("Menu").Tap("Settings");
        Assert.True(game.CanTap("Link"));
    }

    [Theory]
    [InlineData(kACCOUNT_TYPE.Google)]
    [InlineData(kACCOUNT_TYPE.Apple)]
    [InlineData(kACCOUNT_TYPE.Facebook)]
    public void A_newcomer_who_signs_in_with_a_provider_is_kept_as_that_provider(kACCOUNT_TYPE provider)
    {
        using var game = Journey.AtTitle();
        game.Tap("SignIn").Tap($"{provider}").UntilSignedIn();
        Assert.Equal(provider, DataManager.Instance.SettingData.ACCOUNT_TYPE);

        // The second launch signs in without a tap, so the type checked after it comes from what
        // was stored.
        game.Launch().UntilSignedIn();
        Assert.Equal(provider, DataManager.Instance.SettingData.ACCOUNT_TYPE);
        Assert.Equal(provider, game.User.ACCOUNT_TYPE);
    }

    [Fact]
    public void A_remote_backends_bundles_are_downloaded_once_and_a_damaged_one_again()
    {
        using var game = new Journey(new JourneyOptions { IsBackendRemote = true });

        // The back key decides nothing, so the question comes again.
        game.Launch().WaitFor<UICatPopup>().Back().Tap("Yes").Picture(nameof(UIValidClient)).WaitFor("Guest");
        // Nothing answers a popup here, so a second question about downloading would keep the
        // journey from reaching Guest. The game is closed before its files are touched.
        game.Launch().WaitFor("Guest").Close();

        var scripts = Path.Combine(game.DataFolder, "bundles", "scripts");
        var intact = File.ReadAllBytes(scripts);
        // Only the last byte is cut off, so the file is still there and nearly whole; checking
        // merely that it exists would let it pass.
        File.WriteAllBytes(scripts, intact[..^1]);
        // Declining closes the game and leaves the damaged file, so the next launch has to ask
        // again.
        Assert.True(game.Launch().WaitFor<UICatPopup>().Tap("No").Host.HasQuit);
        game.Launch().WaitFor<UICatPopup>().Tap("Yes").WaitFor("Guest");

        Assert.Equal(intact, File.ReadAllBytes(scripts));
    }

    [Fact]
    public void A_download_that_cannot_be_kept_offers_another_try()
    {
        using var game = new Journey(new JourneyOptions { IsBackendRemote = true });
        // A folder bearing the bundle's name keeps the file from being written there.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, "bundles", "atlas"));

        game.Launch().WaitFor<UICatPopup>().Tap("Yes").WaitFor<UICatPopup>();
        Assert.True(game.Shows(Texts.Local(DownloadFailed)));
        // This Delete removes only an empty folder, so it also fails the journey if the download
        // left anything inside.
        obstacle.Delete();

        game.Tap("Yes").WaitFor<UICatPopup>().Tap("Yes").WaitFor("Guest");
    }

    [Fact]
    public void A_restart_during_the_check_starts_it_over_and_signs_in_once()
    {
        using var game = new Journey();
        game.WithGuest().Launch().Until(() => DataManager.Instance.HasServerData);

        game.Do(Initialization.RestartFromTitle).UntilSignedIn().Wait(1);

        // The restart comes between the server check and the user load: the check is made twice,
        // but the abandoned first run must not add a user load of its own.
        Assert.Equal([Api.kAPI_NAME_SERVER, Api.kAPI_NAME_SERVER, Api.kAPI_NAME_USER], game.Network.Calls);
    }

    [Fact]
    public void A_restart_leaves_no_screen_of_the_old_game_running_over_the_title()
    {
        // The energy bubble counts down to the next energy, reading the player's energy as it goes.
        using var game = Journey.InLobby(player => player.Pay(ItemCodes.Energy, player.Holding(ItemCodes.Energy) - 10));
        var bubble = game.OpenRoad().Tap("UIStage/Energy").Layer<UIEnergyInfo>();

        // A tap that restarts, as the notice of a new season does, is followed in its frame by every update.
        var isStillRunning = true;
        game.Do(() =>
        {
            Initialization.RestartFromTitle();
            isStillRunning = bubble.IsLive;
        });

        Assert.False(isStillRunning);
        game.WaitFor<UITitle>().Wait(1);
        Assert.False(game.IsOpen<UIEnergyInfo>());
    }

    /// <summary>A stored guest whose first load was lost, asked whether to write to support.</summary>
    private static Journey GuestAfterAPassingFault()
    {
        // The caller disposes the journey it gets back, and finds the support question still open,
        // to be answered before anything else is tapped.
        var game = new Journey();
        game.WithGuest().Launch().Until(() => DataManager.Instance.HasServerData);
        game.Network.RequestsToLose = 1;
        game.WaitFor<UICatPopup>();
        Assert.True(game.Shows(Texts.Local(GuestLost)));
        return game;
    }

    /// <summary>
    /// The row is copied with the given change and put in place of the old one, so the other
    /// settings stay. Answers the game already has are not affected, only later ones.
    /// </summary>
    private static void ChangeServer(Journey game, Func<ServerRow, ServerRow> change) =>
        game.Backend.Core.Tables.Replace("SERVER", change(game.Backend.Core.Tables.Server));
}
