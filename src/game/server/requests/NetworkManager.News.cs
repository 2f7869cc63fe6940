using System.Text.Json.Nodes;
using static BloomDrop.Protocol.Api;

namespace BloomDrop.Game;

// News of the player that no screen asked for: what a lost answer told, and what comes with a refusal.
public sealed partial class NetworkManager
{
    /// <summary>
    /// Once the player has left the offer to retry without retrying, asks at once for what the lost answer may have
    /// changed, so that the road does not go on showing a stage uncleared until some later request. No retry is
    /// offered for it: if it is lost too, the next answer tells the same.
    /// </summary>
    private void RefreshAfterDeclining(NetworkPacket lost)
    {
        var failedAttempt = lost.Attempts;
        StartRoutine(Steps());

        IEnumerator Steps()
        {
            // As the focus refresh does, it waits for the end of a play or another request, whose answer may tell
            // the news first.
            yield return Wait.Until(() => !GameManager.Instance.IsPopup());
            var retried = lost.Attempts != failedAttempt;
            yield return Wait.Until(() => !IsOccupied);
            if (retried || !m_UnheardKeys.Contains(lost.IdempotencyKey))
                yield break;

            // Before the lobby the title is still loading the whole state, and asks again itself. A refresh changes
            // nothing that waits, and its own countdown asks again.
            if (lost.Function == kAPI_NAME_SERVER || IsRefresh(lost) || !Layers.IsOpen<UILobbyHUD>())
                yield break;

            var refresh = User(kAPI_TYPE_USER_REFRESH_DATA);
            Send(refresh, answer =>
            {
                // What it told, such as energy charged meanwhile, is then told by the next answer.
                if (answer is null)
                    Unheard(refresh);
                else if (!IsError(answer))
                    TryMerge(answer, isShowObtainToast: false, out _);
            });
        }
    }

    /// <summary>
    /// A refusal of a signed-in player's request brings what the game had not been told, which is often why the
    /// request was refused. It is stored before the refusal is shown, and the open screens draw it, as they draw every merge.
    /// </summary>
    /// <returns>False when the news could not be read, and the game starts over.</returns>
    private static bool TryMergeNews(JsonNode refusal)
    {
        if (refusal.Member("SERVER_DT") is null)
            return true;

        var news = refusal.DeepClone();
        news.Cut("ERROR_CODE");
        news.Cut("RESTART");
        return TryMerge(news, isShowObtainToast: false, out _);
    }

    private static bool IsRefresh(NetworkPacket packet) =>
        packet.Function == kAPI_NAME_USER && packet.Params.GetValueOrDefault("API_TYPE") == kAPI_TYPE_USER_REFRESH_DATA;
}
