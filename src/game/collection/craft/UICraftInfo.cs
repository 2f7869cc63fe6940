namespace BloomDrop.Game;

/// <summary>The help page of the workshop.</summary>
public sealed class UICraftInfo : UIBasedClosableLayer;
