namespace BloomDrop.Game;

// Shell.
/// <summary>The game's one entry point for hosts.</summary>
public static class Boot
{
    public static Services Services { get; internal set; } = null!;

    public static void Start(Services services, string scene = "Main") => Services = services;
}
