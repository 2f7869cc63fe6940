/*
 * Sends the requests of the ranked challenge and of the season, including the season's stories and
 * its pass. Challenge and Season each add a season number to their packets, taken from different
 * sources, while story and pass packets carry none. Both modes report a finished play through
 * AddResult, which reads the in-game manager at that moment, so the call must come before the play
 * is reset. Answers with rankings go through RequestRanks, which separates the lists from the
 * player's state and closes the challenge screen when there is nothing to show.
 */
using System.Text.Json.Nodes;
using static BloomDrop.Protocol.Api;

namespace BloomDrop.Game;

// The two modes that change with the calendar: the ranked challenge, and the season with its pass.
public sealed partial class NetworkManager
{
    public void ReqPlayChallenge(Action? end) => RequestAPI(Challenge(kAPI_TYPE_CHALLENGE_PLAY), end);

    public void ReqEnterChallengeWithAd(Action? end) =>
        RequestAPIWithToast(Challenge(kAPI_TYPE_CHALLENGE_FREE_PLAY_WITH_AD), end);

    /// <summary>
    /// The abandoned handler lets the play go on when the item's use is refused or its retry
    /// declined; the success callback does not run then.
    /// </summary>
    public void ReqUseChallengeItem(kITEM item, Action? end, Action? abandoned = null) =>
        RequestAPI(Challenge(kAPI_TYPE_CHALLENGE_USE_ITEM).AddAPINode("ITEM_CODE", item), end, abandoned);

    /// <param name="callback">Gets the top ranks, the ranks around the player, and the rewards.</param>
    public void ReqClearChallenge(
        string stageDigest,
        bool isGiveUp,
        float playTime,
        Action<List<ChallengeRankData>, List<ChallengeRankData>, List<ItemData>>? callback,
        Action? abandoned = null) =>
        RequestRanks(
            AddResult(Challenge(kAPI_TYPE_CHALLENGE_CLEAR), stageDigest, isGiveUp, playTime), callback, abandoned);

    /// <summary>
    /// The caller gives the feather count; it is not read from the running play as in the clear
    /// request.
    /// </summary>
    public void ReqAdRewardChallenge(int feather, Action? end) =>
        RequestAPIWithPopup(Challenge(kAPI_TYPE_CHALLENGE_AD_REWARD).AddAPINode("FEATHER", feather), end);

    /// <param name="callback">Gets the top ranks and the ranks around the player.</param>
    public void ReqChallengeReaderboard(Action<List<ChallengeRankData>, List<ChallengeRankData>> callback) =>
        RequestRanks(Challenge(kAPI_TYPE_CHALLENGE_LEADERBOARD), (top, aroundMe, _) =>
        {
            // Whatever closed the screen meanwhile, its lists have nowhere to go.
            if (Layers.IsOpen<UIChallenge>())
                callback(top, aroundMe);
        });

    public void ReqPlaySeason(Action? end) => RequestAPI(Season(kAPI_TYPE_SEASON_PLAY), end);

    public void ReqEnterSeasonWithAd(Action? end) =>
        RequestAPIWithToast(Season(kAPI_TYPE_SEASON_FREE_PLAY_WITH_AD), end);

    public void ReqUseSeasonItem(kITEM item, Action? end, Action? abandoned = null) =>
        RequestAPI(Season(kAPI_TYPE_SEASON_USE_ITEM).AddAPINode("ITEM_CODE", item), end, abandoned);

    /// <param name="makeBalls">How many balls of each index were made.</param>
    public void ReqClearSeason(
        string stageDigest,
        bool isGiveUp,
        float playTime,
        Dictionary<int, int>? makeBalls,
        Action? end,
        Action? abandoned = null) =>
        RequestAPI(
            AddResult(Season(kAPI_TYPE_SEASON_CLEAR), stageDigest, isGiveUp, playTime)
                .AddMap("MAKE_BALLS", makeBalls?.Select(made => ((long)made.Key, (JsonNode)made.Value))),
            end,
            abandoned);

    /// <summary>
    /// The story is identified by its file name alone, without a season number.
    /// </summary>
    public void ReqSeasonPassStoryEnter(string storyFile, Action? end) =>
        RequestAPI(SeasonStory(kAPI_TPYE_SEASON_STORY_ENTER, storyFile), end);

    /// <summary>
    /// Choices are compared with those recorded for the same story file, so a repeated story sends
    /// only new ones: with 2 recorded and 2 and 4 chosen, only 4 is sent.
    /// </summary>
    public void ReqCompleteSeasonStory(string storyFile, List<int>? choices, Action? end) => RequestAPI(
        AddNewChoices(
            SeasonStory(kAPI_TPYE_SEASON_STORY_COMPLETE, storyFile),
            choices?.Where(index => !UserData.HasSeasonSelectIndex(storyFile, index))),
        end);

