namespace BloomDrop.Game;

/// <summary>The game's one entry point for hosts.</summary>
public static class Boot
{
    public const string kMAIN_SCENE = "Main";

    private const string kPREFERENCES_FILE = "preferences.json";

    private static Services? m_Services;

    static Boot() => Runtime.OnReset(() => m_Services = null);

    /// <summary>What the host supplied from outside the game.</summary>
    public static Services Services
    {
        get => m_Services ?? throw new InvalidOperationException("The game has not started.");
        internal set => m_Services = value;
    }

    /// <summary>Builds the first scene in a runtime that has just been started.</summary>
    /// <param name="scene">The name of a template in the folder Scenes.</param>
    public static void Start(Services services, string scene = kMAIN_SCENE)
    {
        m_Services = services;
        Preferences.Open(Path.Combine(services.DataFolder, kPREFERENCES_FILE));
        Templates.Register(typeof(Boot).Assembly);
        var template = Templates.Find($"Scenes/{scene}")
            ?? throw new ArgumentException($"There is no scene named {scene}.", nameof(scene));
        Runtime.OnFrameLoop(() => template.Copy());
    }
}
