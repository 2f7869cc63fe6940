/*
 * Starts a block at a width of 200 instead of 50, and lets the designer choose its picture.
 */
namespace BloomDrop.Game;

/// <summary>A block in the stage editor.</summary>
public sealed class EditorQuadrangle : EditorSizedFigure
{
    public EditorQuadrangle() => m_Width = 200;

    public override StageFigureData.kTYPE GetFigureType() => StageFigureData.kTYPE.Quadrangle;

    public override IEnumerable<EditorProperty> GetProperties() => [.. base.GetProperties(), ImageProperty];
}
