using System.Text.RegularExpressions;

namespace BloomDrop.Game;

/// <summary>A line in the four languages. None stands in for another.</summary>
public sealed partial class VNTextData
{
    public const string kFIRST_HOLE = "{0}";

    private static readonly string kPLAYER_MARK = $"{Constants.kPLAYER_NAME_CODE}";

    public string KOREAN = "";
    public string ENGLISH = "";
    public string SPANISH = "";
    public string JAPANESE = "";

    /// <summary>The line in the current language, with the player's nickname filled in.</summary>
    public string GetText()
    {
        var text = Current();
        return text.Contains(kPLAYER_MARK)
            ? text.Replace(kPLAYER_MARK, DataManager.Instance.UserData.PROFILE.GetNickname())
            : text;
    }

    /// <summary>Fills the holes for good. A line with more holes than there are texts stays as it is.</summary>
    public void ApplyMemoryText(IReadOnlyList<string> texts)
    {
        ref var text = ref Current();
        if (text.Contains(kFIRST_HOLE) && Hole().Matches(text).All(hole => NumberOf(hole) < texts.Count))
            text = Hole().Replace(text, hole => texts[NumberOf(hole)]);
    }

    private static int NumberOf(Match hole) => int.Parse(hole.Groups[1].ValueSpan);

    [GeneratedRegex(@"\{([0-9]{1,6})\}")]
    private static partial Regex Hole();

    private ref string Current()
    {
        switch (LocalizationSettings.Instance.GetCurrentLanguage())
        {
            case kLANGUAGE.Japanese:
                return ref JAPANESE;
            case kLANGUAGE.Spanish:
                return ref SPANISH;
            case kLANGUAGE.Korean:
                return ref KOREAN;
            default:
                return ref ENGLISH;
        }
    }
}
