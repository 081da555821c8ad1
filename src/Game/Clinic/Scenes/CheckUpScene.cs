/*
 * Assembles the check-up screen once, from a scene context, through a single SceneKit that the
 * helpers share. Build makes the room first, because its canvas and touch tools are what
 * everything later hangs on or is wired to. Readouts, targets and trays then go on one stage, and
 * the helpers find each other's objects by name, so those strings and the order of the calls
 * matter. Hints, stars, the hidden Next button and the fade follow.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Game.Scenes;
using Velmora;

namespace Game.Clinic.Scenes;

/// <summary>
/// The check-up ("GamePlay1"): blood pressure, stethoscope and thermometer in turn, then Next opens the treatment
/// the patient came for.
/// </summary>
public static class CheckUpScene
{
    public static void Build(SceneContext context)
    {
        var kit = new SceneKit(context);
        var (canvas, tools) = kit.Room("Clinic/Backgrounds/checkup");
        var stage = kit.Stage(canvas);
        var display = stage.GameObject.AddComponent<CharacterAnimInGameplay>();
        display.character = kit.Patients(stage, CheckUpLayout.Patient, IntroScene.PatientSprites);
        // Must run before BuildTargets, which looks up the thermometerFill image created here.
        BuildReadouts(kit, stage);
        BuildTargets(kit, stage);
        BuildTrays(kit, stage, tools);
        kit.Hints(stage, CheckUpLayout.Hints, shown: "ArrowHint");
        kit.Stars(stage);
        kit.HiddenButton(canvas, "NextButton", "Shell/Buttons/next", ClinicLayout.NextButton, tools.NextButtonClick);
        kit.Buttons(canvas, tools);
        kit.BuildFade();
    }

    private static void BuildReadouts(SceneKit kit, Engine.Core.Transform stage)
    {
        var display = kit.Picture(stage, "BPDisplay", "Clinic/CheckUp/bp-display", CheckUpLayout.BpReadout);
        var text = kit.Label(display.Transform, "BPText", CheckUpLayout.BpStart.ToString(System.Globalization.CultureInfo.InvariantCulture), Vector2.Zero, CheckUpLayout.BpTextSize, 60f, Color.FromHex("#6fd3aa"));
        text.Enabled = false;

        // Children are placed relative to the holder: the monitor waits at 640 + 600 = 1240 across
        // the stage and slides to 640 + 0, staying at height 390 - 279 = 111.
        var holder = kit.Group(stage, "MonitorHolder", CheckUpLayout.MonitorHolder, CheckUpLayout.MonitorHolderSize);
        var monitor = kit.Picture(holder, "SthethoscopeMachine", "Clinic/CheckUp/monitor", CheckUpLayout.MonitorAway);
        kit.Picture(monitor.Transform, "MonitorGlow", null, Vector2.Zero, shown: false);
        kit.Picture(monitor.Transform, "Wave", "Common/stathescope-3", CheckUpLayout.MonitorWave);
        kit.Picture(monitor.Transform, "Heart", "Common/stathescope-6", CheckUpLayout.MonitorHeart);
        ClinicScenePieces.WaitingSlide(monitor.GameObject, CheckUpLayout.MonitorAway, CheckUpLayout.MonitorIn, 0.4f, Ease.OutBack);

        var back = kit.Picture(stage, "thermometerBack", "Clinic/CheckUp/thermometer-back", CheckUpLayout.ThermoPanelAway);
        var fill = kit.Picture(back.Transform, "thermometerFill", "Clinic/CheckUp/thermometer-fill", CheckUpLayout.ThermoFill);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Vertical;
        // Starts one tenth full, so some of the column already shows when the panel slides in.
        fill.FillAmount = 0.1f;
        ClinicScenePieces.WaitingSlide(back.GameObject, CheckUpLayout.ThermoPanelAway, CheckUpLayout.ThermoPanel, 0.4f);
    }

    private static void BuildTargets(SceneKit kit, Engine.Core.Transform stage)
    {
        var bp = kit.Target(stage, "BpColl", CheckUpLayout.BpTarget, CheckUpLayout.ArmZone);
        // The same constant gives the BPText label its first digits, so the counter and the
        // readout start equal at 80.
        bp.BpValue = CheckUpLayout.BpStart;
        kit.Target(stage, "SthethColl", CheckUpLayout.StethTarget, CheckUpLayout.ArmZone);
        var thermo = kit.Target(stage, "ThermometeColl", CheckUpLayout.ThermoTarget, CheckUpLayout.MouthZone);
        thermo.thermometerFill = ClinicObjects.ImageOf(kit.Context.Host, "thermometerFill");
    }

    private static void BuildTrays(SceneKit kit, Engine.Core.Transform stage, TouchTools tools)
    {
        // Added before the trays so that they are drawn over it.
        kit.TrayBar(stage, CheckUpLayout.TrayBar, CheckUpLayout.TrayBarWidth);
        // Only the cuff's tray starts free, matching the one hint shown at the start, the arrow
        // above it.
        kit.Tray(stage, tools, "BpTray", "BpMove", TrayLooks.BpCuff, free: true);
        kit.Tray(stage, tools, "SthethTray", "SthethMove", TrayLooks.Stethoscope, free: false);
        var thermometer = kit.Tray(stage, tools, "ThermometerTray", "ThermometerMove", TrayLooks.Thermometer, free: false);
        // Turns the tray's first child, the tool picture, and leaves the tray itself upright.
        thermometer.Transform.GetChild(0).LocalEulerAngles = new Vector3(0f, 0f, CheckUpLayout.ThermometerTurn);
    }
}
