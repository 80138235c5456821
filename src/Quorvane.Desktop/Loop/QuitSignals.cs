using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>Makes Ctrl+C, a closed terminal and a shutdown as orderly as closing the window.</summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>A signal this long after the first ends a game that hangs. No sooner, as signals often come in pairs.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(3);

    private readonly PosixSignalRegistration[] registrations;
    private readonly Stopwatch sinceFirstSignal = new();

    public QuitSignals() => registrations = [On(PosixSignal.SIGINT), On(PosixSignal.SIGTERM), On(PosixSignal.SIGHUP)];

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in registrations)
            registration.Dispose();
    }

    private PosixSignalRegistration On(PosixSignal signal) => PosixSignalRegistration.Create(signal, AskToQuit);

    private unsafe void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        sinceFirstSignal.Start();
        signal.Cancel = sinceFirstSignal.Elapsed < Grace && SDL_PushEvent(&quit);
    }
}
