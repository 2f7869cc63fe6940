/*
 * Draws one item's name, icon, remaining uses and fever countdown, and hands a touch to the
 * callback given to UpdateUI. UpdateUI stores the item first, because the theme, quantity and
 * timer are all worked out from it. Afterwards only the timer refreshes by itself, from OnUpdate;
 * a changed quantity appears when UpdateQty or UpdateUI runs again.
 */
namespace BloomDrop.Game;

/// <summary>An item of the panel: how often it may still be used in this game, and what is left of its fever.</summary>
public sealed class UIInGameItemButton : QMObject
{
    private const float kTICK = 0.25f;
    private const float kSPENT_ALPHA = 0.45f;
    private static readonly Color kPINK = Color.FromBytes(243, 66, 83);
    private static readonly Color kBLUE = Color.FromBytes(86, 143, 237);

    private Sprite m_SpriteOfIcon = null!;
    private Label m_LabelOfName = null!;
    private Sprite m_SpriteOfQtyColor = null!;
    private Label m_LabelOfQty = null!;
    private Node m_RootOfTimer = null!;
    private Label m_LabelOfTimer = null!;
    private AnimatedFill m_FillOfTimer = null!;
    private kITEM m_Item;
    private Action<kITEM, Node>? m_TouchCallback;
    private float m_Tick;

    private static InGameManager Manager => InGameManager.Instance;

    public kITEM GetItemType() => m_Item;

    public void UpdateUI(kITEM item, Action<kITEM, Node> touchCallback)
    {
        m_Item = item;
        m_TouchCallback = touchCallback;
        Node.Name = $"{item}";
        m_LabelOfName.Text = Texts.Get((int)item);
        SpriteManager.Instance.UpdateItemIcon(m_SpriteOfIcon, (int)item);
        UpdateTheme();
        UpdateQty();
        UpdateTimer();
        Show();
    }

    /// <summary>
    /// The uses this game still allows of the item: what is left of the game's allowance, and never more than is
    /// held, since each use spends one.
    /// </summary>
    public static int UsesLeft(kITEM item) =>
        Math.Min(Manager.GetUseableItemQty(item), DataManager.Instance.GetItemQty(item));

    public void UpdateQty()
    {
        var qty = UsesLeft(m_Item);
        m_LabelOfQty.Text = $"X {qty}";
        m_SpriteOfIcon.Alpha = qty > 0 ? 1 : kSPENT_ALPHA;
    }

    public void OnTouch()
    {
        Sfx.Play(kSOUND_SFX.ClickItem);
        // A touch is dropped without a message while the item overlay is open, this item's fever
        // runs, balls drop by themselves or none is held.
        var isBlocked = Layers.IsActive<UIInGameItem>() || Manager.IsFever(m_Item) || Manager.Auto;
        if (!isBlocked && DataManager.Instance.HasItemQty(m_Item, 1, isToast: false))
            m_TouchCallback?.Invoke(m_Item, Node);
    }

    public override void DisposeObject()
    {
        m_TouchCallback = null;
        Pools.Push(this);
    }

    protected override void OnUpdate()
    {
        m_Tick += Time.Delta;
        if (m_Tick <= kTICK)
            return;

        // Subtracting keeps the overshoot: 0.27 seconds leaves 0.02 for the next tick.
        m_Tick -= kTICK;
        UpdateTimer();
    }

    private void UpdateTheme()
    {
        // Relies on the numeric order of kITEM: values up to and including InGameEraser are pink,
        // later ones blue.
        var isPink = m_Item <= kITEM.InGameEraser;
        SpriteManager.Instance.UpdateInGameItemQuantityBG(m_SpriteOfQtyColor, isPink);
        m_LabelOfName.Color = isPink ? kPINK : kBLUE;
    }

    private void UpdateTimer()
    {
        var seconds = Manager.GetFeverTime(m_Item);
        m_RootOfTimer.SetActive(seconds > 0);
        if (seconds <= 0)
            return;

        // The cast drops the fraction, so 4.9 seconds are written as 4 while the fill still shows
        // the exact share.
        m_LabelOfTimer.Text = Timer.Format((int)seconds);
        m_FillOfTimer.fillAmount = seconds / TableManager.Instance.GetValue(Constants.kVALUE_FEVER_TIME);
    }
}
