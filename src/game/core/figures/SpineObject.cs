namespace BloomDrop.Game;

/// <summary>Holds a doll or a decoration. It keeps its figure while pooled, in case the same is wanted next.</summary>
public sealed class SpineObject : BaseSpineObject;
