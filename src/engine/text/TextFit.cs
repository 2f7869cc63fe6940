namespace BloomDrop.Engine;

/// <summary>How a label's text and its box come to terms.</summary>
public enum TextFit
{
    /// <summary>Free with no width given, Grow with a width only, Shrink with a width and a height.</summary>
    Auto,

    /// <summary>The box is as large as the text, which wraps only at the label's maximum width.</summary>
    Free,

    /// <summary>The text wraps at the width and the height follows.</summary>
    Grow,

    /// <summary>The box stays; the text wraps and gets smaller until it fits.</summary>
    Shrink,

    /// <summary>The box and the size stay; what does not fit gives way to an ellipsis.</summary>
    Cut,
}
