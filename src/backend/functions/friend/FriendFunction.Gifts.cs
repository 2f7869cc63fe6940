namespace BloomDrop.Backend;

// A gift costs its sender nothing. Each friend can be sent one a day, and only one of theirs waits at a time.
public static partial class FriendFunction
{
    /// <summary>To one friend, or with none named to all who have had none today.</summary>
    [Handles(Api.kAPI_NAME_FRIEND, Api.kAPI_TYPE_FRIEND_GIFT_SEND)]
    public static void SendGifts(Request request)
    {
        var player = request.Player;
        var gifts = player.State.Gift;
        var due = NamedOrAllFriends(request).FindAll(uuid => !gifts.Send.ContainsKey(uuid));
        Refuse.If(due.Count == 0, ErrorCode.GiftAlreadySent);

        foreach (var uuid in due)
        {
            gifts.Send[uuid] = player.Now;
            if (!Residents.Includes(uuid) && request.World.Find(uuid) is { } friend)
            {
                friend.State.Gift.Receive[player.Uuid] = player.Now;
                friend.PushFriendNews();
            }
        }
        gifts.SendCount += due.Count;
        gifts.Dt = player.Now;
    }

    /// <summary>One friend's, or with none named all that wait.</summary>
    [Handles(Api.kAPI_NAME_FRIEND, Api.kAPI_TYPE_FRIEND_GIFT_RECEIVE)]
    public static void ReceiveGifts(Request request)
    {
        var player = request.Player;
        var gifts = player.State.Gift;
        var waiting = NamedOrAllFriends(request).FindAll(gifts.Receive.ContainsKey);
        Refuse.If(waiting.Count == 0, ErrorCode.NoGiftWaiting);

        waiting.ForEach(uuid => gifts.Receive.Remove(uuid));
        player.Grant(ItemCodes.Energy, waiting.Count * request.Tables.Value(ValueKey.EnergyPerGift));
        gifts.ReceiveCount += waiting.Count;
        gifts.Dt = player.Now;
    }

    [On(Moment.DayTurn)]
    public static void StartGiftDay(Player player)
    {
        player.State.ResidentGiftsToday.Clear();
        ReceiveResidentGifts(player);
    }

    private static void ReceiveResidentGifts(Player player)
    {
        foreach (var uuid in player.State.Friend.Keys.Where(Residents.Includes))
        {
            if (player.State.ResidentGiftsToday.Add(uuid))
                player.State.Gift.Receive[uuid] = player.Now;
        }
    }

    private static List<string> NamedOrAllFriends(Request request) =>
        request.Args.Has("FRIEND_UUID") ? [Friend(request).Uuid] : [.. request.Player.State.Friend.Keys];
}
