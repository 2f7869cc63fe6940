namespace BloomDrop.Game;

/// <summary>The button of one answer.</summary>
public abstract class UIBasedSelectSlot : QMObject
{
    protected Label m_LabelOfScript = null!;

    // The price display, for the templates that have one.
    protected kPAY_TYPE m_PayType;
    protected Node? m_RootOfPay;
    protected Sprite? m_SpriteOfPayIcon;
    protected Label? m_LabelOfPay;

    /// <summary>Null while the button is in its pool.</summary>
    protected VNSelectData? m_Data;

    private Action? m_TouchCallback;

    public enum kPAY_TYPE
    {
        Free,
        Pay,
    }

    public virtual void UpdateUI(VNSelectData data, Action? touchCallback)
    {
        m_Data = data;
        m_TouchCallback = touchCallback;
        UpdateScript(data.BUTTON_INDEX);
        UpdatePayment(data.PAY);
        Show();
    }

    public virtual void OnTouch() => m_TouchCallback?.Invoke();

    public override void DisposeObject()
    {
        m_Data = null;
        m_TouchCallback = null;
        PoolManager.Instance.Push<UIBasedSelectSlot>(this);
    }

    protected abstract void UpdateScript(int buttonIndex);

    /// <summary>Shows what the answer costs.</summary>
    protected abstract void UpdatePayment(VNItemData data);
}
