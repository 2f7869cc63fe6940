namespace BloomDrop.Game;

// Owned items, the two inventories and what the balls wear.
public partial class UserData
{
    public UserItemData? GetItemData(long uid) => ITEM.Find(item => item.UID == uid);

    public UserItemData? GetItemData(kITEM item) => ITEM.Find(owned => owned.ITEM_CODE == (int)item);

    public int GetItemCode(long uid) => GetItemData(uid)?.ITEM_CODE ?? 0;

    public bool IsSewingDoll(long uid) => GetItemData(uid)?.TYPE == UserItemData.kTYPE.SewingDoll;

    public List<UserItemData> GetDollDatas() => ITEM.FindAll(item => item.IsDoll());

    /// <summary>A doll that stands in the lobby is left out: the backend will not compose it.</summary>
    public List<UserItemData> GetComposableDollData() =>
        ITEM.FindAll(item =>
            item is { QTY: > 0, TYPE: UserItemData.kTYPE.SewingDoll or UserItemData.kTYPE.Doll }
            && Tables.IsComposeMaterial(item.ITEM_CODE)
            && !IsInstalledItem(item.UID));

    public List<UserItemData> GetDollItems(UserItemData.kTYPE type) => ITEM.FindAll(item => item.TYPE == type);

    /// <summary>The owned decorations of one kind, or of all four for None.</summary>
    public List<UserItemData> GetDecorateItems(UserItemData.kTYPE type) =>
        ITEM.FindAll(item => type == UserItemData.kTYPE.None ? item.IsDecorate() : item.TYPE == type);

    public bool IsEnoughDollInventory(int count) => DOLL_QTY + count <= DOLL_INVENTORY_SIZE;

    public bool IsEnoughDecoInventory(int count) => DECO_QTY + count <= DECO_INVENTORY_SIZE;

    /// <summary>Whether the player has ever owned the item.</summary>
    public bool IsAcquisitionItem(int itemCode) => ACQUISITION.Exists(record => record.ITEM_CODE == itemCode);

    public int GetMaxEnergy() =>
        Tables.GetVIPTableData(VIP.LEVEL)?.MAX_AP ?? Tables.GetValue(Constants.kVALUE_MAX_ENERGY);

    public int GetBallSkinIndex(int ballIndex) => BALL_SKIN.Find(skin => skin.BALL_INDEX == ballIndex)?.SKIN_INDEX ?? 0;

    /// <summary>Whether the ball wears the owned item in its current skin.</summary>
    public bool IsEquipItem(int ballIndex, int itemCode)
    {
        var skinIndex = GetBallSkinIndex(ballIndex);
        return GetItemData((kITEM)itemCode) is { } item && COSTUME.Exists(outfit =>
            outfit.BALL_INDEX == ballIndex && outfit.SKIN_INDEX == skinIndex && outfit.IsEquip(item.TYPE, itemCode));
    }

    /// <summary>How many of an owned item no ball wears, in any skin.</summary>
    public int GetUsableCostumeItemCount(int itemCode) =>
        GetItemData((kITEM)itemCode) is { } item
            ? item.QTY - COSTUME.Count(outfit => outfit.IsEquip(item.TYPE, itemCode))
            : 0;
}
