namespace BloomDrop.Backend;

/// <summary>The "mail" function.</summary>
public static class MailFunction
{
    /// <summary>New letters are among the changes that any answer brings; this one also drops the expired.</summary>
    [Handles(Api.kAPI_NAME_MAIL, Api.kAPI_TYPE_MAIL_GET)]
    public static void Get(Request request) => request.Player.Refresh();

    [Handles(Api.kAPI_NAME_MAIL, Api.kAPI_TYPE_MAIL_COLLECT)]
    public static void Collect(Request request)
    {
        var player = request.Player;
        Refuse.Unless(player.State.Mail.Remove(request.Args.Long("MAIL_ID"), out var mail), ErrorCode.MailGone);
        Refuse.If(player.IsExpired(mail), ErrorCode.MailGone);

        player.Grant(mail.Reward);
    }
}
