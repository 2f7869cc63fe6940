namespace BloomDrop.Backend;

/// <summary>A photo, frame or title (PROFILE_PHOTO, PROFILE_FRAME, PROFILE_TITLE).</summary>
public sealed partial record ProfileItemRow
{
    public int ItemCode { get; init; }
    public bool Default { get; init; }
    public bool Free { get; init; }
    public int Doll { get; init; }
}
