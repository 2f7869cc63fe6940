namespace BloomDrop.Engine;

/// <summary>Tweens its node's local position.</summary>
public sealed class TweenPosition : Tween
{
    public Vector2 From { get; set; }
    public Vector2 To { get; set; }

    /// <summary>Goes from where the node is now.</summary>
    public static TweenPosition Begin(Node node, float duration, Vector2 to) =>
        Begin<TweenPosition>(node, duration, tween => (tween.From, tween.To) = (node.LocalPosition, to));

    private protected override void Show(float share) => Node.LocalPosition = Vector2.Lerp(From, To, share);
}
