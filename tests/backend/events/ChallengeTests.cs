/*
 * Checks the challenge from scoring to the rewards mailed after the month. Tests sign in rivals as
 * needed, play games through the helpers and move the clock with PassDays to end a season.
 * Residents take part in the ranking beside the players, so expected ranks and totals include
 * them. Several tests depend on who sends a request after the month has turned, because a player's
 * rewards and old records are settled when that player refreshes.
 */
namespace BloomDrop.Backend.Tests;

public sealed class ChallengeTests : IDisposable
{
    private const int RankRewardText = 106550;

    private readonly TestBackend _backend = new();
    private readonly TestPlayer _ann;

    public ChallengeTests() => _ann = _backend.SignIn();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void The_best_scores_of_players_and_residents_make_one_ranking()
    {
        _ann.PlayChallenge(_backend, 1300);
        // The lower score must not replace the best one, yet it counts as a game played. The total
        // of 21 is Ann and 20 residents.
        _ann.PlayChallenge(_backend, 5);
        Assert.Equivalent(new { HighScore = 1300, Rank = 2, Total = 21, PlayCount = 2 }, _ann.State.Challenge[1]);

        _backend.SignIn().PlayChallenge(_backend, 2000);
        // The ranking has to be the same after a restart, so it cannot live in memory alone.
        _backend.Restart();
        var answer = _ann.Call(kAPI_NAME_CHALLENGE, kAPI_TYPE_CHALLENGE_LEADERBOARD);

        var podium = answer["TOP_RANK"]!.AsArray();
        Assert.Equal([2000, 1480, 1300], podium.Select(row => (int)row!["SCORE"]!));
        // A resident is told from a player by the title; the 1480 in the middle is one.
        Assert.Equal([false, true, false], podium.Select(row => (int)row!["TITLE_INDEX"]! == Resident.Title));
        Assert.Equivalent(new { Rank = 3, Total = 22 }, _ann.State.Challenge[1]);
    }

    [Fact]
    public void The_list_of_a_crowded_ranking_is_around_the_player()
    {
        for (var rival = 0; rival < 15; rival++)
            _backend.SignIn().PlayChallenge(_backend, 3000 + rival);

        var list = _ann.PlayChallenge(_backend, 1)["AROUND_ME"]!.AsArray();

        // There are 36 in the ranking: 20 residents, 15 rivals and Ann. The list is the 25 rows
        // that end with the last rank, 12 to 36.
        Assert.Equal(Enumerable.Range(12, 25), list.Select(row => (int)row!["RANK"]!));
    }

    [Theory]
    [InlineData(2000, RankKind.Placing, 1)]
    [InlineData(1200, RankKind.Placing, 3)]
    [InlineData(1000, RankKind.Percentile, 30)]
    [InlineData(450, RankKind.Percentile, 50)]
    [InlineData(400, RankKind.Percentile, 100)]
    public void The_end_of_the_season_mails_the_best_reward_of_the_final_rank_once(int score, RankKind kind, int value)
    {
        // Never plays, and so must get no rank reward.
        var idler = _backend.SignIn();
        _ann.PlayChallenge(_backend, score);

        // Two seasons on, the same number has come round again.
        _backend.PassDays(60);
        _ann.Refresh();
        // The second refresh would mail the reward again if the settled season were not
        // remembered; Single below catches that.
        _ann.Refresh();
        idler.Refresh();

        var row = _backend.Tables.ChallengeRewards(1).Single(row => row.Rank == new RankBracket(kind, value));
        Assert.Equal(row.Reward, Assert.Single(_ann.State.Mail.Values, IsRankReward).Reward);
        Assert.DoesNotContain(idler.State.Mail.Values, IsRankReward);
        Assert.Empty(_ann.State.Challenge);
    }

    [Fact]
    public void A_record_names_its_whole_window_since_the_seasons_numbers_come_round_again()
    {
        _ann.PlayChallenge(_backend, 1300);
        // Taken before the clock moves, so that the two windows can be compared.
        var march = _backend.Tables.WindowAt(ContentKind.Challenge, _backend.Now).Date.Stdt;
        _backend.PassDays(60);

        _ann.PlayChallenge(_backend, 20);

        var may = _backend.Tables.WindowAt(ContentKind.Challenge, _backend.Now).Date.Stdt;
        Assert.True(may > march);
        // The record under number 1 starts over: a best score of 20 instead of 1300, and one game
        // instead of two.
        Assert.Equivalent(new { HighScore = 20, PlayCount = 1, Stdt = may }, _ann.State.Challenge[1]);
    }

    [Fact]
    public void A_game_that_outlasts_its_season_is_paid_but_not_ranked()
    {
        // The game is entered and its report built while the season runs; only the sending comes
        // after its end.
        var report = EventRequests.Report(_backend, _ann.EnterChallenge(_backend), score: 900);
        _backend.PassDays(25);

        var answer = _ann.Call(kAPI_NAME_CHALLENGE, kAPI_TYPE_CHALLENGE_CLEAR, report);

        Assert.Equal([(ItemCodes.Feather, 10), (ItemCodes.Acme, 300)], answer.Obtained());
        Assert.Empty(_ann.State.Challenge);
    }

