/*
 * Pairs a craftable item with its price in PAY and its ingredients in MATERIAL, and answers
 * questions about both from the tables and the player's holdings.
 */
namespace BloomDrop.Game;

/// <summary>The recipe that makes the item ITEM_CODE.</summary>
public class CraftTableData
{
    public enum kCATEGORY
    {
        Normal = 1,
        Rare = 2,
        Compose = 3,
    }

    public int ITEM_CODE;
    public UserItemData.kTYPE TYPE;
    public kCATEGORY CATEGORY;
    public List<ItemData> PAY = [];
    public List<ItemData> MATERIAL = [];

    public bool HasMaterial(int itemCode) => MATERIAL.Exists(item => item.ITEM_CODE == itemCode);

    /// <summary>The first finished doll among the materials, else the first material.</summary>
    public int GetMainStuffDollItemCode() =>
        (MATERIAL.Find(item => item.TYPE == UserItemData.kTYPE.Doll) ?? MATERIAL.FirstOrDefault())?.ITEM_CODE ?? 0;

    /// <summary>
    /// Takes the QTY of the first sewing doll only, its type looked up by item code; 0 when there
    /// is none.
    /// </summary>
    public int GetSewingMaterialCount() => MATERIAL
        .Find(item => TableManager.Instance.GetDollType(item.ITEM_CODE) == UserItemData.kTYPE.SewingDoll)?.QTY ?? 0;

    /// <summary>
    /// An empty PAY counts as payable.
    /// </summary>
    public bool IsPayable() => PAY.TrueForAll(price => DataManager.Instance.HasItemQty(price, isToast: false));
}
