using System.Globalization;

namespace BloomDrop.Game;

/// <summary>Decides where the lobby marks something new with a red dot.</summary>
/// <remarks>
/// Some badges follow from the player's state. The others are kept in the preferences, for each account: an integer
/// (a flag, a count or an item code; 0 is off) or a time as text. An entry that holds a time reads as off.
/// </remarks>
public sealed partial class RedDotManager : SingletonGameObject<RedDotManager>
{
    private const int kON = 1;

    public enum kTYPE
    {
        CostumeCount,
        OpenNewCostume,
        AcquireNewDecorate,
        AcquireNewPhoto,
        AcquireNewTitle,
        AcquireNewFrame,
        AcquireNewAlbum,
        NewGachaReward,
        OpenNewStage,
        OpenNewEpisode,
        ShowableAd,
        NewNotice,
        NewCollectionDoll,
        NewProduct,
        RepurchasableDailyProduct,
        RepurchasableWeeklyProduct,
        RepurchasableMonthlyProduct,
        CloseToRepurchaseTime,
        NewFriend,

        /// <summary>The time of the last visit to the store, or on once another day has begun.</summary>
        StoreDailyDT,
    }

    private static TableManager Tables => TableManager.Instance;

    /// <summary>Stores a value; the open layers then draw their badges. The same value again changes nothing.</summary>
    public void Active(kTYPE type, int value)
    {
        // The fallback differs from the value, so only the same integer already stored is left alone.
        var key = GetKey(type);
        if (PreferenceManager.Instance.LoadInt(key, ~value) == value)
            return;

        PreferenceManager.Instance.SaveInt(key, value);
        RedrawBadges();
    }

    /// <summary>Stores 0, or the count that the player has now seen.</summary>
    public void Inactive(kTYPE type, int value) => Active(type, value);

    /// <summary>Stores the time at which the player has seen something.</summary>
    public void Inactive(kTYPE type, long value) => Inactive(type, value.ToString(CultureInfo.InvariantCulture));

    public void Inactive(kTYPE type, string value)
    {
        var key = GetKey(type);
        if (PreferenceManager.Instance.LoadString(key, value + "~") == value)
            return;

        PreferenceManager.Instance.SaveString(key, value);
        RedrawBadges();
    }

    public bool IsActive(kTYPE type, int defaultValue = 0) =>
        (type != kTYPE.CloseToRepurchaseTime || IsActive(kTYPE.StoreDailyDT))
        && PreferenceManager.Instance.LoadInt(GetKey(type), defaultValue) != 0;

    public int GetActiveValue(kTYPE type) => PreferenceManager.Instance.LoadInt(GetKey(type), 0);

    public long LoadLong(kTYPE type) =>
        long.TryParse(PreferenceManager.Instance.LoadString(GetKey(type), ""), out var time) ? time : 0;

    public string GetKey(kTYPE type) => $"{IdentityManager.Instance.GetUUID()}_{type}";

    // What the player has seen is kept with their state, and every open layer that shows a badge draws it. A layer
    // that marks something seen as it draws asks for one more drawing at most, as the mark is then already stored.
    private static void RedrawBadges() => GameManager.Instance.RedrawOpenLayersSoon();

    private void SaveLong(kTYPE type, long value) =>
        PreferenceManager.Instance.SaveString(GetKey(type), value.ToString(CultureInfo.InvariantCulture));
}
