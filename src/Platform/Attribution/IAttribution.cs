namespace Platform.Attribution;

/// <summary>
/// The attribution service as the framework calls it: debug logging, the consent data of child-directed apps, the
/// start with a developer key, an app id and a receiver of its conversion data, the ad-revenue module, revenue
/// reports, events, the uninstall token, its own log and its request responses. Answers come back on the main thread
/// inside <see cref="Update"/>, called once per frame with the real time.
/// </summary>
public interface IAttribution
{
    /// <summary>Switches the service's debug logging on or off.</summary>
    void SetDebugLog(bool on);

    /// <summary>Switches the collection of the consent framework's data (TCF) on or off.</summary>
    void EnableTcfDataCollection(bool on);

    /// <summary>Sets the consent data the service works under.</summary>
    void SetConsentData(AttributionConsent consent);

    /// <summary>Sets the developer key, the app id and who receives the conversion data; nothing is sent yet.</summary>
    void Initialize(string devKey, string appId, IAttributionReceiver receiver);

    /// <summary>Starts the service: its conversion data and its first request response follow.</summary>
    void Start();

    /// <summary>Starts the ad-revenue module, with its own debug logging on or off.</summary>
    void StartAdRevenue(bool debugLog);

    /// <summary>Reports the revenue of one paid ad impression.</summary>
    void LogAdRevenue(AttributionRevenue revenue);

    /// <summary>Sends an event with text values.</summary>
    void SendEvent(string name, IReadOnlyList<KeyValuePair<string, string>> values);

    /// <summary>Hands the messaging token over as the server's uninstall token.</summary>
    void UpdateServerUninstallToken(string token);

    /// <summary>Writes a line to the service's own log.</summary>
    void Log(string label, string message);

    /// <summary>Registers the handler of the service's request responses (it gets the status code).</summary>
    void OnRequestResponse(Action<int> handler);

    /// <summary>Advances timed answers to the real time <paramref name="realSeconds"/>.</summary>
    void Update(double realSeconds);
}
