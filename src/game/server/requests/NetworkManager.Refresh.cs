using System.Text.Json.Nodes;
using static BloomDrop.Protocol.Api;

namespace BloomDrop.Game;

// Asks for the player's state again when the day turns and when the window regains the focus.
public sealed partial class NetworkManager
{
    private const float kTICK_DELAY = 0.7f;

    /// <summary>How long a failed daily refresh leaves the player in peace.</summary>
    private const float kREFRESH_RETRY_SECONDS = 60;

    private float m_Tick;

    // On the host's clock, which goes on in a pause and without the focus: the server clock and the scaled frame
    // time stand still in a pause, and counting the day by them would put its turn off by the length of the pause.
    private double m_DayTurnsAt;

    // The game's day that the open screens were last drawn for; none before the sign-in.
    private long m_Today;

    // The start of the last day on which the backend carried out one of the player's requests and its answer came.
    // The backend turns a player's day only then, so until an answer of a later day the copy's days hold.
    private long m_DayOfCopy;

    /// <summary>Whether a play is under way, a dialog is open or the player is already waiting for the backend.</summary>
    private bool IsOccupied =>
        IsWaiting
        || PlayUnderWay.IsNow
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
        if (Time.RealElapsed < m_DayTurnsAt || IsOccupied)
            return;

        m_DayTurnsAt = Time.RealElapsed + kREFRESH_RETRY_SECONDS;
        ReqRefreshUserData(BeginNewDay);
    }

    /// <summary>
    /// Now, but no later than the last moment of the day that the player's copy was told of: things of the day, such as
    /// a calendar's day taken, stand as the copy has them until an answer tells of the new day.
    /// </summary>
    public long GetTimeOfCopy() => Math.Min(GetCurrentTime(), m_DayOfCopy + GameCalendar.Day - 1);

    private void StartDayCountdown()
    {
        m_Today = GameCalendar.StartOfDay(GetCurrentTime());
        m_DayTurnsAt = Time.RealElapsed + GetTimeLeftUntilTomorrowForKoreanTime();
    }

    /// <summary>
    /// Any answer may be the first to tell of the new day, as the refresh on coming back often is, long before the
    /// countdown's next check; the screens of the day follow then, not only after the countdown's own refresh. A
    /// refusal tells the time but not the day's things, which wait for the countdown's refresh.
    /// </summary>
    private void FollowTheDay()
    {
        if (m_Today != 0 && DataManager.Instance.HasServerData
            && GameCalendar.StartOfDay(GetTimeOfCopy()) > m_Today)
            BeginNewDay();
    }

    /// <summary>
    /// Before the answer is merged and drawn. Neither a refusal, whose day's turn waits for the next request that is
    /// carried out, nor the server data, which are nobody's, tells of the player's day.
    /// </summary>
    private void HearTheDay(NetworkPacket packet, JsonNode answer)
    {
        if (packet.Function != kAPI_NAME_SERVER
            && answer.Member("ERROR_CODE").Integer() is null or Constants.kERROR_NONE
            && answer.Member("SERVER_DT").Integer() is { } serverTime)
            m_DayOfCopy = GameCalendar.StartOfDay(serverTime);
    }

    private void BeginNewDay()
    {
        StartDayCountdown();
        UILobby.ResetAttendance();
        UISeasonPass.kIS_SHOWED_SEASON_ATTENDANCE = false;

        // A screen that stays open over midnight must not go on showing, or paying for, yesterday.
        GameManager.Instance.RedrawOpenLayersSoon();
    }

    private void OnApplicationFocusEventHandler(bool hasFocus)
    {
        if (!hasFocus || !DataManager.Instance.HasUserData)
            return;

        // What changed while the player was away, if only the time since each friend was last seen, is drawn by
        // the screens left open.
        if (Layers.IsOpen<UILobby>() && !IsOccupied)
            ReqRefreshUserData(null);
    }
}
