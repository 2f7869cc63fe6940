using System.Text.Json;
using System.Text.Json.Nodes;

namespace BloomDrop.Game;

// Answers of the backend: sections are cut out and merged one by one; what is left names plain fields.
public sealed partial class DataManager
{
    // How much older than the time counted an answer's clock may be and still be taken as the backend's now.
    private const long kSTALE_ANSWER_MILLISECONDS = 60_000;

    /// <summary>Builds a new player from the sign-in answer, silently, and remembers how they signed in.</summary>
    /// <param name="accountType">The way the player asked for, kept only when the answer does not say.</param>
    /// <exception cref="JsonException">A value is unreadable; the player is then incomplete.</exception>
    public void SetUserData(JsonNode? node, kACCOUNT_TYPE accountType)
    {
        m_UserData = new UserData();
        MergeSections(node, isInit: true, isShowToast: false);
        Records.Overwrite(node, UserData);

        // A kept session wins over the button that was tapped, so only the backend knows whether this player is
        // still an unlinked guest, whom the settings must offer a link and warn before signing out.
        var answered = UserData.ACCOUNT_TYPE;
        SettingData.ACCOUNT_TYPE = answered == kACCOUNT_TYPE.None ? accountType : answered;
        SaveSettingData();
    }

    /// <summary>Merges any later answer, with the toasts and badges that its changes raise; then the open screens draw it.</summary>
    /// <exception cref="JsonException">A value is unreadable; the sections before it stay merged.</exception>
    public void MergeAnswer(JsonNode? answer, bool isShowObtainToast)
    {
        if (answer.Cut("SERVER_DT").Integer() is { } serverTime)
        {
            // An answer made before a time away, whose request waited it out, tells an hour long gone: the time
            // counted since the last answer, which never runs ahead of the backend's by more than a few frames, then
            // stays. Any nearer answer sets the clock, either way.
            var counted = NetworkManager.Instance.GetCurrentTime();
            ServerData.DT = serverTime < counted - kSTALE_ANSWER_MILLISECONDS ? counted : serverTime;
            GameManager.Instance.ClearTick();
        }

        MergeSections(answer, isInit: false, isShowObtainToast);
        ParseToFriendList(answer.Cut("FRIEND_RECOMMAND"), UserData.FRIEND_RECOMMEND);

        Records.Overwrite(answer, UserData);
        EnergyManager.Instance.Initialization();

        // Not only the change's own answer tells of it: a refresh after a lost one does too. Whatever asked for it, every open screen draws what is stored now.
        GameManager.Instance.RedrawOpenLayersSoon();
    }

    /// <summary>The rows of a ranking; null when the answer has no such part.</summary>
    public List<ChallengeRankData>? ParseToChallengeRank(JsonNode? node) =>
        node == null ? null : Records.ReadList<ChallengeRankData>(node);

    // The order decides which toast comes first and what a refreshed screen already sees.
    private void MergeSections(JsonNode? answer, bool isInit, bool isShowToast)
    {
        ParseToAchievementCount(answer.Cut("ACHIEVEMENT_COUNT"), isInit);
        ParseToAchievement(answer.Cut("ACHIEVEMENT_CHALLENGE"), AchievementTableData.kTYPE.Challenge, isInit);
        ParseToAchievement(answer.Cut("ACHIEVEMENT_EPISODE"), AchievementTableData.kTYPE.Episode, isInit);
        ParseToAchievement(answer.Cut("ACHIEVEMENT_DAILY"), AchievementTableData.kTYPE.Daily, isInit);
        ParseToAchievement(answer.Cut("ACHIEVEMENT_WEEKLY"), AchievementTableData.kTYPE.Weekly, isInit);
        ParseToAchievement(answer.Cut("ACHIEVEMENT_SEASON"), AchievementTableData.kTYPE.Season, isInit);
        ParseToAchievementBonus(answer.Cut("ACHIEVEMENT_DAILY_BONUS"), UserData.ACHIEVEMENT_DAILY_BONUS);
        ParseToAchievementBonus(answer.Cut("ACHIEVEMENT_WEEKLY_BONUS"), UserData.ACHIEVEMENT_WEEKLY_BONUS);
        ParseToAcquisition(answer.Cut("FIRST_ACQUISITION"), isInit);
        ParseToAlbum(answer.Cut("ALBUM"));
        ParseToBallSkin(answer.Cut("BALL_SKIN"));
        ParseToBuilding(answer.Cut("BUILDING"), UserData.BUILDING);
        ParseToChallenge(answer.Cut("CHALLENGE"));
        ParseToCostume(answer.Cut("COSTUME"));
        ParseToCoupon(answer.Cut("COUPON"));
        ParseToEnergyDrink(answer.Cut("ENERGY_DRINK"), isShowToast);
        ParseToFavorability(answer.Cut("FAVORABILITY"));
        ParseToItem(answer.Cut("ITEM"), UserData.ITEM, isInit, isShowToast);
        ParseToSeasonPass(answer.Cut("SEASON_PASS"), isInit);
        ParseToEpisode(answer.Cut("EPISODE"));
        ParseToPurchase(answer.Cut("PURCHASE"));
        ParseToProvidePurchase(answer.Cut("PROVIDE_PURCHASE"));
        ParseToMail(answer.Cut("MAIL"));
        ParseToMessage(answer.Cut("MESSAGE"));
        ParseToMap(answer.Cut("MAP"), UserData.TILE, isTileReset: true);
        ParseToMapArea(answer.Cut("MAP_AREA"), UserData.MAP_AREA);
        ParseToPuppetTheater(answer.Cut("PUPPET_THEATER"));
        ParseToFriendList(answer.Cut("FRIEND"), UserData.FRIEND);
        ParseToFriendList(answer.Cut("FRIEND_REQUEST"), UserData.FRIEND_REQUEST);
        ParseToFriendList(answer.Cut("FRIEND_RESPONSE"), UserData.FRIEND_RESPONSE);
        ParseToTutorial(answer.Cut("TUTORIAL"));
        ParseToGift(answer.Cut("GIFT"));
        ParseToVip(answer.Cut("VIP"), isInit);
        ParseToPiggyBank(answer.Cut("PIGGY_BANK"));
        ParseToAttendance(answer.Cut("ATTENDANCE"));
    }
}
