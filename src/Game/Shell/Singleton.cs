using Engine.Core;

namespace Game.Shell;

/// <summary>A scene singleton of a component type: found in the loaded scenes on first request.</summary>
public abstract class Singleton<T> : Behaviour
    where T : Component
{
    public static T? instance;

    /// <summary>
    /// The held object, or the first one found in the running game's scenes; logs an error and returns null when there
    /// is none. One held from an earlier game, or destroyed since, is looked up again.
    /// </summary>
    public static T? Instance
    {
        get
        {
            var host = Singleton.RunHost;
            if (instance.IsMissing() || host is null || instance.Host != host)
            {
                instance = host?.FindObjectOfType<T>();
                if (instance is null)
                {
                    host?.Log.Error("An instance of " + typeof(T).Name + " is needed in the scene, but there is none.");
                }
            }

            return instance;
        }
    }
}

/// <summary>The game whose loaded scenes every scene singleton searches, handed over when a run starts.</summary>
internal static class Singleton
{
    /// <summary>The running game's host; null before any run has started.</summary>
    internal static GameHost? RunHost { get; private set; }

    /// <summary>Points every scene singleton at the new run's scenes.</summary>
    internal static void ResetRun(GameHost host) => RunHost = host;
}
