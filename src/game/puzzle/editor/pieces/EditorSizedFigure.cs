/*
 * Keeps a figure's width and height in whole numbers and applies them to its picture and box
 * collider together through UpdateSize, which ends in the overridable Resize.
 */
namespace BloomDrop.Game;

/// <summary>A figure of the stage editor that has a width and a height.</summary>
public abstract class EditorSizedFigure : EditorBaseFigure
{
    private const int kSTEP = 10;

    protected int m_Width = 50;
    protected int m_Height = 50;

    public override int GetWidth() => m_Width;

    public override int GetHeight() => m_Height;

    /// <summary>
    /// Sizes stop at 0: a width of 5 stepped down by 10 becomes Max(-5, 0) = 0.
    /// </summary>
    public override void UpdateSize(int width, int height)
    {
        (m_Width, m_Height) = (Math.Max(width, 0), Math.Max(height, 0));
        Resize(new Vector2(m_Width, m_Height));
    }

    public override IEnumerable<EditorProperty> GetProperties() =>
    [
        new("Width", kSTEP, () => m_Width, width => UpdateSize((int)width, m_Height)),
        new("Height", kSTEP, () => m_Height, height => UpdateSize(m_Width, (int)height)),
        .. base.GetProperties(),
    ];

    protected virtual void Resize(Vector2 size)
    {
        m_Texture.Size = size;
        ((BoxCollider)m_Collider).Size = size;
    }
}
