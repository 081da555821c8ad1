/*
 * Starts clinic scenes directly with a patient already chosen in StaticVariables and checks which
 * characters are shown. Treatment rooms are also checked for the pictures they load, while the
 * intro and check-up are checked only for the right patient.
 */
using Engine.UI;
using Game.Shell;
using Game.Tests.Support;
using Velmora;

namespace Game.Tests.Clinic;

/// <summary>Every clinic room dresses the chosen patient, and only them, in the pictures of its own treatment.</summary>
public class PatientDressingTests
{
    [Theory]
    [InlineData(SceneNames.ClinicNoseTreatment, 1, 1)]
    [InlineData(SceneNames.ClinicNoseTreatment, 4, 1)]
    [InlineData(SceneNames.ClinicLipsTreatment, 2, 2)]
    [InlineData(SceneNames.ClinicLipsTreatment, 3, 2)]
    [InlineData(SceneNames.ClinicEyeTreatment, 3, 3)]
    [InlineData(SceneNames.ClinicEyeTreatment, 1, 3)]
    [InlineData(SceneNames.ClinicCheekTreatment, 4, 4)]
    [InlineData(SceneNames.ClinicCheekTreatment, 2, 4)]
    public void A_treatment_room_shows_the_chosen_patient_in_its_own_injury_pictures(string scene, int patient, int injury)
    {
        // The choice is set before the scene starts, so it is already in place when the scene
        // reads it. Both static fields are written by one tuple assignment.
        var game = TestGame.StartAt(scene, beforeStart: () => (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber) = (patient, injury));
        var run = game.Headless;
        run.Frames(2);
        for (var n = 1; n <= 4; n++)
        {
            // With patient 4, for example, Character1 to Character3 must be inactive and
            // Character4 active.
            Assert.Equal(n == patient, run.Get("Character" + n).ActiveSelf);
        }

        // The path combines both numbers: patient 4 with injury 1 must show
        // Common/Injury1/Char_4/char_normal. The closed-eyes picture must be loaded from the same
        // folder but stay disabled at first.
        Assert.Equal($"Common/Injury{injury}/Char_{patient}/char_normal", run.Get("Character" + patient).GetComponent<Image>()!.Sprite?.ResourcePath);
        Assert.Equal($"Common/Injury{injury}/Char_{patient}/char_eyeclose", run.Get("EyesClosed" + patient).GetComponent<Image>()!.Sprite?.ResourcePath);
        Assert.False(run.Get("EyesClosed" + patient).GetComponent<Image>()!.Enabled);
    }

    [Theory]
    [InlineData(SceneNames.ClinicGamePlayFirst, 1)]
    [InlineData(SceneNames.ClinicGamePlayFirst, 4)]
    [InlineData(SceneNames.ClinicGamePlay1, 2)]
    [InlineData(SceneNames.ClinicGamePlay1, 3)]
    public void The_intro_and_the_check_up_show_only_the_chosen_patient(string scene, int patient)
    {
        // Only the patient is set here, because these checks do not depend on a surgery number.
        var game = TestGame.StartAt(scene, beforeStart: () => StaticVariables.CharacterSelect = patient);
        var run = game.Headless;
        run.Frames(2);
        for (var n = 1; n <= 4; n++)
        {
            Assert.Equal(n == patient, run.Get("Character" + n).ActiveSelf);
        }
    }
}
