/*
 * Shows one skin in the ball skin screen's grid and reports taps through a callback. The slot does
 * not choose by itself: the screen answers the callback by setting the focus on the slots of the
 * same ball, and later reads that focus to learn what to save. A press held long enough opens a
 * pooled name popup, which the slot owns until the next press event or its own disposal.
 */
namespace BloomDrop.Game;

/// <summary>One skin of one ball. Holding it shows its name.</summary>
public sealed class UIBallSkinSlot : QMObject
{
    private const int kTEXT_LOCKED = 20900;
    private const float kSHOW_TOUCH_INFO_TIME = 1;

    private static readonly Color kLOCKED_COLOR = new(0.5f, 0.5f, 0.5f);

    private Sprite m_SpriteOfFace = null!;
    private Sprite m_SpriteOfFocus = null!;
    private Action<UIBallSkinSlot>? m_TouchCallback;
    private BallSkinTableData m_Data = new();
    private UIBallSkinInfoPopup? m_BallSkinInfoPopup;

    public void UpdateUI(BallSkinTableData data, Action<UIBallSkinSlot> touchCallback)
    {
        m_Data = data;
        m_TouchCallback = touchCallback;
        // The mark starts on the saved skin. Redraw leaves it alone, so an unsaved choice survives
        // a redraw.
        UpdateFocus(DataManager.Instance.UserData.GetBallSkinIndex(data.BALL_INDEX) == data.SKIN_INDEX);
        Node.Name = $"{data.SKIN_INDEX}_{data.BALL_INDEX}";
        Redraw();
    }

    /// <summary>Draws the skin again from the game's data; whether it is chosen is the player's to say.</summary>
    public void Redraw()
    {
        SpriteManager.Instance.UpdateBallSkinSlot(m_SpriteOfFace, m_Data);
        m_SpriteOfFace.Color = IsUsable() ? Color.White : kLOCKED_COLOR;
    }

    public int GetBallIndex() => m_Data.BALL_INDEX;

    public int GetSkinIndex() => m_Data.SKIN_INDEX;

    public bool IsFocus() => m_SpriteOfFocus.Enabled;

    public void UpdateFocus(bool isFocus) => m_SpriteOfFocus.Enabled = isFocus;

    /// <summary>
    /// Press and release both clear the pending delay and the open popup first, so a release within
    /// the 1 second shows nothing and a slot holds one popup at most.
    /// </summary>
    public void OnPress(bool isPress)
    {
        CancelDelays();
        m_BallSkinInfoPopup?.DisposeObject();
        m_BallSkinInfoPopup = null;
        if (isPress)
            Delay(kSHOW_TOUCH_INFO_TIME, ShowInfo);
    }

    public void OnTouch()
    {
        if (IsUsable())
        {
            Sfx.Play(kSOUND_SFX.ClickButton);
            m_TouchCallback?.Invoke(this);
        }
        else
        {
            Sfx.Play(kSOUND_SFX.BeforeOpen);
            ToastManager.Instance.ShowVadivoruToast(kTEXT_LOCKED);
        }
    }

    public override void DisposeObject()
    {
        // Acts as a release, so that no delay or popup outlives the slot's return to the pool.
        OnPress(false);
        m_TouchCallback = null;
        Pools.Push(this);
    }

    private void ShowInfo()
    {
        m_BallSkinInfoPopup = Pools.Show<UIBallSkinInfoPopup>(Node);
        m_BallSkinInfoPopup.UpdateUI(m_Data.BALL_INDEX, m_Data.SKIN_INDEX);
    }

    /// <summary>
    /// An ITEM_CODE of 0 marks a skin that needs no item; otherwise the player must hold at least
    /// one.
    /// </summary>
    private bool IsUsable() => m_Data.ITEM_CODE == 0 || DataManager.Instance.HasItemQty(m_Data.ITEM_CODE, 1, false);
}
