namespace BloomDrop.Engine;

/// <summary>What markup has made of a character.</summary>
internal readonly record struct TextStyle(bool Bold, bool Italic, bool Underline, bool Strike, Color? Color);
