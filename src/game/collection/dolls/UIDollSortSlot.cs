/*
 * Shows one sort key of the doll list with its direction marker, and reports a tap on it. UpdateUI
 * stores the key and the callback and lights at most one marker. OnTouch reads the direction back
 * from the descending marker, so that node doubles as state.
 */
namespace BloomDrop.Game;

/// <summary>One key of the sort popup.</summary>
public sealed class UIDollSortSlot : QMObject
{
    private Sprite m_SpriteOfBG = null!;
    private Label m_LabelOfName = null!;
    private Node m_RootOfASC = null!;
    private Node m_RootOfDES = null!;
    private UIDollSort.kTYPE m_SortType;
    private Action<UIDollSort.kTYPE, bool>? m_TouchCallback;

    public void UpdateUI(
        UIDollSort.kTYPE type, bool isActive, bool isDesOrder, Action<UIDollSort.kTYPE, bool> touchCallback)
    {
        m_SortType = type;
        m_TouchCallback = touchCallback;
        Node.Name = $"{type}";
        m_LabelOfName.Text = Texts.Get(UIDollSort.GetTextCode(type));
        m_SpriteOfBG.Enabled = isActive;
        m_RootOfASC.SetActive(isActive && !isDesOrder);
        m_RootOfDES.SetActive(isActive && isDesOrder);
    }

    /// <summary>The current key turns round; any other starts descending.</summary>
    public void OnTouch()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        m_TouchCallback?.Invoke(m_SortType, !m_RootOfDES.IsActive);
    }

    public override void DisposeObject()
    {
        // Dropped before the slot is pooled, so that a waiting slot keeps no hold on its last
        // caller.
        m_TouchCallback = null;
        Pools.Push(this);
    }
}
