/*
 * Plays the monthly challenge and checks the ranks, the achievements and what stays on screen when
 * its month ends or an answer is lost. Each journey starts in the lobby with KnowTheRules applied
 * to its player and opens the challenge from there. Those that need a finished game call Play,
 * which ends on the challenge screen again, so games can follow one another. Losses are set just
 * before the action that sends the request, because the counter applies to the next answers.
 */
namespace BloomDrop.Journeys;

public sealed class ChallengeJourneys
{
    [Fact]
    public void A_better_game_moves_the_rank_up_and_earns_an_achievement()
    {
        using var game = Journey.InLobby(KnowTheRules).Tap("Challenge");
        Assert.Equal(3, game.All<UIChallengeTopRankSlot>().Count);
        Assert.True(game.Shows(TableManager.Instance.GetProfileTitle(Protocol.Resident.Title)));
        Assert.DoesNotContain(game.All<UIChallengeRankSlot>(), slot => slot.IsOwn);

        var first = Play(game, score: 15);
        var second = Play(game, score: 90);
        // Both bounds count: if the first game ranked 12, the second must land between 1 and 11.
        // An equal rank fails, so the better score has to move the player up.
        Assert.InRange(second, 1, first - 1);
        Assert.Single(game.All<UIChallengeRankSlot>(), slot => slot.IsOwn);
        // The expected share uses integer division and so rounds down: rank 3 gives 300 / 21 = 14.
        Assert.True(game.Shows(Texts.Format(11609, second * 100 / 21)));

        game.Wait(5).Picture(nameof(UIChallenge)).Tap("Achievements");
        Assert.False(game.CanTap("Follow"));
        game.Tap("Earn").WaitFor<UIItemRewardPopup>().Back();
        Assert.Equal(30001, (int)game.All<UIAchievementSlot>()[0].GetData().INDEX);
        // The challenge under the list no longer offers a reward that has been taken.
        new Monkey(game, seed: 1).LookClosely();
        game.Back().Back();
        Assert.True(game.CanTap("Challenge"));
    }

