namespace BloomDrop.Game;

/// <summary>A stage file; docs/stages.md describes the format.</summary>
public sealed class StageMapData
{
    public int STAGE;
    public int AP;
    public List<StageConditionData> CONDITION = [];

    /// <summary>Applied in order, so a later entry overrules an earlier one of its kind.</summary>
    public List<GimmickEnvironmentData> GIMMICK_ENVIRONMENT = [];

    public List<StageBallData> BALL = [];
    public List<StageBallProbabilityData> BALL_PROBABILITY = [];

    /// <summary>The weights of the balls whose size a stone takes.</summary>
    public List<StageBallProbabilityData> STONE_PROBABILITY = [];

    public List<StageFigureData> FIGURE = [];
    public string STORY_FILE = "";

    /// <summary>The stage file of that name in the scripts bundle; null when there is none.</summary>
    public static StageMapData? Load(string fileName) =>
        Json.Parse(ResourceManager.Instance.LoadBundleJson(kBUNDLE.Scripts, $"Scripts/Stage/{fileName}")) is { } file
            ? Records.Read<StageMapData>(file)
            : null;

    /// <summary>In whole seconds, from the last gimmick that gives one; 0 for none.</summary>
    public int GetTimeLimit() => GIMMICK_ENVIRONMENT.Aggregate(0, (seconds, gimmick) => gimmick.TYPE switch
    {
        GimmickEnvironmentData.kTYPE.Timer => gimmick.GetIValue(GimmickValueData.kTYPE.Timer),
        GimmickEnvironmentData.kTYPE.MagicalEraser or GimmickEnvironmentData.kTYPE.OrchardBlade =>
            (int)new GimmickMagicalEraserData(gimmick).LIMIT_TIME,
        _ => seconds,
    });
}
