namespace BloomDrop.Game;

/// <summary>A kind of mission that the stage editor offers.</summary>
public sealed record EditorStageConditionData(StageConditionData.kINDEX INDEX, string DESC)
{
    public static IReadOnlyList<EditorStageConditionData> All { get; } =
    [
        .. Enum.GetValues<StageConditionData.kINDEX>()
            .Where(StageConditionData.IsCounted)
            .Select(index => new EditorStageConditionData(index, $"Mission {index}")),
    ];
}
