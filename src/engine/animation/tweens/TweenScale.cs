namespace BloomDrop.Engine;

/// <summary>Tweens its node's local scale.</summary>
public sealed class TweenScale : Tween
{
    public Vector2 From { get; set; } = Vector2.One;
    public Vector2 To { get; set; } = Vector2.One;

    /// <summary>Goes from where the node is now.</summary>
    public static TweenScale Begin(Node node, float duration, Vector2 to) =>
        Begin<TweenScale>(node, duration, tween => (tween.From, tween.To) = (node.LocalScale, to));

    private protected override void Show(float share) => Node.LocalScale = Vector2.Lerp(From, To, share);
}
