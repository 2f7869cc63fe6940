namespace BloomDrop.Game;

/// <summary>One thing in the open stage, as the stage editor lists it.</summary>
/// <param name="Subject">The piece on the field, or the record of the stage file.</param>
public sealed record EditorEntry(object Subject, string Title, List<EditorProperty> Properties, Action Remove);
