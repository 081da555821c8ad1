using Platform.Analytics;

namespace Platform.Attribution;

/// <summary>
/// The attribution service of our own: it keeps what it was told (debug logging, consent data, start, ad-revenue
/// module) and writes every call to the analytics sink it is given (a JSON-lines log on the desktop, a recorder in
/// tests), never the developer key or the uninstall token themselves. <see cref="ConversionSeconds"/> after its start
/// it answers the start request (status <see cref="ResponseStatusCode"/>) and hands the receiver the install's
/// conversion data, or <see cref="ConversionError"/> when one is set.
/// </summary>
public sealed class AttributionStandIn(IAnalytics sink) : IAttribution
{
    private readonly TimedAnswers _answers = new();
    private readonly List<Action<int>> _responseHandlers = [];
    private IAttributionReceiver? _receiver;

    /// <summary>Where the calls are written.</summary>
    public IAnalytics Sink { get; } = sink;

    /// <summary>Real seconds from the start to the conversion data and the start request's response.</summary>
    public double ConversionSeconds { get; set; } = 0.5;

    /// <summary>The conversion data the service hands over (its JSON text).</summary>
    public string ConversionData { get; set; } = """{"af_status":"Organic","is_first_launch":"true"}""";

    /// <summary>When set, the conversion data fails with this error instead.</summary>
    public string? ConversionError { get; set; }

    /// <summary>The status code of the start request's response.</summary>
    public int ResponseStatusCode { get; set; } = 200;

    /// <summary>The service's debug logging.</summary>
    public bool DebugLog { get; private set; }

    /// <summary>The ad-revenue module's debug logging.</summary>
    public bool AdRevenueDebugLog { get; private set; }

    /// <summary>Whether the consent framework's data is collected (on until switched off).</summary>
    public bool TcfDataCollection { get; private set; } = true;

    /// <summary>The consent data set, or null when none was.</summary>
    public AttributionConsent? Consent { get; private set; }

    /// <summary>The app id the service was initialised with, or null.</summary>
    public string? AppId { get; private set; }

    /// <summary>True once the service was started.</summary>
    public bool Started { get; private set; }

    /// <summary>True once the ad-revenue module was started.</summary>
    public bool AdRevenueStarted { get; private set; }

    /// <summary>True once an uninstall token was handed over.</summary>
    public bool HasUninstallToken { get; private set; }

    /// <inheritdoc />
    public void SetDebugLog(bool on) => DebugLog = on;

    /// <inheritdoc />
    public void EnableTcfDataCollection(bool on)
    {
        TcfDataCollection = on;
        Sink.LogEvent("tcf_data_collection", "on", on ? "true" : "false");
    }

    /// <inheritdoc />
    public void SetConsentData(AttributionConsent consent)
    {
        Consent = consent;
        Sink.LogRecord(new AnalyticsRecord("consent",
        [
            new("subject_to_gdpr", consent.SubjectToGdpr), new("data_usage", consent.DataUsage), new("ad_personalization", consent.AdPersonalization),
        ]));
    }

    /// <inheritdoc />
    public void Initialize(string devKey, string appId, IAttributionReceiver receiver)
    {
        AppId = appId;
        _receiver = receiver;
    }

    /// <inheritdoc />
    public void Start()
    {
        Started = true;
        Sink.LogRecord(new AnalyticsRecord("start", [new("app_id", AppId ?? ""), new("debug_log", DebugLog), new("consent_set", Consent is not null)]));
        _answers.After(ConversionSeconds, AnswerStart);
    }

    /// <inheritdoc />
    public void StartAdRevenue(bool debugLog)
    {
        AdRevenueStarted = true;
        AdRevenueDebugLog = debugLog;
    }

    /// <inheritdoc />
    public void LogAdRevenue(AttributionRevenue revenue) => Sink.LogRecord(new AnalyticsRecord("ad_revenue",
    [
        new("monetization_network", revenue.MonetizationNetwork), new("mediation_network", revenue.MediationNetwork),
        new("revenue", revenue.Amount), new("currency", revenue.Currency),
        .. revenue.Extras.Select(e => new KeyValuePair<string, object>(e.Key, e.Value)),
    ]));

    /// <inheritdoc />
    public void SendEvent(string name, IReadOnlyList<KeyValuePair<string, string>> values)
    {
        if (values.Count == 1)
        {
            Sink.LogEvent(name, values[0].Key, values[0].Value);
            return;
        }

        Sink.LogRecord(new AnalyticsRecord(name, [.. values.Select(v => new KeyValuePair<string, object>(v.Key, v.Value))]));
    }

    /// <inheritdoc />
    public void UpdateServerUninstallToken(string token)
    {
        HasUninstallToken = !string.IsNullOrEmpty(token);
        Sink.LogEvent("uninstall_token", "set", HasUninstallToken ? "true" : "false");
    }

    /// <inheritdoc />
    public void Log(string label, string message) => Sink.LogRecord(new AnalyticsRecord("log", [new("label", label), new("message", message)]));

    /// <inheritdoc />
    public void OnRequestResponse(Action<int> handler) => _responseHandlers.Add(handler);

    /// <inheritdoc />
    public void Update(double realSeconds)
    {
        _answers.Advance(realSeconds);
    }

    private void AnswerStart()
    {
        foreach (var handler in _responseHandlers.ToArray())
        {
            handler(ResponseStatusCode);
        }

        if (ConversionError is { } error)
        {
            _receiver?.onConversionDataFail(error);
        }
        else
        {
            _receiver?.onConversionDataSuccess(ConversionData);
        }
    }
}
