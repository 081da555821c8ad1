namespace Platform.Analytics;

/// <summary>
/// The second analytics service of our own: it finishes starting after <see cref="StartSeconds"/> real seconds and
/// writes every event to the analytics sink it is given (a JSON-lines log on the desktop, a recorder in tests), the
/// progression and ad events as records named "progression" and "ad".
/// </summary>
public sealed class SecondAnalyticsStandIn(IAnalytics sink) : ISecondAnalytics
{
    private readonly TimedAnswers _answers = new();
    private bool _starting;

    /// <summary>Real seconds from the start to ready.</summary>
    public double StartSeconds { get; set; } = 0.5;

    /// <summary>True: the service never finishes starting.</summary>
    public bool NeverStarts { get; set; }

    /// <inheritdoc />
    public bool IsInitialized { get; private set; }

    /// <summary>Where the events go.</summary>
    public IAnalytics Sink { get; } = sink;

    /// <inheritdoc />
    public void Start()
    {
        if (_starting || NeverStarts)
        {
            return;
        }

        _starting = true;
        _answers.After(StartSeconds, () => IsInitialized = true);
    }

    /// <inheritdoc />
    public void RequestRemoteValues(Action onDone) => _answers.After(0.2, onDone);

    /// <inheritdoc />
    public void CustomEvent(string name, IReadOnlyList<KeyValuePair<string, object>>? parameters = null)
    {
        if (parameters is null)
        {
            Sink.LogEvent(name);
        }
        else
        {
            Sink.LogRecord(new AnalyticsRecord(name, parameters));
        }
    }

    /// <inheritdoc />
    public void ProgressionEvent(string kind, string environment, string stage) =>
        Sink.LogRecord(new AnalyticsRecord("progression", [new("kind", kind), new("environment", environment), new("stage", stage)]));

    /// <inheritdoc />
    public void AdEvent(string adType, string location) =>
        Sink.LogRecord(new AnalyticsRecord("ad", [new("type", adType), new("location", location)]));

    /// <inheritdoc />
    public void Update(double realSeconds)
    {
        _answers.Advance(realSeconds);
    }
}
