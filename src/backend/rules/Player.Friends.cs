namespace BloomDrop.Backend;

// A link is a friendship or a request. Both players hold it, each with a copy of the other's card.
public sealed partial class Player
{
    private readonly FriendCard _cardWhenLoaded;

    /// <summary>How this player appears to others now.</summary>
    public FriendCard Card => new()
    {
        Uuid = Uuid,
        Nickname = State.Profile.Nickname,
        Message = State.Profile.Message,
        Level = State.Profile.Level,
        PhotoIndex = State.Profile.PhotoIndex,
        TitleIndex = State.Profile.TitleIndex,
        FrameIndex = State.Profile.FrameIndex,
        Dt = State.Dt,
        SeasonHighScore = State.Profile.SeasonHighScore,
        FriendCount = State.Friend.Count,
    };

    /// <summary>The residents have room for everybody.</summary>
    public bool HasRoomForFriend => State.Friend.Count < MaxFriends || Residents.Includes(Uuid);

    private int MaxFriends => Tables.Value(ValueKey.MaxFriends);

    private Dictionary<string, FriendCard>[] Links => [State.Friend, State.FriendRequest, State.FriendResponse];

    public bool IsLinkedTo(string uuid) => Links.Any(cards => cards.ContainsKey(uuid));

    public List<Player> LinkedPlayers() =>
        [.. Links.SelectMany(cards => cards.Keys).Select(World.Find).OfType<Player>()];

    public void AskFriendship(Player other)
    {
        RequireRoomForFriendship(other);
        Refuse.If(
            State.FriendRequest.Count >= MaxFriends || other.State.FriendResponse.Count >= MaxFriends,
            ErrorCode.TooManyRequests);

        Unlink(other);
        State.FriendRequest[other.Uuid] = other.Card;
        other.State.FriendResponse[Uuid] = Card;
    }

    public void Befriend(Player other)
    {
        RequireRoomForFriendship(other);

        Unlink(other);
        AddFriend(other);
        other.AddFriend(this);

        // The first card was drawn before its owner had counted the new friend.
        State.Friend[other.Uuid] = other.Card;
    }

    /// <summary>
    /// Ends whatever there is between the two, uncollected gifts included. Gifts sent today stay on record, so that
    /// becoming friends again allows no second one.
    /// </summary>
    public void Unlink(Player other)
    {
        Forget(other.Uuid);
        other.Forget(Uuid);
        other.PushFriendNews();
    }

    /// <summary>With the friends' alarm off, the news waits for this player's next answer.</summary>
    public void PushFriendNews()
    {
        if (State.Alarm.Friend)
            Push(kDATA_TYPE.Friend);
    }

    /// <summary>Hands a card that this transaction has changed to everybody who holds a copy.</summary>
    /// <returns>Whether the card had changed, and so maybe other players.</returns>
    internal bool ShareCard()
    {
        var card = Card;
        if (card == _cardWhenLoaded)
            return false;

        foreach (var other in LinkedPlayers())
        {
            foreach (var cards in other.Links.Where(cards => cards.ContainsKey(Uuid)))
                cards[Uuid] = card;
        }
        return true;
    }

    private void RequireRoomForFriendship(Player other)
    {
        Refuse.Unless(HasRoomForFriend, ErrorCode.FriendListFull);
        Refuse.Unless(other.HasRoomForFriend, ErrorCode.TheirFriendListFull);
    }

    private void AddFriend(Player other)
    {
        State.Friend[other.Uuid] = other.Card;
        State.Profile.FriendCount = State.Friend.Count;
    }

    private void Forget(string uuid)
    {
        foreach (var cards in Links)
            cards.Remove(uuid);
        State.FriendRecommand.Remove(uuid);
        State.Gift.Receive.Remove(uuid);
        State.Profile.FriendCount = State.Friend.Count;
    }
}
