using System.Runtime.InteropServices;

namespace BloomDrop.Desktop;

/// <summary>Turns Ctrl+C and the system's request to end into an orderly stop, called on another thread.</summary>
internal sealed class StopSignals(Action stop) : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations =
        [Listen(PosixSignal.SIGINT, stop), Listen(PosixSignal.SIGTERM, stop)];

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private static PosixSignalRegistration Listen(PosixSignal signal, Action stop)
    {
        var isFirst = true;
        return PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal ends even a program that hangs.
            context.Cancel = isFirst;
            isFirst = false;
            stop();
        });
    }
}
