using System.Globalization;

namespace BloomDrop.Content;

/// <summary>A line of a sound file, <c>word word key=value: body</c>, with the lines that continue it.</summary>
internal sealed record Statement(Location Where, string[] Words, Dictionary<string, string> Options, string? Body)
{
    public string Keyword => Words[0];

    /// <summary>The word after the keyword.</summary>
    public string Name => Words.Length == 2 ? Words[1] : throw Mistake($"\"{Keyword}\" takes one name");

    /// <summary>Splits a file into blocks: an unindented statement and the indented ones under it.</summary>
    public static List<List<Statement>> ReadBlocks(SourceFile file)
    {
        var blocks = new List<List<Statement>>();
        foreach (var (index, line) in file.ReadText().Split('\n').Index())
        {
            var where = file.At(index + 1);
            var text = line.Trim();
            if (text is "" or ['#', ..])
                continue;

            if (!char.IsWhiteSpace(line[0]))
                blocks.Add([Parse(text, where)]);
            else if (blocks is not [.., var block])
                throw new ContentException(where, "this line is indented under nothing");
            else if (text[0] == '|')
                block[^1] = block[^1] with { Body = $"{block[^1].Body} {text}" };
            else
                block.Add(Parse(text, where));
        }

        return blocks;
    }

    public static string[] Split(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public ContentException Mistake(string message) => new(Where, message);

    /// <summary>Refuses every option but these.</summary>
    public void Allow(params string[] keys)
    {
        if (Options.Keys.Except(keys).FirstOrDefault() is { } unknown)
            throw Mistake($"unknown option \"{unknown}\"; there are: {string.Join(", ", keys)}");
    }

    /// <summary>This statement, with the options and the body that it leaves out taken from another.</summary>
    public Statement Over(Statement other) => this with
    {
        Options = Options.UnionBy(other.Options, option => option.Key).ToDictionary(),
        Body = Body ?? other.Body,
    };

    public double Number(string key, double fallback)
    {
        if (!Options.TryGetValue(key, out var text))
            return fallback;
        return double.TryParse(text, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw Mistake($"{key} must be a number");
    }

    /// <summary>A number that must lie within a range if it is given.</summary>
    public double Number(string key, double fallback, double min, double max)
    {
        var number = Number(key, fallback);
        if (Options.ContainsKey(key) && (number < min || number > max))
            throw Mistake(string.Create(CultureInfo.InvariantCulture, $"{key} must be from {min} to {max}"));
        return number;
    }

    private static Statement Parse(string text, Location where)
    {
        var halves = text.Split(':', 2);
        var tokens = Split(halves[0]).Select(token => token.Split('=', 2)).ToLookup(token => token.Length == 2);
        var words = tokens[false].Select(token => token[0]).ToArray();
        if (words.Length == 0)
            throw new ContentException(where, "a line begins with a word");

        var options = new Dictionary<string, string>();
        foreach (var option in tokens[true])
        {
            if (!options.TryAdd(option[0], option[1]))
                throw new ContentException(where, $"{option[0]} is given twice");
        }

        return new Statement(where, words, options, halves.ElementAtOrDefault(1));
    }
}
