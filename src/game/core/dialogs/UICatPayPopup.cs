/*
 * Fills a pooled dialog with a text, the quantity held of an item and the quantity asked, then
 * waits for an answer. UpdateUI stores the callback; confirming runs it, while cancelling or the
 * back key drops it. Each answer ends in DisposePoolObject, which returns the dialog to its pool.
 */
namespace BloomDrop.Game;

/// <summary>The cat asks for skeins. Whether the player has enough is for the callback to check.</summary>
public sealed class UICatPayPopup : UIBasedPopup
{
    private Label m_LabelOfContent = null!;
    private Sprite m_SpriteOfSkeinAsset = null!;
    private Label m_LabelOfSkein = null!;
    private Sprite m_SpriteOfPayIcon = null!;
    private Label m_LabelOfPay = null!;

    public void UpdateUI(int bundleTextCode, int itemCode, int qty, Action? confirmCallback)
    {
        m_LabelOfContent.Text = Texts.Get(bundleTextCode);
        m_LabelOfSkein.Text = $"{DataManager.Instance.GetItemQty(itemCode)}";
        m_LabelOfPay.Text = $"{qty}";
        SpriteManager.Instance.UpdateCatPayAssetBG(m_SpriteOfSkeinAsset, itemCode);
        SpriteManager.Instance.UpdateCatPayIcon(m_SpriteOfPayIcon, itemCode);
        m_ConfirmCallback = confirmCallback;
    }

    public void OnTouchConfirm()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // Must come before the disposal, which sets the callback to null; the dialog is therefore
        // still open during the call.
        Callback.RunOnce(ref m_ConfirmCallback);
        DisposePoolObject();
    }

    public void OnTouchCancel()
    {
        Sfx.Play(kSOUND_SFX.CancelButton);
        DisposePoolObject();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        base.OnEscapeEvent();
    }
}
