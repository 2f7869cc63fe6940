namespace BloomDrop.Game;

/// <summary>The social provider: an identity held on this device, and events that go no further than the log.</summary>
public sealed class FacebookManager : SingletonGameObject<FacebookManager>
{
    private string m_Token = "";

    public bool IsInitialized { get; private set; }

    public void Initialization()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        Boot.Services.Events.Record("ActivateApp", new Dictionary<string, object>());
    }

    /// <summary>Hands over the access token, or the empty text when none could be had.</summary>
    public void Authenticate(Action<string> callback)
    {
        Initialization();
        if (HasToken())
            callback(m_Token);
        else
            Initialize(_ => callback(m_Token));
    }

    /// <summary>Logs in afresh, and says whether that gave a token. It fails before the initialisation.</summary>
    public void Initialize(Action<bool> callback)
    {
        if (IsInitialized)
            m_Token = Boot.Services.Auth.FindIdentity(kACCOUNT_TYPE.Facebook) ?? "";
        callback(HasToken());
    }

    public string GetToken() => m_Token;

    public bool HasToken() => m_Token != "";

    public void SignOut() => m_Token = "";

    public void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object> parameters)
    {
        if (IsInitialized)
            Boot.Services.Events.Record(name, new Dictionary<string, object>(parameters) { ["Sum"] = valueToSum });
    }
}
