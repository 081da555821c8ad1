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
/// The cheek treatment ("CheekTreatmentScene"): cotton with medicine, an injection and gel on the gash; four
/// stitches, a bandage pressed flat and the stitches cut away; then bleach paste, a spray and a tissue.
/// </summary>
/// <remarks>
/// The rows name the canvas's children by number: the needle panel is child 16 when the gel has soaked in, and
/// after three stitches have been cut away (each cut stitch is removed from the canvas) the same panel is child 13
/// and the bleach panel child 14. So the stitches come before the panels among the canvas's children.
/// </remarks>
public static class CheekTreatmentScene
{
    /// <summary>The canvas child the needle panel is when it opens.</summary>
    public const int NeedlePanelIndex = 16;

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

        var faces = ClinicScenePieces.Stage(kit, canvas, "Faces");
        faces.GameObject.AddComponent<CharactrerAnim>().character = ClinicScenePieces.Patients(kit, faces, Vector2.Zero,
            n => ($"Common/Injury4/Char_{n}/char_normal", $"Common/Injury4/Char_{n}/char_eyeclose"));
        // Targets catch touches where they lie, so the ones that only wait for a tool come before everything that is
        // tapped or dragged on the face (the gel, the bandage, a syringe's plunger).
        ClinicScenePieces.Target(kit, faces, "BandageCheekColl", CheekLayout.Wound, new Vector2(200f, 300f));
        ClinicScenePieces.Target(kit, canvas, "CottonCheekInj", CheekLayout.Wound, new Vector2(240f, 380f));
        ClinicScenePieces.Target(kit, canvas, "CheekInjColl", CheekLayout.Injection, new Vector2(90f, 90f));
        BuildWoundLayers(kit, canvas, tools);
        BuildStitches(kit, canvas);
        BuildNeedlePanel(kit, canvas, tools);
        BuildBleachPanel(kit, canvas, tools);
        BuildFirstTools(kit, canvas, tools);

