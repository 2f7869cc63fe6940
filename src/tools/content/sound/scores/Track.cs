namespace BloomDrop.Content;

/// <summary>What one instrument plays in one section, how loud against the others, and where from -1 to 1.</summary>
internal sealed record Track(Patch Patch, double Decibels, double Pan, IReadOnlyList<Note> Notes);
