/*
 * Fills the detail panel of the package window from the store row of the selected slot.
 * UpdateProductInfo is the way in: it swaps the product and empty roots, stops when nothing is
 * selected, and otherwise lets one method after another draw its part. UpdateRewardLabel has to
 * run before UpdateVipExp, which reads whether the daily reward label was left enabled. Redraw
 * calls UpdatePurchaseCount by itself, so the count can change without the figure being loaded
 * again.
 */
namespace BloomDrop.Game;

// The panel that shows the selected package in full.
public sealed partial class UIPackage
{
    private const int kTEXT_VIP_EXP = 11209;
    private const int kTEXT_QUANTITY = 11211;
    private const float kPRIVILEGE_X = -293;
    private const float kFIRST_LINE_LIFT = 24;

    private Texture m_TextureOfBG = null!;
    private Texture m_TextureOfName = null!;
    private Label m_LabelOfName = null!;
    private Node m_TransOfLive2D = null!;
    private Vector2 kDEFAULT_REWARD_GRID;
    private Vector2 kDAILY_REWARD_GRID;
    private Vector2 kID_CARD_REWARD_GRID;
    private Texture m_TextureOfRewardBG = null!;
    private Grid m_GridOfReward = null!;
    private List<Label> m_ListOfRewardLabel = [];
    private Label m_LabelOfPrivilege = null!;
    private Label m_LabelOfDailyReward = null!;
    private Label m_LabelOfEnergyDrink = null!;
    private Node m_RootOfPurchaseCount = null!;
    private Label m_LabelOfPurchaseCount = null!;
    private Node m_RootOfVIP = null!;
    private Label m_LabelOfVipEXP = null!;
    private float kVIP_POSITION_WITHOUT_DAILY_REWARD;
    private float kVIP_POSITION_FOR_ID_CARD;
    private Node m_RootOfDiscount = null!;
    private Label m_LabelOfDiscount = null!;
    /// <summary>
    /// The figure now standing under m_TransOfLive2D, or null. UpdateDecorate replaces it, and
    /// DisposeObject lets it go through DisposeLive2D.
    /// </summary>
    private Live2DCharacter? m_Live2DCharacter;

    private static bool IsIdCard(StoreTableData data) =>
        data.INDEX is Constants.kSTORE_INDEX_MONTHLY_NORMAL_ID_CARD or Constants.kSTORE_INDEX_MONTHLY_SPECIAL_ID_CARD;

    private void UpdateProductInfo()
    {
        m_RootOfProduct.SetActive(m_SelectedSlot is not null);
        m_RootOfEmpty.SetActive(m_SelectedSlot is null);
        if (m_SelectedSlot?.GetData() is not { } data)
            return;

        SpriteManager.Instance.UpdatePackageBG(m_TextureOfBG, data.INDEX);
        SpriteManager.Instance.UpdatePackageName(m_TextureOfName, data.INDEX);
        SpriteManager.Instance.UpdatePackageRewardBG(m_TextureOfRewardBG, data.INDEX);
        m_LabelOfName.Text = data.NAME.GetOriginString();
        UpdatePurchaseCount(data);
        UpdateRewardLabel(data);
        UpdateDecorate(data);
        UpdateVipExp(data);
        UpdateDiscount(data);
    }

    private void UpdatePurchaseCount(StoreTableData data)
    {
        var user = DataManager.Instance.UserData;
        var isPerEpisode = data.LIMITED_TYPE == StoreTableData.kLIMITED_TYPE.EpisodeLimited;
        // An episode-limited package takes its limit from the player's open episodes, so the limit
        // grows as they open; the others take it from the store row.
        var limit = isPerEpisode ? user.GetOpenEpisodeCount() : data.GetLimitedValue();
        m_RootOfPurchaseCount.SetActive(data.LIMITED_TYPE != StoreTableData.kLIMITED_TYPE.None);
        // Left over total: a limit of 3 with 1 bought reads "2/3". Without a limit the text is
        // still written, but its root is hidden.
        m_LabelOfPurchaseCount.Text = $"{limit - user.GetPurchaseCount(data.INDEX)}/{limit}";
    }

