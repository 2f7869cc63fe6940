using static BloomDrop.Protocol.Api;

namespace BloomDrop.Game;

// Requests whose answers never came and whose retries the player declined. A tap that asks for the same again from the
// same screen means the same thing, and may not be paid for twice: it goes out as the kept request, key and all, and
// the backend answers what it did the first time, if it did anything.
public sealed partial class NetworkManager
{
    private readonly List<NetworkPacket> m_KeptRequests = [];

    /// <summary>
    /// Before a request's first attempt: makes it the kept one that asked for the same from a screen still open, or
    /// notes the screen that asks. News of the kept one may have come meanwhile, by the refresh after declining: the
    /// backend still knows it by its key, and answers it as then.
    /// </summary>
    private void TakeUpKeptRequest(NetworkPacket packet)
    {
        var openLayers = GameManager.Instance.OpenLayers;
        m_KeptRequests.RemoveAll(kept => kept.Screen is not { } screen || !openLayers.Contains(screen));
        if (m_KeptRequests.Find(packet.IsSameRequest) is { } earlier)
        {
            m_KeptRequests.Remove(earlier);
            packet.TakeOver(earlier);
        }
        else
        {
            packet.Screen = GameManager.Instance.GetTopLayer(isActiveOnly: true);
        }
    }

    /// <summary>After a lost attempt: keeps the request once its dialog has been left, unless that was by a retry.</summary>
    private void KeepOnceGivenUp(NetworkPacket packet)
    {
        // A refresh or the server data are no player's intent, and ask afresh each time.
        if (packet.Function == kAPI_NAME_SERVER || IsRefresh(packet))
            return;

        var failedAttempt = packet.Attempts;
        StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Until(() => !GameManager.Instance.IsPopup());
            if (packet.Attempts != failedAttempt || packet.IsAnswered || packet.Screen is null)
                yield break;

            m_KeptRequests.RemoveAll(packet.IsSameRequest);
            m_KeptRequests.Add(packet);
        }
    }

    /// <summary>An answer came at last: the request is settled, and the next asking is a new one.</summary>
    private void ForgetKeptRequest(NetworkPacket packet) =>
        m_KeptRequests.RemoveAll(kept => kept.IdempotencyKey == packet.IdempotencyKey);
}
