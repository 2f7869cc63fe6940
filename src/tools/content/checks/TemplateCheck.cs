/*
 * Loads the written bundles into the real engine, run headless, and reports what is wrong with the
 * templates in them. Check starts the host, registers the game's assembly and mounts the bundles,
 * in that order, before it looks up a template. Each template then checks itself and calls Inspect
 * for its components, which picks a rule by component type and reports through Locate. After that
 * come the constants that name templates, and last the pictures of the kit pages, drawn only while
 * no problem stands.
 */
using System.Reflection;
using BloomDrop.Game;

namespace BloomDrop.Content;

/// <summary>Has the engine build every template from the written bundles, and draws the kit's sheet with it.</summary>
internal sealed class TemplateCheck : ICheck
{
    private const string Theme = "Prefabs/Kit/Theme.prefab";

    // The shared parts and the sheets that show them, whose buttons get their handlers where they are used.
    private const string TemplateFolder = "Prefabs/";
    private const string Kit = TemplateFolder + "Kit/";

    /// <summary>
    /// Template is the name that Templates.Find takes, without the leading Prefabs/ or an
    /// extension; Sheet is the name of the picture written under sheets/, without .png.
    /// </summary>
    private static readonly (string Template, string Sheet)[] KitPages =
        [("Kit/Sampler", "kit-templates"), ("Kit/SamplerMore", "kit-templates-more")];

    public void Check(ContentSet content)
    {
        // Without the theme nothing here runs, not even the check of the constants, whose faults
        // are reported at the theme's source.
        if (content.Find(Theme) is not { } theme)
            return;

        // The engine reads the bundles from disk, so they must have been written to this folder
        // before the check runs.
        var folder = content.ArtifactPath(ContentWriter.Folder);
        using var host = new HeadlessHost { ContentFolder = folder }.Start();
        Templates.Register(typeof(Constants).Assembly);
        foreach (var name in Shipping.Bundles)
            Assets.Mount(Bundle.Open(Path.Combine(folder, ContentWriter.HostFolder, name)));

        foreach (var asset in content.Assets.Where(asset => asset != theme && IsTemplate(asset)))
        {
            var template = Assets.Find<Template>(asset.Name)!;
            // Only the button rule depends on this. Base templates and those whose name starts
            // with Prefabs/Kit/ are exempt, because their buttons get handlers where they are
            // used.
            var isScreen = !template.IsBase && !asset.Name.StartsWith(Kit, StringComparison.Ordinal);
            // Inspect reports straight to content, while the mistakes that Check returns are
            // reported in the loop below.
            var mistakes = template.Check((component, placeOf) => Inspect(content, component, placeOf, isScreen));
            foreach (var mistake in mistakes)
                content.Report(Locate(mistake.At, asset), Describe(mistake, template));
        }

        CheckConstants(content, theme.Source);
        // The count covers the whole ContentSet, so a problem that another check has reported also
        // keeps the sheets from being drawn.
        if (content.Problems.Count == 0)
            DrawKit(content, host);
    }

    private static bool IsTemplate(Asset asset) => asset.Source.File.StartsWith("content/templates/");

    private static Location Locate(Source source, Asset? fallback = null) =>
        source.File is null && fallback is not null
            ? fallback.Source
            : new($"content/templates/{source.File}", source.Line);

    // A mistake may lie in a shared template and show only in the way another uses it.
    private static string Describe(TemplateException mistake, Template template) =>
        mistake.At.File == template.File ? mistake.Problem : $"{mistake.Problem} (as used by {template.File})";

    /// <summary>
    /// At most one rule applies to a component, the first that fits. A map without stretches and a
    /// stage without a background are passed over.
    /// </summary>
    private static void Inspect(ContentSet content, Component component, Func<string, Source> placeOf, bool isScreen)
    {
        if (component is TextInitializer text)
            CheckText(content, text, Locate(placeOf(nameof(text.m_TextCode))));
        else if (component is TrailMap { m_Stretches.Count: > 0 } map)
            CheckMap(content, map, Locate(placeOf(nameof(map.m_Stretches))));
        else if (component is UIStage { Background: { } land })
            CheckRoad(content, land, Locate(placeOf(nameof(UIStage.Background))));
        else if (isScreen && component is Button button)
            CheckButton(content, button, Locate(placeOf(nameof(Button.OnClick))));
    }

    /// <summary>
    /// A plain button must answer a tap, or be switched off where it only shows a state. Buttons of the game's own
    /// kinds subscribe in code once they are wired.
    /// </summary>
    private static void CheckButton(ContentSet content, Button button, Location where) => content.Require(
        button is not { Enabled: true, IsEnabled: true, OnClick.IsEmpty: true } || button.GetType() != typeof(Button),
        where,
        "a button that does nothing: give it a tap, or switch it off with Button: { enabled: false }");

    /// <summary>
    /// Inactive touch areas count too, since one that is switched on later would take the drag just
    /// the same.
    /// </summary>
    private static void CheckRoad(ContentSet content, Node land, Location where) => content.Require(
        land.GetAllInChildren<TouchArea>(includeInactive: true).Count == 0,
        where,
        "the road's background must take no touch, or the map cannot be dragged by it");

    private static void CheckMap(ContentSet content, TrailMap map, Location where)
    {
        content.Require(map.HasSpawnPoint, where, "the map has no spawn point");
        foreach (var symbol in map.UnknownSymbols)
            content.Report(where, $"'{symbol}' is neither in the legend nor the name of a node");
    }

    /// <summary>
    /// Any type other than Local is looked up among the server texts.
    /// </summary>
    private static void CheckText(ContentSet content, TextInitializer text, Location where)
    {
        if (text.m_Type == TextInitializer.kTYPE.Local)
            content.RequireLocalText(text.m_TextCode, where);
        else
            content.RequireServerText(text.m_TextCode, where);
    }

    /// <summary>Every constant of the game that names a template, the shared table of them and the scripts' own.</summary>
    private static void CheckConstants(ContentSet content, Location where)
    {
        // Private constants count as well, so a script's own path is found without being listed
        // anywhere.
        const BindingFlags constants = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;
        var paths = typeof(Constants).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(constants))
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!)
            .Where(value => value.StartsWith(TemplateFolder, StringComparison.OrdinalIgnoreCase))
            .Distinct(StringComparer.OrdinalIgnoreCase);
        // The constants carry no extension: Prefabs/A/B requires the asset Prefabs/A/B.prefab.
        // Paths that differ only in case are required once.
        foreach (var path in paths)
            content.RequireAsset($"{path}.prefab", where);
    }

    private static void DrawKit(ContentSet content, HeadlessHost host)
    {
        new Node("Camera").Add<Camera>();
        foreach (var (template, sheet) in KitPages)
        {
            // Each page gets a second of engine time before the capture and is destroyed before
            // the next, or both would show on one sheet. If a page is not found, its sheet is
            // still written, without it.
            var page = Templates.Find(template)?.Copy();
            host.StepSeconds(1);
            OutputFile.Write(content.ArtifactPath($"sheets/{sheet}.png"), Renderer.Capture());
            page?.DestroyNow();
        }
    }
}
