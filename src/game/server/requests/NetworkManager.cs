using System.Text.Json.Nodes;

namespace BloomDrop.Game;

/// <summary>
/// The one road to the backend. A request returns at once and its callback runs on a later frame, after the answer
/// has been merged. After a refusal the callback never runs; after a lost call, only if the player retries.
/// The reports of a game take a second callback, "abandoned", for when no answer is going to come.
/// </summary>
public sealed partial class NetworkManager : SingletonGameObject<NetworkManager>
{
    private const int kTEXT_RETRY = 99999;
    private const int kTEXT_SIGNED_OUT = 101015;

    // The keys of requests whose answers never came, unless a later attempt brought one.
    private readonly List<string> m_UnheardKeys = [];

    private int m_OpenRequests;
    private bool m_IsEndingSession;
    private string m_DeviceID = "";

    /// <summary>Whether any request still waits for its answer.</summary>
    public bool IsWaiting => m_OpenRequests > 0;

    /// <summary>Whether some answer never came, so that the game may not know all that the backend did.</summary>
    public bool HasUnheard => m_UnheardKeys.Count > 0;

    private static FunctionsClient FunctionsInstance => Boot.Services.Functions;

    private static UserData UserData => DataManager.Instance.UserData;

    public void Initialization()
    {
        GameManager.OnApplicationFocusEvent += OnApplicationFocusEventHandler;
        m_DeviceID = Boot.Services.DeviceId;
    }

    /// <summary>Drops the answers still on their way: the screens that asked for them are gone.</summary>
    public void AbandonRequests()
    {
        StopRoutines();
        m_OpenRequests = 0;

        // The next sign-in brings the whole state anyway, and the screens that asked are gone.
        m_UnheardKeys.Clear();
        m_KeptRequests.Clear();
    }

    private NetworkPacket GetDefaultAPINode(string function, string type) => new NetworkPacket(function)
        .AddAPINode("UUID", IdentityManager.Instance.GetUUID())
        .AddAPINode("LOCAL_DT", GetCurrentLocalTime())
        .AddAPINode("SERVER_VERSION", DataManager.Instance.ServerData.VERSION.SERVER_VERSION)
        .AddAPINode("API_TYPE", type)
        .AddAPINode("TOKEN", PushManager.Instance.Token);

    private void RequestAPI(NetworkPacket packet, Action? end, Action? abandoned = null) => RequestAnswer(
        packet, answer => ResUpdateUserData(answer, callback: end), () => AwaitGivingUp(packet, abandoned));

    private void RequestAPIWithToast(NetworkPacket packet, Action? end, Action? abandoned = null) => RequestAnswer(
        packet,
        answer => ResUpdateUserData(answer, isShowObtainToast: true, callback: end),
        () => AwaitGivingUp(packet, abandoned));

    private void RequestAPIWithPopup(NetworkPacket packet, Action? end) =>
        RequestAnswer(packet, answer => ResUpdateUserData(answer, isShowObtainPopup: true, callback: end));

    /// <summary>Sends a request whose answer the caller takes apart itself.</summary>
    /// <param name="failed">Runs after each failed attempt, with the dialog already open.</param>
    /// <param name="declined">Runs when the player says no to a retry.</param>
    private void RequestAnswer(
        NetworkPacket packet, Action<JsonNode> handler, Action? failed = null, Action? declined = null)
    {
        if (packet.Attempts == 0)
            TakeUpKeptRequest(packet);

        Send(packet, answer =>
        {
            if (answer is null)
            {
                // Until some attempt is answered, whether the player says no, backs out or has yet to choose.
                Unheard(packet);
                OfferRetry(() => RequestAnswer(packet, handler, failed, declined), declined);
                KeepOnceGivenUp(packet);
                RefreshAfterDeclining(packet);
                failed?.Invoke();
            }
            else if (IsError(answer))
            {
                failed?.Invoke();
            }
            else
            {
                handler(answer);
            }
        });
    }

