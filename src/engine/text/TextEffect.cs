/*
 * Chooses what a label draws beneath its letters: nothing, a shifted copy or a stroked edge.
 */
namespace BloomDrop.Engine;

public enum TextEffect
{
    None,
    Shadow,
    Outline,
}
