using Platform.Network;

namespace Platform.Ads;

/// <summary>
/// An ad network of our own for the desktop and for tests. Every answer is timed on the game's real clock, so a test
/// scripts it exactly: how long the network takes to become ready (or that it never does), how long each format takes
/// to load and whether it fails, whether a show fails to present, when the close button unlocks and when a rewarded
/// ad earns its reward. The window draws what it shows as clearly marked test ads.
/// </summary>
public sealed class SimulatedAdNetwork(string name) : IAdNetwork
{
    private readonly Dictionary<AdFormat, FormatScript> _scripts = [];
    private readonly List<(AdFormat Format, string UnitId)> _ready = [];
    private readonly List<ShownBanner> _banners = [];
    private readonly Dictionary<AdFormat, BannerCallbacks> _bannerCallbacks = [];
    private readonly List<(double Due, long Order, Action Work)> _pending = [];
    private FullScreenAdCallbacks? _showing;
    private bool _presenting;
    private long _order;
    private bool _started;
    private double _readyAt;
    private double _now;

    /// <inheritdoc />
    public string Name { get; } = name;

    /// <summary>
    /// How the network is reached; while it is unreachable every load and banner fails after its load time, as a
    /// real network's requests do. Null: always reachable.
    /// </summary>
    public INetworkReachability? Reachability { get; set; }

    /// <summary>Real seconds from <see cref="Initialize"/> to ready.</summary>
    public double InitializeSeconds { get; set; } = 0.5;

    /// <summary>When true, the network never reports ready.</summary>
    public bool NeverInitializes { get; set; }

    /// <summary>When set, every show fails to present with this message.</summary>
    public string? PresentError { get; set; }

    /// <summary>
    /// Real seconds a full-screen ad takes to come on screen after its show was accepted, as a phone's ad screen takes
    /// a moment to open over the game; meanwhile no other full-screen ad is accepted.
    /// </summary>
    public double PresentSeconds { get; set; }

    /// <summary>Real seconds before a full-screen ad's close button unlocks.</summary>
    public double CloseAfterSeconds { get; set; } = 3;

    /// <summary>Real seconds a rewarded ad must run to earn its reward.</summary>
    public double RewardAfterSeconds { get; set; } = 5;

    /// <summary>What one shown ad earns, in micros of <see cref="Currency"/>.</summary>
    public long PaidMicros { get; set; } = 1200;

    /// <summary>The currency code of paid events.</summary>
    public string Currency { get; set; } = "USD";

    /// <inheritdoc />
    public bool IsInitialized { get; private set; }

    /// <inheritdoc />
    public ShownAd? FullScreen { get; private set; }

    /// <inheritdoc />
    public IReadOnlyList<ShownBanner> Banners => _banners;

    /// <summary>Every load asked for, in order (format and unit id).</summary>
    public List<(AdFormat Format, string UnitId)> Loads { get; } = [];

    /// <summary>Scripts the loads of one format: the time they take and, when given, the error they fail with.</summary>
    public void Script(AdFormat format, double loadSeconds, string? error = null) =>
        _scripts[format] = new FormatScript(loadSeconds, error);

    /// <summary>The error a format's loads are scripted to fail with, or null when they load.</summary>
    public string? ScriptedError(AdFormat format) => _scripts.GetValueOrDefault(format)?.Error;

    /// <summary>Every setup the network was given, in order.</summary>
    public List<AdNetworkSetup> Setups { get; } = [];

    /// <inheritdoc />
    public void Configure(AdNetworkSetup setup) => Setups.Add(setup);

    /// <inheritdoc />
    public void Initialize(Action onReady)
    {
        if (!_started)
        {
            _started = true;
            _readyAt = NeverInitializes ? double.PositiveInfinity : _now + Math.Max(0, InitializeSeconds);
        }

        if (!NeverInitializes)
        {
            After(InitializeSeconds, () =>
            {
                IsInitialized = true;
                onReady();
            });
        }
    }

    /// <inheritdoc />
    public void Load(AdFormat format, string unitId, Action<AdLoadResult> onResult)
    {
        Loads.Add((format, unitId));

        // As a real network: nothing loads before the network was started, and a load sent while it is starting
        // waits for it to be ready.
        if (!_started)
        {
            After(0, () => onResult(new AdLoadResult(format, unitId, false, $"{Name} was not started.")));
            return;
        }

        var script = _scripts.GetValueOrDefault(format, new FormatScript(1.0, null));
        if (double.IsPositiveInfinity(_readyAt))
        {
            return;
        }

        After(Math.Max(0, _readyAt - _now) + script.LoadSeconds, () =>
        {
            if (LoadError(script) is { } error)
            {
                onResult(new AdLoadResult(format, unitId, false, error));
                return;
            }

            if (!_ready.Contains((format, unitId)))
            {
                _ready.Add((format, unitId));
            }

            onResult(new AdLoadResult(format, unitId, true, $"{Name} test ad for {unitId}"));
        });
    }

