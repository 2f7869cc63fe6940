/*
 * Checks friend requests, recommendations, gifts, visits and withdrawal, mostly by looking at both
 * sides of a link after one side has acted. Each test gets a fresh backend with two named players,
 * Ann and Bob, and adds others where a third party matters. Do sends a friend call that names the
 * other player by UUID, and AssertRefused expects the same kind of call to fail with a given code.
 * Some tests use residents instead, which the backend itself plays: they accept without any call
 * from their side.
 */
using System.Text.Json.Nodes;

namespace BloomDrop.Backend.Tests;

public sealed class FriendTests : IDisposable
{
    private readonly TestBackend _backend = new();
    private readonly TestPlayer _ann;
    private readonly TestPlayer _bob;

    public FriendTests() => (_ann, _bob) = (Named("Ann"), Named("Bob"));

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void A_search_answers_the_bare_record_or_nothing_at_all()
    {
        // The name is stored as "Bob" and found as "bob", so a search ignores case.
        Assert.Equal(_bob.Uuid, (string?)Search("bob")["UUID"]);
        JsonAssert.Equal("{}", Search("Nobody"));
        // Ann's own name in capitals finds nothing, whereas spelled exactly as hers it is refused
        // as invalid in the next test.
        JsonAssert.Equal("{}", Search("ANN"));
    }

    /// <summary>
    /// The cases are the searcher's own name, no name, a space, nine letters and a punctuation
    /// mark.
    /// </summary>
    [Theory]
    [InlineData("Ann")]
    [InlineData("")]
    [InlineData("Bob Bob")]
    [InlineData("Bobbobbob")]
    [InlineData("Bob!")]
    public void A_search_asks_for_a_name_that_another_player_could_have(string nickname)
    {
        _ann.AssertRefused(
            ErrorCode.InvalidNickname,
            kAPI_NAME_FRIEND,
            kAPI_TYPE_FRIEND_SEARCH,
            ("NICKNAME", PlayerText.Encode(nickname)));
    }

    /// <summary>
    /// Bob, who was asked, can accept, ask back or reject, and Ann, who asked, can discard. Asking
    /// back counts as accepting, so it makes friends too.
    /// </summary>
    [Theory]
    [InlineData(kAPI_TYPE_FRIEND_ACCEPT, false, true)]
    [InlineData(kAPI_TYPE_FRIEND_REQUEST, false, true)]
    [InlineData(kAPI_TYPE_FRIEND_REQUEST_REJECT, false, false)]
    [InlineData(kAPI_TYPE_FRIEND_DISCARD, true, false)]
    public void A_request_is_settled_on_both_sides(string type, bool isByAsker, bool makesFriends)
    {
        Do(_ann, kAPI_TYPE_FRIEND_REQUEST, _bob);
        AssertRefused(ErrorCode.AlreadyAsked, _ann, kAPI_TYPE_FRIEND_REQUEST, _bob);
        // Only the player who was asked can accept; for the asker there is no such request.
        AssertRefused(ErrorCode.NoSuchRequest, _ann, kAPI_TYPE_FRIEND_ACCEPT, _bob);

        Do(isByAsker ? _ann : _bob, type, isByAsker ? _bob : _ann);

        Assert.All([_ann.State, _bob.State], state =>
        {
            Assert.Empty(state.FriendRequest.Concat(state.FriendResponse));
            // The count is read from the card each side holds of the other, so a friendship must
            // show 1 there as well as in the player's own profile.
            Assert.Equal(makesFriends ? [1] : [], state.Friend.Values.Select(card => card.FriendCount));
            Assert.Equal(state.Friend.Count, state.Profile.FriendCount);
        });
    }

    [Fact]
    public void Both_limits_are_checked_when_a_request_is_sent_and_when_it_is_accepted()
    {
        _backend.SetValues((ValueKey.MaxFriends, 1));
        var (cat, dan) = (Named("Cat"), Named("Dan"));
        // Both requests have to go out while every list is still empty. Ann's acceptance then
        // fills her list and Bob's at the limit of 1, and Ann's open request to Cat can no longer
        // be accepted.
        Do(_ann, kAPI_TYPE_FRIEND_REQUEST, cat);
        Do(_bob, kAPI_TYPE_FRIEND_REQUEST, _ann);
        Do(_ann, kAPI_TYPE_FRIEND_ACCEPT, _bob);

        AssertRefused(ErrorCode.TheirFriendListFull, cat, kAPI_TYPE_FRIEND_ACCEPT, _ann);
        AssertRefused(ErrorCode.TheirFriendListFull, dan, kAPI_TYPE_FRIEND_REQUEST, _bob);
        // The code tells whose list is full: Dan asking Bob gets TheirFriendListFull, Bob asking
        // Dan gets FriendListFull.
        AssertRefused(ErrorCode.FriendListFull, _bob, kAPI_TYPE_FRIEND_REQUEST, dan);
    }

