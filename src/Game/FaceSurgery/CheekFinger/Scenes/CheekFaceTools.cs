/*
 * Assembles the tools of the face tray from pictures, colliders, rings and puffs, and wires each
 * to the skin states it works on. Build makes one slot per turn and passes it to a builder, which
 * adds the tool's component, fills its public fields and binds the pointer to it. The cheek patch,
 * the trays and the manager's skin objects must exist beforehand, because the builders hang rings
 * and effects on them. The conditions passed as lambdas are not settled at build time; they read
 * the live tool or slot later.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Scenes;

namespace Game.FaceSurgery.CheekFinger.Scenes;

/// <summary>
/// The face tray in order of use: spray, iodine with its cotton pad (one slot), marker, knife, tweezers, spatula,
/// syringe and needle. The needle ends the level.
/// </summary>
public static class CheekFaceTools
{
    /// <summary>Builds the face tray's slots and tools in <paramref name="tray"/> and hands them to the manager.</summary>
    public static void Build(SceneKit kit, CheekSceneParts parts, Transform tray)
    {
        var manager = parts.Manager;
        var slots = new TraySlots(kit, tray, CheekLayout.Slots);
        BuildSpray(kit, parts, slots.Add("SpraySlot"));
        BuildIodine(kit, parts, slots.Add("IodineSlot"));
        var markerSlot = slots.Add("MarkerSlot");
        var marker = kit.Marker(parts.Face.Patch, markerSlot, parts.Face.MarkerLine, ringShown: false);
        // MarkerTool gives its grip no hint, so picking the marker up does not show the ring. The
        // ring is built hidden and tied to the arrival of the marker's slot here instead.
        kit.ShowHintOnArrival(markerSlot, marker.hint, CheekLayout.Slots);
        kit.Knife(parts.Face.Patch, slots.Add("KnifeSlot"), parts.Face.CutLine, isForLeg: false);
        // The loose piece comes from the manager, where CheekAreas.BuildFaceArea puts it, so the
        // face area has to be built before this tray.
        kit.SkinRemover(parts.Face.Patch, slots.Add("TweezerSlot"), "Cheeks/Common/skin-remover-flap-burnt", manager.removeableSkin, parts.Trays.WasteTray, parts.Trays.WasteTrayPiece, parts.Trays.WasteTrayRing);
        BuildSpatula(kit, parts, slots.Add("SpatulaSlot"));
        BuildSyringe(kit, parts, slots.Add("SyringeSlot"));
        BuildNeedle(kit, parts, slots.Add("NeedleSlot"));
        // Read only after the last Add, so that the manager receives all eight slots and their
        // hints.
        manager.FaceTrayTools = slots.Slots;
        manager.faceTrayToolsHint = slots.Hints;
    }

    private static void BuildSpray(SceneKit kit, CheekSceneParts parts, Transform slot)
    {
        var can = kit.Tool(slot, "Spray", "Cheeks/Face/spray-can", Vector2.Zero, CheekLayout.SprayCanSize, colliderOn: true, pulseScale: CheekLayout.SprayTrayScale);
        var spray = can.GameObject.AddComponent<SprayTool>();
        // The spray gets a work point of its own inside the patch, while the iodine bottle gets
        // the patch itself and adds an offset to the target it touched.
        spray.moveableParent = kit.Group(parts.Face.Patch, "SprayPoint", CheekLayout.SprayPoint, CheekLayout.WorkPointSize).GameObject;
        spray.stationaryParent = slot.GameObject;
        spray.moveable = kit.Picture(can.Transform, "SprayNozzle", "Cheeks/Face/spray-nozzle", Vector2.Zero, shown: false).GameObject;
        // The cap hangs on the can and not on the nozzle picture, so hiding the nozzle leaves the
        // cap in view.
        spray.cap = kit.Cap(can.Transform, "SprayCap", "Cheeks/Face/spray-cap", CheekLayout.SprayCap);
        spray.hint = kit.Ring(parts.Face.Patch, "SprayRing", Vector2.Zero);
        spray.particle = kit.Puff(parts.Face.Patch, "SprayMist", "Cheeks/Common/spray-mist", CheekLayout.SprayMist, 24);
        kit.BindPointer(can.GameObject, spray);
    }

    /// <summary>
    /// Two tools share this slot because PyodineTool does not call NextTool. Its last act is to set
    /// canMove on the cotton pad, and the pad hands over after its wipe, so the manager moves on
    /// once for the pair.
    /// </summary>
    private static void BuildIodine(SceneKit kit, CheekSceneParts parts, Transform slot)
    {
        // The pad comes first because the bottle needs its object and its ring, to make both live
        // later.
        var pad = BuildCottonPad(kit, parts, slot);
        var bottle = kit.TouchArea(slot, "Iodine", CheekLayout.IodineBottle, CheekLayout.IodineBottleSize);
        bottle.GameObject.Trigger(CheekLayout.IodineBottleSize);
        var pulse = bottle.GameObject.Pulse(CheekLayout.IodineTrayScale);
        var iodine = bottle.GameObject.AddComponent<PyodineTool>();
        iodine._tweenScale = pulse;
        // Must be the parent of the iodine target. PyodineTool adds WorkOffset to the target's
        // local position and uses the sum under this parent, so a target at (x, y) puts the bottle
        // at (x - 90, y + 80) only while both share the patch's coordinates.
        iodine.moveableParent = parts.Face.Patch.GameObject;
        iodine.stationaryParent = slot.GameObject;
        iodine.stationary = kit.Picture(bottle.Transform, "IodineBottle", "Cheeks/Face/iodine-bottle", Vector2.Zero).GameObject;
        var open = kit.Picture(bottle.Transform, "IodineOpen", "Cheeks/Face/iodine-bottle-open", Vector2.Zero, shown: false);
        open.Transform.LocalScale = new Vector3(CheekLayout.IodineHeldScale, CheekLayout.IodineHeldScale, 1f);
        iodine.moveable = open.GameObject;
        // As a child of the open bottle the cap takes on its held scale and vanishes with it. It
        // starts hidden as well, since PyodineTool switches the cap and the open look separately.
        iodine.cap = kit.Cap(open.Transform, "IodineCap", "Cheeks/Face/iodine-cap", CheekLayout.IodineCap, shown: false);
        iodine.pyodineImage = parts.Face.IodineStain.GameObject;
        iodine.particle = kit.Puff(parts.Face.Patch, "IodineDrops", "Cheeks/Common/iodine-drop", Vector2.Zero);
        iodine.hint = kit.Ring(parts.Face.Patch, "IodineRing", Vector2.Zero);
        kit.ShowHintOnArrival(slot, iodine.hint, CheekLayout.Slots);
        // Both fields name one ring: PyodineTool hides hint on release and hintGo on contact with
        // the skin.
        iodine.hintGo = iodine.hint;
        iodine.pyodineRemoveToolGO = pad.GameObject;
        iodine.pyodineRemoveTooHintGo = pad.hint;
        kit.BindPointer(bottle.GameObject, iodine);
        var turns = slot.GameObject.AddComponent<SlotTurnOver>();
        (turns.first, turns.second) = (bottle.GameObject, pad);
    }

    private static PyodineRemoveTool BuildCottonPad(SceneKit kit, CheekSceneParts parts, Transform slot)
    {
        var image = kit.Tool(slot, "CottonPad", "Cheeks/Face/Tray-cotton-pad", CheekLayout.CottonPad, CheekLayout.ToolZone, colliderOn: false, pulseScale: CheekLayout.CottonPadTrayScale);
        // A pulsing pad would invite a touch while its canMove is still false. PyodineTool turns
        // the pulse on in the same step that sets canMove.
        image.GetComponent<Engine.Tweening.TweenScale>()!.Enabled = false;
        var pad = image.GameObject.AddComponent<PyodineRemoveTool>();
        pad.stationaryParent = slot.GameObject;
        // The pad loads both looks from these paths in Start, so they have to be set before its
        // first frame. The tray path repeats the sprite the pad is built with, so a release brings
        // back the look it had at load.
        pad.strMoveableLoc = "Cheeks/Face/cotton-pad";
        pad.strStatioaryLoc = "Cheeks/Face/Tray-cotton-pad";
        pad.imgOfPyodine = parts.Face.IodineStain;
        pad.hint = kit.Ring(parts.Face.Patch, "CottonRing", Vector2.Zero);
        pad.hintGo = pad.hint;
        pad.finishParticle = kit.Puff(parts.Face.Patch, "CleanSparkle", "Shell/Common/sparkle", Vector2.Zero);

        // The burn looks cleaner as the pad wipes it: a calmer, shinier picture of it comes in with the wipe.
        var cleaned = kit.Picture(parts.Manager.damageSkin!.Transform, "CleanedBurn", "Cheeks/Face/damage-skin-clean", Vector2.Zero);
        // The fade takes 25 * 0.1 = 2.5 s, the length of the wipe, so changing the 0.1 s wait in
        // RemovePyodineE means changing it here too. The pad does not reset isRemoving after the
        // wipe, so the condition still holds when the stain is gone.
        var look = cleaned.GameObject.AddComponent<FadesWhile>();
        (look.condition, look.seconds) = (() => pad.isRemoving, PyodineRemoveTool.WipeSteps * 0.1f);
        // Hidden until RemovePyodineE shows it in place of the pad's own image, and hidden again
        // when the wipe ends.
        var wipe = kit.Picture(parts.Face.Patch, "CottonWipe", "Cheeks/Face/cotton-wipe1", CheekLayout.CottonWipe, shown: false);
        wipe.GameObject.FlipBook(wipe, 0.15f, "Cheeks/Face/cotton-wipe1", "Cheeks/Face/cotton-wipe2");
        pad.removeAnimation = wipe.GameObject;
        kit.BindPointer(image.GameObject, pad);
        return pad;
    }

    private static void BuildSpatula(SceneKit kit, CheekSceneParts parts, Transform slot)
    {
        var image = kit.Tool(slot, "Spatula", "Cheeks/Common/Tray-skin-attach", Vector2.Zero, CheekLayout.ToolZone, colliderOn: false);
        var spatula = image.GameObject.AddComponent<SkinAttachTool>();
        spatula.stationaryParent = slot.GameObject;
        spatula.strMoveableLoc = "Cheeks/Common/skin-attach";
        spatula.strStationaryLoc = "Cheeks/Common/Tray-skin-attach";
        spatula.strMoveable2Loc = "Cheeks/Common/skin-attach-skin";
        spatula.KhaalTrayParent = parts.Trays.SkinTray;
        spatula.trayKhaal = parts.Trays.SkinTrayPiece;
        spatula.newSkin = parts.Face.NewSkin;
        spatula.stichesGO = parts.Face.StitchMarks;
        spatula.hint = kit.Ring(parts.Face.Patch, "SpatulaRing", Vector2.Zero);

        // The spatula goes to the dish first and only then, with the skin on it, to the cheek: one ring at a time.
        spatula.hint.AddComponent<ShownWhile>().condition = () => spatula.isKhaalAttached;
        // With canMove true and the spatula's ring object active, isKhaalAttached picks the ring:
        // false lights the dish, true lights the cheek. The test reads ActiveSelf of the cheek
        // ring while that ring is out of sight, so its ShownWhile must hide it without
        // deactivating the object.
        parts.Trays.SkinTrayRing.AlsoWhile(() => spatula.canMove && !spatula.isKhaalAttached && spatula.hint.ActiveSelf);
        kit.BindPointer(image.GameObject, spatula);
    }

    private static void BuildSyringe(SceneKit kit, CheekSceneParts parts, Transform slot)
    {
        var body = kit.TouchArea(slot, "Syringe", Vector2.Zero, CheekLayout.SyringeSize);
        body.GameObject.Trigger(CheekLayout.ToolZone, on: false);
        var syringe = body.GameObject.AddComponent<InjectionTool>();
        syringe.stationaryParent = slot.GameObject;
        syringe.stationaryGO = kit.Picture(body.Transform, "SyringeTray", "Cheeks/Common/Tray-syringe", Vector2.Zero).GameObject;
        var held = kit.Group(body.Transform, "SyringeHeld", Vector2.Zero, CheekLayout.SyringeHeldSize);
        // Plunger, liquid and barrel are added in drawing order, so the barrel lies over the other
        // two.
        var plunger = kit.Picture(held, "SyringePlunger", "Cheeks/Common/syringe-plunger", Vector2.Zero);
        syringe.injectionHandle = plunger.GameObject;
        var liquid = kit.FilledPicture(held, "SyringeLiquid", "Cheeks/Common/syringe-liquid", FillMethod.Vertical, 1);
        liquid.Transform.LocalPosition = new Vector3(CheekLayout.SyringeLiquid, 0f);
        liquid.FillAmount = 1f;
        syringe.syrumGO = liquid.GameObject;
        var barrel = kit.Picture(held, "SyringeBarrel", "Cheeks/Common/syringe-barrel", Vector2.Zero);

        // The parked syringe takes its tap anywhere on its drawing, the plunger's end that the hand shows included.
        plunger.RaycastTarget = barrel.RaycastTarget = true;
        held.GameObject.SetActive(false);
        syringe.moveableGO = held.GameObject;
        // The ring can be built as shown because its parent, the stitch marks, is inactive at load
        // and keeps it out of sight until the marks appear. The marks sit at the patch's zero
        // point, so InjectionSite means the same spot here as for the target zone in the patch.
        syringe.hint = kit.Ring(parts.Face.StitchMarks.Transform, "SyringeRing", CheekLayout.InjectionSite, shown: true, scale: CheekLayout.SyringeRingScale);
        syringe.tapHint = kit.TapHand(parts.Face.Patch, "TapHint", CheekLayout.TapHint);
        syringe.finishParticle = kit.Puff(parts.Face.Patch, "InjectionSparkle", "Shell/Common/sparkle", Vector2.Zero);
        kit.BindPointer(body.GameObject, syringe);
    }

    private static void BuildNeedle(SceneKit kit, CheekSceneParts parts, Transform slot)
    {
        var image = kit.Tool(slot, "Needle", "Cheeks/Face/tray-sew", Vector2.Zero, CheekLayout.ToolZone, colliderOn: false);
        image.GetComponent<Engine.Tweening.TweenScale>()?.Enabled = false;
        var needle = image.GameObject.AddComponent<SewTool>();
        needle.stitches = parts.Face.Stitches;
        // A faulty stitch array does not stop the build; each problem is logged as a warning and
        // the needle is still wired up.
        foreach (var problem in SewTool.StitchProblems(needle.stitches))
        {
            kit.Context.Host.Log.Warning("SewTool: " + problem + ".");
        }

        needle.moveableParent = parts.Face.Patch.GameObject;
        needle.stationaryParent = slot.GameObject;
        needle.sewingGO = kit.Picture(image.Transform, "Sewing", "Cheeks/Face/sew-sewing", Vector2.Zero, shown: false).GameObject;
        needle.sewHintGo = parts.Face.SewHint;

        // The seam's hint and its guide dots belong to the needle's step: they show once its slot is up, not before.
        kit.ShowHintOnArrival(slot, needle.sewHintGo, CheekLayout.Slots);
        foreach (var stitch in needle.stitches)
        {
            // Child 0 is the guide dot, the one child BuildStitches gives a stitch. Another child
            // placed before it would take the condition in its place.
            stitch.Transform.GetChild(0).GameObject.AddComponent<ShownWhile>().condition = () => CheekLayout.Slots.IsUp(slot);
        }

        needle.finishParticle = kit.Puff(parts.Face.Patch, "SewSparkle", "Shell/Common/sparkle", Vector2.Zero, 30);
        kit.BindPointer(image.GameObject, needle);
    }
}
