/*
 * Carries a count of feathers along the inherited curve and, on landing, leaves a twinkle, reports
 * the count and returns to the pool.
 */
namespace BloomDrop.Game;

/// <summary>Feathers on their way to the counter.</summary>
public sealed class FeatherTrailEffect : BezierCurve
{
    private int m_FeatherCount;

    /// <summary>Gets the feathers, once, on arrival.</summary>
    public Action<int>? DisposeCallback { get; set; }

    public void ResetToPlay(Vector2 source, Vector2 destination, int feather)
    {
        m_FeatherCount = feather;
        Reset(source, destination);
        Show();
    }

    public override void DisposeObject() => DisposeCallback = null;

    protected override void OnComplete()
    {
        Leave<FeatherGetEffect>();
        DisposeCallback?.Invoke(m_FeatherCount);
        // Drops the callback before the push, so the pooled trail doesn't hold on to it.
        DisposeObject();
        base.OnComplete();
    }
}
