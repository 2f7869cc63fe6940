namespace BloomDrop.Game;

/// <summary>The button of one answer.</summary>
public abstract class UIBasedSelectSlot : QMObject
{
    protected Label m_LabelOfScript = null!;

    /// <summary>Null while the button is in its pool.</summary>
    protected VNSelectData? m_Data;

    public void UpdateUI(VNSelectData data)
    {
        m_Data = data;
        UpdateScript(data.BUTTON_INDEX);
        UpdatePayment(data.PAY);
        Show();
    }

    public abstract void OnTouch();

    public override void DisposeObject()
    {
        m_Data = null;
        PoolManager.Instance.Push<UIBasedSelectSlot>(this);
    }

    protected abstract void UpdateScript(int buttonIndex);

    /// <summary>For a button that shows what its answer costs.</summary>
    protected virtual void UpdatePayment(VNItemData data) { }
}
