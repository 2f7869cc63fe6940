namespace BloomDrop.Game;

// Shell.
public sealed class Bundle : IDisposable
{
    public static Bundle Open(string path) => new();
    public T? Load<T>(string name) where T : class => null;
    public void Dispose() { }
}

public static class Assets
{
    public static Bundle Packaged { get; } = new();
    public static void Mount(Bundle bundle) { }
    public static void Unmount(Bundle bundle) { }
}

public sealed class Label : Component
{
    public string Text { get; set; } = "";
}

public sealed class Picture : Component
{
    public float Fill { get; set; }
    public Vector2 Size { get; set; }
}
