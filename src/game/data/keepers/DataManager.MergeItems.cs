/*
 * Merges the answer's sections on items, energy drinks, acquired item codes, ball skins and
 * costumes into the lists of the player's state. Each method walks one section's entries and looks
 * for a record with the entry's key before adding one, so the same answer told twice leaves a
 * single record. Gains of items and energy drinks are collected during the walk and shown as
 * toasts only once the section is merged. AddObtained decides which item gains share a toast.
 */
using System.Text.Json.Nodes;

namespace BloomDrop.Game;

// The sections about what the player owns and wears.
public sealed partial class DataManager
{
    public void ParseToItem(JsonNode? node, List<UserItemData> list, bool isInit, bool isShowToast)
    {
        if (node == null)
            return;

        var obtained = new List<ItemData>();
        foreach (var (uid, value) in node.Entries<long>())
        {
            if (value == null)
            {
                list.RemoveAll(known => known.UID == uid);
                continue;
            }

            var item = list.FindOrAdd(known => known.UID == uid, () => new() { UID = uid });
            // Read before the overwrite, which changes the record in place. Going from 3 to 5 then
            // toasts a gain of 2, while an equal or lower quantity toasts nothing.
            var previousQty = item.QTY;
            Records.Overwrite(value, item);
            if (isShowToast && item.QTY > previousQty)
                AddObtained(obtained, new ItemData(item.ITEM_CODE, item.QTY - previousQty, item.TYPE));
        }

        foreach (var item in obtained)
            ToastManager.Instance.ShowObtainToast(item.ITEM_CODE, item.TYPE, item.QTY);
    }

    public void ParseToEnergyDrink(JsonNode? node, bool isShowToast)
    {
        var added = 0;
        foreach (var (uid, value) in node.Entries<long>())
        {
            // AddOnce returns false for a uid already held, so a repeated answer does not count
            // the same drink again.
            if (value == null)
                UserData.ENERGY_DRINK.Remove(uid);
            else if (UserData.ENERGY_DRINK.AddOnce(uid))
                added++;
        }

        if (isShowToast && added > 0)
            ToastManager.Instance.ShowObtainToast((int)kITEM.EnergyDrink, UserItemData.kTYPE.None, added);
    }

    public void ParseToAcquisition(JsonNode? node, bool isInit)
    {
        foreach (var (itemCode, value) in node.Entries<int>())
        {
            // A known code keeps its first time and does not light the red dot again.
            if (UserData.IsAcquisitionItem(itemCode))
                continue;

            UserData.ACQUISITION.Add(new() { ITEM_CODE = itemCode, DT = Section.Read<long>(value.Compact()) });
            if (!isInit && TableManager.Instance.IsCollectionDoll(itemCode))
                RedDotManager.Instance.Active(RedDotManager.kTYPE.NewCollectionDoll, 1);
        }
    }

    public void ParseToBallSkin(JsonNode? node)
    {
        foreach (var (ball, value) in node.Entries<int>())
        {
            var skin = UserData.BALL_SKIN.FindOrAdd(
                known => known.BALL_INDEX == ball,
                () => new() { BALL_INDEX = ball });
            skin.SKIN_INDEX = Section.Read<int>(value.Compact());
        }
    }

    /// <summary>Outfits are keyed by "ball_skin".</summary>
    public void ParseToCostume(JsonNode? node)
    {
        foreach (var (key, value) in node.Members())
        {
            // "3_1" gives ball 3 and skin 1, and further parts are ignored. A key without an
            // underscore is skipped, but a part that is no number makes Section.Read throw.
            if (key.Split('_') is not [var ballText, var skinText, ..])
                continue;

            var ball = Section.Read<int>(ballText);
            var skin = Section.Read<int>(skinText);
            UserData.COSTUME.Merge(
                value,
                known => known.BALL_INDEX == ball && known.SKIN_INDEX == skin,
                () => new() { BALL_INDEX = ball, SKIN_INDEX = skin });
        }
    }

    /// <summary>Free cat chips join the toast of the cat chips that came before them.</summary>
    private static void AddObtained(List<ItemData> obtained, ItemData gain)
    {
        // Order matters: 10 cat chips followed by 5 free ones toast as 15, but free ones met first
        // get a toast of their own.
        var catChips = obtained.Find(item => item.ITEM_CODE == (int)kITEM.CatChip);
        if (gain.ITEM_CODE == (int)kITEM.FreeCatChip && catChips != null)
            catChips.QTY += gain.QTY;
        else
            obtained.Add(gain);
    }
}
