/*
 * Keeps a panel's two order numbers, and makes new nodes under a given parent.
 */
namespace BloomDrop.Game;

// Shell.
public sealed class Panel : Component
{
    public int Depth { get; set; }

    public int SortingOrder { get; set; }
}

public sealed class Template
{
    public Node Copy(Node? parent) => new("", parent);
}