    /// <inheritdoc />
    public bool IsReady(AdFormat format) => _ready.Any(r => r.Format == format);

    /// <inheritdoc />
    public bool IsReady(AdFormat format, string unitId) => _ready.Contains((format, unitId));

    /// <inheritdoc />
    public bool Show(AdFormat format, FullScreenAdCallbacks callbacks) =>
        _ready.FirstOrDefault(r => r.Format == format) is { UnitId: { } unitId } && Show(format, unitId, callbacks);

    /// <inheritdoc />
    public bool Show(AdFormat format, string unitId, FullScreenAdCallbacks callbacks)
    {
        if (!_ready.Contains((format, unitId)) || FullScreen is not null || _presenting)
        {
            return false;
        }

        // A shown ad is used up whether or not it could be presented: the caller loads the next one.
        _ready.Remove((format, unitId));
        if (PresentError is { } error)
        {
            After(0, () => callbacks.FailedToPresent?.Invoke(error));
            return true;
        }

        if (PresentSeconds <= 0)
        {
            Present(format, unitId, callbacks);
            return true;
        }

        _presenting = true;
        After(PresentSeconds, () =>
        {
            _presenting = false;
            Present(format, unitId, callbacks);
        });
        return true;
    }

    // The ad is on screen from now; it reports itself opened, seen and paid in the network's next update.
    private void Present(AdFormat format, string unitId, FullScreenAdCallbacks callbacks)
    {
        var rewarded = format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;
        FullScreen = new ShownAd(Name, format, _now, _now + CloseAfterSeconds, rewarded ? _now + RewardAfterSeconds : null, unitId);
        _showing = callbacks;
        After(0, () =>
        {
            callbacks.Opened?.Invoke();
            callbacks.Impression?.Invoke();
            callbacks.Paid?.Invoke(PaidMicros, Currency);
        });
    }

    /// <inheritdoc />
    public bool Close()
    {
        if (FullScreen is not { } shown || _showing is not { } callbacks || _now + 1e-9 < shown.ClosableAtSeconds)
        {
            return false;
        }

        FullScreen = null;
        _showing = null;
        if (shown.RewardAtSeconds is { } rewardAt && _now + 1e-9 >= rewardAt)
        {
            callbacks.Rewarded?.Invoke();
        }

        callbacks.Closed?.Invoke();
        return true;
    }

    /// <summary>The player taps the ad on screen.</summary>
    public void Click() => _showing?.Clicked?.Invoke();

    /// <inheritdoc />
    public void ShowBanner(AdFormat format, string position, BannerCallbacks? callbacks = null)
    {
        HideBanner(format);
        if (LoadError(_scripts.GetValueOrDefault(format)) is { } error)
        {
            After(0, () => callbacks?.FailedToLoad?.Invoke(error));
            return;
        }

        var banner = new ShownBanner(Name, format, position);
        _banners.Add(banner);
        if (callbacks is not null)
        {
            _bannerCallbacks[format] = callbacks;
        }

        After(0, () =>
        {
            if (_banners.Any(b => ReferenceEquals(b, banner)))
            {
                callbacks?.Loaded?.Invoke();
                callbacks?.Paid?.Invoke(PaidMicros, Currency);
            }
        });
    }

    /// <inheritdoc />
    public void HideBanner(AdFormat format)
    {
        _banners.RemoveAll(b => b.Format == format);
        _bannerCallbacks.Remove(format);
    }

    /// <inheritdoc />
    public void ClickBanner(AdFormat format)
    {
        if (_banners.Any(b => b.Format == format) && _bannerCallbacks.TryGetValue(format, out var callbacks))
        {
            callbacks.Clicked?.Invoke();
        }
    }

    /// <inheritdoc />
    public void Update(double realSeconds)
    {
        _now = Math.Max(_now, realSeconds);
        while (NextDue() is { } next)
        {
            _pending.Remove(next);
            next.Work();
        }
    }

    private (double Due, long Order, Action Work)? NextDue()
    {
        (double Due, long Order, Action Work)? best = null;
        foreach (var entry in _pending)
        {
            if (entry.Due <= _now + 1e-9 && (best is null || entry.Due < best.Value.Due || (entry.Due == best.Value.Due && entry.Order < best.Value.Order)))
            {
                best = entry;
            }
        }

        return best;
    }

    // Offline, a request fails whatever its script says; the network's own wording of the failure.
    private string? LoadError(FormatScript? script) =>
        Reachability is { IsReachable: false } ? "Network error: no connection" : script?.Error;

    private void After(double seconds, Action work) => _pending.Add((_now + Math.Max(0, seconds), _order++, work));

    private sealed record FormatScript(double LoadSeconds, string? Error);
}
