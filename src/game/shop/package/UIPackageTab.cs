/*
 * Shows one tab of the package window and hands its group code to the callback on a tap. UpdateUI
 * must bind a tab each time it leaves the pool, because DisposeObject drops the callback.
 */
namespace BloomDrop.Game;

/// <summary>One group of packages. Its code is also the text of its name.</summary>
public sealed class UIPackageTab : QMObject
{
    private Toggle m_Toggle = null!;
    private Label m_LabelOfName = null!;
    private int m_GroupCode;
    private Action<int>? m_TouchCallback;

    public int GroupCode => m_GroupCode;

    public void UpdateUI(int groupCode, Action<int> callback, bool isActiveToggle)
    {
        m_GroupCode = groupCode;
        m_TouchCallback = callback;
        m_LabelOfName.Text = Texts.Get(groupCode);
        // Set by the caller, which marks just the first group's tab.
        m_Toggle.Value = isActiveToggle;
        Show();
    }

    public override void DisposeObject()
    {
        m_TouchCallback = null;
        Pools.Push(this);
    }

    private void OnTouch()
    {
        Sfx.Play(kSOUND_SFX.TabCategory);
        m_TouchCallback?.Invoke(m_GroupCode);
    }
}
