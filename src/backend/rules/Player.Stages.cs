namespace BloomDrop.Backend;

public sealed partial class Player
{
    /// <summary>Whether the stage's episode is open, the stage before it cleared and its own condition met.</summary>
    public bool HasReached(StageRow row)
    {
        var previous = Tables.Stages.FirstOrDefault(other => other.Stage == row.Stage - 1);
        return State.Episode.ContainsKey(row.Episode)
            && (previous is null || TimesCleared(previous.Episode, previous.Stage) > 0)
            && TimesCleared(row.Episode, row.ConditionStage) >= row.ConditionCount;
    }

    /// <summary>Notes a visit to a stage of an open episode, and gives its record.</summary>
    public StageProgress Visit(StageRow row)
    {
        var stages = State.Episode[row.Episode].Stage;
        stages.TryAdd(row.Stage, new StageProgress());

        // A story recalls only the choices that are older than its record.
        stages[row.Stage].Dt = Now;
        return stages[row.Stage];
    }
}
