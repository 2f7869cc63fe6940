/*
 * Merges the answer's sections on purchases, VIP and the piggy bank into the player's state.
 * Purchases are only ever added here, while VIP and piggy bank records are overwritten in place.
 * The VIP and piggy bank methods also act on the result, with a toast or a call to UserData once
 * the merge is done.
 */
using System.Text.Json.Nodes;

namespace BloomDrop.Game;

// The sections about purchases, VIP and the piggy bank.
public sealed partial class DataManager
{
    private const int kTEXT_VIP_LEVEL_REACHABLE = 10368;

    /// <summary>Each product comes with its new purchases, as a transaction id for each time.</summary>
    public void ParseToPurchase(JsonNode? node)
    {
        foreach (var (index, purchases) in node.Entries<int>())
        {
            if (TableManager.Instance.GetStoreData(index) is not { } product)
                continue;

            foreach (var (key, value) in purchases.Members())
            {
                var dt = Section.Read<long>(key);
                var id = value.Text();
                var isIdUnique = product.PID.Length > 0;
                // A purchase is known by its time or, if the product has a PID, by its transaction
                // id too. Without a PID, two purchases with equal ids but different times stay
                // separate.
                UserData.PURCHASE.FindOrAdd(
                    known => known.INDEX == index && (known.DT == dt || (isIdUnique && known.TRANSACTION_ID == id)),
                    () => new() { INDEX = index, TRANSACTION_ID = id, DT = dt });
            }
        }
    }

    public void ParseToProvidePurchase(JsonNode? node)
    {
        foreach (var (index, value) in node.Entries<int>())
            UserData.PROVIDE_PURCHASE.Merge(value, known => known.INDEX == index, () => new() { INDEX = index });
    }

    public void ParseToVip(JsonNode? node, bool isInit)
    {
        if (node == null)
            return;

        var vip = UserData.VIP;
        var previousLevel = vip.LEVEL;
        Records.Overwrite(node, vip);
        // The flag stays set across answers. A level change seen during isInit, or before the next
        // level is reachable, is thus announced by a later call, which then clears it.
        vip.IS_LEVEL_UP_NOTI |= vip.LEVEL != previousLevel;

        if (isInit || !vip.IS_LEVEL_UP_NOTI || !UserData.IsVipLevelUpAble())
            return;

        vip.IS_LEVEL_UP_NOTI = false;
        ToastManager.Instance.ShowVadivoruToast(Texts.Format(kTEXT_VIP_LEVEL_REACHABLE, vip.LEVEL + 1));
    }

    public void ParseToPiggyBank(JsonNode? node)
    {
        // The loop reads each key with Section.Read, which would throw on DT.
        node.Cut("DT");
        foreach (var (key, value) in node.Members())
        {
            var index = Section.Read<int>(key);

            // A window's number comes round again, and the backend then drops what was saved under it.
            if (value == null)
                UserData.PIGGY_BANK.RemoveAll(known => known.INDEX == index);
            else
                UserData.PIGGY_BANK.Merge(value, known => known.INDEX == index, () => new() { INDEX = index });
        }

        UserData.OnPiggyBankTold();
    }
}
