/*
 * Sizes picture and collider together, and takes the outline from the in-game ramp, so that the
 * shape edited here is the shape played.
 */
namespace BloomDrop.Game;

/// <summary>A ramp in the stage editor.</summary>
public sealed class EditorTriangle : EditorSizedFigure
{
    public override StageFigureData.kTYPE GetFigureType() => StageFigureData.kTYPE.Triangle;

    public override IEnumerable<EditorProperty> GetProperties() => [.. base.GetProperties(), ImageProperty];

    protected override void Resize(Vector2 size)
    {
        m_Texture.Size = size;
        ((PolygonCollider)m_Collider).Points = UIInGameTriangle.GetOutline(size);
    }
}
