/*
 * Checks button by button that what looks ready does something when tapped, and that what can do
 * nothing looks greyed. Readiness is read from the face through Named and Ready, while the
 * monkey's TapAndWatch throws when a tap on a ready button has no visible result. Several tests
 * prove that an allowance is narrow: they tap the one button that may do nothing, then empty the
 * click handlers of a sibling and expect the complaint. The others move a choice or a quantity to
 * its limits and read the buttons at each step.
 */
using static BloomDrop.Journeys.CollectionSteps;

namespace BloomDrop.Journeys;

/// <summary>
/// Ready buttons the monkey once saw do nothing: each now does what it shows, or is shown as not ready.
/// </summary>
public sealed class MonkeyButtonJourneys
{
    private const int SnowySprout = 16006;
    private const int SilverCoins = 6202;

    [Fact]
    public void Choosing_a_ball_skin_moves_the_focus_in_the_face_and_the_chosen_one_may_be_tapped_again()
    {
        // The skin is granted so that there is one to choose besides those already worn.
        using var game = Journey.InLobby(player => player.Grant(SnowySprout, 1));
        var skins = game.Tap("Costume").Tap("Skins").Wait(2).Layer<UIBallSkin>();
        var skin = skins.Node.Find("2_2")!.Get<TouchArea>()!;
        var monkey = new Monkey(game, seed: 1);
        var before = Face.Of(skins);

        // The first tap has to change the face to satisfy the monkey; the second, on the skin now
        // chosen, has to be let through although it changes nothing.
        monkey.TapAndWatch(skin);
        var chosen = Face.Of(skins);
        monkey.TapAndWatch(skin);

        // The ring left the skin worn and went round the one chosen.
        Assert.NotEmpty(chosen.Differences(before));
        // Equal faces show that the second tap was accepted for the slot's sake, not because
        // something else happened to change.
        Assert.Empty(Face.Of(skins).Differences(chosen));
    }

    [Theory]
    [InlineData("skins")]
    [InlineData("rare recipes")]
    public void Only_the_slot_already_chosen_may_be_tapped_to_no_effect(string screen)
    {
        using var game = Journey.InLobby();
        var slots = screen == "skins"
            ? Chosen(game.Tap("Costume").Tap("Skins").Wait(2).All<UIBallSkinSlot>(), slot => slot.IsFocus())
            : Chosen(game.OpenBook().Tap("BookCraft").Tap("Rare").All<UICraftRareSlot>(), slot => slot.IsFocus());
        // Both buttons are picked before any tap, so the flags describe the screen as it was
        // opened.
        var chosen = slots.First(slot => slot.IsChosen).Button;
        var other = slots.First(slot => !slot.IsChosen).Button;
        var monkey = new Monkey(game, seed: 1);

        monkey.TapAndWatch(chosen);
        // With its handlers gone this slot still looks ready but cannot react, which is the fault
        // the monkey has to report for a slot that is not the chosen one.
        game.Do(other.OnClick.Clear);

        var failure = Assert.Throws<JourneyException>(() => monkey.TapAndWatch(other));
        Assert.Contains("shown as ready and tapped, but nothing followed", failure.Message, StringComparison.Ordinal);

        // ConvertAll runs at once, so the chosen flags are fixed here and do not follow later
        // taps.
        static List<(Button Button, bool IsChosen)> Chosen<T>(List<T> slots, Func<T, bool> isChosen)
            where T : Component => slots.ConvertAll(slot => (slot.Node.Get<Button>()!, isChosen(slot)));
    }

    [Fact]
    public void Save_in_the_ball_skins_is_ready_only_while_the_choice_differs_from_the_saved_skins()
    {
        using var game = Journey.InLobby(player => player.Grant(SnowySprout, 1));
        game.Tap("Costume").Tap("Skins").Wait(2);
        var (save, monkey) = (Named(game, "SaveSkins"), new Monkey(game, seed: 1));
        Assert.False(Face.IsReady(save));
        // A greyed button may be tapped to no effect, so this passes only if the monkey respects
        // the greying.
        monkey.TapAndWatch(save);

        // The tap inside the argument runs before Named searches, so the button is judged after
        // the choice.
        Assert.True(Face.IsReady(Named(game.Tap("2_2"), "SaveSkins")));
        // Tapping 0_2 brings the choice back to what is saved, so there is nothing left to save.
        Assert.False(Face.IsReady(Named(game.Tap("0_2"), "SaveSkins")));
        // Choosing again and saving makes choice and saved skins equal once more, this time at the
        // new skin.
        Assert.False(Face.IsReady(Named(game.Tap("2_2").Tap("SaveSkins"), "SaveSkins")));
        Assert.Equal(2, game.User.GetBallSkinIndex(2));
    }

