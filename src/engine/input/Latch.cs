namespace BloomDrop.Engine;

/// <summary>Something that is held or not. Exactly one frame and one fixed step see each of its changes.</summary>
public class Latch
{
    private int _pressFrame = -1;
    private int _releaseFrame = -1;

    public bool IsDown { get; private set; }
    public bool WasPressed => Input.IsNews(_pressFrame);
    public bool WasReleased => Input.IsNews(_releaseFrame);

    internal bool HasChangedThisFrame => _pressFrame == Time.Frame || _releaseFrame == Time.Frame;

    /// <summary>Lets go without a release, so that nothing takes it for the player's: a drag just ends.</summary>
    internal void Lift() => IsDown = false;

    internal void Set(bool isDown)
    {
        if (isDown == IsDown)
            return;

        IsDown = isDown;
        if (isDown)
            _pressFrame = Time.Frame;
        else
            _releaseFrame = Time.Frame;
    }
}
