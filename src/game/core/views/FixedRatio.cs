namespace BloomDrop.Game;

/// <summary>Stretches its node as far as the canvas is stretched on this screen, once.</summary>
public sealed class FixedRatio : QMObject
{
    public float m_StartDelay;

    public void CalcRatio()
    {
        Node.LocalScale *= GameManager.Instance.Ratio;
        DisposeObject();
    }

    public override void DisposeObject() => Remove();

    protected override void OnCreate()
    {
        if (m_StartDelay > 0)
            Delay(m_StartDelay, CalcRatio);
        else
            CalcRatio();
    }
}