    [Fact]
    public void Place_in_the_doll_list_is_ready_only_while_a_doll_is_in_its_middle()
    {
        using var game = WithDolls(Frog);
        game.OpenDolls();
        // Found once and kept, so that the same button is read before, during and after the
        // filtering.
        var install = game.All<Button>().Single(button => button.Node.Name == "Install");
        Assert.True(Face.IsReady(install));

        // The only doll held is not a placed one, so this filter leaves the middle of the list
        // empty; Keep brings the doll back.
        game.Tap("Filter").Tap("Installed");

        Assert.False(Face.IsReady(install));
        new Monkey(game, seed: 1).TapAndWatch(install);
        game.Tap("Filter").Tap("Keep");
        Assert.True(Face.IsReady(install));
    }

    [Fact]
    public void The_gateway_store_greys_fewer_and_pay_while_nothing_is_chosen()
    {
        using var game = Journey.InLobby(Journey.Reached(1)).OpenRoad().TapStage(1);
        game.Tap("InGameBomb").Tap("Buy");
        // The store opens at a quantity of none. More takes it to one and wakes both buttons, and
        // Fewer returns it to none and greys them again.
        Assert.Equal([false, false], Ready(game, "Fewer", "Pay"));
        new Monkey(game, seed: 1).TapAndWatch(Named(game, "Fewer"));

        game.Tap("More");

        Assert.Equal([true, true], Ready(game, "Fewer", "Pay"));
        Assert.Equal([false, false], Ready(game.Tap("Fewer"), "Fewer", "Pay"));
    }

    [Fact]
    public void A_quantity_popup_greys_less_at_one_and_more_at_the_most_that_can_be_afforded()
    {
        using var game = Journey.InLobby();
        game.Tap("Store").Tap("CatChip").Tap<UIStoreSlot>(slot => slot.Data.INDEX == SilverCoins, "Buy");
        // The popup starts at one, the least that can be bought, so only More is ready.
        Assert.Equal([false, true], Ready(game, "Less", "More"));

        var slider = Journey.PlaceOf(game.Layer<Slider>().Node);
        // Only X is replaced, so the finger moves level and pulls the slider towards its most.
        game.Drag(slider, slider with { X = 719 });

        Assert.Equal([true, false], Ready(game, "Less", "More"));
        // One step below the most leaves both ready only if the most is three or higher: from 3 to
        // 2 there is room both ways, whereas from 2 to 1 Less would be grey.
        Assert.Equal([true, true], Ready(game.Tap("Less"), "Less", "More"));
    }

    [Fact]
    public void Feeding_greys_less_at_none_and_more_at_the_feeds_left_today()
    {
        using var game = Journey.InLobby(EventSteps.JoinSeason).Tap("Season").Tap("Feed");
        Assert.Equal([false, true], Ready(game, "Less", "More"));

        // Taps until More greys, without knowing how many feeds the day allows. The assertion
        // comes before the tap, so after 30 taps a More that is still ready fails the test instead
        // of looping forever.
        for (var fed = 0; Face.IsReady(Named(game, "More")); fed++)
        {
            Assert.True(fed < 30, "More never greyed.");
            game.Tap("More");
        }

        Assert.True(Face.IsReady(Named(game, "Less")));
        // One step back from the limit must wake More again.
        Assert.True(Face.IsReady(Named(game.Tap("Less"), "More")));
    }

