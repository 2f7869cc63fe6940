/*
 * Turns messages from the push service into actions in the game, and sets a reminder of full
 * energy while the player is away. Initialization has to run first: it stores the token, without
 * which OnUpdate receives nothing, and sets the topics. Each update then drains the waiting
 * messages through OnMessageReceived, which reads a numeric type and leads to ExecuteType, by way
 * of a user data update if the message carries one. The focus handler works apart from this, on
 * the local reminders only.
 */
namespace BloomDrop.Game;

/// <summary>Acts on the messages that the backend sends unasked, and reminds an absent player of full energy.</summary>
public sealed class PushManager : SingletonGameObject<PushManager>
{
    /// <summary>The fixed topics, named by their members. Each language is a topic too.</summary>
    public enum kTYPE
    {
        Default = 0,
        Update = 1,
        Notice = 2,
    }

    private const int kLOCAL_NOTI_ID_CHARGE_ENERGY = 7777;
    private const int kTEXT_ENERGY_FULL = 21500;
    private const int kTEXT_SIGNED_IN_ELSEWHERE = 90000;
    private const int kTEXT_MAINTENANCE = 99998;

    /// <summary>Names this running copy of the game; empty until the title screen has opened.</summary>
    public string Token { get; private set; } = "";

    public void Initialization()
    {
        Token = Boot.Services.Push.Token;
        Subscribe(kTYPE.Default, true);
        // Every language is dropped before the current one is added, so a player who changed
        // language does not stay on the old topic. In the reverse order the loop would drop the
        // current one too.
        foreach (var language in LocalizationSettings.Instance.GetLanguages())
            Subscribe(language.ToString(), false);
        Subscribe(LocalizationSettings.Instance.GetCurrentLanguageToString(), true);
        Subscribe(kTYPE.Notice, DataManager.Instance.SettingData.NOTICE_ALARM);
        Subscribe(kTYPE.Update, DataManager.Instance.SettingData.UPDATE_ALARM);
        GameManager.OnApplicationFocusEvent += OnApplicationFocusEventHandler;
    }

    public override void DisposeObject()
    {
        GameManager.OnApplicationFocusEvent -= OnApplicationFocusEventHandler;
        base.DisposeObject();
    }

    public void Subscribe(kTYPE type, bool isSubscribe) => Subscribe(type.ToString(), isSubscribe);

    public void Subscribe(string key, bool isSubscribe) => Boot.Services.Push.Subscribe(key, isSubscribe);

    protected override void OnUpdate()
    {
        // The conditions are tested again before each message, so handling one that destroys this
        // object also ends the loop.
        while (Token != "" && !IsDestroyed && Boot.Services.Push.TryReceive(out var message))
            OnMessageReceived(message);
    }

    private void OnMessageReceived(IReadOnlyDictionary<string, string> message)
    {
        var type = (kDATA_TYPE)GetIntData(message, Wire.PushTypeKey);
        if (type == kDATA_TYPE.None || !DataManager.Instance.HasUserData)
            return;

        // A message without data acts one step later. One with data acts only after the update has
        // been applied, and is dropped if the lobby HUD is closed or the text does not parse.
        var json = GetStringData(message, "JSON");
        if (json == "")
            Delay(Time.Step, () => ExecuteType(type));
        else if (Layers.IsOpen<UILobbyHUD>() && Json.Parse(json) is { } answer)
            NetworkManager.Instance.ResUpdateUserData(answer, callback: () => ExecuteType(type));
    }

    /// <summary>
    /// A missing key gives an empty text, which does not parse, so it reads as 0 just as a
    /// malformed number does.
    /// </summary>
    private static int GetIntData(IReadOnlyDictionary<string, string> message, string key) =>
        int.TryParse(GetStringData(message, key), out var number) ? number : 0;

    private static string GetStringData(IReadOnlyDictionary<string, string> message, string key) =>
        message.GetValueOrDefault(key) ?? "";

    private static void ExecuteType(kDATA_TYPE type)
    {
        switch (type)
        {
            case kDATA_TYPE.Mail or kDATA_TYPE.Friend:
                GameManager.Instance.RedrawOpenLayersSoon();
                break;
            case kDATA_TYPE.Ban or kDATA_TYPE.Restart:
                Game.Initialization.RestartFromTitle();
                break;
            case kDATA_TYPE.Maintenance:
                PopupManager.Instance.ShowCatConfirm(kTEXT_MAINTENANCE, UtilManager.Instance.KillApp);
                break;
            case kDATA_TYPE.Duplicate:
                EndSignedInElsewhere();
                break;
        }
    }

    /// <summary>Another copy of the game has signed in as this player since: this one closes.</summary>
    public static void EndSignedInElsewhere() =>
        PopupManager.Instance.ShowCatConfirm(Texts.Local(kTEXT_SIGNED_IN_ELSEWHERE), UtilManager.Instance.KillApp);

    /// <summary>
    /// Leaving sets one reminder for the moment energy is full: with 600 seconds to go, it comes
    /// ten minutes later. A negative time sets none. Coming back clears it along with the others.
    /// </summary>
    private static void OnApplicationFocusEventHandler(bool hasFocus)
    {
        if (hasFocus)
        {
            LocalNotificationManager.Instance.CancelAll();
        }
        else if (DataManager.Instance is { HasUserData: true, SettingData.CHARGE_ITEM_ALARM: true }
            && EnergyManager.Instance.GetSecondsUntilFull() is >= 0 and var seconds)
        {
            var title = Texts.Get(kTEXT_ENERGY_FULL);
            LocalNotificationManager.Instance.Schedule(kLOCAL_NOTI_ID_CHARGE_ENERGY, title, "", seconds);
        }
    }
}
