namespace BloomDrop.Game;

/// <summary>Shows the dead line while the pile is near it.</summary>
public sealed class UIInGameWarningLine : UIBaseInGameLine
{
    private const float kWARNING_START_DELAY = 2;

    private UIInGameDeadLine m_DeadLine = null!;

    protected override float Patience => kWARNING_START_DELAY;

    protected override void OnOverstay(UIBaseInGameBall ball) => m_DeadLine.Show();

    protected override void OnEmpty()
    {
        base.OnEmpty();

        // Freezing the field at the end empties every zone, just when the player should see why it ended.
        if (InGameManager.Instance.State != InGameManager.kSTATE.EndGame)
            m_DeadLine.Hide();
    }
}
