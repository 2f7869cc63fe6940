namespace BloomDrop.Backend;

public sealed partial class Player
{
    /// <summary>Opens a game, in place of any that was abandoned.</summary>
    public OpenRun StartRun(RunMode mode, int stage) =>
        State.Run = new OpenRun { Mode = mode, Stage = stage, StartedAt = Now };

    /// <summary>
    /// Opens a game that began without a word to the backend, as the first tutorial's do: it may have begun as soon
    /// as the last game ended.
    /// </summary>
    public OpenRun StartRunAlreadyPlayed(RunMode mode, int stage) =>
        State.Run = new OpenRun { Mode = mode, Stage = stage, StartedAt = Math.Max(State.Crdt, State.RunEndedAt) };

    /// <summary>Closes the open game, so that it pays once. Refuses when it is not this one.</summary>
    public OpenRun EndRun(RunMode mode, int stage)
    {
        var run = RunIn(mode);
        Refuse.Unless(run.Stage == stage, ErrorCode.NoOpenRun);
        AbandonRun();
        return run;
    }

    /// <summary>Closes the open game, if any, without paying for it.</summary>
    public void AbandonRun()
    {
        State.Run = null;
        State.RunEndedAt = Now;
    }

    /// <summary>The open game; refuses when there is none in that mode.</summary>
    public OpenRun RunIn(RunMode mode) => (State.Run?.Mode == mode ? State.Run : null).OrRefuse(ErrorCode.NoOpenRun);

    /// <summary>Spends one in-game item, within the open game's allowance.</summary>
    public void UseInRun(RunMode mode, int itemCode)
    {
        var uses = RunIn(mode).ItemUses;
        Refuse.Unless(itemCode is >= ItemCodes.Shuffle and <= ItemCodes.WilliamRob, ErrorCode.BadValue);
        uses[itemCode] = uses.GetValueOrDefault(itemCode) + 1;
        Refuse.If(uses[itemCode] > Tables.Value(ValueKey.ItemUsesPerRun), ErrorCode.LimitReached);
        Pay(itemCode, 1);
        Count(ConditionKind.UseInGameItem);
    }
}
