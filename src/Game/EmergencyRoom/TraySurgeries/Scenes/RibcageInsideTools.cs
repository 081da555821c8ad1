using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Game.EmergencyRoom.TraySurgeries.Ribcage;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Game.Scenes;
using Tessaly.Tessaly.Scripts.Ribcage_Surgery.D_Ribcage_Surgery;
using static Game.EmergencyRoom.TraySurgeries.Scenes.RibcageLayout;
using static Game.EmergencyRoom.TraySurgeries.Scenes.TrayLevelFrame;

namespace Game.EmergencyRoom.TraySurgeries.Scenes;

/// <summary>
/// The ribcage's tray tools that work inside the opened chest: the marker and the scalpel along the incision line
/// (each with a hand that shows the stroke once it sits on the line), the tissue stick with the hand that invites each
/// pull, the grinder, the screw and the drill on either side of the broken rib. Their touch boxes and rings follow the
/// close-up's zoomed size.
/// </summary>
public static class RibcageInsideTools
{
    private const string Tools = RibcageChest.Tools;

    /// <summary>The marker: to the line's left end, then right along it.</summary>
    public static GameObject BuildMarker(this SceneKit kit, GameObject tray, TrayCanvases canvases, RibcageInsideParts inside)
    {
        var snap = new Vector2(G2_D_Marker.Look.SnapPoint.X, G2_D_Marker.Look.SnapPoint.Y);
        return kit.BuildTrayMarker<G2_D_Marker, ToolsManager_2>(tray, canvases, Touch(-snap), inside.Close, LineStart, inside.MarkerLine, inside.MarkerPlace, inside.LineEnd);
    }

    /// <summary>The scalpel: to the line's left end, then right along it, cutting; its sound runs while it is pressed.</summary>
    public static GameObject BuildKnife(this SceneKit kit, GameObject tray, TrayCanvases canvases, RibcageInsideParts inside, RibcageChestParts chest)
    {
        var snap = new Vector2(G2_D_Knife.SnapPoint.X, G2_D_Knife.SnapPoint.Y) * KnifeScale;
        var (icon, held) = kit.BuildIcon(tray, new ToolLook("Knife", Tools + "scalpel-tray", Tools + "scalpel-held", TouchBox, Touch(-snap)));
        kit.BuildPicture(held.Transform, "shine", Tools + "scalpel-shine", Vector2.Zero, shown: false);
        var ring = kit.Ring(inside.Close, "KnifeRing", LineStart);
        var knife = icon.AddComponent<G2_D_Knife>();
        (knife.returnPosition, knife.cut_image, knife.marker_line, knife.hint, knife._eye) = (ToolOnTray, inside.Cut, inside.MarkerLine, ring, chest.Eyes);
        icon.BindDrag(knife.BeginDrag, knife.Drag, knife.EndDrag, knife.KnifeDrag);
        icon.BindPress(knife.PlayCuttingSound, knife.StopCuttingSound);
        kit.WaitingHand(canvases.Hints, icon, [inside.KnifePlace], [ring]);
        kit.ArmedHand(canvases.Hints, "KnifeStrokeHand", icon, held.GameObject, inside.LineEnd);
        return icon;
    }

    /// <summary>
    /// The tissue stick: the stick standing in the wound (the held stick's first child) takes the pull; the layers'
    /// rings, the put-back rings, and the hand that shows each pull's way.
    /// </summary>
    public static GameObject BuildStick(this SceneKit kit, GameObject tray, TrayCanvases canvases, RibcageInsideParts inside)
    {
        var (icon, held) = kit.BuildIcon(tray, new ToolLook("Stick", Tools + "stick-tray", Tools + "stick-held", TouchBox, Touch(new Vector2(-170f, -8f))));
        var standing = kit.Image(held.Transform, "stick_inpos", Tools + "stick-inpos", Vector2.Zero).GameObject;
        standing.SetActive(false);
        var stick = icon.AddComponent<G2_D_Stick>();
        var layersHint = kit.Group(inside.Close, "StickLayerRings", Vector2.Zero, Vector2.One).GameObject;
        GameObject[] rings = [kit.RingWhileOpen(layersHint.Transform, "UpperRing", StickOnUpper, inside.LayerPlaces[0], icon, group: "StickLayers"), kit.RingWhileOpen(layersHint.Transform, "LowerRing", StickOnLower, inside.LayerPlaces[1], icon, group: "StickLayers")];
        foreach (var ring in rings)
        {
            ring.SetActive(true);
        }

        layersHint.SetActive(false);
        var back = inside.BackPlace.Select(p => p.Transform.GetChild(0).GameObject).ToArray();
        for (var i = 0; i < back.Length; i++)
        {
            back[i].AddComponent<TargetRing>().OnlyWhileOpen(inside.BackPlace[i], icon);
        }

        (stick.returnPosition, stick.stick_inpos, stick.hint_1, stick.hint_top, stick.hint_bottom) = (ToolOnTray, standing, layersHint, back[0], back[1]);
        stick.dragHint = kit.PullHand(canvases.Hints, standing, icon);
        var pull = standing.AddComponent<G2_D_StickAnimation>();
        (pull.tissue_upper, pull.tissue_lower, pull.stick_parent, pull.tissueBackColls, pull.hint) = (inside.Layers[0], inside.Layers[1], icon, inside.BackPlaces, inside.Cut.GameObject);
        standing.BindDrag(() => { }, pull.StickDrag, () => { });
        icon.BindDrag(stick.BeginDrag, stick.Drag, stick.EndDrag);
        kit.WaitingHand(canvases.Hints, icon, [.. inside.LayerPlaces, .. inside.BackPlace], [.. rings, .. back]);
        return icon;
    }