    public void ReqFeedSeasonPass(int feedCount, Action? end) =>
        RequestAPI(SeasonPass(kAPI_TYPE_SEASON_PASS_FEED).AddAPINode("FEED_COUNT", feedCount), end);

    public void ReqSeasonPassReward(Action? end) => RequestAPIWithPopup(SeasonPass(kAPI_TYPE_SEASON_PASS_REWARD), end);

    /// <summary>
    /// Shared by the end of a challenge and the leaderboard. On success it cuts out both lists,
    /// merges the rest and then calls back with the rewards that the merge found. The leaderboard
    /// ignores those rewards and passes no abandoned handler.
    /// </summary>
    private void RequestRanks(
        NetworkPacket packet,
        Action<List<ChallengeRankData>, List<ChallengeRankData>, List<ItemData>>? callback,
        Action? abandoned = null) =>
        RequestAnswer(
            packet,
            answer =>
            {
                // Both lists need a value before the lambda below, which replaces them when the
                // reading succeeds.
                List<ChallengeRankData> top = [];
                List<ChallengeRankData> aroundMe = [];
                // The order matters: the lists are cut out first, so the merge sees only the
                // player's own state. If they cannot be read, the merge is skipped and the
                // callback does not run; the same holds when the merge fails.
                if (TryRead(() => (top, aroundMe) = (CutRanks(answer, "TOP_RANK"), CutRanks(answer, "AROUND_ME")))
                    && TryMerge(answer, isShowObtainToast: false, out var rewards))
                    callback?.Invoke(top, aroundMe, rewards);
            },
            failed: () =>
            {
                // A lost answer may yet come with a retry, and the screen waits for it; only a refusal, or a retry
                // given up, leaves it with nothing to show.
                if (packet.IsAnswered)
                    Layers.Close<UIChallenge>();
                // Called after a refusal as well as after a lost answer, because the abandoned
                // handler is invoked only from in here.
                AwaitGivingUp(packet, () =>
                {
                    // Closes the screen before the caller is told, so the handler does not run
                    // with the empty challenge screen still open.
                    Layers.Close<UIChallenge>();
                    abandoned?.Invoke();
                });
            });

    /// <summary>
    /// Takes the list out of the answer under its key and turns a null result into an empty list,
    /// so callers need no null check.
    /// </summary>
    private static List<ChallengeRankData> CutRanks(JsonNode answer, string key) =>
        DataManager.Instance.ParseToChallengeRank(answer.Cut(key)) ?? [];

    /// <summary>
    /// Adds the result fields that both modes share; the season's clear appends its ball counts
    /// afterwards. Score, feathers and merges come from the current play, while the digest, the
    /// play time and the surrender flag come from the caller.
    /// </summary>
    private static NetworkPacket AddResult(NetworkPacket packet, string stageDigest, bool isGiveUp, float playTime) =>
        packet
            .AddAPINode("SCORE", Puzzle.Score.Value)
            .AddAPINode("FEATHER", Puzzle.Feather.Value)
            .AddAPINode("GIVE_UP", isGiveUp)
            .AddAPINode("PLAY_TIME", playTime)
            .AddAPINode("MERGE_COUNT", Puzzle.MergeCount)
            .AddAPINode("ENCRYPT", stageDigest);

    /// <summary>
    /// The number comes from the content date table's entry for the challenge, not from
    /// CurrentSeason, so the two modes can be in different seasons.
    /// </summary>
    private NetworkPacket Challenge(string type) => GetDefaultAPINode(kAPI_NAME_CHALLENGE, type)
        .AddAPINode("SEASON", TableManager.Instance.GetContentValue(ContentDateTableData.kTYPE.Challenge));

    /// <summary>
    /// Used for playing the season only; stories use the same API name but go through SeasonStory,
    /// which sends the file instead of the number.
    /// </summary>
    private NetworkPacket Season(string type) =>
        GetDefaultAPINode(kAPI_NAME_SEASON, type).AddAPINode("SEASON", DataManager.Instance.CurrentSeason);

    private NetworkPacket SeasonStory(string type, string storyFile) =>
        GetDefaultAPINode(kAPI_NAME_SEASON, type).AddAPINode("STORY_FILE", storyFile);

    /// <summary>
    /// The pass has an API name of its own, so its requests cannot be built with Season.
    /// </summary>
    private NetworkPacket SeasonPass(string type) => GetDefaultAPINode(kAPI_NAME_SEASON_PASS, type);
}
