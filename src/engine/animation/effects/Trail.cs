namespace BloomDrop.Engine;

/// <summary>A tapering streak behind its moving node.</summary>
public sealed class Trail : Line
{
    public Trail() => (WorldSpace, Tapers) = (true, true);

    /// <summary>How many seconds of the way it shows.</summary>
    public float Life { get; set; } = 0.25f;

    /// <summary>Call after a jump that should leave no streak.</summary>
    public void Clear() => Points.Clear();

    protected override void OnDisable() => Clear();

    protected override void OnLateUpdate()
    {
        Points.Add(Node.Position);
        if (Points.Count > Life * Time.FramesPerSecond)
            Points.RemoveAt(0);
    }
}
