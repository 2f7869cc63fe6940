namespace BloomDrop.Game;

/// <summary>Explains the VIP levels; all of it stands in the template.</summary>
public sealed class UIVipGuidePopup : UIBasedClosableLayer;
