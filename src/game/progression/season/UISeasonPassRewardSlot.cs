namespace BloomDrop.Game;

/// <summary>The reward of one level on one track of the pass. Without a row it is a spacer.</summary>
public sealed class UISeasonPassRewardSlot : ItemLongTouch
{
    private Label m_LabelOfLevel = null!;
    private Label m_LabelOfQty = null!;
    private Sprite m_SpriteOfReward = null!;
    private Sprite m_SpriteOfBG = null!;
    private Sprite m_SpriteOfFrame = null!;
    private Sprite m_SpriteOfLock = null!;
    private Sprite m_SpriteOfComplete = null!;
    private Node m_RootOfRewardReadyEffect = null!;
    private Node m_RootOfRewardObtainEffect = null!;
    private SeasonPassTableData? m_Data;
    private bool m_IsObtainableReward;
    private bool m_IsObtainReward;

    public enum kREWARD_GRADE
    {
        Normal,
        Special,
        Royal,
    }

    public kREWARD_GRADE Grade { get; private set; }

    private static UserData User => DataManager.Instance.UserData;

    private bool IsTrackOwned => Grade switch
    {
        kREWARD_GRADE.Special => User.HasSeasonPass(UISeasonPass.SpecialPassIndex),
        kREWARD_GRADE.Royal => User.HasSeasonPass(UISeasonPass.RoyalPassIndex),
        _ => true,
    };

    public bool IsObtainableReward() => m_IsObtainableReward;

    public bool IsObtainReward() => m_IsObtainReward;

    public void UpdateUI(SeasonPassTableData data, kREWARD_GRADE grade)
    {
        var pass = User.SEASON_PASS;
        var (reward, taken) = grade switch
        {
            kREWARD_GRADE.Special => (data.SPECIAL_REWARD, pass.SPECIAL_REWARD),
            kREWARD_GRADE.Royal => (data.ROYAL_REWARD, pass.ROYAL_REWARD),
            _ => (data.NORMAL_REWARD, pass.NORMAL_REWARD),
        };
        m_Data = data;
        Grade = grade;
        m_IsObtainableReward = pass.LEVEL >= data.LEVEL;
        m_IsObtainReward = taken.Contains(data.LEVEL);

        m_LabelOfLevel.Text = $"LV.{data.LEVEL}";
        m_LabelOfLevel.Enabled = grade == kREWARD_GRADE.Normal;
        m_SpriteOfLock.Enabled = !m_IsObtainableReward;
        m_SpriteOfComplete.Enabled = m_IsObtainReward;
        m_RootOfRewardReadyEffect.SetActive(m_IsObtainableReward && !m_IsObtainReward && reward.ITEM_CODE != 0);
        m_RootOfRewardObtainEffect.SetActive(false);
        UpdateItem(reward);
    }

    /// <summary>Redraws the slot, and celebrates a reward that has been taken since.</summary>
    public void UpdateUI()
    {
        if (m_Data == null)
            return;

        var wasObtained = m_IsObtainReward;
        UpdateUI(m_Data, Grade);
        m_RootOfRewardObtainEffect.SetActive(!wasObtained && m_IsObtainReward);
    }

    public void OnTouchSlot()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Notify<UISeasonPass>(UISeasonPass.kNOTIFY.HideRewardInfoPopup);
        if (m_IsObtainReward || !m_IsObtainableReward || !IsTrackOwned)
            ShowItemInfo();
        else
            NetworkManager.Instance.ReqSeasonPassReward(OnObtained);
    }

    public override void DisposeObject()
    {
        m_Data = null;
        base.DisposeObject();
        Pools.Push(this);
    }

    private static void OnObtained() => Layers.Notify<UISeasonPass>(UISeasonPass.kNOTIFY.Refresh);

    private void UpdateItem(ItemData reward)
    {
        var gradeName = Grade.ToString().ToLowerInvariant();
        m_SpriteOfBG.SpriteName = reward.TYPE == UserItemData.kTYPE.None ? "normal_slot_bg" : $"{gradeName}_slot_bg";
        m_SpriteOfFrame.SpriteName = Grade == kREWARD_GRADE.Normal ? "" : $"{gradeName}_slot_frame";
        m_SpriteOfReward.SpriteName = reward.ITEM_CODE == 0 ? "" : $"{reward.ITEM_CODE}";
        m_LabelOfQty.Text = reward.QTY > 1 ? reward.QTY.WithCommas() : "";

        SetItemData(reward.ITEM_CODE == 0 ? null : reward);
        SetTouchType(kTYPE.Touch);
        SetShowItemQty(true);
    }
}
