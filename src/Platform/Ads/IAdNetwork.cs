namespace Platform.Ads;

/// <summary>
/// One ad network as the framework calls it: initialise, load by unit id, ask whether an ad is ready, show it, and
/// show or hide banners. Answers come back through the given callbacks on the main thread; <see cref="Update"/> is
/// called once per frame with the real time so timed answers (load delays, countdowns) follow the game's clock.
/// </summary>
public interface IAdNetwork
{
    /// <summary>The network's name as ad records name it.</summary>
    string Name { get; }

    /// <summary>True once the network has reported ready.</summary>
    bool IsInitialized { get; }

    /// <summary>The full-screen ad on screen, or null.</summary>
    ShownAd? FullScreen { get; }

    /// <summary>Banners and medium rectangles on screen.</summary>
    IReadOnlyList<ShownBanner> Banners { get; }

    /// <summary>Sets what the network is told before it starts (key, user id, consent and the child-directed flags).</summary>
    void Configure(AdNetworkSetup setup);

    /// <summary>Starts the network; <paramref name="onReady"/> runs when it is ready (never, if it never becomes ready).</summary>
    void Initialize(Action onReady);

    /// <summary>Loads one ad of a format for a unit id; the result arrives after the network's load time.</summary>
    void Load(AdFormat format, string unitId, Action<AdLoadResult> onResult);

    /// <summary>True while a loaded ad of the format waits to be shown.</summary>
    bool IsReady(AdFormat format);

    /// <summary>True while a loaded ad of the format for that unit waits to be shown.</summary>
    bool IsReady(AdFormat format, string unitId);

    /// <summary>Shows the loaded ad of a format; false (and nothing shown) when none is ready.</summary>
    bool Show(AdFormat format, FullScreenAdCallbacks callbacks);

    /// <summary>Shows the loaded ad of one unit; false (and nothing shown) when that unit has none ready.</summary>
    bool Show(AdFormat format, string unitId, FullScreenAdCallbacks callbacks);

    /// <summary>
    /// Shows a banner or medium rectangle at a position; a second show of the same format replaces it. The view's
    /// events go to <paramref name="callbacks"/> when given.
    /// </summary>
    void ShowBanner(AdFormat format, string position, BannerCallbacks? callbacks = null);

    /// <summary>The player taps the banner or medium rectangle of the format, if one is shown.</summary>
    void ClickBanner(AdFormat format);

    /// <summary>Removes the banner or medium rectangle of the format, if one is shown.</summary>
    void HideBanner(AdFormat format);

    /// <summary>Closes the full-screen ad, as its close button does; refused before the countdown has run out.</summary>
    bool Close();

    /// <summary>Advances timed answers to the real time <paramref name="realSeconds"/>.</summary>
    void Update(double realSeconds);
}
