using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.FaceSurgery.CheekFinger.Scenes;
using Game.Scenes;
using Game.Shell;
using Game.Shell.Scenes;

namespace Game.FaceSurgery.NoseLip.Scenes;

/// <summary>
/// The silicon-mixing screen, hidden at load: the flask in the middle with its three colour layers and bubbles, the
/// pink and the blue test tube on its left and the powder jar on its right. The pink tube starts unlocked; each tool
/// unlocks the next when it is back in its place.
/// </summary>
public static class SiliconScreenScene
{
    /// <summary>
    /// Builds the screen and hands its background and panel to the manager; the cup on the lip screen shows the
    /// filler mixed here once it is mixed, for the insert syringe to fill from.
    /// </summary>
    public static void Build(SceneKit kit, RectTransform canvas, LipSurgeryManager manager, GameObject cup)
    {
        var bg = kit.FullScreenImage(canvas, "SiliconBg", "Lips/bg-silicon", Color.White);
        bg.RaycastTarget = false;
        var panel = kit.Stretched(canvas, "SiliconPanel");
        kit.Label(panel, "SiliconTitle", "Mix the filler: pour each one into the flask!", LipLayout.SiliconTitle, LipLayout.SiliconTitleSize, 52f, ShellLook.Ink);
        var area = kit.Group(panel, "FlaskArea", LipLayout.FlaskArea, LipLayout.FlaskAreaSize);
        var flaskRing = BuildFlask(kit, area);
        var mixed = flaskRing.Transform.Parent!.GetComponent<ParentFlask>()!;
        var filler = kit.Picture(cup.Transform, "CollectorFiller", "Lips/collector-filler", Vector2.Zero);
        filler.Transform.SetSiblingIndex(0);
        var pours = filler.GameObject.AddComponent<FadesWhile>();
        (pours.condition, pours.seconds) = (() => mixed.green is { Color.A: >= 1f }, LipLayout.CloseUpSeconds);
        var powder = BuildPowder(kit, area, flaskRing);
        var blue = BuildTube(kit, area, "TestTubeBlue", "Lips/test-tube-blue", LipLayout.BlueTube, "Lips/pour-blue", flaskRing, powder, unlocked: false);
        BuildTube(kit, area, "TestTubePink", "Lips/test-tube-pink", LipLayout.PinkTube, "Lips/pour-pink", flaskRing, blue, unlocked: true);
        manager.siliconBg = bg.GameObject;
        manager.siliconPanel = panel.GameObject;
        bg.GameObject.SetActive(false);
        panel.GameObject.SetActive(false);
    }

    private static GameObject BuildFlask(SceneKit kit, Transform area)
    {
        var flask = kit.Group(area, "Flask", LipLayout.Flask, LipLayout.FlaskSize);
        flask.GameObject.Tag = SiliconPourMoves.FlaskTag;
        flask.GameObject.Trigger(LipLayout.FlaskTrigger);
        var layers = flask.GameObject.AddComponent<ParentFlask>();
        kit.Picture(flask, "FlaskBack", "Lips/flask-back", Vector2.Zero);
        layers.pink = EmptyLayer(kit, flask, "FlaskPink", "Lips/flask-pink");
        layers.pinkBlue = EmptyLayer(kit, flask, "FlaskPinkBlue", "Lips/flask-pink-blue");
        layers.green = EmptyLayer(kit, flask, "FlaskGreen", "Lips/flask-green");
        var bubbles = kit.Picture(flask, "SoapBubbles", "Lips/flask-bubbles1", Vector2.Zero, shown: false);
        bubbles.GameObject.FlipBook(bubbles, 0.3f, "Lips/flask-bubbles1", "Lips/flask-bubbles2");
        layers.soapBubble = bubbles.GameObject;
        kit.Picture(flask, "FlaskGlass", "Lips/flask-glass", Vector2.Zero);
        return kit.Ring(flask, "FlaskRing", LipLayout.FlaskRing, scale: 1.2f);
    }

