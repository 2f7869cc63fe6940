namespace BloomDrop.Engine;

/// <summary>The frame loop. A process has one world at a time; <see cref="Stop"/> leaves nothing of it.</summary>
public static class Runtime
{
    private static readonly List<Action> Resets = [];
    private static FrameContext _context = new();
    private static float _fixedStepsDue;

    public static IHost Host { get; private set; } = new HeadlessHost();
    public static bool HasFocus { get; private set; } = true;

    /// <summary>True while the world is being torn down; scripts should then start nothing new.</summary>
    public static bool IsStopping { get; private set; }

    public static void Start(IHost host, int seed)
    {
        Stop();
        Host = host;
        Time.Reset(host.Clock);
        Rng.Seed(seed);
    }

    /// <summary>
    /// Registers how to clear a piece of static state. It runs at every later <see cref="Stop"/>, so register it
    /// once, from a static constructor.
    /// </summary>
    /// <remarks>Static constructors may run on another thread while the window opens.</remarks>
    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    public static void Stop()
    {
        IsStopping = true;
        Scene.Reset();
        Dispatcher.Reset();
        Scheduler.Reset();
        Mixer.Reset();
        Action[] resets;
        lock (Resets)
            resets = [.. Resets];
        foreach (var reset in resets)
            reset();

        _context = new FrameContext();
        _fixedStepsDue = 0;
        HasFocus = true;
        IsStopping = false;
    }

    /// <summary>Runs one frame of logic.</summary>
    public static void Step() => OnFrameLoop(RunFrame);

    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        HasFocus = hasFocus;
        Mixer.Paused = !hasFocus;

        // The player's finger left the game, so what it held is let go but never clicked.
        if (!hasFocus)
        {
            Input.ReleaseAll();
            TouchRouter.Cancel();
        }

        OnFrameLoop(static () => Dispatcher.Run(Phase.Focus));
    }

    /// <summary>Runs game code from outside a frame, so that what it awaits still resumes on the frame loop.</summary>
    public static void OnFrameLoop(Action work)
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(_context);
        try
        {
            work();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    private static void RunFrame()
    {
        Time.Advance();
        Input.BeginFrame();
        Dispatcher.StartNewcomers();
        TouchRouter.Route();
        RunFixedSteps();
        Dispatcher.Run(Phase.Update);
        _context.RunPosted();
        Scheduler.Resume(isFrameEnd: false);
        Dispatcher.Run(Phase.Animate);
        Dispatcher.Run(Phase.LateUpdate);
        Scheduler.Resume(isFrameEnd: true);
        Scene.DestroyDoomed();
        Dispatcher.Prune(Phase.Focus);
        SpareCopies.MakeOne();
        QuietCollector.AfterFrame();
    }

    private static void RunFixedSteps()
    {
        // What is pressed during a pause is not saved up for the first step after it.
        if (Time.Scale == 0)
            Input.EndFixedStep();

        for (_fixedStepsDue += Time.Scale; _fixedStepsDue >= 1; _fixedStepsDue--)
        {
            Time.IsInFixedStep = true;
            Dispatcher.Run(Phase.FixedUpdate);
            Dispatcher.Run(Phase.Simulate);
            Time.IsInFixedStep = false;
            Input.EndFixedStep();
        }
    }
}
