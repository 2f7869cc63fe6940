/*
 * Lists what a VIP level requires and brings, as UIVipInfoSlot rows dealt in turn to a left and a
 * right grid. UpdateUI goes through achievements, energy, energy purchases, the shop and the item
 * rewards; a step that does not apply adds no row, and the order of the steps is the order of the
 * rows. Initialization must come first, as it creates the pool and records the bare height of the
 * background. The rows stay in m_ListOfInfoSlot, whose count also sets grid and height, until
 * DisposeObject returns them.
 */
namespace BloomDrop.Game;

/// <summary>What a VIP level needs and what it brings.</summary>
public sealed class UIVipInfoPopup : QMLayer
{
    private const int kTEXT_LEVEL = 10350;
    private const int kTEXT_NEED = 10351;
    private const int kTEXT_ACHIEVEMENT = 10352;
    private const int kTEXT_MAX_ENERGY = 10353;
    private const int kTEXT_ENERGY_PURCHASES = 10354;
    private const int kTEXT_SHOP = 10355;
    private const int kTEXT_DOLL = 10356;
    private const int kTEXT_TITLE = 10357;
    private const int kTEXT_FRAME = 10358;
    private const int kTEXT_DECORATION = 10364;
    private const int kTEXT_QUANTITY = 10365;

    private readonly List<UIVipInfoSlot> m_ListOfInfoSlot = [];
    private int m_TableSlotHeightUnit = 60;
    private Sprite m_SpriteOfPopupBG = null!;
    private Label m_LabelOfLevel = null!;
    private Label m_LabelOfNeed = null!;
    private Grid m_LeftGrid = null!;
    private Grid m_RightGrid = null!;
    private int m_BaseBGHeight;

    /// <summary>Each but the last is also the name of its row's icon.</summary>
    public enum kREWARD_TYPE
    {
        Achievement,
        MaxAp,
        ApPurchaseCount,
        IsOnlyVipStore,
        Reward,
    }

    public override void Initialization()
    {
        base.Initialization();
        Pools.Create<UIVipInfoSlot>(Constants.kPREFAB_UI_VIP_INFO_SLOT);
        // Recorded before UpdateUI stretches the background, so that the new height is counted
        // from the bare popup.
        m_BaseBGHeight = (int)m_SpriteOfPopupBG.Height;
    }

    public void UpdateUI(VIPTableData data)
    {
        var tables = TableManager.Instance;
        var below = tables.GetVIPTableData(data.LEVEL - 1);
        m_LabelOfLevel.Text = Texts.Format(kTEXT_LEVEL, data.LEVEL);
        m_LabelOfNeed.Text = Texts.Format(kTEXT_NEED, data.NEED_EXP.WithCommas());

        // Tests only whether the level has a daily achievement of its own; several of them still
        // give one row with a quantity of 1.
        if (tables.GetAchievementDatas(AchievementTableData.kTYPE.Daily).Exists(row => row.VIP == data.LEVEL))
            CreateSlot().UpdateUI($"{kREWARD_TYPE.Achievement}", Texts.Get(kTEXT_ACHIEVEMENT), Quantity(1));

        // Where no level lies below, the values to compare with come from the general tables: the
        // common maximum energy, and the limit of the energy product, or 0 if that product has no
        // row.
        var oldEnergy = below?.MAX_AP ?? tables.GetValue(Constants.kVALUE_MAX_ENERGY);
        var oldPurchases = below?.MAX_PURCHASE_AP_COUNT
            ?? tables.GetStoreData(Constants.kSTORE_INDEX_CAT_CHIP_TO_ENERGY)?.LIMITED_VALUE ?? 0;
        AddRise(kREWARD_TYPE.MaxAp, kTEXT_MAX_ENERGY, oldEnergy, data.MAX_AP);
        AddRise(kREWARD_TYPE.ApPurchaseCount, kTEXT_ENERGY_PURCHASES, oldPurchases, data.MAX_PURCHASE_AP_COUNT);
        // The shop is listed for the first level only and has no number to show, hence the blank
        // quantity.
        if (data.LEVEL <= 1)
            CreateSlot().UpdateUI($"{kREWARD_TYPE.IsOnlyVipStore}", Texts.Get(kTEXT_SHOP), "");
        data.REWARD.ForEach(AddReward);

        // Two slots share a line, so the count is halved and rounded up: 5 slots give (5 + 1) / 2
        // = 3 lines, which add 180 at a unit of 60.
        m_SpriteOfPopupBG.Height = m_BaseBGHeight + m_TableSlotHeightUnit * ((m_ListOfInfoSlot.Count + 1) / 2);
        m_LeftGrid.Reposition();
        m_RightGrid.Reposition();
    }

    public override void OnEscapeEvent() => Layers.Close<UIVipInfoPopup>();

    public override void DisposeObject() => Pools.Dispose(m_ListOfInfoSlot);

    private static string Quantity(int qty) => Texts.Format(kTEXT_QUANTITY, qty);

    /// <summary>
    /// Adds a row with the old and the new value if they differ; a benefit that stays the same as
    /// one level below is left out.
    /// </summary>
    private void AddRise(kREWARD_TYPE type, int textCode, int from, int to)
    {
        if (from != to)
            CreateSlot().UpdateUI($"{type}", Texts.Get(textCode), $"{from}", $"{to}");
    }

    private void AddReward(ItemData reward)
    {
        // The arms are tried in order, so IsDecorate is asked only of types not named above it.
        // Type None takes its item code as the icon's name; titles, frames, special dolls and
        // decorations share one icon and text per kind; the rest get the general reward icon with
        // their own name.
        var (icon, name) = reward.TYPE switch
        {
            UserItemData.kTYPE.None => ($"{reward.ITEM_CODE}", reward.GetItemName()),
            UserItemData.kTYPE.Title => ("Title", Texts.Get(kTEXT_TITLE)),
            UserItemData.kTYPE.Frame => ("Frame", Texts.Get(kTEXT_FRAME)),
            UserItemData.kTYPE.SpecialDoll => ("SpecialDoll", Texts.Get(kTEXT_DOLL)),
            _ when reward.IsDecorate() => ("Object", Texts.Get(kTEXT_DECORATION)),
            _ => ($"{kREWARD_TYPE.Reward}", reward.GetItemName()),
        };
        CreateSlot().UpdateUI(icon, name, Quantity(reward.QTY));
    }

    private UIVipInfoSlot CreateSlot()
    {
        // The count is read before the new slot joins the list, so the first slot goes left, the
        // second right and the third left again.
        var grid = m_ListOfInfoSlot.Count % 2 == 0 ? m_LeftGrid : m_RightGrid;
        m_ListOfInfoSlot.Add(Pools.Show<UIVipInfoSlot>(grid.Node));
        return m_ListOfInfoSlot[^1];
    }
}
