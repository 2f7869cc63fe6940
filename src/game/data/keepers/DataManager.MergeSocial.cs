/*
 * Merges the answer's sections on mail, friends, gifts and coupons into the player's state. Mail
 * and friends are lists of records found by id, gifts are two dictionaries from uuid to a number,
 * and coupons are a list of keys that only grows.
 */
using System.Text.Json.Nodes;

namespace BloomDrop.Game;

// The sections about mail, friends, gifts and coupons. Null removes an entry.
public sealed partial class DataManager
{
    public void ParseToMail(JsonNode? node)
    {
        if (node == null)
            return;

        foreach (var (id, value) in node.Entries<long>())
        {
            if (value == null)
                UserData.DeleteMail(id);
            else
                UserData.MAIL.Merge(value, known => known.MAIL_ID == id, () => new()).MAIL_ID = id;
        }
    }

    public void ParseToFriendList(JsonNode? node, List<UserFriendData> list)
    {
        foreach (var (uuid, value) in node.Members())
        {
            if (value == null)
                list.RemoveAll(known => known.UUID == uuid);
            else
                list.Merge(value, known => known.UUID == uuid, () => new()).UUID = uuid;
        }
    }

    public void ParseToGift(JsonNode? node)
    {
        if (node == null)
            return;

        // Both parts are merged entry by entry, so uuids this answer does not name keep their
        // values. The overwrite then handles what is left of the node.
        ParseToGiftNode(node.Cut("SEND"), UserData.GIFT.SEND);
        ParseToGiftNode(node.Cut("RECEIVE"), UserData.GIFT.RECEIVE);
        Records.Overwrite(node, UserData.GIFT);
    }

    public void ParseToCoupon(JsonNode? node) => node.AddKeysTo(UserData.COUPON);

    private static void ParseToGiftNode(JsonNode? node, Dictionary<string, long> times)
    {
        foreach (var (uuid, value) in node.Members())
        {
            if (value == null)
                times.Remove(uuid);
            else
                times[uuid] = value.Integer() ?? 0;
        }
    }
}
