/*
 * Adds the text of each YAML template to the content unchanged, under an asset name that the
 * template's path alone decides.
 */
namespace BloomDrop.Content;

/// <summary>Ships the templates as the text that they are written in.</summary>
internal sealed class TemplateStep : IBuildStep
{
    private static readonly NamePattern Skeletons = new("Spine/*_SkeletonData");
    private static readonly NamePattern Bundled = new("Live2D/CutScene/*", "Live2D/Standing/*", "Stage/theater_*");

    public void Build(ContentSet content)
    {
        foreach (var file in content.Sources("templates", "*.yaml"))
            content.Add(AssetName(file.Name), file.ReadText(), file.Start);
    }

    /// <summary>
    /// A path that matches neither pattern goes under Prefabs/, while one such as Stage/theater_1
    /// keeps its own folder and becomes Stage/theater_1.prefab.
    /// </summary>
    private static string AssetName(string path)
    {
        if (Skeletons.Matches(path))
            return $"{path}.asset";
        return Bundled.Matches(path) ? $"{path}.prefab" : $"Prefabs/{path}.prefab";
    }
}
