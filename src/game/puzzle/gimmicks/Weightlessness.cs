/*
 * Switches a ball's gravity off when it enters the trigger area and back on when it leaves, with
 * the area's size read from the stage data.
 */
namespace BloomDrop.Game;

/// <summary>An area without gravity, through which balls drift at the speed that they came with.</summary>
public sealed class Weightlessness : GimmickPiece, ITriggerEnter, ITriggerExit
{
    private BoxCollider m_Collider = null!;
    private Texture m_Texture = null!;
    private Particles m_Bubbles = null!;

    public override void UpdateUI(GimmickEnvironmentData data)
    {
        Place(data);
        m_Collider.Size = new Vector2(
            data.GetValue(GimmickValueData.kTYPE.Width), data.GetValue(GimmickValueData.kTYPE.Height));
        m_Texture.Size = m_Collider.Size;
        m_Bubbles.Size = m_Collider.Size;
        Show();
    }

    public void OnTriggerEnter(Collider other) => UIBaseInGameBall.Of(other)?.SetGravity(0);

    /// <summary>
    /// Takes the game's gravity as it is at the exit, so nothing has to be remembered from the
    /// entry.
    /// </summary>
    public void OnTriggerExit(Collider other) => UIBaseInGameBall.Of(other)?.SetGravity(InGameManager.Instance.Gravity);
}
