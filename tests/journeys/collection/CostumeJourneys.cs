/*
 * Tries, buys, saves and wears hats and ball skins by taps on the costume screens. What the player
 * sees is read from slots, labels and the ball on show, and what lasts is read through Stored or
 * from the client's own item list. The local functions find their slot or ball afresh at each
 * call, so a redraw between two steps does not leave a test holding an old one. Where a change
 * reaches an open screen from elsewhere, Monkey.LookClosely makes the last check.
 */
namespace BloomDrop.Journeys;

public sealed class CostumeJourneys
{
    private const int StrawHat = 11007;
    private const int RoyalCrown = 11012;
    private const int BerrySeedName = 902;
    private const int SnowySproutName = 906;

    [Fact]
    public void A_hat_is_tried_on_bought_saved_and_worn_in_the_puzzle()
    {
        using var game = Journey.InLobby();
        void TapHat(int code, string? name = null) =>
            game.Tap<UICostumeItemSlot>(slot => slot.GetItemCode() == code, name);
        game.Tap("Costume").Tap("Previous").Tap("Next").Tap("TabHat");

        TapHat(RoyalCrown);
        Assert.True(game.Shows(10913));
        TapHat(StrawHat);
        // An unbought hat can be put on, but saving it is answered with text 20300; after Buy and
        // Pay the save goes through.
        Assert.True(game.Tap("Save").Shows(20300));
        TapHat(StrawHat, "Buy");
        game.Tap("Pay").Tap("Save").Wait(2.5f).Picture(nameof(UICostume));

        // The only copy is on the seed now.
        game.Tap("Next").Tap("TabFace").Tap("TabHat");
        // A copy worn by another ball counts as not held, so this save gets the same answer as the
        // unbought hat did.
        TapHat(StrawHat);
        Assert.True(game.Tap("Save").Shows(20300));

        // Ball 0 is the one that was dressed. Waiting until one is loose matters, because the
        // check of every ball would also pass with only bare ones in play.
        game.Back().OpenStage("sample/plain").DropUntil(() => game.Puzzle.LooseBalls.Any(ball => ball.BallIndex == 0));
        Assert.All(game.Wait(1).Picture("UIInGame-dressed").Puzzle.LooseBalls, ball =>
            Assert.Equal(ball.BallIndex == 0 ? StrawHat : 0, ball.GetCostumeItemCode(UserItemData.kTYPE.Hat)));
    }

    [Fact]
    public void A_hat_whose_purchase_answer_was_lost_shows_held_once_the_refresh_after_declining_tells_it()
    {
        using var game = Journey.InLobby();
        UICostumeItemSlot Hat() => game.All<UICostumeItemSlot>().Single(slot => slot.GetItemCode() == StrawHat);
        game.Tap("Costume").Tap("TabHat").Tap(Hat().Node.Find("Buy")!);

        // The purchase is made, but its answer never comes, and the player will not try again.
        game.Network.AnswersToLose = 1;
        game.Tap("Pay").WaitFor<UICatPopup>().Tap("No").Settle();

        // The client's own list is checked first: if the refresh had not brought the hat, the
        // missing Buy button would prove nothing.
        Assert.Contains(game.User.ITEM, item => item.ITEM_CODE == StrawHat);
        Assert.False(Hat().Node.Find("Buy")!.IsActiveInScene);
        new Monkey(game, seed: 1).LookClosely();
    }

    [Theory]
    [InlineData("Wear")]
    [InlineData("Next")]
    [InlineData("Reset")]
    public void The_marked_piece_is_the_one_the_ball_wears_and_wear_always_puts_it_on(string way)
    {
        // Two copies are granted, so a hat remaining on one ball does not stop another from
        // wearing it.
        using var game = Journey.InLobby(player => player.Grant(StrawHat, 2));
        UICostumeItemSlot Hat() => game.All<UICostumeItemSlot>().Single(slot => slot.GetItemCode() == StrawHat);
        void TapHat() => game.Tap<UICostumeItemSlot>(slot => slot.GetItemCode() == StrawHat);
        game.Tap("Costume").Tap("TabHat");
        TapHat();
        Assert.True(Hat().IsFocus());

        if (way == "Wear")
        {
            // By its node: the slot itself carries the button's caption too.
            game.Tap(Hat().Node.Find("Wear")!);
        }
        else
        {
            // Both Next and Reset must take the mark off the slot, since the ball then on show
            // wears no hat; the second tap has to bring it back.
            game.Tap(way);
            Assert.False(Hat().IsFocus());
            TapHat();
        }

        Assert.True(Hat().IsFocus());
        game.Tap("Save").Wait(1);
        // One outfit, not two: with "Next", the hat tried on the first ball and left unsaved must
        // not be stored along with the second ball's.
        Assert.Equal(1, game.Stored(player => player.State.Costume.Values.Count(outfit => outfit.HatItem == StrawHat)));
    }

    [Fact]
    public void A_package_unlocks_its_skins_once()
    {
        using var game = Journey.InLobby(player => player.Grant(ItemCodes.Feather, 2000));
        void BuyBerries() => game.Tap<UICostumePackageSlot>(slot => slot.Node.Name == "16101", "Buy");
        Assert.True(game.Tap("Costume").Tap("Skins").Tap("1_0").Shows(20900));

        game.Back().Tap("TabPackage").Wait(2.5f).Picture("UICostume-packages");
        BuyBerries();
        game.Tap("Pay");
        // The second try ends in text 20301, with no Pay to tap.
        BuyBerries();
        Assert.True(game.Shows(20301));

        var snowy = game.Tap("Skins").Tap("1_0").Tap("1_2").Tap("SaveSkins").Layer<UIBallSkin>().Node.Find("2_1")!;
        // The skin is held, not tapped: its name stands in a popup that lasts only as long as the
        // press, as the check after Release shows.
        game.Wait(6).Press(Journey.PlaceOf(snowy)).Wait(1.1f).Picture(nameof(UIBallSkin));
        Assert.True(game.Shows(SnowySproutName));
        Assert.False(game.Release().Step().IsOpen<UIBallSkinInfoPopup>());

        Assert.True(game.Back().Shows(BerrySeedName));
        // The buttons are named skin first, then ball: 1_0 and 1_2 give skin 1 to balls 0 and 2.
        // 2_1 was only held, so ball 1 keeps 0.
        Assert.Equal([1, 0, 1], game.Stored(player => player.State.BallSkin.Values.ToList()));
    }

    [Fact]
    public void Skins_saved_over_the_costume_screen_dress_the_ball_looked_at_there()
    {
        using var game = Journey.InLobby(player => player.Grant(ItemCodes.Feather, 2000));
        game.Tap("Costume").Tap("TabPackage").Wait(2.5f);
        game.Tap<UICostumePackageSlot>(slot => slot.Node.Name == "16101", "Buy").Tap("Pay");
        UIBaseInGameBall Shown() => game.Layer<UICostume>().Node.GetInChildren<UIBaseInGameBall>()!;
        // Two steps on from ball 0 is ball 2, the one that button 1_2 dresses below.
        game.Tap("Next").Tap("Next");
        Assert.Equal((2, 0), (Shown().BallIndex, Shown().SkinIndex));

        game.Tap("Skins").Tap("1_2").Tap("SaveSkins").Back();

        Assert.Equal((2, 1), (Shown().BallIndex, Shown().SkinIndex));
        new Monkey(game, seed: 1).LookClosely();
    }
}
