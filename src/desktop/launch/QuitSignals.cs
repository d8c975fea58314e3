using System.Runtime.InteropServices;

namespace Jigsaw.Desktop;

/// <summary>Turns Ctrl-C, SIGTERM and a closed terminal into a wish to quit, so that the game saves first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool wasReceived;

    public QuitSignals() =>
        registrations = Array.ConvertAll([PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], signal =>
            PosixSignalRegistration.Create(signal, Receive)
        );

    public bool WasReceived => wasReceived;

    /// <summary>Called on another thread once a signal has come, to wake a frame loop that rests.</summary>
    public Action? Received { get; set; }

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext signal)
    {
        signal.Cancel = wasReceived = true;
        Received?.Invoke();
    }
}
