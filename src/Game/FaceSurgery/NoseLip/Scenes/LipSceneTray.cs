/*
 * Builds the tray of the lip screen: six slots in order of use, the tool in each, its arrow and
 * hint, and the collector cup. The local function Slot adds to three lists at once, so one index
 * means the same slot in tools, hints and arrows, and the order of the Slot calls decides it. The
 * tools are tied to what LipSceneFace left in the shared LipSceneParts and in the manager, so the
 * face must be built first. At the end LipSyringeHints adds its hints and the manager receives the
 * lists.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.FaceSurgery.CheekFinger.Scenes;
using Game.Scenes;

namespace Game.FaceSurgery.NoseLip.Scenes;

/// <summary>
/// The lip tray in order of use: the upper clip, the lower clip, the blood tissue, the splash tissue, the suck syringe
/// and the insert syringe; the collector cup stands on the tray's left. The first slot is up when the level opens.
/// </summary>
public static class LipSceneTray
{
    /// <summary>Builds the tray, its slots, their tools and arrows, and the collector.</summary>
    public static void Build(LipSceneParts parts)
    {
        var kit = parts.Kit;
        var manager = parts.Manager;
        var tray = kit.Group(parts.Panel, "LipTray", LipLayout.Tray, LipLayout.TraySize);
        var card = kit.Picture(tray, "LipTrayCard", "Cheeks/Face/tray-face", Vector2.Zero);
        var collectorRing = BuildCollector(kit, tray);
        // BuildCollector returns the ring, so the cup is found as the ring's parent. It is stored
        // before the syringe hints need it.
        parts.Collector = collectorRing.Transform.Parent!.GameObject;
        HideWhileZoomed(manager, card.GameObject, parts.Collector);
        tray.GameObject.AddComponent<LeavesAtLevelEnd>();
        // This layer hangs on the panel and not on the tray, so hints are placed in panel
        // coordinates and do not move with the tray.
        var hints = kit.Stretched(parts.Panel, "AllHints");
        manager.allHintParent = hints.GameObject;
        var slots = new List<GameObject>();
        var hintList = new List<GameObject>();
        var arrows = new List<ArrowWhileToolHome>();
        Transform Slot(string name)
        {
            // The empty list marks the first slot, which alone starts up with its hint on. The
            // count is read again for the hint below, so the slot may only be added to the list
            // after both.
            var slot = kit.Group(tray, name, slots.Count == 0 ? LipLayout.SlotUp : LipLayout.SlotWaiting, LipLayout.SlotSize);
            var hint = kit.Stretched(hints, name + "Hint");
            // The arrow is in the hint layer, outside the tray, so the tray's own position is
            // added to the arrow's offset.
            var arrow = kit.Arrow(hint, name + "Arrow", LipLayout.Tray + LipLayout.TrayArrow, shown: true, slot.GameObject);
            // The rule compares the slot with its raised position. Its ready condition is set
            // later, once the tools exist, and only for arrows 2 to 5.
            var rule = arrow.AddComponent<ArrowWhileToolHome>();
            (rule.slot, rule.inPlace) = (slot, new Vector3(LipLayout.SlotUp, 0f));
            arrows.Add(rule);
            hint.GameObject.SetActive(slots.Count == 0);
            hintList.Add(hint.GameObject);
            slots.Add(slot.GameObject);
            return slot;
        }

        // Arguments are evaluated from left to right, so Slot has already added its hint when
        // hintList[^1] is read, and the clip's ring lands in its own slot's hint. Swapping these
        // two arguments would break that.
        BuildClip(kit, parts, Slot("UpperClipSlot"), hintList[^1].Transform, "UpperClipTool", manager.upperClip!, LipLayout.UpperClip);
        BuildClip(kit, parts, Slot("LowerClipSlot"), hintList[^1].Transform, "LowerClipTool", manager.lowerClip!, LipLayout.LowerClip);
        // The blood slot is made first and takes index 2, the splash slot index 3; the arrow
        // conditions below count on it.
        var (blood, splash) = BuildTissues(kit, parts, Slot("BloodTissueSlot"), Slot("SplashTissueSlot"));
        // The pimples were built with the face, before this tissue existed, so the link is made
        // here. With no pimples the loop does nothing.
        foreach (var pimple in parts.Pimples)
        {
            pimple.tissueSplashToolGO = splash.GameObject;
        }

        var suck = BuildSuckSyringe(kit, parts, Slot("SuckSyringeSlot"));
        // This is the last slot, index 5, after the suck syringe at 4. It also gets the cup's
        // ring, which points to where it fills.
        var insert = BuildInsertSyringe(kit, parts, Slot("InsertSyringeSlot"), collectorRing);
        (arrows[2].ready, arrows[3].ready) = (() => blood.canMove, () => splash.canMove);
        (arrows[4].ready, arrows[5].ready) = (() => suck.canMove, () => insert.canMove);
        // Comes after both syringes and the spot rings, because it attaches its conditions to the
        // rings that exist at that moment.
        LipSyringeHints.Build(kit, parts, suck, insert, parts.Collector.Transform);
        // Both arrays are copied from the lists in slot order, so tool n and hint n belong
        // together, from the upper clip at 0 to the insert syringe at 5.
        manager.LipTrayTools = [.. slots];
        manager.lipTrayToolsHintsGo = [.. hintList];
    }

    /// <summary>The empty tray card and the cup step out of the close-up while the face is zoomed in.</summary>
    private static void HideWhileZoomed(LipSurgeryManager manager, params GameObject[] pictures)
    {
        // The condition is a delegate, so each picture follows isZoom in both directions: out when
        // the close-up starts, back when it ends.
        foreach (var picture in pictures)
        {
            var fade = picture.AddComponent<FadesWhile>();
            (fade.condition, fade.seconds, fade.staysOnceShown) = (() => !manager.isZoom, LipLayout.CloseUpSeconds, false);
        }
    }

    /// <summary>
    /// Builds the cup with its tag and collider and returns the ring inside it, since the ring is
    /// what the insert syringe needs; Build gets the cup from the ring's parent.
    /// </summary>
    private static GameObject BuildCollector(SceneKit kit, Transform tray)
    {
        var cup = kit.Picture(tray, "SyrumCollector", "Lips/collector", LipLayout.Collector);
        cup.GameObject.Tag = InjectionSuckTool.CollectorTag;
        cup.GameObject.Trigger(LipLayout.CollectorTrigger);
        return kit.Ring(cup.Transform, "CollectorRing", Vector2.Zero, scale: LipLayout.CollectorRingScale);
    }

    /// <summary>A clip tool; its ring on the lip belongs to the slot's tray hint, so it shows when the slot comes up.</summary>
    private static void BuildClip(SceneKit kit, LipSceneParts parts, Transform slot, Transform slotHint, string name, GameObject clipOnLip, Vector2 place)
    {
        // The collider starts off, as it does for every tool in this tray, so a docked tool
        // touches no target.
        var image = kit.Tool(slot, name, ClipTool.ClipSprite, Vector2.Zero, LipLayout.ClipToolTrigger, colliderOn: false);
        var clip = image.GameObject.AddComponent<ClipTool>();
        clip.moveableParent = parts.Mouth.GameObject;
        clip.stationaryParent = slot.GameObject;
        clip.lipClip = clipOnLip;
        // The ring lies in the panel-wide hint layer, so the mouth's screen position is added to
        // the place. The sparkle below is a child of the mouth and takes the same place without
        // it.
        clip.hint = kit.Ring(slotHint, name + "Ring", LipLayout.MouthOnScreen + place, shown: true, scale: 0.4f);
        clip.particle = kit.Puff(parts.Mouth, name + "Sparkle", "Shell/Common/sparkle", place);
        kit.BindPointer(image.GameObject, clip);
    }

    /// <summary>
    /// Builds both tissues in the same way; they differ in name, tool type and the ring group they
    /// bring up. Both slots are made by the caller, so this method has no say in the slot order.
    /// </summary>
    private static (TissueBloodTool Blood, TissueSplashTool Splash) BuildTissues(SceneKit kit, LipSceneParts parts, Transform bloodSlot, Transform splashSlot)
    {
        // The object's name comes from a constant in BloodDirt, which keeps the tool and the stain
        // code on one spelling.
        var blood = kit.Tool(bloodSlot, BloodDirt.TissueName, LipTissueMoves.TraySprite, Vector2.Zero, LipLayout.TissueTrigger, colliderOn: false);
        var bloodTool = blood.GameObject.AddComponent<TissueBloodTool>();
        bloodTool.stationaryParent = bloodSlot.GameObject;
        bloodTool.moveableParent = parts.Mouth.GameObject;
        bloodTool.hintParent = parts.StainRings;
        bloodTool.particle = kit.Puff(parts.Mouth, "BloodCleanSparkle", "Shell/Common/sparkle", Vector2.Zero, 24);
        kit.BindPointer(blood.GameObject, bloodTool);
        // The stains were made before the tissue, so they learn of it here.
        foreach (var stain in parts.Stains)
        {
            stain.tissueGO = blood.GameObject;
        }

        var splash = kit.Tool(splashSlot, Pimple.TissueName, LipTissueMoves.TraySprite, Vector2.Zero, LipLayout.TissueTrigger, colliderOn: false);
        var splashTool = splash.GameObject.AddComponent<TissueSplashTool>();
        splashTool.stationaryParent = splashSlot.GameObject;
        splashTool.moveableParent = parts.Mouth.GameObject;
        splashTool.hintParent = parts.SplashRings;
        splashTool.particle = kit.Puff(parts.Mouth, "SplashCleanSparkle", "Shell/Common/sparkle", Vector2.Zero, 24);
        kit.BindPointer(splash.GameObject, splashTool);
        return (bloodTool, splashTool);
    }

    private static InjectionSuckTool BuildSuckSyringe(SceneKit kit, LipSceneParts parts, Transform slot)
    {
        // With turnBody on, the body turns inside the touch area, which stays level. The tool gets
        // that body as moveableGO and can turn the drawing alone.
        var (body, turning, plunger, fluid, cap) = Syringe(kit, slot, "SuckSyringe", fillStart: 0f, turnBody: true);
        var syringe = body.AddComponent<InjectionSuckTool>();
        syringe.stationaryParent = slot.GameObject;
        syringe.moveableGO = turning;
        syringe.injectionHandle = plunger;
        syringe.syrumGO = fluid;
        syringe.capSyrumGO = cap;
        syringe.hint = parts.SuckRings;
        syringe.finishParticle = kit.Puff(slot, "SuckSparkle", "Shell/Common/sparkle", Vector2.Zero, 30);
        kit.BindPointer(body, syringe);
        return syringe;
    }

    private static InjectionInsertTool BuildInsertSyringe(SceneKit kit, LipSceneParts parts, Transform slot, GameObject collectorRing)
    {
        // The turning body is discarded, because this syringe turns as a whole and its tool needs
        // no separate part to move.
        var (body, _, plunger, fluid, cap) = Syringe(kit, slot, "InsertSyringe", fillStart: 0f, turnBody: false);
        var syringe = body.AddComponent<InjectionInsertTool>();
        syringe.stationaryParent = slot.GameObject;
        syringe.injectionHandle = plunger;
        syringe.syrumGO = fluid;
        syringe.capSyrumGO = cap;
        syringe.hint = parts.InsertRings;
        // This is the ring on the cup, while hint above holds the rings on the lips: the syringe
        // goes first to the one, then to the other.
        syringe.hintSyrum = collectorRing;
        syringe.finishParticle = kit.Puff(slot, "InsertSparkle", "Shell/Common/sparkle", Vector2.Zero, 30);
        kit.BindPointer(body, syringe);
        return syringe;
    }

    /// <summary>
    /// A syringe drawn needle up: plunger, fluid and barrel; the suck syringe turns its body inside the touch area,
    /// the insert syringe turns as a whole. Both lie on their side in the tray.
    /// </summary>
    private static (GameObject Body, GameObject Turning, GameObject Plunger, GameObject Fluid, GameObject Cap) Syringe(SceneKit kit, Transform slot, string name, float fillStart, bool turnBody)
    {
        var touch = kit.TouchArea(slot, name, Vector2.Zero, LipLayout.SyringeTouch);
        // The collider covers just the needle's tip and sits on the touch area, not on the body.
        // In the suck syringe it therefore does not turn with the drawing.
        var collider = touch.GameObject.Trigger(LipLayout.SyringeTip, on: false);
        collider.Offset = LipLayout.SyringeTipOffset;
        touch.GameObject.Pulse();
        var turning = kit.Group(touch.Transform, name + "Body", Vector2.Zero, LipLayout.SyringeBody);
        turning.LocalScale = new Vector3(LipLayout.SyringeScale, LipLayout.SyringeScale, 1f);
        // The order sets the layers: plunger at the back, fluid over it, then the barrel, and the
        // cap in front.
        var plunger = kit.Picture(turning, name + "Plunger", "Cheeks/Common/syringe-plunger", Vector2.Zero);
        // Here turnBody also tells the syringes apart: true gives the suck syringe's red fluid,
        // false the insert syringe's green.
        var fluid = kit.FilledPicture(turning, name + "Fluid", turnBody ? "Lips/syringe-fluid-red" : "Lips/syringe-fluid-green", FillMethod.Vertical, 0);
        fluid.Transform.LocalPosition = new Vector3(LipLayout.SyringeFluid, 0f);
        // Both callers pass 0, so both syringes start empty and their fluid is not seen until the
        // fill grows.
        fluid.FillAmount = fillStart;
        var barrel = kit.Picture(turning, name + "Barrel", "Cheeks/Common/syringe-barrel", Vector2.Zero);

        // A docked syringe takes its tap anywhere on its drawing, however its body is turned, the plunger's end
        // that the hand shows included.
        plunger.RaycastTarget = barrel.RaycastTarget = true;
        var cap = kit.Picture(turning, name + "Cap", "Lips/syringe-cap", LipLayout.SyringeCap).GameObject;
        (turnBody ? turning : touch.Transform).LocalEulerAngles = LipSyringeMoves.TrayTurn;
        return (touch.GameObject, turning.GameObject, plunger.GameObject, fluid.GameObject, cap);
    }
}