    [Fact]
    public void New_recommendations_null_the_old_and_leave_out_whoever_is_linked()
    {
        Do(_ann, kAPI_TYPE_FRIEND_REQUEST, _bob);
        // Bob's card is planted by hand, because his link with Ann through the open request keeps
        // him from being drawn.
        _ann.Edit(player => player.State.FriendRecommand[_bob.Uuid] = new FriendCard());
        _ann.Refresh();

        var changes = _ann.Call(kAPI_NAME_FRIEND, kAPI_TYPE_FRIEND_RECOMMEND)["FRIEND_RECOMMAND"]!.AsObject();

        // A removed entry is reported as a key with a null value. The key is checked as well,
        // since the indexer of a JsonObject also gives null for a key that is absent.
        Assert.True(changes.ContainsKey(_bob.Uuid) && changes[_bob.Uuid] is null);
        // Assert.All passes on an empty collection, so this line is what proves that someone was
        // recommended.
        Assert.NotEmpty(_ann.State.FriendRecommand);
        Assert.All(_ann.State.FriendRecommand.Keys, uuid => Assert.True(Residents.Includes(uuid)));
    }

    [Fact]
    public void Nobody_is_recommended_who_could_not_be_asked()
    {
        _backend.SetValues((ValueKey.MaxFriends, 1));
        var cat = Named("Cat");
        // With a limit of 1, the one request waiting for Bob is enough to keep him out of the
        // draw, while Cat, who sent it, can still come up.
        Do(cat, kAPI_TYPE_FRIEND_REQUEST, _bob);

        // The draw is by luck, so it is made often enough for everyone else to come up.
        var drawn = Enumerable.Range(0, 20).SelectMany(_ =>
        {
            _ann.Call(kAPI_NAME_FRIEND, kAPI_TYPE_FRIEND_RECOMMEND);
            // The query is lazy, but ToHashSet runs it here and takes the keys of each draw before
            // the next call replaces them.
            return _ann.State.FriendRecommand.Keys;
        }).ToHashSet();

        Assert.DoesNotContain(_bob.Uuid, drawn);
        Assert.Contains(cat.Uuid, drawn);
    }

    [Fact]
    public void A_friend_gets_one_gift_a_day_however_often_the_friendship_is_made_anew()
    {
        Befriend();
        Do(_ann, kAPI_TYPE_FRIEND_GIFT_SEND, _bob);
        var energy = _bob.Holding(ItemCodes.Energy);
        // Without a FRIEND_UUID the call is not tied to one sender. It takes Ann's gift, so asking
        // for hers by UUID afterwards finds none.
        _bob.Call(kAPI_NAME_FRIEND, kAPI_TYPE_FRIEND_GIFT_RECEIVE);
        AssertRefused(ErrorCode.NoGiftWaiting, _bob, kAPI_TYPE_FRIEND_GIFT_RECEIVE, _ann);
        Assert.Equal(energy + _backend.Tables.Value(ValueKey.EnergyPerGift), _bob.Holding(ItemCodes.Energy));

        Do(_ann, kAPI_TYPE_FRIEND_DELETE, _bob);
        AssertRefused(ErrorCode.NotFriends, _ann, kAPI_TYPE_FRIEND_GIFT_SEND, _bob);
        Befriend();
        // The mark of a sent gift outlives the deleted friendship, so befriending again does not
        // allow a second gift on the same day.
        AssertRefused(ErrorCode.GiftAlreadySent, _ann, kAPI_TYPE_FRIEND_GIFT_SEND, _bob);

        _backend.PassDays(1);
        // The new day removes Ann's mark for Bob, which reaches her as a null entry. Sending then
        // works again, here without naming a friend.
        JsonAssert.Equal($$"""{"{{_bob.Uuid}}": null}""", _ann.Refresh()["GIFT"]!["SEND"]);
        _ann.Call(kAPI_NAME_FRIEND, kAPI_TYPE_FRIEND_GIFT_SEND);
        Assert.Equal([_ann.Uuid], _bob.State.Gift.Receive.Keys);
    }

