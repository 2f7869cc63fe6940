namespace BloomDrop.Game;

/// <summary>
/// What both a slot and a profile can do about a friendship: each is a sound and a request. The screens draw the
/// answer as they draw every change.
/// </summary>
public static class FriendActions
{
    public static void Request(string uuid, Action? end)
    {
        Sfx.Play(kSOUND_SFX.DollmsgOpen);
        NetworkManager.Instance.ReqRequestFriend(uuid, () =>
        {
            DataManager.Instance.UserData.FRIEND_RECOMMEND.RemoveAll(player => player.UUID == uuid);
            end?.Invoke();
        });
    }

    public static void Discard(string uuid, Action? end)
    {
        Sfx.Play(kSOUND_SFX.DollmsgClose);
        NetworkManager.Instance.ReqDiscardFriend(uuid, end);
    }

    public static void Accept(string uuid, Action? end)
    {
        Sfx.Play(kSOUND_SFX.GetMail);
        NetworkManager.Instance.ReqAcceptFriend(uuid, end);
    }

    public static void Reject(string uuid, Action? end)
    {
        Sfx.Play(kSOUND_SFX.DollmsgClose);
        NetworkManager.Instance.ReqRequestRejectFriend(uuid, end);
    }
}
