namespace BloomDrop.Engine;

/// <summary>
/// Counts the changes to what widgets draw from besides their own settings, which no node notes: the bundles that
/// are mounted, from which sprites find their pictures and in which a handed picture's pixels live. A sprite finds
/// its picture again after each, and a kept picture made before one is made again.
/// </summary>
internal static class SharedLooks
{
    public static int Changes { get; private set; }

    /// <summary>Call it whenever anything that drawing reads, beyond the widgets' settings, may draw otherwise.</summary>
    public static void NoteChange() => Changes++;
}
