using System.Runtime.CompilerServices;
using Engine.Core;
using Platform.Analytics;

namespace Game;

/// <summary>
/// The game's outside services as the host carries them: a component reaches the analytics and the web pages through
/// its own <c>Host</c>, the same road it takes to the store and the log. A run attaches its services when it starts.
/// </summary>
public static class HostServices
{
    // Held beside the host rather than in it: the engine knows nothing of the game's outside services.
    private static readonly ConditionalWeakTable<GameHost, GameServices> Attached = new();

    /// <summary>Gives <paramref name="host"/> the services its components reach, in place of any it had.</summary>
    public static void Attach(GameHost host, GameServices services) => Attached.AddOrUpdate(host, services);

    extension(GameHost host)
    {
        /// <summary>The services attached to this host; a host no run started gets recording stand-ins once.</summary>
        public GameServices Services => Attached.GetValue(host, _ => new GameServices());

        /// <summary>The analytics service that this host's level, menu and framework events go to.</summary>
        public IAnalytics Analytics => host.Services.Analytics;
    }
}
