namespace BloomDrop.Game;

/// <summary>A fan and its draught in the stage editor.</summary>
public sealed class EditorWindShear : EditorWindFigure
{
    private Texture m_TextureOfArea = null!;

    public override StageFigureData.kTYPE GetFigureType() => StageFigureData.kTYPE.WindShear;

    public override IEnumerable<EditorProperty> GetProperties() => [.. base.GetProperties(), ImageProperty];

    // As in play, the draught begins at the back of the housing.
    protected override void Resize(Vector2 size)
    {
        m_Collider.Offset = new Vector2(0, (size.Y - m_Texture.Height) / 2);
        ((BoxCollider)m_Collider).Size = size;
        m_TextureOfArea.Size = size;
        m_TextureOfArea.Node.LocalPosition = m_Collider.Offset;
    }
}
