/*
 * Builds one packet per player action and hands it to RequestAPI or, where obtained items should
 * be announced, RequestAPIWithToast. The private helpers at the end start a packet from the
 * default values with a function and type, and the public methods append their own parameters
 * before sending. No state is kept here: the outcome reaches the game only through the merged
 * answer, after which the callback runs.
 */
using System.Text.Json.Nodes;
using static BloomDrop.Protocol.Api;

namespace BloomDrop.Game;

// The store, energy, the piggy bank, VIP levels and rewarded videos.
public sealed partial class NetworkManager
{
    /// <summary>
    /// The item travels as its enum number, not its name.
    /// </summary>
    public void ReqPurchaseInGameItem(kITEM item, int qty, Action? end) => RequestAPI(
        GetDefaultAPINode(kAPI_NAME_STORE, kAPI_TYPE_STORE_PURCHASE_INGAME_ITEM)
            .AddAPINode("ITEM_CODE", item)
            .AddAPINode("QTY", qty),
        end);

    public void ReqPurchaseItemProduct(int productIndex, Action? end) =>
        RequestAPIWithToast(Product(productIndex), end);

    public void ReqPurchaseItemProduct(int productIndex, int sewingDollIndex, Action? end) =>
        RequestAPIWithToast(Product(productIndex).AddAPINode("SEWING_DOLL_INDEX", sewingDollIndex), end);

    public void ReqPolyPurchaseItemProduct(int productIndex, int continuation, Action? end) =>
        RequestAPIWithToast(Product(productIndex).AddAPINode("CONTINUATION", continuation), end);

    /// <summary>
    /// EnergyManager calls this when its countdown ends, then stops counting until its
    /// Initialization runs again.
    /// </summary>
    public void ReqChargeEnergy(Action? end) => RequestAPI(Energy(kAPI_TYPE_ENERGY_CHARGE), end);

    /// <summary>Sends nothing, and does not call back, for an empty list.</summary>
    public void ReqChargeEnergyByDrink(List<long> uids, Action? end)
    {
        // AddMap leaves out an empty map, so the request would otherwise go out without its
        // UID_LIST.
        if (uids.Count == 0)
            return;

        // Uids 7 and 9 become {"7":1,"9":1}; a repeated uid collapses into one key.
        RequestAPI(Energy(kAPI_TYPE_ENERGY_BY_DRINK).AddMap("UID_LIST", uids.Select(uid => (uid, (JsonNode)1))), end);
    }

    /// <summary>
    /// A null list leaves its key out, whereas an empty one is sent as [].
    /// </summary>
    public void ReqPiggyBankItemInput(
        int acme, int feather, int wool, List<long>? sewing, List<long>? normal, List<long>? special, Action? end) =>
        RequestAPIWithToast(
            Piggy(kAPI_TYPE_PIGGY_ITEM_INPUT)
                .AddAPINode("ACME", acme)
                .AddAPINode("WOOL", wool)
                .AddAPINode("FEATHER", feather)
                .AddUids("DOLL_SEWING", sewing)
                .AddUids("DOLL_NORMAL", normal)
                .AddUids("DOLL_SPECIAL", special),
            end);

    public void ReqPiggyBankObtainReward(int itemCode, Action? end) =>
        RequestAPIWithToast(Piggy(kAPI_TYPE_PIGGY_REWARD_OBTAIN).AddAPINode("ITEM_CODE", itemCode), end);

    public void ReqVIPLevelUp(Action? end) =>
        RequestAPIWithToast(GetDefaultAPINode(kAPI_NAME_VIP, kAPI_TYPE_LEVEL_UP), end);

    /// <param name="abandoned">Runs when the report is refused, or its retry declined.</param>
    public void ReqShowAd(Action? end, Action? abandoned = null) =>
        RequestAPIWithToast(GetDefaultAPINode(kAPI_NAME_AD, kAPI_TYPE_AD_SHOW), end, abandoned);

    /// <summary>
    /// Params.Add throws on a duplicate key, so callers must not append INDEX or a default key
    /// again.
    /// </summary>
    private NetworkPacket Product(int productIndex) =>
        GetDefaultAPINode(kAPI_NAME_STORE, kAPI_TYPE_STORE_PURCHASE_ITEM_PRODUCT).AddAPINode("INDEX", productIndex);

    private NetworkPacket Energy(string type) => GetDefaultAPINode(kAPI_NAME_ENERGY, type);

    private NetworkPacket Piggy(string type) => GetDefaultAPINode(kAPI_NAME_PIGGY, type);
}
