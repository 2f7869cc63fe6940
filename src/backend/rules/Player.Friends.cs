namespace BloomDrop.Backend;

// A link is a friendship or a request. Both players hold it, each with a copy of the other's card; but a resident,
// whom any number of players may befriend, holds no copies and only counts its friends, and its card is copied anew
// at each request of a player who holds it. So a request changes the saves of its caller, of the players whom the
// caller's friend lists allow, and of the few residents, and never of all the friends of a resident.
public sealed partial class Player
{
    private readonly FriendCard _cardWhenLoaded;

    /// <summary>How this player appears to others now.</summary>
    public FriendCard Card
    {
        get
        {
            // A score belongs to its month's challenge: once that has ended it is shown as none, even on the copies
            // of a player who has been away since.
            var challenge = World.Window(ContentKind.Challenge);
            var isScoreOfNow = challenge.IsOpen && (IsResident || WindowOf(ContentKind.Challenge).IsSameAs(challenge));
            return new FriendCard
            {
                Uuid = Uuid,
                Nickname = State.Profile.Nickname,
                Message = State.Profile.Message,
                Level = State.Profile.Level,
                PhotoIndex = State.Profile.PhotoIndex,
                TitleIndex = State.Profile.TitleIndex,
                FrameIndex = State.Profile.FrameIndex,
                Dt = State.Dt,
                SeasonHighScore = isScoreOfNow ? State.Profile.SeasonHighScore : 0,
                SeasonEndDt = isScoreOfNow ? GameCalendar.FromKoreaScale(challenge.Date.Eddt) : 0,
                FriendCount = IsResident ? State.Profile.FriendCount : State.Friend.Count,
            };
        }
    }

    /// <summary>The residents have room for everybody.</summary>
    public bool HasRoomForFriend => State.Friend.Count < MaxFriends || IsResident;

    /// <summary>Whether another player could ask this one to be friends.</summary>
    public bool CanBeAsked => HasRoomForFriend && (IsResident || State.FriendResponse.Count < MaxFriends);

    private bool IsResident => Residents.Includes(Uuid);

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
        var wereFriends = State.Friend.ContainsKey(other.Uuid) || other.State.Friend.ContainsKey(Uuid);
        Forget(other.Uuid, wereFriends);
        other.Forget(Uuid, wereFriends);
        other.PushFriendNews();
    }

    /// <summary>With the friends' alarm off, the news waits for this player's next answer.</summary>
    public void PushFriendNews()
    {
        if (State.Alarm.Friend)
            Push(kDATA_TYPE.Friend);
    }

    /// <summary>Takes the residents' cards as they are now, in place of the copies held.</summary>
    public void SeeResidentsAsTheyAre()
    {
        foreach (var cards in Links)
        {
            foreach (var uuid in cards.Keys.Where(Residents.Includes).ToList())
            {
                if (World.Find(uuid)?.Card is { } card && card != cards[uuid])
                    cards[uuid] = card;
            }
        }
    }

    /// <summary>
    /// The scores of challenges that have ended go from the copies held, those from older versions included, which do
    /// not say when theirs ends.
    /// </summary>
    public void ForgetEndedScores()
    {
        foreach (var card in Links.Append(State.FriendRecommand).SelectMany(cards => cards.Values))
        {
            if (card.SeasonEndDt < Now)
                (card.SeasonHighScore, card.SeasonEndDt) = (0, 0);
        }
    }

    /// <summary>
    /// Hands a card that this transaction has changed to everybody who holds a copy. Nobody is handed a resident's:
    /// they take it at their own requests.
    /// </summary>
    /// <returns>Whether the card had changed, and so maybe other players.</returns>
    internal bool ShareCard()
    {
        var card = Card;
        if (card == _cardWhenLoaded || IsResident)
            return false;

        foreach (var other in LinkedPlayers().Where(other => !other.IsResident))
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
        if (IsResident)
        {
            State.Profile.FriendCount++;
            return;
        }

        State.Friend[other.Uuid] = other.Card;
        State.Profile.FriendCount = State.Friend.Count;
    }

    private void Forget(string uuid, bool wereFriends)
    {
        if (IsResident)
        {
            if (wereFriends)
                State.Profile.FriendCount = Math.Max(State.Profile.FriendCount - 1, 0);
            return;
        }

        foreach (var cards in Links)
            cards.Remove(uuid);
        State.FriendRecommand.Remove(uuid);
        State.Gift.Receive.Remove(uuid);
        State.Profile.FriendCount = State.Friend.Count;
    }
}