    [Fact]
    public void A_season_task_under_way_shows_receive_as_not_ready()
    {
        using var game = Journey.InLobby(EventSteps.JoinSeason).Tap("Season").Tap("Right").Wait(4);

        var receives = game.All<UISeasonPassAchievementSlot>()
            .ConvertAll(slot => slot.Node.Find("Receive")!.Get<Button>()!);

        // Assert.All passes on an empty list, so the slots have to be shown to exist first.
        Assert.NotEmpty(receives);
        Assert.All(receives, receive => Assert.False(Face.IsReady(receive)));
        // The greyed button is also tapped, to show that the monkey does not expect anything to
        // follow.
        new Monkey(game, seed: 1).TapAndWatch(receives[0]);
    }

    [Fact]
    public void A_story_above_the_pass_level_may_be_tapped_to_no_effect_and_one_reached_may_not()
    {
        using var game = Journey.InLobby(EventSteps.JoinSeason).Tap("Season").Wait(4);
        var stories = game.All<UISeasonPassStorySlot>();
        // Both kinds must be present at the pass level the player joins with, since First throws
        // when it finds none.
        var (locked, reached) = (stories.First(slot => !slot.IsReached), stories.First(slot => slot.IsReached));
        var monkey = new Monkey(game, seed: 1);

        // Each is first tapped by hand, which scrolls it into view.
        game.Do(StoryOf(reached).OnClick.Clear).Tap(reached.Node, "Story");
        // The reached story has lost its handlers, so the tap does nothing and must be reported.
        var failure = Assert.Throws<JourneyException>(() => monkey.TapAndWatch(StoryOf(reached)));
        Assert.Contains("UISeasonPass/Story was shown as ready", failure.Message, StringComparison.Ordinal);

        game.Tap(locked.Node, "Story");
        // The locked story looks ready too, so the greying cannot be what excuses the next tap;
        // the monkey has to tell it from a reached one in another way.
        Assert.True(Face.IsReady(StoryOf(locked)));
        monkey.TapAndWatch(StoryOf(locked));
        // Makes sure that the locked tap was excused for having no effect and did not start the
        // story.
        Assert.False(StoryManager.Instance.IsPlaying);

        static Button StoryOf(UISeasonPassStorySlot slot) => slot.Node.Find("Story")!.Get<Button>()!;
    }

    [Fact]
    public void Only_the_piggy_banks_reward_already_picked_may_be_tapped_to_no_effect()
    {
        using var game = Journey.InLobby(player => (player.State.Profile.Level, player.State.Profile.Exp) = (3, 170));
        // Gives the current piggy bank window its experience on the backend's side; an entry
        // already there is replaced.
        game.Seed(player =>
            player.State.PiggyBank[player.World.Window(ContentKind.PiggyBank).Value] = new() { Exp = 10_000 });
        // The game learns of the seeded experience only through this refresh, so it must come
        // before the piggy bank is opened.
        game.Do(() => NetworkManager.Instance.ReqRefreshUserData(null));
        game.Tap("PiggyBank").Tap("Info").Tap("Understood").Back().Tap("Obtain");
        var rewards = game.All<UIPiggyBankRewardSlot>();
        var (picked, other) = (rewards.First(slot => slot.IsSelected), rewards.First(slot => !slot.IsSelected));
        var monkey = new Monkey(game, seed: 1);

        // The reward picked by default keeps its handlers and is tapped first, while it is still
        // the picked one.
        monkey.TapAndWatch(PickOf(picked));
        game.Do(PickOf(other).OnClick.Clear);

        var failure = Assert.Throws<JourneyException>(() => monkey.TapAndWatch(PickOf(other)));
        Assert.Contains("UIPiggyBankRewardChoicePopup/Pick was shown as ready", failure.Message, StringComparison.Ordinal);

        static Button PickOf(UIPiggyBankRewardSlot slot) => slot.Node.Find("Pick")!.Get<Button>()!;
    }

