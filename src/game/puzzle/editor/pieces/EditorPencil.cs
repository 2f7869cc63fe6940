/*
 * Shows a pencil whose size follows its chosen picture and is changed by scale alone, with a
 * collider traced by that picture's outline.
 */
namespace BloomDrop.Game;

/// <summary>A pencil in the stage editor, which keeps the size of its picture.</summary>
public sealed class EditorPencil : EditorBaseFigure
{
    private float m_Scale = 1;

    public override StageFigureData.kTYPE GetFigureType() => StageFigureData.kTYPE.Pencil;

    public override float GetScale() => m_Scale;

    public override void SetScale(float value)
    {
        m_Scale = value;
        Node.LocalScale = new Vector2(value);
    }

    public override IEnumerable<EditorProperty> GetProperties() => [.. base.GetProperties(), ImageProperty];

    protected override void UpdateImageVariation()
    {
        // The base sets the picture that MakePixelPerfect then measures. A picture without an
        // outline keeps the former points.
        base.UpdateImageVariation();
        MakePixelPerfect();
        if (UIInGamePencil.GetOutline(GetImageVariation()) is { } outline)
            ((PolygonCollider)m_Collider).Points = outline;
    }
}
