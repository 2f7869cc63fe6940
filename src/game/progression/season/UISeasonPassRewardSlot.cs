/*
 * Draws one reward cell of the season pass and handles a touch on it. UpdateUI with a row picks
 * the reward and the list of taken levels for the grade, and stores two flags that the sprites,
 * the effects and OnTouchSlot go by. UpdateUI without arguments repeats this from the stored row,
 * to pick up changes in the user's data. A touch either sends a request for the reward or shows
 * the item's details.
 */
using System.Globalization;

namespace BloomDrop.Game;

/// <summary>The reward of one level on one track of the pass. Without a row it is a spacer.</summary>
public sealed class UISeasonPassRewardSlot : ItemLongTouch
{
    private const string kFORMAT_SLOT_BG_STRING = "{0}_slot_bg";
    private const string kFORMAT_FRAME_STRING = "{0}_slot_frame";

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
    private kREWARD_GRADE m_Grade;
    /// <summary>
    /// True once the pass has reached the row's level. It says nothing of whether the track is
    /// owned, which IsTrackOwned answers separately.
    /// </summary>
    private bool m_IsObtainableReward;
    private bool m_IsObtainReward;

    public enum kREWARD_GRADE
    {
        Normal,
        Special,
        Royal,
    }

    public kREWARD_GRADE Grade => m_Grade;

    private static UserData User => DataManager.Instance.UserData;

    /// <summary>
    /// The normal track needs no purchase, so it falls to the default and counts as owned.
    /// </summary>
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
        m_Grade = grade;
        m_IsObtainableReward = pass.LEVEL >= data.LEVEL;
        m_IsObtainReward = taken.Contains(data.LEVEL);

        m_LabelOfLevel.Text = $"LV.{data.LEVEL}";
        m_LabelOfLevel.Enabled = grade == kREWARD_GRADE.Normal;
        m_SpriteOfLock.Enabled = !m_IsObtainableReward;
        m_SpriteOfComplete.Enabled = m_IsObtainReward;
        // A row may hold no item on this track, marked by item code 0; such a slot never shows the
        // ready effect, even at a reached level.
        m_RootOfRewardReadyEffect.SetActive(m_IsObtainableReward && !m_IsObtainReward && reward.ITEM_CODE != 0);
        UpdateItem(reward);
    }

    /// <summary>Redraws the slot, and celebrates a reward that has been taken since.</summary>
    public void UpdateUI()
    {
        if (m_Data == null)
            return;

        // Must be read before the redraw, which overwrites the flag. Only a change from not taken
        // to taken starts the burst, so a slot first drawn as taken stays quiet.
        var wasObtained = m_IsObtainReward;
        UpdateUI(m_Data, Grade);

        // One answer refreshes the pass more than once, which must not cut the burst short.
        if (!wasObtained && m_IsObtainReward)
            m_RootOfRewardObtainEffect.SetActive(true);
    }

    public void OnTouchSlot()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // All three conditions must hold for a claim: not yet taken, level reached and track
        // owned. Otherwise the touch shows the item's details. The request names neither level nor
        // grade.
        if (m_IsObtainReward || !m_IsObtainableReward || !IsTrackOwned)
            ShowInfoPopup();
        else
            NetworkManager.Instance.ReqSeasonPassReward(OnObtained);
    }

    public void HideInfoPopup() => HideItemInfo();

    public override void DisposeObject()
    {
        // Without its row, a slot waiting in the pool ignores the redraw that takes no arguments.
        m_Data = null;
        base.DisposeObject();
        Pools.Push(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_RootOfRewardObtainEffect.SetActive(false);
    }

    private static void OnObtained()
    {
        Layers.Notify<UISeasonPass>(UISeasonPass.kNOTIFY.HideRewardInfoPopup);
    }

    private static string GetSpriteName(string format, kREWARD_GRADE grade) =>
        string.Format(CultureInfo.InvariantCulture, format, grade.ToString().ToLowerInvariant());

    private void ShowInfoPopup()
    {
        Layers.Notify<UISeasonPass>(UISeasonPass.kNOTIFY.HideRewardInfoPopup);
        ShowItemInfo();
    }

    private void UpdateItem(ItemData reward)
    {
        // An empty reward gets the normal background on whichever track it lies, but the frame
        // below still follows the track. For Special the names are "special_slot_bg" and
        // "special_slot_frame".
        var look = reward.TYPE == UserItemData.kTYPE.None ? kREWARD_GRADE.Normal : Grade;
        m_SpriteOfBG.SpriteName = GetSpriteName(kFORMAT_SLOT_BG_STRING, look);
        m_SpriteOfFrame.SpriteName = Grade == kREWARD_GRADE.Normal ? "" : GetSpriteName(kFORMAT_FRAME_STRING, Grade);
        m_SpriteOfReward.SpriteName = reward.ITEM_CODE == 0 ? "" : $"{reward.ITEM_CODE}";
        m_LabelOfQty.Text = reward.QTY > 1 ? reward.QTY.WithCommas() : "";

        SetItemData(reward.ITEM_CODE == 0 ? null : reward);
        SetTouchType(kTYPE.Touch);
        SetShowItemQty(true);
    }
}