    [Fact]
    public void The_energy_store_greys_pay_until_a_drink_is_chosen()
    {
        using var game = Journey.InLobby(Journey.Reached(1) + (player => player.Grant(ItemCodes.EnergyDrink, 2)))
            .OpenRoad().TapStage(1);
        var drink = game.Tap("UIStageGateway/Energy").All<UIEnergyDrinkSlot>()[0];
        Assert.False(Face.IsReady(Named(game, "Pay")));
        // Pay is greyed before a choice, so a tap with no result must not be reported.
        new Monkey(game, seed: 1).TapAndWatch(Named(game, "Pay"));

        Assert.True(Face.IsReady(Named(game.Tap(drink.Node), "Pay")));
        // A second tap on the same drink takes the choice back, and Pay greys with it.
        Assert.False(Face.IsReady(Named(game.Tap(drink.Node), "Pay")));
        // Choosing Acme instead of a drink is enough to make Pay ready.
        Assert.True(Face.IsReady(Named(game.Tap("UIEnergyPopupStore/Acme"), "Pay")));
    }

    [Fact]
    public void A_scene_at_its_last_line_greys_auto_and_skip_and_a_tap_still_ends_it()
    {
        using var game = StoryRoad.Before(2).Open("ep1_1");
        // Both are fetched while the scene plays, because Named finds only live buttons and would
        // throw once the scene has gone.
        var (auto, skip) = (Named(game, "Auto"), Named(game, "Skip"));
        Assert.Equal([true, true], Ready(game, "Auto", "Skip"));

        // Auto stops at the choice, so it is answered on the way, and the wait then runs until the
        // last line is finished.
        game.Tap("Auto").WaitFor<UISelect>(120).Answer(0).Until(StoryManager.Instance.IsFinished, seconds: 200).Wait(2);

        Assert.Equal([false, false], Ready(game, "Auto", "Skip"));
        new Monkey(game, seed: 1).TapAndWatch(auto);
        game.TapStory().Settle();
        // Neither the old Skip button nor the layer may outlive the tap that ends the scene.
        Assert.False(skip.IsLive || game.IsOpen<UIStoryOption>());
    }

    [Fact]
    public void Skip_is_greyed_while_a_choice_waits_for_the_player_and_comes_back_once_one_is_made()
    {
        using var game = StoryRoad.Before(2).Open("ep1_1");
        game.Tap("Auto").WaitFor<UISelect>(120);
        var skip = Named(game, "Skip");

        Assert.False(Face.IsReady(skip));
        new Monkey(game, seed: 1).TapAndWatch(skip);
        // The answer is given before the search, so Skip is looked up anew after the choice has
        // closed.
        Assert.True(Face.IsReady(Named(game.Answer(0), "Skip")));
    }

    [Fact]
    public void A_node_pressed_soon_after_another_press_glides_the_road_to_the_marker_instead_of_opening()
    {
        using var game = Journey.InLobby(Journey.Reached(5)).OpenRoad();
        var land = game.Layer<UIStage>().Background;
        // Tries the middle of the screen, then 130 and 260 further along Y, and takes the first
        // point with no touch area on it, so that the press lands on the bare map.
        var map = Enumerable.Range(0, 3).Select(i => Screen.Size / 2 + new Vector2(0, i * 130))
            .First(point => TouchArea.At(point) is null);
        game.Wait(0.5f).Drag(map, map + new Vector2(200, -300)).Wait(1);
        // Chosen after the drag, and only if the node itself is what a touch at its place would
        // hit; a covered node would send the press elsewhere.
        var node = game.All<UIStageSlot>().Select(slot => slot.Node.Find("Stage")!.Get<TouchArea>()!)
            .First(area => TouchArea.At(Journey.PlaceOf(area.Node)) == area);
        // Measured after the drag has settled, so that any later movement comes from the two
        // presses.
        var before = Journey.PlaceOf(land);

        // The second press of a double tap, which the first, on the map, began; its ripple has faded.
        game.Press(map).Release().Step(24);
        new Monkey(game, seed: 1).TapAndWatch(node);

        Assert.NotEqual(before, Journey.PlaceOf(land));
        Assert.False(game.IsOpen<UIStageGateway>());
    }

