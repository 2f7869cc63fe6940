namespace BloomDrop.Game;

/// <summary>Holds a character of a story. It carries no figure while pooled.</summary>
public sealed class StorySpineObject : BaseSpineObject
{
    public override void DisposeObject()
    {
        DestroyFigure();
        base.DisposeObject();
    }
}
