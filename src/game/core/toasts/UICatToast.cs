namespace BloomDrop.Game;

/// <summary>A message from the cat.</summary>
public sealed class UICatToast : UIToast;
