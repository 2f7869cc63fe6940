/*
 * Plays the mailbox in a running game, from the letters the backend holds to the slots, the
 * holdings and the dot on the lobby's mail button. A letter can leave the open box by a tap, by
 * the clock passing its expiry, or by an answer that no longer lists it, and the tests take these
 * apart. Seed changes the backend's player while the game runs, so it is followed by opening the
 * box, asking for a refresh or coming back from a time away, which lets the client learn of it.
 */
namespace BloomDrop.Journeys;

public sealed class MailJourneys
{
    private const int LetterText = 109550;

    private static readonly Item[] Acorns = [new(ItemCodes.Acme, 5)];

    [Fact]
    public void Letters_are_collected_by_a_tap_or_run_out_and_the_empty_box_says_so()
    {
        // Two letters are sent, yet three slots are counted below: the player already holds one
        // with an EXPIRE_DT of 0. The 100 cat chips must come from that one, as Acorns holds only
        // Acme.
        using var game = Journey.InLobby(player => player.SendMail(LetterText, Acorns, TimeSpan.FromDays(3)));
        var chips = DataManager.Instance.GetItemQty(kITEM.CatChip);
        game.Seed(player => player.SendMail(LetterText, Acorns, TimeSpan.FromSeconds(8))).Tap("Mail");
        Assert.Equal(3, game.All<UIMailSlot>().Count);

        // Waiting 8 seconds outlasts the short letter and leaves two. The filter takes the one
        // without an expiry, so the unfiltered tap has a single slot left to hit.
        game.Wait(8).Tap<UIMailSlot>(slot => slot.Data!.EXPIRE_DT == 0).Tap<UIMailSlot>();

        Assert.Empty(game.All<UIMailSlot>());
        Assert.Equal(chips + 100, DataManager.Instance.GetItemQty(kITEM.CatChip));
        Assert.True(game.Back().Wait(8).Tap("Mail").Picture("NoMail").Shows(109072));
    }

    [Fact]
    public void A_letter_with_under_a_second_left_goes_and_one_that_expires_on_its_way_is_still_paid()
    {
        // The letter the player starts with does not run out, so it must go first or the box would
        // not become empty.
        using var game = Journey.InLobby(player => player.State.Mail.Clear());
        var acme = DataManager.Instance.GetItemQty(kITEM.Acme);
        game.Seed(player => player.SendMail(LetterText, Acorns, TimeSpan.FromSeconds(0.9))).Tap("Mail").Wait(1.5f);
        Assert.Empty(game.All<UIMailSlot>());
        Assert.True(game.Shows(109072));

        game.Back().Seed(player => player.SendMail(LetterText, Acorns, TimeSpan.FromSeconds(4))).Tap("Mail");
        // Set only after the box has opened, so that the answer lost is the claim's and not the
        // mailbox's.
        game.Network.AnswersToLose = 1;
        // The slot goes when the 4 seconds are over, while the popup still asks whether to try
        // again. Yes then repeats a claim the backend first took while the letter ran, and it must
        // pay 5 Acme once, not 10.
        game.Tap<UIMailSlot>().Until(() => game.All<UIMailSlot>().Count == 0).Tap("Yes");

        Assert.Equal(acme + 5, DataManager.Instance.GetItemQty(kITEM.Acme));
    }

    [Fact]
    public void An_open_mailbox_reads_the_clock_and_drops_what_ran_out_or_what_an_answer_removed()
    {
        using var game = Journey.InLobby(player => player.State.Mail.Clear());
        long removed = 0;
        game.Seed(player =>
        {
            player.SendMail(LetterText, Acorns, TimeSpan.FromHours(3));
            var forever = player.SendMail(LetterText, Acorns);
            // Mail is keyed by number, so the key is looked up from the letter SendMail returned.
            // Single throws unless exactly one entry matches.
            removed = player.State.Mail.Single(pair => pair.Value == forever).Key;
            // The extra minute is slack: 3d 00h 01m less 4 hours is 2d 20h 01m, so a few seconds
            // of play do not turn the label into 2d 19h.
            player.SendMail(LetterText, Acorns, TimeSpan.FromDays(3) + TimeSpan.FromMinutes(1));
        });
        game.Tap("Mail");
        Assert.Equal(3, game.All<UIMailSlot>().Count);

        // Four hours outlast the 3-hour letter, which the clock alone can drop. The removed letter
        // has no expiry, so only an answer can take it away.
        game.Seed(player => player.State.Mail.Remove(removed)).StayAway(TimeSpan.FromHours(4));

        var left = Assert.Single(game.All<UIMailSlot>());
        Assert.Equal(left.Data, Assert.Single(game.User.MAIL));
        Assert.True(game.Shows("2d 20h"));
    }

