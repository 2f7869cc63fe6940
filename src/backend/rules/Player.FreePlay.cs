namespace BloomDrop.Backend;

public sealed partial class Player
{
    /// <summary>Lets a video pay for a game. Stages, the season and the challenge share the day's allowance.</summary>
    public void UseFreePlay()
    {
        Refuse.If(State.Ad.FreeStage >= Tables.Value(ValueKey.FreePlaysPerDay), ErrorCode.LimitReached);
        State.Ad.FreeStage++;
    }
}