    [Fact]
    public void A_resident_accepts_at_once_and_sends_one_gift_a_day()
    {
        _ann.Call(kAPI_NAME_FRIEND, kAPI_TYPE_FRIEND_RECOMMEND);
        var resident = ("FRIEND_UUID", (object)_ann.State.FriendRecommand.Keys.First(Residents.Includes));

        // The order matters: a gift can be taken right after the request, which shows that the
        // resident accepted at once. Deleting and asking again then brings no second gift until
        // the next day.
        foreach (var type in (string[])[
            kAPI_TYPE_FRIEND_REQUEST, kAPI_TYPE_FRIEND_GIFT_RECEIVE, kAPI_TYPE_FRIEND_DELETE, kAPI_TYPE_FRIEND_REQUEST])
        {
            _ann.Call(kAPI_NAME_FRIEND, type, resident);
        }
        _ann.AssertRefused(ErrorCode.NoGiftWaiting, kAPI_NAME_FRIEND, kAPI_TYPE_FRIEND_GIFT_RECEIVE, resident);

        _backend.PassDays(1);
        _ann.Call(kAPI_NAME_FRIEND, kAPI_TYPE_FRIEND_GIFT_RECEIVE, resident);
    }

    [Fact]
    public void A_residents_friends_are_counted_without_a_save_of_any_other_friend_changing()
    {
        var resident = FirstResident();
        var cat = Named("Cat");
        (string, object) them = ("FRIEND_UUID", resident);
        _ann.Call(kAPI_NAME_FRIEND, kAPI_TYPE_FRIEND_REQUEST, them);
        _bob.Call(kAPI_NAME_FRIEND, kAPI_TYPE_FRIEND_REQUEST, them);
        // The saves are compared as whole texts, so a change to any stored value of Ann or Bob
        // would show.
        var (ann, bob) = (Saved(_ann.Uuid), Saved(_bob.Uuid));

        cat.Call(kAPI_NAME_FRIEND, kAPI_TYPE_FRIEND_REQUEST, them);
        Assert.Equal((ann, bob), (Saved(_ann.Uuid), Saved(_bob.Uuid)));

        // Nor does a friend's sign-in change the resident's, which holds no copy of anyone's card.
        var residentSave = Saved(resident);
        _backend.Clock.Advance(TimeSpan.FromHours(1));
        _ann.SignIn();
        Assert.Equal(residentSave, Saved(resident));

        // Each friend sees the resident as it is at their own next request.
        Assert.Equal(3, _ann.State.Friend[resident].FriendCount);
        cat.Call(kAPI_NAME_FRIEND, kAPI_TYPE_FRIEND_DELETE, them);
        var news = _ann.Refresh();
        Assert.Equal(2, (int)news["FRIEND"]![resident]!["FRIEND_COUNT"]!);
        // The resident's own list stays empty although two players are its friends, so the count
        // cannot be taken from that list.
        Assert.Empty(_backend.Core.Read(resident, player => player.State.Friend));
    }

    [Fact]
    public void A_resident_drops_the_copies_of_cards_that_an_older_version_kept()
    {
        var resident = FirstResident();
        _ann.Call(kAPI_NAME_FRIEND, kAPI_TYPE_FRIEND_REQUEST, ("FRIEND_UUID", resident));
        _backend.Core.Edit(resident, player =>
        {
            // Ann is a friend through her request, but Bob is linked only by this planted card.
            // The count of 2 after the restart therefore shows that he was taken over before the
            // cards were dropped, and that Ann was not counted twice.
            player.State.Friend[_ann.Uuid] = new FriendCard { Uuid = _ann.Uuid };
            player.State.Friend[_bob.Uuid] = new FriendCard { Uuid = _bob.Uuid };
        });

        _backend.Restart();

        var kept = _backend.Core.Read(resident, player => (player.State.Friend.Count, player.Card.FriendCount));
        Assert.Equal((0, 2), kept);
    }

    [Fact]
    public void A_visit_shows_the_lobby_and_nothing_else_of_the_host()
    {
        AssertRefused(ErrorCode.NotFriends, _ann, kAPI_TYPE_FRIEND_VISIT, _bob);
        Do(_ann, kAPI_TYPE_FRIEND_REQUEST, _bob);
        AssertRefused(ErrorCode.NotFriends, _ann, kAPI_TYPE_FRIEND_VISIT, _bob);
        // A player who was asked may visit the asker before accepting, while the asker has to wait
        // for the answer.
        Do(_bob, kAPI_TYPE_FRIEND_VISIT, _ann);
        Do(_bob, kAPI_TYPE_FRIEND_ACCEPT, _ann);
        // Ann collects the news of the acceptance here, so that it does not turn up among the
        // sections of the visit's answer.
        _ann.Refresh();
        _bob.Edit(player => player.State.Map = new() { [0] = new() { [5] = new Tile { DecoUid = Bench(player) } } });
        // This second bench is owned but not placed on the map, so it must not appear among the
        // items shown.
        _bob.Edit(player => Bench(player));

        var answer = Do(_ann, kAPI_TYPE_FRIEND_VISIT, _bob);

        Assert.Equal([$"{_bob.State.Map[0][5].DecoUid}"], answer["ITEM"]!.AsObject().Select(item => item.Key));
        // Order sorts the section names, so the expected list has to stay alphabetical. Sections
        // starting with ACHIEVEMENT are left out of the comparison.
        Assert.Equal(
            ["BUILDING", "ITEM", "MAP", "MAP_AREA", "SERVER_DT"],
            answer.Select(section => section.Key).Where(key => !key.StartsWith("ACHIEVEMENT")).Order());

        static long Bench(Player player) => player.Grant(new Item(17001, 1, ItemKind.Furniture));
    }

