namespace BloomDrop.Game;

// Asks for the player's state again when the day turns and when the window regains the focus.
public sealed partial class NetworkManager
{
    private const float kTICK_DELAY = 0.7f;

    /// <summary>How long a failed daily refresh leaves the player in peace.</summary>
    private const float kREFRESH_RETRY_SECONDS = 60;

    private float m_Tick;

    // Single precision would lose minutes over a day of small steps.
    private double m_TimeLeftUntilTomorrow;
    private long m_Tomorrow;

    /// <summary>Whether a game is running, a dialog is open or the player is already waiting for the backend.</summary>
    private bool IsOccupied =>
        IsWaiting
        || Layers.IsActive<UIInGame>()
        || Layers.IsActive<UIBasedNetworkProgress>()
        || GameManager.Instance.IsPopup();

    protected override void OnUpdate()
    {
        var data = DataManager.Instance;
        if (!data.HasUserData || !data.HasServerData || !data.ServerData.TIME_CHECKER)
            return;

        m_Tick += Time.Delta;
        if (m_Tick < kTICK_DELAY)
            return;

        m_Tick -= kTICK_DELAY;
        m_TimeLeftUntilTomorrow -= kTICK_DELAY;
        if (m_TimeLeftUntilTomorrow > 0 || IsOccupied)
            return;

        m_TimeLeftUntilTomorrow = kREFRESH_RETRY_SECONDS;
        ReqRefreshUserData(BeginNewDay);
    }

    private void StartDayCountdown()
    {
        m_TimeLeftUntilTomorrow = GetTimeLeftUntilTomorrowForKoreanTime();
        m_Tomorrow = GameCalendar.StartOfDay(GetCurrentTime()) + GameCalendar.Day;
    }

    private void BeginNewDay()
    {
        StartDayCountdown();
        UILobby.ResetAttendance();
        UISeasonPass.kIS_SHOWED_SEASON_ATTENDANCE = false;
        Layers.Notify<UILobbyHUD>(UILobbyHUD.kNOTIFY.UpdatePiggyBank);
    }

    private void OnApplicationFocusEventHandler(bool hasFocus)
    {
        if (!hasFocus || !DataManager.Instance.HasUserData)
            return;

        // The countdown runs on frames, so it has missed the time away.
        m_TimeLeftUntilTomorrow = (double)(m_Tomorrow - GetCurrentTime()) / GameCalendar.Second;
        if (Layers.IsOpen<UILobby>() && !IsOccupied && !StoryManager.Instance.IsPlaying)
            ReqRefreshUserData(null);
    }
}
