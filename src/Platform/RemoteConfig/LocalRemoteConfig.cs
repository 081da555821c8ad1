using System.Text.Json;
using Engine.Storage;

namespace Platform.RemoteConfig;

/// <summary>
/// Remote configuration from a local JSON file (an object of keys to values) when one is present, else only the
/// registered defaults. Tests script it: the dependency status, how long the fetch takes or that it never answers,
/// and a failing activation.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    /// <summary>The largest values file read.</summary>
    public const int MaxFileBytes = 1 << 20;

    private readonly Dictionary<string, string> _remote = new(StringComparer.Ordinal);
    private readonly HashSet<string> _fromFile = new(StringComparer.Ordinal);
    private readonly string? _valuesFile;
    private readonly Dictionary<string, string> _defaults = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _active = new(StringComparer.Ordinal);
    private readonly TimedAnswers _answers = new();
    private bool _fetched;

    /// <summary>Creates the service; values are read from <paramref name="valuesFile"/> when it exists and parses.</summary>
    public LocalRemoteConfig(string? valuesFile = null, Action<string>? reportFailure = null)
    {
        _valuesFile = valuesFile;
        if (valuesFile is not null)
        {
            ReadValues(valuesFile, reportFailure);
        }
    }

    /// <summary>The dependency check's answer.</summary>
    public string DependencyStatus { get; set; } = "Available";

    /// <summary>Real seconds the fetch takes.</summary>
    public double FetchSeconds { get; set; } = 0.5;

    /// <summary>When true, the fetch never answers.</summary>
    public bool FetchNeverAnswers { get; set; }

    /// <summary>When true, activation fails.</summary>
    public bool ActivationFails { get; set; }

    /// <summary>Sets a remote value, as the service's console would.</summary>
    public void SetRemote(string key, string value)
    {
        _remote[key] = value;
        _fromFile.Remove(key);
    }

    /// <inheritdoc />
    public void CheckDependencies(Action<string> onChecked) => After(0, () => onChecked(DependencyStatus));

    /// <inheritdoc />
    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action onWritten)
    {
        foreach (var (key, value) in defaults)
        {
            _defaults[key] = value;
        }

        After(0, onWritten);
    }

    /// <summary>The cache expiration the last fetch asked for.</summary>
    public TimeSpan? LastCacheExpiration { get; private set; }

    /// <inheritdoc />
    public void Fetch(TimeSpan cacheExpiration, Action onFetched)
    {
        LastCacheExpiration = cacheExpiration;
        if (!FetchNeverAnswers)
        {
            After(FetchSeconds, () =>
            {
                _fetched = true;
                onFetched();
            });
        }
    }

    /// <inheritdoc />
    public void Activate(Action<bool> onActivated) => After(0, () =>
    {
        if (!ActivationFails && _fetched)
        {
            foreach (var (key, value) in _remote)
            {
                _active[key] = value;
            }
        }

        onActivated(!ActivationFails);
    });

    /// <inheritdoc />
    public string GetString(string key) =>
        _active.TryGetValue(key, out var value) ? value : _defaults.GetValueOrDefault(key, "");

    /// <summary>The install's messaging token.</summary>
    public string MessagingToken { get; set; } = "desktop-messaging-token";

    /// <inheritdoc />
    public void SubscribeToMessagingToken(Action<string> onToken) => After(0, () => onToken(MessagingToken));

    /// <inheritdoc />
    public string SourceOf(string key) =>
        !_active.ContainsKey(key) ? "the defaults" : _fromFile.Contains(key) ? _valuesFile! : "the remote configuration";

    /// <inheritdoc />
    public void Update(double realSeconds)
    {
        _answers.Advance(realSeconds);
    }

    private void After(double seconds, Action work) => _answers.After(seconds, work);

    private void ReadValues(string file, Action<string>? reportFailure)
    {
        try
        {
            if (RegularFile.ReadAllText(file, MaxFileBytes) is not { } text)
            {
                return;
            }

            using var document = JsonDocument.Parse(text);
            foreach (var property in document.RootElement.EnumerateObject())
            {
                _remote[property.Name] = property.Value.ValueKind == JsonValueKind.String
                    ? property.Value.GetString() ?? ""
                    : property.Value.GetRawText();
                _fromFile.Add(property.Name);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            _remote.Clear();
            _fromFile.Clear();
            reportFailure?.Invoke($"Remote values {file} could not be read ({e.Message}); it is treated as absent and the defaults are used.");
        }
    }
}
