namespace BloomDrop.Game;

/// <summary>One energy drink, with the time that it will keep.</summary>
public sealed class UIEnergyDrinkSlot : QMObject
{
    private const int kTEXT_DAYS = 10130;
    private const int kTEXT_HOURS = 10131;
    private const int kTEXT_MINUTES = 10132;
    private const int kTEXT_SECONDS = 10133;

    private Label m_LabelOfExpireDate = null!;
    private Sprite m_SpriteOfFocus = null!;

    /// <summary>The time at which the drink was made.</summary>
    private long m_UID;
    private Action<long>? m_TouchCallback;

    public void UpdateUI(long uid, Action<long> touchCallback)
    {
        m_UID = uid;
        m_TouchCallback = touchCallback;
        UpdateFocus(false);
        Show();
    }

    public void UpdateExpireDate(out bool isExpired)
    {
        var lifetime = TimeSpan.FromSeconds(TableManager.Instance.GetValue(Constants.kVALUE_ENERGY_DRINK_EXPIRE_TIME));
        var left = lifetime - TimeSpan.FromMilliseconds(NetworkManager.Instance.GetCurrentTime() - m_UID);
        isExpired = left.TotalSeconds <= -1;
        m_LabelOfExpireDate.Text = left switch
        {
            { Days: > 0 } => Texts.Format(kTEXT_DAYS, left.Days, $"{left.Hours:00}"),
            { Hours: > 0 } => Texts.Format(kTEXT_HOURS, $"{left.Hours:00}", $"{left.Minutes:00}"),
            { Minutes: > 0 } => Texts.Format(kTEXT_MINUTES, $"{left.Minutes:00}", $"{left.Seconds:00}"),
            _ => Texts.Format(kTEXT_SECONDS, $"{left.Seconds:00}"),
        };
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
        m_TouchCallback = null;
        Pools.Push(this);
    }

    private void UpdateFocus(bool isActive) => m_SpriteOfFocus.Enabled = isActive;
}
