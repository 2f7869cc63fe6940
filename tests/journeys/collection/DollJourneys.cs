/*
 * Follows the dolls through their list, their book and the village: sorting, filtering, placing,
 * making room and finishing a shelf. The steps shared with the other doll tests come from
 * CollectionSteps; MiddleDoll, the code of the doll in the carousel's centre, is how most orders
 * and positions are read. Tests of news from the server change the stored player or lose an answer
 * while a screen is open, then check that the same screen catches up without being reopened.
 */
using static BloomDrop.Journeys.CollectionSteps;

namespace BloomDrop.Journeys;

public sealed class DollJourneys
{
    [Fact]
    public void Dolls_are_sorted_filtered_and_described()
    {
        using var game = WithDolls(Frog, Lamb, Lantern, Bear, Snail, 32005, 32009, QueenBee);
        game.OpenDolls();

        Assert.Equal(Bear, game.Tap("Sort").Tap("Theme").MiddleDoll());
        // Choosing the same key again turns the order round, so the middle goes from one end of
        // the list, Bear, to the other, QueenBee.
        Assert.Equal(QueenBee, game.Tap("Sort").Tap("Theme").MiddleDoll());
        game.ScrollToDoll(Snail).Picture(nameof(UIDoll));
        Assert.Equal(Lantern, game.Tap("Filter").Tap("Season").MiddleDoll());
        Assert.True(game.Tap("Info").Shows(TableManager.Instance.GetDollData(Lantern)!.LIKE.GetString()));

        // No doll has been placed, so this filter empties the list. Choosing it a second time
        // lifts it, and QueenBee is back in the middle as before the filters.
        game.Back().Tap("Filter").Tap("Installed").Tap("Install").Picture("UIDoll-empty");
        Assert.True(game.Shows(107031) && !game.CanTap("Info"));
        Assert.Equal(QueenBee, game.Tap("Filter").Tap("Installed").MiddleDoll());
    }

    [Theory]
    [InlineData(UIDollSort.kTYPE.Grade, true, new[] { Lantern, Frog, Snail, QueenBee })]
    [InlineData(UIDollSort.kTYPE.Theme, true, new[] { Snail, Frog, Lantern, QueenBee })]
    [InlineData(UIDollSort.kTYPE.Acquisition, true, new[] { Lantern, QueenBee, Frog, Snail })]
    [InlineData(UIDollSort.kTYPE.Acquisition, false, new[] { Snail, Frog, QueenBee, Lantern })]
    public void Each_kind_of_sorting_has_its_own_order(UIDollSort.kTYPE type, bool isDesOrder, int[] expected)
    {
        using var game = WithDolls(Lantern, QueenBee, Frog, Snail);
        var slots = game.OpenDolls().All<UIDollSlot>();
        var grid = slots[0].Node.Parent!.Get<Grid>()!;

        // The sort is called directly, and its result is read from the order of the grid's nodes,
        // not from the list passed in.
        DataManager.Instance.SortDoll(slots, grid, type, isDesOrder);

        var shown = grid.Items().Select(node => node.Get<UIDollSlot>()!.GetItemCode());
        // Dolls that the account holds besides these four are left out of the comparison.
        Assert.Equal(expected, shown.Where(expected.Contains));
    }

    [Fact]
    public void The_list_drawn_again_by_news_keeps_its_doll_in_the_middle_and_makes_no_sound_of_turning()
    {
        using var game = WithDolls(Frog, Lamb, Snail);
        game.OpenDolls().ScrollToDoll(Lamb).Settle();
        var started = new List<string>();
        void Heard(AudioClip clip) => started.Add(clip.Name);
        // Listening starts only after the scrolling has settled, so that its own sounds are not
        // counted. The handler has to come off in the finally block, or it would go on hearing
        // clips after a failure.
        Mixer.ClipStarted += Heard;
        try
        {
            // The doll is added to the stored player behind the client's back; the minute away is
            // what makes the game fetch it.
            game.Seed(player => player.Grant(Bear, 1)).StayAway(TimeSpan.FromMinutes(1)).Settle();
        }
        finally
        {
            Mixer.ClipStarted -= Heard;
        }

        // Bear in the list proves that it was drawn again; without this, the two checks below
        // would pass on a list that never changed.
        Assert.Contains(game.All<UIDollSlot>(), slot => slot.GetItemCode() == Bear);
        Assert.Equal(Lamb, game.MiddleDoll());
        Assert.DoesNotContain(nameof(kSOUND_SFX.DragDoll), started);
    }

