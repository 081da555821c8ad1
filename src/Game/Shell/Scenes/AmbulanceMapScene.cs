/*
 * Builds the whole map screen in code when its scene is set up, then leaves the running to
 * components. Build lays the canvas out back to front: backdrop, ribbon, road with waypoints and
 * pins, van, walker, settings, loading panel. AmbulanceMapLayout supplies the positions, and
 * RoadStops sets how many waypoints and pins there are, so point i and pin i always belong to
 * level i + 1. After that a tap on a pin runs OpenLevel, which tells AmbulanceMove what to open
 * before sending it to the stop.
 */
using System.Globalization;
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.Scenes;

namespace Game.Shell.Scenes;

/// <summary>
/// The ambulance map ("AmbulanceMap"): a town with a winding road whose stops are the first hub levels. The van
/// drives to the stop the player taps, its lights flashing, and opens that level; a little doctor strolls along the
/// lawn. Reached only through the alternate start, it opens levels without touching the hub's current level.
/// </summary>
public static class AmbulanceMapScene
{
    /// <summary>The waypoints' tags: which way the road runs there.</summary>
    public static readonly string[] Tags = ["Ambulance0", "Ambulance1", "Direction1", "Direction2"];

    /// <summary>
    /// Order matters here: the van needs the waypoint list, the pins need the van their taps drive,
    /// and later children of the canvas draw over earlier ones.
    /// </summary>
    public static void Build(SceneContext context)
    {
        // Registered before any object is built, since the waypoints and walk points are given
        // tags from this list.
        context.Host.Tags.Register(Tags);
        var kit = new SceneKit(context);
        kit.Camera(ShellLook.Teal);
        var canvas = kit.Canvas("Canvas");
        kit.FullScreenImage(canvas, "Background", "Shell/Map/map-bg", Color.White);
        BuildRibbon(kit, canvas);
        var road = kit.Stretched(canvas, "Road");
        var points = BuildWaypoints(kit, road);
        var ambulance = BuildAmbulance(kit, canvas, points);
        BuildStops(kit, road, ambulance);
        // The pins are children of the road, so the van as a later sibling passes over them; the
        // walker joins the canvas afterwards and comes after the van.
        ambulance.Transform.SetAsLastSibling();
        BuildWalker(kit, canvas);
        ShellExtrasScene.BuildSettingsFan(kit, canvas, AmbulanceMapLayout.Settings, SceneNames.Title);
        ambulance.loadingGO = LoadingPanel.Build(kit, canvas, "Loading", "Driving to your patient...");
        LevelShell.BuildFade(kit, kit.Canvas("FadeCanvas", RenderMode.ScreenSpaceOverlay, 50));
    }

    private static void BuildRibbon(SceneKit kit, RectTransform canvas)
    {
        var ribbon = kit.Decoration(canvas, "Ribbon", "Shell/Common/ribbon", AmbulanceMapLayout.Ribbon, AmbulanceMapLayout.RibbonSize);
        kit.Label(ribbon.Transform, "Title", "Drive to a patient!", AmbulanceMapLayout.RibbonTitle, AmbulanceMapLayout.RibbonTitleSize, 50f, ShellLook.White);
    }

    /// <summary>
    /// Makes one waypoint per road stop, in driving order, each holding both the place and the
    /// scale for the van there. With eight stops the scale falls evenly from 0.62 to 0.48; index 4,
    /// for instance, gives 0.62 - 0.14 * 4 / 7 = 0.54.
    /// </summary>
    private static List<Transform> BuildWaypoints(SceneKit kit, RectTransform road)
    {
        var points = new List<Transform>();
        for (var i = 0; i < AmbulanceMapLayout.RoadStops.Count; i++)
        {
            var point = kit.Group(road, $"Point{i + 1}", AmbulanceMapLayout.VanAt(i), Vector2.One);
            point.LocalScale = new Vector3(AmbulanceMapLayout.ScaleAt(i), AmbulanceMapLayout.ScaleAt(i), 1f);
            // One tag serves the whole road because each stop lies to the right of the one before
            // it.
            point.GameObject.Tag = "Ambulance0";
            points.Add(point);
        }

        return points;
    }

    private static AmbulanceMove BuildAmbulance(SceneKit kit, RectTransform canvas, List<Transform> points)
    {
        var van = kit.Decoration(canvas, "Ambulance", "Selection/ambulance", AmbulanceMapLayout.VanAt(0));
        // The van starts at the first stop's scale as well as its position, so the waypoint list
        // must not be empty.
        van.Transform.LocalScale = points[0].LocalScale;
        var move = van.GameObject.AddComponent<AmbulanceMove>();
        move.points = points;
        move.light0 = BuildLights(kit, van.Transform, "Lights0", AmbulanceMapLayout.LightsFacingRight, active: true);
        move.light1 = BuildLights(kit, van.Transform, "Lights1", AmbulanceMapLayout.LightsFacingLeft, active: false);
        return move;
    }

