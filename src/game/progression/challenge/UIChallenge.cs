/*
 * Shows the challenge's podium and ranking and starts a challenge game. Initialization hides the
 * content and requests the ranking; the answer reaches UpdateUI, which reveals the content, builds
 * the slots and calls Redraw. Later redraws use stored data only and drop the ranking once the
 * season number has changed. OnTouchPlay picks one of several ways to pay for a game, and those
 * that lead to one meet in PrepareGame.
 */
using System.Globalization;

namespace BloomDrop.Game;

/// <summary>The challenge: its podium, the ranking around the player, and the way into a game.</summary>
public sealed class UIChallenge : UIBasedClosableLayer
{
    private const int kTEXT_NO_SEASON = 11630;

    private readonly List<QMObject> m_ListOfSlot = [];
    private readonly List<Node> m_ListOfTopRankPosition = [];
    private Node m_Root = null!;
    private Label m_LabelOfDate = null!;
    private ScrollView m_ScrollView = null!;
    private Grid m_Grid = null!;
    private UIChallengeRank m_ChallengeRank = null!;
    private Sprite m_SpriteOfAchievementReward = null!;
    private Node m_RootOfDisableAchievementButton = null!;
    private Node m_RootOfEnableAchievementButton = null!;
    private Label m_LabelOfAP = null!;
    private Label m_LabelOfPay = null!;

    /// <summary>The challenge's window whose ranking the slots show; a ranking is only asked for on opening.</summary>
    private int m_SeasonOfRanking;

    private static TableManager Tables => TableManager.Instance;

    private static UserData User => DataManager.Instance.UserData;

    private static int Season => Tables.GetContentValue(ContentDateTableData.kTYPE.Challenge);

    private static int NeedAP => Tables.GetValue(Constants.kVALUE_NEED_AP_FOR_PLAY_CHALLENGE);

    public override void Initialization()
    {
        base.Initialization();
        Pools.Create<UIChallengeRankSlot>(Constants.kPREFAB_UI_CHALLENGE_RANK_SLOT);
        Pools.Create<UIChallengeTopRankSlot>(Constants.kPREFAB_UI_CHALLENGE_TOP_RANK_SLOT);
        // The root's active state also tells Redraw whether the answer has come: a Show before
        // that draws none of the content.
        m_Root.SetActive(false);
        NetworkManager.Instance.ReqChallengeReaderboard(UpdateUI);
        UITutorial.OpenOnce(Constants.kTUTORIAL_INDEX_CHALLENGE);
    }

    public override void Show()
    {
        base.Show();
        Redraw();
        User.ShowLevelUp();
        Music.Play(kSOUND_BGM.ChallengeBG);
    }

    /// <summary>
    /// Everything but the other players' ranking comes from what is stored. That ranking is the answer of the
    /// opening request; once its month has ended it is no longer the challenge's, and goes, rather than be asked for
    /// again by a redraw.
    /// </summary>
    public override void Redraw()
    {
        if (!m_Root.IsActive)
            return;

        // Slots built for season 7 are put away at the first redraw that finds season 8; the date,
        // price and achievement button are still updated.
        if (m_SeasonOfRanking != Season)
            Pools.Dispose(m_ListOfSlot);
        UpdateAsset();
        UpdatePay();
        UpdateInfo();
        UpdateAlarm();
        m_ChallengeRank.UpdateRank();
    }

    public override void DisposeObject()
    {
        Pools.Dispose(m_ListOfSlot);
        // The layer that is on top once this one closes is shown again, if there is one.
        GameManager.Instance.GetTopLayer(false)?.Show();
    }

    /// <summary>With neither list, the ranking stays as it is.</summary>
    public void UpdateUI(List<ChallengeRankData>? top, List<ChallengeRankData>? aroundMe)
    {
        // Must come before Redraw, which returns at once while the root is inactive.
        m_Root.SetActive(true);
        // One missing list counts as empty, so its part of the ranking is cleared; only when both
        // are missing do the old slots stay.
        if (top != null || aroundMe != null)
        {
            Pools.Dispose(m_ListOfSlot);
            UpdateTopRank(top ?? []);
            UpdateLeaderBoard(aroundMe ?? []);
            // Has to be set before the Redraw below, which would otherwise take the new slots for
            // those of another season and dispose them.
            m_SeasonOfRanking = Season;
        }

        Redraw();
    }