    private void UpdateRewardLabel(StoreTableData data)
    {
        var rows = TableManager.Instance.GetStoreRewardItemDatas(data.INDEX);
        foreach (var (i, label) in m_ListOfRewardLabel.Index())
        {
            // The labels are a fixed set, so those past the last reward are hidden rather than
            // removed.
            label.Node.SetActive(i < rows.Count);
            if (i < rows.Count)
                label.Text = $"{rows[i].REWARD.GetItemName()} {Texts.Format(kTEXT_QUANTITY, rows[i].REWARD.QTY)}";
        }

        // Must come before the caption is placed below, which reads the first line's Y and then
        // shifts that line.
        m_GridOfReward.Reposition();
        var dailyCount = rows.Count(row => row.TYPE == StoreRewardTableData.kTYPE.Daily);
        // True when exactly one reward is not daily: 3 rows with 2 daily give 3 - 2 = 1, while 3
        // daily rows give 0 and keep the default layout.
        var isDaily = dailyCount > 0 && rows.Count - dailyCount == 1;
        m_GridOfReward.Node.LocalPosition =
            !isDaily ? kDEFAULT_REWARD_GRID : IsIdCard(data) ? kID_CARD_REWARD_GRID : kDAILY_REWARD_GRID;
        m_LabelOfPrivilege.Enabled = isDaily;
        if (isDaily)
        {
            // The caption takes the first line's place, between what comes at once and what comes daily.
            var first = m_ListOfRewardLabel[0].Node;
            // Reads the first line's Y before the lift is added; in the other order the caption
            // would move up by 24 as well.
            m_LabelOfPrivilege.Node.LocalPosition = new Vector2(kPRIVILEGE_X, m_GridOfReward.Node.Y + first.Y);
            first.Y += kFIRST_LINE_LIFT;
        }

        m_LabelOfEnergyDrink.Enabled = rows.Exists(row => row.REWARD.ITEM_CODE == (int)kITEM.EnergyDrink);
        m_LabelOfDailyReward.Enabled = data.MAX_REWARD_COUNT != 0;
    }

    private void UpdateDecorate(StoreTableData data)
    {
        // The former figure goes first, since the field holds just one and a second load would
        // leave the old one standing with no reference to it.
        DisposeLive2D();
        m_Live2DCharacter = Live2DManager.Instance.LoadStanding(data.LIVE2D.CHARACTER, m_TransOfLive2D);
        // A load that gives null is allowed: the figure's own steps are skipped, and the transform
        // and title are still placed.
        m_Live2DCharacter?.UpdateSortOrder(data.LIVE2D.SORT_ORDER);
        m_Live2DCharacter?.UpdateFace(0);
        m_TransOfLive2D.LocalPosition = data.LIVE2D.POSITION.GetVector2();
        m_TransOfLive2D.LocalScale = new Vector2(data.LIVE2D.SCALE);
        m_TextureOfName.Node.LocalPosition = data.TITLE_POSITION.GetVector2();
    }

    private void UpdateVipExp(StoreTableData data)
    {
        m_RootOfVIP.SetActive(data.VIP_EXP != 0);
        m_LabelOfVipEXP.Text = Texts.Format(kTEXT_VIP_EXP, data.VIP_EXP);
        // With no daily reward label the VIP block takes the place kept for that case; with one,
        // ID cards have a place of their own and the rest use 0.
        m_RootOfVIP.Y = !m_LabelOfDailyReward.Enabled ? kVIP_POSITION_WITHOUT_DAILY_REWARD
            : IsIdCard(data) ? kVIP_POSITION_FOR_ID_CARD
            : 0;
    }

    private void UpdateDiscount(StoreTableData data)
    {
        m_RootOfDiscount.SetActive(data.DISCOUNT != 0);
        m_LabelOfDiscount.Text = $"{data.DISCOUNT}%";
    }

    private void DisposeLive2D()
    {
        // Clearing the field after the destroy lets this be called again, or with no figure
        // loaded, without effect.
        m_Live2DCharacter?.Node.DestroyNow();
        m_Live2DCharacter = null;
    }
}
