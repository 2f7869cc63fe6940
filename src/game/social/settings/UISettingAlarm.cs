/*
 * Shows four switches and one for all of them, filled from the device's settings and the user's
 * alarm data. Each touch goes through Set, which updates the buttons, the friends' flag and the
 * switch for all. The other three are read back from the buttons and saved in DisposeObject, while
 * the back key sends the alarm request and closes the popup from its callback.
 */
namespace BloomDrop.Game;

/// <summary>Which notifications the player wants. The backend keeps the friends' switch, the device the rest.</summary>
public sealed class UISettingAlarm : QMLayer
{
    private UIButtonSetting m_SettingOfAll = null!;
    private UIButtonSetting m_SettingOfUpdate = null!;
    private UIButtonSetting m_SettingOfChargeItem = null!;
    private UIButtonSetting m_SettingOfNotice = null!;
    private UIButtonSetting m_SettingOfFriend = null!;

    private static SettingData Setting => DataManager.Instance.SettingData;

    private static UserAlarmData Alarm => DataManager.Instance.UserData.ALARM;

    /// <summary>
    /// The switch for all is left out, because its state is derived from these four.
    /// </summary>
    private UIButtonSetting[] Switches =>
        [m_SettingOfUpdate, m_SettingOfChargeItem, m_SettingOfNotice, m_SettingOfFriend];

    public override void Initialization()
    {
        base.Initialization();
        m_SettingOfChargeItem.UpdateState(Setting.CHARGE_ITEM_ALARM);
        m_SettingOfNotice.UpdateState(Setting.NOTICE_ALARM);
        m_SettingOfUpdate.UpdateState(Setting.UPDATE_ALARM);
        m_SettingOfFriend.UpdateState(Alarm.FRIEND);
        // Comes last, since it reads the states of the four switches set above.
        CheckAllToggle();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        NetworkManager.Instance.ReqSetAlarm(() => Layers.Close<UISettingAlarm>());
    }

    /// <summary>
    /// The buttons hold the player's choice until now, so they must still have their state here.
    /// The settings are written first, as the subscriptions below are made from them. The friends'
    /// switch is missing because Set has already stored it.
    /// </summary>
    public override void DisposeObject()
    {
        Setting.CHARGE_ITEM_ALARM = m_SettingOfChargeItem.IsEnable();
        Setting.NOTICE_ALARM = m_SettingOfNotice.IsEnable();
        Setting.UPDATE_ALARM = m_SettingOfUpdate.IsEnable();
        DataManager.Instance.SaveSettingData();
        PushManager.Instance.Subscribe(PushManager.kTYPE.Update, Setting.UPDATE_ALARM);
        PushManager.Instance.Subscribe(PushManager.kTYPE.Notice, Setting.NOTICE_ALARM);
    }

    public void OnTouchChargeItem() => Toggle(m_SettingOfChargeItem);

    public void OnTouchNotice() => Toggle(m_SettingOfNotice);

    public void OnTouchUpdate() => Toggle(m_SettingOfUpdate);

    public void OnTouchFriend() => Toggle(m_SettingOfFriend);

    /// <summary>
    /// With three of four switches on, the one for all is off, so a touch turns all four on; the
    /// next touch turns all four off.
    /// </summary>
    public void OnTouchAll() => Set(!m_SettingOfAll.IsEnable(), Switches);

    private void Toggle(UIButtonSetting button) => Set(!button.IsEnable(), button);

    private void Set(bool isOn, params UIButtonSetting[] buttons)
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        foreach (var button in buttons)
            button.UpdateState(isOn);
        // Copied at each touch, whichever button it was, so the user data is up to date before the
        // back key sends its request.
        Alarm.FRIEND = m_SettingOfFriend.IsEnable();
        CheckAllToggle();
    }

    private void CheckAllToggle() => m_SettingOfAll.UpdateState(Switches.All(button => button.IsEnable()));
}