    /// <summary>A colour layer of the flask's content, clear until its pour (the flask also clears it when it first runs).</summary>
    private static Image EmptyLayer(SceneKit kit, Transform flask, string name, string sprite)
    {
        var layer = kit.Picture(flask, name, sprite, Vector2.Zero);
        layer.Color = layer.Color with { A = 0f };
        return layer;
    }

    private static GameObject BuildTube(SceneKit kit, Transform area, string name, string sprite, Vector2 place, string stream, GameObject flaskRing, GameObject next, bool unlocked)
    {
        var image = SiliconTool(kit, area, name, sprite, place, LipLayout.TubeTrigger);
        image.GetComponent<Engine.Tweening.TweenScale>()?.Enabled = unlocked;
        var tube = image.GameObject.AddComponent<TestTube>();
        tube.canMove = unlocked;
        tube.hint = flaskRing;
        tube.nextEnable = next;
        tube.particle = Stream(kit, area, name + "Pour", stream, LipLayout.TubeStream);

        // The tube empties as it pours, and stays empty.
        var empty = kit.Image(image.Transform, name + "Empty", "Lips/test-tube-empty", Vector2.Zero, ((RectTransform)image.Transform).SizeDelta);
        empty.RaycastTarget = false;
        var drains = empty.GameObject.AddComponent<FadesWhile>();
        (drains.condition, drains.seconds) = (() => tube.particle?.ActiveSelf == true, SiliconPourMoves.PourSeconds);
        kit.BindPointer(image.GameObject, tube);
        Arrow(kit, area, name, place + LipLayout.TubeArrow, tube, flaskRing);
        return image.GameObject;
    }

    private static GameObject BuildPowder(SceneKit kit, Transform area, GameObject flaskRing)
    {
        var image = SiliconTool(kit, area, "SiliconPowder", "Lips/silicon-powder", LipLayout.Powder, LipLayout.PowderTrigger);
        image.GetComponent<Engine.Tweening.TweenScale>()?.Enabled = false;
        var powder = image.GameObject.AddComponent<SiliconPowder>();
        powder.canMove = false;
        powder.hint = flaskRing;
        powder.particle = Stream(kit, area, "SiliconPowderPour", "Lips/pour-powder", LipLayout.PowderStream);
        kit.BindPointer(image.GameObject, powder);
        Arrow(kit, area, "SiliconPowder", LipLayout.Powder + LipLayout.PowderArrow, powder, flaskRing);
        return image.GameObject;
    }

    /// <summary>
    /// A tube or the powder, drawn large at its own scale, so that it keeps its size when a pick-up puts it at full
    /// scale; its trigger is the size it has in the hand.
    /// </summary>
    private static Image SiliconTool(SceneKit kit, Transform area, string name, string sprite, Vector2 place, Vector2 trigger)
    {
        var image = kit.Tool(area, name, sprite, place, trigger, colliderOn: false);
        ((RectTransform)image.Transform).SizeDelta *= LipLayout.SiliconToolScale;
        return image;
    }

    /// <summary>The arrow over a tool, drawn while that tool is the next to take.</summary>
    private static void Arrow(SceneKit kit, Transform area, string name, Vector2 at, Behaviour tool, GameObject flaskRing)
    {
        var arrow = kit.Arrow(area, name + "Arrow", at, shown: true, tool.GameObject).AddComponent<SiliconToolArrow>();
        arrow.tool = tool;
        arrow.heldHint = flaskRing;
    }

    /// <summary>A pour stream over the flask's neck, flickering between two frames while it is shown.</summary>
    private static GameObject Stream(SceneKit kit, Transform area, string name, string sprite, Vector2 at)
    {
        var stream = kit.Picture(area, name, sprite + "1", at, shown: false);
        stream.GameObject.FlipBook(stream, 0.12f, sprite + "1", sprite + "2");
        return stream.GameObject;
    }
}
