using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.Scenes;
using Game.Shell;
using Game.Shell.Scenes;

namespace Game.FaceSurgery.CheekFinger.Scenes;

/// <summary>
/// The frame every cheek and finger level is built in, as calls on the scene kit: the opening (tags, camera,
/// canvas), the level manager's object, the trays the tool builders fill, and the finish popup whose Done goes to
/// the manager.
/// </summary>
public static class FaceLevelFrame
{
    /// <summary>The level's tags registered, the ward's teal camera and the level canvas.</summary>
    public static (SceneKit Kit, RectTransform Canvas) Open(SceneContext context, string[] tags)
    {
        context.Host.Tags.Register(tags);
        var kit = new SceneKit(context);
        kit.Camera(ShellLook.Teal);
        return (kit, kit.Canvas("Canvas"));
    }

    /// <summary>The level manager on its own object under the canvas.</summary>
    public static T Manager<T>(this SceneKit kit, RectTransform canvas, string name)
        where T : Component, new() =>
        kit.Group(canvas, name, Vector2.Zero, Vector2.One).GameObject.AddComponent<T>();

    /// <summary>A work area filling the screen, over a full-screen backdrop that catches no touches.</summary>
    public static RectTransform Area(this SceneKit kit, RectTransform canvas, string name, string backdropName, string backdrop)
    {
        var area = kit.Stretched(canvas, name);
        kit.FullScreenImage(area, backdropName, backdrop, Color.White).RaycastTarget = false;
        return area;
    }

    /// <summary>
    /// A tray with its card, at the level's tray place, that slides away when the level ends; its slots are added by
    /// the tool builders.
    /// </summary>
    public static GameObject Tray(this SceneKit kit, RectTransform canvas, string name, string card, TrayPlace place, bool shown)
    {
        var tray = kit.Group(canvas, name, place.Position, place.Size);
        tray.GameObject.AddComponent<LeavesAtLevelEnd>();
        kit.Picture(tray, name + "Card", card, place.Card);
        tray.GameObject.SetActive(shown);
        return tray.GameObject;
    }

    /// <summary>The finish popup and the fade; the popup's Done goes to <paramref name="done"/> only.</summary>
    public static void FinishPopup(this SceneKit kit, Action done)
    {
        var popup = LevelShell.Add(kit);
        popup.next?.GetComponent<Button>()?.OnClick.AddListener(done);
    }
}
