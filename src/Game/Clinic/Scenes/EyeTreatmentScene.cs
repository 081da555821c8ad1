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
using Game.Shell.Scenes;
using Velmora;

namespace Game.Clinic.Scenes;

/// <summary>
/// The eye treatment ("EyeTreatmentScene"): cloth, tissue, injection and the top light; then the marker, cotton and
/// laser draw round the eye; a drag brings the lashes up, the scissors cut four, a drag lays the lid down; gel and
/// a new eyebrow finish it.
/// </summary>
public static class EyeTreatmentScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(SceneContext context)
    {
        var kit = new SceneKit(context);
        ClinicScenePieces.RegisterTags(kit);
        kit.Camera(ShellLook.Teal);
        var canvas = kit.Canvas("Canvas");
        kit.FullScreenImage(canvas, "Background", "Clinic/Backgrounds/treatment", Color.White);
        ClinicScenePieces.SoundEffects(kit);
        var tools = kit.Context.Create("TouchTools").AddComponent<TouchTools>();
        var stage = ClinicScenePieces.Stage(kit, canvas);

        var controller = ClinicScenePieces.Stage(kit, stage, "ControllerObject");
        controller.GameObject.AddComponent<CharacterAnimInGameplay>().character = ClinicScenePieces.Patients(kit, controller, Vector2.Zero,
            n => ($"Common/Injury3/Char_{n}/char_normal", $"Common/Injury3/Char_{n}/char_eyeclose"));
        BuildEyeTargets(kit, stage, tools);
        BuildFirstScreen(kit, stage, tools);
        var markerPanel = BuildMarkerPanel(kit, stage, tools);
        tools.EyesTools1 = markerPanel;
        tools.EyesTools2 = BuildLastPanel(kit, stage, tools);
        ClinicObjects.Find(kit.Context.Host, "LightColl")!.GetComponent<collisionDetect>()!.Tool1Show = markerPanel;

        var watch = ClinicScenePieces.Picture(kit, stage, "Watch", "Clinic/Common/watch", new Vector2(-600f, 60f), shown: false);
        ClinicScenePieces.Picture(kit, watch.Transform, "WatchHand", "Clinic/Common/watch-hand", new Vector2(0f, -10f), shown: false);
        ClinicScenePieces.Hints(kit, stage, new Dictionary<string, (Vector2, Vector2)>
        {
            ["ArrowHint"] = (new(-211f, -332f), new(-211f, -312f)),
            ["ArrowHint1"] = (new(212f, 160f), new(212f, 140f)),
            ["CircleHint"] = (EyeLayout.Tissue, EyeLayout.Tissue),
            ["CircleHint2"] = (EyeLayout.Lashes[0], EyeLayout.Lashes[0]),
            ["PointHandHint"] = (new(278f, 225f), new(228f, 73f)),
            ["PointHandHint2"] = (EyeLayout.Eye + new Vector2(200f, -40f), EyeLayout.Eye + new Vector2(120f, -120f)),
            ["HandHint"] = (EyeLayout.Eye + new Vector2(0f, 80f), EyeLayout.Eye + new Vector2(0f, -40f)),
        }, shown: "ArrowHint1");
        ClinicScenePieces.Stars(kit, stage);
        ClinicScenePieces.HiddenButton(kit, canvas, "FinalScreenButton", "Shell/Buttons/done", ClinicLayout.NextButton, tools.FinalScreenButton);
        ClinicScenePieces.Buttons(kit, canvas, tools);
        LevelShell.BuildFade(kit, kit.Canvas("FadeCanvas", RenderMode.ScreenSpaceCamera, LevelShell.ShellCanvasOrder));
    }

    private static void BuildEyeTargets(SceneKit kit, Transform stage, TouchTools tools)
    {
        kit.Group(stage, "Centre", EyeLayout.Eye, new Vector2(10f, 10f));
        Arc(kit, stage, "MarkerMark", "Clinic/Eye/marker-arc", armed: true);
        Arc(kit, stage, "LazerEyesInjury", "Clinic/Eye/laser-arc", armed: false);
        ClinicScenePieces.Target(kit, stage, "CottonInjury", EyeLayout.Eye, new Vector2(300f, 220f), "Clinic/Eye/cotton-wash", armed: false, shown: false);
        for (var i = 0; i < EyeLayout.Lashes.Length; i++)
        {
            var lash = ClinicScenePieces.Target(kit, stage, "Lashes" + (i + 1), EyeLayout.Lashes[i], new Vector2(50f, 80f), "Clinic/Eye/lash", armed: false, shown: false);
            lash.GameObject.AddComponent<Rigidbody2D>().GravityScale = 0f;
        }

        var cream = ClinicScenePieces.Target(kit, stage, "Cream", EyeLayout.Gel, new Vector2(160f, 120f), "Clinic/Eye/cream", shown: false).GetComponent<Image>()!;
        cream.RaycastTarget = true;
        cream.GameObject.AddComponent<EventTrigger>().Add(EventTriggerType.PointerDown, () => tools.GelCreamPointerDown(cream));
        ClinicScenePieces.Target(kit, stage, "EyeBrow", EyeLayout.Brow, new Vector2(300f, 100f), "Clinic/Eye/eyebrow", shown: false);
        var spread = kit.Group(stage, "CreamSpread", EyeLayout.Eye, new Vector2(520f, 380f));
        ClinicScenePieces.Picture(kit, spread, "CreamSpreadPicture", "Clinic/Eye/cream-spread", Vector2.Zero, shown: false);

        var drag = ClinicScenePieces.Picture(kit, stage, "DragInjury", null, EyeLayout.Eye, size: new Vector2(520f, 300f));
        drag.Color = new Color(1f, 1f, 1f, 0f);
        drag.RaycastTarget = true;
        drag.GameObject.Tag = Fx.Free;
        ClinicScenePieces.Picture(kit, drag.Transform, "OpenedInjury", "Clinic/Eye/opened", Vector2.Zero, shown: false);
        ClinicScenePieces.OwnDrag(drag.GameObject, () => tools.InjuryDragScale(drag));
    }

    private static void Arc(SceneKit kit, Transform stage, string name, string sprite, bool armed)
    {
        var target = ClinicScenePieces.Target(kit, stage, name, EyeLayout.Eye + new Vector2(0f, -40f), new Vector2(420f, 160f), sprite, armed: armed);
        var image = target.GetComponent<Image>()!;
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillOrigin = 1;
        image.FillAmount = 0f;
    }

    private static void BuildFirstScreen(SceneKit kit, Transform stage, TouchTools tools)
    {
        var screen = ClinicScenePieces.Stage(kit, stage, "FirstScreen");
        ClinicScenePieces.Picture(kit, screen, "Chadar", "Clinic/Eye/cloth", EyeLayout.Cloth + new Vector2(0f, -80f), shown: false);
        ClinicScenePieces.Target(kit, screen, "ClothColl", EyeLayout.Cloth, new Vector2(200f, 160f));
        ClinicScenePieces.Target(kit, screen, "TissueClean", EyeLayout.Tissue, new Vector2(160f, 120f));
        ClinicScenePieces.Target(kit, screen, "EyeInjColl", EyeLayout.Injection, new Vector2(90f, 90f));
        ClinicScenePieces.Target(kit, screen, "LightColl", EyeLayout.Light, new Vector2(160f, 160f));

        var cloth = kit.Image(screen, "ClothTray", "Clinic/Tools/cloth-tray", Vector2.Zero);
        NoseTreatmentScene.Home(cloth, "ClothTray", free: true);
        cloth.Transform.LocalScale = new Vector3(EyeLayout.FirstToolScale);
        ClinicScenePieces.Trigger(cloth.GameObject, new Vector2(120f, 120f));
        ClinicScenePieces.Bind(cloth.GameObject, tools, cloth);

        var tissue = ClinicScenePieces.Tray(kit, screen, tools, "TissueBoxTrayEyes", "Clinic/Tools/tissue-tray", "TissueMoveEyes", "Clinic/Tools/tissue", true, new Vector2(120f, 120f));
        tissue.Transform.LocalScale = new Vector3(EyeLayout.FirstToolScale);
        var rub = TweenPosition.Add(tissue.GameObject, new Vector3(EyeLayout.Tissue + new Vector2(-60f, -100f), 0f), new Vector3(EyeLayout.Tissue + new Vector2(60f, -100f), 0f), 0.4f, TweenStyle.PingPong);
        rub.Enabled = false;

        NoseTreatmentScene.BuildSyringeTray(kit, screen, tools, "InjectionTrayEyes", "InjectionMoveEyes", free: false);
        ClinicObjects.Find(kit.Context.Host, "InjectionTrayEyes")!.Transform.LocalScale = new Vector3(EyeLayout.FirstToolScale);

        var light = kit.Image(screen, "TopLight", "Clinic/Tools/top-light", Vector2.Zero);
        NoseTreatmentScene.Home(light, "TopLight", free: false);
        ClinicScenePieces.Picture(kit, light.Transform, "TopLightOn", "Clinic/Tools/top-light-on", Vector2.Zero, shown: false);
        ClinicScenePieces.Trigger(light.GameObject, new Vector2(140f, 140f));
        ClinicScenePieces.Bind(light.GameObject, tools, light);
        var pulse = TweenScale.Add(light.GameObject, Vector3.One, new Vector3(1.1f, 1.1f, 1f), 0.5f, TweenStyle.PingPong);
        pulse.Enabled = false;
    }

    private static GameObject BuildMarkerPanel(SceneKit kit, Transform stage, TouchTools tools)
    {
        var layer = ClinicScenePieces.Stage(kit, stage, "EyesTools1");
        ClinicScenePieces.TrayBar(kit, layer, new Vector2(-10f, -400f), 620f);
        var marker = kit.Image(layer, "Marker", "Clinic/Tools/marker", Vector2.Zero);
        NoseTreatmentScene.Home(marker, "Marker", free: true);
        marker.Transform.LocalEulerAngles = new Vector3(0f, 0f, 325f);
        ClinicScenePieces.Trigger(marker.GameObject, new Vector2(60f, 60f), new Vector2(0f, -80f));
        var trigger = ClinicScenePieces.Bind(marker.GameObject, tools, marker);
        trigger.Add(EventTriggerType.Drag, () => tools.MarkerDrag(marker));

        var cotton = ClinicScenePieces.Tray(kit, layer, tools, "CottonTrayEyes", "Clinic/Tools/cotton-tray", "CottonMoveEyes", "Clinic/Tools/cotton", false, new Vector2(60f, 60f)).Transform.GetChild(0);
        cotton.LocalScale = new Vector3(CheckUpScene.ToolScale);
        cotton.GameObject.GetComponent<BoxCollider2D>()!.Offset = new Vector2(0f, 48f);

        var laserTray = kit.Image(layer, "LazerTrayEyes", "Clinic/Tools/laser-tray", Vector2.Zero);
        NoseTreatmentScene.Home(laserTray, "LazerTrayEyes", free: false);
        ClinicScenePieces.Bind(laserTray.GameObject, tools, laserTray);
        var laser = ClinicScenePieces.Picture(kit, laserTray.Transform, "LazerEyes", "Clinic/Tools/laser", Vector2.Zero, shown: false);
        laser.RaycastTarget = true;
        laser.Transform.LocalEulerAngles = new Vector3(0f, 0f, 340f);
        var beam = ClinicScenePieces.Picture(kit, laser.Transform, "LazerLightEyes", "Clinic/Tools/laser-beam", new Vector2(0f, -160f), shown: false);
        ClinicScenePieces.Trigger(beam.GameObject, new Vector2(60f, 60f), new Vector2(0f, 40f));
        var laserDrag = laser.GameObject.AddComponent<EventTrigger>();
        laserDrag.Add(EventTriggerType.BeginDrag, () => tools.BeginDrag(laserTray));
        laserDrag.Add(EventTriggerType.Drag, () =>
        {
            tools.Drag(laserTray);
            tools.LazerDrag(laser);
        });
        laserDrag.Add(EventTriggerType.EndDrag, () => tools.EndDrag(laserTray));
        layer.GameObject.SetActive(false);
        return layer.GameObject;
    }

    private static GameObject BuildLastPanel(SceneKit kit, Transform stage, TouchTools tools)
    {
        var layer = ClinicScenePieces.Stage(kit, stage, "EyesTools2");
        ClinicScenePieces.TrayBar(kit, layer, new Vector2(10f, -386f), 640f);
        var scissors = kit.Image(layer, "ScissorTray", "Clinic/Tools/scissors-tray", Vector2.Zero);
        NoseTreatmentScene.Home(scissors, "ScissorTray", free: true);
        var blade = ClinicScenePieces.Picture(kit, scissors.Transform, "scissor1", "Clinic/Tools/scissor-blade-1", Vector2.Zero, shown: false);
        blade.Transform.LocalEulerAngles = new Vector3(0f, 0f, -40f);
        var other = ClinicScenePieces.Picture(kit, scissors.Transform, "scissor2", "Clinic/Tools/scissor-blade-2", Vector2.Zero, shown: false);
        other.Transform.LocalEulerAngles = new Vector3(0f, 0f, -40f);
        ClinicScenePieces.Trigger(scissors.GameObject, new Vector2(60f, 60f), new Vector2(60f, 70f));
        ClinicScenePieces.Bind(scissors.GameObject, tools, scissors);

        var gel = ClinicScenePieces.Tray(kit, layer, tools, "GelTray", "Clinic/Tools/gel-tube-tray", "GelMove", "Clinic/Tools/gel-tube", false, new Vector2(90f, 90f));
        gel.Transform.GetChild(0).LocalScale = new Vector3(CheckUpScene.ToolScale);
        ClinicScenePieces.Picture(kit, gel.Transform.GetChild(0), "GelSqueezeEyes", "Clinic/Tools/gel-squeeze", new Vector2(0f, -120f), shown: false);
        TweenPosition.Add(gel.GameObject, Vector3.Zero, Vector3.Zero, 0.5f).Enabled = false;

        var brow = kit.Image(layer, "EyeBrowTray", "Clinic/Tools/brow-pencil-tray", Vector2.Zero);
        NoseTreatmentScene.Home(brow, "EyeBrowTray", free: false);
        ClinicScenePieces.Picture(kit, brow.Transform, "BrowPencil", "Clinic/Tools/brow-pencil", Vector2.Zero, shown: false);
        ClinicScenePieces.Trigger(brow.GameObject, new Vector2(120f, 120f));
        ClinicScenePieces.Bind(brow.GameObject, tools, brow);
        layer.GameObject.SetActive(false);
        return layer.GameObject;
    }
}
