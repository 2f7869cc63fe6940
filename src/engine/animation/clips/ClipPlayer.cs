namespace BloomDrop.Engine;

/// <summary>
/// Plays one of its clips at a time. Every event that the play head passes fires exactly once, however long the step;
/// a finished clip leaves its last pose and writes no more.
/// </summary>
public sealed class ClipPlayer : Component
{
    private readonly List<Clip> _clips = [];
    private int _nextEvent;

    // Counts starts and stops, by which a run notices that an event handler has ended it.
    private int _run;

    /// <summary>In the template's order.</summary>
    public IReadOnlyList<Clip> Clips => _clips;

    /// <summary>The clip that plays, or that played last.</summary>
    public Clip? Current { get; private set; }
    public bool IsPlaying { get; private set; }
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the current clip.</summary>
    public float Position { get; private set; }

    public Clip? Find(string name) => _clips.Find(clip => clip.Name == name);

    /// <summary>0 when there is no such clip.</summary>
    public float LengthOf(string name) => Find(name)?.Length ?? 0;

    public bool IsPlayingClip(string name) => IsPlaying && Current!.Name == name;

    /// <summary>Starts the automatic clip, or else the first.</summary>
    public bool Play() => Play(_clips.Find(clip => clip.Auto) ?? _clips.FirstOrDefault());

    /// <summary>
    /// Starts a clip from its beginning and shows its first pose; false when there is none of that name.
    /// </summary>
    public bool Play(string name) => Play(Find(name));

    public bool Play(Clip? clip)
    {
        if (clip is null)
            return false;

        (Current, IsPlaying) = (clip, true);
        _run++;
        Rewind();
        Show();
        return true;
    }

    public void Stop()
    {
        IsPlaying = false;
        _run++;
    }

    /// <summary>Jumps to the end of the clip, firing the events on the way.</summary>
    public void Skip() => Seek(Current?.Length ?? 0);

    /// <summary>Jumps forward to a time, firing the events on the way.</summary>
    public void Seek(float seconds)
    {
        if (IsPlaying && seconds >= Position)
            MoveTo(seconds);
    }

    internal void Add(Clip clip) => _clips.Add(clip);

    // A clip that a script chose while the node was still hidden goes before the automatic one.
    protected override void OnEnable()
    {
        if (!IsPlaying)
            Play(_clips.Find(static clip => clip.Auto));
    }

    protected override void OnDisable() => Stop();

    private protected override void OnAnimate()
    {
        if (IsPlaying)
            MoveTo(Position + (Current!.Unscaled ? Time.Step : Time.Delta) * Speed * Current.Speed);
    }

    private void MoveTo(float time)
    {
        const float tolerance = 1e-4f;
        var (clip, run) = (Current!, _run);
        var isAtEnd = time >= clip.Length - tolerance;
        Position = isAtEnd ? clip.Length : time;
        Show();

        // The last events already find the clip finished, so that their handlers may start it anew.
        if (isAtEnd && !clip.Loop && run == _run)
            IsPlaying = false;
        while (run == _run && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= Position + tolerance)
            clip.Events[_nextEvent++].Signal.Raise();

        if (!isAtEnd || run != _run)
            return;

        if (!clip.Loop)
        {
            Play(clip.Then);
            return;
        }

        Rewind();
        if (clip.Length > tolerance && time > clip.Length)
            MoveTo(time - clip.Length);
    }

    private void Rewind()
    {
        (Position, _nextEvent) = (0, 0);
        Current!.Tracks.ForEach(static track => track.Rewind());
    }

    private void Show()
    {
        foreach (var track in Current!.Tracks)
            track.Show(Position);
    }
}
