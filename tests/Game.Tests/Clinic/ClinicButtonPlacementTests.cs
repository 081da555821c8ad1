using System.Numerics;
using Game.Clinic.Scenes;
using Game.Shell;
using Game.Tests.Support;
using Velmora;

namespace Game.Tests.Clinic;

/// <summary>
/// The corner buttons of a treatment room (settings with Home and music folded out, pause) keep off the patient's
/// eyes, which the close-ups draw large near the top of the screen.
/// </summary>
public class ClinicButtonPlacementTests
{
    private static readonly string[] CornerButtons = ["SettingButton", "HomeButton", "SoundButton", "PauseButton"];

    // The eyes as each close-up draws them, in canvas units from the screen's centre: left and right centre and a
    // radius for each that takes in the lashes.
    [Theory]
    [InlineData(SceneNames.ClinicNoseTreatment, 1, -297f, 220f, 120f, 297f, 220f, 120f)]
    [InlineData(SceneNames.ClinicLipsTreatment, 2, -215f, 260f, 100f, 297f, 260f, 100f)]
    [InlineData(SceneNames.ClinicEyeTreatment, 3, -604f, 32f, 145f, 16f, -7f, 205f)]
    [InlineData(SceneNames.ClinicCheekTreatment, 4, -560f, 171f, 115f, -142f, 184f, 135f)]
    public void The_corner_buttons_stay_clear_of_the_patient_s_eyes_when_settings_fold_out(string scene, int injury, float lx, float ly, float lr, float rx, float ry, float rr)
    {
        var game = TestGame.StartAt(scene, beforeStart: () => (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber) = (injury, injury));
        var run = game.Headless;
        run.Seconds(2.4);
        run.Tap(run.Get("SettingButton"));
        run.Seconds(0.65);
        var settings = run.ScreenPointOf(run.Get("SettingButton"));
        var scale = (run.ScreenPointOf(run.Get("PauseButton")).X - settings.X) / (ClinicLayout.PauseButton.X - ClinicLayout.SettingsButton.X);
        var buttonRadius = ClinicLayout.RoundButton.X / 2f * scale;
        foreach (var (eye, eyeRadius) in new[] { (new Vector2(lx, ly), lr), (new Vector2(rx, ry), rr) })
        {
            var onScreen = settings + ((eye - ClinicLayout.SettingsButton) * scale);
            foreach (var name in CornerButtons)
            {
                var gap = Vector2.Distance(run.ScreenPointOf(run.Get(name)), onScreen) - buttonRadius - (eyeRadius * scale);
                Assert.True(gap > 0f, $"{name} lies {-gap:0} px over the eye at ({eye.X}, {eye.Y}) in {scene}");
            }
        }
    }
}
