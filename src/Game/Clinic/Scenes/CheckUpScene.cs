using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Game.Scenes;
using Game.Shell.Scenes;
using Velmora;

namespace Game.Clinic.Scenes;

/// <summary>
/// The check-up ("GamePlay1"): blood pressure, stethoscope and thermometer in turn, then Next opens the treatment
/// the patient came for.
/// </summary>
public static class CheckUpScene
{
    /// <summary>Held tools show larger than their tray pictures, so they read at a glance in the hand.</summary>
    public const float ToolScale = 1.4f;

    /// <summary>Builds the check-up.</summary>
    public static void Build(SceneContext context)
    {
        var kit = new SceneKit(context);
        ClinicScenePieces.RegisterTags(kit);
        kit.Camera(ShellLook.Teal);
        var canvas = kit.Canvas("Canvas");
        kit.FullScreenImage(canvas, "Background", "Clinic/Backgrounds/checkup", Color.White);
        ClinicScenePieces.SoundEffects(kit);
        var tools = kit.Context.Create("TouchTools").AddComponent<TouchTools>();
        tools.ResetStepsOnStart = true;
        var stage = ClinicScenePieces.Stage(kit, canvas);

        var display = stage.GameObject.AddComponent<CharacterAnimInGameplay>();
        display.character = ClinicScenePieces.Patients(kit, stage, CheckUpLayout.Patient, IntroScene.PatientSprites);
        BuildReadouts(kit, stage);
        BuildTargets(kit, stage);
        BuildTrays(kit, stage, tools);
        ClinicScenePieces.Hints(kit, stage, new Dictionary<string, (Vector2, Vector2)>
        {
            ["ArrowHint"] = (new(-206f, -326f), new(-206f, -346f)),
            ["AppliedHint"] = (CheckUpLayout.BpTarget + new Vector2(0f, 90f), CheckUpLayout.BpTarget + new Vector2(0f, 70f)),
        }, shown: "ArrowHint");
        ClinicScenePieces.Stars(kit, stage);
        ClinicScenePieces.HiddenButton(kit, canvas, "NextButton", "Shell/Buttons/next", ClinicLayout.NextButton, tools.NextButtonClick);
        ClinicScenePieces.Buttons(kit, canvas, tools);
        LevelShell.BuildFade(kit, kit.Canvas("FadeCanvas", RenderMode.ScreenSpaceCamera, LevelShell.ShellCanvasOrder));
    }

    private static void BuildReadouts(SceneKit kit, Engine.Core.Transform stage)
    {
        var display = ClinicScenePieces.Picture(kit, stage, "BPDisplay", "Clinic/CheckUp/bp-display", CheckUpLayout.BpReadout);
        var text = kit.Label(display.Transform, "BPText", CheckUpLayout.BpStart.ToString(System.Globalization.CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(180f, 80f), 60f, Color.FromHex("#6fd3aa"));
        text.Enabled = false;

        var holder = kit.Group(stage, "MonitorHolder", CheckUpLayout.MonitorHolder, new Vector2(10f, 10f));
        var monitor = ClinicScenePieces.Picture(kit, holder, "SthethoscopeMachine", "Clinic/CheckUp/monitor", new Vector2(600f, -279f));
        ClinicScenePieces.Picture(kit, monitor.Transform, "MonitorGlow", null, Vector2.Zero, shown: false);
        ClinicScenePieces.Picture(kit, monitor.Transform, "Wave", "Common/stathescope-3", new Vector2(-70f, 0f));
        ClinicScenePieces.Picture(kit, monitor.Transform, "Heart", "Common/stathescope-6", new Vector2(160f, 0f));
        var slide = TweenPosition.Add(monitor.GameObject, new Vector3(600f, -279f, 0f), new Vector3(0f, -279f, 0f), 0.4f);
        slide.Ease = Ease.OutBack;
        slide.Enabled = false;

        var back = ClinicScenePieces.Picture(kit, stage, "thermometerBack", "Clinic/CheckUp/thermometer-back", CheckUpLayout.ThermoPanelAway);
        var fill = ClinicScenePieces.Picture(kit, back.Transform, "thermometerFill", "Clinic/CheckUp/thermometer-fill", new Vector2(0f, 30f));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Vertical;
        fill.FillAmount = 0.1f;
        var panelSlide = TweenPosition.Add(back.GameObject, new Vector3(CheckUpLayout.ThermoPanelAway, 0f), new Vector3(CheckUpLayout.ThermoPanel, 0f), 0.4f);
        panelSlide.Enabled = false;
    }

    private static void BuildTargets(SceneKit kit, Engine.Core.Transform stage)
    {
        var bp = ClinicScenePieces.Target(kit, stage, "BpColl", CheckUpLayout.BpTarget, new Vector2(140f, 140f));
        bp.BpValue = CheckUpLayout.BpStart;
        ClinicScenePieces.Target(kit, stage, "SthethColl", CheckUpLayout.StethTarget, new Vector2(140f, 140f));
        var thermo = ClinicScenePieces.Target(kit, stage, "ThermometeColl", CheckUpLayout.ThermoTarget, new Vector2(120f, 100f));
        thermo.thermometerFill = ClinicObjects.ImageOf(kit.Context.Host, "thermometerFill");
    }

    private static void BuildTrays(SceneKit kit, Engine.Core.Transform stage, TouchTools tools)
    {
        ClinicScenePieces.TrayBar(kit, stage, new Vector2(2f, -383f), 640f);
        // The cuff's picture is wide: the cuff on the left (where its collider sits), the gauge and the bulb on the
        // right, so when the tray sits 200 right of the arm's spot the cuff is on the arm.
        var bp = ClinicScenePieces.Tray(kit, stage, tools, "BpTray", "Clinic/Tools/bp-cuff-tray", "BpMove", "Clinic/Tools/bp-cuff", true, new Vector2(130f, 140f));
        bp.Transform.GetChild(0).GameObject.GetComponent<Engine.Physics2D.BoxCollider2D>()!.Offset = new Vector2(-125f, 0f);
        var size = new Vector2(130f, 130f);
        // The stethoscope listens with its chest piece, so only that touches the chest.
        var steth = ClinicScenePieces.Tray(kit, stage, tools, "SthethTray", "Clinic/Tools/stethoscope-tray", "SthethMove", "Clinic/Tools/stethoscope", false, new Vector2(60f, 60f)).Transform.GetChild(0);
        steth.LocalScale = new Vector3(ToolScale);
        steth.GameObject.GetComponent<Engine.Physics2D.BoxCollider2D>()!.Offset = new Vector2(0f, -66f);
        ClinicScenePieces.Tray(kit, stage, tools, "ThermometerTray", "Clinic/Tools/thermometer-tray", "ThermometerMove", "Clinic/Tools/thermometer", false, size).Transform.GetChild(0).LocalScale = new Vector3(ToolScale);
    }
}
