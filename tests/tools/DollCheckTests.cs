/*
 * Puts rows that the screens could not handle beside a DOLL table whose only doll is 32001 of TYPE
 * 32, and expects the content check to print the matching complaint.
 */
namespace BloomDrop.Content.Tests;

public sealed class DollCheckTests
{
    private const string Snail = """{"ITEM_CODE": 32001, "TYPE": 32, "QTY": 1}""";
    /// <summary>
    /// The two $ signs make {{Snail}} the hole, so the single braces of the JSON stay literal.
    /// </summary>
    private const string Compose = $$"""{"ITEM_CODE": 32001, "TYPE": 32, "CATEGORY": 3, "MATERIAL": [{{Snail}}]}""";

    [Theory]
    [InlineData("CRAFT", "", "no draw or recipe gives this doll")]
    [InlineData("CRAFT", $"{Compose}, {Compose}", "a doll of its own")]
    [InlineData("GACHA", """{"ITEM_CODE": 32001, "TYPE": 33, "QTY": 1, "RATE": 1}""", "no doll 32001 of TYPE 33")]
    [InlineData("GACHA", """{"ITEM_CODE": 32001, "TYPE": 32, "QTY": 2, "RATE": 1}""", "one doll at a time")]
    [InlineData("DOLL_COLLECTION", """{"GROUP": 2}""", "SEASON_LIST needs 2 dolls")]
    [InlineData("backend/START", """{"DOLL_INVENTORY_SIZE": 7}""", "no such size")]
    [InlineData("COSTUME", """{"TYPE": 12, "PAY": {"ITEM_CODE": 1002, "QTY": 5}}""", "priced in feathers")]
    public void A_row_that_the_screens_could_not_use_is_reported(string table, string rows, string message)
    {
        // Empty rows give the file [], so the first case has a CRAFT table without a single
        // recipe.
        using var workshop = new Workshop()
            .With("tables/DOLL.json", """[{"ITEM_CODE": 32001, "TYPE": 32}]""")
            .With($"tables/{table}.json", $"[{rows}]");

        Assert.Contains(workshop.Problems(), problem => problem.Contains(message));
    }
}
