namespace BloomDrop.Driver;

public sealed partial class Journey
{
    /// <summary>For each picture saved by this process, how many layers lay over its own.</summary>
    private static readonly Dictionary<string, int> Saved = [];

    private readonly HashSet<Type> _seen = [];

    /// <summary>The types of all layers that have been shown so far.</summary>
    public IReadOnlySet<Type> SeenLayers => _seen;

    /// <summary>The texts on the screen, covered ones included, without their markup.</summary>
    public List<string> Texts =>
        [.. Renderer.VisibleWidgets().OfType<Label>().Select(label => Markup.Strip(label.Text))];

    public bool IsOpen<T>() where T : Component => Scene.Find<T>() is not null;

    /// <summary>The shown layer, dialog or other script of that type.</summary>
    public T Layer<T>() where T : Component => Scene.Find<T>() ?? throw Failure($"{typeof(T).Name} is not shown.");

    /// <summary>All shown scripts of that type, such as a list's slots, in tree order.</summary>
    public List<T> All<T>() where T : Component => Scene.FindAll<T>();

    public bool Shows(string text) => Texts.Exists(shown => shown.Contains(text));

    /// <summary>Whether the server text of that code is on the screen, up to its first hole.</summary>
    public bool Shows(int textCode) =>
        Game.Texts.Get(textCode).Split('{', '}').Where((_, i) => i % 2 == 0)
            .MaxBy(piece => piece.Length) is { Length: > 0 } piece
        && Shows(Markup.Strip(piece));

    /// <summary>Saves the screen as it is to artifacts/screens/, over any picture of that name.</summary>
    /// <remarks>Toasts are left out, unless the name ends in "Toast".</remarks>
    public Journey Picture(string name)
    {
        Saved[FileNameOf(name)] = -1;
        Save(FileNameOf(name), keepsToasts: name.EndsWith("Toast", StringComparison.Ordinal));
        return this;
    }

    /// <summary>Fails on anything visibly broken, and saves the layers that are in plainer view than before.</summary>
    public Journey Look()
    {
        if (Renderer.VisibleWidgets().Find(widget => widget.Defect is not null) is { } broken)
            throw Failure($"At {broken.Node}, {broken.Defect}.");

        var layers = ShownLayers();
        foreach (var layer in layers)
        {
            _seen.Add(layer.GetType());
            var name = FileNameOf(layer.GetType().Name);
            var above = layers.Count(other => other.Depth > layer.Depth);
            if (above < Saved.GetValueOrDefault(name, int.MaxValue) && Options.SavesScreens)
            {
                Saved[name] = above;
                Save(name, keepsToasts: false);
            }
        }

        return this;
    }

    /// <summary>A failure that tells which layers were shown, and leaves a picture of them.</summary>
    public JourneyException Failure(string problem)
    {
        var picture = Repository.Artifact($"failures/{DateTime.Now:HHmmss-fff}.png");
        Write(picture, Renderer.Capture());
        var layers = string.Join(", ", ShownLayers().Select(layer => layer.GetType().Name));
        return new JourneyException($"{problem}\nShown: {layers}\nPicture: {picture}");
    }

    // Every layer, pooled or not, is a child of the UI root or of another root of the scene.
    public static List<QMLayer> ShownLayers() =>
    [
        .. Scene.Roots.Append(GameManager.Existing?.UIRoot).OfType<Node>().Distinct()
            .SelectMany(root => root.Children)
            .Where(node => node.IsActiveInScene)
            .Select(node => node.Get<QMLayer>())
            .OfType<QMLayer>(),
    ];

    private static void Write(string path, byte[] png)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, png);
    }

    private string FileNameOf(string name)
    {
        var variant =
            (Options.Language == "en" ? "" : Options.Language) + (Screen.Size == Screen.DesignSize ? "" : "tall");
        return Path.Combine(variant, $"{name}.png");
    }

    private void Save(string fileName, bool keepsToasts)
    {
        if (!Options.SavesScreens)
            return;

        // The sparkle of the last tap and a passing toast are no part of the screen.
        List<Component> passing = [.. All<TouchEffect>(), .. keepsToasts ? [] : All<UIToast>()];
        passing.ForEach(script => script.Node.Alpha = 0);
        Write(Repository.Artifact(Path.Combine("screens", fileName)), Renderer.Capture());
        passing.ForEach(script => script.Node.Alpha = 1);
    }
}
