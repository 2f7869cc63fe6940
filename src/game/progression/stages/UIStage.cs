/*
 * Builds the stage road from the table and moves the marker along it as stages are cleared.
 * Initialization fills the pool, places the slots, puts the marker on the last open one and
 * centres the map there. Later, a notification or a redraw leads to UpdateState, which compares
 * the marked stage with the user's data and starts a walk if it is cleared. The episode and stage
 * numbers of the marker drive this, and change when the walk starts, not when it ends.
 */
namespace BloomDrop.Game;

/// <summary>The road of the main story: a node for every stage, and the player's marker on the current one.</summary>
public sealed partial class UIStage : UIBasedClosableLayer
{
    private readonly List<UIStageSlot> m_ListOfStageSlot = [];
    private Node m_TransOfStage = null!;
    private UIStageSpot m_StageSpot = null!;
    private Label m_LabelOfAP = null!;
    private Label m_LabelOfPassTicket = null!;
    private Label m_LabelOfAcme = null!;
    private UIStageSlot? m_UserLastSlot;
    private int m_CurrentEpisodeNo;
    private int m_CurrentStageNo;

    public enum kNOTIFY
    {
        /// <summary>A stage or a story has been cleared: the marker walks on.</summary>
        UpdateState,
    }

    /// <summary>The stage that the marker stands on, or is walking to.</summary>
    public int MarkedStage => m_CurrentStageNo;

    public override void Initialization()
    {
        base.Initialization();
        RedDotManager.Instance.Inactive(RedDotManager.kTYPE.OpenNewStage, 0);
        Music.Play(kSOUND_BGM.StageListBG);
        Pools.Create<UIStageSlot>(Constants.kPREFAB_UI_STAGE_SLOT);
        Layers.Hide<UILobby>();
        // The order matters: the slots come from the pool created above and set the marker's
        // position, which InitScrollArea then reads to centre the map.
        InitStageSlot();
        InitScrollArea();
        UpdateAssets();
        DataManager.Instance.UserData.ShowLevelUp();
        UITutorial.OpenOnce(Constants.kTUTORIAL_INDEX_STAGE);
    }

    /// <summary>The player is back from a game or a story.</summary>
    public override void Show()
    {
        base.Show();
        DataManager.Instance.UserData.ShowLevelUp();
        Music.Play(kSOUND_BGM.StageListBG);
        Layers.Notify<UITutorial>(UITutorial.kNOTIFY.NextTutorial);
    }

    /// <summary>
    /// More than a repaint: through UpdateState it can also send the marker on to the next stage.
    /// </summary>
    public override void Redraw()
    {
        UpdateState();
        UpdateAssets();
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.UpdateState)
            Redraw();
    }

    public override void DisposeObject()
    {
        Pools.Dispose(m_ListOfStageSlot);
        // Drops the marker's callback, so an unfinished walk cannot call back into a closed road.
        m_StageSpot.DisposeObject();
        Layers.Close<UIStageGateway>();
        Layers.Show<UILobby>();
    }

    public UIStageSlot? GetSlot(int stageNo) => m_ListOfStageSlot.Find(slot => slot.GetData().STAGE == stageNo);

    /// <summary>Touches the newest stage that is no story.</summary>
    public void PlayLastStage()
    {
        var stageNo = m_CurrentStageNo;
        // Steps back over stories: with the marker on 12, and 12 and 11 both stories, stage 10 is
        // touched. A number without a row ends the loop, and without a slot nothing is touched.
        // The slot's own checks on lock and level still apply.
        while (TableManager.Instance.GetStageData(stageNo)?.IsStoryStage() == true)
            stageNo--;
        GetSlot(stageNo)?.OnTouch();
    }

    public void OnTouchFavorability()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Open<UIFavorability>(Constants.kPREFAB_UI_FAVORABILITY);
    }

    public void OnTouchTutorial()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        UITutorial.Open(Constants.kTUTORIAL_INDEX_STAGE);
    }

    private void InitStageSlot()
    {
        foreach (var row in TableManager.Instance.GetStageDatas())
        {
            var slot = Pools.Pop<UIStageSlot>(m_TransOfStage);
            slot.UpdateUI(row);
            m_ListOfStageSlot.Add(slot);
        }

        // The last open slot in table order, so the order of the rows decides where the marker
        // starts. If none is open, the marker and its numbers are left as they were.
        m_UserLastSlot = m_ListOfStageSlot.FindLast(slot => slot.IsValidStage());
        if (m_UserLastSlot?.GetData() is { } current)
        {
            (m_CurrentEpisodeNo, m_CurrentStageNo) = (current.EPISODE, current.STAGE);
            m_StageSpot.Initialization(m_UserLastSlot.Node.LocalPosition);
        }

        // Runs after the loop above because it needs the positions of both neighbours. A next node
        // 30 across and 40 up gives a link of length 50 at about 53 degrees. The last slot has no
        // successor and keeps its link hidden.
        foreach (var (slot, next) in m_ListOfStageSlot.Zip(m_ListOfStageSlot.Skip(1)))
        {
            var way = next.Node.LocalPosition - slot.Node.LocalPosition;
            slot.UpdateLinkRotate(way.Length(), float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
        }
    }

    private void UpdateAssets()
    {
        m_LabelOfAP.Text = $"{DataManager.Instance.GetItemQty(kITEM.AP)}";
        m_LabelOfPassTicket.Text = $"{DataManager.Instance.GetItemQty(kITEM.PassTicket)}";
        m_LabelOfAcme.Text = $"{DataManager.Instance.GetItemQty(kITEM.Acme)}";
    }

    private void UpdateState()
    {
        var state = DataManager.Instance.UserData.GetStageState(m_CurrentEpisodeNo, m_CurrentStageNo);
        // One call moves the marker by one stage at most, so several clears need several calls.
        var next = state == UserStageData.kSTATE.Clear ? GetSlot(++m_CurrentStageNo) : null;

        // Any clear can open a node with a condition. The next node keeps its lock until the marker gets there.
        foreach (var slot in m_ListOfStageSlot.Where(slot => slot != next))
            slot.UpdateUI();
        if (next is null)
            return;

        // Kept in step with the stage number, since the next state lookup needs both and the road
        // can cross into another episode.
        m_CurrentEpisodeNo = next.GetData().EPISODE;
        // A new walk replaces the callback of one still under way. The node passed over then loses
        // its unlock effect, but the loop above has already redrawn it.
        m_StageSpot.MoveNext(next.Node.LocalPosition, () =>
        {
            next.ShowUnlockEffect();
            FocusSpotPosition();
        });
    }
}
