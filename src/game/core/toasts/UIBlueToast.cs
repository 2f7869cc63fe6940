namespace BloomDrop.Game;

/// <summary>A plain message on a blue band.</summary>
public sealed class UIBlueToast : UIToast;
