namespace Platform.RemoteConfig;

/// <summary>
/// Analytics start-up, remote configuration and the messaging token: the dependency check, the remote defaults, the fetch and the
/// activation of fetched values, and typed reads of the active values. Answers come back through the callbacks on
/// the main thread; <see cref="Update"/> is called once per frame with the real time so timed answers follow the
/// game's clock.
/// </summary>
public interface IRemoteConfig
{
    /// <summary>Checks the service's dependencies; the callback gets "Available" or the name of the problem.</summary>
    void CheckDependencies(Action<string> onChecked);

    /// <summary>Registers the default values; the callback runs when they are written.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action onWritten);

    /// <summary>Fetches the remote values (reusing values younger than the expiration); the callback runs whatever the outcome.</summary>
    void Fetch(TimeSpan cacheExpiration, Action onFetched);

    /// <summary>Makes the fetched values active; the callback gets false when activation failed.</summary>
    void Activate(Action<bool> onActivated);

    /// <summary>The active value of a key as text (empty when there is none).</summary>
    string GetString(string key);

    /// <summary>Where the active value of a key came from (a file, or the defaults), for a log line about a value that cannot be used.</summary>
    string SourceOf(string key) => "the remote configuration";

    /// <summary>Subscribes to the messaging token: the handler gets it once the service has one for this install.</summary>
    void SubscribeToMessagingToken(Action<string> onToken);

    /// <summary>Advances timed answers to the real time <paramref name="realSeconds"/>.</summary>
    void Update(double realSeconds);
}
