/*
 * Plays the achievement list: claiming single rows and all at once, the bonus steps, the change of
 * day, chains of goals and the Follow buttons. Most tests prepare a player's counts before launch,
 * open the list from the lobby's menu and tap slots picked by their table row. The client's view
 * is read from game.User and the slots, and the stored player from game.Stored. Tests about the
 * day move the game's own clock, so none waits for a real midnight.
 */
using kINDEX = BloomDrop.Game.AchievementTableData.kINDEX;

namespace BloomDrop.Journeys;

public sealed class AchievementJourneys
{
    [Fact]
    public void Claimed_achievements_add_up_to_a_bonus()
    {
        using var game = Journey.InLobby(player =>
        {
            // Sets the stored day to the current one, so that the counts added next belong to
            // today and are not cleared as an earlier day's.
            player.State.Today = Protocol.GameCalendar.StartOfDay(player.Now);
            player.Count(Deed.PlayStage, 3);
            // Paying counts as a deed too: the overnight test pays 4 and reads 4/10 in the list.
            player.Pay(ItemCodes.Energy, 35);
        });
        // The rewards below are measured from this holding, so the test does not depend on what a
        // new player starts with.
        var acme = game.Holding(ItemCodes.Acme);
        game.Tap("Menu").Tap("Achievements");
        // Rows that ask for a VIP level are not listed for this player, whose setup gives none.
        Assert.DoesNotContain(Rows(game), row => row.VIP > 0);

        game.Tap("Step0").Picture(nameof(UIAchievementBonusInfo)).Tap("Outside");
        game.Tap<UIAchievementSlot>(slot => slot.GetData().INDEX == kINDEX.DailyPlayStage, "Earn").Back();
        Assert.Equal(acme + 150, game.Holding(ItemCodes.Acme));

        game.Picture(nameof(UIAchievement)).Tap("ClaimAll").WaitFor<UIItemRewardPopup>().Back();
        Assert.True(game.Shows("37%"));
        game.Picture("UIAchievementBonus").Tap("Step0");
        // 150 came from the single claim above. The other 300 cover ClaimAll and the first step
        // together, as the holding is read only after both.
        Assert.Equal(acme + 150 + 100 + 200, game.Holding(ItemCodes.Acme));

        // With nothing left to claim, the same button answers with a message.
        Assert.True(game.Tap("ClaimAll").Shows(10222));
        // Once claimed, the step opens its information again, as it did before it was reached.
        game.Tap("Step0").WaitFor<UIAchievementBonusInfo>().Back();
        game.Wait(3).Tap("Weekly").Tap("Step3").Picture("UIAchievementWeekly").Back();
        // The list has a menu of its own, and going on to another screen from there must close the
        // list.
        game.Tap("UIAchievement/Menu").Tap("Album");
        Assert.False(Layers.IsOpen<UIAchievement>());
    }

    [Fact]
    public void A_daily_achievement_claimed_today_starts_afresh_the_next_day()
    {
        using var game = Journey.InLobby(player =>
        {
            player.State.Today = Protocol.GameCalendar.StartOfDay(player.Now);
            player.Count(Deed.PlayStage, 3);
        });
        var playStage = TableManager.Instance.GetAchievementData(AchievementTableData.kTYPE.Daily, kINDEX.DailyPlayStage)!;
        game.Tap("Menu").Tap("Achievements");
        game.Tap<UIAchievementSlot>(slot => slot.GetData() == playStage, "Earn").Back().Back();
        Assert.True(game.User.IsRewardedAchievement(playStage));

        game.StayAway(TimeSpan.FromDays(1)).ClearTheLobby();

        // Both must be false: the claim is forgotten, and yesterday's three stages no longer earn
        // today's reward.
        Assert.False(game.User.IsRewardedAchievement(playStage) || playStage.IsRewardableAchievement());
        Assert.Equal(0, game.User.GetAchievementCompleteCount(AchievementTableData.kTYPE.Daily));
    }

