namespace BloomDrop.Engine;

/// <summary>
/// Lends the picture of its node, as a shape, to the figures below it that ask for one: they then show only inside
/// it, or only outside it. The picture itself is drawn as usual; figures that do not ask are not touched.
/// </summary>
public sealed class Mask : Component;
