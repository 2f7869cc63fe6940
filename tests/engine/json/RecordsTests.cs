/*
 * Checks how JSON is read into plain objects with public fields, merged into existing ones and
 * written back. Garden and Bed cover the shapes in question: inherited fields, nested records,
 * lists, a vector, an enum and a dictionary. The tests fix what happens to missing, unknown and
 * misshapen values, which leave defaults in place, and to malformed text, which throws.
 */
using System.Text.Json;

namespace BloomDrop.Engine.Tests;

public class RecordsTests
{
    [Fact]
    public void Reading_keeps_defaults_and_leaves_nothing_null()
    {
        // Of the three entries in BEDS only the empty object makes a Bed; the null and the 7 are
        // dropped, not kept as null entries.
        var garden = Records.Read<Garden>(Json.Parse("""{"UNKNOWN":1,"BEDS":[{},null,7]}"""));

        Assert.Equal(3, garden.SIZE);
        Assert.Equal("", garden.NAME);
        Assert.Empty(garden.FRONT!.SEEDS!);
        Assert.Empty(Assert.Single(garden.BEDS!).SEEDS!);
    }

    [Fact]
    public void Overwriting_merges_records_and_replaces_lists()
    {
        var garden = Records.Read<Garden>(Json.Parse("""{"SIZE":5,"FRONT":{"DT":9,"SEEDS":[1,2]},"AT":{"x":1}}"""));
        var front = garden.FRONT!;
        garden.VISITS["cat"] = 1;

        // FRONT is filled in place, so DT keeps its 9 while SEEDS is replaced as a whole. AT keeps
        // x, takes y and ignores z, and the dictionary is not touched.
        Records.Overwrite(Json.Parse("""{"FRONT":{"SEEDS":[3]},"AT":{"y":2.5,"z":4},"VISITS":{"bird":2}}"""), garden);

        Assert.Same(front, garden.FRONT);
        Assert.Equal((5, 9, new Vector2(1, 2.5f)), (garden.SIZE, front.DT, garden.AT));
        Assert.Equal([3], front.SEEDS!);
        Assert.Equal(["cat"], garden.VISITS.Keys);
    }

    /// <summary>
    /// The field starts at 3, so a result of 3 means that the value was ignored; 99999999999 is too
    /// large for an int and is treated the same way.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("7.0", 7)]
    [InlineData("\"7\"", 7)]
    [InlineData("\"seven\"", 3)]
    [InlineData("99999999999", 3)]
    [InlineData("[7]", 3)]
    [InlineData("{}", 3)]
    [InlineData("null", 3)]
    public void A_number_may_be_a_text_and_a_wrong_shape_is_ignored(string value, int expected) =>
        Assert.Equal(expected, Records.Read<Garden>(Json.Parse($$"""{"SIZE":{{value}}}""")).SIZE);

    [Fact]
    public void Writing_gives_back_what_was_read()
    {
        // The first number is 2^53 + 1, which a double cannot hold, so a detour through double
        // would change it. DAY 42 is no named day and must survive as a number. Inherited fields
        // come first, and VISITS is not written.
        const string text = """{"DT":9007199254740993,"SEEDS":[4],"SIZE":1,"NAME":"뜰 \"A\"","OPEN":true,"DAY":42"""
            + ""","AT":{"x":0.1,"y":-2},"FRONT":{"DT":0,"SEEDS":[]},"BEDS":[{"DT":1,"SEEDS":[]}]}""";

        Assert.Equal(text, Records.Write(Records.Read<Garden>(Json.Parse(text))));
    }

    /// <summary>
    /// The first two are valid JSON but no objects, the third breaks off, and the last repeats a
    /// key.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("5")]
    [InlineData("{\"SIZE\":")]
    [InlineData("{\"SIZE\":1,\"SIZE\":2}")]
    public void Only_an_object_is_a_record(string text) =>
        Assert.Throws<JsonException>(() => Records.Read<Garden>(Json.Parse(text)));

    private class Bed
    {
        public long DT;
        public int[]? SEEDS;
    }

    private sealed class Garden : Bed
    {
        public int SIZE = 3;
        public string? NAME;
        public bool OPEN;
        public DayOfWeek DAY;
        public Vector2 AT;
        public Bed? FRONT;
        public List<Bed>? BEDS;
        public Dictionary<string, int> VISITS = [];
    }
}
