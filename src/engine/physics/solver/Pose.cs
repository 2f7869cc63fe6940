namespace BloomDrop.Engine;

/// <summary>Where a node is in the space of a node above it. Free of rounding noise from anything higher up.</summary>
internal readonly record struct Pose(Matrix3x2 Matrix, float Degrees, Vector2 Scale)
{
    /// <summary>-1 under a mirror, where angles run the other way.</summary>
    public float Handedness => Scale.X * Scale.Y < 0 ? -1 : 1;

    /// <summary>A space that is not above the node stands for the whole scene.</summary>
    public static Pose Of(Node? node, Node space)
    {
        if (node is null || node == space)
            return new Pose(Matrix3x2.Identity, 0, Vector2.One);

        var above = Of(node.Parent, space);
        return new Pose(
            node.ToParentMatrix * above.Matrix,
            above.Degrees + node.LocalRotation * above.Handedness,
            node.LocalScale * above.Scale);
    }
}
