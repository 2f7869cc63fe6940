/*
 * Shows the doll of one recipe and reports touches to whoever filled it. The slot only draws the
 * focus; its owner decides which slot has it. DisposeObject drops the callback and the figure
 * before the slot returns to its pool.
 */
namespace BloomDrop.Game;

/// <summary>One recipe of the rare sewing tab.</summary>
public sealed class UICraftRareSlot : QMObject
{
    private int kDOLL_SORT_ORDER = 140;
    private Node m_TransOfDoll = null!;
    private Node m_RootOfFocus = null!;
    private CraftTableData m_Data = new();
    private Action<UICraftRareSlot>? m_TouchCallback;
    private SpineObject? m_SpineObject;

    public void UpdateUI(CraftTableData data, Action<UICraftRareSlot> touchCallback)
    {
        m_Data = data;
        m_TouchCallback = touchCallback;
        Dolls.ShowFigure(ref m_SpineObject, data.ITEM_CODE, m_TransOfDoll, kDOLL_SORT_ORDER);
        // ShowFigure puts a new figure in the field, so the mask has to be set after it on each
        // fill.
        m_SpineObject.SetMask(MaskInteraction.VisibleInsideMask);
        // A slot from the pool may still carry the focus of its last use.
        UpdateFocus(false);
    }

    public int GetItemCode() => m_Data.ITEM_CODE;

    public CraftTableData GetData() => m_Data;

    public bool IsValidCraft() => m_Data.IsPayable();

    public bool IsFocus() => m_RootOfFocus.IsActive;

    public void UpdateFocus(bool isFocus) => m_RootOfFocus.SetActive(isFocus);

    public void OnTouch()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        m_TouchCallback?.Invoke(this);
    }

    public override void DisposeObject()
    {
        m_TouchCallback = null;
        Dolls.DisposeFigure(ref m_SpineObject);
        Pools.Push(this);
    }
}
