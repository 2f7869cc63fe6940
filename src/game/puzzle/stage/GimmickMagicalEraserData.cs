namespace BloomDrop.Game;

// Shell.
/// <summary>The settings of an eraser stage.</summary>
public sealed class GimmickMagicalEraserData
{
    public enum kTYPE
    {
        Line,
        Touch,
        OrchardBlade,
    }

    public kTYPE TYPE;
}
