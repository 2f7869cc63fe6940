namespace BloomDrop.Engine;

/// <summary>The calls that a component can get; each is named like its method, less the "On".</summary>
internal enum Phase
{
    FixedUpdate,
    Simulate,
    Update,
    Animate,
    LateUpdate,
    Focus,
    Start,
    Wired,
    Create,
    Enable,
    Disable,
    Destroy,
}
