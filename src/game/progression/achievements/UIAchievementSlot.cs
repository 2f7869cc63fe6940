/*
 * Draws one achievement row in two passes and claims its reward. UpdateUI stores the row and draws
 * its icon, text and rewards; Show then reads the player's current progress to set the gauge, the
 * count and the buttons, so UpdateUI has to come first. UIBasedAchievementList takes slots from
 * the pool, fills them and calls Show again whenever it sorts, while DisposeObject hands back the
 * reward slots and then the slot itself.
 */
namespace BloomDrop.Game;

/// <summary>One achievement: who asks for it, how far it is, what it pays and what to do next.</summary>
public sealed partial class UIAchievementSlot : QMObject
{
    public int kMAX_GAUGE_WIDTH;
    public int kMIN_GAUGE_WIDTH;
    public Color kCOLOR_OF_PROCEED;
    public Color kCOLOR_OF_CHALLENGE_EXPLAIN;
    public Color kCOLOR_OF_CHALLENGE_COMPLETE;

    private const float kCOMPLETE_ALPHA = 0.5f;
    private const int kTEXT_NOTHING_TO_CLAIM = 10222;

    private readonly List<UIAchievementItemSlot> m_ListOfRewardItemSlot = [];
    private Sprite m_SpriteOfFrame = null!;
    private Sprite m_SpriteOfIcon = null!;
    private Label m_LabelOfCount = null!;
    private Label m_LabelOfExplain = null!;
    private Sprite m_SpriteOfProceedBar = null!;
    private Grid m_GridOfRewardItem = null!;
    private Node m_RootOfFollowButton = null!;
    private Node m_RootOfEarnButton = null!;
    private Node m_RootOfInvalidButton = null!;
    private Node m_RootOfComplete = null!;
    private Node m_WidgetOfComplete = null!;
    private AchievementTableData m_Data = new();

    private bool IsChallenge => m_Data.TYPE == AchievementTableData.kTYPE.Challenge;

    private bool IsRewarded => DataManager.Instance.UserData.IsRewardedAchievement(m_Data);

    public AchievementTableData GetData() => m_Data;

    /// <summary>Draws what never changes; <see cref="Show"/> draws the progress.</summary>
    public void UpdateUI(AchievementTableData data)
    {
        m_Data = data;
        SpriteManager.Instance.UpdateAchievementFaceIcon(m_SpriteOfFrame, m_SpriteOfIcon, data);
        m_LabelOfExplain.Text = data.SCRIPT.GetString();
        UpdateLabelColor(m_LabelOfExplain, IsChallenge ? kCOLOR_OF_CHALLENGE_EXPLAIN : Color.White);
        m_LabelOfExplain.Effect = IsChallenge ? TextEffect.None : TextEffect.Outline;
        m_LabelOfCount.Effect = m_LabelOfExplain.Effect;
        AddReward();
    }

    public override void Show()
    {
        UpdateProceed();
        UpdateStatus();
        base.Show();
    }

    public override void DisposeObject()
    {
        Pools.Dispose(m_ListOfRewardItemSlot);
        Pools.Push(this);
    }

    public void OnTouchEarn()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // The answer's callback uses this local, not m_Data, because the slot can be disposed and
        // filled with another row before the answer comes; the popup must show the reward that was
        // claimed.
        var row = m_Data;
        if (!row.IsRewardableAchievement())
        {
            // An answer has changed the achievement since the list was drawn: say so, and draw it as it now is.
            ToastManager.Instance.ShowVadivoruToast(kTEXT_NOTHING_TO_CLAIM);
            GameManager.Instance.RedrawOpenLayers();
            return;
        }

        NetworkManager.Instance.ReqCompleteAchievement(
            row,
            () => PopupManager.Instance.ShowRewardPopup(row.REWARD, UIItemRewardPopup.kAD_TYPE.None, null));
    }

    private static void UpdateLabelColor(Label label, Color color) => label.Color = color;

    private void UpdateProceed()
    {
        // Progress is capped at the goal, so a count of 37 towards 30 reads 30/30 and cannot
        // overfill the bar.
        var progress = Math.Min(DataManager.Instance.UserData.GetAchievementProgressCount(m_Data), m_Data.COUNT);
        // A claimed row gets a full bar whatever count is stored. Otherwise the cast keeps the
        // fraction: 3 of 10 gives 0.3, where integer division would give 0.
        var share = IsRewarded ? 1 : (float)progress / m_Data.COUNT;
        m_SpriteOfProceedBar.SetBar(share, kMAX_GAUGE_WIDTH, kMIN_GAUGE_WIDTH);
        m_LabelOfCount.Text = $"{progress}/{m_Data.COUNT}";
        UpdateLabelColor(m_LabelOfCount, IsRewarded && IsChallenge ? kCOLOR_OF_CHALLENGE_COMPLETE : kCOLOR_OF_PROCEED);
    }

    private void UpdateStatus()
    {
        var isRewardable = m_Data.IsRewardableAchievement();
        // Claimed, claimable and unfinished decide what is shown. An unfinished row gets exactly
        // one of the follow and invalid buttons: the invalid one for the tutorial episode, and for
        // any row while the challenge screen is open.
        var isUnfinished = !IsRewarded && !isRewardable;
        var leadsNowhere = Layers.IsOpen<UIChallenge>() || m_Data is
        {
            TYPE: AchievementTableData.kTYPE.Episode,
            CONDITION.TYPE: AchievementConditionData.kTYPE.Tutorial,
        };

        m_RootOfComplete.SetActive(IsRewarded);
        m_WidgetOfComplete.Alpha = IsRewarded ? kCOMPLETE_ALPHA : 1;
        m_RootOfEarnButton.SetActive(isRewardable);
        m_RootOfFollowButton.SetActive(isUnfinished && !leadsNowhere);
        m_RootOfInvalidButton.SetActive(isUnfinished && leadsNowhere);
    }

    /// <summary>
    /// Adds to the list without emptying it, so DisposeObject has to run before the slot is filled
    /// again. Empty rewards get no slot.
    /// </summary>
    private void AddReward() => m_ListOfRewardItemSlot.AddRange(
        UIAchievementItemSlot.Fill(m_GridOfRewardItem, m_Data.REWARD.Where(item => !item.IsEmpty())));
}
