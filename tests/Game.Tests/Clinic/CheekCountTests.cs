/*
 * Pins the exact number of touches or presses that finishes each counted step in the cheek room.
 * Each test opens the room through CheekWithPanel, sets by hand what the earlier steps would have
 * left, and repeats one action. Running each test one short and then at the exact count catches a
 * change in either the amount per touch or the threshold. A finished step shows by freeing the
 * next tray or, for the last one, by enabling the final button.
 */
using System.Globalization;
using Engine.Core;
using Engine.Testing;
using Engine.UI;
using Game.Clinic.Rules;
using Game.Shell;
using Game.Tests.Support;
using Velmora;

namespace Game.Tests.Clinic;

/// <summary>How many touches and presses each counted step of the cheek takes, one short of it and exactly.</summary>
public class CheekCountTests
{
    [Theory]
    [InlineData(26, false)]
    [InlineData(27, true)]
    public void The_bleach_paste_is_on_after_27_brush_touches(int touches, bool done)
    {
        var run = CheekWithPanel("Tools3");
        ClinicPlay.Rub(run, "BleechTrayCheek", "LiquidPaste", touches);
        run.Seconds(1.5);
        // The paste must pass the limit strictly, and the same limit from NoseRules serves the
        // water in the next test.
        Assert.Equal(done, StaticVariables.BleechPasteAlpha > NoseRules.CottonDone);
        Assert.Equal(done ? Fx.Free : Fx.Locked, run.Get("SprayTrayCheek").Tag);
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void The_spray_is_done_after_8_touches_each_logged_with_the_water_it_leaves(int touches, bool done)
    {
        var run = CheekWithPanel("Tools3");
        // Stands in for the finished bleach step. The spray lowers the paste as it wets: eight
        // touches take it from 0.9 to about 0.1, which the range below checks.
        StaticVariables.BleechPasteAlpha = 0.9f;
        run.Get("SprayTrayCheek").Tag = Fx.Free;
        ClinicPlay.Rub(run, "SprayTrayCheek", "WaterDrops", touches, stroke: 320f);
        run.Seconds(1.5);
        Assert.Equal(done, StaticVariables.WaterDropsAlpha > NoseRules.CottonDone);
        Assert.Equal(done ? Fx.Free : Fx.Locked, run.Get("TissueBoxTrayCheek").Tag);
        Assert.Equal(touches, run.Log.Lines.Count(l => l.StartsWith("WaterDrops", StringComparison.Ordinal)));
        // The first touch leaves 0.1 of water. The number is formatted with the invariant culture
        // so that the decimal separator does not depend on the machine.
        Assert.Contains("WaterDrops" + 0.1f.ToString(CultureInfo.InvariantCulture), run.Log.Lines);
        if (done)
        {
            Assert.InRange(StaticVariables.BleechPasteAlpha, 0.09f, 0.11f);
        }
    }

    [Theory]
    [InlineData(15, false)]
    [InlineData(16, true)]
    public void The_tissue_dries_the_water_left_by_the_spray_in_16_touches_each_logged(int touches, bool done)
    {
        var run = CheekWithPanel("Tools3");
        // The water after eight sprays is 0.8. The tissue takes 0.05 a touch, so 15 touches leave
        // about 0.05 and the 16th dries it.
        StaticVariables.WaterDropsAlpha = 8 * 0.1f;
        run.Get("TissueBoxTrayCheek").Tag = Fx.Free;
        ClinicPlay.Rub(run, "TissueBoxTrayCheek", "WaterDrops", touches);
        run.Seconds(1.5);
        Assert.Equal(done, run.Get("FinalScreenButton").GetComponent<Image>()!.Enabled);
        Assert.Equal(touches, run.Log.Lines.Count(l => l.StartsWith("Tissue", StringComparison.Ordinal)));
        // Worked out in float arithmetic like the value it is compared with, because the log line
        // is matched as text and a rounding difference would fail it.
        Assert.Contains("Tissue" + ((8 * 0.1f) - 0.05f).ToString(CultureInfo.InvariantCulture), run.Log.Lines);
    }

    [Theory]
    [InlineData(18, false)]
    [InlineData(19, true)]
    public void The_bandage_is_flat_and_frees_the_scissors_at_the_19th_press(int presses, bool done)
    {
        var run = CheekWithPanel("Tools2");
        var bandage = run.Get("Bandage").GetComponent<Image>()!;
        // Shown by hand because the step that lays the bandage is not played here.
        bandage.Enabled = true;
        for (var press = 1; press <= presses; press++)
        {
            run.Tap(bandage.GameObject);
        }

        // The fill must be exactly zero at the 19th press, with no tolerance for a remainder.
        Assert.Equal(done, bandage.FillAmount == 0f);
        Assert.Equal(done ? Fx.Free : Fx.Locked, run.Get("ScissorTrayCheek").Tag);
    }

    // The cheek room with one tools panel open in place of the first, as the steps before it leave it.
    private static HeadlessGame CheekWithPanel(string panel)
    {
        var game = TestGame.StartAt(SceneNames.ClinicCheekTreatment, beforeStart: () => (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber) = (4, 4));
        var run = game.Headless;
        run.Seconds(2.4);
        run.Get("Tools1").SetActive(false);
        Find(run, panel).SetActive(true);
        // Gives the newly opened panel two frames before a test touches its trays.
        run.Frames(2);
        return run;
    }

    private static GameObject Find(HeadlessGame run, string name) => Game.Clinic.ClinicObjects.Find(run.Host, name)!;
}
