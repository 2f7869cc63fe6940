namespace BloomDrop.Engine;

/// <summary>A named animation of a template: tracks that move nodes, and events that call methods.</summary>
public sealed class Clip
{
    internal Clip(string name) => Name = name;

    public string Name { get; }

    /// <summary>In seconds; the time of the last key or event unless the template says otherwise.</summary>
    public float Length { get; set; }
    public bool Loop { get; set; }

    /// <summary>Whether it starts each time its player is activated.</summary>
    public bool Auto { get; set; }

    /// <summary>Whether it goes on at time scale 0.</summary>
    public bool Unscaled { get; set; }
    public float Speed { get; set; } = 1;

    /// <summary>The clip that follows this one, if any.</summary>
    public string Then { get; set; } = "";

    internal List<Track> Tracks { get; } = [];
    internal List<(float Time, Signal Signal)> Events { get; } = [];
}
