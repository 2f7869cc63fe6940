namespace BloomDrop.Engine;

/// <summary>A track's value at a time. The ease is that of the way to this key.</summary>
internal readonly record struct Keyframe(float Time, Vector4 Value, string Text, Ease Ease);
