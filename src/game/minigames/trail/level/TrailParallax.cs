namespace BloomDrop.Game;

/// <summary>Scenery that drifts along with the camera, and so seems far away.</summary>
public sealed class TrailParallax : TrailObject
{
    /// <summary>From 0, as near as the ground, to 1, as far as the sky.</summary>
    private float m_Distance;

    protected override void OnLateUpdate() => Node.X = t_LevelManager.Camera.Node.X * m_Distance;
}
