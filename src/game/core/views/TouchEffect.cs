namespace BloomDrop.Game;

/// <summary>The petals that answer every press.</summary>
public sealed class TouchEffect : BurstEffect
{
    /// <summary>Shows nothing in a pause, over an illustration, or on a stage that draws its own slices.</summary>
    public static void ShowAt(Vector2 screenPosition)
    {
        var field = InGameManager.Existing;
        if (field is { m_IsPause: true } or { m_GimmickMagicalEraser.TYPE: GimmickMagicalEraserData.kTYPE.OrchardBlade }
            || !PoolManager.Instance.HasKey<TouchEffect>()
            || Layers.IsActive<UIAlbumIllust>())
            return;

        var effect = Pools.Pop<TouchEffect>();
        var position = UtilManager.Instance.ConvertToUIPosition(screenPosition);
        effect.Node.LocalPosition = field is { IsRotateScreen: true } ? -position : position;
        effect.Show();
    }
}
