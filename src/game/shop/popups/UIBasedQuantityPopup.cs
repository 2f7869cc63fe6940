namespace BloomDrop.Game;

/// <summary>A popup in which a count from 1 up is chosen with a slider and with plus and minus buttons.</summary>
public abstract class UIBasedQuantityPopup : UIBasedClosableLayer
{
    protected int m_PayContinuation = 1;

    private Slider m_Slider = null!;
    private Button m_ButtonOfLess = null!;
    private Button m_ButtonOfMore = null!;

    /// <summary>Set while a button moves the slider, whose own event would round the count down again.</summary>
    private bool m_IsTouchButton;

    protected abstract int GetMaxPurchasableCount();

    /// <summary>Shows what the count costs and brings.</summary>
    protected abstract void UpdateCount();

    /// <summary>Why nothing is left to offer, as a text code; null while something is.</summary>
    protected abstract int? WhyNothingLeft();

    /// <summary>Tells the player why the popup closes on its own.</summary>
    protected abstract void Refuse(int textCode);

    /// <summary>
    /// The count stays as chosen while it can still be had, and comes down to the new maximum when what is held or
    /// what is left of a limit has fallen under it, whichever way the change came; it never goes up on its own.
    /// </summary>
    public override void Redraw()
    {
        if (WhyNothingLeft() is { } reason)
        {
            Refuse(reason);
            Close();
            return;
        }

        m_PayContinuation = Math.Clamp(m_PayContinuation, 1, Math.Max(1, GetMaxPurchasableCount()));
        UpdateState();
    }

    protected void UpdateState()
    {
        UpdateSlider();
        UpdateCount();
        m_IsTouchButton = false;

        // At either end the button that would pass it is greyed, as it would change nothing.
        m_ButtonOfLess.IsEnabled = m_PayContinuation > 1;
        m_ButtonOfMore.IsEnabled = m_PayContinuation < GetMaxPurchasableCount();
    }

    protected void OnTouchIncrease() => Step(m_PayContinuation < GetMaxPurchasableCount() ? 1 : 0);

    protected void OnTouchDecrease() => Step(m_PayContinuation > 1 ? -1 : 0);

    protected void OnChangeSlider(float value)
    {
        if (m_IsTouchButton)
            return;

        m_PayContinuation = Math.Max(1, (int)(GetMaxPurchasableCount() * value));
        UpdateState();
    }

    private void Step(int step)
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        m_IsTouchButton = true;
        m_PayContinuation += step;
        UpdateState();
    }

    private void UpdateSlider() => m_Slider.Value = (float)m_PayContinuation / Math.Max(1, GetMaxPurchasableCount());
}
