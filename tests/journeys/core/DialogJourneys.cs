/*
 * Drives the game's dialogs as a player would, by tapping named buttons and pressing the back key.
 * Each test opens its dialogs through Popups inside Game.Do, gives them callbacks made by Note,
 * and then compares Calls or asks which layers are still open. The signed-in player and the
 * feathers that the payment test spends come from the base constructor, which xUnit runs anew for
 * each test.
 */
namespace BloomDrop.Journeys;

public sealed class DialogJourneys : CoreJourney
{
    [Fact]
    public void Each_button_runs_its_own_callback_and_the_back_key_none()
    {
        void Ask() => Popups.ShowCatYesNo("Shall we water the garden?", Note("yes"), Note("no"));

        // The third asking is ended by the back key and must add nothing to Calls, so yes and no
        // are expected once each.
        Game.Do(Ask).Tap("Yes").Do(Ask).Tap("No").Do(Ask).Back();
        // The back key does not end this dialog: OK can still be tapped after it, and that tap
        // records ok.
        Game.Do(() => Popups.ShowCatConfirm("The well is dry.", Note("ok"))).Back().Tap("OK");
        // The callback belongs to OK, so a tap on Cancel must leave "cancelled" out of Calls.
        Game.Do(() => Popups.ShowVadivoru(SampleText, Note("cancelled"))).Tap("Cancel");
        Game.Do(() => Popups.ShowCraftPopup(SampleText, Note("left"))).Settle().Back();
        Game.Do(() => Popups.ShowCatPayPopup(SampleText, (int)kITEM.RareSkein, 3, Note("paid"))).Tap("Pay");

        Assert.Equal(["yes", "no", "ok", "paid"], Calls);
        Assert.False(GameManager.Instance.IsPopup());
    }

    [Fact]
    public void The_back_key_finds_the_dialog_that_is_left_when_a_later_one_closes()
    {
        Game.Do(() => Popups.ShowCatYesNo("First?", null)).Do(() => Popups.ShowCatYesNo("Second?", null)).Tap("No");
        Assert.True(Game.Shows("First?"));

        Game.Back();

        Assert.False(Game.IsOpen<UICatPopup>());
        Assert.False(GameManager.Instance.IsPopup());
    }

    [Fact]
    public void A_dialog_opened_from_its_own_callback_keeps_the_new_one()
    {
        Game.Do(() => Popups.ShowVadivoru(SampleText, () => Popups.ShowVadivoru(SampleText, Note("second"))));

        // The first OK opens a dialog of the same kind while the old one closes. The second OK
        // finds a button only if that closing left the new dialog alone.
        Game.Tap("OK").Tap("OK");

        Assert.Equal(["second"], Calls);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Paying_needs_the_whole_price(int shortfall, bool isPaid)
    {
        // Measured from the holding: a shortfall of 0 asks for exactly what the player has, 1 for
        // one feather more.
        var price = DataManager.Instance.GetItemQty(kITEM.Feather) + shortfall;
        var costume = TableManager.Instance.GetCostumes(UserItemData.kTYPE.Hat).FirstOrDefault()?.ITEM_CODE ?? 0;

        Game.Do(() => Popups.ShowPaymentPopup(costume, (int)kITEM.Feather, price, Note("paid"))).Tap("Pay");

        Assert.Equal(isPaid, Calls.Contains("paid"));
        Assert.Equal(!isPaid, Game.IsOpen<UIVadivoruToast>());
        Assert.False(Game.IsOpen<UIPaymentPopup>());
    }

    [Fact]
    public void The_busy_layer_blocks_at_once_and_shows_only_after_a_moment()
    {
        Game.Do(() => Popups.ShowCatYesNo("Still there?", null)).Settle();

        Layers.Show<UIBasedNetworkProgress>();
        // Escape must not reach the question below, which is answered with Yes at the end.
        Game.PressKey(Key.Escape);
        Assert.False(Game.CanTap("Yes"));
        Assert.Null(Scene.FindByName("Waiting"));
        Game.Wait(0.5f).Picture(nameof(UIBasedNetworkProgress));
        Assert.NotNull(Scene.FindByName("Waiting"));

        Game.Do(Layers.Hide<UIBasedNetworkProgress>).Tap("Yes");
    }
}