    [Fact]
    public void A_letter_that_came_while_the_open_mailbox_was_left_is_listed_on_coming_back()
    {
        using var game = Journey.InLobby(player => player.State.Mail.Clear());
        game.Tap("Mail");
        Assert.True(game.Shows(109072));

        game.Seed(player => player.SendMail(LetterText, Acorns, TimeSpan.FromDays(30))).StayAway(TimeSpan.FromDays(8));

        var slot = Assert.Single(game.All<UIMailSlot>());
        Assert.Equal(slot.Data, Assert.Single(game.User.MAIL));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void The_mail_dot_goes_out_as_the_last_letter_runs_out_though_no_answer_tells_it()
    {
        using var game = Journey.InLobby(player =>
        {
            player.State.Mail.Clear();
            player.SendMail(LetterText, Acorns, TimeSpan.FromSeconds(10));
            player.SendMail(LetterText, Acorns, TimeSpan.FromSeconds(20));
        });
        var dot = MailDot(game);
        Assert.True(dot.Enabled);

        // At 12 seconds the first letter is gone and the second has 8 left; at 22 both have run
        // out.
        game.Wait(12);
        Assert.True(dot.Enabled);
        game.Wait(10);

        Assert.False(dot.Enabled);
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_letter_that_runs_out_while_the_player_is_away_takes_the_lobbys_mail_dot_with_it()
    {
        using var game = Journey.InLobby(player => player.State.Mail.Clear());
        game.Seed(player => player.SendMail(LetterText, Acorns, TimeSpan.FromHours(3)));
        game.Do(() => NetworkManager.Instance.ReqRefreshUserData(null)).Settle();
        var dot = MailDot(game);
        Assert.True(dot.Enabled);

        // The refresh on coming back is lost, so the lobby has only the clock to go by.
        game.Network.AnswersToLose = 1;
        game.StayAway(TimeSpan.FromHours(4)).WaitFor<UICatPopup>().Tap("No").Settle();

        Assert.False(dot.Enabled);
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void An_answer_made_before_a_time_away_puts_the_clock_back_neither_for_the_open_mailbox_nor_the_game()
    {
        using var game = Journey.InLobby(player => player.State.Mail.Clear());
        game.Seed(player => player.SendMail(LetterText, Acorns, TimeSpan.FromDays(14)));
        // The lag keeps the mailbox's answer on its way until the focus has been lost and regained
        // below.
        game.Network.Lag = 40;
        game.Press(Journey.SpotToTap("Mail")!.Value).Release();

        Runtime.SetFocus(false);
        game.Clock.Advance(TimeSpan.FromDays(45));
        Runtime.SetFocus(true);
        game.Step(30).Until(() => !NetworkManager.Instance.IsWaiting, "the mailbox's answer");

        // The box's answer was made before the time away, when the letter still ran; it has run out since.
        var counted = DateTimeOffset.FromUnixTimeMilliseconds(NetworkManager.Instance.GetCurrentTime());
        // Had the old answer set the clock back, the gap would be about 45 days. The range allows
        // the game to be a second ahead or a minute behind.
        Assert.InRange(game.Clock.GetUtcNow() - counted, -TimeSpan.FromSeconds(1), TimeSpan.FromMinutes(1));
        Assert.Empty(game.Step().All<UIMailSlot>());
        Assert.True(game.Shows(109072));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_letter_whose_doll_has_no_room_stays()
    {
        using var game = Journey.InLobby(player =>
        {
            // Setting the size to the number of dolls held leaves no free place.
            player.State.DollInventorySize = player.State.DollQty;
            player.SendMail(LetterText, [new Item(31001, 1, ItemKind.SewingDoll)]);
        });

        game.Tap("Mail").Tap<UIMailSlot>(slot => slot.Data!.MESSAGE_CODE == LetterText);

        Assert.True(game.Shows(10811));
        Assert.Equal(2, game.User.MAIL.Count);
    }

    [Fact]
    public void The_time_left_is_told_in_its_two_largest_units()
    {
        using var game = Journey.InLobby(options: new() { Language = "en" });
        // The values sit on both sides of a unit's edge: 86399 seconds are 23h 59m 59s and give
        // "23h 59m", so the rest is dropped and not rounded up. Under a minute only the seconds
        // remain.
        long[] seconds = [86400, 86399, 3600, 3599, 60, 9];

        Assert.Equal(
            ["1d 00h", "23h 59m", "01h 00m", "59m 59s", "01m 00s", "09s"],
            seconds.Select(TimeSpan.FromSeconds).Select(TimeLeftText.Of));
    }

    /// <summary>The lobby's dot on the mail button, lit while a letter waits.</summary>
    private static Sprite MailDot(Journey game) =>
        game.Layer<UILobbyHUD>().Node.Find("Top/Mail/Face/Dot")!.Get<Sprite>()!;
}
