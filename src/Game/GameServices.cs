using Platform.Analytics;
using Platform.Notifications;
using Platform.Web;

namespace Game;

/// <summary>The outside services one run of the game talks to (stand-ins on the desktop, recorders in tests).</summary>
public sealed class GameServices
{
    /// <summary>The analytics service that level, menu and framework events go to.</summary>
    public IAnalytics Analytics { get; init; } = new RecordingAnalytics();

    /// <summary>Opens store and web pages.</summary>
    public IWebPageOpener WebPages { get; init; } = new RecordingWebPageOpener();

    /// <summary>The device's local notifications.</summary>
    public INotifications Notifications { get; init; } = new RecordingNotifications();
}