    [Fact]
    public void A_video_pays_a_games_feathers_once_more_within_the_days_limit()
    {
        (string, object) greedy = ("FEATHER", 999);
        // One video a day lets the second refusal be reached after just one more game.
        _backend.SetValues((ValueKey.ChallengeAdsPerDay, 1));
        _ann.PlayChallenge(_backend, 50);

        var answer = _ann.Call(kAPI_NAME_CHALLENGE, kAPI_TYPE_CHALLENGE_AD_REWARD, greedy);

        // The 999 feathers asked for are ignored, and the game's own 10 are paid.
        Assert.Equal([(ItemCodes.Feather, 10)], answer.Obtained());
        // The same game is refused as claimed. After another game the daily limit is what refuses.
        _ann.AssertRefused(ErrorCode.AlreadyClaimed, kAPI_NAME_CHALLENGE, kAPI_TYPE_CHALLENGE_AD_REWARD, greedy);
        _ann.PlayChallenge(_backend, 50);
        _ann.AssertRefused(ErrorCode.LimitReached, kAPI_NAME_CHALLENGE, kAPI_TYPE_CHALLENGE_AD_REWARD, greedy);
    }

    [Fact]
    public void A_made_up_game_ranks_and_pays_no_more_than_a_second_of_play_can_earn()
    {
        var stage = _ann.EnterChallenge(_backend, lasting: TimeSpan.FromSeconds(1));
        (string, object)[] fortune = [("SCORE", 99_999), ("FEATHER", 99_999), ("MERGE_COUNT", 99_999)];
        // UnionBy keeps the first of equal keys, so the invented numbers must come before the
        // honest report, which supplies the remaining keys.
        var report = fortune.UnionBy(EventRequests.Report(_backend, stage, score: 0), value => value.Item1);

        var answer = _ann.Call(kAPI_NAME_CHALLENGE, kAPI_TYPE_CHALLENGE_CLEAR, [.. report]);

        // A second lets two balls come, which a burr may break into four: four merges at 12 points and 14 feathers.
        Assert.Equal([(ItemCodes.Feather, 56), (ItemCodes.Acme, 16)], answer.Obtained());
        // Four merges at 12 points make 48. The 16 Acme are a third of that, as 300 are of 900
        // points in the late game above.
        Assert.Equal(48, _ann.State.Challenge[1].HighScore);
        Assert.Equal(1, _ann.State.CutReports);

        _ann.PlayChallenge(_backend, 3000);
        Assert.Equal(3000, _ann.State.Challenge[1].HighScore);
        // A long enough game with a high score is not cut, so the counter stays at the one made-up
        // report.
        Assert.Equal(1, _ann.State.CutReports);
    }

    [Fact]
    public void A_winner_who_leaves_after_the_month_hands_no_place_to_the_runner_up()
    {
        var bob = _backend.SignIn();
        _ann.PlayChallenge(_backend, 3000);
        bob.PlayChallenge(_backend, 2900);
        _backend.PassDays(30);

        // Ann settles her own reward and leaves before Bob's first request of the new month. His
        // place must still be counted with her in the ranking.
        _ann.Refresh();
        _ann.Call(kAPI_NAME_USER, kAPI_TYPE_USER_WITH_DRAWAL);
        bob.Refresh();

        var rewards = _backend.Tables.ChallengeRewards(1);
        var second = rewards.Single(row => row.Rank == new RankBracket(RankKind.Placing, 2));
        Assert.Equal(second.Reward, Assert.Single(bob.State.Mail.Values, IsRankReward).Reward);
    }

    [Fact]
    public void A_friends_score_is_shown_only_while_its_challenge_lasts()
    {
        var bob = _backend.SignIn();
        bob.Edit(player => player.Rename("Bob"));
        _ann.Call(kAPI_NAME_FRIEND, kAPI_TYPE_FRIEND_REQUEST, ("FRIEND_UUID", bob.Uuid));
        // Friendship needs both the request and its acceptance before the score shows up in Ann's
        // list.
        bob.Call(kAPI_NAME_FRIEND, kAPI_TYPE_FRIEND_ACCEPT, ("FRIEND_UUID", _ann.Uuid));
        bob.PlayChallenge(_backend, 900);
        Assert.Equal(900, (int)_ann.Refresh()["FRIEND"]![bob.Uuid]!["SEASON_HIGH_SCORE"]!);

        // Bob stays away in the new month.
        _backend.PassDays(30);
        // Bob has sent nothing since the month turned, so his stored score is still the old one.
        // Both the friend list and the search must report 0 for it.
        var news = _ann.Refresh();

        Assert.Equal(0, (int)news["FRIEND"]![bob.Uuid]!["SEASON_HIGH_SCORE"]!);
        var found = _ann.Call(kAPI_NAME_FRIEND, kAPI_TYPE_FRIEND_SEARCH, ("NICKNAME", PlayerText.Encode("Bob")));
        Assert.Equal(0, (int)found["SEASON_HIGH_SCORE"]!);
    }

    /// <summary>
    /// Tells the rank reward from other letters that may be in the mailbox.
    /// </summary>
    private static bool IsRankReward(Mail mail) => mail.MessageCode == RankRewardText;
}
