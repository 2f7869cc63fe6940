namespace BloomDrop.Game;

/// <summary>A solid ramp with its right angle at the lower right.</summary>
public sealed class UIInGameTriangle : UIBaseInGameFigure
{
    private PolygonCollider m_Collider = null!;

    public static Vector2[] GetOutline(Vector2 size) => [-size / 2, size / 2, new Vector2(size.X, -size.Y) / 2];

    protected override void UpdateCollider() => m_Collider.Points = GetOutline(m_Data.Size);
}
