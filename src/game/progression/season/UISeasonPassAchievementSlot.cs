/*
 * Shows one season achievement with its progress, experience and claim button, and claims it on a
 * tap. UpdateUI keeps the row and draws everything from it and the user data; Refresh repeats that
 * for the same row. A successful claim leads to OnReceived, which shows the rewards. The slot is
 * pooled, so UpdateUI must set afresh whatever depends on the row.
 */
namespace BloomDrop.Game;

/// <summary>One achievement of the season.</summary>
public sealed class UISeasonPassAchievementSlot : QMObject
{
    /// <summary>
    /// The two ends between which the info node slides as progress goes from none to full.
    /// </summary>
    public int kMIN_X_POS;
    public int kMAX_X_POS;

    private const int kBAR_FULL_WIDTH = 310;
    private const string kSPRITE_BUTTON_ON_NAME = "receive_button_on";
    private const string kSPRITE_BUTTON_OFF_NAME = "receive_button_off";
    private const int kTEXT_ALREADY_CLAIMED = 90700;

    private Label m_LabelOfAchievementName = null!;
    private Label m_LabelOfExp = null!;
    private Button m_ButtonOfReceive = null!;
    private Sprite m_SpriteOfProgressBar = null!;
    private Sprite m_SpriteOfComplete = null!;
    private Label m_LabelOfPercent = null!;
    private Node m_RootOfInfo = null!;
    private AchievementTableData m_AchievementTableData = new();

    private static UserData User => DataManager.Instance.UserData;

    public void UpdateUI(AchievementTableData data)
    {
        m_AchievementTableData = data;
        var (progress, count) = (User.GetAchievementProgressCount(data), data.COUNT);
        // An achievement that is not cumulative counts as all or nothing: 3 of 5 is shown as 0 /
        // 1, and 5 of 5 as 1 / 1.
        if (!data.CUMULATIVE)
            (progress, count) = (progress >= count ? 1 : 0, 1);

        // Capped at 1 so that the bar and the info node stop at their ends; the labels use the
        // uncapped numbers.
        var share = Math.Min((float)progress / count, 1);
        m_LabelOfAchievementName.Text = $"{data.SCRIPT.GetOriginString()} ({progress} / {count})";
        m_LabelOfExp.Text = $"+{data.EXP}";
        // Whole-number division drops the fraction, so 1 of 3 reads 33%.
        m_LabelOfPercent.Text = $"{progress * 100L / count}%";
        m_SpriteOfProgressBar.SetBar(share, kBAR_FULL_WIDTH);
        m_RootOfInfo.LocalPosition = new Vector2(float.Lerp(kMIN_X_POS, kMAX_X_POS, share), 0);
        UpdateStatus();
    }

    /// <summary>
    /// The page compares these rows with the day's to decide whether its list must be rebuilt.
    /// </summary>
    public AchievementTableData Data => m_AchievementTableData;

    public void Refresh() => UpdateUI(m_AchievementTableData);

    public void OnTouchReceive()
    {
        // The row is held in a local, because the pooled slot may show another achievement by the
        // time the answer arrives.
        var row = m_AchievementTableData;
        if (User.IsRewardedAchievement(row))
        {
            Sfx.Play(kSOUND_SFX.BeforeOpen);
            ToastManager.Instance.ShowVadivoruToast(kTEXT_ALREADY_CLAIMED);
            return;
        }

        Sfx.Play(kSOUND_SFX.ClickButton);
        if (row.IsRewardableAchievement())
            NetworkManager.Instance.ReqCompleteAchievement(row, () => OnReceived(row));
    }

    public override void DisposeObject() => Pools.Push(this);

    /// <summary>
    /// The experience popup comes first, and closing it leads to the row's other rewards. Being
    /// static, this does not depend on the slot still being in use.
    /// </summary>
    private static void OnReceived(AchievementTableData row)
    {
        var experience = new ItemData((int)kITEM.SeasonExp, row.EXP);
        Sfx.Play(kSOUND_SFX.GetRewards);
        PopupManager.Instance.ShowRewardPopup(
            [experience],
            UIItemRewardPopup.kAD_TYPE.None,
            () => PopupManager.Instance.ShowRewardPopup(row.REWARD, UIItemRewardPopup.kAD_TYPE.None, null));
    }

    private void UpdateStatus()
    {
        var (isRewardable, isRewarded) =
            (m_AchievementTableData.IsRewardableAchievement(), User.IsRewardedAchievement(m_AchievementTableData));
        m_ButtonOfReceive.NormalSprite = isRewardable ? kSPRITE_BUTTON_ON_NAME : kSPRITE_BUTTON_OFF_NAME;
        m_SpriteOfComplete.Enabled = isRewarded;

        // An achievement still under way has nothing to receive; one received says so when tapped.
        m_ButtonOfReceive.IsEnabled = isRewardable || isRewarded;
    }
}
