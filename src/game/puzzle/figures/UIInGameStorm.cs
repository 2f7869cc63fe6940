/*
 * Pushes balls for as long as they touch its box, and owns a pooled cloud that it shows and gives
 * back along with itself.
 */
namespace BloomDrop.Game;

/// <summary>A box of wind that blows along the figure's up, under a rain cloud.</summary>
public sealed class UIInGameStorm : UIBaseInGameFigure, ITriggerStay
{
    private BoxCollider m_Collider = null!;
    private Particles m_Gusts = null!;
    private UIInGameCloud? m_Cloud;

    public override void UpdateUI(StageFigureData data)
    {
        base.UpdateUI(data);
        m_Gusts.Size = data.Size;
        // The cloud hangs on the storm's parent, not on the storm, so DisposeObject must return it
        // separately.
        m_Cloud = Pools.Show<UIInGameCloud>(Node.Parent);
    }

    public void OnTriggerStay(Collider other) => UIBaseInGameBall.Of(other)?.WindShear(Up, m_Data.VALUE);

    public override void DisposeObject()
    {
        m_Cloud?.DisposeObject();
        // Forgotten here so that a repeated call can't return the same cloud twice.
        m_Cloud = null;
        base.DisposeObject();
    }

    protected override void UpdateCollider() => m_Collider.Size = m_Data.Size;
}
