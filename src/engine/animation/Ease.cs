namespace BloomDrop.Engine;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Overshoots a little and comes back.</summary>
    Back,
    Bounce,

    /// <summary>Keeps the old value until the key is reached.</summary>
    Step,
}
