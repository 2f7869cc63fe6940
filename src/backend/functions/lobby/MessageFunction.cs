namespace BloomDrop.Backend;

/// <summary>The "message" function: now and then, one of the dolls in the lobby has a letter for the player.</summary>
public static class MessageFunction
{
    public const int PresentsPerDay = 3;

    public static readonly TimeSpan Pause = TimeSpan.FromHours(2);

    private static readonly Item[] Presents =
        [new(ItemCodes.Feather, 20), new(ItemCodes.Acme, 100), new(ItemCodes.Wool, 3)];

    /// <summary>The game takes a message with neither time nor doll for one that it has not been told of yet.</summary>
    [On(Moment.NewPlayer)]
    public static void Begin(Player player) => player.State.Message.Doll.Eddt = player.Now;

    /// <summary>A letter that came after the day's presents and is still unread holds one of the new day's.</summary>
    [On(Moment.DayTurn)]
    public static void ResetCount(Player player)
    {
        var message = player.State.Message.Doll;
        message.Count = 0;
        message.IsRewardable = message.MessageIndex != 0;
    }

    /// <summary>Hands a letter to a doll once its time has come, and takes it from one that is put away.</summary>
    [On(Moment.Request)]
    public static void Deliver(Player player)
    {
        var message = player.State.Message.Doll;
        var dolls = new Village(player).DollUids.ToList();
        if (dolls.Contains(message.Uid))
            return;

        Clear(message);
        var lines = player.Tables.DollMessages;
        if (player.Now < message.Eddt || dolls.Count == 0 || lines.Count == 0)
            return;

        var random = player.World.Random;
        message.Uid = dolls[random.Next(dolls.Count)];
        message.MessageIndex = lines[random.Next(lines.Count)].Index;
        message.IsRewardable = message.Count < PresentsPerDay;
    }

    [Handles(Api.kAPI_NAME_MESSAGE, Api.kAPI_TYPE_MESSAGE_DOLL_GET)]
    public static void Read(Request request)
    {
        var player = request.Player;
        var message = player.State.Message.Doll;
        Refuse.If(message.MessageIndex == 0, ErrorCode.NotAvailable);
        if (message.IsRewardable)
        {
            player.Grant(Presents[player.World.Random.Next(Presents.Length)]);
            request.Reply("OBTAIN_ITEM", player.Obtained[^1]);
        }

        Clear(message);
        message.Count++;
        message.Eddt = player.Now + (long)Pause.TotalMilliseconds;
    }

    private static void Clear(DollMessage message)
    {
        message.Uid = 0;
        message.MessageIndex = 0;
        message.IsRewardable = false;
    }
}
