namespace BloomDrop.Engine;

/// <summary>Finds what lies under a point of the screen, as one camera sees it.</summary>
public static class Picker
{
    /// <summary>The first of <see cref="FindAll"/>.</summary>
    public static Node? Find(Camera camera, Vector2 screenPoint) => FindAll(camera, screenPoint).FirstOrDefault();

    /// <summary>
    /// Each node once: touch areas from the top down, then the colliders of bodies, then the rest. Among colliders
    /// solid ones come before triggers, and then the oldest first.
    /// </summary>
    public static List<Node> FindAll(Camera camera, Vector2 screenPoint)
    {
        var found = new List<Node>();
        TouchArea.FindAll(camera, screenPoint, found);

        var point = camera.ScreenToWorld(screenPoint);
        var colliders =
            from collider in Roster.Colliders
            where collider.Contains(point) && camera.Sees(collider.Node)
            orderby collider.Body is null, collider.IsTrigger, collider.Serial
            select collider.Node;
        return [.. found.Union(colliders)];
    }
}
