using System.Reflection;

namespace BloomDrop.Engine;

/// <summary>What templates can name: other templates, component classes, and the theme's colours and depths.</summary>
public static class Templates
{
    internal const string ThemePath = "Kit/Theme";

    /// <summary>How deep templates may build on each other.</summary>
    internal const int MaxNesting = 24;

    private static readonly Dictionary<string, Type> Components = [];
    private static readonly HashSet<Assembly> Registered = [];

    static Templates() => Register(typeof(Templates).Assembly);

    /// <summary>Lets templates use an assembly's components by their class names.</summary>
    public static void Register(Assembly assembly)
    {
        if (!Registered.Add(assembly))
            return;

        foreach (var type in assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract))
            Components[type.Name] = type;
    }

    /// <param name="path">The file's place under the templates folder, such as "UI/Title/UITitle".</param>
    public static Template? Find(string path) =>
        Assets.Packaged.Load<Template>(PackagedPath(path))
        ?? Assets.Find<Template>($"{path}.prefab")
        ?? Assets.Find<Template>($"{path}.asset");

    /// <summary>A colour of the theme, for scripts that switch between looks.</summary>
    public static Color ColorNamed(string name) => Values.ToColor(new Data(new Source(ThemePath, 1)) { Text = name });

    /// <summary>The number of a layer of the theme.</summary>
    public static int LayerNamed(string name) => (int)Values.ToFloat(
        Themed("layers", name) ?? throw new ArgumentException($"There is no layer '{name}'.", nameof(name)));

    internal static Type ComponentNamed(string name, Data user) =>
        Components.GetValueOrDefault(name) ?? throw user.Error($"there is no script or component '{name}'");

    internal static string PackagedPath(string path) => $"Prefabs/{path}.prefab";

    /// <summary>Where the template named by a "use" lies: a bare name is one of the kit's.</summary>
    internal static string PathOfUsed(string use) => use.Contains('/') ? use : $"Kit/{use}";

    internal static Data? Themed(string table, string name) => Find(ThemePath)?.Written[table]?[name];
}
