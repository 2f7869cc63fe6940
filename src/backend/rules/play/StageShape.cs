using System.Text.Json;

namespace BloomDrop.Backend;

/// <summary>What a stage file says about how many balls its game can bring onto the field.</summary>
/// <param name="PlacedBalls">The balls that lie on the field when the game begins.</param>
/// <param name="BallsPerDrop">Two on a stage that hands out its balls in pairs.</param>
/// <param name="GroupSize">The balls of each group on a stage whose balls come in groups; 0 on others.</param>
/// <param name="SecondsBetweenGroups">The shortest wait between two groups.</param>
public sealed record StageShape(int PlacedBalls, int BallsPerDrop, int GroupSize, double SecondsBetweenGroups)
{
    private const int DoubleGimmick = 2;
    private const int ChainGimmick = 15;
    private const int TapGimmick = 16;
    private const int SlicingGimmick = 17;
    private const int IntervalSetting = 9;
    private const int CountSetting = 12;
    private const int MinimumSetting = 21;

    /// <summary>A group can come no more often than once a frame.</summary>
    private const double OneFrame = 1.0 / 60;

    /// <summary>A stage without a file, such as a mini-game's: no balls but those that are dropped.</summary>
    public static readonly StageShape Plain = new(0, 1, 0, 0);

    /// <summary>Reads the stage file's text; one that cannot be read has the plain shape.</summary>
    public static StageShape Of(string? stageFile)
    {
        if (stageFile is null)
            return Plain;
        try
        {
            using var document = JsonDocument.Parse(stageFile);
            return Of(document.RootElement);
        }
        catch (JsonException)
        {
            // The digest check refuses such a file for the games that send one; the others paid no merges anyway.
            return Plain;
        }
    }

    private static StageShape Of(JsonElement stage)
    {
        if (stage.ValueKind != JsonValueKind.Object)
            return Plain;

        var placed = ArrayOf(stage, "BALL").Count();
        var shape = Plain with { PlacedBalls = placed };
        foreach (var gimmick in ArrayOf(stage, "GIMMICK_ENVIRONMENT"))
        {
            var type = NumberOf(gimmick, "TYPE");
            if (type == DoubleGimmick)
            {
                shape = shape with { BallsPerDrop = 2 };
            }
            else if (type is ChainGimmick or TapGimmick or SlicingGimmick)
            {
                var interval = Setting(gimmick, type == SlicingGimmick ? MinimumSetting : IntervalSetting);
                shape = shape with
                {
                    GroupSize = Math.Max(shape.GroupSize, (int)Math.Ceiling(Setting(gimmick, CountSetting))),
                    SecondsBetweenGroups = Math.Max(interval, OneFrame),
                };
            }
        }
        return shape;
    }

    private static double Setting(JsonElement gimmick, int type) =>
        ArrayOf(gimmick, "VALUE").Where(setting => NumberOf(setting, "TYPE") == type)
            .Select(setting => NumberOf(setting, "VALUE"))
            .FirstOrDefault();

    private static IEnumerable<JsonElement> ArrayOf(JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object
        && element.TryGetProperty(name, out var array)
        && array.ValueKind == JsonValueKind.Array
            ? array.EnumerateArray()
            : [];

    private static double NumberOf(JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object
        && element.TryGetProperty(name, out var value)
        && value.TryGetDouble(out var number)
            ? number
            : 0;
}
