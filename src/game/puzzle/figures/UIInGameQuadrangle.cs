/*
 * Fits the collider to the stage data's size whenever the base updates.
 */
namespace BloomDrop.Game;

/// <summary>A solid block.</summary>
public sealed class UIInGameQuadrangle : UIBaseInGameFigure
{
    private BoxCollider m_Collider = null!;

    protected override void UpdateCollider() => m_Collider.Size = m_Data.Size;
}