    /// <summary>
    /// The lights are children of the van, so their offsets are in its unscaled units and shrink
    /// with it. Only the right-facing set starts active, matching the road's first stretch.
    /// </summary>
    private static GameObject BuildLights(SceneKit kit, Transform van, string name, (Vector2 Red, Vector2 Blue) at, bool active)
    {
        var set = kit.Group(van, name, Vector2.Zero, AmbulanceMapLayout.LightBarSize);
        var light = set.GameObject.AddComponent<AmbulanceLight>();
        light.redLight = Glow(kit, set, "Red", "Shell/Map/light-red", at.Red);
        light.blueLight = Glow(kit, set, "Blue", "Shell/Map/light-blue", at.Blue);
        set.GameObject.SetActive(active);
        return set.GameObject;
    }

    private static GameObject Glow(SceneKit kit, Transform set, string name, string sprite, Vector2 position) =>
        kit.Decoration(set, name, sprite, position, AmbulanceMapLayout.GlowSize).GameObject;

    private static void BuildStops(SceneKit kit, RectTransform road, AmbulanceMove ambulance)
    {
        for (var i = 0; i < AmbulanceMapLayout.RoadStops.Count; i++)
        {
            // A fresh local for each pass, because the click handler keeps the variable itself:
            // had it used the loop counter, every pin would see the counter's final value.
            var level = i + 1;
            var pin = kit.Button(road, $"Stop{level}", "Shell/Map/map-stop", AmbulanceMapLayout.PinAt(i), size: AmbulanceMapLayout.PinSize);
            kit.Label(pin.Transform, "Number", level.ToString(CultureInfo.InvariantCulture), AmbulanceMapLayout.PinNumber, AmbulanceMapLayout.PinNumberSize, 44f, ShellLook.Ink);
            pin.OnClick.AddListener(() => OpenLevel(ambulance, level));
        }
    }

    /// <summary>A stop's binding: the level's scene and number, the clinic numbers for clinic levels, then the drive.</summary>
    private static void OpenLevel(AmbulanceMove ambulance, int level)
    {
        // Levels count from 1 and the scene list from 0, so stop 8 reads entry 7; the list needs
        // an entry for every road stop.
        ambulance.SelectLevel(SceneNames.Levels[level - 1]);
        ambulance.SetIntValue(level);
        // Levels without a clinic patient give null and leave the clinic numbers alone.
        if (LevelFamilies.ClinicPatientOf(level) is { } patient)
        {
            ambulance.PlasticLevel(patient);
        }

        // Comes last, so scene, level number and patient are all set before the drive begins; it
        // takes the stop's number counted from 1.
        ambulance.SelectPoint(level);
    }

    /// <summary>
    /// The walker starts left of its first walk point (520 against 780), so it sets off to the
    /// right and its first picture faces that way.
    /// </summary>
    private static void BuildWalker(SceneKit kit, RectTransform canvas)
    {
        var walker = kit.Decoration(canvas, "Walker", "Shell/Map/walker-right-1", AmbulanceMapLayout.WalkerStart, AmbulanceMapLayout.WalkerSize);
        var animator = walker.GameObject.AddComponent<Animator>();
        animator.Controller = WalkerController(kit);
        var move = walker.GameObject.AddComponent<CharacterMove>();
        move.isReturn = true;
        move.speed = 3f;
        foreach (var (position, index) in AmbulanceMapLayout.WalkerPath.Select((p, n) => (p, n)))
        {
            var point = kit.Group(canvas, $"WalkPoint{index + 1}", position, Vector2.One);
            point.GameObject.Tag = "Direction2";
            move.points.Add(point);
        }
    }

    /// <summary>Two stepping loops, right-facing and left-facing, switched by the walker's triggers.</summary>
    private static AnimatorController WalkerController(SceneKit kit)
    {
        // Both transitions start from any state, so either trigger works whichever loop is
        // playing. The trigger names must match those the walker's movement fires.
        var controller = new AnimatorController();
        controller.AddParameter("SwitchTo2", AnimatorParameterType.Trigger);
        controller.AddParameter("SwitchTo1", AnimatorParameterType.Trigger);
        controller.AddState("Walk1", StepClip(kit, "Walk1", "right"));
        controller.AddState("Walk2", StepClip(kit, "Walk2", "left"));
        controller.AddAnyStateTransition("Walk2").When("SwitchTo2");
        controller.AddAnyStateTransition("Walk1").When("SwitchTo1");
        return controller;
    }

    private static AnimationClip StepClip(SceneKit kit, string name, string facing)
    {
        var resources = kit.Context.Host.Resources;
        // The second picture shows from 0.3 to 0.6 s; the closing key returns to the first, so the
        // loop restarts without a jump.
        return new AnimationClip(name) { Loop = true }
            .AddSpriteSwap("", 0f, resources.LoadSprite($"Shell/Map/walker-{facing}-1"))
            .AddSpriteSwap("", 0.3f, resources.LoadSprite($"Shell/Map/walker-{facing}-2"))
            .AddSpriteSwap("", 0.6f, resources.LoadSprite($"Shell/Map/walker-{facing}-1"));
    }
}
