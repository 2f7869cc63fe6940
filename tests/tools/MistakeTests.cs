namespace BloomDrop.Content.Tests;

/// <summary>Each kind of mistake is reported at its file and line.</summary>
public sealed class MistakeTests : IDisposable
{
    private const string Good = "{ en: a, ko: b, ja: c, es: d }";

    private readonly Workshop _workshop = new();

    [Theory]
    [InlineData($"1: {Good}\n2: {{ en: a, ko: b, es: d }}", 2, "missing in JAPANESE")]
    [InlineData("1: { en: 'a {0}', ko: 'b {0}', ja: 'c {0}', es: 'd {1}' }", 1, "SPANISH has other {n} holes")]
    [InlineData("1: { en: a, b, ko: b, ja: c, es: d }", 1, "unknown key \"b\"")]
    [InlineData($"1: {Good}\n\n1: {Good}", 3, "Duplicate")]
    [InlineData($"\n7: {Good}", 2, "already written at content/texts/server/a.yaml:1")]
    [InlineData($"one: {Good}", 1, "no whole number")]
    [InlineData($"1: {Good}\n2: {{ en: \"a }}", 2, "")]
    public void In_texts(string yaml, int line, string message)
    {
        _workshop.With("texts/server/a.yaml", $"7: {Good}");
        AssertReported("texts/server/b.yaml", yaml, line, message);
    }

    [Theory]
    [InlineData("VALUE", "{ \"INDEX\": 1 \"VALUE\": 2 }", "Expected")]
    [InlineData("VALUE", "{ \"INDEX\": 1, \"INDEX\": 2 }", "Duplicate")]
    [InlineData("VALUE", "7", "a row is an object")]
    [InlineData("VALUE", "{ \"INDX\": 1 }", "has no key INDX")]
    [InlineData("VALUE", "{ \"INDEX\": 1.5 }", "INDEX cannot be 1.5")]
    [InlineData("STAGE_LIST", "{ \"TYPE\": 99 }", "TYPE cannot be 99")]
    [InlineData("STORE", "{ \"PAY\": { \"QTTY\": 1 } }", "PAY has no key QTTY")]
    [InlineData("STORE", "{ \"PAY\": [] }", "PAY cannot be []")]
    [InlineData("STORE", "{ \"NAME\": { \"ENGLISH\": \"Jam\" } }", "missing in KOREAN")]
    [InlineData("PROFILE_FRAME", "{ \"ITEM_CODE\": 15099 }", "ProfileFrame/15099.png")]
    [InlineData("PROFILE_PHOTO", "{ \"DOLL\": 7 }", "no such doll")]
    [InlineData("ACHIEVEMENT_DAILY", "{ \"INDEX\": 1, \"NEXT\": 2 }", "NEXT names no row")]
    [InlineData("ATTENDANCE_EVENT", "{ \"DAY\": 3 }", "DAY must be 2")]
    [InlineData("ATTENDANCE_EVENT", "{ \"REWARD\": [{ \"ITEM_CODE\": 31001 }] }", "currencies or items")]
    [InlineData("backend/COUPON", "{ \"CODE\": \"first-bloom\" }", "cannot be typed in")]
    [InlineData("backend/SERVER_NOTICE", "{ \"IMAGE_URL\": { \"ENGLISH\": \"Notice/x.png\" } }", "Notice/x.png")]
    [InlineData("NOTICE", "{ \"IMAGE_NAME\": \"Notice/x.png\" }", "Notice/x.png")]
    public void In_a_table_row(string table, string row, string message) =>
        AssertReported($"tables/{table}/base.json", $"[\n{{}},\n{row}\n]", 3, message);

    [Theory]
    [InlineData("<Nothing/>", "no part \"Nothing\"")]
    [InlineData("<Dot radius='3'/>", "unknown parameter \"radius\"")]
    [InlineData("<circle r='{big}'/>", "unknown name \"big\"")]
    [InlineData("<circle r='{1 +}'/>", "ends too early")]
    [InlineData("<circle r='{1 / 0}'/>", "divided by zero")]
    [InlineData("<circle fill='{darken(3, .5)}'/>", "no colour")]
    [InlineData("<circle fill='pnik'/>", "no colour")]
    [InlineData("<circle r=3/>", "unexpected token")]
    [InlineData("<Picture src='Ball/none'/>", "no picture \"Ball/none\"")]
    [InlineData("<Picture src='Ball/x'/>", "contains itself")]
    public void In_a_drawing(string svg, string message) => AssertReported("art/Ball/a.yaml", $"""
        size: 8
        parts:
          Dot: <circle r="1"/>
        pictures:
          x: |
            {svg}
        """, 6, message);

    [Theory]
    [InlineData("tables/VALEU.json", "[]", "reads no table VALEU")]
    [InlineData("stages/a.json", "{ nonsense", "invalid")]
    [InlineData("art/Elsewhere/a.svg", "<svg width='4' height='4'/>", "no bundle takes")]
    [InlineData("art/Ball/a.svg", "<svg/>", "needs a width and a height")]
    [InlineData("art/Ball/a.svg", "<svg width='4' height='4' data-slice='3'/>", "larger than the picture")]
    [InlineData("art/Ball/a.yaml", "{ size: 4, pictures: { a: <g/>, A: <g/> } }", "also drawn")]
    [InlineData("texts/server/items.yaml", "", "no server text 1002")]
    [InlineData("art/Atlas/items.yaml", "pictures: {}", "Atlas/Item/reward_33.png")]
    public void In_a_whole_file(string path, string text, string message) => AssertReported(path, text, 1, message);

    [Fact]
    public void Every_table_of_the_game_has_a_record_to_be_checked_against()
    {
        foreach (var table in Enum.GetNames<Game.kSHEET>().Where(name => !name.StartsWith("STRING_")))
            _workshop.With($"tables/{table}.json", "[]");

        var problems = _workshop.Build().Problems();

        Assert.DoesNotContain(problems, problem => problem.Contains("reads no table"));
    }

    public void Dispose() => _workshop.Dispose();

    private void AssertReported(string path, string text, int line, string message) =>
        Assert.Contains(
            _workshop.With(path, text).Problems(),
            problem => problem.StartsWith($"content/{path}:{line}: ") && problem.Contains(message));
}
