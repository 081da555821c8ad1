/*
 * Builds the whole eye treatment room once, as a tree of named objects; play afterwards runs
 * through the handlers, conditions and tweens attached here. Build lays the eye's targets first,
 * then the first screen and two tool panels that start inactive, and last the hints. The parts are
 * tied together by object name and by TouchTools, which is handed to the trays, so renaming an
 * object also means changing the lookups that use its name. Hints and patient moods are driven by
 * functions that read StaticVariables, tags and colliders when called, not by values taken at
 * build time.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Mathematics;
using Engine.Physics2D;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Game.Clinic.Rules;
using Game.Scenes;
using Velmora;

namespace Game.Clinic.Scenes;

/// <summary>
/// The eye treatment ("EyeTreatmentScene"): cloth, tissue, injection and the top light; then the marker, cotton and
/// laser draw round the eye; a drag brings the lashes up, the scissors cut four, a drag lays the lid down; gel and
/// a new eyebrow finish it.
/// </summary>
public static class EyeTreatmentScene
{
    public static void Build(SceneContext context)
    {
        var kit = new SceneKit(context);
        var (canvas, tools) = kit.Room(ClinicScenePieces.TreatmentBackground);
        var stage = kit.Stage(canvas);
        var controller = kit.Stage(stage, "ControllerObject");
        var (patients, mood) = kit.TreatmentPatients(controller, 3);
        controller.GameObject.AddComponent<CharacterAnimInGameplay>().character = patients;
        // The needle and the laser hurt; each lash cut is a prick.
        mood.Hurting = () => StaticVariables.InjectionFillingReady || StaticVariables.LazerDragStart;
        // The count is passed as a function, so the mood reads the current number of cuts instead
        // of the one that stood when the scene was built.
        mood.Pricks.Add(() => StaticVariables.ScissorCutCount);
        BuildEyeTargets(kit, stage, tools);
        BuildFirstScreen(kit, stage, tools);
        var markerPanel = BuildMarkerPanel(kit, stage, tools);
        tools.EyesTools1 = markerPanel;
        tools.EyesTools2 = BuildLastPanel(kit, stage, tools);
        // This lookup needs BuildFirstScreen to have made LightColl and BuildMarkerPanel to have
        // returned its panel. Nothing here tolerates a missing object or component: either one
        // would stop the build with a null reference. The detector gets the same panel object as
        // EyesTools1 above.
        ClinicObjects.Find(kit.Context.Host, "LightColl")!.GetComponent<collisionDetect>()!.Tool1Show = markerPanel;
        kit.Watch(stage, EyeLayout.Watch);
        kit.BuildTreatmentEnd(stage, canvas, tools, EyeLayout.Hints, "ArrowHint1");
        // Stays after BuildFirstScreen, because the cues look up the cloth's picture by name
        // straight away and read its Enabled state later.
        BuildCues(kit, stage, tools);
    }

    // Rings where the cloth, the syringe, the light, the gel and the pencil go; the hand that the rows show leads the
    // tissue to the brow, then the light to its hook, and is hidden between; the lid's hand lifts it upwards, the way
    // the drag that opens it goes; the gel's hand taps the dollop.
    private static void BuildCues(SceneKit kit, Transform stage, TouchTools tools)
    {
        var host = kit.Context.Host;
        kit.DropRing(stage, "ClothRing", EyeLayout.Cloth, tools.Holding("ClothTray"));
        kit.DropRing(stage, "EyeInjectionRing", EyeLayout.Injection, tools.Holding("InjectionTrayEyes"));
        kit.DropRing(stage, "LightRing", EyeLayout.Light, tools.Holding("TopLight"));
        kit.DropRing(stage, "GelRing", EyeLayout.Gel, tools.Holding("GelTray"));
        kit.DropRing(stage, "BrowRing", EyeLayout.Brow, tools.Holding("EyeBrowTray"));
        // True only while the target exists, has a box collider and that collider is enabled. A
        // missing object or collider counts as not alive, so these conditions turn false instead
        // of throwing.
        bool Alive(string target) => ClinicObjects.Find(host, target)?.GetComponent<BoxCollider2D>() is { Enabled: true };
        var cloth = ClinicObjects.ImageOf(host, "Chadar")!;
        // The arrow bobs from 67 to 47 units above a tray's home: ArrowAbove adds 67 and ArrowBob
        // takes 20 off again. FirstHome already includes the first screen's drop, so these points
        // are in the stage's frame.
        kit.Strokes("ArrowHint1")
            .During(() => !cloth.Enabled, EyeLayout.FirstHome("ClothTray") + EyeLayout.ArrowAbove, EyeLayout.FirstHome("ClothTray") + EyeLayout.ArrowAbove - EyeLayout.ArrowBob)
            .During(() => Alive("TissueClean"), EyeLayout.FirstHome("TissueBoxTrayEyes") + EyeLayout.ArrowAbove, EyeLayout.FirstHome("TissueBoxTrayEyes") + EyeLayout.ArrowAbove - EyeLayout.ArrowBob)
            .QuietWhile(tools.Holding("ClothTray"));
        // The stroke runs from 60 below the eye's centre to 60 above it, from (20, -70) to (20,
        // 50).
        kit.Strokes("HandHint").During(() => StaticVariables.DragForward, EyeLayout.LidLiftFrom, EyeLayout.LidLiftTo);
        kit.Strokes("PointHandHint2").During(() => StaticVariables.GelSpreadVariable, EyeLayout.Gel - EyeLayout.TapLift, EyeLayout.Gel);
        // The quiet condition covers the gap between the two jobs: the tissue's target is done,
        // the light's tray is not yet tagged free, and the light's target still waits. Comparing
        // the tag with true makes a missing TopLight count as not free in both places.
        kit.Strokes("PointHandHint")
            .During(() => Alive("TissueClean"), EyeLayout.FirstHome("TissueBoxTrayEyes"), EyeLayout.Tissue)
            .During(() => ClinicObjects.Find(host, "TopLight")?.CompareTag(Fx.Free) == true, EyeLayout.FirstHome("TopLight"), EyeLayout.Light)
            .QuietWhile(() => !Alive("TissueClean") && ClinicObjects.Find(host, "TopLight")?.CompareTag(Fx.Free) != true && Alive("LightColl"));
    }

    private static void BuildEyeTargets(SceneKit kit, Transform stage, TouchTools tools)
    {
        kit.Group(stage, "Centre", EyeLayout.Eye, EyeLayout.CentreSize);
        BuildArc(kit, stage, "MarkerMark", "Clinic/Eye/marker-arc", armed: true);
        BuildArc(kit, stage, "LazerEyesInjury", "Clinic/Eye/laser-arc", armed: false);
        // Like the laser's arc and the lashes, this target starts unarmed, while the marker's arc
        // is armed from the start.
        kit.Target(stage, "CottonInjury", EyeLayout.Eye, EyeLayout.CottonZone, "Clinic/Eye/cotton-wash", armed: false, shown: false);
        for (var i = 0; i < EyeLayout.Lashes.Length; i++)
        {
            // The array's order sets the names: index 0, the leftmost lash, becomes Lashes1 and
            // index 3 becomes Lashes4. Reordering the positions would therefore change which lash
            // each name means.
            var lash = kit.Target(stage, "Lashes" + (i + 1), EyeLayout.Lashes[i], EyeLayout.LashZone, "Clinic/Eye/lash", armed: false, shown: false);
            // Without gravity the body stays at its place on the lid instead of falling once
            // physics runs.
            lash.GameObject.AddComponent<Rigidbody2D>().GravityScale = 0f;
        }

        kit.TapTarget(stage, "Cream", EyeLayout.Gel, EyeLayout.CreamZone, "Clinic/Eye/cream", tools.GelCreamPointerDown);
        kit.Target(stage, "EyeBrow", EyeLayout.Brow, EyeLayout.BrowZone, "Clinic/Eye/eyebrow", shown: false);
        // The spread is centred on the eye at (20, -10), not on the dollop at (50, 70) that is
        // tapped to start it.
        var spread = kit.Group(stage, "CreamSpread", EyeLayout.Eye, EyeLayout.CreamSpread);
        kit.Picture(spread, "CreamSpreadPicture", "Clinic/Eye/cream-spread", Vector2.Zero, shown: false);
        BuildLidDrag(kit, stage, tools);
    }

    // An unseen area over the eye takes the drags that lift the lashes and lay the lid down again.
    private static void BuildLidDrag(SceneKit kit, Transform stage, TouchTools tools)
    {
        // The zone is 520 by 300 about (20, -10), so it reaches from -240 to 280 across and from
        // -160 to 140 up, which takes in the centres of all four lashes.
        var drag = kit.Picture(stage, "DragInjury", null, EyeLayout.Eye, size: EyeLayout.LidDragZone);
        drag.Color = new Color(1f, 1f, 1f, 0f);
        // Full transparency only hides the picture; it has to stay a raycast target for the
        // pointer's drags to reach it.
        drag.RaycastTarget = true;
        drag.GameObject.Tag = Fx.Free;
        kit.Picture(drag.Transform, "OpenedInjury", "Clinic/Eye/opened", Vector2.Zero, shown: false);
        ClinicTrayPieces.OwnDrag(drag.GameObject, () => tools.InjuryDragScale(drag));
    }

    // An arc round the eye that fills from its right end as the marker or the laser goes round.
    private static void BuildArc(SceneKit kit, Transform stage, string name, string sprite, bool armed)
    {
        var target = kit.Target(stage, name, EyeLayout.Arc, EyeLayout.ArcZone, sprite, armed: armed);
        var start = target.GetComponent<BoxCollider2D>()!;
        // Only the collider moves to the arc's right end; the picture stays centred on Arc. With
        // Arc at (20, -50) and an offset of (170, -20), the tool is caught around (190, -70), the
        // same point where CircleHint2 is placed.
        start.Offset = EyeLayout.ArcStart;
        var image = target.GetComponent<Image>()!;
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillOrigin = 1;
        // The arc starts empty, so nothing of it is drawn even where the target is shown. The fill
        // amount is the part uncovered: 0.25 would show the right-hand quarter.
        image.FillAmount = 0f;
    }

    private static void BuildFirstScreen(SceneKit kit, Transform stage, TouchTools tools)
    {
        var screen = kit.Stage(stage, "FirstScreen");
        // Targets and pictures go through InFirstScreen to cancel this drop: the cloth's target at
        // (-420, -330) becomes (-420, 170) here and lands back at (-420, -330) on the stage. Trays
        // keep their table homes unconverted and so appear 500 lower. Something placed here in
        // stage coordinates without the conversion would sit 500 too low.
        screen.LocalPosition = new Vector3(0f, EyeLayout.FirstScreenDrop, 0f);
        kit.Picture(screen, "Chadar", "Clinic/Eye/cloth", EyeLayout.InFirstScreen(EyeLayout.ClothLaid), shown: false);
        kit.Target(screen, "ClothColl", EyeLayout.InFirstScreen(EyeLayout.Cloth), EyeLayout.ClothZone);
        kit.Target(screen, "TissueClean", EyeLayout.InFirstScreen(EyeLayout.Tissue), EyeLayout.TissueZone);
        kit.Target(screen, "EyeInjColl", EyeLayout.InFirstScreen(EyeLayout.Injection), EyeLayout.InjectionZone);
        kit.Target(screen, "LightColl", EyeLayout.InFirstScreen(EyeLayout.Light), EyeLayout.LightZone);
        kit.TrayBar(screen, EyeLayout.InFirstScreen(EyeLayout.FirstTrayBar), EyeLayout.FirstTrayBarWidth);
        kit.Picture(screen, "LampArm", "Clinic/Eye/lamp-arm", EyeLayout.InFirstScreen(EyeLayout.LampArm));
        var cloth = kit.SelfTray(screen, tools, "ClothTray", TrayLooks.Cloth, free: true);
        cloth.Transform.LocalScale = new Vector3(EyeLayout.ClothScale);
        BuildTissueTray(kit, screen, tools);
        var syringe = kit.SyringeTray(screen, tools, "InjectionTrayEyes", "InjectionMoveEyes", free: false);
        syringe.Transform.LocalScale = new Vector3(EyeLayout.SyringeTrayScale);
        // The tray's scale also applies to its children, so the syringe is divided by it: 0.85
        // times (SyringeScale / 0.85) gives SyringeScale again. This relies on the syringe being
        // the tray's first child; a child put before it would be enlarged in its place.
        syringe.Transform.GetChild(0).LocalScale = new Vector3(TrayLooks.SyringeScale / EyeLayout.SyringeTrayScale, TrayLooks.SyringeScale / EyeLayout.SyringeTrayScale, 1f);
        BuildTopLight(kit, screen, tools);
    }

    // The tissue's card rubs to and fro over the brow while it cleans.
    private static void BuildTissueTray(SceneKit kit, Transform screen, TouchTools tools)
    {
        var tissue = kit.Tray(screen, tools, "TissueBoxTrayEyes", "TissueMoveEyes", EyeLayout.FirstTissue, free: true);
        tissue.Transform.LocalScale = new Vector3(EyeLayout.TissueScale);
        // The rub runs level between (-40, 20) and (80, 20) on the stage, 100 under the tissue's
        // target. Its ends are converted because the tray lives in the first screen's frame.
        ClinicScenePieces.WaitingSlide(tissue.GameObject, EyeLayout.InFirstScreen(EyeLayout.TissueRubFrom), EyeLayout.InFirstScreen(EyeLayout.TissueRubTo), 0.4f, style: TweenStyle.PingPong);
    }

    private static void BuildTopLight(SceneKit kit, Transform screen, TouchTools tools)
    {
        var light = kit.SelfTray(screen, tools, "TopLight", TrayLooks.TopLight, free: false);
        light.Transform.LocalScale = new Vector3(EyeLayout.LightScale);
        kit.Picture(light.Transform, "TopLightOn", "Clinic/Tools/top-light-on", Vector2.Zero, shown: false);
        // The light throbs evenly once it is on, not eased like the buttons, from its own size on its arm.
        var pulse = TweenScale.Add(light.GameObject, new Vector3(EyeLayout.LightScale), new Vector3(EyeLayout.LightScale * 1.1f), 0.5f, TweenStyle.PingPong);
        pulse.Ease = Ease.Linear;
        // Switched off so the light does not throb while it still waits on its arm. Once enabled
        // it swings between 0.8 and 0.88; starting from 1 would make the light jump in size.
        pulse.Enabled = false;
    }

    private static GameObject BuildMarkerPanel(SceneKit kit, Transform stage, TouchTools tools)
    {
        var layer = kit.Stage(stage, "EyesTools1");
        kit.TrayBar(layer, EyeLayout.MarkerTrayBar, EyeLayout.MarkerTrayBarWidth);
        var marker = kit.SelfTray(layer, tools, "Marker", TrayLooks.Marker, free: true);
        // 325 degrees is the same turn as -35.
        marker.Transform.LocalEulerAngles = new Vector3(0f, 0f, EyeLayout.MarkerTilt);
        marker.GetComponent<EventTrigger>()!.Add(EventTriggerType.Drag, () => tools.MarkerDrag(marker));
        kit.Tray(layer, tools, "CottonTrayEyes", "CottonMoveEyes", TrayLooks.Cotton, free: false);
        BuildLaser(kit, layer, tools);
        // The three tray bars lie in nearly the same place, at heights from -420 to -386, so an
        // active panel would cover the first tools. Hiding the layer hides every tool built under
        // it.
        layer.GameObject.SetActive(false);
        return layer.GameObject;
    }

    // The laser is held by its own picture: its drags move the tray and burn with the beam's end.
    private static void BuildLaser(SceneKit kit, Transform layer, TouchTools tools)
    {
        var laserTray = kit.HomedTray(layer, tools, "LazerTrayEyes", "Clinic/Tools/laser-tray", free: false);
        var laser = kit.Picture(laserTray.Transform, "LazerEyes", "Clinic/Tools/laser", Vector2.Zero, shown: false);
        laser.RaycastTarget = true;
        laser.Transform.LocalEulerAngles = new Vector3(0f, 0f, EyeLayout.LaserTilt);
        var beam = kit.Picture(laser.Transform, "LazerLightEyes", "Clinic/Tools/laser-beam", EyeLayout.LaserBeam, shown: false);
        // The trigger sits 95 up the beam, and the beam hangs 185 under the laser, so the burning
        // end is 90 below the laser's centre along its own tilted axis. As a child of the laser it
        // turns and moves with it.
        ClinicScenePieces.Trigger(beam.GameObject, EyeLayout.LaserBeamZone, EyeLayout.LaserBeamTip);
        ClinicTrayPieces.Bind(laser.GameObject, tools, laserTray, BurnWhileMoving);

        void BurnWhileMoving()
        {
            // The tray is dragged first, since the laser and its beam are its children and are
            // carried along; LazerDrag then works with the laser after that move.
            tools.Drag(laserTray);
            tools.LazerDrag(laser);
        }
    }

    private static GameObject BuildLastPanel(SceneKit kit, Transform stage, TouchTools tools)
    {
        var layer = kit.Stage(stage, "EyesTools2");
        kit.TrayBar(layer, EyeLayout.LastTrayBar, EyeLayout.LastTrayBarWidth);
        kit.ScissorTray(layer, tools, "ScissorTray", free: true);
        var gel = kit.GelTray(layer, tools, "GelTray", "GelMove", "GelSqueezeEyes");
        // The tween is only put in place here, switched off and with both ends at zero. Enabled as
        // it stands, it would bring the gel tray to the panel's origin, so its ends must be set
        // before it runs.
        TweenPosition.Add(gel.GameObject, Vector3.Zero, Vector3.Zero, 0.5f).Enabled = false;
        var brow = kit.SelfTray(layer, tools, "EyeBrowTray", TrayLooks.BrowPencil, free: false);
        kit.Picture(brow.Transform, "BrowPencil", "Clinic/Tools/brow-pencil", Vector2.Zero, shown: false);
        // Of this panel's trays only the scissors are built free explicitly, and the brow pencil's
        // tray is built not free; the whole panel stays inactive until it is shown through
        // EyesTools2.
        layer.GameObject.SetActive(false);
        return layer.GameObject;
    }
}
