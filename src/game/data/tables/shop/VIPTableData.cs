namespace BloomDrop.Game;

/// <summary>A VIP level and its privileges.</summary>
public class VIPTableData
{
    public int LEVEL;
    public int NEED_EXP;
    public int MAX_AP;
    public int MAX_PURCHASE_AP_COUNT;
    public bool IS_ONLY_SHOP_AVALIABLE;
    public List<ItemData> REWARD = [];
}
