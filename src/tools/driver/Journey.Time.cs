namespace BloomDrop.Driver;

public sealed partial class Journey
{
    /// <summary>Long enough for a popup to bounce in.</summary>
    private const int QuietFrames = 20;
    private const float Patience = 20;

    private static readonly TimeSpan BackendPatience = TimeSpan.FromSeconds(60);

    /// <summary>Runs frames. The backend answers between two of them, however slow the machine is.</summary>
    public Journey Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            AfterFrame();
        }

        return this;
    }

    /// <summary>
    /// What <see cref="Step"/> does once the frame has run: lets the backend answer and fails on any error. For tools
    /// that run the frame through <see cref="Host"/> themselves, to time it alone.
    /// </summary>
    public Journey AfterFrame()
    {
        WaitForBackend();
        Network.Step();
        WaitForBackend();
        if (_backendFaults.TryDequeue(out var fault))
            throw Failure($"The backend failed: {fault}");
        if (Host.Errors is [var error, ..])
            throw Failure($"The game logged: {error}");
        return this;
    }

    public Journey Wait(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>Runs until no request is under way and no layer has come or gone for a moment, then looks.</summary>
    public Journey Settle()
    {
        var layers = ShownLayers();
        for (int quiet = 0, frames = 0; quiet < QuietFrames && frames < Patience * Time.FramesPerSecond; frames++)
        {
            Step();
            var now = ShownLayers();
            quiet = now.SequenceEqual(layers) && !now.Exists(layer => layer is UIBasedNetworkProgress) ? quiet + 1 : 0;
            layers = now;
        }

        return Look();
    }

    /// <summary>Runs until something holds, for at most so many seconds of game time.</summary>
    public Journey Until(Func<bool> condition, string what = "a condition", float seconds = Patience)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > seconds * Time.FramesPerSecond)
                throw Failure($"Waited in vain for {what}.");
            Step();
        }

        return this;
    }

    /// <summary>Runs until a layer, a dialog or any other script of that type is shown.</summary>
    public Journey WaitFor<T>(float seconds = Patience) where T : Component =>
        Until(IsOpen<T>, typeof(T).Name, seconds).Settle();

    /// <summary>Runs until something of that name can be tapped.</summary>
    public Journey WaitFor(string name, float seconds = Patience) =>
        Until(() => CanTap(name), $"'{name}'", seconds).Settle();

    /// <summary>Waits in real time for what arrives on its own, which is a push message.</summary>
    public Journey UntilPushed(Func<bool> condition, string what = "a push message")
    {
        var deadline = DateTime.UtcNow + BackendPatience;
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
                throw Failure($"Waited in vain for {what}.");
            Thread.Sleep(1);
            Step();
        }

        return Settle();
    }

    /// <summary>The player leaves the window for a while and comes back.</summary>
    public Journey StayAway(TimeSpan time)
    {
        Runtime.SetFocus(false);
        Clock.Advance(time);
        Runtime.SetFocus(true);
        return Wait(1).Settle();
    }

    private void WaitForBackend()
    {
        if (!SpinWait.SpinUntil(() => Services.CallsInFlight <= Network.DelayedAnswers, BackendPatience))
            throw Failure("The backend does not answer.");
    }
}
