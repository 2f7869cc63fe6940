/*
 * Turns story files into tables and gives other code the way back into them. Build reads the
 * speakers once, then runs a new StoryCompiler on each file and adds its records and its choices
 * as two tables. Stories and Options find those tables again by the same prefix and suffix, so
 * Build has to run before them.
 */
namespace BloomDrop.Content;

/// <summary>Compiles each story into two tables: its records and its choices.</summary>
internal sealed class StoryStep : IBuildStep
{
    public const string TableFolder = "Story/";
    /// <summary>
    /// Stories tells choices from records by this ending alone, so no story's own name may end in
    /// it.
    /// </summary>
    public const string ChoiceSuffix = "_SELECT";

    public void Build(ContentSet content)
    {
        var speakers = content.Sources("stories", "speakers.json")
            .SelectMany(JsonSource.ReadRows)
            .ToLookup(row => row.Text("NAME"), row => row.Int("CODE"));

        foreach (var file in content.Sources("stories", "*.story"))
        {
            content.Guard(() =>
            {
                var story = new StoryCompiler(speakers);
                story.Compile(Stanza.Read(file));
                content.AddTable(TableFolder + file.Name, story.Records, file.Start);
                content.AddTable(TableFolder + file.Name + ChoiceSuffix, story.Choices, file.Start);
            });
        }
    }

    /// <summary>Every compiled story's records, by its name.</summary>
    public static Dictionary<string, IReadOnlyList<Row>> Stories(ContentSet content) => content.Tables
        .Where(table => table.Key.StartsWith(TableFolder, StringComparison.Ordinal))
        .Where(table => !table.Key.EndsWith(ChoiceSuffix, StringComparison.Ordinal))
        .ToDictionary(table => table.Key[TableFolder.Length..], table => table.Value);

    /// <summary>The texts of the options that a line's memory may quote.</summary>
    public static IEnumerable<Row> Options(ContentSet content, Row memory)
    {
        var story = TableFolder + memory.Text("STORY");
        // BUTTON_INDEX counts records from 1, so a choice with 3 takes its text from the record at
        // index 2.
        return content.Table(story + ChoiceSuffix)
            .Where(choice => choice.Int("GROUP") == memory.Int("GROUP"))
            .Select(choice => content.Table(story)[choice.Int("BUTTON_INDEX") - 1].Child("SCRIPT").Child("TEXT"));
    }
}
