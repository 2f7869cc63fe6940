/*
 * Shows the next level with its rewards and claims it from the server. Either button ends in
 * RequestServerAPI, which keeps the packet in m_Claim; the answer arrives in OnLevelUp, which
 * closes the screen or redraws it for the following level. The redraw reads Profile afresh, so the
 * profile must already hold the new level when that callback runs.
 */
namespace BloomDrop.Game;

/// <summary>Turns experience into levels, one claim at a time. Only the last claim closes it.</summary>
public sealed class UILevelUp : QMLayer
{
    private const int kTEXT_NO_VIDEO = 90801;

    private readonly List<UILevelUpRewardSlot> m_ListOfSlot = [];
    private Label m_LabelOfBeforeLevel = null!;
    private Label m_LabelOfAfterLevel = null!;
    private Grid m_GridOfReward = null!;
    private Grid m_GridOfButton = null!;
    private Node m_RootOfAdButton = null!;

    /// <summary>The last claim, which is sent again while its answer has not come.</summary>
    private NetworkPacket? m_Claim;

    private static UserProfileData Profile => DataManager.Instance.UserData.PROFILE;

    public override void Initialization()
    {
        base.Initialization();
        // The pool has to exist before UpdateReward takes slots from it.
        Pools.Create<UILevelUpRewardSlot>(Constants.kPREFAB_UI_LEVEL_UP_REWARD_SLOT);
        Sfx.Play(kSOUND_SFX.NextLevel);
        UpdateLevel();
        UpdateReward();
    }

    public override void DisposeObject()
    {
        RedDotManager.Instance.CheckNewCostumeItem();
        RedDotManager.Instance.CheckOpenNewStage();
        Pools.Dispose(m_ListOfSlot);
        GameManager.Instance.GetTopLayer(false)?.Show();
    }

    public void OnTouchConfirm()
    {
        Sfx.Play(kSOUND_SFX.ConfirmButton);
        RequestServerAPI(isShowAd: false);
    }

    public void OnTouchAd()
    {
        Sfx.Play(kSOUND_SFX.ConfirmButton);
        Music.Pause();
        // A rewarded video claims with the ad flag and a closed one claims nothing, leaving the
        // screen as it was. Other outcomes show a message whose callback claims without the ad.
        AdManager.Instance.ShowRewardedVideo(state =>
        {
            Music.Resume();
            if (state == AdManager.kSTATE.Rewarded)
                RequestServerAPI(isShowAd: true);
            else if (state != AdManager.kSTATE.Closed)
                PopupManager.Instance.ShowCatConfirm(kTEXT_NO_VIDEO, () => RequestServerAPI(isShowAd: false));
        });
    }

    /// <summary>
    /// The old m_Claim is read as an argument before the returned packet replaces it, so the
    /// request can tell a repeat from a new claim.
    /// </summary>
    private void RequestServerAPI(bool isShowAd) =>
        m_Claim = NetworkManager.Instance.ReqLevelUp(isShowAd, OnLevelUp, m_Claim, OnClaimAbandoned);

    // A claim whose answer was lost goes out again as it was made, so a video could double nothing.
    private static void OnClaimAbandoned() => Layers.Get<UILevelUp>()?.UpdateAdButton();

    /// <summary>
    /// At level 4 this looks at the rewards of level 5: the ad is offered only if they include AP
    /// and no claim is unanswered. The grid is laid out again because hiding a button changes its
    /// row.
    /// </summary>
    private void UpdateAdButton()
    {
        var rewards = TableManager.Instance.GetLevelUpRewardData(Profile.LEVEL + 1) ?? [];
        var isUnanswered = m_Claim is { IsAnswered: false };
        m_RootOfAdButton.SetActive(!isUnanswered && rewards.Exists(reward => reward.ITEM_CODE == (int)kITEM.AP));
        m_GridOfButton.Reposition();
    }

    private void OnLevelUp()
    {
        // With experience for two levels, the first answer lands below and the player claims
        // again; the second closes the screen.
        if (!TableManager.Instance.IsLevelUpPossible(Profile.LEVEL, Profile.EXP))
        {
            Layers.Close<UILevelUp>();
            return;
        }

        UpdateLevel();
        UpdateReward();
    }

    private void UpdateLevel()
    {
        m_LabelOfBeforeLevel.Text = $"{Profile.LEVEL}";
        m_LabelOfAfterLevel.Text = $"{Profile.LEVEL + 1}";
    }

    private void UpdateReward()
    {
        // The previous level's slots go back first, or the grid would show both levels' rewards.
        // Missing reward data counts as an empty list.
        Pools.Dispose(m_ListOfSlot);
        var rewards = TableManager.Instance.GetLevelUpRewardData(Profile.LEVEL + 1) ?? [];
        foreach (var reward in rewards)
        {
            var slot = Pools.Show<UILevelUpRewardSlot>(m_GridOfReward.Node);
            slot.UpdateUI(reward);
            m_ListOfSlot.Add(slot);
        }
        m_GridOfReward.Reposition();
        UpdateAdButton();
    }
}
