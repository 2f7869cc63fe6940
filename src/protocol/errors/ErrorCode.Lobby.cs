namespace BloomDrop.Protocol;

public static partial class ErrorCode
{
    public const int NoPlace = 2504;
    public const int NotThere = 103500;

    /// <summary>The item belongs to a building, or stands in an area that is still locked.</summary>
    public const int CannotLift = 103501;
}
