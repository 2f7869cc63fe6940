/*
 * Checks the village lobby as a player meets it: what is drawn at first, how clouds, menu marks
 * and the view respond, and what is left after a restart. Each test begins its own Journey, some
 * with a changed level, acts by taps, drags or waits, and then counts the drawn components or
 * reads the client's data. Relaunch serves to show that a result was kept and not merely drawn.
 * The test of the outlines writes to Preferences directly, because the traced points are kept
 * there between launches.
 */
using static BloomDrop.Journeys.LobbySteps;

namespace BloomDrop.Journeys;

public sealed class LobbyJourneys
{
    private static readonly Vector2 Middle = Screen.DesignSize / 2;

    [Fact]
    public void A_new_player_finds_a_furnished_village_with_one_piggy_bank()
    {
        using var game = Begin().Picture(nameof(UILobby));
        Assert.Equal(6, game.All<UILobbyBuilding>().Count);
        Assert.Equal(5, game.All<UILobbyLockCloud>().Count);
        Assert.Equal(game.User.DECO_QTY, game.All<UILobbyDeco>().Count);

        // The relaunch comes before the count, because signing in again must not hand out a second
        // piggy bank.
        game.Relaunch().Tap($"{UILobbyDeco.kPIGGY_BANK_ITEM_CODE}/Outline");
        Assert.True(game.Shows(92719));
        Assert.Single(game.User.ITEM, item => item.ITEM_CODE == UILobbyDeco.kPIGGY_BANK_ITEM_CODE);
    }

    [Fact]
    public void A_soft_restart_during_a_move_or_a_build_leaves_a_whole_village()
    {
        const int fountain = 17012;
        using var game = Begin();
        var standing = game.All<UILobbyDeco>().Count;
        // With the fountain lifted and the installer open, the first restart below strikes in the
        // middle of a move.
        Assert.True(game.Lift(game.CellOf(fountain)!.Value).IsOpen<UILobbyInstaller>());

        game.Do(Initialization.RestartFromTitle).UntilSignedIn().Press(Middle).Release();
        // The second restart strikes twenty steps into the loading, while the village is being
        // built. Decorations left over from the broken-off build, or missing after it, would
        // change the count below.
        game.Until(game.IsOpen<UILobbyLoading>).Step(20).Picture(nameof(UILobbyLoading));
        Runtime.OnFrameLoop(Initialization.RestartFromTitle);
        game.TapToStart().ClearTheLobby();
        Assert.Equal(standing, game.All<UILobbyDeco>().Count);
        Assert.True(game.Lift(game.CellOf(fountain)!.Value).IsOpen<UILobbyInstaller>());
    }

    [Fact]
    public void The_marks_of_a_button_take_turns()
    {
        using var game = Begin();
        var alert = game.All<UILobbyMenuAlert>()[0];
        // Single throws when both marks are shown together or none is, so this also checks that
        // just one is visible.
        string Shown() => alert.Node.GetAllInChildren<Sprite>(includeInactive: false).Single().SpriteName;

        game.Do(() => alert.UpdateUI(isAlert: true, isMonthly: true));
        // The third entry shows that the marks go round and do not stop at the second.
        foreach (var mark in new[] { "mark_alert", "mark_monthly", "mark_alert" })
        {
            Assert.EndsWith(mark, Shown());
            game.Wait(3);
        }
    }

    [Fact]
    public void The_back_key_asks_before_quitting()
    {
        using var game = Begin().Back();
        Assert.True(game.Shows(Texts.Local(1104)));
        // A second press closes the question again and does not count as a yes.
        Assert.False(game.Back().Shows(Texts.Local(1104)));
    }

    [Fact]
    public void A_cloud_clears_once_the_level_is_reached_and_stays_away()
    {
        using var game = Begin(player => (player.State.Profile.Level, player.State.Profile.Exp) = (2, 80));
        // At level 2 only the second cloud is due; the third answers with message 11422, filled in
        // with 4.
        game.Picture("LobbyOpenableCloud").Tap("Cloud 3");
        Assert.True(game.Shows(Texts.Format(11422, 4)));

        game.Tap("Cloud 2").Wait(2);
        Assert.Equal(4, game.All<UILobbyLockCloud>().Count);
        Assert.Equal(4, game.Relaunch().All<UILobbyLockCloud>().Count);
    }

