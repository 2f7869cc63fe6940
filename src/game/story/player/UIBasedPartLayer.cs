namespace BloomDrop.Game;

/// <summary>A story layer that shows one part of each record.</summary>
public abstract class UIBasedPartLayer<TPart> : UIBasedVNLayer where TPart : class
{
    protected TPart? m_Data;

    /// <summary>Shows the part, and calls back when the story may go on.</summary>
    public void UpdateUI(TPart data, Action? endCallback)
    {
        m_Data = data;
        UpdateEndCallback(endCallback);
        UpdateUI(data);
    }

    public override void DisposeObject()
    {
        m_Data = null;
        base.DisposeObject();
    }

    /// <summary>Ends in <see cref="UIBasedVNLayer.ExecuteEndCallback"/>, now or later.</summary>
    protected abstract void UpdateUI(TPart data);
}
