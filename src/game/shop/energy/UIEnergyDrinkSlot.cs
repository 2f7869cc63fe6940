/*
 * Shows one drink in the inventory and passes touches on to its owner. The slot is pooled:
 * UpdateUI fills it, UpdateExpireDate refreshes the time left when the list asks, and
 * DisposeObject returns it to the pool.
 */
namespace BloomDrop.Game;

/// <summary>One energy drink, with the time that it will keep.</summary>
public sealed class UIEnergyDrinkSlot : QMObject
{
    private Label m_LabelOfExpireDate = null!;
    private Sprite m_SpriteOfFocus = null!;

    /// <summary>The time at which the drink was made.</summary>
    private long m_UID;
    private Action<long>? m_TouchCallback;

    public void UpdateUI(long uid, Action<long> touchCallback, bool isPicked = false)
    {
        m_UID = uid;
        m_TouchCallback = touchCallback;
        UpdateFocus(isPicked);
        Show();
    }

    public void UpdateExpireDate(out bool isExpired)
    {
        var lifetime = TimeSpan.FromSeconds(TableManager.Instance.GetValue(Constants.kVALUE_ENERGY_DRINK_EXPIRE_TIME));
        var left = lifetime - TimeSpan.FromMilliseconds(NetworkManager.Instance.GetCurrentTime() - m_UID);
        // The drink outlasts zero by a second: with a lifetime of 60 seconds it is not expired at
        // 60.5, but is at 61.
        isExpired = left.TotalSeconds <= -1;
        m_LabelOfExpireDate.Text = TimeLeftText.Of(left);
    }

    public bool IsFocus() => m_SpriteOfFocus.Enabled;

    public void OnTouch()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        UpdateFocus(!IsFocus());
        m_TouchCallback?.Invoke(m_UID);
    }

    public override void DisposeObject()
    {
        // Cleared so that a slot waiting in the pool does not hold on to its last owner.
        m_TouchCallback = null;
        Pools.Push(this);
    }

    private void UpdateFocus(bool isActive) => m_SpriteOfFocus.Enabled = isActive;
}
