namespace BloomDrop.Engine;

/// <summary>
/// The templates whose next copy is to be built ahead. One is built at the end of a frame, and only once the frame
/// that asked for it and the next are over: the frame that closes a screen, and the one that shows what lay beneath it
/// again, have work enough of their own.
/// </summary>
internal static class SpareCopies
{
    private const int FramesToWait = 2;

    private static readonly List<(Template Template, int AskedAt)> Asked = [];
    private static readonly HashSet<Template> Made = [];

    static SpareCopies() => Runtime.OnReset(Drop);

    public static void Ask(Template template)
    {
        if (!Made.Contains(template) && !Asked.Exists(asked => asked.Template == template))
            Asked.Add((template, Time.Frame));
    }

    /// <summary>Builds the copy that has waited longest, if it has waited long enough.</summary>
    public static void MakeOne()
    {
        if (Asked is not [var (template, askedAt), ..] || Time.Frame - askedAt < FramesToWait)
            return;

        Asked.RemoveAt(0);
        template.MakeSpare();
        Made.Add(template);
    }

    /// <summary>A copy was taken, so that the template may be asked again.</summary>
    public static void Taken(Template template) => Made.Remove(template);

    /// <summary>Destroys the waiting copies, and forgets those asked for.</summary>
    public static void Drop()
    {
        foreach (var template in Made)
            template.DropSpare();
        Made.Clear();
        Asked.Clear();
    }
}