    [Fact]
    public void A_list_left_open_overnight_shows_the_new_day_as_soon_as_the_player_comes_back()
    {
        using var game = Journey.InLobby(player =>
        {
            player.State.Today = Protocol.GameCalendar.StartOfDay(player.Now);
            player.Pay(ItemCodes.Energy, 4);
        });
        game.Tap("Menu").Tap("Achievements");
        Assert.True(game.Shows("4/10"));

        // The return's own refresh brings the new day, and the list is looked at before the day's countdown, which
        // checks only now and then, would ask for it again.
        Runtime.SetFocus(false);
        // Thirteen hours pass midnight only when the game's clock stands at 11:00 or later, which
        // the journey's starting time has to ensure.
        game.Clock.Advance(TimeSpan.FromHours(13));
        Runtime.SetFocus(true);
        // Waits for the answer itself and not for a span of time, which would give the countdown
        // its chance.
        game.Until(() => !NetworkManager.Instance.IsWaiting, "the return's refresh");

        Assert.True(game.Shows("0/10"));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void An_open_list_turns_with_the_day_and_a_shown_Earn_always_answers()
    {
        // Half a minute before midnight: the wait of 40 seconds below ends at 00:00:10 of the next
        // day.
        var lateEvening = JourneyOptions.AtGameTime(2027, 3, 10, 23, 59, 30);
        using var game = Journey.InLobby(
            player =>
            {
                player.State.Today = Protocol.GameCalendar.StartOfDay(player.Now);
                player.Count(Deed.PlayStage, 3);
                // This count belongs to the Episode tab and outlives midnight, so there is still
                // an Earn to test after the daily one has gone.
                player.Count(ConditionKind.UseInGameItem, 60);
            },
            lateEvening);
        var playStage =
            TableManager.Instance.GetAchievementData(AchievementTableData.kTYPE.Daily, kINDEX.DailyPlayStage)!;
        // A slot keeps its Earn node when the button is hidden, so only active touch areas are
        // searched.
        bool ShowsEarn(Func<AchievementTableData, bool> fits) => game.All<UIAchievementSlot>()
            .Where(slot => fits(slot.GetData()))
            .Any(slot => slot.Node.GetAllInChildren<TouchArea>(includeInactive: false).Exists(IsEarn));
        game.Tap("Menu").Tap("Achievements");
        Assert.True(ShowsEarn(row => row == playStage));

        game.Wait(40);
        Assert.False(ShowsEarn(row => row == playStage));

        // What the game has heard, but the list not yet drawn, must not leave a button that does nothing.
        game.Tap("Episode");
        Assert.True(ShowsEarn(IsAboutItems));
        // Empties the counts without a redraw, so that the list still shows an Earn that the data
        // no longer supports.
        game.Do(() => DataManager.Instance.UserData.ACHIEVEMENT_COUNT.Clear());
        game.Tap<UIAchievementSlot>(slot => IsAboutItems(slot.GetData()), "Earn");
        // The tap must explain itself with a message and also redraw the list, which takes the
        // stale button away.
        Assert.True(game.Shows(10222));
        Assert.False(ShowsEarn(IsAboutItems));

        static bool IsEarn(TouchArea area) => area.Node.Name == "Earn";
        static bool IsAboutItems(AchievementTableData row) =>
            row.CONDITION.TYPE == AchievementConditionData.kTYPE.UseInGameItem;
    }

    [Fact]
    public void A_retried_request_whose_answer_told_of_midnight_and_was_lost_is_told_again()
    {
        using var game = Journey.InLobby(player =>
        {
            player.State.Today = Protocol.GameCalendar.StartOfDay(player.Now);
            player.Count(Deed.DrawNormalGacha, 1);
        });
        // Makes sure that the count was there before midnight; otherwise the 0 at the end would
        // prove nothing.
        Assert.Contains(
            game.User.ACHIEVEMENT,
            entry => entry is { TYPE: AchievementTableData.kTYPE.Daily, INDEX: kINDEX.DailyNormalGacha1, COUNT: 1 });

        // The share's answer is lost while the player is away past midnight; back, they try again, and the answer
        // of the retry, the first to tell of the new day, is lost as well.
        (game.Network.Lag, game.Network.AnswersToLose) = (40, 2);
        Runtime.OnFrameLoop(NetworkManager.Instance.ReqShareSNS);
        // Lets the request go out before the game loses focus.
        game.Step(2);
        Runtime.SetFocus(false);
        game.Clock.Advance(TimeSpan.FromHours(13));
        Runtime.SetFocus(true);
        // Yes on the first dialog sends the retry. Its answer is lost too, and No on the second
        // dialog gives up, so the new day has to be told by a later answer.
        game.Until(() => game.IsOpen<UICatPopup>()).Tap("Yes").WaitFor<UICatPopup>().Tap("No").Wait(2);

        // Read from the stored player, where a missing entry counts as 0 just as a cleared one
        // does.
        Assert.Equal(0, game.Stored(player => player.State.AchievementDaily.GetValueOrDefault(60007)?.Count ?? 0));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_chain_shows_its_first_open_link_and_at_last_its_end()
    {
        // 60 uses are more than the last goal of 50, so each link can be claimed as soon as the
        // one before it is.
        using var game = Journey.InLobby(player => player.Count(ConditionKind.UseInGameItem, 60));
        game.Tap("Menu").Tap("Achievements").Tap("Episode").Picture("UIAchievementEpisode");
        Assert.False(game.CanTap("ClaimAll"));

        foreach (var count in new[] { 3, 15, 50 })
        {
            // Single also checks that the chain takes up one row: the goal of 3 gives way to 15
            // when claimed, and 15 to 50.
            Assert.Equal(count, Assert.Single(Rows(game), IsAboutItems).COUNT);
            game.Tap<UIAchievementSlot>(slot => IsAboutItems(slot.GetData()), "Earn").Back();
        }

        // After the last claim the row stays in the list, marked as rewarded, and does not
        // disappear.
        Assert.True(game.User.IsRewardedAchievement(Assert.Single(Rows(game), IsAboutItems)));

        static bool IsAboutItems(AchievementTableData row) =>
            row.CONDITION.TYPE == AchievementConditionData.kTYPE.UseInGameItem;
    }

    [Fact]
    public void Follow_leads_to_the_screen_where_the_achievement_is_earned()
    {
        (string Tab, int Index, Type Screen)[] roads =
        [
            ("Daily", 60004, typeof(UIChallenge)), ("Daily", 60011, typeof(UICraft)), ("Daily", 60007, typeof(UIGacha)),
            ("Daily", 60009, typeof(UIAd)), ("Daily", 60012, typeof(UIStore)),
            ("Weekly", 60000, typeof(UIChallenge)), ("Weekly", 60007, typeof(UICraft)),
            ("Weekly", 60010, typeof(UIGacha)), ("Weekly", 60011, typeof(UIAd)), ("Weekly", 60013, typeof(UIFriend)),
            ("Weekly", 60014, typeof(UIAlbum)),
            ("Episode", 10100, typeof(UIStage)), ("Episode", 10200, typeof(UIStageMap)),
            ("Episode", 10300, typeof(UICostume)), ("Episode", 10500, typeof(UIDollCollectionDoor)),
            ("Episode", 10900, typeof(UIProfile)), ("Episode", 11100, typeof(UIInventory)),
        ];
        // Rows with a VIP level are left out of the list for a player without one, so this player
        // is given level 1.
        using var game = Journey.InLobby(player => player.State.Vip.Level = 1);

        foreach (var (tab, index, screen) in roads)
        {
            game.Tap("Menu").Tap("Achievements").Tap(tab);
            // The table holds plain numbers, which are cast to kINDEX to compare them with the
            // slot's row.
            game.Tap<UIAchievementSlot>(slot => slot.GetData().INDEX == (kINDEX)index, "Follow");

            // IsType wants the exact type, and only active layers count, so a hidden list on top
            // does not get in the way.
            Assert.IsType(screen, GameManager.Instance.GetTopLayer(isActiveOnly: true));
            Assert.False(Layers.IsOpen<UIAchievement>());
            game.Back();
            // The map can be left open by the first step back, and then needs one more to reach
            // the lobby.
            if (game.IsOpen<UIStageMap>())
                game.Back();
            game.ClearTheLobby();
        }
    }

    /// <summary>
    /// Reads the rows from the slots of the open list and not from the table, so it tells what the
    /// player is shown.
    /// </summary>
    private static List<AchievementTableData> Rows(Journey game) =>
        game.All<UIAchievementSlot>().ConvertAll(slot => slot.GetData());
}
