namespace BloomDrop.Engine;

/// <summary>The bundles in which templates and sprites find what they name.</summary>
public static class Assets
{
    private static readonly List<Bundle> Mounted = [];
    private static Bundle? _packaged;

    static Assets() => Runtime.OnReset(() =>
    {
        foreach (var bundle in Mounted.ToArray())
            bundle.Dispose();
    });

    /// <summary>What ships with the program: the bundle in the content folder, unless another is set.</summary>
    public static Bundle Packaged
    {
        get => _packaged ?? (Packaged = OpenPackaged(Runtime.Host.ContentFolder));
        set
        {
            _packaged?.Dispose();
            Mount(_packaged = value);
        }
    }

    /// <summary>
    /// The bundle that ships in a content folder, for <see cref="Packaged"/>. Any thread may open it, before the
    /// runtime has started.
    /// </summary>
    public static Bundle OpenPackaged(string contentFolder) =>
        Bundle.Open(Path.Combine(contentFolder, "packaged.bundle"));

    public static void Mount(Bundle bundle)
    {
        Mounted.Add(bundle);
        SharedLooks.NoteChange();
    }

    public static void Unmount(Bundle bundle)
    {
        Mounted.Remove(bundle);
        SharedLooks.NoteChange();
        if (bundle == _packaged)
            _packaged = null;

        // A copy built ahead may show pictures of the bundle, which are gone with it.
        SpareCopies.Drop();
    }

    /// <summary>The asset of that name, extension included, in whichever bundle has it.</summary>
    public static T? Find<T>(string name) where T : class
    {
        var asset = Packaged.Load<T>(name);
        for (var i = 0; asset is null && i < Mounted.Count; i++)
            asset = Mounted[i].Load<T>(name);
        return asset;
    }

    /// <param name="path">Without extension, such as "Ball/0_0" or "Atlas/Item/1002".</param>
    public static Picture? FindPicture(string path) => Find<Picture>(path + ".png");

    /// <summary>Frees the pixels of pictures that are not on the screen; they are decoded again when needed.</summary>
    public static void UnloadUnused() => Mounted.ForEach(static bundle => bundle.Trim(Time.Frame - 1));
}