    public void OnTouchPlay()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // The order of the cases matters: without a season nothing is spent, enough AP is used
        // before the free play is offered, and the energy store opens only when neither is
        // possible.
        if (Season == 0)
        {
            ToastManager.Instance.ShowVadivoruToast(kTEXT_NO_SEASON);
        }
        else if (DataManager.Instance.HasItemQty(kITEM.AP, NeedAP, isToast: false))
        {
            NetworkManager.Instance.ReqPlayChallenge(PrepareGame);
        }
        else if (User.AD.IsValidFreeStage())
        {
            Layers.Open<UIFreeToPlayPopup>(
                Constants.kPREFAB_UI_STAGE_FREE_TO_PLAY_POPUP,
                popup => popup.Show(UIFreeToPlayPopup.kTYPE.Challenge, 0, 0, PrepareGame));
        }
        else
        {
            // The screen hides while the store is open and comes back through Show, whose redraw
            // picks up any AP gained there.
            Hide();
            Layers.Open<UIEnergyPopupStore>(Constants.kPREFAB_UI_POPUP_STORE_ENERGY, onClosed: Show);
        }
    }

    public void OnTouchTutorial()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        UITutorial.Open(Constants.kTUTORIAL_INDEX_CHALLENGE);
    }

    private void PrepareGame()
    {
        // The season is read again here, after the request or popup, so a season without stage
        // data opens no game and leaves this screen in place.
        if (Tables.GetChallengeStageData(Season) is not { } stage)
            return;

        Layers.Open<UIInGame>(Constants.kPREFAB_UI_INGAME, game =>
        {
            game.InitGame(InGameManager.kGAME_MODE.Challenge, stage);
            Hide();
        });
    }

    private void UpdateTopRank(List<ChallengeRankData> list)
    {
        // Places count from 0 and ranks from 1, so the first place takes rank 1. A rank missing
        // from the list leaves its place empty: with two players at rank 1 and none at rank 2, the
        // first of the two is shown and the second place stays bare.
        foreach (var (index, place) in m_ListOfTopRankPosition.Index())
        {
            if (list.Find(row => row.RANK == index + 1) is { } winner)
                AddSlot<UIChallengeTopRankSlot>(place, winner);
        }
    }

    private void UpdateLeaderBoard(List<ChallengeRankData> list)
    {
        var slots = list.ConvertAll(row => AddSlot<UIChallengeRankSlot>(m_Grid.Node, row));
        // The grid is laid out before scrolling, since ScrollTo needs the row's final position.
        // The reset comes first, so a list without the player's own row stays at its starting
        // position.
        m_Grid.Reposition();
        m_ScrollView.ResetPosition();
        if (slots.Find(slot => slot.IsOwn) is { } own)
            m_ScrollView.ScrollTo(own.Node);
    }

    private T AddSlot<T>(Node parent, ChallengeRankData row) where T : UIBasedChallengeRankSlot
    {
        var slot = Pools.Show<T>(parent);
        slot.UpdateUI(row);
        // Podium and list slots share this one list, so disposing it clears the whole ranking; a
        // slot left out would stay on screen.
        m_ListOfSlot.Add(slot);
        return slot;
    }

    private void UpdateAsset() => m_LabelOfAP.Text = DataManager.Instance.GetItemQty(kITEM.AP).WithCommas();

    private void UpdatePay() => m_LabelOfPay.Text = $"-{NeedAP}";

    private void UpdateInfo()
    {
        var window = Tables.GetContentDate(ContentDateTableData.kTYPE.Challenge);
        m_LabelOfDate.Enabled = window != null;
        if (window == null)
            return;

        var start = NetworkManager.Instance.ParseToKoreaTime(window.STDT, 0);
        var end = NetworkManager.Instance.ParseToKoreaTime(window.EDDT, 0);
        // The invariant culture keeps the slashes and colons as written; under another culture the
        // format would use that culture's own separators.
        m_LabelOfDate.Text =
            string.Create(CultureInfo.InvariantCulture, $"{start:yyyy/MM/dd} - {end:yyyy/MM/dd HH:mm} (UTC+9)");
    }

    private void UpdateAlarm()
    {
        var isRewardable = User.IsRewardableAchievement(AchievementTableData.kTYPE.Challenge);
        m_SpriteOfAchievementReward.Enabled = isRewardable;
        m_RootOfEnableAchievementButton.SetActive(isRewardable);
        m_RootOfDisableAchievementButton.SetActive(!isRewardable);
    }
}
