/*
 * Writes dated rows for each kind of content named under "windows". Windows cuts the time from
 * "start" into stretches of the rule's months, and Rows hands them the rule's values in turn. Rows
 * is lazy, so its mistakes surface only when Build spreads the rows into the table.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using BloomDrop.Game;

namespace BloomDrop.Content;

/// <summary>Unrolls tables/CONTENT_DATE.yaml into years of windows that follow one another without a gap.</summary>
internal sealed class ContentDateStep : IBuildStep
{
    private const string Table = nameof(kSHEET.CONTENT_DATE);

    public void Build(ContentSet content)
    {
        foreach (var file in content.Sources("tables", $"{Table}.yaml"))
        {
            var calendar = YamlSource.Read(file);
            calendar.AllowOnly("start", "years", "format", "windows");
            var rows = calendar.Required("windows").Entries.SelectMany(kind => Rows(calendar, kind.Key, kind.Value));
            content.AddTable(Table, [.. rows], file.Start);
        }
    }

    private static IEnumerable<Row> Rows(YamlSource calendar, YamlSource name, YamlSource rule)
    {
        if (!Enum.TryParse(name.Text, out ContentDateTableData.kTYPE type))
            throw name.Mistake($"\"{name.Text}\" is no kind of content");

        rule.AllowOnly("values", "months", "period");
        var values = rule.Required("values").Items.Select(value => value.Int).ToList();
        if (values.Count == 0)
            throw rule.Mistake("a window needs a value");

        // Values repeat in order: with 5 and 7, the windows get 5, 7, 5 and so on. An empty list
        // would make the remainder below divide by zero, hence the check above.
        foreach (var (index, window) in Windows(calendar, rule["months"]).Index())
        {
            window.FORMAT = calendar.Required("format").Text;
            var row = new ContentDateTableData
            {
                TYPE = type,
                VALUE = values[index % values.Count],
                PERIOD = rule["period"]?.Int ?? 0,
                DATE = window,
            };

            // Through text, so that the checks read these numbers like those of any other table.
            yield return new Row(JsonNode.Parse(Records.Write(row))!.AsObject(), name.Where);
        }
    }

    private static IEnumerable<DateTimeData> Windows(YamlSource calendar, YamlSource? months)
    {
        // Without months there is one window with its dates left at their defaults, and start and
        // years are not read.
        if (months is null)
            return [new DateTimeData()];
        // With 0 months each window would open at the start, and TakeWhile below would never end.
        if (months.Int < 1)
            throw months.Mistake("a window lasts a month or more");

        // Tables count the UTC+9 wall clock as if it were UTC.
        var first = calendar.Required("start");
        var culture = CultureInfo.InvariantCulture;
        if (!DateTimeOffset.TryParse(first.Text, culture, DateTimeStyles.AssumeUniversal, out var start))
            throw first.Mistake($"\"{first.Text}\" is no date");

        // Counts from the start each time, not from the window before, so a short month shifts
        // nothing after it: monthly from 31 January opens on the last of February, then on 31
        // March.
        long Opening(int window) => start.AddMonths(window * months.Int).ToUnixTimeMilliseconds();
        var end = start.AddYears(calendar.Required("years").Int).ToUnixTimeMilliseconds();
        // A window closes a millisecond before the next one opens. The last may outlast the years:
        // 5 months in 1 year open at months 0, 5 and 10, and the third runs to month 15.
        return Enumerable.InfiniteSequence(0, 1)
            .TakeWhile(window => Opening(window) < end)
            .Select(window => new DateTimeData { STDT = Opening(window), EDDT = Opening(window + 1) - 1 });
    }
}
