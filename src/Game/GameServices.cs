using Platform.Ads;
using Platform.AppStore;
using Platform.Analytics;
using Platform.Attribution;
using Platform.Notifications;
using Platform.Consent;
using Platform.Network;
using Platform.RemoteConfig;
using Platform.Toasts;
using Platform.Web;

namespace Game;

/// <summary>The outside services one run of the game talks to (stand-ins on the desktop, recorders in tests).</summary>
public sealed class GameServices
{
    /// <summary>The analytics service that level, menu and framework events go to.</summary>
    public IAnalytics Analytics { get; init; } = new RecordingAnalytics();

    /// <summary>The second analytics service (used only when the framework object switches it on).</summary>
    public ISecondAnalytics SecondAnalytics { get; init; } = new SecondAnalyticsStandIn(new RecordingAnalytics());

    /// <summary>Attribution: install start with consent data, ad revenue reports, its own events and conversion data.</summary>
    public IAttribution Attribution { get; init; } = new AttributionStandIn(new RecordingAnalytics());

    /// <summary>Opens store and web pages.</summary>
    public IWebPageOpener WebPages { get; init; } = new RecordingWebPageOpener();

    /// <summary>The device's local notifications.</summary>
    public INotifications Notifications { get; init; } = new RecordingNotifications();
    /// <summary>The first ad network (network 2 of the placement configuration).</summary>
    public IAdNetwork Admob { get; init; } = new SimulatedAdNetwork("Admob");

    /// <summary>The mediation network (network 1, and 3 for its second interstitial unit).</summary>
    public IAdNetwork Max { get; init; } = new SimulatedAdNetwork("Max");

    /// <summary>The user-consent service.</summary>
    public IConsentService Consent { get; init; } = new ScriptedConsent();

    /// <summary>Analytics start-up and remote configuration.</summary>
    public IRemoteConfig RemoteConfig { get; init; } = new LocalRemoteConfig();

    /// <summary>Whether the network can be reached.</summary>
    public INetworkReachability Network { get; init; } = new NetworkSetting();

    /// <summary>The store's review flow and flexible update.</summary>
    public IAppStore AppStore { get; init; } = new ScriptedAppStore();

    /// <summary>Short messages over the game.</summary>
    public IToasts Toasts { get; init; } = new ToastLog();

    /// <summary>Advances the timed answers of the services to the real time of this frame.</summary>
    public void Update(double realSeconds)
    {
        Admob.Update(realSeconds);
        Max.Update(realSeconds);
        RemoteConfig.Update(realSeconds);
        AppStore.Update(realSeconds);
        SecondAnalytics.Update(realSeconds);
        Attribution.Update(realSeconds);
    }
}
