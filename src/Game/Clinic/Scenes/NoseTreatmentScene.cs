using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Game.Scenes;
using Velmora;

namespace Game.Clinic.Scenes;

/// <summary>
/// The nose treatment ("NoseTreatmentScene"): injection, cotton, knife and lens on the face; in the zoomed view the
/// laser, the dropper and the bone; then four stitches and a bandage on the face again.
/// </summary>
public static class NoseTreatmentScene
{
    public static void Build(SceneContext context)
    {
        var kit = new SceneKit(context);
        var (canvas, tools) = kit.Room(ClinicScenePieces.TreatmentBackground);
        var stage = kit.Stage(canvas);
        stage.LocalScale = new Vector3(NoseLayout.StageScale, NoseLayout.StageScale, 1f);
        var (patients, mood) = kit.TreatmentPatients(stage, 1);
        stage.GameObject.AddComponent<CharactrerAnim>().character = patients;
        // The needle and the knife hurt, and so does the laser while it buzzes; each stitch is a prick.
        var laser = kit.Playing("LazerSound");
        mood.Hurting = () => StaticVariables.InjectionFillingReady || StaticVariables.knifeBool || laser();
        mood.Pricks.Add(() => StaticVariables.StitchCount);
        BuildFaceLayers(kit, stage);
        var zoom = BuildZoom(kit, stage, tools);
        BuildFaceTargets(kit, stage, zoom);
        tools.ToolsLayer1 = BuildFirstTools(kit, stage, tools);
        tools.ToolsLayer2 = BuildSecondTools(kit, stage, tools);
        zoom.Transform.SetAsLastSibling();
        kit.BuildTreatmentEnd(stage, canvas, tools, NoseLayout.Hints, "ArrowHint");
        BuildCues(kit, stage, tools);
    }

    // The hand that showed the cotton's rub shows the knife's cut once the knife is in; hands show the dropper's tap and
    // the bone's lift.
    private static void BuildCues(SceneKit kit, Transform stage, TouchTools tools)
    {
        kit.Strokes("PointHandHint").During(() => StaticVariables.knifeBool, NoseLayout.KnifeStrokeFrom, NoseLayout.KnifeStrokeTo);
        kit.DropRing(stage, "LensRing", NoseLayout.Lens, tools.Holding("LensTray"));
        var dropper = ClinicObjects.Find(kit.Context.Host, "DropperTray")!;
        kit.TapHand(dropper.Transform, "DropperHand", NoseLayout.DropperPress, () => StaticVariables.dropperCollide,
            dropper.Transform.GetChild(0).GameObject, turnDegrees: 180f);
        var boneTray = ClinicObjects.Find(kit.Context.Host, "BoneAngleTray")!;
        var boneTool = boneTray.Transform.GetChild(0);
        kit.GestureHand(boneTray.Transform, "BoneHand", NoseLayout.BoneLiftFrom, NoseLayout.BoneLiftTo,
            () => boneTray.CompareTag(Rules.Fx.Locked) && ClinicObjects.ImageOf(kit.Context.Host, "boneAngle") is { Enabled: true }
                && TouchTools.Normalised(boneTool.WorldRotationZ) <= TouchTools.BoneLimit,
            HintMove.Rub, boneTool.GameObject);
        kit.NeedleHand(tools, "NeedleTray", NoseLayout.NeedleOnward);
        kit.DropRing(stage, "BandageRing", NoseLayout.Bandage, tools.Holding("BandageTray"));
    }

    // The dirt of the scrape fades as the cotton washes it, but keeps some of its colour until the washing is done, so
    // a scrape that looks clean is clean; it stays washed when the zoomed view comes and goes.
    private static void BuildFaceLayers(SceneKit kit, Transform stage)
    {
        var dirt = kit.Picture(stage, "Scrape", "Clinic/Nose/scrape", NoseLayout.Scrape);
        dirt.GameObject.AddComponent<StepFade>().Alpha = () => StaticVariables.CottonAlpha > Rules.NoseRules.CottonDone
            ? 0f
            : 1f - (NoseLayout.ScrapeWashedShare * StaticVariables.CottonAlpha / Rules.NoseRules.CottonDone);
        kit.Picture(stage, "CottonColor", "Clinic/Nose/cotton-color", NoseLayout.Scrape, shown: false);
        var cut = kit.Picture(stage, "KnifeCut", "Clinic/Nose/knife-cut", NoseLayout.Cut);
        cut.Type = ImageType.Filled;
        cut.FillMethod = FillMethod.Vertical;
        cut.FillOrigin = 1;
        cut.FillAmount = 0f;
        kit.Picture(stage, "Cut2", "Nose/G-3/cut", NoseLayout.Cut, shown: false);
        var bandage = kit.Picture(stage, "Bandage", "Clinic/Nose/nose-plaster", NoseLayout.BandageOnNose, shown: false);
        ClinicScenePieces.Pulse(bandage.GameObject, 1.06f, 0.4f, running: false);
    }

