namespace BloomDrop.Content;

/// <summary>One note, timed in seconds. It glides <paramref name="Glide"/> semitones over its length.</summary>
internal readonly record struct Note(double Start, double Length, int Pitch, int Glide, float Strength);
