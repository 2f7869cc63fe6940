/*
 * Sends the requests about friends: finding, asking, answering and removing them, exchanging gifts
 * and visiting. Both Friend overloads build the packet, and the longer one adds the friend's UUID.
 * Most methods only pass a success callback to a shared sender. Search and visit read the answer
 * themselves, because it describes another player and must not be taken for the player's own
 * state.
 */
using System.Text.Json.Nodes;
using static BloomDrop.Protocol.Api;

namespace BloomDrop.Game;

// Friends, their gifts and their lobbies.
public sealed partial class NetworkManager
{
    private const int kTEXT_FRIEND_NOT_FOUND = 10716;

    /// <summary>When nobody has that name the player is told so, and the callback does not run.</summary>
    public void ReqSearchNickname(string nickname, Action<UserFriendData>? callback) =>
        RequestAnswer(Friend(kAPI_TYPE_FRIEND_SEARCH).AddAPINode("NICKNAME", Encode(nickname)), answer =>
        {
            // An empty object never reaches the parser and counts as nobody found, as does an
            // answer that cannot be parsed. Nothing here is merged into the player's data.
            if (answer is JsonObject { Count: > 0 } && TryParseJson<UserFriendData>(answer, out var friend))
                callback?.Invoke(friend);
            else
                ToastManager.Instance.ShowVadivoruToast(kTEXT_FRIEND_NOT_FOUND);
        });

    public void ReqRequestFriend(string friendUUID, Action? end) =>
        RequestAPI(Friend(kAPI_TYPE_FRIEND_REQUEST, friendUUID), end);

    public void ReqAcceptFriend(string friendUUID, Action? end) =>
        RequestAPI(Friend(kAPI_TYPE_FRIEND_ACCEPT, friendUUID), end);

    public void ReqDeleteFriend(string friendUUID, Action? end) =>
        RequestAPI(Friend(kAPI_TYPE_FRIEND_DELETE, friendUUID), end);

    /// <summary>Withdraws a request that the player sent.</summary>
    public void ReqDiscardFriend(string friendUUID, Action? end) =>
        RequestAPI(Friend(kAPI_TYPE_FRIEND_DISCARD, friendUUID), end);

    /// <summary>Turns down a request that the player received.</summary>
    public void ReqRequestRejectFriend(string friendUUID, Action? end) =>
        RequestAPI(Friend(kAPI_TYPE_FRIEND_REQUEST_REJECT, friendUUID), end);

    public void ReqRecommendFriend(Action? end) => RequestAPI(Friend(kAPI_TYPE_FRIEND_RECOMMEND), end);

    public void ReqGiftSendFriend(string friendUUID, Action? end) =>
        RequestAPI(Friend(kAPI_TYPE_FRIEND_GIFT_SEND, friendUUID), end);

    /// <summary>
    /// Uses the same type as the gift to one friend; the missing FRIEND_UUID is the only difference
    /// between the two packets.
    /// </summary>
    public void ReqGiftAllSendFriend(Action? end) => RequestAPI(Friend(kAPI_TYPE_FRIEND_GIFT_SEND), end);

    public void ReqGiftReceiveFriend(string friendUUID, Action? end) =>
        RequestAPIWithPopup(Friend(kAPI_TYPE_FRIEND_GIFT_RECEIVE, friendUUID), end);

    /// <summary>
    /// Again the single request's type without a FRIEND_UUID, so adding an empty one here would
    /// change what is asked.
    /// </summary>
    public void ReqGiftAllReceiveFriend(Action? end) => RequestAPIWithPopup(Friend(kAPI_TYPE_FRIEND_GIFT_RECEIVE), end);

    /// <summary>Opens the friend's lobby.</summary>
    public void ReqVisitFriend(string friendUUID) => RequestAnswer(Friend(kAPI_TYPE_FRIEND_VISIT, friendUUID), answer =>
    {
        // These sections are the friend's, and must not be merged into the player's own lobby.
        var building = answer.Cut("BUILDING");
        // Every section must be cut before ResUpdateUserData gets the answer, since it works on
        // what is left in it.
        var item = answer.Cut("ITEM");
        var map = answer.Cut("MAP");
        var mapArea = answer.Cut("MAP_AREA");
        // The lobby opens in the update's callback and draws from the cut sections, which the
        // closure keeps alive until then.
        ResUpdateUserData(answer, callback: () => Layers.Open<UIFriendLobby>(
            Constants.kPREFAB_UI_FRIEND_LOBBY, lobby => lobby.UpdateUI(building, item, map, mapArea)));
    });

    private NetworkPacket Friend(string type) => GetDefaultAPINode(kAPI_NAME_FRIEND, type);

    private NetworkPacket Friend(string type, string friendUUID) => Friend(type).AddAPINode("FRIEND_UUID", friendUUID);
}
