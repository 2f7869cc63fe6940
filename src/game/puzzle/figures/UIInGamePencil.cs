/*
 * Looks up a fixed outline by picture number, so the width and height in the stage data don't
 * shape the collider.
 */
namespace BloomDrop.Game;

/// <summary>A solid pencil, whose picture decides its length.</summary>
public sealed class UIInGamePencil : UIBaseInGameFigure
{
    private PolygonCollider m_Collider = null!;

    /// <summary>Null for a picture that is no pencil's.</summary>
    public static Vector2[]? GetOutline(int image) => image switch
    {
        0 or 1 => GetSharpOutline(85),
        2 or 3 => GetSharpOutline(100),
        4 => GetSharpOutline(130),
        5 => [new(0, 25), new(150, 25), new(150, -25), new(-135, -25), new(-130, 7), new(-149, 15), new(-150, 25)],
        _ => null,
    };

    /// <summary>
    /// A picture without an outline leaves the collider's points as they were.
    /// </summary>
    protected override void UpdateCollider() => m_Collider.Points = GetOutline(m_Data.IMAGE) ?? m_Collider.Points;

    /// <summary>
    /// The tip points left and is 50 long: for 85, the shaft runs from 85 to -35 and the tip ends
    /// at -85.
    /// </summary>
    private static Vector2[] GetSharpOutline(float half) =>
    [
        new(0, 25), new(half, 25), new(half, -25),
        new(50 - half, -25), new(-half, -3), new(-half, 3), new(50 - half, 25),
    ];
}
