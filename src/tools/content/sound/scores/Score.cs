namespace BloomDrop.Content;

/// <summary>A sound, ready to be played by the synthesiser.</summary>
/// <param name="Seconds">The written length; notes and the room ring on after it.</param>
/// <param name="Level">The loudness to reach, in decibels below full scale.</param>
/// <param name="Room">How much reverberation is added, from 0 to 1.</param>
internal sealed record Score(SoundKind Kind, double Seconds, double Level, double Room, IReadOnlyList<Track> Tracks);
