namespace BloomDrop.Game;

/// <summary>An earlier choice that a line recalls.</summary>
public sealed class ScriptMemoryData
{
    public string STORY = "";

    public int GROUP;
}
