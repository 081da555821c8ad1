using System.Runtime.InteropServices;

namespace Engine.Desktop.Hosting;

/// <summary>
/// Turns the system's requests to end the program (a terminal's Ctrl+C, a plain kill, the terminal closing) into an
/// orderly close: the frame loop ends, the store is saved and the program exits 0, as with the window's close button.
/// </summary>
public sealed class CloseSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = [];

    private CloseSignals(Action requestClose)
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            _registrations.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                requestClose();
            }));
        }
    }

    /// <summary>Starts listening; <paramref name="requestClose"/> runs on another thread when a request comes.</summary>
    public static CloseSignals Listen(Action requestClose) => new(requestClose);

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }
    }
}
