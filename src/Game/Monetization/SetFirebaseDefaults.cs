using Engine.Core;

namespace Game.Monetization;

/// <summary>
/// A sample of the game's remote-value hooks: it adds four defaults of its own when the remote defaults are built,
/// and logs when remote values arrive. Placed in a scene only to try the hooks.
/// </summary>
public sealed class SetFirebaseDefaults : Behaviour
{
    /// <summary>First frame: hands its three hooks to the framework.</summary>
    protected override void Start()
    {
        if (Yieldra.Instance is { } framework)
        {
            framework.setFirebaseRemoteFuntionsForGameLogic(setFirebaseRemoteDefaults, fetchFirebaseRemoveValues);
            framework.setByteFuntionsForGameLogic(ReraRiveRemoteSuccessMethod);
        }
    }

    /// <summary>Adds the sample's defaults to the table being built.</summary>
    public void setFirebaseRemoteDefaults(Dictionary<string, string> obj)
    {
        Yieldra.Instance?.log("customRemote");
        obj["Var`"] = "1";
        obj["Var1"] = "2";
        obj["Var2"] = "3";
        obj["Var3"] = "4";
        Yieldra.Instance?.log("customRemote End");
    }

    /// <summary>Remote values arrived.</summary>
    public void fetchFirebaseRemoveValues() => Yieldra.Instance?.log("fetchRemoteValues");

    /// <summary>The second analytics service's remote values arrived; nothing to do in the sample.</summary>
    public void ReraRiveRemoteSuccessMethod()
    {
    }
}
