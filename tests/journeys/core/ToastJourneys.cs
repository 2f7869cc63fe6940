/*
 * Checks how toasts take turns, when they close and what a restart does to those waiting. Obtained
 * items queue up and are shown one after another, while messages come up at once. The tests ask
 * through Toasts, let game time pass with Wait or Until, and read the texts and open layers.
 */
namespace BloomDrop.Journeys;

public sealed class ToastJourneys : CoreJourney
{
    [Fact]
    public void Obtained_items_show_one_at_a_time_and_a_nameless_one_is_skipped()
    {
        // The middle code has no name to show, so the third item must follow the first directly.
        Toasts.ShowObtainToast(new ItemData(1002, 5), new ItemData(987654, 6), new ItemData(1010, 7));

        Game.Wait(0.5f).Look();
        // The whole list is compared, so a second item shown at the same time would fail too.
        Assert.Equal([$"{Texts.Get(1002)} x 5"], Game.Texts.FindAll(text => text.Contains(" x ")));
        Game.Until(() => !Game.Shows(" x 5")).Wait(0.5f);
        Assert.Equal([$"{Texts.Get(1010)} x 7"], Game.Texts.FindAll(text => text.Contains(" x ")));
        Game.Until(() => !Game.IsOpen<UIObtainToast>());
    }

    [Fact]
    public void A_soft_restart_drops_the_waiting_items_and_the_next_game_shows_its_own()
    {
        Toasts.ShowObtainToast(new ItemData(1002, 5), new ItemData(1010, 7));
        // Short enough that the first item is still showing and the second still waiting when the
        // restart comes.
        Game.Wait(0.2f);
        Assert.True(Game.IsOpen<UIObtainToast>());

        Game.Do(Initialization.RestartFromTitle);
        WaitForTitle();
        Game.Wait(3).Look();
        Assert.False(Game.IsOpen<UIObtainToast>());

        Toasts.ShowObtainToast(new ItemData(1002, 9));
        Game.Wait(0.5f).Look();
        Assert.True(Game.Shows($"{Texts.Get(1002)} x 9"));
    }

    [Fact]
    public void Messages_show_at_once_and_go_by_themselves()
    {
        Action[] toasts =
        [
            () => Toasts.ShowBlueToast(SampleText),
            () => Toasts.ShowCatToast(SampleText),
            () => Toasts.ShowVadivoruToast(SampleText),
            () => Toasts.ShowMiniGameToast(StageListTableData.kTYPE.Trickery, Note("announced")),
        ];
        foreach (var show in toasts)
        {
            // Layer finds the toast by its base type, and the picture is named after the actual
            // one.
            Game.Do(show).Wait(0.6f).Look().Picture(Game.Layer<UIToast>().GetType().Name);
            // The mini-game toast calls back only when it has closed, so nothing may be recorded
            // while any toast is showing.
            Assert.Empty(Calls);
            Game.Until(() => !Game.IsOpen<UIToast>());
        }

        Assert.Equal(["announced"], Calls);
    }

    [Fact]
    public void An_achievement_waits_until_its_toast_has_a_pool()
    {
        Toasts.ShowAchievementToast(AchievementTableData.kTYPE.Weekly);
        Game.Wait(1);
        // The request is neither lost nor an error without a pool; it is held back.
        Assert.False(Game.IsOpen<UIAchievementToast>());

        Pools.Create<UIAchievementToast>(Constants.kPREFAB_UI_TOAST_ACHIEVEMENT);
        Toasts.ShowObtainToast(new ItemData(1022, 30));
        Game.Wait(0.6f).Look().Picture(nameof(UIAchievementToast));

        Assert.True(Game.Shows(10231));
        // The two kinds do not wait for each other: both are open at the same moment.
        Assert.True(Game.IsOpen<UIObtainToast>());
    }
}
