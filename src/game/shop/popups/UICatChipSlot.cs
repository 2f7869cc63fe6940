/*
 * Shows one store product and passes touches to the callback given with it. The longer UpdateUI
 * binds product and callback; the one without parameters rewrites just the text from the stored
 * product.
 */
namespace BloomDrop.Game;

/// <summary>One cat-chip product of the popup.</summary>
public sealed class UICatChipSlot : QMObject
{
    private Texture m_TextureOfIcon = null!;
    private Label m_LabelOfReward = null!;
    private Sprite m_SpriteOfFocus = null!;
    private StoreTableData m_Data = new();
    private Action<UICatChipSlot>? m_TouchCallback;

    public void UpdateUI(StoreTableData data, Action<UICatChipSlot> touchCallback)
    {
        m_Data = data;
        m_TouchCallback = touchCallback;
        SpriteManager.Instance.UpdateStoreItemIcon(m_TextureOfIcon, data.INDEX);
        UpdateUI();
        Show();
    }

    public void UpdateUI() => m_LabelOfReward.Text = m_Data.GetExplain();

    public void UpdateFocus(bool isActive) => m_SpriteOfFocus.Enabled = isActive;

    public override void DisposeObject()
    {
        // Dropped so that a pooled slot neither keeps its former popup alive nor calls it.
        m_TouchCallback = null;
        Pools.Push(this);
    }

    private void OnTouch()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        m_TouchCallback?.Invoke(this);
    }
}