    /// <summary>The grinder: a ring on each side of the break (the right one offered first), the cutter spinning and bone dust while it cuts.</summary>
    public static GameObject BuildGrinder(this SceneKit kit, GameObject tray, TrayCanvases canvases, RibcageInsideParts inside)
    {
        var (icon, held) = kit.BuildIcon(tray, new ToolLook("Grinder", Tools + "grinder-tray", Tools + "grinder-held", TouchBox, Touch(new Vector2(61f, 27f))));
        var cutter = kit.BuildPicture(held.Transform, "cutter", Tools + "cutter-6", Vector2.Zero);
        TweenScale.Add(held.GameObject, Vector3.One, new Vector3(1.06f), 0.1f, TweenStyle.PingPong).Enabled = false;
        GameObject[] rings = [.. GrinderCuts.Select((at, i) => kit.RingWhileOpen(inside.Close, i == 0 ? "GrinderLeftRing" : "GrinderRightRing", at, inside.GrinderPlaces[i], icon, 0.8f, "GrinderPlaces"))];
        var grinder = icon.AddComponent<G2_D_Grinder>();
        (grinder.returnPosition, grinder.cutter_location, grinder.cutter, grinder.hint_left, grinder.hint_right) = (ToolOnTray, Tools + "cutter-", cutter, rings[0], rings[1]);
        grinder.boneParticles = kit.BoneDust(inside.Close, new Vector2(0f, RibY), 0.4f, 43);
        icon.BindDrag(grinder.BeginDrag, grinder.Drag, grinder.EndDrag);
        kit.WaitingHand(canvases.Hints, icon, [inside.GrinderPlaces[1], inside.GrinderPlaces[0]], [rings[1], rings[0]]);
        return icon;
    }

    /// <summary>The screw: a ring on each screw hole (the right one offered first).</summary>
    public static GameObject BuildScrew(this SceneKit kit, GameObject tray, TrayCanvases canvases, RibcageInsideParts inside)
    {
        var (icon, _) = kit.BuildIcon(tray, new ToolLook("Screw", Tools + "screw-tray", Tools + "screw-held", TouchBox), touchOn: true);
        GameObject[] rings = [.. Screws.Select((at, i) => kit.RingWhileOpen(inside.Close, i == 0 ? "ScrewLeftRing" : "ScrewRightRing", at, inside.ScrewPlaces[i], icon, 0.6f, "ScrewPlaces"))];
        var screw = icon.AddComponent<G2_D_Screw>();
        (screw.returnPosition, screw.hint_left, screw.hint_right) = (ToolOnTray, rings[0], rings[1]);
        icon.BindDrag(screw.BeginDrag, screw.Drag, screw.EndDrag);
        kit.WaitingHand(canvases.Hints, icon, [inside.ScrewPlaces[1], inside.ScrewPlaces[0]], [rings[1], rings[0]]);
        return icon;
    }

    /// <summary>
    /// The drill: its bit at the finger, a ring on each screw once it is in (the right one first), its running look
    /// while its picture is off; done, it brings the clip's place into the chest.
    /// </summary>
    public static GameObject BuildDrill(this SceneKit kit, GameObject tray, TrayCanvases canvases, RibcageInsideParts inside, RibcageChestParts chest)
    {
        var snap = new Vector2(G2_D_Drill.SnapPoint.X, G2_D_Drill.SnapPoint.Y);
        var (icon, held) = kit.BuildIcon(tray, new ToolLook("Drill", Tools + "drill-tray", Tools + "drill-held", TouchBox, Touch(-snap)));
        kit.BuildPicture(held.Transform, "running", Tools + "drill-running", Vector2.Zero).GameObject.AddComponent<StandInPicture>();
        TweenScale.Add(held.GameObject, Vector3.One, new Vector3(1.05f), 0.08f, TweenStyle.PingPong).Enabled = false;
        GameObject[] rings = [.. inside.DrillPlaces.Select((place, i) => kit.RingWhileOpen(place.Transform.Parent!, i == 0 ? "DrillLeftRing" : "DrillRightRing", Vector2.Zero, place, icon, 0.6f, "DrillPlaces"))];
        var drill = icon.AddComponent<G2_D_Drill>();
        (drill.returnPosition, drill.clip_collider, drill.mask, drill.hint_left, drill.hint_right) = (ToolOnTray, chest.ClipPlace, chest.Chest, rings[0], rings[1]);
        icon.BindDrag(drill.BeginDrag, drill.Drag, drill.EndDrag);
        kit.WaitingHand(canvases.Hints, icon, [inside.DrillPlaces[1], inside.DrillPlaces[0]], [rings[1], rings[0]]);
        return icon;
    }

    // The hand that invites a pull on the standing stick, with its band: on the stick, aimed where the place it
    // stands on pulls to.
    private static GameObject PullHand(this SceneKit kit, Engine.UI.RectTransform hints, GameObject standing, GameObject stickIcon)
    {
        var (bandPose, _) = kit.SlideBand(hints, "StickPullBand", standing, standing);
        var (root, pose) = kit.SlideHand(hints, "StickPullHand", standing);
        foreach (var aimed in new[] { pose, bandPose })
        {
            var aim = aimed.GameObject.AddComponent<PullHintAim>();
            (aim.stick, aim.pose) = (stickIcon, aimed);
        }

        return root;
    }
}
