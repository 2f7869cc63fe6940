/*
 * Joins an optional heading for the achievement's type to a fixed line and hands both to the base
 * toast, which keeps the callback.
 */
namespace BloomDrop.Game;

/// <summary>Tells the player that an achievement's reward can be claimed.</summary>
public sealed class UIAchievementToast : UIToast
{
    private const int kTEXT_CLAIMABLE = 10220;

    private static readonly Dictionary<AchievementTableData.kTYPE, int> kTEXT_HEADINGS = new()
    {
        [AchievementTableData.kTYPE.Daily] = 10230,
        [AchievementTableData.kTYPE.Weekly] = 10231,
        [AchievementTableData.kTYPE.Episode] = 10232,
        [AchievementTableData.kTYPE.Challenge] = 10233,
        [AchievementTableData.kTYPE.Season] = 10234,
    };

    public void Show(AchievementTableData.kTYPE type, Action? onEnd)
    {
        // A type without an entry gets neither heading nor line break, only the claimable line.
        var heading = kTEXT_HEADINGS.TryGetValue(type, out var code) ? Texts.Get(code) + "\n" : "";
        Show(heading + Texts.Get(kTEXT_CLAIMABLE), onEnd);
    }
}
