namespace BloomDrop.Driver;

/// <summary>One thing that a layer shows: a label's text, a sprite's picture, or whether a button is ready.</summary>
/// <param name="Widget">The node's path below the layer, with the kind of widget.</param>
public sealed record FaceMark(string Widget, string Value)
{
    public override string ToString() => $"{Widget} = \"{Value}\"";
}
