namespace BloomDrop.Game;

/// <summary>What both kinds of carousel work out along their axis, which is a unit vector.</summary>
internal static class CoverMath
{
    /// <summary>How far a list may scroll either way from its middle.</summary>
    public static float MaxPosition(float cellSize, int count) => cellSize * Math.Max(count - 1, 0) / 2;

    /// <summary>How far the middle of the window lies beyond an item.</summary>
    public static float Gap(CoverObject item, ScrollView view, Vector2 axis) =>
        Vector2.Dot(view.Panel.ClipOffset - item.Node.LocalPosition, axis);

    /// <summary>The item nearest the middle of the window; of two, the earlier.</summary>
    public static CoverObject? FindCenter(IEnumerable<CoverObject> items, ScrollView view, Vector2 axis) =>
        items.MinBy(item => MathF.Abs(Gap(item, view, axis)));

    /// <summary>Brings a list that was scrolled too far back to its bound, and tells whether it had to.</summary>
    public static bool PullBack(ScrollView view, Vector2 axis, float maxPosition)
    {
        var position = Vector2.Dot(view.Node.LocalPosition, axis);
        var correction = Math.Clamp(position, -maxPosition, maxPosition) - position;
        view.MoveRelative(axis * correction);
        return correction != 0;
    }
}
