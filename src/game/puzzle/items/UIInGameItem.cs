namespace BloomDrop.Game;

/// <summary>Asks whether to use an item, lets the player pick its ball if it needs one, and pays for it.</summary>
public sealed class UIInGameItem : QMLayer
{
    private const int kTEXT_NOT_HELD = 101512;
    private const int kTEXT_LIMIT_REACHED = 101519;

    private Node m_RootOfItem = null!;
    private Node m_RootOfPick = null!;
    private Sprite m_SpriteOfIcon = null!;
    private Label m_Label = null!;
    private Label m_LabelOfExplain = null!;
    private kITEM m_Item;
    private Action<UIBaseInGameBall?>? m_TouchCallback;

    /// <summary>Stays on through a request, so that the overlay waits again when that fails.</summary>
    private bool m_IsTouchable;

    private static InGameManager Manager => InGameManager.Instance;

    /// <param name="touchCallback">Runs once the item is paid for, with the ball if one was picked.</param>
    public void UpdateUI(kITEM item, Action<UIBaseInGameBall?> touchCallback)
    {
        m_Item = item;
        m_TouchCallback = touchCallback;
        SpriteManager.Instance.UpdateItemIcon(m_SpriteOfIcon, (int)item);
        m_Label.Text = Texts.Get((int)item);

        var explanation = TableManager.Instance.GetInGameItemExplainDatas().Find(row => row.ITEM_CODE == (int)item);
        m_LabelOfExplain.Text = Texts.Get(explanation?.STRING_INDEX ?? 0);
    }

    /// <summary>
    /// The overlay offers one use; once the game allows no more of the item (a use whose answer was lost may have
    /// spent the last), it closes, saying why, rather than send a use the backend refuses. A pick in progress stays.
    /// </summary>
    public override void Redraw()
    {
        if (UIInGameItemButton.UsesLeft(m_Item) > 0)
            return;

        var held = DataManager.Instance.GetItemQty(m_Item) > 0;
        ToastManager.Instance.ShowVadivoruToast(held ? kTEXT_LIMIT_REACHED : kTEXT_NOT_HELD);
        Layers.Close<UIInGameItem>();
    }

    public void OnTouch()
    {
        Sfx.Play(kSOUND_SFX.ConfirmButton);
        if (m_Item is not (kITEM.InGameEvolution or kITEM.InGameEraser))
        {
            RequestUse(ball: null);
            return;
        }

        m_IsTouchable = true;
        m_RootOfItem.SetActive(false);
        m_RootOfPick.SetActive(true);
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        Layers.Close<UIInGameItem>();
    }

    public override void DisposeObject() => (m_TouchCallback, m_IsTouchable) = (null, false);

    protected override void OnUpdate()
    {
        if (!m_IsTouchable || !Input.Pointer.WasPressed || !InGameManager.IsPointerOnField<UIInGameItem>())
            return;

        if (Manager.GetTouchBallObject() is { } ball && (m_Item == kITEM.InGameEraser || ball.CanLevelUp))
            RequestUse(ball);
    }

    private void RequestUse(UIBaseInGameBall? ball)
    {
        // Two fingers can cancel and use at once. Cancelled first, the overlay is gone and so is the use: nothing is
        // sent, and play must not wait for an item that never comes. A use that is sent keeps its own callback, which
        // the overlay forgets as it closes.
        if (m_TouchCallback is not { } touchCallback)
            return;

        Manager.HoldForItem();
        if (Manager.GameMode == InGameManager.kGAME_MODE.Season)
            NetworkManager.Instance.ReqUseSeasonItem(m_Item, Use, Manager.ReleaseItemHold);
        else
            NetworkManager.Instance.ReqUseInGameItem(m_Item, Use, Manager.ReleaseItemHold);

        void Use()
        {
            touchCallback(ball);
            Layers.Close<UIInGameItem>();
        }
    }
}
