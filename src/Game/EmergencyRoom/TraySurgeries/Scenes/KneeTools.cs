using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Game.EmergencyRoom.Kit.Scenes;
using Game.EmergencyRoom.TraySurgeries.Knee;
using Game.Scenes;
using Tessaly;
using Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;
using static Game.EmergencyRoom.TraySurgeries.Scenes.KneeLayout;
using static Game.EmergencyRoom.TraySurgeries.Scenes.TrayLevelFrame;

namespace Game.EmergencyRoom.TraySurgeries.Scenes;

/// <summary>
/// The knee's tray tools that open it: the marker and the scalpel down the knee, the tissue stick (which stays in the
/// cut, with the hand that invites each pull), the retractor, the grinder, the two clips and the tweezer. Their
/// touch boxes and rings follow the close-up's zoomed size.
/// </summary>
public static class KneeTools
{
    private const string Tools = RibcageChest.Tools;

    /// <summary>The marker: to the line's top, then down the knee.</summary>
    public static GameObject BuildMarker(this SceneKit kit, GameObject tray, TrayCanvases canvases, KneeParts knee)
    {
        var snap = new Vector2(G1_D_Marker.Look.SnapPoint.X, G1_D_Marker.Look.SnapPoint.Y);
        return kit.BuildTrayMarker<G1_D_Marker, ToolsManager_knee>(tray, canvases, Touch(-snap), knee.Window, LineTop, knee.MarkerLine, knee.Places["MarkerCollider"], knee.LineEnds[0]);
    }

    /// <summary>The scalpel: to the line's top, then down it, cutting; its sound runs while it is pressed.</summary>
    public static GameObject BuildKnife(this SceneKit kit, GameObject tray, TrayCanvases canvases, KneeParts knee)
    {
        var snap = new Vector2(G1_D_Knife.SnapPoint.X, G1_D_Knife.SnapPoint.Y);
        var (icon, held) = kit.BuildIcon(tray, new ToolLook("Knife", Tools + "scalpel-tray", Tools + "scalpel-held", TouchBox, Touch(-snap)));
        kit.BuildPicture(held.Transform, "shine", Tools + "scalpel-shine", Vector2.Zero, shown: false);
        var ring = kit.Ring(knee.Window, "KnifeRing", LineTop);
        var knife = icon.AddComponent<G1_D_Knife>();
        (knife.returnPosition, knife.cut_image, knife.marker_line, knife.hint) = (ToolOnTray, knee.Cut, knee.MarkerLine, ring);
        icon.BindDrag(knife.BeginDrag, knife.Drag, knife.EndDrag, knife.KnifeDrag);
        icon.BindPress(knife.PlayCuttingSound, knife.StopCuttingSound);
        kit.WaitingHand(canvases.Hints, icon, [knee.Places["KnifeCollider"]], [ring]);
        kit.ArmedHand(canvases.Hints, "KnifeStrokeHand", icon, held.GameObject, knee.LineEnds[1]);
        return icon;
    }

