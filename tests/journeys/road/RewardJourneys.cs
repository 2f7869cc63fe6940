/*
 * Checks the popup that hands over rewards: the explanation shown while a reward is held, the
 * offer of a video, and what that video adds. The first two tests open the popup directly with the
 * shared reward list, while the last two reach it by playing stage 4, so that the amounts come
 * from the backend.
 */
namespace BloomDrop.Journeys;

public sealed class RewardJourneys
{
    private const int Obtained = 11862;

    private static readonly List<ItemData> Rewards =
        [new(ItemCodes.Acme, 100), new(ItemCodes.Feather, 45), new(ItemCodes.Wool, 3), new(ItemCodes.Bomb, 1)];

    [Fact]
    public void A_held_reward_names_itself_until_it_is_let_go()
    {
        using var game = Journey.InLobby();
        var closed = 0;
        game.Do(() => PopupManager.Instance.ShowRewardPopup(Rewards, UIItemRewardPopup.kAD_TYPE.None, () => closed++));
        var first = game.All<UIItemRewardSlot>()[0];

        // The hold needs between 0.6 and 0.8 seconds: the first wait is too short, and 0.2 more
        // under the same press opens the explanation.
        Assert.False(game.Press(Journey.PlaceOf(first.Node)).Wait(0.6f).IsOpen<UIItemInfo>());
        Assert.True(game.Wait(0.2f).Picture(nameof(UIItemInfo)).IsOpen<UIItemInfo>());
        Assert.Equal(195, Journey.PlaceOf(game.Layer<UIItemInfo>().Node).X);
        Assert.False(game.Release().IsOpen<UIItemInfo>());

        game.Do(first.ShowItemExplainInfo).Picture("UIItemInfo-explained").Back();
        Assert.False(game.IsOpen<UIItemInfo>());
        // By now the popup's callback must have run exactly once, so neither a missing nor a
        // doubled close passes.
        Assert.Equal(1, closed);
    }

    [Theory]
    [InlineData(UIItemRewardPopup.kAD_TYPE.None, 0, false)]
    [InlineData(UIItemRewardPopup.kAD_TYPE.Episode, 3, true)]
    [InlineData(UIItemRewardPopup.kAD_TYPE.Challenge, 2, true)]
    [InlineData(UIItemRewardPopup.kAD_TYPE.Challenge, 3, false)]
    public void A_video_is_offered_after_a_game(UIItemRewardPopup.kAD_TYPE type, int challengeVideos, bool isOffered)
    {
        using var game = Journey.InLobby();
        // The count limits only the Challenge type: with 3 watched the offer is gone there, yet
        // the Episode case still has it.
        game.User.AD.CHALLENGE = challengeVideos;

        game.Do(() => PopupManager.Instance.ShowRewardPopup(Rewards[..2], type, null));

        Assert.Equal(isOffered, game.CanTap("Video"));
        Assert.Equal(!isOffered, game.Shows(Obtained));
    }

    [Fact]
    public void The_video_after_a_stage_pays_in_a_second_popup()
    {
        using var game = Journey.InLobby(Journey.Reached(4)).OpenRoad().TapStage(4).Tap("Play");
        game.SkipLesson().DropUntil<UIItemRewardPopup>().Picture(nameof(UIItemRewardPopup));
        // Read once the first popup is up, so that the comparison below measures what the video
        // adds and not the clear's own reward.
        var feathers = game.Stored(player => player.Holding(ItemCodes.Feather));

        game.Tap("Video").WaitFor<UIRewardedVideo>().Wait(6).Settle();

        Assert.True(game.Shows(Obtained));
        Assert.True(game.Stored(player => player.Holding(ItemCodes.Feather)) > feathers);
        Assert.Equal(5, game.Tap("Collect").BackToRoad().Layer<UIStage>().MarkedStage);
    }

    [Fact]
    public void No_video_is_offered_after_a_first_clear_that_earned_no_feathers()
    {
        using var game = Journey.InLobby(Journey.Reached(4) + MiniGameSteps.WithPassTicket).OpenRoad().TapStage(4);
        // The pass item ends the stage with no feathers collected, and that takes the video away.
        game.Tap("Play").SkipLesson().Tap<UIPassItemButton>().Tap("OK").WaitFor<UIItemRewardPopup>();

        Assert.Equal(0, game.Puzzle.Feather.Value);
        Assert.False(game.CanTap("Video"));
        Assert.True(game.Shows(Obtained));
    }
}