    [Fact]
    public void A_second_tap_on_an_item_whose_tooltip_is_shown_may_show_it_again()
    {
        using (var game = new Journey(new JourneyOptions { HasCalendars = true }).WithGuest().Launch().TapToStart()
            .WaitFor<UINotice>().Back().Back().Tap("Claim").WaitFor<UINewbieAttendance>().Tap("Claim")
            .WaitFor<UIMonthlyAttendance>().Wait(3))
        {
            TapTwice(game, Named(game, "FinalReward"));
        }

        using (var game = Journey.InLobby(EventSteps.JoinSeason).Tap("Season").Wait(2))
        {
            // A live reward that cannot be obtained yet answers a tap with its tooltip, not with a
            // claim.
            var locked = game.All<UISeasonPassRewardSlot>()
                .First(slot => slot.Node.Get<TouchArea>()!.IsLive && !slot.IsObtainableReward());
            TapTwice(game, locked.Node.Get<TouchArea>()!);
        }

        static void TapTwice(Journey game, TouchArea item)
        {
            // One monkey makes both taps. The second finds the tooltip already up and shows it
            // again, which must not count as a dead button.
            var monkey = new Monkey(game, seed: 1);
            monkey.TapAndWatch(item);
            monkey.TapAndWatch(item);
            Assert.True(game.IsOpen<UIItemInfo>());
        }
    }

    [Fact]
    public void The_compose_screen_greys_its_empty_places_and_the_acme_box_until_they_can_take_a_tap()
    {
        using var game = WithDolls(Snail, Snail, Lamb);
        game.OpenDolls().Tap("Compose");
        // The order here gives each position in the expected arrays its meaning, and the last
        // entry is the Acme box.
        var places = new[] { "Material0", "Material1", "SewingMaterial", "Acme" }
            .Select(name => game.Layer<UICompose>().Node.Find(name)!.Get<Button>()!).ToList();
        // Reads the faces anew at each call; inside this test it hides the class's method of the
        // same name.
        bool[] Ready() => [.. places.Select(Face.IsReady)];
        var monkey = new Monkey(game, seed: 1);
        Assert.Equal([false, false, false, false], Ready());
        // All four are greyed, so four taps without effect must pass.
        places.ForEach(monkey.TapAndWatch);

        // Putting in one Snail fills the first place and opens the Acme box, while the other two
        // places stay grey.
        game.ScrollToDoll(Snail).Tap(game.Carousel().CenterSlot!.Node);
        Assert.Equal([true, false, false, true], Ready());

        var slider = Journey.PlaceOf(game.Tap("Acme").Layer<UIInjectItemPopup>().Node.Find("Amount")!);
        game.Drag(slider, slider + new Vector2(300, 0)).Tap("Pour");
        // Once the Acme is poured its box can take no more and greys, although the doll is still
        // in place.
        Assert.Equal([true, false, false, false], Ready());
        monkey.TapAndWatch(places[^1]);

        // Giving the last doll back withdraws the recipe, and with it the pouring.
        game.Tap("Material0");
        Assert.Equal([false, false, false, false], Ready());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_toast_that_begins_as_another_ends_answers_the_tap(int framesLeft)
    {
        const int swingUnderACloud = 17007;
        using var game = LobbySteps.Begin().Tap("Inventory");
        var slot = game.All<UIInventoryItemSlot>().Single(slot => slot.ItemCode == swingUnderACloud).Node;
        var putAway = slot.Find("PutAway")!.Get<Button>()!;
        var clip = game.Tap(slot, "PutAway").All<UIVadivoruToast>().Single().Node.Get<ClipPlayer>()!;
        // Steps until the toast has at most the given frames left: for 3, until the remainder is
        // no longer above 3 divided by the frame rate. Stopping this close lets it expire during
        // the monkey's tap.
        while (clip.Current!.Length - clip.Position > framesLeft / (float)Time.FramesPerSecond)
            game.Step();

        // The old toast ends while the monkey's finger is down, and is taken from its pool again to tell the same.
        new Monkey(game, seed: 1).TapAndWatch(putAway);

        Assert.True(game.Shows(10615));
    }

    /// <summary>
    /// Throws when no live button has the name, or more than one, so a hidden button fails the test
    /// and is not mistaken for a greyed one.
    /// </summary>
    private static TouchArea Named(Journey game, string name) =>
        game.All<Button>().Single(button => button.Node.Name == name && button.IsLive);

    /// <summary>
    /// The answers come in the order of the names given, so the expected arrays must follow it.
    /// </summary>
    private static bool[] Ready(Journey game, params string[] names) =>
        [.. names.Select(name => Face.IsReady(Named(game, name)))];
}
