namespace BloomDrop.Driver;

/// <summary>What came of one round of random inputs.</summary>
/// <param name="Failure">Null when nothing went wrong.</param>
public sealed record MonkeyRound(int Seed, string Start, int Inputs, IReadOnlyList<Type> Layers, string? Failure);
