/*
 * Covers the soft restart, the return from the background, the touch effect and the opening of
 * links. The restart tests leave something open or pending, call Initialization.RestartFromTitle
 * and check that none of it reaches the new game. The return is played by Game.StayAway, and the
 * links that the game opened are read from Game.Device.
 */
namespace BloomDrop.Journeys;

public sealed class StartUpJourneys : CoreJourney
{
    [Fact]
    public void A_soft_restart_brings_a_fresh_title_in_the_chosen_language()
    {
        var title = Game.Layer<UITitle>();
        // Set before the restart, so that the new title and its dialogs are built with Korean
        // texts.
        LocalizationSettings.Instance.SetLanguage(kLANGUAGE.Korean);

        Game.Do(() => Popups.ShowCatConfirm("Again!", Initialization.RestartFromTitle)).Tap("OK");
        WaitForTitle();
        Game.Do(() => Popups.ShowCatYesNo(SampleText, Note("yes"))).Settle();

        // The old title must be gone as well as replaced: the same object shown again would fail
        // here.
        Assert.True(title.IsDestroyed);
        Assert.Single(Game.All<UITitle>());
        Assert.True(Game.Shows("아니요"));
        Assert.True(Game.Shows("보상"));
    }

    [Fact]
    public void A_soft_restart_drops_what_would_call_back_into_the_old_game()
    {
        Live2DManager.Instance.LoadItemCutScene(kITEM.InGameBomb, Note("cut scene"));
        Toasts.ShowMiniGameToast(StageListTableData.kTYPE.Trickery, Note("toast"));
        Popups.ShowCatYesNo(SampleText, Note("yes"), Note("no"));

        // All three callbacks are still pending at the restart. The wait gives any survivor time
        // to run before Calls is checked.
        Game.Do(Initialization.RestartFromTitle).Wait(3);

        Assert.Empty(Calls);
        Assert.Empty(Game.All<UICatPopup>());
        Assert.False(GameManager.Instance.IsPopup());
    }

    [Fact]
    public void Texts_laid_out_again_on_coming_back_read_as_before()
    {
        Game.Do(() => Popups.ShowCatYesNo("Still blooming?", Note("yes"))).Settle();
        // Taken before the player leaves, so that a text changed by the new layout shows as a
        // difference.
        var shown = Game.Texts;
        DataManager.Instance.ServerData.LABEL_CHECKER = true;

        Game.StayAway(TimeSpan.FromSeconds(5));
        Assert.Equal(shown, Game.Texts);
        Game.Tap("Yes");

        Assert.Equal(["yes"], Calls);
    }

    [Fact]
    public void A_press_scatters_petals_where_it_lands()
    {
        Game.Do(() => Popups.ShowCatConfirm("Look!")).Settle();

        // The press is held during the check and released only afterwards, when the effect must
        // end by itself.
        Game.Press(new Vector2(100, 200)).Wait(0.15f);

        Assert.Equal(0, Vector2.Distance(new Vector2(100, 200), Journey.PlaceOf(Game.Layer<TouchEffect>().Node)), 0.1f);
        Game.Release().Until(() => !Game.IsOpen<TouchEffect>());
    }

    [Fact]
    public void Only_web_and_mail_links_open_and_coming_back_calls_the_last_caller_once()
    {
        var util = UtilManager.Instance;
        // None of these may be opened: the list of schemes checked at the end has room only for
        // the four links below.
        foreach (var link in new[] { "file:///bin/sh", "/bin/sh", "calc.exe", "ssh://host", "" })
            util.OpenURL(link);
        util.SendToMail("help@example.com", "A & B", "Hello", "me", 3);
        util.OpenURL("https://example.com/a", Note("first"));
        // The second caller replaces the first, so "first" never gets into Calls.
        util.OpenURL("https://example.com/b", () =>
        {
            Calls.Add("second");
            util.OpenURL("https://example.com/c", Note("third"));
        });

        // The link opened on coming back waits for the player's next return.
        Game.StayAway(TimeSpan.FromSeconds(5));
        Assert.Equal(["second"], Calls);
        // The first return runs "third"; the second shows that a callback is used up once it has
        // run.
        Game.StayAway(TimeSpan.FromSeconds(5)).StayAway(TimeSpan.FromSeconds(5));

        Assert.Equal(["mailto", "https", "https", "https"], Game.Device.OpenedLinks.Select(link => link.Scheme));
        // The parts are escaped one by one, so the ampersand of "A & B" becomes %26 and cannot be
        // read as the start of another field.
        Assert.Contains("subject=A%20%26%20B&body=USER%20ID%20%3A%20me%0A", Game.Device.OpenedLinks[0].AbsoluteUri);
        Assert.Equal(["second", "third"], Calls);
    }
}
