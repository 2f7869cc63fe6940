using static BloomDrop.Protocol.Api;

namespace BloomDrop.Game;

// The profile and the mailbox.
public sealed partial class NetworkManager
{
    /// <summary>Whether a name may be taken or searched for; the player's own may not.</summary>
    public bool IsValidNickname(string? text) => Nickname.IsValid(text) && text != UserData.PROFILE.GetNickname();

    public void ReqEditProfilePhoto(int photoIndex, Action? end)
    {
        var packet = Profile(kAPI_TYPE_PROFILE_EDIT_PHOTO).AddAPINode("PHOTO_INDEX", photoIndex);
        if (TableManager.Instance.GetProfilePhotoData(photoIndex) is { } photo)
            packet.AddAPINode("DOLL_UID", UserData.ITEM.Find(item => item.ITEM_CODE == photo.DOLL)?.UID ?? 0);
        RequestAPI(packet, end);
    }

    /// <summary>Asks for a name.</summary>
    /// <param name="unanswered">
    /// The naming sent before, if any. While it never got its answer, the new name goes out under its key: the
    /// backend may have taken the first name already, and a second naming would then wait for the change delay. It
    /// answers with the name that it took.
    /// </param>
    /// <returns>The naming that was sent.</returns>
    public NetworkPacket ReqEditNickname(string nickName, Action? end, NetworkPacket? unanswered = null)
    {
        var packet = unanswered is { IsAnswered: false } ? unanswered : Profile(kAPI_TYPE_PROFILE_EDIT_NICKNAME);
        packet.Params["NICKNAME"] = Encode(nickName);
        RequestAPI(packet, end);
        return packet;
    }

    public void ReqEditMessage(string message, Action? end) =>
        RequestAPI(Profile(kAPI_TYPE_PROFILE_EDIT_MESSAGE).AddAPINode("MESSAGE", Encode(message)), end);

    public void ReqEditTitle(int titleIndex, Action? end) =>
        RequestAPI(Profile(kAPI_TYPE_PROFILE_EDIT_TITLE).AddAPINode("TITLE_INDEX", titleIndex), end);

    /// <summary>Claims the next level.</summary>
    /// <param name="unanswered">
    /// The claim made before, if any. While it never got its answer it is sent again, key and all: the backend may
    /// have raised the level already, and a new claim would then be refused for good.
    /// </param>
    /// <returns>The claim that was sent.</returns>
    /// <param name="abandoned">Runs when the claim is refused, or its retry declined.</param>
    public NetworkPacket ReqLevelUp(
        bool isDoubleEnergy, Action? end, NetworkPacket? unanswered = null, Action? abandoned = null)
    {
        var packet = unanswered is { IsAnswered: false }
            ? unanswered
            : Profile(kAPI_TYPE_PROFILE_LEVEL_UP).AddAPINode("SHOW_AD", isDoubleEnergy);
        RequestAPI(packet, end, abandoned);
        return packet;
    }

    public void ReqEditProfileFrame(int frameIndex, Action? end) =>
        RequestAPI(Profile(kAPI_TYPE_PROFILE_EDIT_FRAME).AddAPINode("FRAME_INDEX", frameIndex), end);

    public void ReqGetMail(Action? end) => RequestAPI(Mail(kAPI_TYPE_MAIL_GET), end);

    public void ReqCollectMail(long mailId, Action? end) =>
        RequestAPIWithToast(Mail(kAPI_TYPE_MAIL_COLLECT).AddAPINode("MAIL_ID", mailId), end);

    private static string Encode(string playerText) => EncryptManager.Instance.EncryptBase64(playerText);

    private NetworkPacket Profile(string type) => GetDefaultAPINode(kAPI_NAME_PROFILE, type);

    private NetworkPacket Mail(string type) => GetDefaultAPINode(kAPI_NAME_MAIL, type);
}
