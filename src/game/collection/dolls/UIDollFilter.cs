/*
 * Offers the filters as buttons with at most one lit. UpdateUI lights the button of the present
 * filter and keeps the callback, and each touch passes through Choose to that callback.
 */
namespace BloomDrop.Game;

/// <summary>Chooses which dolls are listed. Whoever opened it applies the choice and closes it.</summary>
public sealed class UIDollFilter : UIBasedClosableLayer
{
    /// <summary>By the filter's number.</summary>
    private UIButtonSetting[] m_ButtonSettings = [];

    private kTYPE m_FilterType;
    private Action<kTYPE>? m_TouchCallback;

    public enum kTYPE
    {
        /// <summary>
        /// Being -1, None matches no button index, so nothing is lit. The others count from 0 and
        /// must keep the order of m_ButtonSettings.
        /// </summary>
        None = -1,
        Special,
        Normal,
        Sewing,
        Season,
        NonSeason,
        Installed,
        Keep,
    }

    public void UpdateUI(kTYPE filterType, Action<kTYPE> touchCallback)
    {
        m_FilterType = filterType;
        m_TouchCallback = touchCallback;
        foreach (var (index, button) in m_ButtonSettings.Index())
            button.UpdateState(index == (int)filterType);
    }

    public void OnTouchSpecial() => Choose(kTYPE.Special);

    public void OnTouchNormal() => Choose(kTYPE.Normal);

    public void OnTouchSewing() => Choose(kTYPE.Sewing);

    public void OnTouchSeason() => Choose(kTYPE.Season);

    public void OnTouchAll() => Choose(kTYPE.NonSeason);

    public void OnTouchInstalled() => Choose(kTYPE.Installed);

    public void OnTouchKeep() => Choose(kTYPE.Keep);

    public override void OnEscapeEvent() => Close();

    private void Choose(kTYPE type)
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // Touching the lit filter takes it off: with Season set, another touch on Season reports
        // None.
        m_TouchCallback?.Invoke(type == m_FilterType ? kTYPE.None : type);
    }
}
