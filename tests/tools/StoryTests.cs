/*
 * Compiles short story scripts and looks at the records that come out, or at the mistakes that are
 * reported for the script. Write expands the shorthand into a story file. Compile does that for
 * story a, builds and reads the records back, while the mistake cases call Problems instead. The
 * shared workshop knows two speakers, hi as character 1 and sol as character 3.
 */
using System.Text.Json.Nodes;

namespace BloomDrop.Content.Tests;

/// <summary>The story compiler and its checks. Here ";" ends a line and "+" stands for its translations.</summary>
public sealed class StoryTests : IDisposable
{
    /// <summary>
    /// Gives five records: the question, Yes, the answer of hi, No, and Later after the branches
    /// have met.
    /// </summary>
    private const string Forked = "sol: Well?+;@choice;* Yes+;hi happy: Hooray+;* No+;@merge;> Later+";

    private readonly Workshop _workshop = new Workshop()
        .With("stories/speakers.json", """[{ "NAME": "hi", "CODE": 1 }, { "NAME": "sol", "CODE": 3 }]""")
        .With(
            "tables/VN_CHARACTER_INFO.json",
            """[{ "CHARACTER": 1, "LIVE2D": true }, { "CHARACTER": 3, "DOLL": 9 }]""");

    [Fact]
    public void Each_branch_starts_at_its_button_with_the_stage_as_it_was_asked()
    {
        var records = Compile(Forked);

        Assert.Equal([1, 2, 3, 4, 5], records.Select(record => record.Int("INDEX")));
        Assert.Equal([1, 0, 0, 0, 0], records.Select(record => record.Child("SELECT").Int("GROUP")));
        Assert.Equal([0, 1, 1, 2, 0], records.Select(record => record.Child("SCRIPT").Int("BRANCH")));
        // Record 4 shows sol again and not hi, because the second branch starts from the stage as
        // it stood at the question.
        Assert.Equal(["3_0", "3_0", "1_1", "3_0", ""], records.Select(OnStage));
        // Each button points to the first record of its branch, Yes to 2 and No to 4.
        Assert.Equal([2, 4], Read("a_SELECT").Select(choice => choice.Int("BUTTON_INDEX")));
    }

    [Fact]
    public void Puppets_share_the_stage_and_an_illustration_stays_until_hidden()
    {
        var records = Compile("@stage booth;hi: a+;sol sad: b+;hi: c+;@show end;sol: d+;> e+;@hide;sol off: f+");

        // The speaker is listed last, so the second line of hi turns "1_0 3_3" into "3_3 1_0". The
        // illustration clears the stage, and "off" keeps sol away from it afterwards.
        Assert.Equal(["1_0", "1_0 3_3", "3_3 1_0", "", "", ""], records.Select(OnStage));
        Assert.Equal(["", "", "", "end", "end", ""], records.Select(row => row.Child("ILLUST").Text("FILE_NAME")));
    }

    [Theory]
    [InlineData("leo: a+", 1, "no speaker \"leo\"")]
    [InlineData("hi grumpy: a+", 1, "no face \"grumpy\"")]
    [InlineData("> a+;> b", 5, "followed by its Korean")]
    [InlineData("@dance;> a+", 1, "no direction")]
    [InlineData("* a+", 1, "between @choice and @merge")]
    [InlineData("> a+;@choice;* b+;@merge;> c+", 10, "two options")]
    [InlineData("> a+;@choice;* b+;* c+;@merge", 14, "ends with a line")]
    [InlineData("> a+", 1, "one row in the title tables")]
    [InlineData("@scene moon;> a+", 2, "BG/moon.png")]
    [InlineData("@sound Bang;> a+", 2, "Bang.wav")]
    [InlineData("hi sad: a+", 1, "Standing/1/face_3.png")]
    [InlineData("hi: a+", 1, "no server text 1")]
    [InlineData("@stage booth;hi: a+;sol: b+", 6, "one at a time")]
    [InlineData("> {0}+", 1, "one {n} hole for each")]
    [InlineData("@recall earlier 2;> {0}+", 2, "names no choice")]
    [InlineData("@chat;@recall earlier 1;hi: {0}+", 3, "chat cannot recall")]
    [InlineData("> 1000,1000,1000,1000,1000,1000,1000,1000+", 1, "too long without a space")]
    [InlineData("> [b]two words[/b]+", 1, "markup across a space")]
    public void A_mistake_is_reported_at_its_line(string source, int line, string message)
    {
        Write("earlier", Forked);
        Write("a", source);

        Assert.Contains(
            _workshop.Problems(),
            problem => problem.StartsWith($"content/stories/a.story:{line}: ") && problem.Contains(message));
    }

    public void Dispose() => _workshop.Dispose();

    /// <summary>
    /// Gives code and face for each puppet in the order of the record, such as "3_3" for a sad sol,
    /// and an empty string for an empty stage.
    /// </summary>
    private static string OnStage(Row record) =>
        string.Join(' ', record.Children("CHARACTER").Select(who => $"{who.Int("CODE")}_{who.Int("FACE")}"));

    /// <summary>
    /// The "+" has to be expanded first, since the semicolons that it brings in must become line
    /// breaks as well.
    /// </summary>
    private void Write(string name, string source) =>
        _workshop.With($"stories/{name}.story", source.Replace("+", "; ko; ja; es").Replace(';', '\n'));

    private List<Row> Compile(string source)
    {
        Write("a", source);
        _workshop.Build();
        return Read("a");
    }

    /// <summary>
    /// Reads from the build's output, so Build must have run. The choices of a story lie in a file
    /// of their own, with _SELECT after its name.
    /// </summary>
    private List<Row> Read(string name)
    {
        var json = JsonNode.Parse(File.ReadAllText(_workshop.Built($"backend/Scripts/Story/{name}.json")));
        return [.. json!.AsArray().Select(record => new Row(record!.AsObject(), default))];
    }
}
