namespace BloomDrop.Backend;

/// <summary>A tutorial shown inside a stage (INGAME_TUTORIAL).</summary>
public sealed partial record InGameTutorialRow
{
    public int TutorialIndex { get; init; }
}
