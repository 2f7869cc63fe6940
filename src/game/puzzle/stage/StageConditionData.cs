namespace BloomDrop.Game;
/// <summary>A mission of a stage, or the player's progress on one.</summary>
public sealed class StageConditionData
{
    /// <summary>The distance between the kinds of two neighbouring balls.</summary>
    private const int kBALL_STEP = 10;

    public enum kINDEX
    {
        None = 0,
        Score = 10001,
        EarnFeather = 10011,
        Merge0 = 10021,
        Merge1 = 10031,
        Merge2 = 10041,
        Merge3 = 10051,
        Merge4 = 10061,
        Merge5 = 10071,
        Merge6 = 10081,
        Merge7 = 10091,
        Merge8 = 10101,
        Merge9 = 10111,
        Merge10 = 10121,
        Combo = 10131,
        DisplayBall0 = 10141,
        DisplayBall1 = 10151,
        DisplayBall2 = 10161,
        DisplayBall3 = 10171,
        DisplayBall4 = 10181,
        DisplayBall5 = 10191,
        DisplayBall6 = 10201,
        DisplayBall7 = 10211,
        DisplayBall8 = 10221,
        DisplayBall9 = 10231,
        DisplayBall10 = 10241,
        UseItem1 = 30021,
        UseItem2 = 30031,
        UseItem3 = 30041,
        UseItem4 = 30051,

        // The stage editor names its figures with these; play never counts them.
        Quadrangle = 30091,
        Triangle = 30101,
        WindShear = 30111,
        Storm = 30121,
        ThunderboltPinPoint = 30131,
        WilliamRod = 30132,
        ThunderboltPierce = 30133,
        Pencil = 30134,

        EmptyDisplay = 30135,
    }

    public kINDEX INDEX;
    public int COUNT;

    /// <summary>How often the count must be reached; 0 means once.</summary>
    public int REPEAT;

    /// <summary>A row of the MISSION_TITLE table.</summary>
    public int MISSION_TITLE;

    /// <summary>The number of the balls that this mission wants merged, if it is of that kind.</summary>
    public int? MergeBallIndex => GetBallIndex(kINDEX.Merge0, kINDEX.Merge10);

    /// <summary>The number of the balls that this mission wants on the field together, if it is of that kind.</summary>
    public int? DisplayBallIndex => GetBallIndex(kINDEX.DisplayBall0, kINDEX.DisplayBall10);

    /// <summary>Whether anything in play counts toward a mission of that kind.</summary>
    public static bool IsCounted(kINDEX index) =>
        Enum.IsDefined(index) && index is not (kINDEX.None or (>= kINDEX.Quadrangle and <= kINDEX.Pencil));

    public static kINDEX GetMergeIndex(int ballIndex) => kINDEX.Merge0 + kBALL_STEP * ballIndex;

    private int? GetBallIndex(kINDEX first, kINDEX last) =>
        INDEX >= first && INDEX <= last ? (INDEX - first) / kBALL_STEP : null;
}
