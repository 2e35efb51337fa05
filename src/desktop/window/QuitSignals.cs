using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zanth.Desktop;

/// <summary>Turns Ctrl-C and the system's requests to end into the event that closing the window gives.</summary>
sealed unsafe class QuitSignals : IDisposable
{
    /// <summary>A game that has not ended this long after a signal hangs, and the next signal kills it.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    readonly Stopwatch sinceFirst = new();
    readonly PosixSignalRegistration[] registrations;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, AskToQuit));

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void AskToQuit(PosixSignalContext signal)
    {
        sinceFirst.Start();
        signal.Cancel = sinceFirst.Elapsed < Patience;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
