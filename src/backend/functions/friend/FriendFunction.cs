namespace BloomDrop.Backend;

/// <summary>The "friend" function: finding players, and making and ending friendships.</summary>
public static partial class FriendFunction
{
    private const int RecommendationCount = 6;

    /// <summary>Recommendations are drawn from the residents and from so many of the latest players.</summary>
    private const int RecommendationPool = 100;

    /// <summary>The friend screen asks only for a name that a player could take, never for the player's own.</summary>
    [Handles(Api.kAPI_NAME_FRIEND, Api.kAPI_TYPE_FRIEND_SEARCH)]
    public static void Search(Request request)
    {
        var nickname = Nickname.Normalize(request.Args.DecodedText("NICKNAME"));
        var own = PlayerText.Decode(request.Player.State.Profile.Nickname);
        Refuse.Unless(Nickname.IsValid(nickname) && nickname != own, ErrorCode.InvalidNickname);

        var uuid = new PlayerDirectory(request.World).OwnerOf(nickname);
        request.ReplyOnly(uuid is null || uuid == request.Player.Uuid ? null : request.World.Find(uuid)?.Card);
    }

    [Handles(Api.kAPI_NAME_FRIEND, Api.kAPI_TYPE_FRIEND_RECOMMEND)]
    public static void Recommend(Request request)
    {
        var (world, player) = (request.World, request.Player);
        var strangers = new PlayerDirectory(world).RecentPlayers(RecommendationPool)
            .Union(Residents.All(world).Select(resident => resident.Uuid))
            .Where(uuid => uuid != player.Uuid && !player.IsLinkedTo(uuid))
            .ToArray();
        world.Random.Shuffle(strangers);

        player.State.FriendRecommand = strangers.Select(world.Find).OfType<Player>()
            .Where(other => other.CanBeAsked)
            .Take(RecommendationCount)
            .ToDictionary(other => other.Uuid, other => other.Card);
    }

    /// <summary>A resident says yes at once, and so does a player who has asked the same.</summary>
    [Handles(Api.kAPI_NAME_FRIEND, Api.kAPI_TYPE_FRIEND_REQUEST)]
    public static void Ask(Request request)
    {
        var (player, other) = (request.Player, Other(request));
        Refuse.If(player.State.Friend.ContainsKey(other.Uuid), ErrorCode.AlreadyFriends);
        Refuse.If(player.State.FriendRequest.ContainsKey(other.Uuid), ErrorCode.AlreadyAsked);

        if (Residents.Includes(other.Uuid) || player.State.FriendResponse.ContainsKey(other.Uuid))
            player.Befriend(other);
        else
            player.AskFriendship(other);
        ReceiveResidentGifts(player);
    }

    [Handles(Api.kAPI_NAME_FRIEND, Api.kAPI_TYPE_FRIEND_ACCEPT)]
    public static void Accept(Request request) =>
        request.Player.Befriend(Among(request, request.Player.State.FriendResponse, ErrorCode.NoSuchRequest));

    [Handles(Api.kAPI_NAME_FRIEND, Api.kAPI_TYPE_FRIEND_REQUEST_REJECT)]
    public static void Reject(Request request) =>
        request.Player.Unlink(Among(request, request.Player.State.FriendResponse, ErrorCode.NoSuchRequest));

    [Handles(Api.kAPI_NAME_FRIEND, Api.kAPI_TYPE_FRIEND_DISCARD)]
    public static void Discard(Request request) =>
        request.Player.Unlink(Among(request, request.Player.State.FriendRequest, ErrorCode.NoSuchRequest));

    [Handles(Api.kAPI_NAME_FRIEND, Api.kAPI_TYPE_FRIEND_DELETE)]
    public static void Delete(Request request) => request.Player.Unlink(Friend(request));

    /// <summary>
    /// A friend's lobby, or that of a player who has asked to be one: the game opens no other profile with its visit
    /// button. Of the host's belongings, only what stands in their lobby is shown.
    /// </summary>
    [Handles(Api.kAPI_NAME_FRIEND, Api.kAPI_TYPE_FRIEND_VISIT)]
    public static void Visit(Request request)
    {
        var (player, host) = (request.Player, Other(request));
        var (friends, askers) = (player.State.Friend, player.State.FriendResponse);
        Refuse.Unless(friends.ContainsKey(host.Uuid) || askers.ContainsKey(host.Uuid), ErrorCode.NotFriends);
        if (Residents.Includes(host.Uuid))
            ResidentGarden.Furnish(host);

        foreach (var section in (string[])["BUILDING", "MAP", "MAP_AREA"])
            request.Reply(section, host.Section(section));
        request.Reply("ITEM", host.State.Item.Where(item => host.IsPlaced(item.Key)).ToDictionary());
        request.Player.Count(Deed.VisitFriend);
    }

    /// <summary>A resident's card is not handed to its many friends as it changes: each takes it when it asks.</summary>
    [On(Moment.Request)]
    public static void SeeResidents(Player player) => player.SeeResidentsAsTheyAre();

    [On(Moment.SignIn)]
    public static void NoteSignIn(Player player) => new PlayerDirectory(player.World).Put(player);

    [On(Moment.Withdrawal)]
    public static void EndFriendships(Player player) => player.LinkedPlayers().ForEach(player.Unlink);

    private static Player Other(Request request)
    {
        var uuid = request.Args.Text("FRIEND_UUID");
        Refuse.If(uuid == request.Player.Uuid, ErrorCode.BadValue);
        return request.World.Find(uuid).OrRefuse(ErrorCode.FriendNotFound);
    }

    private static Player Among(Request request, Dictionary<string, FriendCard> list, int refusal)
    {
        Refuse.Unless(list.ContainsKey(request.Args.Text("FRIEND_UUID")), refusal);
        return Other(request);
    }

    private static Player Friend(Request request) => Among(request, request.Player.State.Friend, ErrorCode.NotFriends);
}
