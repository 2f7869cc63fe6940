/*
 * Sews, spins and composes dolls in the workshop and checks that the screens agree with the stored
 * player afterwards. A typical path grants materials, opens the list or the book, chooses a recipe
 * or places dolls, confirms, and waits for the result popup. ConfirmUntil is used where the test
 * must act while the animation still runs. In the tests of lost answers the server does the work,
 * the player declines the retry, and the open screen has to catch up from the refresh.
 */
using static BloomDrop.Journeys.CollectionSteps;

namespace BloomDrop.Journeys;

public sealed class WorkshopJourneys
{
    [Fact]
    public void Sewing_takes_no_input_until_the_chosen_doll_is_shown()
    {
        using var game = Journey.InLobby(player => player.Grant(ItemCodes.NormalSkein, 2));
        game.OpenDolls().Tap("Craft").Tap("Guide").Back();
        // Nothing has been chosen yet, so Sew only answers with text 10831.
        Assert.True(game.Tap("Sew").Shows(10831));

        game.Tap($"Doll{Lamb}").Wait(2.5f).Picture(nameof(UICraftNormal)).Tap("Sew");
        // Escape comes in the middle of the sewing and must neither stop it nor close the screen.
        game.ConfirmUntil(() => game.Layer<UICraftNormal>().IsCrafting).PressKey(Key.Escape);
        Assert.False(game.CanTap($"Doll{Bear}") || game.CanTap("Rare") || game.CanTap("Back"));

        Assert.True(game.WaitFor<UICraftResultPopup>().Wait(1).ShowsDoll(Lamb));
        // The second sewing ends in text 20001, and the store below still holds a single Lamb.
        Assert.True(game.Back().Tap("Sew").ConfirmUntil(() => game.Shows(20001)).Back().ShowsDoll(Lamb));
        Assert.Equal(1, game.Stored(player => player.Holding(Lamb)));
    }

    [Fact]
    public void Rare_skeins_sew_the_selected_recipe_and_wool_is_spun_ten_times()
    {
        using var game = Journey.InLobby(player =>
            player.Grant([new(ItemCodes.RareSkein, 2), new(ItemCodes.Wool, 30)]));
        game.OpenBook().Tap("BookCraft").Tap("Rare").Tap<UICraftRareSlot>(slot => slot.GetItemCode() == Frog);

        // Each figure must be clipped by its own slot's mask, or it would be drawn beyond the
        // slot's edge. Comparing pairs shows both halves in one failure.
        Assert.All(game.All<UICraftRareSlot>(), slot => Assert.Equal(
            (true, MaskInteraction.VisibleInsideMask),
            (slot.Node.Get<Mask>() is not null, slot.Node.GetInChildren<Figure>()!.MaskInteraction)));
        game.Picture(nameof(UICraftRare)).Tap("Sew").WaitFor<UICraftResultPopup>().Wait(1.2f);
        game.Picture(nameof(UICraftResultPopup)).Back();
        Assert.Equal(1, game.Stored(player => player.Holding(Frog)));

        game.Tap("Wool").Tap("Chances").Back().Tap("Spin").Tap("Ten").Tap("Yes").UntilPrizesAreListed();
        Assert.Equal(10, game.All<UIItemRewardSlot>().Count);
        // Ten spins use up all 30 wool, 3 for each.
        Assert.Equal(0, game.Stored(player => player.Holding(ItemCodes.Wool)));
    }

