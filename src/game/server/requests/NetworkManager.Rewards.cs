/*
 * Sends the claims for achievement rewards and for the attendance calendars. Achievement and
 * RequestAttendance build the packets, and the shared senders show what was obtained and run the
 * callback once the request has succeeded.
 */
using static BloomDrop.Protocol.Api;

namespace BloomDrop.Game;

// Achievements and attendance.
public sealed partial class NetworkManager
{
    /// <summary>
    /// Names only the achievement type and no index, so the claim is not tied to a single
    /// achievement.
    /// </summary>
    public void ReqCompleteAchievementAtOnce(AchievementTableData.kTYPE type, Action? end) =>
        RequestAPIWithPopup(Achievement(kAPI_TYPE_ACHIEVEMENT_REWARD_AT_ONCE).AddAPINode("TYPE", type), end);

    public void ReqCompleteAchievement(AchievementTableData data, Action? end) => RequestAPI(
        Achievement(kAPI_TYPE_ACHIEVEMENT_REWARD).AddAPINode("INDEX", data.INDEX).AddAPINode("TYPE", data.TYPE),
        end);

    /// <summary>
    /// The index and type go out under BONUS_ keys, unlike the INDEX and TYPE of an ordinary
    /// reward.
    /// </summary>
    public void ReqObtainAchievementBonus(int index, AchievementTableData.kTYPE type, Action? end) =>
        RequestAPIWithToast(
            Achievement(kAPI_TYPE_ACHIEVEMENT_BONUS).AddAPINode("BONUS_INDEX", index).AddAPINode("BONUS_TYPE", type),
            end);

    public void ReqMonthlyAttendance(Action? end) => RequestAttendance(kAPI_TYPE_MONTHLY_ATTENDANCE, end);

    public void ReqConsecutiveAttendance(Action? end) => RequestAttendance(kAPI_TYPE_CONSECUTIVE_ATTENDANCE, end);

    public void ReqNewbieAttendance(Action? end) => RequestAttendance(kAPI_TYPE_NEWBIE_ATTENDANCE, end);

    public void ReqEventAttendance(Action? end) => RequestAttendance(kAPI_TYPE_EVENT_ATTENDANCE, end);

    public void ReqSeasonAttendance(Action? end) => RequestAttendance(kAPI_TPYE_SEASON_ATTENDACE, end);

    /// <summary>
    /// The attendance calendars differ only in the type sent. No day goes with it, so the caller
    /// does not choose which day is claimed.
    /// </summary>
    private void RequestAttendance(string type, Action? end) =>
        RequestAPIWithToast(GetDefaultAPINode(kAPI_NAME_ATTENDANCE, type), end);

    private NetworkPacket Achievement(string type) => GetDefaultAPINode(kAPI_NAME_ACHIEVEMENT, type);
}
