namespace BloomDrop.Game;

/// <summary>One item of a carousel, which decides its own looks.</summary>
public abstract class CoverObject : QMObject
{
    /// <summary>Takes the look of the centre item.</summary>
    public abstract void UpdateActiveObject();

    /// <summary>Takes the look for a distance from the centre in cells: 1 is just below it, -1 just above.</summary>
    public abstract void UpdateInactiveObject(int depth);
}