    [Fact]
    public void A_doll_sewn_over_the_doll_list_takes_its_place_in_the_order_chosen()
    {
        using var game = Journey.InLobby(player =>
            player.Grant([new(Ladybird, 1), new(Lantern, 1), new(QueenBee, 1), new(ItemCodes.RareSkein, 2)]));
        game.OpenDolls().Tap("Craft").Tap("Rare").Tap<UICraftRareSlot>(slot => slot.GetItemCode() == Frog);

        game.Tap("Sew").WaitFor<UICraftResultPopup>().Wait(1.2f).Back();

        Assert.Equal(1, game.Stored(player => player.Holding(Frog)));
        // No order is written out here; the list that lay under the workshop is left to
        // LookClosely to judge.
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_doll_sewn_by_an_answer_lost_and_not_asked_again_still_reaches_the_open_list()
    {
        using var game = Journey.InLobby(player => player.Grant(ItemCodes.RareSkein, 2));
        game.OpenDolls().Tap("Craft").Tap("Rare").Tap<UICraftRareSlot>(slot => slot.GetItemCode() == Frog);

        game.Network.AnswersToLose = 1;
        game.Tap("Sew").WaitFor<UICatPopup>().Tap("No").Settle();

        Assert.Equal(1, game.Stored(player => player.Holding(Frog)));
        // Inactive slots are left out, so the doll counts only if the list really shows it.
        var listed = game.Layer<UIDoll>().Node.GetAllInChildren<UIDollSlot>(includeInactive: false);
        Assert.Contains(listed, slot => slot.GetItemCode() == Frog);
        new Monkey(game, seed: 1).LookClosely();
    }

    [Theory]
    [InlineData("Normal")]
    [InlineData("Rare")]
    [InlineData("Wool")]
    public void After_a_craft_whose_answer_was_lost_and_not_asked_again_the_purses_show_what_is_left(string tab)
    {
        using var game = Journey.InLobby(player =>
            player.Grant([new(ItemCodes.NormalSkein, 2), new(ItemCodes.RareSkein, 2), new(ItemCodes.Wool, 10)]));
        game.OpenDolls().Tap("Craft").Tap(tab);

        // The next answer is lost, whichever it is, so in each branch below only the last tap may
        // send a request.
        game.Network.AnswersToLose = 1;
        // The switch is used for its taps and its value is dropped. The tabs differ in their way
        // to the request: Normal needs a doll and an OK, Rare asks nothing, and Wool wants a
        // number of spins and a Yes.
        _ = tab switch
        {
            "Normal" => game.Tap($"Doll{Lamb}").Wait(2.5f).Tap("Sew").Tap("OK"),
            "Rare" => game.Tap<UICraftRareSlot>(slot => slot.GetItemCode() == Frog).Tap("Sew"),
            _ => game.Tap("Spin").Tap("Once").Tap("Yes"),
        };
        game.WaitFor<UICatPopup>().Tap("No").Settle();

        var craft = game.Layer<UIBasedCraftTab>();
        var material = tab switch { "Normal" => ItemCodes.NormalSkein, "Rare" => ItemCodes.RareSkein, _ => ItemCodes.Wool };
        // The first two amounts in the order of the tree are the tab's material and then Acme; the
        // expected list below must keep that order.
        var purses = craft.Node.Walk(includeInactive: false).Where(node => node.Name == "Amount").Take(2);
        // The expected amounts are read from the store after the craft, not worked out, so the
        // test does not depend on prices.
        Assert.Equal(
            [game.Stored(player => player.Holding(material)).WithCommas(),
             game.Stored(player => player.Holding(ItemCodes.Acme)).WithCommas()],
            purses.Select(purse => purse.Get<Label>()!.Text));
        // What is left of the two rare skeins no longer pays for the recipe, so Sew must have gone
        // dark.
        if (craft is UICraftRare)
            Assert.False(craft.Node.Find("Sew")!.Get<UIButtonSetting>()!.IsEnable());
    }

    [Fact]
    public void Without_a_rare_recipe_or_a_doll_to_compose_the_screens_are_empty()
    {
        using var game = Journey.InLobby();
        // The recipes are cleared before the workshop is opened, so that its screen is built from
        // the empty list.
        game.Do(TableManager.Instance.m_ListOfCraftData.Clear).OpenDolls();

        Assert.True(game.Tap("Craft").Tap("Rare").Tap("Sew").Shows(100900));
        Assert.False(game.Layer<UICraftRare>().Node.Find("Sew")!.Get<UIButtonSetting>()!.IsEnable());
        Assert.True(game.Back().Tap("Compose").Tap("Acme").Tap("Confirm").Shows(107060));
    }

    [Fact]
    public void Composing_turns_the_placed_dolls_into_a_special_one()
    {
        using var game = WithDolls(Lamb, Lamb, Bear, Snail, Snail, Frog);
        // A doll is put in by tapping it in the middle of the carousel, so it is scrolled there
        // first.
        void Put(int code) => game.ScrollToDoll(code).Tap(game.Carousel().CenterSlot!.Node);
        game.OpenDolls().Tap("Compose").Tap("Recipes").Back();

        // Order matters here: Lamb as the first doll brings up text 20200, and Snail after Frog
        // text 20201.
        Put(Lamb);
        Assert.True(game.Shows(20200));
        Put(Frog);
        Put(Snail);
        Assert.True(game.Shows(20201));
        game.Tap("Material0");
        Array.ForEach([Snail, Lamb, Lamb, Snail], Put);
        // The dolls alone are not enough: until Acme has been poured in, Confirm opens no dialog.
        Assert.False(game.Tap("Confirm").IsOpen<UICatPopup>());

        var slider = Journey.PlaceOf(game.Tap("Acme").Layer<UIInjectItemPopup>().Node.Find("Amount")!);
        game.Drag(slider, slider + new Vector2(300, 0)).Tap("Pour").Picture(nameof(UICompose)).Tap("Confirm");
        // The client holds QueenBee as soon as the answer is in, while the magic still plays;
        // neither Escape nor Back may work then.
        game.ConfirmUntil(() => game.User.IsAcquisitionItem(QueenBee)).Wait(0.5f).PressKey(Key.Escape);
        Assert.False(game.Picture("UICompose-magic").CanTap("Back"));

        game.WaitFor<UIComposeResultPopup>().Wait(1.2f).Picture(nameof(UIComposeResultPopup));
        Assert.True(game.ShowsDoll(QueenBee));
        var left = game.Back().Back().All<UIDollSlot>().ConvertAll(slot => slot.GetItemCode());
        // Both sides are sorted, so copies are counted but their order is not compared.
        Assert.Equal(game.User.GetDollDatas().Select(doll => doll.ITEM_CODE).Order(), left.Order());
        Assert.DoesNotContain(Snail, left);
    }

    [Fact]
    public void A_compose_whose_answer_was_lost_and_not_asked_again_still_reaches_the_open_screen_which_empties_its_places()
    {
        using var game = WithDolls(Lamb, Lamb, Bear, Snail, Snail, Frog);
        void Put(int code) => game.ScrollToDoll(code).Tap(game.Carousel().CenterSlot!.Node);
        game.OpenDolls().Tap("Compose");
        // The same dolls as in the test above, but their messages are not checked again.
        Array.ForEach([Lamb, Frog, Snail], Put);
        game.Tap("Material0");
        Array.ForEach([Snail, Lamb, Lamb, Snail], Put);
        var slider = Journey.PlaceOf(game.Tap("Acme").Layer<UIInjectItemPopup>().Node.Find("Amount")!);
        game.Drag(slider, slider + new Vector2(300, 0)).Tap("Pour");

        game.Network.AnswersToLose = 1;
        game.Tap("Confirm").Tap("Yes").WaitFor<UICatPopup>().Tap("No").Settle();

        Assert.Equal(1, game.Stored(player => player.Holding(QueenBee)));
        var compose = game.Layer<UICompose>();
        string[] places = ["Material0", "Material1", "SewingMaterial"];
        // The dolls placed are spent on the server, so all three places must be empty even though
        // no result popup ever came.
        Assert.All(places, place => Assert.Null(compose.Node.Find(place)!.GetInChildren<UIDollSlot>()));
        Assert.False(compose.Node.Find("Confirm")!.Get<UIButtonSetting>()!.IsEnable());
        Assert.True(game.Shows(game.Stored(player => player.Holding(ItemCodes.Acme)).WithCommas()));
        // With its places empty, the screen must not ask text 101512 again.
        Assert.False(game.Tap("Confirm").Shows(101512));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_doll_standing_in_the_village_is_not_offered_for_composing()
    {
        using var game = WithDolls(Frog, Snail);
        game.OpenDolls().ScrollToDoll(Frog);
        // Noted before placing, because the comparison below is by copy and not by doll code.
        var placed = game.Carousel().CenterSlot!.GetItemUID();
        game.Tap("Install").Tap("Confirm");

        game.OpenBook().Tap("BookInventory").Tap("Compose");
        var offered = game.Layer<UICompose>().Node.GetAllInChildren<UIDollSlot>(includeInactive: false)
            .ConvertAll(slot => slot.GetItemUID());
        // Snail, which was not placed, must be offered; otherwise an empty carousel would pass the
        // check that follows.
        Assert.Contains(game.User.GetDollDatas().Single(doll => doll.ITEM_CODE == Snail).UID, offered);
        Assert.DoesNotContain(placed, offered);
    }
}
