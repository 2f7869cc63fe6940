namespace BloomDrop.Game;

/// <summary>Marks the place of a side story's title card. Side stories begin at once, so it does nothing.</summary>
public sealed class UISubStoryTitle : Component;
