/*
 * Checks that story text can be cut into pages at its spaces. Check takes each record outside chat
 * mode, has AtItsLongest fill in the longest words a player could see, and splits the result at
 * spaces. Each run must then fit the box without its tags, and open and close its markup within
 * itself. It reads the tables that StoryStep adds, so those must be there first.
 */
using System.Text.RegularExpressions;
using BloomDrop.Protocol;

namespace BloomDrop.Content;

/// <summary>The message box turns its page only at a space, and forgets the open tags when it does.</summary>
internal sealed partial class StoryPageCheck : ICheck
{
    /// <summary>The narrowest box has four lines of 18 full-width letters; wrapping may cost one a line.</summary>
    private const int LongestRun = 4 * 17;

    private static readonly string LongestNickname = new('W', Nickname.MaxLength);

    public void Check(ContentSet content)
    {
        var scripts = StoryStep.Stories(content).Values
            .SelectMany(records => records)
            .Where(record => record.Int("MODE") != StoryCompiler.ChatMode)
            .Select(record => record.Child("SCRIPT"));

        foreach (var script in scripts)
        {
            foreach (var language in Language.All.Select(language => language.TableKey))
            {
                var runs = AtItsLongest(content, script, language).Split(' ');
                var isShort = runs.All(run => Tag().Replace(run, "").Length <= LongestRun);
                content.Require(isShort, script.Where, $"{language} runs too long without a space to fit its box");
                content.Require(runs.All(ClosesItsTags), script.Where, $"{language} has markup across a space");
            }
        }
    }

    private static string AtItsLongest(ContentSet content, Row script, string language)
    {
        var text = script.Child("TEXT").Text(language);
        foreach (var (hole, memory) in script.Children("MEMORY").Index())
        {
            // The first memory fills {0}, the second {1}, each with the option that has the most
            // characters, tags counted.
            var options = StoryStep.Options(content, memory).Select(option => option.Text(language));
            text = text.Replace($"{{{hole}}}", options.MaxBy(option => option.Length));
        }

        return text.Replace($"{StoryCompiler.Player}", LongestNickname);
    }

    /// <summary>
    /// An opening tag counts 1 and a closer -1: "[b]hi[/b]" gives 0, but "[b]two words[/b]" splits
    /// into runs of 1 and -1, and both fail.
    /// </summary>
    private static bool ClosesItsTags(string run) =>
        Tag().Matches(run).Sum(tag => tag.Groups["closer"].Success ? -1 : 1) == 0;

    [GeneratedRegex(@"\[([bius]|[0-9A-Fa-f]{6}|(?<closer>/[bius]|-))\]")]
    private static partial Regex Tag();
}