    [Fact]
    public void Friends_see_each_others_changes_and_the_alarm_decides_whether_news_is_pushed()
    {
        using var pushes = _bob.Listen();
        Befriend();
        // This takes the push that Ann's request caused. It has to be read here, or the check
        // below would find it instead of an empty queue.
        Assert.True(pushes.Messages.TryRead(out _));

        _bob.Call(kAPI_NAME_USER, kAPI_TYPE_USER_SET_ALARM, ("FRIEND", false));
        Do(_ann, kAPI_TYPE_FRIEND_GIFT_SEND, _bob);
        _ann.Edit(player => player.Rename("Annie"));

        Assert.False(pushes.Messages.TryRead(out _));
        // With the alarm off the new name and the gift are not pushed, but Bob still gets both at
        // his next refresh.
        var news = _bob.Refresh();
        Assert.Equal(PlayerText.Encode("Annie"), (string?)news["FRIEND"]![_ann.Uuid]!["NICKNAME"]);
        Assert.NotNull(news["GIFT"]!["RECEIVE"]![_ann.Uuid]);
    }

    [Fact]
    public void Withdrawal_leaves_no_name_token_or_link_behind()
    {
        var cat = Named("Cat");
        Befriend();
        Do(_bob, kAPI_TYPE_FRIEND_GIFT_SEND, _ann);
        Do(_bob, kAPI_TYPE_FRIEND_REQUEST, cat);

        _bob.Call(kAPI_NAME_USER, kAPI_TYPE_USER_WITH_DRAWAL);

        // Bob had left one trace of each kind: a friendship and a gift with Ann, and an open
        // request to Cat.
        Assert.Empty(_ann.State.Friend.Keys.Concat(_ann.State.Gift.Receive.Keys).Concat(cat.State.FriendResponse.Keys));
        Assert.Null(_backend.Core.Accounts.Verify(_bob.Session.Token));
        JsonAssert.Equal("{}", Search("Bob"));
        AssertRefused(ErrorCode.FriendNotFound, _ann, kAPI_TYPE_FRIEND_REQUEST, _bob);
    }

    private static JsonObject Do(TestPlayer player, string type, TestPlayer other) =>
        player.Call(kAPI_NAME_FRIEND, type, ("FRIEND_UUID", other.Uuid));

    private static void AssertRefused(int code, TestPlayer player, string type, TestPlayer other) =>
        player.AssertRefused(code, kAPI_NAME_FRIEND, type, ("FRIEND_UUID", other.Uuid));

    /// <summary>
    /// Sets the name by editing the stored player rather than through the nickname call, and the
    /// player can be found by search afterwards.
    /// </summary>
    private TestPlayer Named(string nickname)
    {
        var player = _backend.SignIn();
        player.Edit(stored => stored.Rename(nickname));
        return player;
    }

    /// <summary>
    /// Needs Ann to have no open request to Bob, since asking twice is refused with AlreadyAsked.
    /// </summary>
    private void Befriend()
    {
        Do(_ann, kAPI_TYPE_FRIEND_REQUEST, _bob);
        Do(_bob, kAPI_TYPE_FRIEND_ACCEPT, _ann);
    }

    /// <summary>
    /// Builds the UUID from the Index of the first row in the RESIDENT table, so an Index of 7
    /// gives "resident-7".
    /// </summary>
    private string FirstResident() => $"resident-{_backend.Tables.Rows<ResidentRow>("RESIDENT")[0].Index}";

    private string Saved(string uuid) => _backend.Core.Read(uuid, player => BackendJson.ToText(player.State));

    private JsonObject Search(string nickname) =>
        _ann.Call(kAPI_NAME_FRIEND, kAPI_TYPE_FRIEND_SEARCH, ("NICKNAME", PlayerText.Encode(nickname)));
}
