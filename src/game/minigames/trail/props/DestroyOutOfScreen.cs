namespace BloomDrop.Game;

/// <summary>Removes its object when the camera no longer sees it.</summary>
public sealed class DestroyOutOfScreen : TrailObject
{
    protected override void OnUpdate()
    {
        if (!IsOnScreen)
            Discard(Node);
    }
}
