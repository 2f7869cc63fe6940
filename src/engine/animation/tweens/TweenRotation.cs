namespace BloomDrop.Engine;

/// <summary>Tweens its node's local rotation, in degrees.</summary>
public sealed class TweenRotation : Tween
{
    public float From { get; set; }
    public float To { get; set; }

    /// <summary>Goes from where the node is now.</summary>
    public static TweenRotation Begin(Node node, float duration, float to) =>
        Begin<TweenRotation>(node, duration, tween => (tween.From, tween.To) = (node.LocalRotation, to));

    private protected override void Show(float share) => Node.LocalRotation = float.Lerp(From, To, share);
}
