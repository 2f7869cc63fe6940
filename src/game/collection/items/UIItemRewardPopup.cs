/*
 * Shows a row of obtained items and, for some ad types, a button that trades a video for a further
 * reward. UpdateUI fills pooled slots and picks the texts; Show then registers the popup with
 * GameManager and lays out the row, so it must come second. The back key and the outcomes of the
 * video lead to DisposePoolObject, which runs the callback and returns slots and popup to their
 * pools.
 */
namespace BloomDrop.Game;

/// <summary>Shows obtained items, and after a game may offer more for a video. Open it through the dialogs.</summary>
public sealed class UIItemRewardPopup : QMLayer
{
    private const int kMAX_CENTERED_SLOTS = 3;
    private const int kTEXT_OBTAINED = 11862;
    private const int kTEXT_AD_OFFER = 21210;
    private const int kTEXT_AD_BUTTON = 21211;
    private const int kTEXT_NO_VIDEO = 90801;

    private readonly List<UIItemRewardSlot> m_ListOfSlot = [];
    private Label m_LabelOfMessage = null!;
    private ScrollView m_ScrollView = null!;
    private Grid m_GridOfSlot = null!;
    private Grid m_GridOfButton = null!;
    private Node m_RootOfAdButton = null!;
    private Label m_LabelOfAd = null!;
    /// <summary>
    /// Kept from UpdateUI because RequestAdReward needs it only after the video has ended.
    /// </summary>
    private kAD_TYPE m_AdType;

    public enum kAD_TYPE
    {
        None,
        Episode,
        Challenge,
    }

    public void UpdateUI(List<ItemData> list, kAD_TYPE adType, Action? disposeCallback)
    {
        SetDisposeCallback(disposeCallback);
        m_AdType = adType;

        Pools.Create<UIItemRewardSlot>(Constants.kPREFAB_UI_ITEM_REWARD_SLOT);
        foreach (var item in list)
        {
            var slot = Pools.Pop<UIItemRewardSlot>(m_GridOfSlot.Node);
            slot.UpdateUI(item);
            // Remembered so that Show can count the slots and DisposePoolObject can give them
            // back.
            m_ListOfSlot.Add(slot);
        }

        // Episode gets the offer unconditionally, Challenge only while the user data allows it,
        // and None not at all.
        var isOffered = adType == kAD_TYPE.Episode
            || (adType == kAD_TYPE.Challenge && DataManager.Instance.UserData.AD.IsValidChallenge());
        m_LabelOfMessage.Text = Texts.Get(isOffered ? kTEXT_AD_OFFER : kTEXT_OBTAINED);
        m_LabelOfAd.Text = Texts.Get(kTEXT_AD_BUTTON);
        m_RootOfAdButton.SetActive(isOffered);
        // Comes after the ad button is switched on or off, so that the row is laid out for the
        // buttons in use.
        m_GridOfButton.Reposition();
    }

    public override void Show()
    {
        Sfx.Play(kSOUND_SFX.GetRewards);
        base.Show();
        GameManager.Instance.AddPopup(this);

        m_GridOfSlot.Reposition();
        // Up to three slots rest in the middle; from four on the row starts at its left end.
        // ResetPosition must follow, as it applies this choice.
        m_ScrollView.Rest = m_ListOfSlot.Count <= kMAX_CENTERED_SLOTS ? Pivot.Center : Pivot.Left;
        m_ScrollView.ResetPosition();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        DisposePoolObject();
    }

    /// <summary>
    /// A missing video is explained first, and confirming that dialog closes the popup. A rewarded
    /// one leads to the server request, and the remaining states close at once.
    /// </summary>
    public void OnTouchAd() => AdManager.Instance.ShowRewardedVideo(state =>
    {
        if (state is AdManager.kSTATE.Failure or AdManager.kSTATE.NotEnough)
            PopupManager.Instance.ShowCatConfirm(kTEXT_NO_VIDEO, DisposePoolObject);
        else if (state == AdManager.kSTATE.Rewarded)
            RequestAdReward();
        else
            DisposePoolObject();
    });

    /// <summary>Closes the popup. The opener's callback runs while it still counts as open.</summary>
    public void DisposePoolObject()
    {
        // The back key may have closed it already, under the dialog or the video whose end closes it too.
        if (!Node.IsActive)
            return;

        ExcuseDisposeCallback();
        Pools.Dispose(m_ListOfSlot);
        GameManager.Instance.RemovePopup(this);
        Pools.Push(this);
        // Checked after this popup is removed, or it would count itself and the level-up would not
        // show.
        if (!GameManager.Instance.IsPopup())
            DataManager.Instance.UserData.ShowLevelUp();
    }

    private void RequestAdReward()
    {
        // Both requests close the popup through their callback. An Episode without stage data
        // takes the last branch, so the popup does not stay open.
        var game = InGameManager.Instance;
        if (m_AdType == kAD_TYPE.Challenge)
            NetworkManager.Instance.ReqAdRewardChallenge(game.Feather.Value, DisposePoolObject);
        else if (m_AdType == kAD_TYPE.Episode && game.m_StageTableData is { } stage)
            NetworkManager.Instance.ReqAdRewardPuzzleStage(stage, game.Feather.Value, DisposePoolObject);
        else
            DisposePoolObject();
    }
}