    [Fact]
    public void Auto_stops_with_the_game_and_its_button_says_so_while_the_end_waits_for_its_answer()
    {
        using var game = Journey.InLobby(player =>
        {
            KnowTheRules(player);
            player.Grant(ItemCodes.AutoChallengeTicket, 1);
        });
        game.Tap("Challenge").Tap("Play").WaitFor<UIInGame>().Wait(1).Tap("Auto").Settle();
        Assert.True(game.Puzzle.Auto);

        // The game's end waits for its answer, which is lost: nothing of the player changes meanwhile.
        game.Network.AnswersToLose = 1;
        // Ends the game directly instead of by a tap. While the popup is up the client has heard
        // nothing new, so Auto's button has to follow the puzzle's own state and not wait for news
        // of the player.
        game.Do(() => game.Puzzle.GameOver(isGiveUp: true)).WaitFor<UICatPopup>();

        Assert.False(game.Puzzle.Auto);
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void An_achievement_whose_lost_answer_is_not_asked_for_again_is_shown_taken_once_its_news_comes()
    {
        using var game = Journey.InLobby(KnowTheRules).Tap("Challenge");
        Play(game, score: 90);

        game.Wait(5).Tap("Achievements");
        game.Network.AnswersToLose = 1;
        game.Tap("Earn").WaitFor<UICatPopup>().Tap("No").Wait(2);

        Assert.Equal(30001, (int)game.All<UIAchievementSlot>()[0].GetData().INDEX);
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_reward_left_unclaimed_is_no_longer_offered_once_the_season_has_passed_while_away()
    {
        using var game = Journey.InLobby(KnowTheRules).Tap("Challenge");
        Play(game, score: 90);
        game.Wait(5);
        Assert.True(game.User.IsRewardableAchievement(AchievementTableData.kTYPE.Challenge));

        Runtime.SetFocus(false);
        // Forty-five days are longer than any month, so whatever day the game starts on, the
        // challenge's month is over by the return.
        game.Clock.Advance(TimeSpan.FromDays(45));
        Runtime.SetFocus(true);
        game.Until(() => !NetworkManager.Instance.IsWaiting, "the return's refresh");

        Assert.False(game.User.IsRewardableAchievement(AchievementTableData.kTYPE.Challenge));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void The_profile_left_open_while_the_season_passes_shows_the_new_seasons_high_score()
    {
        using var game = Journey.InLobby(KnowTheRules).Tap("Challenge");
        Play(game, score: 90);
        game.Back().WaitFor<UILobby>().Tap("Profile");
        var highScore = $"{game.User.GetRecentlyChallengeData()!.HIGH_SCORE}";
        Assert.True(game.Shows(highScore));

        Runtime.SetFocus(false);
        game.Clock.Advance(TimeSpan.FromDays(45));
        Runtime.SetFocus(true);
        game.Until(() => !NetworkManager.Instance.IsWaiting, "the return's refresh");

        // Null as long as no game has been played in the new month. The uses with `!` elsewhere
        // rely on a game played just before.
        Assert.Null(game.User.GetRecentlyChallengeData());
        Assert.False(game.Shows(highScore));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void The_challenge_left_open_as_its_month_ends_shows_the_new_month()
    {
        var aMinuteToApril = JourneyOptions.AtGameTime(2027, 3, 31, 23, 59, 0);
        using var game = Journey.InLobby(KnowTheRules, aMinuteToApril).Tap("Challenge");
        Play(game, score: 90);
        Assert.Single(game.All<UIChallengeRankSlot>(), slot => slot.IsOwn);
        var highScore = $"{game.User.GetRecentlyChallengeData()!.HIGH_SCORE}";
        Assert.True(game.Shows("2027/03/01"));

        // At most a minute is left of March, so 70 seconds reach April. The check of "2027/03/01"
        // above makes sure that the game played first did not already use that minute up.
        game.Wait(70);

        Assert.True(game.Shows("2027/04/01"));
        Assert.False(game.Shows("2027/03/01"));
        Assert.False(game.Shows(highScore));
        Assert.DoesNotContain(game.All<UIChallengeRankSlot>(), slot => slot.IsOwn);
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void Without_energy_a_video_pays_for_the_game_and_then_the_store_opens()
    {
        using var game = Journey.InLobby(player =>
        {
            KnowTheRules(player);
            player.Pay(ItemCodes.Energy, player.MaxEnergy);
            player.State.Today = Protocol.GameCalendar.StartOfDay(player.Now);
            // Leaves exactly one free play: with a limit of 5 the count starts at 4, the video
            // makes it 5, and the next Play has to open the store. Today is set as well, so that
            // the count stands for the current day.
            player.State.Ad.FreeStage = player.Tables.Value(ValueKey.FreePlaysPerDay) - 1;
        });

        game.Tap("Challenge").Tap("Play").WaitFor<UIFreeToPlayPopup>().Tap("Watch").Wait(7);
        game.PlayUpTo(score: 0).WaitFor<UIChallenge>().Tap("Play").WaitFor<UIEnergyPopupStore>().Back();

        Assert.True(game.IsOpen<UIChallenge>());
    }

    [Theory]
    [InlineData("report", "Yes")]
    [InlineData("report", "No")]
    [InlineData("ranking", "Yes")]
    [InlineData("ranking", "No")]
    public void A_lost_answer_that_is_asked_for_again_leaves_the_challenge_open_and_one_given_up_closes_it(
        string request, string retry)
    {
        using var game = Journey.InLobby(KnowTheRules);
        if (request == "report")
            game.Tap("Challenge").Tap("Play").SkipLesson().DropUntil(() => game.Puzzle.Score.Value >= 15);

        game.Network.AnswersToLose = 1;
        game.Tap(request == "report" ? "Exit" : "Challenge").WaitFor<UICatPopup>().Tap(retry);
        if (request == "report" && retry == "Yes")
            game.WaitFor<UIItemRewardPopup>().Back();
        game.Wait(3);

        Assert.Equal(retry == "Yes", game.IsOpen<UIChallenge>());
        if (retry == "Yes")
        {
            Assert.Equal(3, game.All<UIChallengeTopRankSlot>().Count);
            // Only the report case has played a game, so only there may the player's own row
            // appear; the three top ranks must come in both cases.
            Assert.Equal(request == "report", game.All<UIChallengeRankSlot>().Any(slot => slot.IsOwn));
            Assert.True(game.CanTap("Play"));
        }
        else
        {
            Assert.True(game.CanTap("Challenge"));
        }
    }

    private static void KnowTheRules(Player player) =>
        player.State.Tutorial[player.World.Window(ContentKind.ChallengeTutorial).Value] = player.Now;

    /// <summary>
    /// Needs the challenge screen open and comes back to it with the reward popup closed. The score
    /// is a minimum, since drops go on until it is reached or passed. The rank is read from the
    /// client's data, so it is taken only after that return.
    /// </summary>
    private static int Play(Journey game, int score)
    {
        game.Tap("Play").PlayUpTo(score).WaitFor<UIItemRewardPopup>().Back().WaitFor<UIChallenge>();
        return game.User.GetRecentlyChallengeData()!.RANK;
    }
}
