/*
 * Compares the wordings of each text across all languages, for the local and server texts and for
 * those embedded in table rows. Both kinds end in CheckWordings, which takes a function from
 * language to wording and so need not know how a text is stored. TextsIn finds the embedded ones
 * by walking a row's JSON.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace BloomDrop.Content;

/// <summary>No language falls back on another, so every text needs all of them, each with the same holes.</summary>
internal sealed partial class TranslationCheck : ICheck
{
    public void Check(ContentSet content)
    {
        // A language without an entry becomes an empty wording, which is then reported as missing.
        foreach (var text in content.LocalTexts.Values.Concat(content.ServerTexts.Values))
            CheckWordings(content, language => text.Wordings.GetValueOrDefault(language, ""), text.Where);

        foreach (var text in content.Tables.Values.SelectMany(rows => rows).SelectMany(row => TextsIn(row.Json, row)))
            content.Guard(() => CheckWordings(content, language => text.Text(language.TableKey), text.Where));
    }

    private static void CheckWordings(ContentSet content, Func<Language, string> wording, Location where)
    {
        // The first language is the yardstick for the holes of the others.
        var first = Language.All[0];
        foreach (var language in Language.All)
        {
            if (string.IsNullOrWhiteSpace(wording(language)))
                content.Report(where, $"the text is missing in {language.TableKey}");
            else if (!Holes(wording(language)).SetEquals(Holes(wording(first))))
                content.Report(where, $"{language.TableKey} has other {{n}} holes than {first.TableKey}");
        }
    }

    /// <summary>
    /// An object with at least one language key is a text and is not searched further; other
    /// objects and arrays are searched to any depth.
    /// </summary>
    private static IEnumerable<Row> TextsIn(JsonNode? node, Row row) => node switch
    {
        JsonObject text when Language.All.Any(language => text.ContainsKey(language.TableKey)) =>
            [row with { Json = text }],
        JsonObject fields => fields.SelectMany(field => TextsIn(field.Value, row)),
        JsonArray items => items.SelectMany(item => TextsIn(item, row)),
        _ => [],
    };

    /// <summary>
    /// Only the numbers count, not their order, repeats or format: "{1:N0} of {0}" and "{0}, {1},
    /// {0}" both give 0 and 1.
    /// </summary>
    private static HashSet<string> Holes(string text) => [.. Hole().Matches(text).Select(hole => hole.Groups[1].Value)];

    [GeneratedRegex(@"\{(\d+)[^{}]*\}")]
    private static partial Regex Hole();
}
