namespace BloomDrop.Engine;

/// <summary>The one tree of nodes. The searches walk all of it: keep what they find.</summary>
public static class Scene
{
    internal static readonly List<Node> RootList = [];
    internal static readonly Queue<Node> Doomed = [];

    /// <summary>A stack of the components that are being told of a change of activity.</summary>
    internal static readonly List<Component> Switching = [];

    public static IReadOnlyList<Node> Roots => RootList;

    /// <summary>Goes up whenever a node changes its parent.</summary>
    internal static int ParentChanges { get; set; }

    /// <summary>
    /// Goes up with every change to the tree that may change which touch area lies on top where: a node made,
    /// destroyed, given another parent, place among its siblings, activity, layer or order; a component added,
    /// removed, enabled or disabled; a panel's depth. Moving does not count.
    /// </summary>
    internal static int TreeChanges { get; set; }

    /// <summary>How many walks of the tree, for drawing or for touches, have begun; see <see cref="Node.NoteChange"/>.</summary>
    internal static int DrawWalks { get; set; }

    public static IEnumerable<Node> Walk(bool includeInactive = false) =>
        RootList.Where(root => includeInactive || root.IsActive).SelectMany(root => root.Walk(includeInactive));

    /// <summary>The first active node with that tag.</summary>
    public static Node? FindByTag(string tag) => Walk().FirstOrDefault(node => node.Tag == tag);

    public static List<Node> FindAllByTag(string tag) => [.. Walk().Where(node => node.Tag == tag)];

    public static Node? FindByName(string name) => Walk().FirstOrDefault(node => node.Name == name);

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Walk(includeInactive).Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) =>
        [.. Walk(includeInactive).SelectMany(node => node.Components).OfType<T>()];

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    internal static void Reset()
    {
        // Newest first, since later objects lean on earlier ones.
        while (RootList.Count > 0)
            RootList[^1].DestroyNow();
        Doomed.Clear();
    }
}
