/*
 * Shows a ball with the picture, scale and collider of skin 0, and turns it back into a stage
 * record.
 */
namespace BloomDrop.Game;

/// <summary>A placed ball in the stage editor.</summary>
public sealed class EditorBall : EditorPiece
{
    public int BallIndex { get; private set; }

    public override string Title => $"Ball {BallIndex}";

    public void UpdateUI(int ballIndex)
    {
        BallIndex = ballIndex;
        SpriteManager.Instance.UpdateBall(m_Texture, ballIndex, skinIndex: 0);
        if (BallSetting.Instance.TryGetScale(ballIndex, skinIndex: 0, out var scale))
            m_Texture.Node.LocalScale = new Vector2(scale);

        // Without a settings row the collider keeps the shape it had. The cast requires a circle
        // collider in the template, for stones too.
        if (BallSetting.Instance.GetBallSettingData(ballIndex, skinIndex: 0) is { } setting)
        {
            m_Collider.Offset = setting.COLLIDER_OFFSET;
            ((CircleCollider)m_Collider).Radius = setting.COLLIDER_RADIUS;
        }
    }

    public StageBallData ToData() => new() { BALL_INDEX = BallIndex, POSITION = Position, ROTATE = GetRotate() };
}
