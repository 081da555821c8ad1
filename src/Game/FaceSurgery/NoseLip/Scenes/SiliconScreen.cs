/*
 * Builds the screen where the filler is mixed, as a backdrop and a panel that both start hidden
 * and are returned for the caller to show. Build makes the flask first, then the pourable items in
 * reverse order of use, because each one is given the object that it unlocks. TestTube and
 * SiliconPowder handle the dragging, while ParentFlask on the glass holds the pictures of the
 * flask's contents. The items, their rings and the fills all sit in the flask's group, so their
 * positions are relative to the flask.
 */
using System.Numerics;
using Engine.Core;
using Engine.Particles;
using Engine.UI;
using Game.FaceSurgery.CheekFinger.Scenes;
using Game.Scenes;
using Game.Shell.Scenes;

namespace Game.FaceSurgery.NoseLip.Scenes;

/// <summary>
/// The silicon-mixing screen: a lab desk with the flask and, to its right, the pink tube, the blue tube and the
/// silicon powder, each unlocking the next once it has poured. Hidden until the suck syringe is done.
/// </summary>
public static class SiliconScreen
{
    /// <summary>Builds the screen's backdrop and panel on the canvas, both hidden; returns them.</summary>
    public static (GameObject Bg, GameObject Panel) Build(SceneKit kit, RectTransform canvas)
    {
        // Takes no pointer input, so the backdrop can't catch presses meant for the tubes.
        var bg = kit.FullScreenImage(canvas, "SiliconBg", "Lips/silicon-bg", Engine.Mathematics.Color.White);
        bg.RaycastTarget = false;
        var panel = kit.Stretched(canvas, "SiliconPanel");
        var flask = kit.Group(panel, "FlaskPlace", LipLayout.Flask, new Vector2(360f, 420f));
        BuildFlask(kit, flask);
        // Built last to first: powder, then blue with the powder as its next, then pink with blue
        // as its next. Only pink starts unlocked, so the player is led through pink, blue and
        // powder.
        var powder = Powder(kit, flask);
        var blue = Tube(kit, flask, "TestTubeBlue", "Lips/tube-blue", "Lips/drop-blue", LipLayout.BlueTube, powder.GameObject, unlocked: false);
        Tube(kit, flask, "TestTubePink", "Lips/tube-pink", "Lips/drop-pink", LipLayout.PinkTube, blue.GameObject, unlocked: true);
        kit.Label(panel, "SiliconTitle", "Mix the filler: pour each one into the flask!", SceneKit.Screen(720f, 200f), new Vector2(1100f, 90f), 50f, ShellLook.Ink);
        bg.GameObject.SetActive(false);
        panel.GameObject.SetActive(false);
        return (bg.GameObject, panel.GameObject);
    }

    /// <summary>
    /// Stacks the contents behind the glass: later children draw over earlier ones, so the glass
    /// comes last and the fills and bubbles show through it.
    /// </summary>
    private static void BuildFlask(SceneKit kit, RectTransform flask)
    {
        var pink = FaceScenePieces.Picture(kit, flask, "FlaskPink", "Lips/flask-pink", Vector2.Zero);
        var pinkBlue = FaceScenePieces.Picture(kit, flask, "FlaskPinkBlue", "Lips/flask-pinkblue", Vector2.Zero);
        var green = FaceScenePieces.Picture(kit, flask, "FlaskGreen", "Lips/flask-green", Vector2.Zero);
        var bubbles = FaceScenePieces.Picture(kit, flask, "FlaskBubbles", "Lips/bubbles", Vector2.Zero, shown: false).GameObject;
        var glass = FaceScenePieces.Picture(kit, flask, "Flask", "Lips/flask", Vector2.Zero).GameObject;
        glass.Tag = SiliconPour.FlaskTag;
        // The glass alone carries the flask tag and the trigger. At 300 by 380 the trigger is
        // smaller than the 360 by 420 group, by 30 units at each side and 20 at top and bottom.
        FaceScenePieces.Trigger(glass, new Vector2(300f, 380f));
        var parent = glass.AddComponent<ParentFlask>();
        (parent.pink, parent.pinkBlue, parent.green, parent.soapBubble) = (pink, pinkBlue, green, bubbles);
    }