        var watch = ClinicScenePieces.Picture(kit, canvas, "Watch", "Clinic/Common/watch", CheekLayout.Watch, shown: false);
        ClinicScenePieces.Picture(kit, watch.Transform, "WatchHand", "Clinic/Common/watch-hand", new Vector2(0f, -10f), shown: false);
        ClinicScenePieces.Hints(kit, canvas, new Dictionary<string, (Vector2, Vector2)>
        {
            ["ArrowHint"] = (new(-200f, -368f), new(-200f, -388f)),
            ["CircleHint"] = (CheekLayout.Injection, CheekLayout.Injection),
            ["PointHandHint2"] = (CheekLayout.Gel + new Vector2(10f, 10f), CheekLayout.Gel + new Vector2(10f, -20f)),
        }, shown: "ArrowHint");
        ClinicScenePieces.Stars(kit, canvas);
        ClinicScenePieces.HiddenButton(kit, canvas, "FinalScreenButton", "Shell/Buttons/done", ClinicLayout.NextButton, tools.FinalScreenButton);
        ClinicScenePieces.Buttons(kit, canvas, tools);
        LevelShell.BuildFade(kit, kit.Canvas("FadeCanvas", RenderMode.ScreenSpaceCamera, LevelShell.ShellCanvasOrder));
    }

    private static void BuildWoundLayers(SceneKit kit, Transform canvas, TouchTools tools)
    {
        ClinicScenePieces.Picture(kit, canvas, "Injury", "Cheeks/injury-0", CheekLayout.Wound);
        ClinicScenePieces.Picture(kit, canvas, "CottonMedicine", "Clinic/Cheek/cotton-medicine", CheekLayout.Wound, shown: false);
        var gel = kit.Group(canvas, "injuryGel", CheekLayout.Wound, new Vector2(360f, 480f));
        ClinicScenePieces.Picture(kit, gel, "GelOnWound", "Clinic/Cheek/gel-on-wound", Vector2.Zero, shown: false);
        ClinicScenePieces.Target(kit, canvas, "LiquidPaste", CheekLayout.Wound, new Vector2(240f, 360f), "Clinic/Cheek/paste", shown: false);
        ClinicScenePieces.Target(kit, canvas, "WaterDrops", CheekLayout.Wound, new Vector2(240f, 360f), "Clinic/Cheek/water-drops", shown: false);
        var dollop = ClinicScenePieces.Target(kit, canvas, "GelCream", CheekLayout.Gel, new Vector2(120f, 110f), "Clinic/Cheek/gel-dollop", shown: false);
        var dollopImage = dollop.GetComponent<Image>()!;
        dollopImage.RaycastTarget = true;
        dollop.GameObject.AddComponent<EventTrigger>().Add(EventTriggerType.PointerDown, () => tools.GelCreamCheekPointerDown(dollopImage));
        var bandage = ClinicScenePieces.Picture(kit, canvas, "Bandage", "Clinic/Cheek/bandage-pad", CheekLayout.Wound, shown: false);
        bandage.Type = ImageType.Filled;
        bandage.FillMethod = FillMethod.Vertical;
        bandage.FillAmount = 1f;
        bandage.RaycastTarget = true;
        bandage.GameObject.AddComponent<EventTrigger>().Add(EventTriggerType.PointerDown, () => tools.BandagePressDown(bandage));
        Pulse(bandage.GameObject, 1.04f);
        var tape = ClinicScenePieces.Picture(kit, canvas, "TapeToRemove", "Clinic/Cheek/tape", CheekLayout.Wound + new Vector2(150f, 230f), shown: false);
        Pulse(tape.GameObject, 1.15f);
    }

    private static void BuildStitches(SceneKit kit, Transform canvas)
    {
        for (var i = 0; i < CheekLayout.Stitches.Length; i++)
        {
            var stitch = ClinicScenePieces.Target(kit, canvas, "Stitch" + (i + 1), CheekLayout.Stitches[i], new Vector2(70f, 70f), "Clinic/Cheek/stitch", armed: i == 0, shown: false);
            stitch.Transform.LocalEulerAngles = new Vector3(0f, 0f, 25f);
            var body = stitch.GameObject.AddComponent<Rigidbody2D>();
            body.GravityScale = 0f;
        }
    }

    private static void BuildFirstTools(SceneKit kit, Transform canvas, TouchTools tools)
    {
        var layer = ClinicScenePieces.Stage(kit, canvas, "Tools1");
        ClinicScenePieces.TrayBar(kit, layer, new Vector2(10f, -425f), 620f);
        var cotton = ClinicScenePieces.Tray(kit, layer, tools, "CottonTrayCheek", "Clinic/Tools/cotton-tray", "CottonMoveCheek", "Clinic/Tools/cotton", true, new Vector2(60f, 60f)).Transform.GetChild(0);
        cotton.LocalScale = new Vector3(CheckUpScene.ToolScale);
        cotton.GameObject.GetComponent<BoxCollider2D>()!.Offset = new Vector2(0f, 48f);
        NoseTreatmentScene.BuildSyringeTray(kit, layer, tools, "InjectionTrayCheek", "InjectionMoveCheek", free: false);
        var gel = ClinicScenePieces.Tray(kit, layer, tools, "GelTrayCheek", "Clinic/Tools/gel-tube-tray", "GelMoveCheek", "Clinic/Tools/gel-tube", false, new Vector2(90f, 90f));
        gel.Transform.GetChild(0).LocalScale = new Vector3(CheckUpScene.ToolScale);
        ClinicScenePieces.Picture(kit, gel.Transform.GetChild(0), "GelSqueeze", "Clinic/Tools/gel-squeeze", new Vector2(0f, -120f), shown: false);
    }

    private static void BuildNeedlePanel(SceneKit kit, Transform canvas, TouchTools tools)
    {
        var layer = ClinicScenePieces.Stage(kit, canvas, "Tools2");
        ClinicScenePieces.TrayBar(kit, layer, new Vector2(10f, -400f), 620f);
        var needle = kit.Image(layer, "NeedleTrayCheek", "Clinic/Tools/needle", Vector2.Zero);
        NoseTreatmentScene.Home(needle, "NeedleTrayCheek", free: true);
        ClinicScenePieces.Trigger(needle.GameObject, new Vector2(50f, 50f), new Vector2(73f, -19f));
        ClinicScenePieces.Bind(needle.GameObject, tools, needle);
        var bandage = kit.Image(layer, "BandageTrayCheek", "Clinic/Tools/bandage-roll", Vector2.Zero);
        NoseTreatmentScene.Home(bandage, "BandageTrayCheek", free: false);
        ClinicScenePieces.Trigger(bandage.GameObject, new Vector2(120f, 80f));
        ClinicScenePieces.Bind(bandage.GameObject, tools, bandage);
        var scissors = kit.Image(layer, "ScissorTrayCheek", "Clinic/Tools/scissors-tray", Vector2.Zero);
        NoseTreatmentScene.Home(scissors, "ScissorTrayCheek", free: false);
        var blade = ClinicScenePieces.Picture(kit, scissors.Transform, "scissor1", "Clinic/Tools/scissor-blade-1", new Vector2(0f, 0f), shown: false);
        blade.RaycastTarget = true;
        blade.Transform.LocalEulerAngles = new Vector3(0f, 0f, -40f);
        // The scissors are their own tool: the tray's collider sits where the blades' tips are.
        ClinicScenePieces.Trigger(scissors.GameObject, new Vector2(60f, 60f), new Vector2(60f, 70f));
        var other = ClinicScenePieces.Picture(kit, scissors.Transform, "scissor2", "Clinic/Tools/scissor-blade-2", new Vector2(0f, 0f), shown: false);
        other.Transform.LocalEulerAngles = new Vector3(0f, 0f, -40f);
        ClinicScenePieces.Bind(scissors.GameObject, tools, scissors);
        layer.GameObject.SetActive(false);
    }

    private static void BuildBleachPanel(SceneKit kit, Transform canvas, TouchTools tools)
    {
        var layer = ClinicScenePieces.Stage(kit, canvas, "Tools3");
        ClinicScenePieces.TrayBar(kit, layer, new Vector2(20f, -360f), 620f);
        var empty = ClinicScenePieces.Picture(kit, layer, "BleechTrayEmpty", "Clinic/Tools/bleach-empty", Vector2.Zero, shown: false);
        var emptyRect = (RectTransform)empty.Transform;
        emptyRect.AnchorMin = emptyRect.AnchorMax = new Vector2(0.5f, 0f);
        emptyRect.AnchoredPosition = ClinicTrays.Table["BleechTrayCheek"].Home;
        var bleach = ClinicScenePieces.Tray(kit, layer, tools, "BleechTrayCheek", "Clinic/Tools/bleach-tray", "Brush", "Clinic/Tools/brush", true, new Vector2(60f, 60f));
        var brush = bleach.Transform.GetChild(0);
        brush.LocalScale = new Vector3(CheckUpScene.ToolScale);
        brush.GameObject.GetComponent<BoxCollider2D>()!.Offset = new Vector2(0f, 70f);

        var spray = kit.Image(layer, "SprayTrayCheek", "Clinic/Tools/spray-bottle", Vector2.Zero);
        NoseTreatmentScene.Home(spray, "SprayTrayCheek", free: false);
        ClinicScenePieces.Trigger(spray.GameObject, new Vector2(140f, 150f));
        ClinicScenePieces.Bind(spray.GameObject, tools, spray);
        BuildMist(kit, spray.Transform);

        var tissue = ClinicScenePieces.Tray(kit, layer, tools, "TissueBoxTrayCheek", "Clinic/Tools/tissue-tray", "TissueMoveCheek", "Clinic/Tools/tissue", false, new Vector2(110f, 110f));
        tissue.Transform.GetChild(0).LocalScale = new Vector3(CheckUpScene.ToolScale);
        layer.GameObject.SetActive(false);
    }

    private static void BuildMist(SceneKit kit, Transform spray) =>
        ClinicScenePieces.Mist(kit, spray, new Vector2(60f, 40f));

    private static void Pulse(GameObject obj, float scale)
    {
        var pulse = TweenScale.Add(obj, Vector3.One, new Vector3(scale, scale, 1f), 0.5f, TweenStyle.PingPong);
        pulse.Ease = Ease.InOutSine;
        pulse.Enabled = false;
    }
}