    private static void BuildFaceTargets(SceneKit kit, Transform stage, GameObject zoom)
    {
        kit.Target(stage, "InjectionColl", NoseLayout.Injection, NoseLayout.InjectionZone);
        kit.Target(stage, "CottonColl", NoseLayout.Scrape, NoseLayout.ScrapeZone);
        kit.Target(stage, "KnifeColl", NoseLayout.Knife, NoseLayout.KnifeZone);
        kit.Target(stage, "LensColl", NoseLayout.Lens, NoseLayout.LensZone).NoseZoomScreen = zoom;
        for (var i = 0; i < NoseLayout.Stitches.Length; i++)
        {
            kit.Target(stage, "StitchColl" + (i + 1), NoseLayout.Stitches[i], NoseLayout.StitchZone, armed: i == 0);
        }

        kit.Target(stage, "BandageColl", NoseLayout.Bandage, NoseLayout.BandageZone);
    }

    private static GameObject BuildFirstTools(SceneKit kit, Transform stage, TouchTools tools)
    {
        var layer = kit.Stage(stage, "ToolsLayer1");
        kit.TrayBar(layer, NoseLayout.FirstTrayBar);
        kit.SyringeTray(layer, tools, "InjectionTray", "InjectionMove", free: true);
        kit.Tray(layer, tools, "CottonTray", "CottonMove", TrayLooks.Cotton, free: false);
        var knife = kit.Tray(layer, tools, "KnifeTray", "knifeMove", TrayLooks.Knife, free: false);
        knife.Transform.GetChild(0).LocalEulerAngles = new Vector3(0f, 0f, 90f);
        kit.Tray(layer, tools, "LensTray", "LensMove", TrayLooks.Lens, free: false);
        return layer.GameObject;
    }

    private static GameObject BuildZoom(SceneKit kit, Transform stage, TouchTools tools)
    {
        var zoom = kit.Stage(stage, "NoseZoomScreen");
        var view = kit.Stage(zoom, "SecondScreen");
        var backdrop = kit.Image(view, "ZoomView", "Clinic/Nose/zoom-view", Vector2.Zero, SceneKit.ReferenceSize / NoseLayout.StageScale);
        backdrop.RaycastTarget = true;
        kit.Target(view, "DropperInjury", NoseLayout.Burn, NoseLayout.SoreZone, "Clinic/Nose/sore-spot");
        kit.Target(view, "LazerInjury", NoseLayout.Burn, NoseLayout.BurnZone, "Clinic/Nose/laser-spot");
        var bone = kit.Target(view, "NoseBone", NoseLayout.Bone, NoseLayout.BoneZone, "Clinic/Nose/nose-bone");
        bone.Transform.LocalEulerAngles = new Vector3(0f, 0f, NoseLayout.BoneTilt);
        kit.TrayBar(view, NoseLayout.FirstTrayBar);
        var laser = kit.Tray(view, tools, "LazerTray", "LazerLight", TrayLooks.Laser, free: true);
        kit.Picture(laser.Transform, "LazerBeam", "Clinic/Tools/laser-beam", NoseLayout.LaserBeam, shown: false, size: NoseLayout.LaserBeamSize);
        var dropper = kit.Tray(view, tools, "DropperTray", "dropper", TrayLooks.Dropper, free: false);
        kit.Picture(dropper.Transform, "drop", "Clinic/Tools/drop", NoseLayout.Drop, shown: false);
        dropper.GetComponent<EventTrigger>()!.Add(EventTriggerType.PointerDown, () => tools.dropperPointerDown(dropper));
        BuildBoneTray(kit, view, tools);
        zoom.GameObject.SetActive(false);
        return zoom.GameObject;
    }

    // The tool's collider also catches touches, so the tool passes the tray's drags on while the tray is free and
    // turns the bone once the tray is locked on it with the tool showing (a tray locked at home, its tool hidden,
    // does not turn).
    private static void BuildBoneTray(SceneKit kit, Transform view, TouchTools tools)
    {
        var boneTray = kit.Tray(view, tools, "BoneAngleTray", "boneAngle", TrayLooks.BoneTool, free: false);
        var boneTool = boneTray.Transform.GetChild(0).GameObject.GetComponent<Image>()!;
        ClinicTrayPieces.Bind(boneTool.GameObject, tools, boneTray, TurnOrMove);

        void TurnOrMove()
        {
            if (boneTray.GameObject.CompareTag(Rules.Fx.Locked) && boneTool.Enabled)
            {
                tools.BoneRotate(boneTool);
            }
            else
            {
                tools.Drag(boneTray);
            }
        }
    }

    private static GameObject BuildSecondTools(SceneKit kit, Transform stage, TouchTools tools)
    {
        var layer = kit.Stage(stage, "ToolsLayer2");
        kit.TrayBar(layer, NoseLayout.SecondTrayBar, NoseLayout.SecondTrayBarWidth);
        kit.SelfTray(layer, tools, "NeedleTray", TrayLooks.Needle, free: true);
        var bandage = kit.SelfTray(layer, tools, "BandageTray", TrayLooks.BandageRoll, free: false);
        var down = ClinicScenePieces.WaitingSlide(bandage.GameObject, NoseLayout.BandageFrom, NoseLayout.BandageOnNose, 0.5f, Ease.OutQuad);
        down.OnFinished.AddListener(() => ClinicObjects.SetImage(ClinicObjects.Find(kit.Context.Host, "Bandage"), true));
        layer.GameObject.SetActive(false);
        return layer.GameObject;
    }
}
