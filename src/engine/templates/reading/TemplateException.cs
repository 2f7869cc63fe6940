namespace BloomDrop.Engine;

/// <summary>A mistake in a template, and where it stands.</summary>
public sealed class TemplateException(Source at, string problem) : Exception($"{at}: {problem}")
{
    public Source At => at;
    public string Problem => problem;

    /// <summary>A field or a handler that the scripts around this place do not supply.</summary>
    internal bool IsAboutWiring { get; init; }
}