    /// <summary>
    /// The tissue stick: it stays standing in the cut (the held stick's first child, pulsing while it waits for a
    /// pull); one hint over it invites both pulls, the skin aside to the left and, once the syringe has armed it, back
    /// to the right. Returns the icon and that hint (the syringe shows it again).
    /// </summary>
    public static (GameObject Icon, DragHintRect Hint) BuildStick(this SceneKit kit, GameObject tray, TrayCanvases canvases, KneeParts knee)
    {
        var place = knee.Places["StickCollider"];
        var (icon, held) = kit.BuildIcon(tray, new ToolLook("Stick", Tools + "stick-tray", Tools + "stick-held", TouchBox, Touch(-new Vector2(G1_D_Stick.InWound.X, G1_D_Stick.InWound.Y))));
        var standing = kit.Image(held.Transform, "stick_inpos", Tools + "stick-inpos", Vector2.Zero).GameObject;
        standing.SetActive(false);
        TweenScale.Add(standing, Vector3.One, new Vector3(1.08f), 0.45f, TweenStyle.PingPong).Ease = Ease.InOutSine;
        var ring = kit.Ring(knee.Window, "StickRing", StickAt);
        var stick = icon.AddComponent<G1_D_Stick>();
        (stick.returnPosition, stick.tissue, stick.hint) = (ToolOnTray, knee.Flap, ring);
        var (hand, pose) = kit.SlideHand(canvases.Hints, "StickPullHand", standing);
        (pose.degrees, pose.slide) = (180f, 150f);
        var (bandPose, _) = kit.SlideBand(canvases.Hints, "StickPullBand", standing, standing);
        (bandPose.degrees, bandPose.slide, bandPose.sideOf) = (180f, 150f, hand.GetComponent<DragHintRect>());
        stick.pressHint = hand;
        standing.BindDrag(() => { }, stick.JhilriDrag, () => { });
        icon.BindDrag(stick.BeginDrag, stick.Drag, stick.EndDrag);
        kit.WaitingHand(canvases.Hints, icon, [place], [ring]);
        return (icon, hand.GetComponent<DragHintRect>()!);
    }

    /// <summary>The retractor: the right jaw, then the left, each with the ring of its place.</summary>
    public static GameObject BuildRetractor(this SceneKit kit, GameObject tray, TrayCanvases canvases, KneeParts knee)
    {
        var icon = kit.BuildBareIcon(tray, "Retractor", Tools + "retractor-v-tray");
        var forcep = icon.AddComponent<G1_D_Forcep>();
        var attach = new Vector2(G1_D_ForcepCollision.AttachX, 0f);
        var right = kit.BuildJaw(icon, "forcep_right", "jaw-right", Touch(-attach));
        var left = kit.BuildJaw(icon, "forcep_left", "jaw-left", Touch(attach));
        GameObject[] places = [knee.Places["forcepColl_right"], knee.Places["forcepColl_left"]];
        GameObject[] rings = [kit.RingWhileOpen(knee.Window, "JawRightRing", JawRight + attach, places[0], icon, 0.8f), kit.RingWhileOpen(knee.Window, "JawLeftRing", JawLeft - attach, places[1], icon, 0.8f)];
        (forcep.forcep_right, forcep.forcep_left, forcep.hint_right, forcep.hint_left) = (right, left, rings[0], rings[1]);
        forcep.movingCollider = [right.GetComponent<Collider2D>(), left.GetComponent<Collider2D>()];
        foreach (var jaw in new[] { right, left })
        {
            var collision = jaw.AddComponent<G1_D_ForcepCollision>();
            (collision.f_left, collision.f_right, collision.openwound_img, collision.mask_img) = (left, right, knee.OpenWound, knee.Mask);
        }

        icon.BindDrag(forcep.BeginDrag, forcep.Drag, forcep.EndDrag);
        kit.WaitingHand(canvases.Hints, icon, places, rings);
        return icon;
    }

    /// <summary>The grinder, brought twice: the lower bone's top, then the upper bone's end; the cutter spins and bone dust flies while it cuts.</summary>
    public static GameObject BuildGrinder(this SceneKit kit, GameObject tray, TrayCanvases canvases, KneeParts knee)
    {
        var (icon, held) = kit.BuildIcon(tray, new ToolLook("Grinder", Tools + "grinder-tray", Tools + "grinder-held", TouchBox, Touch(new Vector2(4f, 42f))));
        var cutter = kit.BuildPicture(held.Transform, "cutter", Tools + "cutter-6", Vector2.Zero);
        TweenScale.Add(held.GameObject, Vector3.One, new Vector3(1.06f), 0.1f, TweenStyle.PingPong).Enabled = false;
        GameObject[] places = [knee.Places[G1_D_Grinder.LowerName], knee.Places[G1_D_Grinder.UpperName]];
        GameObject[] rings = [kit.RingWhileOpen(knee.Window, "GrinderLowerRing", GrinderLower + new Vector2(40f, -55f), places[0], icon, 0.8f), kit.RingWhileOpen(knee.Window, "GrinderUpperRing", GrinderUpper + new Vector2(-48f, -30f), places[1], icon, 0.8f)];
        var grinder = icon.AddComponent<G1_D_Grinder>();
        (grinder.returnPosition, grinder.cutter_location, grinder.cutter, grinder.coll_upper) = (ToolOnTray, Tools + "cutter-", cutter, places[1].GetComponent<Collider2D>());
        (grinder.lower_bonepiece, grinder.upper_bonepiece, grinder.upper_bonecut, grinder.hint_lower, grinder.hint_upper) = (knee.Bones.LowerPiece, knee.Bones.UpperPiece, knee.Bones.UpperCut, rings[0], rings[1]);
        grinder.boneParticles = kit.BoneDust(knee.Window, Vector2.Zero, 0.5f, 47);
        icon.BindDrag(grinder.BeginDrag, grinder.Drag, grinder.EndDrag);
        kit.WaitingHand(canvases.Hints, icon, places, rings);
        return icon;
    }

