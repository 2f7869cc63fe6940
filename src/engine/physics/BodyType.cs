namespace BloomDrop.Engine;

/// <summary>What moves a <see cref="Body"/>.</summary>
public enum BodyType
{
    /// <summary>Gravity, forces and whatever it hits.</summary>
    Dynamic,

    /// <summary>Its own velocity alone.</summary>
    Kinematic,

    /// <summary>Only writes to its node.</summary>
    Static,
}
