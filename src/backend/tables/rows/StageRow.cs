/*
 * Serves as the one row shape for STAGE_LIST, SEASON_STAGE_LIST and CHALLENGE_STAGE_LIST; Tables
 * picks rows of the latter two by Season. Both file names start as empty strings, not null.
 */
namespace BloomDrop.Backend;

/// <summary>A stage or story of any of the three stage lists.</summary>
public sealed partial record StageRow
{
    public int Type { get; init; }
    public int Tutorial { get; init; }
    public int Episode { get; init; }
    public int Stage { get; init; }
    public int Season { get; init; }
    public int Ap { get; init; }
    public int Label { get; init; }
    public string StageFile { get; init; } = "";
    public string StoryFile { get; init; } = "";
    public int ConditionStage { get; init; }
    public int ConditionCount { get; init; }
    public int Level { get; init; }
}
