using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Input;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.TraySurgeries.Scenes;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Game.Scenes;
using Tessaly.Tessaly.Scripts.FiremanSurgery;
using static Game.EmergencyRoom.Fireman.Scenes.FiremanLayout;
using static Game.EmergencyRoom.TraySurgeries.Scenes.TrayLevelFrame;

namespace Game.EmergencyRoom.Fireman.Scenes;

/// <summary>
/// The fireman's seven tray tools in slot order (cotton, laser, tweezer, skin patch, glue, needle, bandage), each a
/// tray icon with its held picture, the shared drag, its step component, the ring of its place (the manager's
/// target hints) and the hand that shows the way there (the manager's arrival hints).
/// </summary>
public static class FiremanTools
{
    private const string Tools = RibcageChest.Tools;
    private const string Art = FiremanViews.Art;

    /// <summary>The group of the ten stitch rings: a drag to any of them follows them all.</summary>
    public const string StitchRings = "StitchRings";

    /// <summary>Every tool on the tray and every hint, in the manager's lists.</summary>
    public static void BuildTools(this SceneKit kit, FE_FSurgery_Manager manager, GameObject tray, TrayCanvases canvases, FiremanParts parts)
    {
        var stitchRings = kit.BuildStitchRings(parts);
        var bandageRing = kit.Ring(parts.View.Transform, "BandageRing", Forehead, WoundRingScale);
        var built = new (GameObject Icon, GameObject Ring, GameObject Place)[]
        {
            kit.BuildCotton(tray, parts),
            kit.BuildLaser(tray, parts),
            kit.BuildTweezer(tray, parts),
            kit.BuildSkin(tray, parts),
            kit.BuildGlue(tray, parts),
            kit.BuildNeedle(tray, parts, stitchRings[0]),
            kit.BuildBandage(tray, parts, bandageRing),
        };
        manager.tools = [.. built.Select(b => (GameObject?)b.Icon)];
        manager.toolsHint = [.. built.Select(b => (GameObject?)kit.ArrivalHand(canvases, b.Icon, b.Place, b.Ring))];
        manager.hints = [.. built.Take(FE_FSurgery_Manager.FirstStitchHint).Select(b => (GameObject?)b.Ring), .. stitchRings, bandageRing];
    }

    private static (GameObject, GameObject, GameObject) BuildCotton(this SceneKit kit, GameObject tray, FiremanParts parts)
    {
        var (icon, held) = kit.BuildTool(tray, new ToolLook("Cotton", Tools + "cotton-tray", Tools + "cotton-held", TouchBox));
        var dab = kit.BuildPicture(held.Transform, "applyMedicineAnimation", Tools + "cotton-held", Vector2.Zero, shown: false).GameObject;
        TweenScale.Add(dab, Vector3.One, new Vector3(1.12f, 0.86f, 1f), 0.1f, TweenStyle.PingPong);
        var cotton = icon.AddComponent<FSurgery_Cotton>();
        (cotton.applyMedicineAnimation, cotton.cottonImage, cotton.fireman_zoom) = (dab, held, parts.FiremanZoom);
        cotton.hint = kit.WoundRing(parts, "CottonRing", Vector2.Zero);
        return (icon, cotton.hint, parts.CottonPlace);
    }

    private static (GameObject, GameObject, GameObject) BuildLaser(this SceneKit kit, GameObject tray, FiremanParts parts)
    {
        var (icon, held) = kit.BuildTool(tray, new ToolLook("Laser", Art + "laser-tray", Art + "laser-held", TouchBox, LaserTip, new Vector2(27f, 103f)));
        held.Transform.LocalEulerAngles = new Vector3(0f, 0f, -14.4f);
        var beam = kit.BuildPicture(held.Transform, "beam", Art + "laser-beam", new Vector2(0f, 146f));
        beam.Color = beam.Color.WithAlpha(0f);
        held.GameObject.AddComponent<Engine.Animation.Animation>().AddClip(BeamClip());
        var laser = icon.AddComponent<FSurgery_laser>();
        laser.hint = kit.WoundRing(parts, "LaserRing", LaserTip);
        return (icon, laser.hint, parts.LaserPlace);
    }

    private static (GameObject, GameObject, GameObject) BuildTweezer(this SceneKit kit, GameObject tray, FiremanParts parts)
    {
        var (icon, held) = kit.BuildTool(tray, new ToolLook("Tweezer", Tools + "tweezer-tray", Tools + "tweezer-open", TouchBox, TweezerTips, TweezerTips - new Vector2(160f, 0f)));
        held.Transform.LocalEulerAngles = new Vector3(0f, 0f, -90f);
        kit.BuildPicture(held.Transform, "tweezer_inposition", Tools + "tweezer-closed", Vector2.Zero).Enabled = false;
        var tweezer = icon.AddComponent<F_Surgery_Tweezer>();
        (tweezer.laser_cut, tweezer.damaged_tissue, tweezer.tissue_underneath) = (parts.LaserPlace, parts.DamagedTissue, parts.TissueUnderneath);
        tweezer.hint = kit.WoundRing(parts, "TweezerRing", TweezerTips);
        return (icon, tweezer.hint, parts.TweezerPlace);
    }

