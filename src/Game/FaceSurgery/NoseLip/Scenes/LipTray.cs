/*
 * Builds a lip tray from a kit, a face and a LipParts: the collector first, then six slots with
 * one tool each, in order of use. Slot places an empty holder at the waiting position, Tool or
 * Syringe fills it, and each slot method ties its tool to the rings, stains, pimples or fluid in
 * LipParts. Those pieces, and the manager's two clips, must exist before Build is called; only the
 * collector's own pieces are made here. The manager receives the tools and their hints as two
 * arrays that share one index.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;
using Game.FaceSurgery.CheekFinger.Scenes;
using Game.Scenes;

namespace Game.FaceSurgery.NoseLip.Scenes;

/// <summary>
/// The lip tray and its tools in the order of use, one slot each: the two clips, the blood tissue, the splash tissue,
/// the suck syringe and the insert syringe; and the collector by the tray that the syringes share.
/// </summary>
public static class LipTray
{
    /// <summary>Builds the tray, its slots and the collector.</summary>
    public static void Build(SceneKit kit, Transform panel, RectTransform face, LipSurgeryManager manager, LipParts parts)
    {
        var tray = kit.Group(panel, "LipTray", LipLayout.Tray, new Vector2(380f, 600f));
        FaceScenePieces.Picture(kit, tray, "LipTrayCard", "Cheeks/Face/tray-face", Vector2.Zero);
        // Must come before the slots: both syringes copy the collector's fluid from parts, and a
        // reference copied too early would stay unset.
        BuildCollector(kit, panel, parts);
        // The initializer runs from top to bottom, and its order is the order of use: index 0 is
        // the upper clip and index 5 the insert syringe.
        var slots = new List<GameObject>
        {
            Clip(kit, tray, face, "Upper", manager, parts),
            Clip(kit, tray, face, "Lower", manager, parts),
            BloodTissue(kit, tray, parts),
            SplashTissue(kit, tray, parts),
            SuckSyringe(kit, tray, parts),
            InsertSyringe(kit, tray, parts),
        };
        manager.LipTrayTools = [.. slots];
        // One hint for each slot, in slot order. The last is the collector's ring and not the
        // insert rings, because the insert syringe has to be filled at the cup before it goes to
        // the lips.
        manager.lipTrayToolsHintsGo = [parts.ClipRings["Upper"], parts.ClipRings["Lower"], parts.StainRings, parts.SplashRings, parts.SuckRings, parts.CollectorRing];
        // Slot leaves every holder at the waiting position, so the first is raised by hand for the
        // opening of the level.
        slots[0].Transform.LocalPosition = LipSurgeryManager.SlotUp;
        // As the panel's last child the collector is drawn over its other children, the tray among
        // them.
        parts.Collector.Transform.SetAsLastSibling();
        // The first slot is up already, so its hint is switched on here to match it.
        parts.ClipRings["Upper"].SetActive(true);
    }

    private static RectTransform Slot(SceneKit kit, RectTransform tray, string name)
    {
        // The group is made at zero and then moved by its local position, the same property Build
        // sets to raise the first slot.
        var slot = kit.Group(tray, name, Vector2.Zero, new Vector2(300f, 300f));
        slot.LocalPosition = LipLayout.SlotWaiting;
        return slot;
    }

    /// <summary>
    /// Makes a picture with a collider that is off and a pulse, adds the tool component and runs
    /// bind to fill in its fields. It returns the component only after bind has run, so a caller
    /// that links it to stains or pimples passes on a finished tool.
    /// </summary>
    private static T Tool<T>(SceneKit kit, RectTransform slot, string name, string sprite, Vector2 collider, Action<T> bind)
        where T : Behaviour, new()
    {
        var image = kit.Image(slot, name, sprite, Vector2.Zero);
        FaceScenePieces.Trigger(image.GameObject, collider, on: false);
        FaceScenePieces.Pulse(image.GameObject);
        var tool = image.GameObject.AddComponent<T>();
        bind(tool);
        return tool;
    }

    /// <summary>
    /// The word in lip does three jobs: it starts the object names, it is the key into ClipRings,
    /// and it picks the clip and its place. "Upper" gives UpperClipSlot and the manager's
    /// upperClip; any other word picks the lower clip, so the two callers must keep to the exact
    /// spelling.
    /// </summary>
    private static GameObject Clip(SceneKit kit, RectTransform tray, RectTransform face, string lip, LipSurgeryManager manager, LipParts parts)
    {
        var slot = Slot(kit, tray, lip + "ClipSlot");
        Tool<ClipTool>(kit, slot, lip + "ClipTool", ClipTool.Sprite, new Vector2(120f, 60f), tool =>
        {
            tool.moveableParent = face.GameObject;
            tool.stationaryParent = slot.GameObject;
            tool.lipClip = lip == "Upper" ? manager.upperClip : manager.lowerClip;
            tool.hint = parts.ClipRings[lip];
            // The sparkle belongs to the face at the clip's place, not to the slot, so it plays
            // where the clip is put on.
            tool.particle = FaceScenePieces.Puff(kit, face, lip + "ClipSparkle", "Shell/Common/sparkle", lip == "Upper" ? LipLayout.UpperClip : LipLayout.LowerClip);
            FaceScenePieces.Bind(tool.GameObject, tool.ObjectPointerDown, tool.ObjectBeginDrag, tool.ObjectDrag, tool.ObjectPointerUp, tool.ObjectEndDrag);
        });
        return slot.GameObject;
    }

    /// <summary>
    /// Builds the tissue for the blood stains; its collider, 110 by 100, is a little larger than
    /// the splash tissue's 90 by 90.
    /// </summary>
    private static GameObject BloodTissue(SceneKit kit, RectTransform tray, LipParts parts)
    {
        var slot = Slot(kit, tray, "BloodTissueSlot");
        var tissue = Tool<TissueBloodTool>(kit, slot, BloodDirt.TissueName, LipTissue.TraySprite, new Vector2(110f, 100f), tool =>
        {
            tool.stationaryParent = slot.GameObject;
            tool.hintParent = parts.StainRings;
            tool.particle = FaceScenePieces.Puff(kit, slot, "BloodTissueSparkle", "Shell/Common/sparkle", Vector2.Zero);
            FaceScenePieces.Bind(tool.GameObject, tool.ObjectPointerDown, tool.ObjectBeginDrag, tool.ObjectDrag, tool.ObjectPointerUp, tool.ObjectEndDrag);
        });
        // The stains exist before the tissue does, so the link back to it can only be made here.
        foreach (var stain in parts.Stains)
        {
            stain.tissueGO = tissue.GameObject;
        }

        return slot.GameObject;
    }

    /// <summary>
    /// Mirrors BloodTissue, with the splash rings as its hint and the pimples as the pieces that
    /// need to know the tissue.
    /// </summary>
    private static GameObject SplashTissue(SceneKit kit, RectTransform tray, LipParts parts)
    {
        var slot = Slot(kit, tray, "SplashTissueSlot");
        var tissue = Tool<TissueSplashTool>(kit, slot, Pimple.TissueName, LipTissue.TraySprite, new Vector2(90f, 90f), tool =>
        {
            tool.stationaryParent = slot.GameObject;
            tool.hintParent = parts.SplashRings;
            tool.particle = FaceScenePieces.Puff(kit, slot, "SplashTissueSparkle", "Shell/Common/sparkle", Vector2.Zero);
            FaceScenePieces.Bind(tool.GameObject, tool.ObjectPointerDown, tool.ObjectBeginDrag, tool.ObjectDrag, tool.ObjectPointerUp, tool.ObjectEndDrag);
        });
        foreach (var pimple in parts.Pimples)
        {
            pimple.tissueSplashToolGO = tissue.GameObject;
        }

        return slot.GameObject;
    }

    private static GameObject SuckSyringe(SceneKit kit, RectTransform tray, LipParts parts)
    {
        var slot = Slot(kit, tray, "SuckSyringeSlot");
        var syringe = Syringe(kit, slot, "SuckSyringe", 0.55f, out var body, out var plunger, out var fluid);
        var tool = syringe.AddComponent<InjectionSuckTool>();
        tool.stationaryParent = slot.GameObject;
        // The tool gets the body apart from the object that is dragged, so the drawing can turn
        // while the needle's collider keeps its direction.
        tool.moveableGO = body;
        tool.injectionHandle = plunger;
        tool.syrumGO = fluid;
        // The insert syringe is given this same fluid object, so both tools work on one cup level.
        tool.capSyrumGO = parts.CollectorFluid;
        tool.hint = parts.SuckRings;
        tool.finishParticle = FaceScenePieces.Puff(kit, slot, "SuckSparkle", "Shell/Common/sparkle", Vector2.Zero);
        // The component sits on the collector, not on the syringe, and reaches the syringe through
        // the field set below.
        var full = parts.Collector.AddComponent<FullSyringeHint>();
        full.syringe = tool;
        full.ring = kit.Group(parts.Collector.Transform, "FullSyringeRingHolder", Vector2.Zero, new Vector2(10f, 10f)).GameObject;
        // The ring is switched on for good inside a holder that is switched off, so showing or
        // hiding the holder is enough.
        NosePieces.Ring(kit, full.ring.Transform, "FullSyringeRing", Vector2.Zero, 1f).SetActive(true);
        full.ring.SetActive(false);
        // Just the body is laid on its side, at 85 degrees; the dragged object around it stays
        // unturned.
        body.Transform.LocalEulerAngles = new Vector3(0f, 0f, 85f);
        Bind(syringe, tool.ObjectPointerDown, tool.ObjectBeginDrag, tool.ObjectDrag, tool.ObjectPointerUp);
        return slot.GameObject;
    }

    private static GameObject InsertSyringe(SceneKit kit, RectTransform tray, LipParts parts)
    {
        var slot = Slot(kit, tray, "InsertSyringeSlot");
        // The body is not needed, since this syringe is turned as a whole further down.
        var syringe = Syringe(kit, slot, "InsertSyringe", 0.55f, out _, out var plunger, out var fluid);
        var tool = syringe.AddComponent<InjectionInsertTool>();
        tool.stationaryParent = slot.GameObject;
        tool.injectionHandle = plunger;
        tool.syrumGO = fluid;
        tool.capSyrumGO = parts.CollectorFluid;
        tool.hint = parts.InsertRings;
        // This is the same ring that Build lists as the sixth slot's hint, so the tool and the
        // manager switch one object.
        tool.hintSyrum = parts.CollectorRing;
        tool.finishParticle = FaceScenePieces.Puff(kit, slot, "InsertSparkle", "Shell/Common/sparkle", Vector2.Zero);
        // Here the dragged object itself is turned, so its collider turns along with the drawing,
        // unlike in the suck syringe.
        syringe.Transform.LocalEulerAngles = new Vector3(0f, 0f, 85f);
        Bind(syringe, tool.ObjectPointerDown, tool.ObjectBeginDrag, tool.ObjectDrag, tool.ObjectPointerUp);
        return slot.GameObject;
    }

    /// <summary>A syringe: the object that is dragged (its collider and pulse), its body with plunger, fluid and barrel.</summary>
    private static GameObject Syringe(SceneKit kit, RectTransform slot, string name, float scale, out GameObject body, out GameObject plunger, out GameObject fluid)
    {
        // The outer size is multiplied by the scale while the body keeps 140 by 420 and is shrunk
        // by its LocalScale. At 0.55 both come to 77 by 231, so the touch area fits the drawing.
        var syringe = kit.Group(slot, name, Vector2.Zero, new Vector2(140f * scale, 420f * scale));
        // The collider is on the unscaled outer object, so NeedleTipSize and the offset below are
        // in the slot's units and are not shrunk by 0.55.
        var tip = FaceScenePieces.Trigger(syringe.GameObject, LipLayout.NeedleTipSize, on: false);
        tip.Offset = LipLayout.NeedleTip;
        var bodyRect = kit.Group(syringe, name + "Body", Vector2.Zero, new Vector2(140f, 420f));
        bodyRect.LocalScale = new Vector3(scale, scale, 1f);
        body = bodyRect.GameObject;
        plunger = kit.Image(bodyRect, name + "Plunger", "Cheeks/Common/syringe-plunger", Vector2.Zero).GameObject;
        // The fluid is added between plunger and barrel, so it lies over the first and under the
        // second.
        var liquid = FaceScenePieces.FilledPicture(kit, bodyRect, name + "Fluid", "Cheeks/Common/syringe-liquid", FillMethod.Vertical, 1);
        liquid.Transform.LocalPosition = new Vector3(0f, 25f, 0f);
        liquid.Color = new Engine.Mathematics.Color(1f, 0.55f, 0.7f, 1f);
        fluid = liquid.GameObject;
        kit.Image(bodyRect, name + "Barrel", "Cheeks/Common/syringe-barrel", Vector2.Zero);
        // The plunger is raised by Ticks from its drawn place. It moves in the body's frame, so on
        // screen the distance is shrunk by the scale.
        plunger.Transform.LocalPosition += new Vector3(0f, LipSyringe.Ticks, 0f);
        FaceScenePieces.Pulse(syringe.GameObject);
        return syringe.GameObject;
    }

    /// <summary>
    /// A syringe has no handler for the end of a drag, so an empty one fills the last place and
    /// letting go is handled by the pointer-up action alone.
    /// </summary>
    private static void Bind(GameObject tool, Action down, Action beginDrag, Action drag, Action up) =>
        FaceScenePieces.Bind(tool, down, beginDrag, drag, up, () => { });

    private static void BuildCollector(SceneKit kit, Transform panel, LipParts parts)
    {
        var collector = kit.Group(panel, "Collector", LipLayout.Collector, new Vector2(170f, 180f));
        // The fluid is added before the glass so that the glass is drawn over it.
        var fluid = FaceScenePieces.Picture(kit, collector, "CollectorFluid", "Lips/collector-fluid", new Vector2(0f, -25f)).GameObject;
        // At zero scale the fluid is active but not visible; the cup looks empty until something
        // scales it up.
        fluid.Transform.LocalScale = Vector3.Zero;
        FaceScenePieces.Picture(kit, collector, "CollectorGlass", "Lips/collector", Vector2.Zero);
        // The tag comes from LipSyringe, so the cup and the code that looks for it use one
        // constant.
        collector.GameObject.Tag = LipSyringe.CollectorTag;
        FaceScenePieces.Trigger(collector.GameObject, new Vector2(170f, 180f));
        parts.Collector = collector.GameObject;
        parts.CollectorFluid = fluid;
        // The ring is stored for the insert syringe and the manager's hint list, and stays hidden
        // until one of them shows it.
        parts.CollectorRing = NosePieces.Ring(kit, collector, "CollectorRing", Vector2.Zero, 1f);
        parts.CollectorRing.SetActive(false);
    }
}
