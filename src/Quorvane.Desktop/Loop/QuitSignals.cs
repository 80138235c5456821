using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>Makes Ctrl+C, a closed terminal and a shutdown as orderly as closing the window. A second signal ends the process.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private bool asked;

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
        signal.Cancel = !Interlocked.Exchange(ref asked, true) && SDL_PushEvent(&quit);
    }
}
