namespace BloomDrop.Engine;

/// <summary>What a track changes. Those from <see cref="Active"/> on jump from key to key.</summary>
internal enum Channel
{
    At,
    X,
    Y,

    /// <summary>Added to the position that the template gave the node.</summary>
    Move,
    Scale,
    Turn,
    Alpha,
    Tint,
    Color,
    Size,
    Fill,
    Active,
    Sprite,
    Picture,
}
