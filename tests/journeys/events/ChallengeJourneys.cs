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
        Assert.InRange(second, 1, first - 1);
        Assert.Single(game.All<UIChallengeRankSlot>(), slot => slot.IsOwn);
        Assert.True(game.Shows(Texts.Format(11609, second * 100 / 21)));

        game.Wait(5).Picture(nameof(UIChallenge)).Tap("Achievements");
        Assert.False(game.CanTap("Follow"));
        game.Tap("Earn").WaitFor<UIItemRewardPopup>().Back();
        Assert.Equal(30001, (int)game.All<UIAchievementSlot>()[0].GetData().INDEX);
        game.Back().Back();
        Assert.True(game.CanTap("Challenge"));
    }

    [Fact]
    public void Without_energy_a_video_pays_for_the_game_and_then_the_store_opens()
    {
        using var game = Journey.InLobby(player =>
        {
            KnowTheRules(player);
            player.Pay(ItemCodes.Energy, player.MaxEnergy);
            player.State.Today = Protocol.GameCalendar.StartOfDay(player.Now);
            player.State.Ad.FreeStage = player.Tables.Value(ValueKey.FreePlaysPerDay) - 1;
        });

        game.Tap("Challenge").Tap("Play").WaitFor<UIFreeToPlayPopup>().Tap("Watch").Wait(7);
        game.PlayUpTo(score: 0).WaitFor<UIChallenge>().Tap("Play").WaitFor<UIEnergyPopupStore>().Back();

        Assert.True(game.IsOpen<UIChallenge>());
    }

    private static void KnowTheRules(Player player) =>
        player.State.Tutorial[player.World.Window(ContentKind.ChallengeTutorial).Value] = player.Now;

    private static int Play(Journey game, int score)
    {
        game.Tap("Play").PlayUpTo(score).WaitFor<UIItemRewardPopup>().Back().WaitFor<UIChallenge>();
        return game.User.GetRecentlyChallengeData()!.RANK;
    }
}
