/*
 * Builds two text tables in the same way, each from its own folder and through its own dictionary.
 * Enter first collects the codes of all the folder's files, then the sorted entries are written as
 * one row each. The dictionaries belong to the content set and stay filled afterwards. A code may
 * stand once in each of them.
 */
using System.Text.Json.Nodes;

namespace BloomDrop.Content;

/// <summary>Joins the text files into the local and the server text table.</summary>
internal sealed class TextStep : IBuildStep
{
    public void Build(ContentSet content)
    {
        BuildTable(content, "texts/local", content.LocalTexts, "STRING_LOCAL.json");
        BuildTable(content, "texts/server", content.ServerTexts, "Scripts/STRING_SERVER.json");
    }

    private static void BuildTable(ContentSet content, string folder, Dictionary<int, TextEntry> texts, string name)
    {
        foreach (var file in content.Sources(folder, "*.yaml"))
        {
            content.Guard(() =>
            {
                foreach (var (code, wordings) in YamlSource.Read(file).Entries)
                    content.Guard(() => Enter(texts, code, wordings));
            });
        }

        // Sorted by code, so that moving a text to another file does not change the output.
        var rows = texts.Values.OrderBy(text => text.Code).Select(ToRow);
        content.Add(name, JsonSource.Lines(rows), new Location($"content/{folder}"));
    }

    private static void Enter(Dictionary<int, TextEntry> texts, YamlSource code, YamlSource wordings)
    {
        wordings.AllowOnly([.. Language.All.Select(language => language.Short)]);
        var given = Language.All.Where(language => wordings[language.Short] is not null)
            .ToDictionary(language => language, language => wordings.Required(language.Short).Text);
        // TryAdd keeps the first entry, whose place the message then names.
        if (!texts.TryAdd(code.Int, new TextEntry(code.Int, given, code.Where)))
            throw code.Mistake($"text {code.Int} is already written at {texts[code.Int].Where}");
    }

    private static JsonObject ToRow(TextEntry text)
    {
        var script = new JsonObject();
        // A language without a wording gets no key at all, rather than an empty text.
        foreach (var (language, wording) in text.Wordings)
            script[language.TableKey] = wording;
        return new JsonObject { ["INDEX"] = text.Code, ["SCRIPT"] = script };
    }
}
