using System.Numerics;
using System.Reflection;
using Engine.Audio;
using Engine.Core;
using Engine.Scenes;
using Engine.UI;
using Game.Monetization.Scenes;
using Game.Monetization;
using Game.Scenes;

namespace Game.Shell.Scenes;

/// <summary>
/// The objects that live across scene loads: the framework object, the ad facade, both backdrop holders with their
/// backdrops, and the sound controller with its sources. The start-up scene creates them; a game started at another
/// scene creates them first.
/// </summary>
public static class PersistentObjects
{
    /// <summary>Creates the persistent objects, marked to survive the next scene load.</summary>
    public static void Create(GameHost host)
    {
        var kit = new SceneKit(new SceneContext(host, host.Scenes.ActiveScene));
        FrameworkObjects.Create(kit);
        Keep(host, host.CreateGameObject("AdvertismentWrapper")).AddComponent<AdvertismentWrapper>();
        BuildBackdrops(kit);
        BuildSoundController(Keep(host, host.CreateGameObject("SoundController")));
        Keep(host, host.CreateGameObject("LocalNotification")).AddComponent<LOcalNotification>();
        Game.EmergencyRoom.Kit.Scenes.ErSoundBank.Create(host);
    }

    private static GameObject Keep(GameHost host, GameObject obj)
    {
        host.Scenes.DontDestroyOnLoad(obj);
        return obj;
    }

    /// <summary>The medium rectangle's backdrop: its frame leaves a margin round the ad.</summary>
    private static readonly Vector2 MediumRectangleBackdropSize = new(490f, 425f);

    private static void BuildBackdrops(SceneKit kit)
    {
        var host = kit.Context.Host;
        var canvas = kit.Canvas("AdsBackground", RenderMode.ScreenSpaceOverlay, sortingOrder: 40);
        Keep(host, canvas.GameObject);
        var backdrops = canvas.GameObject.AddComponent<AdsBackground>();
        backdrops.SmartBannerBG = Backdrop(kit, canvas, "SmartBannerBG", "Shell/Ads/banner-backdrop", SceneKit.Screen(960f, 85f));
        backdrops.BigBannerBG = Backdrop(kit, canvas, "BigBannerBG", "Shell/Ads/mrec-backdrop", TestAdLayout.MediumRectangleBottom, MediumRectangleBackdropSize);
        backdrops.BigBannerBG.AddComponent<TestAdFrame>();

        var topCanvas = kit.Canvas("AdsBgTopLayering", RenderMode.ScreenSpaceOverlay, sortingOrder: 60);
        Keep(host, topCanvas.GameObject);
        var top = topCanvas.GameObject.AddComponent<AdsBgTopLayering>();
        top.BigBannerBG = Backdrop(kit, topCanvas, "BigBannerBG", "Shell/Ads/mrec-backdrop-top", TestAdLayout.MediumRectangleBottom, MediumRectangleBackdropSize);
        top.BigBannerBG.AddComponent<TestAdFrame>();
        WarmAdPictures(kit, canvas, topCanvas);
    }

    /// <summary>
    /// The test ads, their frames and the framework's dialogs have their pictures made during the start-up, so the
    /// first ad of a first start shows whole, frame and all.
    /// </summary>
    private static void WarmAdPictures(SceneKit kit, RectTransform canvas, RectTransform topCanvas)
    {
        Transform[] watched = [canvas, topCanvas, .. kit.Context.Host.FindObjectsOfType<TestAdOverlay>().Select(o => o.Transform)];
        kit.PictureWarmer(canvas, 15f, [], watched);
    }

    private static GameObject Backdrop(SceneKit kit, RectTransform canvas, string name, string sprite, Vector2 position, Vector2? size = null)
    {
        var image = kit.Decoration(canvas, name, sprite, position, size);
        image.GameObject.SetActive(false);
        return image.GameObject;
    }

    private static void BuildSoundController(GameObject obj)
    {
        var controller = obj.AddComponent<SoundController>();
        foreach (var (field, clip, loop) in SoundClips.All)
        {
            var source = obj.AddComponent<AudioSource>();
            source.Clip = new AudioClip(clip);
            source.Loop = loop;
            source.PlayOnAwake = false;
            source.Volume = field == "_bgMusic" ? 0.55f : 0.9f;
            typeof(SoundController).GetField(field, BindingFlags.Public | BindingFlags.Instance)!.SetValue(controller, source);
        }
    }
}
