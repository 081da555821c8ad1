namespace Platform.Analytics;

/// <summary>
/// The second analytics service: a start that finishes after a while, remote values fetched with a completion
/// callback, and custom, progression and ad events. Answers come back on the main thread inside <see cref="Update"/>.
/// </summary>
public interface ISecondAnalytics
{
    /// <summary>True once the service has finished starting.</summary>
    bool IsInitialized { get; }

    /// <summary>Starts the service (again, when it has not finished).</summary>
    void Start();

    /// <summary>Fetches the remote values; <paramref name="onDone"/> runs when they are there.</summary>
    void RequestRemoteValues(Action onDone);

    /// <summary>A custom event, with text parameters in order (none for a plain event).</summary>
    void CustomEvent(string name, IReadOnlyList<KeyValuePair<string, object>>? parameters = null);

    /// <summary>A progression event: "started", "completed" or "failed", with an environment and a stage.</summary>
    void ProgressionEvent(string kind, string environment, string stage);

    /// <summary>An ad event: "interstitial", "reward" or "banner", with a location.</summary>
    void AdEvent(string adType, string location);

    /// <summary>Delivers the answers due by the real time <paramref name="realSeconds"/>.</summary>
    void Update(double realSeconds);
}
