namespace BloomDrop.Game;

// Shell.
/// <summary>Tells about one doll.</summary>
public sealed class UIDollInfo : QMLayer
{
    public void UpdateUI(int itemCode) { }
}
