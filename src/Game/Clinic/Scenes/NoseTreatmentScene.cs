using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Game.Scenes;
using Game.Shell.Scenes;
using Velmora;

namespace Game.Clinic.Scenes;

/// <summary>
/// The nose treatment ("NoseTreatmentScene"): injection, cotton, knife and lens on the face; in the zoomed view the
/// laser, the dropper and the bone; then four stitches and a bandage on the face again.
/// </summary>
public static class NoseTreatmentScene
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
        stage.LocalScale = new Vector3(NoseLayout.StageScale, NoseLayout.StageScale, 1f);

        var display = stage.GameObject.AddComponent<CharactrerAnim>();
        display.character = ClinicScenePieces.Patients(kit, stage, Vector2.Zero,
            n => ($"Common/Injury1/Char_{n}/char_normal", $"Common/Injury1/Char_{n}/char_eyeclose"));
        BuildFaceLayers(kit, stage);
        var zoom = BuildZoom(kit, stage, tools);
        BuildFaceTargets(kit, stage, zoom);
        tools.ToolsLayer1 = BuildFirstTools(kit, stage, tools);
        tools.ToolsLayer2 = BuildSecondTools(kit, stage, tools);
        zoom.Transform.SetAsLastSibling();
        ClinicScenePieces.Hints(kit, stage, new Dictionary<string, (Vector2, Vector2)>
        {
            ["ArrowHint"] = (new(-250f, -368f), new(-250f, -388f)),
            ["CircleHint"] = (NoseLayout.Injection, NoseLayout.Injection),
            ["PointHandHint"] = (new(40f, 230f), new(40f, 110f)),
            ["AppliedHint"] = (NoseLayout.Burn + new Vector2(0f, 110f), NoseLayout.Burn + new Vector2(0f, 90f)),
        }, shown: "ArrowHint");
        ClinicScenePieces.Stars(kit, stage);
        ClinicScenePieces.HiddenButton(kit, canvas, "FinalScreenButton", "Shell/Buttons/done", ClinicLayout.NextButton, tools.FinalScreenButton);
        ClinicScenePieces.Buttons(kit, canvas, tools);
        LevelShell.BuildFade(kit, kit.Canvas("FadeCanvas", RenderMode.ScreenSpaceCamera, LevelShell.ShellCanvasOrder));
    }

    private static void BuildFaceLayers(SceneKit kit, Transform stage)
    {
        ClinicScenePieces.Picture(kit, stage, "CottonColor", "Clinic/Nose/cotton-color", NoseLayout.Scrape, shown: false);
        var cut = ClinicScenePieces.Picture(kit, stage, "KnifeCut", "Clinic/Nose/knife-cut", NoseLayout.Cut);
        cut.Type = ImageType.Filled;
        cut.FillMethod = FillMethod.Vertical;
        cut.FillOrigin = 1;
        cut.FillAmount = 0f;
        ClinicScenePieces.Picture(kit, stage, "Cut2", "Nose/G-3/cut", NoseLayout.Cut, shown: false);
        var bandage = ClinicScenePieces.Picture(kit, stage, "Bandage", "Clinic/Nose/nose-plaster", NoseLayout.BandageOnNose, shown: false);
        var pulse = TweenScale.Add(bandage.GameObject, Vector3.One, new Vector3(1.06f, 1.06f, 1f), 0.4f, TweenStyle.PingPong);
        pulse.Ease = Ease.InOutSine;
        pulse.Enabled = false;
    }

    private static void BuildFaceTargets(SceneKit kit, Transform stage, GameObject zoom)
    {
        ClinicScenePieces.Target(kit, stage, "InjectionColl", NoseLayout.Injection, new Vector2(90f, 90f));
        ClinicScenePieces.Target(kit, stage, "CottonColl", NoseLayout.Scrape, new Vector2(170f, 280f));
        ClinicScenePieces.Target(kit, stage, "KnifeColl", NoseLayout.Knife, new Vector2(110f, 110f));
        ClinicScenePieces.Target(kit, stage, "LensColl", NoseLayout.Lens, new Vector2(260f, 360f)).NoseZoomScreen = zoom;
        for (var i = 0; i < NoseLayout.Stitches.Length; i++)
        {
            ClinicScenePieces.Target(kit, stage, "StitchColl" + (i + 1), NoseLayout.Stitches[i], new Vector2(70f, 70f), armed: i == 0);
        }

        ClinicScenePieces.Target(kit, stage, "BandageColl", NoseLayout.Bandage, new Vector2(200f, 300f));
    }

    private static GameObject BuildFirstTools(SceneKit kit, Transform stage, TouchTools tools)
    {
        var layer = ClinicScenePieces.Stage(kit, stage, "ToolsLayer1");
        ClinicScenePieces.TrayBar(kit, layer, new Vector2(0f, -425f));
        BuildSyringeTray(kit, layer, tools);
        var size = new Vector2(120f, 120f);
        // Only the cotton's head rubs: short strokes over the scrape count as touches.
        var cotton = ClinicScenePieces.Tray(kit, layer, tools, "CottonTray", "Clinic/Tools/cotton-tray", "CottonMove", "Clinic/Tools/cotton", false, new Vector2(60f, 60f)).Transform.GetChild(0);
        cotton.LocalScale = new Vector3(CheckUpScene.ToolScale);
        cotton.GameObject.GetComponent<Engine.Physics2D.BoxCollider2D>()!.Offset = new Vector2(0f, 48f);
        var knife = ClinicScenePieces.Tray(kit, layer, tools, "KnifeTray", "Clinic/Tools/knife-tray", "knifeMove", "Clinic/Tools/knife", false, new Vector2(80f, 150f), new Vector2(-10f, 90f));
        knife.Transform.GetChild(0).LocalEulerAngles = new Vector3(0f, 0f, 90f);
        ClinicScenePieces.Tray(kit, layer, tools, "LensTray", "Clinic/Tools/lens-tray", "LensMove", "Clinic/Tools/lens", false, size).Transform.GetChild(0).LocalScale = new Vector3(CheckUpScene.ToolScale);
        return layer.GameObject;
    }

    // The syringe: a tray whose first child is the syringe itself (barrel, dose and plunger), tilted so the needle
    // points at the spot beside it; the plunger takes its own drags once the syringe is in.
    /// <summary>A syringe tray (the nose's, or another treatment's under its own names).</summary>
    public static void BuildSyringeTray(SceneKit kit, Transform layer, TouchTools tools, string trayName = "InjectionTray", string toolName = "InjectionMove", bool free = true, string plungerName = "inject3")
    {
        var tray = kit.Image(layer, trayName, "Clinic/Tools/syringe-tray", Vector2.Zero);
        Home(tray, trayName, free);
        var syringe = kit.Group(tray.Transform, toolName, Vector2.Zero, new Vector2(80f, 360f));
        syringe.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        syringe.LocalEulerAngles = new Vector3(0f, 0f, 60f);
        ClinicScenePieces.Trigger(syringe.GameObject, new Vector2(70f, 80f), new Vector2(0f, -150f));
        var dose = ClinicScenePieces.Picture(kit, syringe, "inject4", "Clinic/Tools/syringe-dose", new Vector2(0f, -70f));
        ((RectTransform)dose.Transform).Pivot = new Vector2(0.5f, 0f);
        ClinicScenePieces.Picture(kit, syringe, "SyringeBody", "Clinic/Tools/syringe-body", Vector2.Zero).RaycastTarget = true;
        var plunger = kit.Image(syringe, plungerName, "Clinic/Tools/syringe-plunger-rod", new Vector2(0f, 191f));
        ClinicScenePieces.OwnDrag(plunger.GameObject, () => tools.injectionFillingDrag(plunger));
        syringe.GameObject.SetActive(false);
        ClinicScenePieces.Bind(tray.GameObject, tools, tray);
    }

    private static GameObject BuildZoom(SceneKit kit, Transform stage, TouchTools tools)
    {
        var zoom = ClinicScenePieces.Stage(kit, stage, "NoseZoomScreen");
        var view = ClinicScenePieces.Stage(kit, zoom, "SecondScreen");
        var backdrop = kit.Image(view, "ZoomView", "Clinic/Nose/zoom-view", Vector2.Zero, SceneKit.ReferenceSize / NoseLayout.StageScale);
        backdrop.RaycastTarget = true;
        ClinicScenePieces.Target(kit, view, "DropperInjury", NoseLayout.Burn, new Vector2(120f, 110f), "Clinic/Nose/sore-spot");
        ClinicScenePieces.Target(kit, view, "LazerInjury", NoseLayout.Burn, new Vector2(120f, 120f), "Clinic/Nose/laser-spot");
        var bone = ClinicScenePieces.Target(kit, view, "NoseBone", NoseLayout.Bone, new Vector2(120f, 300f), "Clinic/Nose/nose-bone");
        bone.Transform.LocalEulerAngles = new Vector3(0f, 0f, -15f);

        var size = new Vector2(110f, 110f);
        var laser = ClinicScenePieces.Tray(kit, view, tools, "LazerTray", "Clinic/Tools/laser-tray", "LazerLight", "Clinic/Tools/laser", true, new Vector2(60f, 60f), new Vector2(0f, 60f));
        ((Engine.Physics2D.BoxCollider2D)laser.Transform.GetChild(0).GameObject.GetComponent<Engine.Physics2D.BoxCollider2D>()!).Offset = new Vector2(0f, -110f);
        ClinicScenePieces.Picture(kit, laser.Transform, "LazerBeam", "Clinic/Tools/laser-beam", new Vector2(0f, -160f), shown: false);
        var dropper = ClinicScenePieces.Tray(kit, view, tools, "DropperTray", "Clinic/Tools/dropper-tray", "dropper", "Clinic/Tools/dropper", false, size);
        ClinicScenePieces.Picture(kit, dropper.Transform, "drop", "Clinic/Tools/drop", new Vector2(1f, -104f), shown: false);
        dropper.GetComponent<EventTrigger>()!.Add(EventTriggerType.PointerDown, () => tools.dropperPointerDown(dropper));
        var boneTray = ClinicScenePieces.Tray(kit, view, tools, "BoneAngleTray", "Clinic/Tools/bone-tool-tray", "boneAngle", "Clinic/Tools/bone-tool", false, size);
        var boneTool = boneTray.Transform.GetChild(0).GameObject.GetComponent<Image>()!;
        boneTool.RaycastTarget = true;
        // The tool's collider also catches touches, so the tool passes the tray's drags on while the tray is free
        // and turns the bone once the tray is locked on it with the tool showing (a tray locked at home, its tool
        // hidden, does not turn).
        var turning = boneTool.GameObject.AddComponent<EventTrigger>();
        turning.Add(EventTriggerType.BeginDrag, () => tools.BeginDrag(boneTray));
        turning.Add(EventTriggerType.Drag, () =>
        {
            if (boneTray.GameObject.CompareTag(Rules.Fx.Locked) && boneTool.Enabled)
            {
                tools.BoneRotate(boneTool);
            }
            else
            {
                tools.Drag(boneTray);
            }
        });
        turning.Add(EventTriggerType.EndDrag, () => tools.EndDrag(boneTray));
        zoom.GameObject.SetActive(false);
        return zoom.GameObject;
    }

    private static GameObject BuildSecondTools(SceneKit kit, Transform stage, TouchTools tools)
    {
        var layer = ClinicScenePieces.Stage(kit, stage, "ToolsLayer2");
        ClinicScenePieces.TrayBar(kit, layer, new Vector2(40f, -400f), 560f);
        var needle = kit.Image(layer, "NeedleTray", "Clinic/Tools/needle", Vector2.Zero);
        Home(needle, "NeedleTray", free: true);
        ClinicScenePieces.Trigger(needle.GameObject, new Vector2(50f, 50f), new Vector2(73f, -19f));
        ClinicScenePieces.Bind(needle.GameObject, tools, needle);

        var bandage = kit.Image(layer, "BandageTray", "Clinic/Tools/bandage-roll", Vector2.Zero);
        Home(bandage, "BandageTray", free: false);
        ClinicScenePieces.Trigger(bandage.GameObject, new Vector2(120f, 80f));
        ClinicScenePieces.Bind(bandage.GameObject, tools, bandage);
        var down = TweenPosition.Add(bandage.GameObject, new Vector3(0f, 470f, 0f), new Vector3(NoseLayout.BandageOnNose, 0f), 0.5f);
        down.Ease = Ease.OutQuad;
        down.Enabled = false;
        down.OnFinished.AddListener(() => ClinicObjects.SetImage(ClinicObjects.Find(kit.Context.Host, "Bandage"), true));
        layer.GameObject.SetActive(false);
        return layer.GameObject;
    }

    /// <summary>Puts a tray at its home with bottom anchors, free or locked.</summary>
    public static void Home(Image tray, string name, bool free)
    {
        var rect = (RectTransform)tray.Transform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0f);
        rect.AnchoredPosition = Rules.ClinicTrays.Table[name].Home;
        tray.GameObject.Tag = free ? Rules.Fx.Free : Rules.Fx.Locked;
    }
}
