namespace BloomDrop.Engine;

/// <summary>Places its node's children. It does so once on its first frame, and then only when asked.</summary>
public abstract class Layout : Component
{
    /// <summary>The way in which a line fills.</summary>
    public Direction Direction { get; set; }

    /// <summary>How many children make a line; 0 for a single line.</summary>
    public int Columns { get; set; }

    /// <summary>Which point of the arrangement lies at the node.</summary>
    public Vector2 Pivot { get; set; } = Engine.Pivot.TopLeft;

    /// <summary>Orders the children by their names, compared by character code.</summary>
    public bool SortByName { get; set; }
    public bool Reverse { get; set; }
    public bool SkipInactive { get; set; } = true;

    /// <summary>The children in the order in which they are placed.</summary>
    public List<Node> Items()
    {
        var items = Node.Children.Where(child => child.IsActive || !SkipInactive);
        if (SortByName)
            items = items.OrderBy(child => child.Name, StringComparer.Ordinal);
        return [.. Reverse ? items.Reverse() : items];
    }

    /// <summary>The positions are final when this returns.</summary>
    public void Reposition()
    {
        if (Items() is { Count: > 0 } items)
            Place(items, Columns > 0 ? Math.Min(Columns, items.Count) : items.Count);
    }

    protected override void OnStart() => Reposition();

    /// <summary>The column and row of an item.</summary>
    private protected (int X, int Y) CellOf(int index, int perLine) =>
        Direction == Direction.Vertical ? (index / perLine, index % perLine) : (index % perLine, index / perLine);

    /// <summary>What puts the pivot of an arrangement, begun at the top left, onto the node.</summary>
    private protected Vector2 ShiftFor(Vector2 extent) => new(-extent.X * Pivot.X, extent.Y * (1 - Pivot.Y));

    private protected abstract void Place(List<Node> items, int perLine);
}
