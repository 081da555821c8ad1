/*
 * Fills the finger tray with five slots and one tool in each. Build creates a TraySlots, passes
 * the transform returned by each Add to the matching builder, and at the end hands the slot and
 * arrow arrays to the manager. Each builder puts its tool under that slot but hangs the rings and
 * puffs on the target (bandage, hand or collect tray), so they keep their place there wherever the
 * slot moves. The builders share only the kit and the scene parts, and each ends by binding the
 * pointer to the tool it has wired.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Scenes;

namespace Game.FaceSurgery.CheekFinger.Scenes;

/// <summary>
/// The finger tray in order of use: the scissors, the clipper, the spray, the new finger and the camera. The
/// bandage tools rest small and on their side; the camera rests small.
/// </summary>
public static class FingerTrayTools
{
    /// <summary>Builds the finger tray's slots and tools in <paramref name="tray"/> and hands them to the manager.</summary>
    public static void Build(SceneKit kit, FingerSceneParts parts, Transform tray)
    {
        var manager = parts.Manager;
        var slots = new TraySlots(kit, tray, FingerLayout.Slots);
        // The order of these five calls is the order of use: it sets each slot's index in both
        // arrays, and the first Add alone gets the first waiting place and a visible arrow.
        BuildScissors(kit, parts, slots.Add("ScissorSlot"));
        BuildClipper(kit, parts, slots.Add("ClipperSlot"));
        BuildSpray(kit, parts, slots.Add("SpraySlot"));
        BuildNewFinger(kit, parts, slots.Add("NewFingerSlot"));
        BuildCamera(kit, parts, slots.Add("CameraSlot"));
        // Slots and Hints copy their lists when read, so both are taken after the last Add; a slot
        // added later would be missing from the manager's arrays. Entry i of one array belongs to
        // entry i of the other.
        manager.FingerTrayTools = slots.Slots;
        manager.FingerTrayToolsHintsGo = slots.Hints;
    }

    private static void BuildScissors(SceneKit kit, FingerSceneParts parts, Transform slot)
    {
        var image = kit.BandageTool(slot, "Scissors", "Finger/scissor-close", FingerLayout.ScissorsZone, Vector2.Zero);
        var scissors = image.GameObject.AddComponent<BandageScissorTool>();
        // The cut place lies in the bandage's frame, while the scissors' home is their slot in the
        // tray.
        scissors.moveableParent = kit.Group(parts.Bandage, "CutPlace", FingerLayout.CutPlace, FingerLayout.CutPlaceSize).GameObject;
        scissors.stationaryParent = slot.GameObject;
        scissors.hint = kit.Ring(parts.Bandage, "ScissorRing", Vector2.Zero);
        scissors.imageOfFullBandage = parts.FullBandage;
        scissors.imageOfMinorCutBandage = parts.CutBandage;
        scissors.particle = kit.Puff(parts.Bandage, "CutSparkle", "Shell/Common/sparkle", Vector2.Zero);
        kit.BindPointer(image.GameObject, scissors);
    }

    private static void BuildClipper(SceneKit kit, FingerSceneParts parts, Transform slot)
    {
        var image = kit.BandageTool(slot, "Clipper", "Finger/bandage-clipper", FingerLayout.ClipperZone, FingerLayout.ClipperJaws);
        var clipper = image.GameObject.AddComponent<BandageClipperTool>();
        clipper.stationaryParent = slot.GameObject;
        clipper.hint = kit.Ring(parts.Bandage, "ClipperRing", Vector2.Zero);

        // The clipper goes to a half on the finger, then with the half to the dish: one ring at a time.
        clipper.hint.AddComponent<ShownWhile>().condition = () => !clipper.hasBandage;
        // This ring is not given to the clipper as its hint, so its object starts shown and
        // ShownWhile alone decides whether the picture is drawn. With hasBandage false the
        // clipper's ring may draw and this one is off; when it turns true the two swap.
        var dishRing = kit.Ring(parts.CollectTray.Transform, "CollectTrayRing", FingerLayout.CollectTrayDropZone, shown: true, scale: FingerLayout.CollectTrayRingScale);
        dishRing.AddComponent<ShownWhile>().condition = () => clipper.hasBandage;
        clipper.bandageCollectTray = parts.CollectTray;
        clipper.trayBandageLeft = parts.CollectedLeft;
        clipper.trayBandageRight = parts.CollectedRight;
        clipper.particle = kit.Puff(parts.CollectTray.Transform, "CollectSparkle", "Shell/Common/sparkle", Vector2.Zero);
        kit.BindPointer(image.GameObject, clipper);
    }

    /// <summary>A bandage tool resting small and on its side, its collider off until it is lifted.</summary>
    private static Image BandageTool(this SceneKit kit, Transform slot, string name, string sprite, Vector2 zone, Vector2 zoneOffset)
    {
        var image = kit.Tool(slot, name, sprite, Vector2.Zero, zone, colliderOn: false, pulseScale: FingerToolMoves.TrayScale);
        // The offset moves the touch zone away from the picture's centre, to the jaws for the
        // clipper; the scissors pass zero and keep it centred. The tool must already carry a box
        // collider, or this line throws.
        image.GetComponent<Engine.Physics2D.BoxCollider2D>()!.Offset = zoneOffset;
        image.Transform.LocalEulerAngles = new Vector3(0f, 0f, FingerToolMoves.TrayTurn);
        return image;
    }

    /// <summary>
    /// Unlike the other tools, the can has a holder between itself and the slot. The holder pulses
    /// and serves as home, while the can inside it carries the trigger, the pointer and the spray's
    /// looks.
    /// </summary>
    private static void BuildSpray(SceneKit kit, FingerSceneParts parts, Transform slot)
    {
        var holder = kit.Group(slot, "SprayHolder", Vector2.Zero, FingerLayout.SprayCanSize);
        holder.GameObject.Pulse(FingerLayout.SprayTrayScale);
        var can = kit.Image(holder, "FingerSpray", "Finger/spray-can", Vector2.Zero);
        can.GameObject.Trigger(FingerLayout.SprayCanSize);
        var spray = can.GameObject.AddComponent<FingerSprayTool>();
        spray.stationaryParent = holder.GameObject;
        spray.parent = holder.GameObject;
        spray.moveable = kit.Picture(can.Transform, "SprayInUse", "Finger/spray-use", Vector2.Zero, shown: false).GameObject;
        spray.cap = kit.Cap(can.Transform, "SprayCap", "Finger/spray-cap", FingerLayout.SprayCap);
        spray.hint = kit.Ring(parts.Hand, "SprayRing", FingerLayout.Finger);
        spray.particle = kit.Puff(parts.Hand, "SprayMist", "Cheeks/Common/spray-mist", FingerLayout.Finger + FingerLayout.SprayMistFromFinger, 24);
        spray.finishParticle = kit.Puff(parts.Hand, "SpraySparkle", "Shell/Common/sparkle", FingerLayout.Finger);
        kit.BindPointer(can.GameObject, spray);
    }

    private static void BuildNewFinger(SceneKit kit, FingerSceneParts parts, Transform slot)
    {
        var image = kit.Tool(slot, "NewFinger", "Finger/new-finger", Vector2.Zero, FingerLayout.NewFingerZone, colliderOn: false);
        var newFinger = image.GameObject.AddComponent<FingerTool>();
        newFinger.stationaryParent = slot.GameObject;
        newFinger.hint = kit.Ring(parts.Hand, "NewFingerRing", FingerLayout.Finger);
        newFinger.particle = kit.Puff(parts.Hand, "NewFingerSparkle", "Shell/Common/sparkle", FingerLayout.Finger, 30);
        kit.BindPointer(image.GameObject, newFinger);
    }

    private static void BuildCamera(SceneKit kit, FingerSceneParts parts, Transform slot)
    {
        var image = kit.Tool(slot, "Camera", "Finger/camera", Vector2.Zero, FingerLayout.CameraZone, colliderOn: false, pulseScale: CameraTool.TrayScale);
        var camera = image.GameObject.AddComponent<CameraTool>();
        camera.stationaryParent = slot.GameObject;
        camera.hint = kit.Ring(parts.Hand, "CameraRing", FingerLayout.Finger, shown: false);
        // Runs after the ring is assigned, since it reads camera.hint, and takes the same slot
        // places that positioned the slot. The ring starts hidden because the camera is the last
        // tool and the hand is already in view.
        kit.ShowHintOnArrival(slot, camera.hint, FingerLayout.Slots);
        camera.particle = kit.Puff(parts.Hand, "CameraFlash", "Shell/Common/sparkle", FingerLayout.Finger, 30);
        kit.BindPointer(image.GameObject, camera);
    }
}
