namespace Platform.Toasts;

/// <summary>Keeps the messages in order; the game window draws the latest one for a moment.</summary>
public sealed class ToastLog : IToasts
{
    private readonly List<string> _messages = [];

    /// <inheritdoc />
    public IReadOnlyList<string> Messages => _messages;

    /// <inheritdoc />
    public void Show(string message) => _messages.Add(message);
}