    /// <summary>A clip for one bone: it stays clamped there, shown, once placed.</summary>
    public static GameObject BuildClip<T>(this SceneKit kit, GameObject tray, TrayCanvases canvases, KneeParts knee, string name, (string Name, Vector2 At) place, Vector2 onBone)
        where T : Behaviour, new()
    {
        var (icon, _) = kit.BuildIcon(tray, new ToolLook(name, Tools + "clip-tray", Tools + "clip-held", TouchBox, Touch(-onBone)));
        var ring = kit.Ring(knee.Window, name + "Ring", place.At + onBone, 0.8f);
        var clip = icon.AddComponent<T>();
        switch (clip)
        {
            case G1_D_LowerClip lower:
                (lower.returnPosition, lower.hint) = (ToolOnTray, ring);
                icon.BindDrag(lower.BeginDrag, lower.Drag, lower.EndDrag);
                break;
            case G1_D_UpperClip upper:
                (upper.returnPosition, upper.hint) = (ToolOnTray, ring);
                icon.BindDrag(upper.BeginDrag, upper.Drag, upper.EndDrag);
                break;
        }

        kit.WaitingHand(canvases.Hints, icon, [knee.Places[place.Name]], [ring]);
        return icon;
    }

    /// <summary>The tweezer: it grabs the knee cap's piece and carries it to the hand tray by itself.</summary>
    public static GameObject BuildTweezer(this SceneKit kit, GameObject tray, TrayCanvases canvases, KneeParts knee)
    {
        var pulled = new Vector2(G1_D_Tweezer.PulledTo.X, G1_D_Tweezer.PulledTo.Y);
        var (icon, held) = kit.BuildIcon(tray, new ToolLook("Tweezer", Tools + "tweezer-tray", Tools + "tweezer-open", TouchBox, Touch(-pulled)));
        kit.BuildPicture(held.Transform, "tweezer_closed", Tools + "tweezer-closed", Vector2.Zero, shown: false);
        var ring = kit.Ring(knee.Window, "TweezerRing", KneeCap + pulled);
        var tweezer = icon.AddComponent<G1_D_Tweezer>();
        (tweezer.returnPosition, tweezer.knee_cap, tweezer.hand_tray, tweezer.hint) = (ToolOnTray, knee.Bones.KneeCap, knee.HandTray, ring);
        icon.BindDrag(tweezer.BeginDrag, tweezer.Drag, tweezer.EndDrag);
        kit.WaitingHand(canvases.Hints, icon, [knee.Places["TweezerCollider"]], [ring]);
        return icon;
    }

    // A retractor jaw: under the icon, hidden, with the box by which it touches its place.
    private static GameObject BuildJaw(this SceneKit kit, GameObject icon, string name, string sprite, Vector2 touchAt)
    {
        var jaw = kit.BuildPicture(icon.Transform, name, KneeViews.Art + sprite, Vector2.Zero, shown: false).GameObject;
        jaw.AddBox(new Vector2(30f, 60f), touchAt);
        return jaw;
    }
}
