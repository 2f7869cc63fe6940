/*
 * Turns the slider's position into an amount of one item and hands it to a callback on
 * confirmation. Slider moves and redraws both end in DrawAmount, which caps the amount at what the
 * player holds and enables the button from m_MinQty on. UpdateUI must run first, as it sets the
 * limits and the item.
 */
namespace BloomDrop.Game;

/// <summary>Lets the player pour a price in with a slider, as far as they hold it.</summary>
public sealed class UIInjectItemPopup : UIBasedClosableLayer
{
    private Sprite m_SpriteOfIcon = null!;
    private Label m_LabelOfQty = null!;
    private UIButtonSetting m_ButtonOfConfirm = null!;
    private Slider m_Slider = null!;
    private int m_ItemCode;
    private int m_MinQty;
    private int m_MaxQty;
    private int m_InjectQty;
    private Action<int>? m_InjectCallback;

    public void UpdateUI(int itemCode, int minQty, int maxQty, Action<int> callback)
    {
        m_ItemCode = itemCode;
        m_MinQty = minQty;
        m_MaxQty = maxQty;
        m_InjectCallback = callback;
        SpriteManager.Instance.UpdatePopupInjectItem(m_SpriteOfIcon, itemCode);
        UpdateInject(0);
    }

    /// <param name="per">The slider's value, from 0 to 1.</param>
    public void UpdateInject(float per)
    {
        // Compared with the state after drawing, so the sound marks only the step from too little
        // to enough.
        var wasEnough = m_ButtonOfConfirm.IsEnable();
        // Fractions are cut off: with a maximum of 50, a value of 0.99 gives 49, and only 1 gives
        // the full 50.
        DrawAmount((int)(m_MaxQty * per));
        if (m_ButtonOfConfirm.IsEnable() && !wasEnough)
            Sfx.Play(kSOUND_SFX.FillAcme);
    }

    /// <summary>The amount chosen, lowered to what the player holds now.</summary>
    public override void Redraw() => DrawAmount(m_InjectQty);

    private void DrawAmount(int amount)
    {
        var held = DataManager.Instance.GetItemQty(m_ItemCode);
        m_InjectQty = amount;
        if (held < m_InjectQty)
        {
            m_InjectQty = held;
            // Pulls the slider back to the capped amount: 30 held of a maximum of 50 puts it at
            // 0.6.
            m_Slider.Value = (float)held / m_MaxQty;
        }

        m_ButtonOfConfirm.UpdateState(m_InjectQty >= m_MinQty);
        m_LabelOfQty.Text = m_InjectQty.WithCommas();
    }

    public void OnTouchConfirm()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // The button's state carries the test against m_MinQty, so too small an amount never
        // reaches the callback.
        if (!m_ButtonOfConfirm.IsEnable())
            return;

        m_InjectCallback?.Invoke(m_InjectQty);
        Close();
    }
}
