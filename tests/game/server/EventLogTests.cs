/*
 * Checks the text that an event log hands to its writer, by recording one event and comparing the
 * single line it produced.
 */
using BloomDrop.Platform;

namespace BloomDrop.Game.Tests;

public sealed class EventLogTests
{
    /// <summary>
    /// Pairs are flat, name before value. A missing player is written as nobody, and a null value
    /// leaves its place empty.
    /// </summary>
    public static TheoryData<string?, string[], string> Lines => new()
    {
        { null, [], "Event Open of nobody: " },
        { "p-1", ["Sum", "12"], "Event Open of p-1: [Sum, 12]" },
        { "p-1", ["Item", "Seed", "Empty", null!], "Event Open of p-1: [Item, Seed], [Empty, ]" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void An_event_is_one_line_of_its_name_its_player_and_its_pairs_in_order(
        string? player, string[] pairs, string expected)
    {
        var written = new List<string>();
        var log = new EventLog(written.Add) { UserId = player };
        var values = new Dictionary<string, object>();
        // Two entries are taken at a time, so a case needs an even number of texts.
        for (var i = 0; i < pairs.Length; i += 2)
            values[pairs[i]] = pairs[i + 1];

        log.Record("Open", values);

        Assert.Equal([expected], written);
    }
}
