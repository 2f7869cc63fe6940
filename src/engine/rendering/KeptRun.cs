namespace BloomDrop.Engine;

/// <summary>
/// What one walk of a <see cref="DrawList"/> found below a kept node: its items, in their own order, and all that
/// they were found under. While nothing there changes and they are found under the same again, the list takes them
/// as they are instead of walking the node.
/// </summary>
internal sealed class KeptRun(Keep keep)
{
    public readonly Keep Keep = keep;

    /// <summary>Sorted, each numbered in the run: the list numbers them afresh as it takes them.</summary>
    public readonly List<DrawItem> Items = [];

    /// <summary>What the kept node inherited, its own settings taken in.</summary>
    public DrawItem From;
    public Matrix3x2 Place;
    public Camera? Camera;
    public int Mask;
    public Rect View;
    public bool HoldsAll;

    /// <summary>The walk of the tree that found the items.</summary>
    public int Walk;

    /// <summary>
    /// Whether the items may be taken again: every widget below changes only through its settings, and no panel
    /// below sorts, which numbers the panels, nor any figure groups its parts.
    /// </summary>
    public bool MayTakeAgain;

    /// <summary>Whether no panel at or below the node clips: each item's clip is then the node's.</summary>
    public bool FollowsView;

    /// <summary>
    /// Changes whenever the items may look otherwise than when the keep last looked at them; the same number tells
    /// it that they are the very items that it last checked, unchanged.
    /// </summary>
    public int Run;

    /// <summary>Whether the last walk met the node; the others are let go.</summary>
    public bool IsMet;
}
