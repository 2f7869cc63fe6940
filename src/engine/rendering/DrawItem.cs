namespace BloomDrop.Engine;

/// <summary>One entry of a <see cref="DrawList"/>, with all that it inherits from the nodes above it.</summary>
internal struct DrawItem : IComparable<DrawItem>
{
    public Component Component;
    public Color Tint;
    public Rect Clip;
    public int Layer;

    /// <summary>The panel's sorting order in the high half and its depth in the low half.</summary>
    public long Depth;

    /// <summary>Which panel, counted in tree order; 0 outside any.</summary>
    public int Panel;
    public int Order;
    public int Sequence;
    public bool IsInFigure;
    public bool EndsFigure;

    /// <summary>On the end of a figure, the picture that cuts it, if any.</summary>
    public Widget? Mask;

    /// <summary>For a touch area, the innermost panel above it, as its list counts them; -1 for none.</summary>
    public int PanelAbove;

    /// <summary>The outermost node above that keeps a picture of itself, if any.</summary>
    public Keep? Keep;

    public readonly int CompareTo(DrawItem other) =>
        Depth != other.Depth ? Depth.CompareTo(other.Depth)
        : Panel != other.Panel ? Panel - other.Panel
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Sequence - other.Sequence;
}
