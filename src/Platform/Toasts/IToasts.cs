namespace Platform.Toasts;

/// <summary>Short messages shown over the game for a moment.</summary>
public interface IToasts
{
    /// <summary>Every message shown so far, in order.</summary>
    IReadOnlyList<string> Messages { get; }

    /// <summary>Shows a short message.</summary>
    void Show(string message);
}
