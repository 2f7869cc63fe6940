namespace BloomDrop.Driver;

/// <summary>
/// How the monkey gets the fresh face of a shown layer: the layer's own drawing of the player's state, the one that
/// the layer stack runs after every change, which keeps its tab and scroll. A layer without one is left out for the
/// reason that the game itself gives in <see cref="LayersWithoutPlayer"/>.
/// </summary>
public static class FreshFaces
{
    /// <summary>The reason given for a layer that neither draws itself again nor says why.</summary>
    public const string NeitherList = "it neither draws itself again nor says why it shows nothing of the player";

    /// <summary>Layers whose fresh face cannot be had, each with the reason.</summary>
    public static IReadOnlyDictionary<Type, string> LeftOut => LayersWithoutPlayer.Reasons;

    /// <summary>How the layer draws itself afresh; null when it is left out.</summary>
    public static Action<QMLayer>? RedrawOf(QMLayer layer) =>
        LayersWithoutPlayer.Redraws(layer.GetType()) ? shown => shown.Redraw() : null;

    /// <summary>Why the layer has no fresh face; null when it has one.</summary>
    public static string? WhyLeftOut(Type layer) =>
        LayersWithoutPlayer.Redraws(layer) ? null : LayersWithoutPlayer.WhyNot(layer) ?? NeitherList;
}
