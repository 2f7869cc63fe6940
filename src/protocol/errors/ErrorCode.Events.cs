namespace BloomDrop.Protocol;

public static partial class ErrorCode
{
    /// <summary>A game was reported from another stage file than the backend's.</summary>
    public const int WrongStageFile = 106500;

    public const int NotAchieved = 106501;
    public const int SpecialPassFirst = 106502;
}
