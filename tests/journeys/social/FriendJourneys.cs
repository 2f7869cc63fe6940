/*
 * Plays the friends screens from both sides: the player taps through the game, while a second
 * account, Robin, acts straight on the backend. What Robin does reaches the open screens as a
 * push, so a journey waits until its effect shows before it goes on. The other journeys befriend
 * residents, who accept at once, and check gifts, visits, times last seen and monthly scores. The
 * game is shared by the helpers through one field, so they work on whatever screen the journey has
 * left open.
 */
using BloomDrop.Protocol;

namespace BloomDrop.Journeys;

public sealed class FriendJourneys : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each case, including both rows of the
    /// theory, gets a fresh game and disposes of it.
    /// </summary>
    private readonly Journey _game = Journey.InLobby();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_lone_player_befriends_gifts_and_visits_the_residents()
    {
        _game.Tap("Menu").Tap("Friends").Picture("NoFriends");
        Assert.Equal((true, true), (IsDimmed("SendAll"), IsDimmed("CollectAll")));
        _game.Tap("Search").Picture("FriendSearch").Tap("Refresh");
        Assert.True(_game.Shows(10728));
        // The wait gives the first message time to go, so that the check after the second Refresh
        // is not misled by it.
        _game.Tap("Ask").Tap("Ask").Tap("Ask").Wait(5).Tap("Refresh");
        Assert.False(_game.Shows(10728));

        _game.Tap("List").Tap("SortLevelUp");
        Assert.Equal(3, _game.User.FRIEND.Count);
        // OrderBy keeps equal levels in their present order, so two friends of the same level
        // can't make this fail.
        Assert.Equal(_game.User.FRIEND.OrderBy(friend => friend.LEVEL), _game.User.FRIEND);
        // One friend is served singly first. The buttons for all must stay lit for the other two,
        // and go dim only once those are served as well.
        _game.Tap("Send").Tap("Collect").WaitFor<UIItemRewardPopup>().Back().Picture(nameof(UIFriend));
        Assert.Equal((false, false), (IsDimmed("SendAll"), IsDimmed("CollectAll")));
        _game.Tap("SendAll").Tap("CollectAll").WaitFor<UIItemRewardPopup>().Back();
        Assert.False(_game.CanTap("Send") || _game.CanTap("Collect"));
        Assert.Equal((true, true), (IsDimmed("SendAll"), IsDimmed("CollectAll")));

        var visited = Visit(goHome: () => _game.Picture("ResidentGarden").Tap("Home"));
        // At least one decoration stood where the player has none, which shows that the garden
        // visited was not the player's own.
        Assert.NotEmpty(visited.Except(DecorationsOnShow()));
    }

    [Fact]
    public void Two_real_players_hear_of_each_others_requests_and_gifts_at_once()
    {
        var robin = _game.Backend.Core.Accounts.SignInAsGuest().Uuid;
        _game.Backend.Core.Edit(robin, player => player.Rename("Robin"));
        // Calls the API as Robin, with the player as the friend addressed, then waits for the
        // push. The condition must be false before the call, or the wait would prove nothing.
        void RobinSends(string type, Func<bool> hasArrived)
        {
            var me = _game.User.PROFILE.UUID;
            var values = new Dictionary<string, string> { ["API_TYPE"] = type, ["FRIEND_UUID"] = me };
            _game.Backend.Core.Call(Api.kAPI_NAME_FRIEND, values, robin);
            _game.UntilPushed(hasArrived);
        }

        _game.Tap("Menu").Tap("Friends").Tap("Search").Type("Nobody").Tap("LookUp");
        Assert.True(_game.Shows(10716));
        _game.Type("Robin").Tap("LookUp").Tap("Ask").Tap("Request").Picture("FriendRequests").Tap("Cancel");
        // Read from Robin's side: cancelling must also withdraw the request from the one who
        // received it.
        Assert.Empty(_game.Backend.Core.Read(robin, player => player.State.FriendResponse));

        _game.Tap("Response");
        RobinSends(Api.kAPI_TYPE_FRIEND_REQUEST, () => _game.CanTap("Reject"));
        _game.Picture("FriendResponses").Tap("Reject");
        // A rejected request must not bar a second one, which is then accepted from the profile
        // and not from the list.
        RobinSends(Api.kAPI_TYPE_FRIEND_REQUEST, () => _game.CanTap("Reject"));
        _game.Tap<UIFriendSlot>(name: "Profile").Tap<UIFriendProfile>(name: "Accept").Tap("List").Tap("Send");
        Assert.Single(_game.Backend.Core.Read(robin, player => player.State.Gift.Receive));
        RobinSends(Api.kAPI_TYPE_FRIEND_GIFT_SEND, () => _game.CanTap("Collect"));
        _game.Tap("Collect").WaitFor<UIItemRewardPopup>().Back();

        Visit(goHome: () => _game.Back());
        // Answering No must keep the friend, or there would be no Remove to tap the second time.
        _game.Tap("Remove").Tap("No").Tap("Remove").Tap("Yes");
        Assert.Empty(_game.All<UIFriendSlot>());
        // Unfriending has to clear both lists, the player's and Robin's.
        Assert.Empty(_game.Backend.Core.Read(robin, player => player.State.Friend));
    }

    [Fact]
    public void Friends_left_open_while_the_player_is_away_tell_how_long_ago_each_was_seen_on_return()
    {
        _game.Tap("Menu").Tap("Friends").Tap("Search").Tap("Ask").Tap("Ask").Tap("Ask").Tap("List");
        // Text 10722 with 0 is what a friend seen just now shows. After three hours it must give
        // way to text 10721 with 3.
        Assert.True(_game.Shows(Texts.Format(10722, 0)));

        _game.StayAway(TimeSpan.FromHours(3)).Wait(2);

        Assert.Equal(3, _game.All<UIFriendSlot>().Count());
        Assert.False(_game.Shows(Texts.Format(10722, 0)));
        Assert.True(_game.Shows(Texts.Format(10721, 3)));
        new Monkey(_game, seed: 1).LookClosely();
    }

    [Fact]
    public void Friends_left_open_under_a_popup_while_away_tell_the_time_since_each_was_seen_once_an_answer_comes()
    {
        _game.Tap("Menu").Tap("Friends").Tap("Search").Tap("Ask").Tap("Ask").Tap("Ask").Tap("List");
        _game.Tap("Collect").WaitFor<UIItemRewardPopup>();

        // The reward popup keeps the refresh on coming back from being asked; the visit's answer brings the clock.
        _game.StayAway(TimeSpan.FromHours(3)).Back();
        _game.Tap<UIFriendSlot>(name: "Profile").Tap("Visit").WaitFor("Home").Tap("Home").WaitFor("Visit").Back();

        Assert.False(_game.Shows(Texts.Format(10722, 0)));
        Assert.True(_game.Shows(Texts.Format(10721, 3)));
        new Monkey(_game, seed: 1).LookClosely();
    }

    [Fact]
    public void With_a_full_list_a_request_is_not_sent()
    {
        _game.Tap("Menu").Tap("Friends").Tap("Search");
        // Lowers the maximum to one friend in the loaded table. The first Ask fills the list and
        // the second must be refused with message 10727.
        TableManager.Instance.m_ListOfValueData.Single(row => row.INDEX == Constants.kVALUE_MAX_FRIEND_COUNT).VALUE = 1;

        _game.Tap("Ask").Tap("Ask");

        Assert.True(_game.Shows(10727));
        Assert.Single(_game.User.FRIEND);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_friends_open_profile_goes_when_he_unfriends_the_player(bool isVisiting)
    {
        var robin = _game.Backend.Core.Accounts.SignInAsGuest().Uuid;
        _game.Backend.Core.Edit(robin, player => player.Rename("Robin"));
        var values = new Dictionary<string, string>
        {
            ["API_TYPE"] = Api.kAPI_TYPE_FRIEND_REQUEST,
            ["FRIEND_UUID"] = _game.User.PROFILE.UUID,
        };
        // The push connection has to stand before Robin calls, or the request could go by unheard.
        _game.Tap("Menu").Tap("Friends").Tap("Response").UntilPushed(() => _game.Services.Push.IsConnected);
        _game.Backend.Core.Call(Api.kAPI_NAME_FRIEND, values, robin);
        _game.UntilPushed(() => _game.CanTap("Accept"));
        _game.Tap("Accept").Tap("List").Tap<UIFriendSlot>(name: "Profile");
        if (isVisiting)
            _game.Tap("Visit").WaitFor("Home");

        // Uses the same values again with only the type changed, so Robin now deletes the
        // friendship he asked for.
        values["API_TYPE"] = Api.kAPI_TYPE_FRIEND_DELETE;
        _game.Backend.Core.Call(Api.kAPI_NAME_FRIEND, values, robin);
        _game.UntilPushed(() => _game.User.FRIEND.Count == 0);
        // The friendship ends during the visit, so going home must lead to the friends list and
        // not back to a profile that no longer applies.
        if (isVisiting)
            _game.Tap("Home");

        Assert.True(_game.WaitFor<UIFriend>().IsOpen<UIFriend>());
        Assert.False(_game.IsOpen<UIFriendProfile>());
        Assert.Empty(_game.All<UIFriendSlot>());
    }

    [Fact]
    public void An_absent_friends_profile_shows_no_score_once_the_month_of_it_has_ended()
    {
        OpenTheProfileOfRobinWhoScored900();

        // Robin plays no more, and the player comes back in the next month.
        _game.Back().StayAway(TimeSpan.FromDays(31)).Wait(2);
        _game.Tap<UIFriendSlot>(name: "Profile").Picture("FriendProfileNextMonth");

        Assert.DoesNotContain("900", _game.Texts);
        Assert.Contains("0", _game.Texts);
    }

    [Fact]
    public void A_friends_profile_left_open_as_the_month_ends_shows_no_score_of_the_month_gone()
    {
        OpenTheProfileOfRobinWhoScored900();

        _game.StayAway(TimeSpan.FromDays(31)).Wait(2);

        // The profile must stay open, otherwise the missing score would only mean that it had
        // closed.
        Assert.True(_game.IsOpen<UIFriendProfile>());
        Assert.DoesNotContain("900", _game.Texts);
    }

    /// <summary>
    /// Takes the positions of the decorations now on screen, which are the player's own at home and
    /// the friend's during a visit.
    /// </summary>
    private List<Vector2> DecorationsOnShow() => [.. _game.All<UILobbyDeco>().Select(deco => deco.Node.Position)];

    /// <summary>Visits the first friend and comes back to their profile; gives where their decorations stood.</summary>
    private List<Vector2> Visit(Action goHome)
    {
        // Taken before leaving, to check on return that the visit neither changed the player's
        // items nor left the friend's decorations behind.
        var (items, decorations) = (_game.User.ITEM.Count, DecorationsOnShow());
        _game.Tap<UIFriendSlot>(name: "Profile").Picture(nameof(UIFriendProfile)).Tap("Visit").WaitFor("Home");
        Assert.False(_game.IsOpen<UILobbyHUD>() || _game.IsOpen<UIFriend>());
        var visited = DecorationsOnShow();

        goHome();
        _game.WaitFor("Visit");

        Assert.Equal(items, _game.User.ITEM.Count);
        // Compared as sets, because the decorations may be put back in another order.
        Assert.Equal(decorations.ToHashSet(), DecorationsOnShow().ToHashSet());
        return visited;
    }

    /// <summary>
    /// Judges by the button's picture alone and needs the friends screen to be open.
    /// </summary>
    private bool IsDimmed(string name) =>
        _game.Layer<UIFriend>().Node.Find(name)!.Get<Button>()!.NormalSprite == "Kit/btn_locked";

    /// <summary>Robin asks to be a friend, is accepted, has scored 900 this month, and the player opens their profile.</summary>
    private void OpenTheProfileOfRobinWhoScored900()
    {
        var robin = _game.Backend.Core.Accounts.SignInAsGuest().Uuid;
        _game.Backend.Core.Edit(robin, player => player.Rename("Robin"));
        var values = new Dictionary<string, string>
        {
            ["API_TYPE"] = Api.kAPI_TYPE_FRIEND_REQUEST,
            ["FRIEND_UUID"] = _game.User.PROFILE.UUID,
        };
        _game.Backend.Core.Call(Api.kAPI_NAME_FRIEND, values, robin);
        // The score is set before the player accepts, so it is there when the friend first appears
        // in the list.
        _game.Backend.Core.Edit(robin, player => player.State.Profile.SeasonHighScore = 900);
        _game.Tap("Menu").Tap("Friends").Tap("Response").Tap("Accept").Tap("List").Tap<UIFriendSlot>(name: "Profile");
        // Proves that the score was on show, so that its absence later means something.
        Assert.Contains("900", _game.Texts);
    }
}
