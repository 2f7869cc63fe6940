namespace BloomDrop.Engine;

/// <summary>Tweens its node's alpha.</summary>
public sealed class TweenAlpha : Tween
{
    public float From { get; set; } = 1;
    public float To { get; set; } = 1;

    /// <summary>Goes from where the node is now.</summary>
    public static TweenAlpha Begin(Node node, float duration, float to) =>
        Begin<TweenAlpha>(node, duration, tween => (tween.From, tween.To) = (node.Alpha, to));

    private protected override void Show(float share) => Node.Alpha = float.Lerp(From, To, share);
}
