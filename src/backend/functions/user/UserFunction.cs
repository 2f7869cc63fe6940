/*
 * Signs a player in and refreshes the player's data on request. SignIn checks the client version
 * before it changes anything, then brings the state up to date, runs the sign-in hooks and
 * notifies the account's other open copies.
 */
namespace BloomDrop.Backend;

/// <summary>The "user" function: the account as a whole.</summary>
public static partial class UserFunction
{
    [Handles(Api.kAPI_NAME_USER, Api.kAPI_TYPE_USER_GET)]
    public static void SignIn(Request request)
    {
        var player = request.Player;
        Refuse.If(request.Args.Int("CLIENT_VERSION") < request.Tables.Server.MinClientVersion, ErrorCode.ClientTooOld);

        // The account knows how it is linked, whichever button the player tapped.
        player.State.AccountType = request.World.AccountTypeOf(player.Uuid) ?? kACCOUNT_TYPE.None;
        player.State.Dt = player.Now;
        player.Refresh();
        Hooks.Run(Moment.SignIn, player);
        // This follows the hooks, so whatever they added to Obtained is cleared too, and the
        // resend below comes after their changes.
        player.Obtained.Clear();
        player.Stored.ResendEverything();

        var thisCopy = request.Args.Has("TOKEN") ? request.Args.Text("TOKEN") : "";
        player.FollowCopy(thisCopy);
        // The message waits for the commit and skips the copy that is signing in, which is told
        // apart by its push token.
        request.World.AfterCommit(hub => hub.Send(
            listener => listener.Session.Uuid == player.Uuid && listener.PushToken != thisCopy, kDATA_TYPE.Duplicate));
    }

    [Handles(Api.kAPI_NAME_USER, Api.kAPI_TYPE_USER_REFRESH_DATA)]
    public static void Refresh(Request request) => request.Player.Refresh();
}
