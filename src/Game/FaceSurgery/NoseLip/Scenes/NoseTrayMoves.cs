/*
 * Builds the nose level's tray tools and wires them to the drop targets they work on.
 * NoseTrayTools.Build calls the public methods in order of use and lists the returned objects as
 * the tray order. A typical method makes the tray picture with its held picture through TrayTool,
 * adds a drag handler through General or BindDrag, then hands the tool and its ring to the target.
 * State passes through NoseSceneParts: the targets and the rings must already be in it, because
 * they are read here while building. TrayTool also records held pictures in parts.Held, which
 * Drill reads back for the clips, so Clips has to run before Drill.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Particles;
using Engine.Tweening;
using Engine.UI;
using Game.FaceSurgery.CheekFinger.Scenes;
using Game.Scenes;
using static Game.FaceSurgery.NoseLip.Scenes.NosePieces;
using static Game.FaceSurgery.NoseLip.Scenes.NoseTrayTools;
using Game.Shell.Scenes;

namespace Game.FaceSurgery.NoseLip.Scenes;

/// <summary>
/// Each tray tool of the nose level with its handler and the targets that use it. The hint index a tool passes to
/// the tray's hint handler names the face area it works on: 0 the nose, 1 the mouth, 2 the opened wound, 3 the
/// nostril.
/// </summary>
public static class NoseTrayMoves
{
    public const int NoseArea = 0;
    public const int MouthArea = 1;
    public const int WoundArea = 2;
    public const int NostrilArea = 3;

    /// <summary>
    /// The mask's target is given only the sparkle, so parts.Mask must exist before this runs. The
    /// lock number 1 is the tool's place in the tray order counted from one; the later tools follow
    /// the same count, up to 13 for the drill, so reordering the list in NoseTrayTools.Build means
    /// renumbering here.
    /// </summary>
    public static GameObject Mask(SceneKit kit, NoseSceneParts parts, HintAppear hints)
    {
        var (tool, held) = kit.TrayTool(parts, "trayMask", Art("tray-mask"), "movingMask", Art("mask"), _MaskColliderScript.ToolTag, NoseLayout.MaskTrigger);
        kit.General(tool.GameObject, parts, hints, MouthArea, 1);
        // Parented to the held mask, so the sparkle appears wherever the mask has been put.
        parts.Mask.finishParticle = kit.Puff(held.Transform, "MaskSparkle", "Shell/Common/sparkle", Vector2.Zero);
        return tool.GameObject;
    }

    /// <summary>
    /// Adds two things to the plain tool: a stream of drops that travels with the held bottle, and
    /// a cap that lies on the tray while the bottle is open. The iodine target receives the tool,
    /// the cap and the ring.
    /// </summary>
    public static GameObject Iodine(SceneKit kit, NoseSceneParts parts, HintAppear hints)
    {
        var (tool, held) = kit.TrayTool(parts, "trayPyodine", "Cheeks/Face/iodine-bottle", "movingPyodine", "Cheeks/Face/iodine-bottle-open", _PyodineCollisionScript.ToolTag, NoseLayout.IodineTrigger);
        kit.General(tool.GameObject, parts, hints, NoseArea, 2);
        // The pour point is a child of the held bottle and follows it, while the drops are
        // simulated in world space, so those already falling don't swing along with the bottle.
        var pour = kit.Group(held.Transform, "Pour", NoseLayout.IodinePour, NoseLayout.Point);
        var drops = pour.GameObject.AddComponent<ParticleSystem>()
            .Spread(speed: new(0.4f), size: new(0.25f), lifetime: new(0.9f))
            .InWorld(FaceScenePieces.ParticleOrder);
        drops.SpritePath = "Cheeks/Common/iodine-drop";
        // Neither looping nor started on awake, the drops need an explicit start and then end by
        // themselves: 3 seconds at 9 a second gives about 27 drops for one pour.
        drops.Looping = false;
        drops.PlayOnAwake = false;
        drops.Duration = 3f;
        drops.EmissionRate = 9f;
        drops.GravityModifier = 0.6f;
        var cap = CapByTray(kit, parts, tool, "PyodineCap", "Cheeks/Face/iodine-cap");
        parts.Iodine.trayPyodine = tool.GameObject;
        parts.Iodine.cap = cap.GameObject;
        // Rings are keyed by the tray tool's name, so the key here must match both the name given
        // to TrayTool and the one used when the rings were built.
        parts.Iodine.hint = parts.Rings["trayPyodine"];
        return tool.GameObject;
    }

    /// <summary>
    /// Uses its own handler in place of General, because this one also needs the held can, its cap
    /// and the tray.
    /// </summary>
    public static GameObject Spray(SceneKit kit, NoseSceneParts parts, HintAppear hints)
    {
        var (tool, held) = kit.TrayTool(parts, "traySpray", "Cheeks/Common/Tray-spray", "movingSpray", "Cheeks/Common/spray-can", _PimpleCollisionScript.ToolTag, NoseLayout.SprayTrigger, NoseLayout.SprayScale);
        var capAt = new Vector3(NoseLayout.SprayCap, 0f);
        // The cap is a child of the held can, so it takes on SprayScale and moves with the can.
        // The handler gets the same spot as capPosition; keep both on NoseLayout.SprayCap, or the
        // cap's drawn place and the handler's idea of it will differ.
        var cap = kit.PictureOff(held.Transform, "SprayCap", "Cheeks/Common/spray-cap", NoseLayout.SprayCap);
        var handler = tool.GameObject.AddComponent<_SprayTouchTools>();
        handler.GameManager = parts.Manager.GameObject;
        handler.returnPosition = NoseLayout.ToolHome;
        handler.imageLockNo = 3;
        handler.movingSpray = held.GameObject;
        handler.cap = cap.GameObject;
        handler.tray = parts.Tray;
        handler.capPosition = capAt;
        kit.BindDrag(tool.GameObject, hints, NoseArea, handler);
        parts.Spray.traySpray = tool.GameObject;
        parts.Spray.cap = cap.GameObject;
        parts.Spray.hint = parts.Rings["traySpray"];
        return tool.GameObject;
    }

    /// <summary>
    /// Assembled by hand because the held syringe is a group of three pictures, where TrayTool
    /// makes a single one. It therefore repeats TrayTool's steps for scale, tag and trigger, and
    /// isn't entered in parts.Held. Dragging goes to _InjectionTouchTools on the tool, and the
    /// later tap to _InjectionClick on the manager.
    /// </summary>
    public static GameObject Syringe(SceneKit kit, NoseSceneParts parts, HintAppear hints)
    {
        // The object's name comes from a shared constant. NoseTrayTools.Build looks up the ring by
        // that name, and a name with no ring gives a null entry in the hint list.
        var tool = kit.WaitingTool(parts, _ToolsMoveOutScript.TrayHidingTool, "Cheeks/Common/Tray-syringe", _InjectionColliderScript.ToolTag);
        var held = kit.Group(tool.Transform, "movingInjection", Vector2.Zero, NoseLayout.SyringeSize);
        held.LocalScale = new Vector3(NoseLayout.SyringeScale, NoseLayout.SyringeScale, 1f);
        held.GameObject.Tag = _InjectionColliderScript.ToolTag;
        held.GameObject.Trigger(NoseLayout.SyringeTrigger);
        // Creation order is drawing order: the plunger lies at the back, the medicine over it and
        // the glass barrel in front.
        var plunger = kit.Picture(held, "Plunger", "Cheeks/Common/syringe-plunger", Vector2.Zero);
        kit.Picture(held, "Medicine", "Cheeks/Common/syringe-liquid", NoseLayout.SyringeMedicine);
        kit.Image(held, "Barrel", "Cheeks/Common/syringe-barrel", Vector2.Zero);

        // The placed syringe takes its tap anywhere on its drawing, the plunger's end that the hand shows included.
        plunger.RaycastTarget = true;
        BuildTapHint(kit, parts, held);
        // The group has no picture of its own to disable, so the whole object is switched off,
        // which hides the three pictures and the tap hint together.
        held.GameObject.SetActive(false);

        var handler = tool.GameObject.AddComponent<_InjectionTouchTools>();
        handler.GameManager = parts.Manager.GameObject;
        handler.returnPosition = NoseLayout.ToolHome;
        handler.imageLockNo = 4;
        kit.BindDrag(tool.GameObject, hints, NostrilArea, handler);

        var tap = parts.Manager.GameObject.AddComponent<_InjectionClick>();
        tap.Manager = parts.Manager.GameObject;
        tap.trayInjection = tool.GameObject;
        tap.returnPosition = NoseLayout.ToolHome;
        tap.pimpleHint = parts.PimpleHint;
        var trigger = held.GameObject.AddComponent<EventTrigger>();
        // Whichever part of the syringe was pressed, the tap handler is passed the plunger object.
        trigger.Add(EventTriggerType.PointerDown, () => tap.InjectionPointerDown(plunger.GameObject));
        parts.Injection.hint = parts.Rings["trayInjection"];
        return tool.GameObject;
    }

    /// <summary>
    /// The wiping itself is a ready-made animation in parts.CottonWipe; the target gets it together
    /// with both looks of the pad, so parts.Cotton and parts.CottonWipe must be built first.
    /// </summary>
    public static GameObject Cotton(SceneKit kit, NoseSceneParts parts, HintAppear hints)
    {
        var (tool, held) = kit.TrayTool(parts, "trayCotton", "Cheeks/Face/Tray-cotton-pad", "movingCotton", "Cheeks/Face/cotton-pad", _CottonCollisionScript.ToolTag, NoseLayout.CottonTrigger);
        kit.General(tool.GameObject, parts, hints, NoseArea, 5);
        parts.Cotton.trayCotton = tool.GameObject;
        parts.Cotton.movingCotton = held.GameObject;
        parts.Cotton.pyodineRemoveAnimation = parts.CottonWipe;
        parts.Cotton.hint = parts.Rings["trayCotton"];
        return tool.GameObject;
    }

    public static GameObject Gel(SceneKit kit, NoseSceneParts parts, HintAppear hints)
    {
        var (tool, held) = kit.TrayTool(parts, "trayGel", Art("tray-gel"), "movingGel", Art("gel-tube"), _GelColliderScript.ToolTag, NoseLayout.GelTrigger);
        kit.General(tool.GameObject, parts, hints, NoseArea, 6);
        // Adds the squeeze animator switched off. The gel target can reach it through movingTool,
        // which is this same held object.
        Squeeze(held.GameObject);
        parts.GelTarget.trayGel = tool.GameObject;
        parts.GelTarget.movingTool = held.GameObject;
        parts.GelTarget.gelHintGo = parts.Rings["trayGel"];
        return tool.GameObject;
    }

    /// <summary>
    /// The held marker carries the stroke component, and the marker's target gets a reference to
    /// that component, so placing the tool and drawing with it are handled by two cooperating
    /// scripts. The line to be drawn, parts.MarkerLine, must already exist.
    /// </summary>
    public static GameObject Marker(SceneKit kit, NoseSceneParts parts, HintAppear hints)
    {
        var (tool, held) = kit.TrayTool(parts, "trayMarker", "Cheeks/Leg/Tray-marker", "movingMarker", "Cheeks/Leg/marker", _MarkerColliderScript.ToolTag, NoseLayout.StrokeToolTrigger);
        kit.General(tool.GameObject, parts, hints, NoseArea, 7);
        PlacementPulse(held.GameObject, 1.1f);
        var cap = CapByTray(kit, parts, tool, "MarkerCap", Art("marker-cap"));
        var stroke = held.GameObject.AddComponent<_MarkerDrag>();
        stroke.Manager = parts.Manager.GameObject;
        stroke.trayMarker = tool.GameObject;
        stroke.markerLine = parts.MarkerLine.GameObject;
        stroke.cap = cap.GameObject;
        parts.Marker._markerDrag = stroke;
        parts.Marker.markerHint = parts.Rings["trayMarker"];
        return tool.GameObject;
    }

    /// <summary>
    /// Built like the marker, with the stroke component on the held knife and the target pointing
    /// to it, but it works on parts.Cut and has no cap.
    /// </summary>
    public static GameObject Knife(SceneKit kit, NoseSceneParts parts, HintAppear hints)
    {
        var (tool, held) = kit.TrayTool(parts, "trayKnife", "Cheeks/Leg/Tray-knife", "movingKnife", "Cheeks/Leg/knife", _KnifeColliderScript.ToolTag, NoseLayout.StrokeToolTrigger);
        kit.General(tool.GameObject, parts, hints, NoseArea, 8);
        var stroke = held.GameObject.AddComponent<_KnifeDrag>();
        stroke.Manager = parts.Manager.GameObject;
        stroke.trayKnife = tool.GameObject;
        stroke.cut = parts.Cut.GameObject;
        parts.Knife._knifeDrag = stroke;
        parts.Knife.knifeHint = parts.Rings["trayKnife"];
        return tool.GameObject;
    }

    /// <summary>
    /// Two clips share one step of the tray order. Only the first is returned and so listed; the
    /// second is handed to the clips' target as trayClip2, and both use lock number 9. Their turns
    /// of 272 and 88 degrees differ by 184, so the clips face nearly opposite ways across the cut.
    /// </summary>
    public static GameObject Clips(SceneKit kit, NoseSceneParts parts, HintAppear hints)
    {
        var first = Clip(kit, parts, hints, "trayClip", "movingClip1", 272f, 9);
        var second = Clip(kit, parts, hints, "trayClip2", "movingClip2", 88f, 9);
        // The second clip skips the slide in from the right: it sits at the tool's home from the
        // start, already white instead of the waiting tint, and pulsing between full size and 1.1.
        // It stays inactive, so none of this shows until it is switched on.
        second.Transform.LocalPosition = NoseLayout.ToolHome;
        second.GetComponent<Image>()!.Color = Engine.Mathematics.Color.White;
        TweenScale.Add(second, Vector3.One, new Vector3(1.1f, 1.1f, 1f), 0.3f, TweenStyle.PingPong);
        second.SetActive(false);
        parts.Clips.trayClip2 = second;
        parts.Clips.clipHintGo = parts.Rings["trayClip"];
        return first;
    }

    /// <summary>
    /// The cutter's target gets both looks of the tool, the grinding animation and the ring; its
    /// handler also needs a sprite path, which General doesn't set.
    /// </summary>
    public static GameObject Cutter(SceneKit kit, NoseSceneParts parts, HintAppear hints)
    {
        var (tool, held) = kit.TrayTool(parts, "trayCutter", Art("tray-cutter"), "movingCutter", "Shell/Anim/cutter1", _CutterColliderScript.ToolTag, NoseLayout.CutterTrigger, NoseLayout.CutterScale);
        var dust = kit.Puff(held.Transform, "BoneDust", Art("bone-dust"), Vector2.Zero, 20);
        dust.SetActive(true);
        var handler = tool.GameObject.AddComponent<_CutterTouchTools>();
        handler.GameManager = parts.Manager.GameObject;
        handler.returnPosition = NoseLayout.ToolHome;
        handler.imageLockNo = 10;
        // The path of the held picture, "Shell/Anim/cutter1", without its final number.
        handler.imageLoc = "Shell/Anim/cutter";
        kit.BindDrag(tool.GameObject, hints, WoundArea, handler);
        parts.Cutter.trayCutter = tool.GameObject;
        parts.Cutter.movingCutter = held.GameObject;
        parts.Cutter.cutterAnimationGo = parts.Grinding;
        parts.Cutter.cutterHintGo = parts.Rings["trayCutter"];
        return tool.GameObject;
    }

    /// <summary>
    /// The held picture needs no further wiring, so it is dropped from the result; TrayTool has
    /// already parented it and recorded it in parts.Held.
    /// </summary>
    public static GameObject Plate(SceneKit kit, NoseSceneParts parts, HintAppear hints)
    {
        var (tool, _) = kit.TrayTool(parts, "traySteelPlate", Art("tray-plate"), "movingPlate", Art("plate"), _SteelCollisionScript.ToolTag, NoseLayout.PlateTrigger);
        kit.General(tool.GameObject, parts, hints, WoundArea, 11);
        parts.Steel.steelHintGo = parts.Rings["traySteelPlate"];
        return tool.GameObject;
    }

    /// <summary>
    /// One tray screw serves all the holes: every script in parts.Screws is pointed at the same
    /// tool. The list must be filled beforehand, since a hole added later would have no tool or
    /// manager.
    /// </summary>
    public static GameObject Screw(SceneKit kit, NoseSceneParts parts, HintAppear hints)
    {
        var (tool, _) = kit.TrayTool(parts, "trayScrew", Art("tray-screw"), "movingScrew", Art("screw"), _ScrewCollisionScript.ToolTag, NoseLayout.ScrewTrigger);
        var handler = tool.GameObject.AddComponent<_ScrewTouchTools>();
        handler.GameManager = parts.Manager.GameObject;
        handler.returnPosition = NoseLayout.ToolHome;
        handler.imageLockNo = 12;
        kit.BindDrag(tool.GameObject, hints, WoundArea, handler);
        foreach (var screw in parts.Screws)
        {
            screw.trayScrew = tool.GameObject;
            screw.Manager = parts.Manager.GameObject;
        }

        return tool.GameObject;
    }

    /// <summary>
    /// Like the screw, one drill serves every script in parts.Drills. Those scripts also receive
    /// the clips, the opened wound and the sewing area, so the drill step has at hand what lies
    /// before and after it.
    /// </summary>
    public static GameObject Drill(SceneKit kit, NoseSceneParts parts, HintAppear hints)
    {
        var (tool, held) = kit.TrayTool(parts, "trayDrill", Art("tray-drill"), "movingDrill", Art("drill"), _DrillCollisionScript.ToolTag, NoseLayout.DrillTrigger);
        // Moves the trigger from the picture's centre to the bit, so a hole is touched by the tip
        // and not by the handle under the finger. The hole rings use the same DrillTip as their
        // working point; change the two together.
        held.GetComponent<Engine.Physics2D.BoxCollider2D>()!.Offset = NoseLayout.DrillTip;
        var handler = tool.GameObject.AddComponent<_DrillTouchTools>();
        handler.GameManager = parts.Manager.GameObject;
        handler.returnPosition = NoseLayout.ToolHome;
        handler.imageLockNo = 13;
        kit.BindDrag(tool.GameObject, hints, WoundArea, handler);
        foreach (var drill in parts.Drills)
        {
            drill.trayDrill = tool.GameObject;
            drill.movingDrill = held.GameObject;
            drill.Manager = parts.Manager.GameObject;
            // Filled in by TrayTool when Clips ran; building the drill first would fail on the
            // missing key.
            drill.clip1 = parts.Held["movingClip1"];
            drill.clip2 = parts.Held["movingClip2"];
            drill.openWound = parts.Wound.GameObject;
            drill.needleCollider = parts.SewArea.GameObject;
            drill.drillHintGo = parts.Rings["trayDrill"];
        }

        return tool.GameObject;
    }

    /// <summary>
    /// The needle differs from the other tools: an empty slot takes the tool's name and waiting
    /// place, and the picture inside it is what the player handles. NoseSewTool is given the slot
    /// as the stationary parent and the sewing area as the moveable one. The slot is returned,
    /// because the tray order and the ring lookup go by its name. It takes no hint handler and no
    /// lock number.
    /// </summary>
    public static GameObject Needle(SceneKit kit, NoseSceneParts parts)
    {
        var slot = kit.Group(parts.Tools, "trayNeedle", Vector2.Zero, NoseLayout.Point);
        slot.LocalPosition = NoseLayout.ToolWaiting;
        var needle = kit.Image(slot, "Needle", "Cheeks/Face/tray-sew", Vector2.Zero);
        // The negative x scale mirrors the picture. The sewing picture is a child, so it and its
        // offset are mirrored and scaled as well.
        needle.Transform.LocalScale = new Vector3(-NoseLayout.NeedleScale, NoseLayout.NeedleScale, 1f);
        // The trigger starts switched off, unlike those that TrayTool adds.
        needle.GameObject.Trigger(NoseLayout.NeedleTrigger, on: false);
        var sewing = kit.Picture(needle.Transform, "Sewing", "Cheeks/Face/sewing", NoseLayout.SewingOffset).GameObject;
        sewing.SetActive(false);
        var tool = needle.GameObject.AddComponent<NoseSewTool>();
        tool.stitches = parts.Stitches;
        tool.moveableParent = parts.SewArea.GameObject;
        tool.stationaryParent = slot.GameObject;
        tool.sewHintGo = parts.Rings["trayNeedle"];
        tool.sewingGO = sewing;
        tool.finishParticle = kit.Puff(parts.SewArea, "SewSparkle", "Shell/Common/sparkle", Vector2.Zero);
        kit.BindPointer(needle.GameObject, tool);
        return slot.GameObject;
    }

    /// <summary>
    /// Makes one clip with its own handler; the turn and the lock number are the only handler
    /// settings that come from the caller.
    /// </summary>
    private static GameObject Clip(SceneKit kit, NoseSceneParts parts, HintAppear hints, string name, string heldName, float turn, int lockNo)
    {
        var (tool, _) = kit.TrayTool(parts, name, Art("tray-clip"), heldName, Art("clip"), _ClipColliderScript.ToolTag, NoseLayout.ClipTrigger);
        var handler = tool.GameObject.AddComponent<_ClipTouchTools>();
        handler.GameManager = parts.Manager.GameObject;
        handler.returnPosition = NoseLayout.ToolHome;
        handler.rotValue = turn;
        handler.imageLockNo = lockNo;
        kit.BindDrag(tool.GameObject, hints, NoseArea, handler);
        return tool.GameObject;
    }

    /// <summary>A cap that waits on the tray, beside the tool's place, while the tool is out of its capped tray look.</summary>
    private static Image CapByTray(SceneKit kit, NoseSceneParts parts, Image tool, string name, string sprite)
    {
        // The cap hangs on the tray and not on the tool, so it stays put when the tool is dragged
        // off. CapWhileOpen compares against the tool's tray picture to decide when to show it.
        var cap = kit.PictureOff(parts.Tray.Transform, name, sprite, NoseLayout.CapWaiting);
        var show = cap.GameObject.AddComponent<CapWhileOpen>();
        show.cap = cap;
        show.closedLook = tool;
        return cap;
    }

    /// <summary>
    /// Puts a tapping hand on the syringe. The hand object is active but its picture starts off,
    /// which leaves ParentedHint to control the picture by whether the syringe rests under the
    /// injection target.
    /// </summary>
    private static void BuildTapHint(SceneKit kit, NoseSceneParts parts, RectTransform syringe)
    {
        var hand = kit.TapHand(syringe, "TapHint", NoseLayout.TapHint, shown: true, scale: NoseLayout.TapHintScale);
        var picture = hand.GetComponent<Image>()!;
        picture.Enabled = false;
        var hint = hand.AddComponent<ParentedHint>();
        hint.watched = syringe.GameObject;
        hint.restingUnder = parts.Injection.GameObject;
        hint.picture = picture;
    }
}
