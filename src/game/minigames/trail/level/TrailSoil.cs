namespace BloomDrop.Game;

/// <summary>A bank of earth with turf on top.</summary>
public sealed class TrailSoil : Component
{
    private BoxCollider m_Collider = null!;
    private Sprite m_Earth = null!;
    private Sprite m_Pebbles = null!;
    private Sprite m_Turf = null!;
    private Sprite m_Fringe = null!;

    /// <summary>The pictures are drawn for one tile in the template, and grow by the rest.</summary>
    /// <param name="area">In tiles.</param>
    public void Cover(Rect area)
    {
        var size = area.Size * TrailObject.kTILE;
        var growth = size - new Vector2(TrailObject.kTILE);
        Node.LocalPosition = area.At(Pivot.Top) * TrailObject.kTILE;
        m_Collider.Size = size;
        m_Collider.Offset = new Vector2(0, -size.Y / 2);
        m_Earth.Size += growth;
        m_Pebbles.Size += growth;
        m_Turf.Width += growth.X;
        m_Fringe.Width += growth.X;
    }
}
