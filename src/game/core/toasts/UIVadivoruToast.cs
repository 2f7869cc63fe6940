namespace BloomDrop.Game;

/// <summary>A message from Vadivoru, who tells the player why something cannot be done.</summary>
public sealed class UIVadivoruToast : UIToast;
