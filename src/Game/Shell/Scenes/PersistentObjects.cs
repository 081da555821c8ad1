using Engine.Core;
using Game.Monetization;

namespace Game.Shell.Scenes;

/// <summary>
/// The objects that live across scene loads: the framework object, the ad facade, both backdrop holders and the
/// sound controller. The start-up scene creates them; a game started at another scene creates them first.
/// </summary>
public static class PersistentObjects
{
    /// <summary>Creates the persistent objects, marked to survive the next scene load.</summary>
    public static void Create(GameHost host)
    {
        Keep(host, "Yieldra").AddComponent<Yieldra>();
        Keep(host, "AdvertismentWrapper").AddComponent<AdvertismentWrapper>();
        Keep(host, "AdsBackground").AddComponent<AdsBackground>();
        Keep(host, "AdsBgTopLayering").AddComponent<AdsBgTopLayering>();
        Keep(host, "SoundController").AddComponent<SoundController>();
    }

    private static GameObject Keep(GameHost host, string name)
    {
        var obj = host.CreateGameObject(name);
        host.Scenes.DontDestroyOnLoad(obj);
        return obj;
    }
}