    private static (GameObject, GameObject, GameObject) BuildSkin(this SceneKit kit, GameObject tray, FiremanParts parts)
    {
        var (icon, _) = kit.BuildTool(tray, new ToolLook("Skin", Art + "skin-tray", Art + "patch", TouchBox));
        var skin = icon.AddComponent<F_Surgery_Skin>();
        skin.hint = kit.WoundRing(parts, "SkinRing", Vector2.Zero);
        return (icon, skin.hint, parts.SkinPlace);
    }

    private static (GameObject, GameObject, GameObject) BuildGlue(this SceneKit kit, GameObject tray, FiremanParts parts)
    {
        var (icon, _) = kit.BuildTool(tray, new ToolLook("Glue", Art + "glue-tray", Art + "glue-held", TouchBox, GlueNozzle));
        var glue = icon.AddComponent<F_Surgery_Glue>();
        glue.glue = parts.Glue;
        glue.hint = kit.WoundRing(parts, "GlueRing", GlueNozzle);
        return (icon, glue.hint, parts.GluePlace);
    }

    private static (GameObject, GameObject, GameObject) BuildNeedle(this SceneKit kit, GameObject tray, FiremanParts parts, GameObject firstRing)
    {
        var (icon, _) = kit.BuildTool(tray, new ToolLook("Needle", Tools + "needle-tray", Tools + "needle-held", TouchBox, default, NeedleHeldAt));
        var needle = icon.AddComponent<F_Surgery_Stitch>();
        (needle.sew_collider, needle.bandageCollider, needle.head_injury, needle.new_skin) = (parts.StitchPlace, parts.BandagePlace, parts.HeadInjury, parts.NewSkin);
        (needle.stitches, needle.hint) = ([.. parts.StitchPoints], firstRing);
        return (icon, firstRing, parts.StitchPlace);
    }

    private static (GameObject, GameObject, GameObject) BuildBandage(this SceneKit kit, GameObject tray, FiremanParts parts, GameObject ring)
    {
        var (icon, _) = kit.BuildTool(tray, new ToolLook("Bandage", Tools + "bandage-tray", Tools + "bandage-held", TouchBox));
        var bandage = icon.AddComponent<F_Surgery_Bandage>();
        (bandage.bandage, bandage.hint) = (parts.Bandage, ring);
        return (icon, ring, parts.BandagePlace);
    }

    // A tray icon with the drag every fireman tool shares; it rests at the tray's tool place.
    private static (GameObject Icon, Image Held) BuildTool(this SceneKit kit, GameObject tray, ToolLook look)
    {
        var (icon, held) = kit.BuildIcon(tray, look);
        var move = icon.AddComponent<FSurgery_ToolMove1>();
        move.returnPosition = ToolOnTray;
        icon.BindDrag(move.BeginDrag, move.Drag, move.EndDrag);
        return (icon, held);
    }

    // The ring over the wound, for a tool that touches by its working point (the finger holds it that far off).
    private static GameObject WoundRing(this SceneKit kit, FiremanParts parts, string name, Vector2 workingPoint)
    {
        var ring = kit.Ring(parts.Wound, name, Vector2.Zero, WoundRingScale);
        ring.GetComponent<HintMark>()!.WorkingPoint = workingPoint;
        return ring;
    }

    // A ring on each stitch point, shown only while that point is still open.
    private static GameObject[] BuildStitchRings(this SceneKit kit, FiremanParts parts) =>
        [.. parts.StitchPoints.Select((point, i) => kit.RingWhileOpen(parts.Wound, $"StitchRing{i + 1}", StitchPoints[i], point, scale: StitchRingScale, group: StitchRings))];

    // The hand that slides from the waiting tool to where the finger brings it (the ring, less the working point the
    // tool is held by), hidden until the tool arrives and while it is held or at work.
    private static GameObject ArrivalHand(this SceneKit kit, TrayCanvases canvases, GameObject icon, GameObject place, GameObject ring)
    {
        var working = ring.GetComponent<HintMark>()!.WorkingPoint;
        var aim = kit.Group((RectTransform)ring.Transform.Parent!, ring.Name + "Aim", ((RectTransform)ring.Transform).AnchoredPosition - working, Vector2.One).GameObject;
        var holder = kit.WaitingHand(canvases.Hints, icon, [place], [aim]).Transform.Parent!.GameObject;
        holder.GetComponent<WaitingHand>()!.onlyWithTrayPicture = true;
        holder.SetActive(false);
        return holder;
    }

    // The laser's beam glows and flickers at its tip for as long as the cut is drawn.
    private static AnimationClip BeamClip()
    {
        var keys = Enumerable.Range(0, 30).Select(i => new Keyframe(i * 0.1f, i % 2 == 0 ? 1f : 0.6f)).Append(new Keyframe(3.05f, 0f));
        return new AnimationClip(FSurgery_laser.LaserClip).AddCurve("beam", AnimatedProperty.Alpha, new AnimationCurve([new Keyframe(0f, 0f), .. keys]));
    }
}
