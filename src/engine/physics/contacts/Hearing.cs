namespace BloomDrop.Engine;

/// <summary>The kinds of touch that a node's scripts are told of, by the interfaces that they have.</summary>
[Flags]
internal enum Hearing
{
    None = 0,
    TriggerEnter = 1 << 0,
    TriggerStay = 1 << 1,
    TriggerExit = 1 << 2,
    CollisionEnter = 1 << 3,
    CollisionStay = 1 << 4,
    CollisionExit = 1 << 5,
    Triggers = TriggerEnter | TriggerStay | TriggerExit,
    Collisions = CollisionEnter | CollisionStay | CollisionExit,
}