    [Fact]
    public void Placing_a_doll_ends_in_the_lobby_and_going_back_returns_to_the_list()
    {
        using var game = WithDolls(Frog);
        game.OpenDolls().ScrollToDoll(Frog);
        // The copy's UID is noted now, because placing closes the list and the stored village is
        // asked about this copy, not about its code.
        var uid = game.Carousel().CenterSlot!.GetItemUID();

        // Back from placing returns to the list, while Confirm closes both the list and the book.
        Assert.True(game.Tap("Install").Tap("Back").IsOpen<UIDoll>());
        game.Tap("Install").Tap("Confirm");

        Assert.True(game.Stored(player => player.IsPlaced(uid)));
        Assert.False(Layers.IsOpen<UIDoll>() || Layers.IsOpen<UIDollCollection>());
        // The doll already stands in the village, so a second Install is answered with text 20101.
        Assert.True(game.OpenBook().Tap("BookInventory").ScrollToDoll(Frog).Tap("Install").Shows(20101));
    }

    [Fact]
    public void The_inventory_grows_for_cat_chips()
    {
        using var game = Journey.InLobby();

        game.OpenDolls().Tap("Expand").Tap("Buy");

        Assert.Equal(40, game.Stored(player => player.State.DollInventorySize));
        Assert.True(game.Shows("40") && !game.IsOpen<UIExpandDollInventoryPopup>());
    }

    [Fact]
    public void A_redraw_of_the_doll_list_keeps_the_middle_figure_moving_and_the_slots_in_place()
    {
        using var game = WithDolls(Frog, Lamb, Snail);
        game.OpenDolls().ScrollToDoll(Lamb).Wait(0.5f);
        var slots = game.All<UIDollSlot>();

        RedrawSteps.AssertRedrawKeepsTheFigureMoving(game, game.Layer<UIDoll>());

        // The same slots in the same order, so the redraw neither replaced nor moved them.
        Assert.Equal(slots, game.All<UIDollSlot>());
        Assert.Equal(Lamb, game.MiddleDoll());
    }

    [Fact]
    public void An_expansion_whose_answer_was_lost_and_not_asked_again_still_reaches_the_open_list()
    {
        using var game = Journey.InLobby();
        game.OpenDolls().Tap("Expand");

        // The server carries out the purchase but the client never hears of it. Declining the
        // retry leaves the refresh as the only way for the new size, 40, to arrive.
        game.Network.AnswersToLose = 1;
        game.Tap("Buy").WaitFor<UICatPopup>().Tap("No").Settle();

        Assert.Equal(40, game.Stored(player => player.State.DollInventorySize));
        Assert.Equal(40, game.User.DOLL_INVENTORY_SIZE);
        Assert.True(game.Shows(Texts.Format(107087, 40)) && !game.IsOpen<UIExpandDollInventoryPopup>());
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void The_book_hides_a_doll_that_was_never_had_unless_it_is_being_arranged()
    {
        using var game = WithDolls(33014);
        var shelf = game.OpenBook().Layer<UIDollCollectionVipSlot>();
        int Shown() =>
            shelf.Node.GetAllInChildren<Texture>().Count(picture => picture is { Enabled: true, Picture: { } });
        var before = Shown();

        game.Do(shelf.ShowDoll);

        // Only doll 33014 was granted; showing the whole shelf adds exactly two pictures, which
        // had been hidden.
        Assert.Equal(before + 2, Shown());
    }

    [Fact]
    public void Finishing_a_shelf_opens_its_play_and_the_book_returns_after_it()
    {
        using var game = WithDolls(Snail, Frog, QueenBee, 32005, 33014, Lantern);
        // The skeins are stored after the client has loaded its player, so it is launched again to
        // know of them.
        game.Seed(player => player.Grant(ItemCodes.RareSkein, 2)).Relaunch().OpenBook();
        void TapGarden(string name) => game.Tap<UIDollCollectionSlot>(slot => slot.CollectionData.INDEX == 1, name);

        TapGarden("AboutNormal");
        game.Back();
        // The shelf still lacks Ladybird, so Play only brings up text 11956. Once the doll is
        // sewn, the same tap starts the story.
        TapGarden("PlayNormal");
        Assert.True(game.Shows(11956));

        game.Tap("BookCraft").Tap("Rare").Tap<UICraftRareSlot>(slot => slot.GetItemCode() == Ladybird).Tap("Sew");
        game.WaitFor<UICraftResultPopup>().Wait(1.2f).Back().Back().Picture(nameof(UIDollCollection));
        TapGarden("PlayNormal");
        game.UntilStoryPlays().SkipStory().WaitFor<UIDollCollection>();
        game.Tap("PlaySeasonNormal").Picture("UIDollCollection-end").Tap("Yes").UntilStoryPlays().SkipStory();

        // Sorted before comparing, since the order of the stored keys does not matter.
        Assert.Equal(["theater_1", "theater_6"], game.Stored(player => player.State.PuppetTheater.Keys).Order());
        Assert.True(game.WaitFor<UIDollCollection>().Back().CanTap("Dolls"));
    }
}