    [Fact]
    public void A_level_reached_while_the_village_is_left_open_shows_its_cloud_openable()
    {
        using var game = Begin();
        bool IsOpenable() => game.Layer<UILobby>().Node.Find("Cloud 2")!.Find("Openable")!.IsActive;
        Assert.False(IsOpenable());

        // The level changes in the store alone, so the lobby that is already open has to update
        // its cloud from the answer after the absence.
        game.Seed(player => player.State.Profile.Level = 2).StayAway(TimeSpan.FromMinutes(1));

        Assert.True(IsOpenable());
    }

    [Fact]
    public void A_cloud_whose_opening_was_told_by_a_later_answer_is_gone()
    {
        using var game = Begin(player => (player.State.Profile.Level, player.State.Profile.Exp) = (2, 80));
        // So is the answer of the refresh that follows at once.
        game.Network.AnswersToLose = 2;
        game.Tap("Cloud 2").Tap("No");
        // Both answers were lost, so the cloud is still drawn although its opening is stored. The
        // refresh requested below is the first to tell the client.
        Assert.Equal(5, game.All<UILobbyLockCloud>().Count);

        game.Do(() => NetworkManager.Instance.ReqRefreshUserData(null));

        Assert.True(game.User.IsUnlockMap(2));
        Assert.Equal(4, game.All<UILobbyLockCloud>().Count);
    }

    [Fact]
    public void The_view_zooms_and_drags_within_the_village_and_is_remembered()
    {
        using var game = Begin();
        Assert.Equal(LobbyCameraController.World.Height, View.View.Height, tolerance: 0.01f);

        game.Wheel(Middle + new Vector2(0, 250), notches: 9).Picture("LobbyZoomed");
        // Six long drags in one direction are enough to push the zoomed view against the edges,
        // where it must stop at the smallest X and the largest Y of the world.
        for (var i = 0; i < 6; i++)
            game.Drag(Middle + new Vector2(-150, 200), Middle + new Vector2(150, -200));
        var view = View.View;
        Assert.Equal(LobbyCameraController.World.Min.X, view.Min.X, tolerance: 0.01f);
        Assert.Equal(LobbyCameraController.World.Max.Y, view.Max.Y, tolerance: 0.01f);

        game.Relaunch();
        Assert.Equal(view, View.View);
    }

    [Fact]
    public void Dragging_a_list_leaves_the_village_still()
    {
        using var game = Begin().Tap("Inventory").Tap("Landscaping");
        var view = View.View;
        game.Drag(new Vector2(360, 100), new Vector2(300, 380)).Wheel(new Vector2(360, 200), notches: 2);
        Assert.Equal(view, View.View);

        // This drag starts outside the list and does move the view, which shows that the stillness
        // above was due to the list.
        game.Drag(new Vector2(360, 900), new Vector2(300, 1100));
        Assert.NotEqual(view, View.View);
    }

    [Fact]
    public void Outlines_are_traced_again_when_they_are_empty_or_the_art_has_changed()
    {
        const string key = nameof(DecoPolygonPointData);
        using var game = Begin();
        // An empty preference forces a tracing at the next launch, and its result is the yardstick
        // for the steps below.
        Preferences.SetString(key, "");
        game.Relaunch();
        var traced = Preferences.GetString(key, "");
        // With two dollar signs, single braces are plain JSON and only double ones insert a value.
        // The same points serve for X and Y.
        string Outlines(string points) =>
            $$"""{"DECO_POLYGON_DATAS":[{"DECO_ITEM_CODE":{{Bench}},"POINT_X":[{{points}}],"POINT_Y":[{{points}}]}]}""";

        // An entry that is there but has no points counts as empty too, so it is traced again.
        Preferences.SetString(key, Outlines(""));
        game.Relaunch();
        Assert.Equal(traced, Preferences.GetString(key, ""));

        // Points that exist are kept as they are: the made-up [1,2,3] survives the launch, so no
        // tracing took place.
        Preferences.SetString(key, Outlines("1,2,3"));
        game.Relaunch();
        Assert.Contains("[1,2,3]", Preferences.GetString(key, ""));

        // Now the remembered art differs from the present one, and even outlines with points must
        // be replaced.
        Preferences.SetString("DecoPolygonPointArt", "older art");
        game.Relaunch();
        Assert.Equal(traced, Preferences.GetString(key, ""));
    }
}
