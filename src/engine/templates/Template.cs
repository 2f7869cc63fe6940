namespace BloomDrop.Engine;

/// <summary>A tree of nodes written as YAML, from which any number of copies can be made. See docs/engine.md.</summary>
public sealed class Template(string assetName, string yaml)
{
    private Data? _written;
    private Data? _expanded;

    public string Name { get; } = Path.GetFileNameWithoutExtension(assetName);

    /// <summary>The source file, from the templates folder.</summary>
    public string File { get; } = Path.ChangeExtension(assetName.Replace("Prefabs/", ""), "yaml");

    /// <summary>A base with parameters, such as a button, which leaves its scripts and handlers to its users.</summary>
    public bool IsBase => Written["params"] is not null;

    internal Data Written => _written ??= Data.Parse(File, yaml);

    private Data Expanded => _expanded ??= new Expander().ExpandFile(Written, []).With("name", Written.WithText(Name));

    /// <summary>A copy built ahead and not yet wired, which the next <see cref="Copy"/> finishes.</summary>
    private Builder? _spare;

    /// <summary>
    /// Reads the file now, and from the bundle that holds it those of the theme and of the templates that it builds on,
    /// so that the first copy need not. Any thread may call it, before the bundle is shared with the frame loop.
    /// </summary>
    public void ReadAhead(Bundle bundle)
    {
        _ = bundle.Load<Template>(Templates.PackagedPath(Templates.ThemePath))?.Written;
        var below = Written;
        for (var i = 0; i < Templates.MaxNesting && below["use"]?.Text is { } use; i++)
        {
            var used = bundle.Load<Template>(Templates.PackagedPath(Templates.PathOfUsed(use)));
            if (used is null)
                return;

            below = used.Written;
        }
    }

    /// <summary>Makes a copy, wires it, and activates it unless it was saved inactive. Mistakes are logged.</summary>
    public Node Copy(Node? parent = null)
    {
        var builder = _spare ?? Build();
        if (_spare is not null)
        {
            SpareCopies.Taken(this);
            _spare = null;
        }

        return builder.Finish(parent);
    }

    /// <summary>
    /// Builds the next copy ahead, at the end of a frame soon after, so that <see cref="Copy"/> has only to wire it
    /// and bring it alive: a screen that a player closes is often opened again. One copy waits at a time; it is an
    /// inactive root of the scene until then.
    /// </summary>
    public void Prepare() => SpareCopies.Ask(this);

    /// <summary>Builds the waiting copy, unless one waits already.</summary>
    internal void MakeSpare() => _spare ??= Build();

    internal void DropSpare()
    {
        _spare?.Root.DestroyNow();
        _spare = null;
    }

    private Builder Build()
    {
        var builder = new Builder(Log.Exception);
        builder.Build(Expanded);
        return builder;
    }

    /// <summary>
    /// The still pictures that its widgets show as they are written, inactive ones included, from a copy that never
    /// comes alive. A mistake is left for the copies that do to report.
    /// </summary>
    public List<Picture> Pictures()
    {
        var root = new Builder(static _ => { }).Build(Expanded);
        try
        {
            var pictures = root.GetAllInChildren<Widget>().SelectMany(widget => widget.ShownPictures);
            return [.. pictures.Where(picture => picture.IsStill).Distinct()];
        }
        finally
        {
            root.DestroyNow();
        }
    }

    /// <summary>Makes a copy that never comes alive, and returns every mistake that it shows.</summary>
    /// <param name="inspect">Sees each wired component, with the place of each value that it was given.</param>
    public List<TemplateException> Check(Action<Component, Func<string, Source>>? inspect = null)
    {
        var mistakes = new List<TemplateException>();
        try
        {
            var builder = new Builder(mistakes.Add);
            var root = builder.Build(Expanded);
            builder.Inspect(inspect);
            root.DestroyNow();
        }
        catch (TemplateException mistake)
        {
            return [mistake];
        }

        return IsBase ? mistakes.FindAll(mistake => !mistake.IsAboutWiring) : mistakes;
    }
}
