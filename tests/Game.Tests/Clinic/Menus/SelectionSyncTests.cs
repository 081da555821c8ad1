/*
 * Checks that the patient selection screen stays consistent with itself while its arrows are
 * pressed, over several random seeds. One test presses quickly, lets the screen settle and
 * compares what is visible with the screen's own numbers and with the shared StaticVariables. The
 * other walks slowly through the patients and back to see that each keeps their surgery.
 */
using System.Numerics;
using Game.Clinic.Scenes;
using Game.Shell;
using Game.Tests.Support;
using Velmora;

namespace Game.Tests.Clinic.Menus;

/// <summary>However fast the arrows are pressed, the patient shown, the popup and the complaint shown, and the treatment Play starts agree.</summary>
public class SelectionSyncTests
{
    [Theory]
    [InlineData("R", 0.2)]
    [InlineData("RL", 0.1)]
    [InlineData("RRL", 0.15)]
    [InlineData("RRRLL", 0.05)]
    [InlineData("RLRLR", 0.3)]
    [InlineData("RRR", 1.6)]
    public void After_any_run_of_arrow_presses_one_popup_and_its_complaint_show_the_treatment_play_starts(string presses, double gap)
    {
        for (var seed = 0; seed < 6; seed++)
        {
            // Reseeding in the start script makes each of the six runs repeatable, so a failing
            // seed can be replayed.
            var game = TestGame.StartAt(SceneNames.ClinicLevelSelection, script: g => g.Headless.Host.Random.Reseed(seed));
            var run = game.Headless;
            run.Seconds(2.5);
            foreach (var press in presses)
            {
                run.Tap(run.Get(press == 'R' ? "RightArrow" : "LeftArrow"));
                run.Seconds(gap);
            }

            // Nothing is compared until movement has had time to finish. The test expects no
            // particular patient, only that everything shown agrees with where the screen ended
            // up.
            run.Seconds(2.5);
            var screen = run.FindComponent<SelectionScipt>()!;
            Assert.Equal(StaticVariables.SurgeryNumber, screen.SurgeryNo);
            for (var s = 1; s <= 4; s++)
            {
                var open = run.Get("Popup" + s).Transform.LocalScale.X > 0.1f;
                var said = Vector2.Distance(new Vector2(run.Get("DiseaseText" + s).Transform.LocalPosition.X, run.Get("DiseaseText" + s).Transform.LocalPosition.Y), SelectionLayout.ComplaintIn) < 1f;
                // Comparing two booleans checks both directions: the current surgery's popup must
                // be open and the other three must be closed. The complaint text and the patients
                // are checked in the same way.
                Assert.Equal(s == screen.SurgeryNo, open);
                Assert.Equal(s == screen.SurgeryNo, said);
            }

            for (var n = 1; n <= 4; n++)
            {
                var here = Vector2.Distance(new Vector2(run.Get("Character" + n).Transform.LocalPosition.X, run.Get("Character" + n).Transform.LocalPosition.Y), SelectionLayout.PatientIn) < 1f;
                Assert.Equal(n == screen.characterNo, here);
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_patient_keeps_the_treatment_they_came_with_and_the_four_offer_all_four(int seed)
    {
        var game = TestGame.StartAt(SceneNames.ClinicLevelSelection, script: g => g.Headless.Host.Random.Reseed(seed));
        var run = game.Headless;
        run.Seconds(2.5);
        var screen = run.FindComponent<SelectionScipt>()!;
        // Holds the surgery number of patient n at index n - 1, beginning with the patient already
        // on screen.
        var first = new List<int> { screen.SurgeryNo };
        for (var n = 2; n <= 4; n++)
        {
            run.Tap(run.Get("RightArrow"));
            run.Seconds(1.6);
            first.Add(screen.SurgeryNo);
        }

        // Sorted before comparing because the seed decides who has which surgery. The four must
        // cover 1 to 4 with no repeats.
        Assert.Equal([1, 2, 3, 4], first.Order());
        Assert.False(run.Get("RightArrow").GetComponent<Engine.UI.Image>()!.Enabled);
        for (var n = 3; n >= 1; n--)
        {
            run.Tap(run.Get("LeftArrow"));
            run.Seconds(1.6);
            // Going back from patient 4, n = 3 reads first[2], the number recorded for patient 3
            // on the way out.
            Assert.Equal(first[n - 1], screen.SurgeryNo);
        }

        Assert.False(run.Get("LeftArrow").GetComponent<Engine.UI.Image>()!.Enabled);
        Assert.True(run.Get("RightArrow").GetComponent<Engine.UI.Image>()!.Enabled);
    }
}
