/*
 * Builds the requests of the episode mode and hands each packet to one of the shared senders,
 * which handle the answer and run the callback. Each packet starts in Episode, which sets the API
 * name and the type, and Stage adds the episode and stage numbers. The results of a play are read
 * from the in-game manager while the packet is built, so a play must be reported before its score
 * is reset. Story choices are checked against the player's data first, and AddNewChoices, which
 * writes them, also serves the season's stories.
 */
using System.Text.Json.Nodes;
using static BloomDrop.Protocol.Api;

namespace BloomDrop.Game;

// The main story: its episodes, puzzle stages and story stages.
public sealed partial class NetworkManager
{
    /// <summary>
    /// Looked up at each use, so a packet takes the score, feathers and merges as they stand at the
    /// moment it is built.
    /// </summary>
    private static InGameManager Puzzle => InGameManager.Instance;

    public void ReqEpisodeUnlock(int episode, Action? end) =>
        RequestAPI(Episode(kAPI_TYPE_EPISODE_UNLOCK).AddAPINode("EPISODE", episode), end);

    public void ReqEnterPuzzleStage(int episode, int stage, Action? end) =>
        RequestAPI(Stage(kAPI_TYPE_EPISODE_ENTER_PUZZLE, episode, stage), end);

    public void ReqEnterPuzzleStageWithAd(int episode, int stage, Action? end) =>
        RequestAPIWithToast(Stage(kAPI_TYPE_EPISODE_FREE_PLAY_WITH_AD, episode, stage), end);

    /// <summary>
    /// For a play without favorability gains: passes null for them and gives no abandoned handler,
    /// so this caller is not told when the request is given up.
    /// </summary>
    public void ReqExitPuzzleStage(
        StageListTableData data, float playTime, bool usePassTicket, Action<List<ItemData>>? callback) =>
        ReqExitPuzzleStage(data, playTime, null, usePassTicket, callback);

    /// <param name="callback">Gets the rewards; for a mini-game, once its result popup has closed.</param>
    public void ReqExitPuzzleStage(
        StageListTableData data,
        float playTime,
        Dictionary<kCHARACTER, int>? favorability,
        bool usePassTicket,
        Action<List<ItemData>>? callback,
        Action? abandoned = null)
    {
        // Each gain is keyed by the number behind the character's enum value: a gain of 5 for the
        // character with value 3 is passed on as the pair 3 and 5. With no dictionary, AddMap gets
        // null instead of a sequence.
        var packet = Stage(kAPI_TYPE_EPISODE_EXIT_PUZZLE, data.EPISODE, data.STAGE)
            .AddAPINode("SCORE", Puzzle.Score.Value)
            .AddAPINode("FEATHER", Puzzle.Feather.Value)
            .AddAPINode("PLAY_TIME", playTime)
            .AddAPINode("USE_PASS_TICKET", usePassTicket)
            .AddAPINode("MERGE_COUNT", Puzzle.MergeCount)
            .AddMap("FAVORABILITY", favorability?.Select(gain => ((long)gain.Key, (JsonNode)gain.Value)));
        // The rewards are held in the closure while a result popup is open, so the callback can
        // still hand them over after it closes.
        RequestItems(packet, rewards => ShowVictory(data, () => callback?.Invoke(rewards)), abandoned);
    }

    /// <summary>
    /// A loss and a surrender share this request, and only GIVE_UP tells them apart. Unlike the
    /// exit, it reports neither feathers nor merges.
    /// </summary>
    public void ReqFailPuzzleStage(
        StageListTableData data, float playTime, bool isGiveUp, Action? end, Action? abandoned = null) => RequestAPI(
        Stage(kAPI_TYPE_EPISODE_FAIL_PUZZLE, data.EPISODE, data.STAGE)
            .AddAPINode("SCORE", Puzzle.Score.Value)
            .AddAPINode("PLAY_TIME", playTime)
            .AddAPINode("GIVE_UP", isGiveUp),
        end,
        abandoned);

