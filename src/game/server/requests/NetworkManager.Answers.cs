using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace BloomDrop.Game;

// What becomes of an answer: the merge into the player's state, and the items that it hands out.
public sealed partial class NetworkManager
{
    private const string kOBTAIN_ITEM = "OBTAIN_ITEM";
    private const int kTEXT_UNREADABLE_ANSWER = 101000;

    /// <summary>Merges an answer, shows what was obtained if asked to, and calls back without waiting.</summary>
    public void ResUpdateUserData(
        JsonNode answer, bool isShowObtainToast = false, bool isShowObtainPopup = false, Action? callback = null)
    {
        if (IsError(answer) || !TryMerge(answer, isShowObtainToast, out var obtained))
            return;

        if (isShowObtainPopup)
            PopupManager.Instance.ShowRewardPopup(obtained, UIItemRewardPopup.kAD_TYPE.None, null);
        callback?.Invoke();
    }

    /// <summary>Sends a request whose caller shows the obtained items itself.</summary>
    private void RequestItems(NetworkPacket packet, Action<List<ItemData>>? callback, Action? abandoned = null) =>
        RequestAnswer(
            packet,
            answer =>
            {
                if (TryMerge(answer, isShowObtainToast: false, out var obtained))
                    callback?.Invoke(obtained);
            },
            () => AwaitGivingUp(packet, abandoned));

    private static bool TryMerge(JsonNode answer, bool isShowObtainToast, out List<ItemData> obtained)
    {
        List<ItemData> items = [];
        var isRead = TryRead(() =>
        {
            var section = answer.Cut(kOBTAIN_ITEM);
            DataManager.Instance.MergeAnswer(answer, isShowObtainToast);
            items = ParseToObtainItemList(section);
        });
        obtained = items;
        return isRead;
    }

    /// <summary>An answer that is read only half way leaves a state that nobody has, so the game starts over.</summary>
    private static bool TryRead(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception failure) when (IsUnreadable(failure))
        {
            Log.Warning($"An answer could not be read: {failure.Message}");
            var text = Texts.Local(kTEXT_UNREADABLE_ANSWER);
            PopupManager.Instance.ShowCatConfirm(text, Game.Initialization.RestartFromTitle);
            return false;
        }
    }

    private static bool TryParseJson<T>(JsonNode node, [NotNullWhen(true)] out T? record) where T : class, new()
    {
        try
        {
            record = Records.Read<T>(node);
        }
        catch (Exception failure) when (IsUnreadable(failure))
        {
            record = null;
        }

        return record is not null;
    }

    private static bool IsUnreadable(Exception failure) =>
        failure is JsonException or FormatException or OverflowException;

    private static List<ItemData> ParseToObtainItemList(JsonNode? section)
    {
        List<ItemData> items = [];
        foreach (var (key, value) in section.Members())
        {
            if (key != "DT" && ParseToObtainItem(value) is { QTY: not 0 } item)
                items.Add(item);
        }
        return items;
    }

    /// <summary>Reads a single obtained item and sets the badge of its kind.</summary>
    private static UserItemData? ParseToObtainItem(JsonNode? node)
    {
        if (node is null)
            return null;

        var item = Records.Read<UserItemData>(node);
        RedDotManager.kTYPE? badge = item.TYPE switch
        {
            UserItemData.kTYPE.Title => RedDotManager.kTYPE.AcquireNewTitle,
            UserItemData.kTYPE.Photo => RedDotManager.kTYPE.AcquireNewPhoto,
            UserItemData.kTYPE.Frame => RedDotManager.kTYPE.AcquireNewFrame,
            _ when item.IsDecorate() => RedDotManager.kTYPE.AcquireNewDecorate,
            _ => null,
        };
        if (badge is { } type)
            RedDotManager.Instance.Active(type, item.ITEM_CODE);
        return item;
    }
}
