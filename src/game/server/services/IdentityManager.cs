namespace BloomDrop.Game;

/// <summary>Signs the player in and out, and links a guest to a provider. Results come on the frame loop.</summary>
public sealed class IdentityManager : SingletonGameObject<IdentityManager>
{
    private AuthClient? m_AuthInstance;
    private kINIT_STATE m_InitState;
    private Action<bool>? m_InitCallback;
    private bool m_IsPush;

    static IdentityManager() => Runtime.OnReset(() => OnConnect = null);

    /// <summary>True when a step with the backend starts, false when it ends.</summary>
    public static event Action<bool>? OnConnect;

    private enum kINIT_STATE
    {
        None,

        /// <summary>The check has passed, and the next frame reports it.</summary>
        Ing,
        Complete,
        Failure,
    }

    private AuthClient Auth => m_AuthInstance ?? throw new InvalidOperationException("Initialization has not run.");

    public void Initialization() => m_AuthInstance = Boot.Services.Auth;

    /// <summary>Reports whether signing in is possible. The first success comes with the next update.</summary>
    public void CheckAndFixDependenciesAsync(Action<bool> callback)
    {
        if (m_InitState != kINIT_STATE.Complete)
            m_InitState = m_AuthInstance is null ? kINIT_STATE.Failure : kINIT_STATE.Ing;

        if (m_InitState == kINIT_STATE.Ing)
            m_InitCallback = callback;
        else
            callback(m_InitState == kINIT_STATE.Complete);
    }

    /// <summary>Null before <see cref="Initialization"/>.</summary>
    public AuthClient? GetAuthInstance() => m_AuthInstance;

    /// <summary>Asks the backend whether the kept sign-in still holds; false at once when there is none.</summary>
    public void ReloadUser(Action<bool> callback) => Reload(result => callback(result == AuthResult.Success));

    /// <summary>The signed-in player's id; empty when nobody is signed in.</summary>
    public string GetUUID() => m_AuthInstance?.Uuid ?? "";

    public void SignInGuest(Action<kAUTH_STATE> callback) =>
        SignIn(callback, () => Connect(Auth.SignInAsGuestAsync(), callback));

    /// <summary>
    /// Signs a returning guest in again, or fails: a new guest in their place would hide the garden that they expect.
    /// </summary>
    public void SignInReturningGuest(Action<kAUTH_STATE> callback) => Connect(Auth.ResumeAsync(), callback);

    public void SignInWithGoogle(Action<kAUTH_STATE> callback) =>
        SignIn(callback, () => Connect(Auth.SignInAsync(kACCOUNT_TYPE.Google), callback));

    public void SignInWithApple(Action<kAUTH_STATE> callback) =>
        SignIn(callback, () => Connect(Auth.SignInAsync(kACCOUNT_TYPE.Apple), callback));

    public void SignInWithFacebook(Action<kAUTH_STATE> callback) =>
        SignIn(callback, () => WithFacebook(Auth.SignInAsync, callback));

    public void SignInWithEmail(string email, string password, Action<kAUTH_STATE> callback) =>
        SignIn(callback, () => Connect(Auth.SignInWithEmailAsync(email, password), callback));

    public void SignUpWithEmail(string email, string password, Action<kAUTH_STATE> callback) =>
        Connect(Auth.SignUpWithEmailAsync(email, password), callback);

    public void LinkWithGoogle(Action<bool> callback) => LinkAccount(kACCOUNT_TYPE.Google, callback);

    public void LinkWithApple(Action<bool> callback) => LinkAccount(kACCOUNT_TYPE.Apple, callback);

    public void LinkWithFacebook(Action<bool> callback) => WithFacebook(Auth.LinkAsync, AsFlag(callback));

    /// <summary>Ties the signed-in player to this device's identity with a provider.</summary>
    public void LinkAccount(kACCOUNT_TYPE provider, Action<bool> callback) =>
        Connect(Auth.LinkAsync(provider), AsFlag(callback));

    /// <summary>Takes effect on this device at once, whether or not the backend can be reached.</summary>
    public void SignOut() => Auth.SignOutAsync();

    /// <summary>Follows or leaves the current language's push topic, or its sub-topic of that type.</summary>
    public void SetPushable(bool enable, Enum? type = null)
    {
        if (enable == m_IsPush)
            return;

        m_IsPush = enable;
        var language = LocalizationSettings.Instance.GetCurrentLanguageToString();
        PushManager.Instance.Subscribe(type is null ? language : $"{language}_{type}", enable);
    }

    protected override void OnUpdate()
    {
        if (m_InitState != kINIT_STATE.Ing)
            return;

        m_InitState = kINIT_STATE.Complete;
        m_InitCallback?.Invoke(true);
    }

    /// <summary>Whoever is still signed in stays so, whichever provider was asked for.</summary>
    private void SignIn(Action<kAUTH_STATE> callback, Action providerStep) => Reload(result =>
    {
        // An unreachable backend says nothing about the session; a new sign-in could cost a guest their garden.
        if (result == AuthResult.Refused)
            providerStep();
        else
            callback(ToState(result));
    });

    private void Reload(Action<AuthResult> callback)
    {
        if (GetUUID() == "")
            callback(AuthResult.Refused);
        else
            StartRoutine(Await(Auth.ReloadAsync(), callback));
    }

    private void WithFacebook(Func<kACCOUNT_TYPE, Task<AuthResult>> step, Action<kAUTH_STATE> callback) =>
        FacebookManager.Instance.Authenticate(token =>
        {
            if (token == "")
                callback(kAUTH_STATE.Cancel);
            else
                Connect(step(kACCOUNT_TYPE.Facebook), callback);
        });

    private void Connect(Task<AuthResult> step, Action<kAUTH_STATE> callback) =>
        StartRoutine(Await(step, result => callback(ToState(result))));

    private static IEnumerator Await(Task<AuthResult> step, Action<AuthResult> callback)
    {
        OnConnect?.Invoke(true);
        yield return Wait.Until(() => step.IsCompleted);
        OnConnect?.Invoke(false);
        callback(step.Result);
    }

    private static kAUTH_STATE ToState(AuthResult result) => result switch
    {
        AuthResult.Success => kAUTH_STATE.Success,
        AuthResult.NotKept => kAUTH_STATE.NotKept,
        _ => kAUTH_STATE.Failure,
    };

    private static Action<kAUTH_STATE> AsFlag(Action<bool> callback) => state => callback(state == kAUTH_STATE.Success);
}
