using Engine.Desktop.Hosting;
using Engine.Desktop.Window;

namespace App;

/// <summary>
/// The system's requests to end the program (a plain kill, Ctrl+C, the terminal closing), listened to from the very
/// start of a run. One that comes while the window is still opening or the game still starting is kept, and closes
/// the window as soon as it is open, so a run ended in its first moment ends in the same order as one ended later:
/// the frame loop stops, the quit hooks run and the store is saved.
/// </summary>
internal sealed class CloseOrder : IDisposable
{
    private readonly Lock _gate = new();
    private readonly CloseSignals _signals;
    private DesktopWindow? _window;
    private bool _asked;

    public CloseOrder() => _signals = CloseSignals.Listen(Ask);

    /// <summary>True once a request to end has come.</summary>
    public bool IsAsked
    {
        get
        {
            lock (_gate)
            {
                return _asked;
            }
        }
    }

    /// <summary>Hands requests on to the opened window, the one that came already included.</summary>
    public void Attach(DesktopWindow window)
    {
        lock (_gate)
        {
            _window = window;
            if (_asked)
            {
                window.RequestClose();
            }
        }
    }

    /// <inheritdoc />
    public void Dispose() => _signals.Dispose();

    private void Ask()
    {
        lock (_gate)
        {
            _asked = true;
            _window?.RequestClose();
        }
    }
}