    /// <summary>
    /// A locked tube has canMove false and no pulse; an unlocked one can be dragged and pulses to
    /// draw the eye. The collider starts off in both cases.
    /// </summary>
    private static TestTube Tube(SceneKit kit, RectTransform flask, string name, string sprite, string drop, Vector2 at, GameObject next, bool unlocked)
    {
        var image = kit.Image(flask, name, sprite, at);
        FaceScenePieces.Trigger(image.GameObject, new Vector2(80f, 200f), on: false);
        FaceScenePieces.Pulse(image.GameObject, on: unlocked);
        var tube = image.GameObject.AddComponent<TestTube>();
        tube.canMove = unlocked;
        tube.nextEnable = next;
        // The ring lies at the flask's centre, not on the tube, so it marks where to bring the
        // tube.
        tube.hint = NosePieces.Ring(kit, flask, name + "Ring", Vector2.Zero, 1.4f);
        // The tube's trigger reaches 100 units above its centre, so the drops start 40 units
        // beyond it, and they move with the tube.
        tube.particle = Pour(kit, image.Transform, name + "Pour", drop, new Vector2(0f, 140f));
        // Only the drag's start, its movement and the release do anything; the first and last
        // callbacks are deliberately empty.
        FaceScenePieces.Bind(image.GameObject, () => { }, tube.ObjectBeginDrag, tube.ObjectDrag, tube.ObjectPointerUp, () => { });
        return tube;
    }

    /// <summary>
    /// The last item, so it has no next object to unlock. It always starts locked and still, and
    /// waits for the blue tube, which holds it as nextEnable.
    /// </summary>
    private static SiliconPowder Powder(SceneKit kit, RectTransform flask)
    {
        var image = kit.Image(flask, "SiliconPowder", "Lips/powder", LipLayout.Powder);
        FaceScenePieces.Trigger(image.GameObject, new Vector2(140f, 180f), on: false);
        FaceScenePieces.Pulse(image.GameObject, on: false);
        var powder = image.GameObject.AddComponent<SiliconPowder>();
        powder.canMove = false;
        powder.hint = NosePieces.Ring(kit, flask, "PowderRing", Vector2.Zero, 1.4f);
        powder.particle = Pour(kit, image.Transform, "PowderPour", "Lips/powder-dust", new Vector2(0f, 100f));
        FaceScenePieces.Bind(image.GameObject, () => { }, powder.ObjectBeginDrag, powder.ObjectDrag, powder.ObjectPointerUp, () => { });
        return powder;
    }

    /// <summary>A stream of drops or dust from a tool's mouth, for as long as it is shown.</summary>
    private static GameObject Pour(SceneKit kit, Transform tool, string name, string sprite, Vector2 at)
    {
        var pour = kit.Group(tool, name, at, new Vector2(10f, 10f)).GameObject;
        var drops = pour.AddComponent<ParticleSystem>();
        drops.SpritePath = sprite;
        // At 12 a second and 0.8 seconds of life, about ten drops are in the air at once.
        drops.EmissionRate = 12f;
        drops.StartSpeed = 0.3f;
        drops.StartSize = 0.22f;
        drops.StartLifetime = 0.8f;
        drops.GravityModifier = 0.7f;
        // In world space, drops already released keep falling where they are when the tool moves
        // on.
        drops.SimulationSpace = ParticleSimulationSpace.World;
        drops.SortingOrder = FaceScenePieces.ParticleOrder;
        // Inactive from the start; the tube or powder script holds this object as its particle and
        // can switch the stream on.
        pour.SetActive(false);
        return pour;
    }
}
