namespace BloomDrop.Game;

/// <summary>The timing that all fades, slides and shakes of a story share.</summary>
public static class StoryEffect
{
    private const float kDURATION = 1;
    private const float kSHAKE_REACH = 5;

    /// <summary>The length of an effect whose record may leave it at 0.</summary>
    public static float Seconds(float duration) => duration == 0 ? kDURATION : duration;

    /// <summary>Reports the share of the time that has passed in each frame, and ends a frame after it is 1.</summary>
    public static IEnumerator Play(float duration, Action<float> show, Action? end = null)
    {
        var seconds = Seconds(duration);
        var elapsed = 0f;
        while (elapsed < seconds)
        {
            elapsed += Time.Delta;
            show(Math.Clamp(elapsed / seconds, 0, 1));
            yield return null;
        }

        end?.Invoke();
    }

    /// <summary>Jolts a node about its parent's origin, and leaves it there.</summary>
    public static IEnumerator Shake(Node node, float duration, Action? end = null)
    {
        yield return Play(duration, _ => node.LocalPosition = new Vector2(Jolt(), Jolt()));
        node.LocalPosition = Vector2.Zero;
        end?.Invoke();
    }

    private static float Jolt() => Rng.Range(-kSHAKE_REACH, kSHAKE_REACH);
}
