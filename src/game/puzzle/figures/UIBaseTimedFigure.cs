/*
 * Adds up frame time while IsCounting holds, and calls the subclass's Strike when the sum reaches
 * the interval.
 */
namespace BloomDrop.Game;

/// <summary>A hazard without a body, which strikes every <see cref="StageFigureData.VALUE"/> seconds of play.</summary>
public abstract class UIBaseTimedFigure : UIBaseInGameFigure
{
    private float m_Tick;

    protected virtual bool IsCounting =>
        InGameManager.Instance is { State: InGameManager.kSTATE.Playing, m_IsPause: false };

    /// <summary>
    /// Skips the base, so no picture, collider or position is set.
    /// </summary>
    public override void UpdateUI(StageFigureData data)
    {
        m_Tick = 0;
        m_Data = data;
        Show();
    }

    protected abstract void Strike();

    protected override void OnUpdate()
    {
        if (!IsCounting)
            return;

        m_Tick += Time.Delta;
        if (m_Tick < m_Data.VALUE)
            return;

        // Drops any overshoot: at 5 seconds, a tick of 5.02 restarts from 0.
        m_Tick = 0;
        Strike();
    }
}
