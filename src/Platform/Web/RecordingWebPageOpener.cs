namespace Platform.Web;

/// <summary>Notes every page asked for, for tests and headless runs.</summary>
public sealed class RecordingWebPageOpener : IWebPageOpener
{
    private readonly List<string> _opened = [];

    /// <summary>Addresses in the order they were asked for.</summary>
    public IReadOnlyList<string> Opened => _opened;

    /// <inheritdoc />
    public void Open(string address) => _opened.Add(address);
}
