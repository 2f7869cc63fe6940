namespace BloomDrop.Game;

/// <summary>A number that the stage editor steps up and down.</summary>
public sealed record EditorProperty(string Name, float Step, Func<float> Get, Action<float> Set);
