namespace BloomDrop.Content;

/// <summary>The raw material of a layer.</summary>
internal enum Wave
{
    Sine,

    /// <summary>Every harmonic.</summary>
    String,

    /// <summary>The odd harmonics.</summary>
    Reed,

    /// <summary>A band of noise around the pitch.</summary>
    Noise,
}
