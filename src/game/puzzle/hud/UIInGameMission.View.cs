/*
 * Draws one mission at a time as title, icon, count and gauge. The counting half of the class
 * calls ShowMission at the start, after a count, and when the panel returns to an open mission.
 * ShowMission compares with m_Shown to skip needless drawing and renews the icon only when the
 * mission changes. The icon is either a pooled ball or a sprite, never both.
 */
namespace BloomDrop.Game;

// What the mission panel shows.
public sealed partial class UIInGameMission
{
    private const float kMISSION_BALL_SCALE = 0.095f;
    private const int kMAX_MISSION_SIZE = 50;

    private Node m_Root = null!;
    private Sprite m_SpriteOfMissionIcon = null!;
    private Grid m_GridOfMissionIcon = null!;
    private Label m_LabelOfMissionName = null!;
    private Label m_LabelOfProceed = null!;
    private Slider m_GaugeOfProceed = null!;
    private UIInGameCircleBall? m_BallIcon;
    /// <summary>
    /// Holds the count beside the mission because a mission's COUNT is changed in place, so the
    /// record alone would not reveal a change. Clear resets the pair, which forces a full redraw.
    /// </summary>
    private (StageConditionData? Mission, int Count) m_Shown;

    /// <summary>Every landing reports the balls on the field, so only what has changed is drawn anew.</summary>
    private void ShowMission(StageConditionData proceed)
    {
        var target = GetCompleteCount(proceed.INDEX);
        // Capped for display: a count of 12 with a target of 10 reads 10/10.
        var shown = (proceed, Math.Min(proceed.COUNT, target));
        if (m_Shown == shown)
            return;

        if (m_Shown.Mission != proceed)
        {
            m_LabelOfMissionName.Text = TableManager.Instance.GetMissionTitle(proceed.MISSION_TITLE);
            UpdateMissionIcon(proceed);
        }

        m_Shown = shown;
        m_LabelOfProceed.Text = $"{m_Shown.Count}/{target}";
        // An EmptyDisplay mission may have a target of 0; dividing by at least 1 keeps its gauge
        // at 0.
        m_GaugeOfProceed.Value = (float)m_Shown.Count / Math.Max(target, 1);
    }

    private void UpdateMissionIcon(StageConditionData target)
    {
        // The icon shows the ball that a merge makes: for a MergeBallIndex of 3 that is ball 4, or
        // ball 2 in a reverse game. Null stays null through the sum, so the displayed ball is
        // tried next.
        var made = target.MergeBallIndex + (InGameManager.Instance.IsReverse ? -1 : 1);
        var ballIndex = made ?? target.DisplayBallIndex;
        // The previous ball goes back first, or it would remain in the grid beside the new one.
        DisposeBallIcon();
        m_SpriteOfMissionIcon.Node.SetActive(ballIndex is null);
        if (ballIndex is not { } number)
        {
            UpdateSpriteIcon(target.INDEX);
            return;
        }

        // The step of one can lead past either end of the ball range.
        number = Math.Clamp(number, Constants.kBALL_FIRST_INDEX, Constants.kBALL_LAST_INDEX);
        m_BallIcon = Pools.Pop<UIInGameCircleBall>(m_GridOfMissionIcon.Node);
        m_BallIcon.ShowAsPicture(number, kMISSION_BALL_SCALE, isShowAnimation: false);
        m_GridOfMissionIcon.Reposition();
    }

    private void UpdateSpriteIcon(StageConditionData.kINDEX index)
    {
        var sprites = SpriteManager.Instance;
        // Null means that the mission is not about using an item; combo, feather and finally the
        // star icon follow.
        kITEM? item = index switch
        {
            StageConditionData.kINDEX.UseItem1 => kITEM.InGameShuffle,
            StageConditionData.kINDEX.UseItem2 => kITEM.InGameBigBall,
            StageConditionData.kINDEX.UseItem3 => kITEM.InGameBomb,
            StageConditionData.kINDEX.UseItem4 => kITEM.InGameEraser,
            _ => null,
        };

        if (item is { } used)
            sprites.UpdateInGameItemIcon(m_SpriteOfMissionIcon, used, kMAX_MISSION_SIZE);
        else if (index == StageConditionData.kINDEX.Combo)
            sprites.UpdateInGameComboMissionIcon(m_SpriteOfMissionIcon);
        else if (index == StageConditionData.kINDEX.EarnFeather)
            sprites.UpdateItemIcon(m_SpriteOfMissionIcon, (int)kITEM.Feather);
        else
            m_SpriteOfMissionIcon.SpriteName = "InGame/icon_mission_star";
    }

    private void DisposeBallIcon()
    {
        m_BallIcon?.DisposeObject();
        m_BallIcon = null;
    }

    /// <summary>The mark belongs to the screen; under the panel it would follow it into the pool.</summary>
    private void ShowTrail(Node source) =>
        Pools.Pop<MissionTrailEffect>(Node.Parent).ResetToPlay(source, m_LabelOfProceed.Node);
}