    /// <summary>
    /// The feather count comes from the caller, not from the running play as in the exit request.
    /// </summary>
    public void ReqAdRewardPuzzleStage(StageListTableData data, int feather, Action? end) => RequestAPIWithPopup(
        Stage(kAPI_TYPE_EPISODE_AD_REWARD, data.EPISODE, data.STAGE).AddAPINode("FEATHER", feather),
        end);

    /// <summary>
    /// Sends the item's code alone, without an episode or stage number.
    /// </summary>
    public void ReqUseInGameItem(kITEM item, Action? end, Action? abandoned = null) =>
        RequestAPI(Episode(kAPI_TYPE_EPISODE_USE_ITEM).AddAPINode("ITEM_CODE", item), end, abandoned);

    public void ReqEnterStory(int episode, int stage, Action? end) =>
        RequestAPI(Stage(kAPI_TYPE_EPISODE_ENTER_STORY, episode, stage), end);

    /// <summary>
    /// Choices already recorded for this stage are left out, so a replay reports only new ones:
    /// with 1 recorded and 1 and 3 chosen, only 3 goes out.
    /// </summary>
    public void ReqExitStory(int episode, int stage, List<int>? choices, Action? end) => RequestAPIWithToast(
        AddNewChoices(
            Stage(kAPI_TYPE_EPISODE_EXIT_STORY, episode, stage),
            choices?.Where(index => !UserData.HasSelectIndex(episode, stage, index))),
        end);

    /// <summary>Sends nothing for an illustration that has no place in the album.</summary>
    /// <param name="abandoned">Runs when no answer is going to come: refused, or a retry declined.</param>
    public void ReqObtainAlbum(string illustrationName, Action? abandoned = null)
    {
        // Returns before any request is made, so in this case the abandoned handler does not run
        // either.
        if (TableManager.Instance.GetAlbumData(illustrationName) is not { } album)
            return;

        // The red dot is lit in the success callback, so a refused or lost request does not
        // announce a new picture.
        RequestAPI(
            Episode(kAPI_TYPE_EPISODE_OBTAIN_ILLUST).AddAPINode("ILLUST_INDEX", album.INDEX),
            () => RedDotManager.Instance.Active(RedDotManager.kTYPE.AcquireNewAlbum, 1),
            abandoned);
    }

    /// <param name="callback">Gets the illustration that was earned; it does not run when there is none.</param>
    public void ReqFavorabilityReward(Action<int>? callback) => RequestAnswer(
        Episode(kAPI_TYPE_EPISODE_FAVORABILITY_REWARD).AddAPINode("EPISODE", DataManager.Instance.CurrentEpisode),
        answer =>
        {
            // Cut takes the index out of the answer, so it has to come before the merge. The
            // callback waits until the merge has succeeded, and by then the player's data hold the
            // news.
            var illustration = answer.Cut("OBTAIN_ILLUST").Integer();
            if (TryMerge(answer, isShowObtainToast: false, out _) && illustration is { } index)
                callback?.Invoke((int)index);
        });

    private static void ShowVictory(StageListTableData data, Action shown)
    {
        // These three stage types hand the callback to the popup. For the others it runs at once,
        // within this call, so a caller must cope with both timings.
        if (data.TYPE is StageListTableData.kTYPE.OrchardBlade
            or StageListTableData.kTYPE.Trickery
            or StageListTableData.kTYPE.MagicalEraser)
        {
            UIMiniGameResultPopup.Open(UIMiniGameResultPopup.kNOTIFY.Victory, shown);
        }
        else
        {
            shown();
        }
    }

    /// <summary>
    /// Writes each choice as a pair of its index and the current time as text, so choices 1 and 3
    /// become two entries with the keys 1 and 3. Callers filter out the recorded choices first, and
    /// null is passed on as null.
    /// </summary>
    private NetworkPacket AddNewChoices(NetworkPacket packet, IEnumerable<int>? choices) =>
        packet.AddMap("SELECT_LIST", choices?.Select(index => ((long)index, (JsonNode)$"{GetCurrentTime()}")));

    private NetworkPacket Episode(string type) => GetDefaultAPINode(kAPI_NAME_EPISODE, type);

    private NetworkPacket Stage(string type, int episode, int stage) =>
        Episode(type).AddAPINode("EPISODE", episode).AddAPINode("STAGE_INDEX", stage);
}