    /// <summary>After a failed attempt: calls back once its dialog has been left, unless that was by a retry.</summary>
    private void AwaitGivingUp(NetworkPacket packet, Action? abandoned)
    {
        var failedAttempt = packet.Attempts;
        if (abandoned is not null)
            StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Until(() => !GameManager.Instance.IsPopup());
            if (packet.Attempts == failedAttempt)
                abandoned();
        }
    }

    /// <summary>One attempt. The handler gets null when no readable answer came.</summary>
    private void Send(NetworkPacket packet, Action<JsonNode?> handler)
    {
        packet.Attempts++;
        Layers.Show<UIBasedNetworkProgress>();
        StartRoutine(RequestFunctions(packet, handler));
    }

    /// <summary>
    /// The request may have been carried out, and its lost answer told what changed: the next answers tell it again
    /// until one does, so that the game does not go on showing what is no longer stored.
    /// </summary>
    private void Unheard(NetworkPacket packet)
    {
        if (m_UnheardKeys.Contains(packet.IdempotencyKey))
            return;
        if (m_UnheardKeys.Count == Wire.MaxUnheard)
            m_UnheardKeys.RemoveAt(0);
        m_UnheardKeys.Add(packet.IdempotencyKey);
    }

    private IEnumerator RequestFunctions(NetworkPacket packet, Action<JsonNode?> handler)
    {
        // The server data are nobody's, so their answer tells nothing of the player.
        var unheard = packet.Function == Api.kAPI_NAME_SERVER ? [] : m_UnheardKeys.ToArray();
        var call = FunctionsInstance.CallAsync(packet.Function, packet.Params, packet.IdempotencyKey, unheard);
        m_OpenRequests++;
        yield return Wait.Until(() => call.IsCompleted);
        m_OpenRequests--;

        Layers.Hide<UIBasedNetworkProgress>();
        if (call.Result.IsError)
            Log.Warning($"The call of \"{packet.Function}\" failed: {call.Result.Failure}");

        // No retry can help then, and every later request would fail alike.
        if (call.Result.IsSignedOut)
        {
            EndSignedOutSession();
            yield break;
        }

        var answer = Json.Parse(call.Result.Text);
        packet.IsAnswered |= answer is not null;

        // This request's own answer has come at last. An answer of the player's state, a refusal of a signed-in
        // player's request among them, has also told what the unheard ones did; a bare answer has not.
        if (answer is not null)
        {
            m_UnheardKeys.Remove(packet.IdempotencyKey);
            ForgetKeptRequest(packet);
        }
        var toldUnheard = unheard.Length > 0 && answer?.Member("SERVER_DT") is not null;
        if (toldUnheard)
            m_UnheardKeys.RemoveAll(unheard.Contains);
        if (answer is not null)
            HearTheDay(packet, answer);
        handler(answer);
        if (answer is not null)
            FollowTheDay();
    }

    /// <summary>Once, however many requests find it out: tells the player and starts again from the title.</summary>
    private void EndSignedOutSession()
    {
        if (m_IsEndingSession)
            return;

        m_IsEndingSession = true;
        PopupManager.Instance.ShowCatConfirm(Texts.Local(kTEXT_SIGNED_OUT), () =>
        {
            m_IsEndingSession = false;
            ForgetAccountType();
            Game.Initialization.RestartFromTitle();
        });
    }

    private static void OfferRetry(Action retry, Action? declined)
    {
        // The very first request goes out before the bundles, and with them the server texts, have been loaded.
        var question = Texts.Get(kTEXT_RETRY);
        if (question == "")
            question = Texts.Local(kTEXT_RETRY);
        PopupManager.Instance.ShowCatYesNo(question, retry, declined);
    }

    /// <summary>Whether the backend refused; if so, tells the player why.</summary>
    /// <param name="dismissed">Runs when the dialog closes, unless the refusal ends or restarts the game.</param>
    private static bool IsError(JsonNode answer, Action? dismissed = null)
    {
        var code = (int)(answer.Member("ERROR_CODE").Integer() ?? Constants.kERROR_NONE);
        if (code == Constants.kERROR_NONE)
            return false;

        // The push that says so may have been missed; the answer of any later request ends the copy the same way.
        if (code == ErrorCode.SignedInElsewhere)
        {
            PushManager.EndSignedInElsewhere();
            return true;
        }

        if (!TryMergeNews(answer))
            return true;

        var text = Texts.Get(code);
        var consequence = (kSERVER_RESTART_TYPE)(answer.Member("RESTART").Integer() ?? 0) switch
        {
            kSERVER_RESTART_TYPE.KillApp => UtilManager.Instance.KillApp,
            kSERVER_RESTART_TYPE.Restart => Game.Initialization.RestartFromTitle,
            _ => dismissed,
        };
        PopupManager.Instance.ShowCatConfirm(text == "" ? $"[{code}]" : text, consequence);
        return true;
    }
}
