using Engine.Core;

namespace Game.Shell;

/// <summary>A scene singleton of a component type: found in the loaded scenes on first request.</summary>
public abstract class Singleton<T> : Behaviour
    where T : Component
{
    public static T? instance;

    /// <summary>The held object, or the first one found; logs an error and returns null when there is none.</summary>
    public static T? Instance
    {
        get
        {
            if (instance.IsMissing() || !GameSession.IsRunning || instance.Host != GameSession.Host)
            {
                instance = GameSession.IsRunning ? GameSession.Host.FindObjectOfType<T>() : null;
                if (instance is null && GameSession.IsRunning)
                {
                    GameSession.Host.Log.Error("An instance of " + typeof(T).Name + " is needed in the scene, but there is none.");
                }
            }

            return instance;
        }
    }
}
