/*
 * Guards clinic behaviour that depends on leftover state, odd input or timing. One group of tests
 * covers the patient numbers and the resetting of step values, and another runs scenes for sounds,
 * pausing, the blood pressure readout and the thank-you screen. StaticVariables and Constants are
 * static and outlive a scene, so tests write the values they depend on first, often in
 * beforeStart, before the scene can read them. CheckUp is the shared way into a running check-up.
 */
using System.Numerics;
using Engine.Testing;
using Engine.UI;
using Game.Clinic;
using Game.Clinic.Rules;
using Game.Shell;
using Game.Tests.Support;
using Velmora;

namespace Game.Tests.Clinic;

/// <summary>The faults the clinic mends: each one shown as it would have hurt the player.</summary>
public class ClinicMendTests
{
    /// <summary>
    /// The patient is the level minus 23: 24 gives 1 and 27 gives 4. Level 31 would give 8 and is
    /// held at 4. All three numbers start at 4, so the first two rows fail if any of them is left
    /// as it was.
    /// </summary>
    [Theory]
    [InlineData(24, 1)]
    [InlineData(25, 2)]
    [InlineData(27, 4)]
    [InlineData(31, 4)]
    public void The_clinic_numbers_follow_the_level_being_entered_and_never_pass_four(int level, int patient)
    {
        StaticVariables.ResetRun();
        (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber, Constants.currentLevel) = (4, 4, 4);
        ClinicNumbers.EnterLevel(level);
        Assert.Equal((patient, patient, patient), (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber, Constants.currentLevel));
    }

    /// <summary>
    /// Valid patients are 1 to 4; the rows try zero, one past the end and a negative number.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(-2)]
    public void A_clinic_scene_with_no_valid_patient_shows_the_first_patient(int number)
    {
        var game = TestGame.StartAt(SceneNames.ClinicGamePlayFirst, beforeStart: () => StaticVariables.CharacterSelect = number);
        var run = game.Headless;
        // The greeting is compared by its start only, so the wait need not match the end of the
        // text.
        run.Seconds(16);
        Assert.True(run.Get("Character1").ActiveSelf);
        Assert.StartsWith("Hi! My name is Mia.", run.Get("diseaseText").GetComponent<Text>()!.Value);
    }

    [Fact]
    public void The_intro_clears_what_the_last_treatment_left_and_keeps_the_patient()
    {
        // The values are dirtied before the scene starts, so only the scene's own opening can have
        // cleared them two frames later.
        var game = TestGame.StartAt(SceneNames.ClinicGamePlayFirst, beforeStart: () =>
        {
            (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber) = (3, 3);
            (StaticVariables.CottonAlpha, StaticVariables.StitchDone, StaticVariables.ScissorCutCount, StaticVariables.EyeBlinkStop) = (0.85f, true, 4, true);
        });
        game.Headless.Frames(2);
        Assert.Equal((0f, false, 0, false), (StaticVariables.CottonAlpha, StaticVariables.StitchDone, StaticVariables.ScissorCutCount, StaticVariables.EyeBlinkStop));
        Assert.Equal((3, 3), (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber));
    }

    [Fact]
    public void A_check_up_entered_directly_starts_with_clean_step_state()
    {
        var game = TestGame.StartAt(SceneNames.ClinicGamePlay1, beforeStart: () =>
        {
            StaticVariables.CharacterSelect = 2;
            (StaticVariables.CottonAlpha, StaticVariables.knifeBool, StaticVariables.LipsInjectionAlpha) = (0.9f, true, 0.1f);
        });
        game.Headless.Frames(2);
        // Clean does not mean zero for every value: the lips injection alpha starts full, at 1,
        // and the cotton alpha starts empty.
        Assert.Equal((0f, false, 1f), (StaticVariables.CottonAlpha, StaticVariables.knifeBool, StaticVariables.LipsInjectionAlpha));
    }

    /// <summary>
    /// Each step value is first set to the opposite of what the reset should give, so a field
    /// missed by resetAllVariables shows up. A new step value needs a line in both halves of this
    /// test.
    /// </summary>
    [Fact]
    public void The_reset_puts_every_step_value_back_and_leaves_patient_treatment_names_and_level()
    {
        StaticVariables.ResetRun();
        (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber, StaticVariables.randomBodyPart, Constants.currentLevel) = (2, 3, 1, 3);
        StaticVariables.namesArray[1] = "Bo";
        (StaticVariables.SprayAlpha, StaticVariables.TissueAlpha, StaticVariables.TissueAlpha2, StaticVariables.MakerMArkAlpha, StaticVariables.LipsInjectionAlpha) = (0f, 0f, 0f, 0f, 0f);
        (StaticVariables.CottonAlpha, StaticVariables.BleechPasteAlpha, StaticVariables.WaterDropsAlpha) = (1f, 1f, 1f);
        (StaticVariables.StitchCount, StaticVariables.ChipStickCount, StaticVariables.WaxCount, StaticVariables.ScissorCutCount) = (4, 14, 14, 4);
        (StaticVariables.knifeBool, StaticVariables.InjectionFillingReady, StaticVariables.dropperCollide, StaticVariables.StitchDone) = (true, true, true, true);
        (StaticVariables.MarkerDragStart, StaticVariables.LazerDragStart, StaticVariables.DragForward, StaticVariables.DragBack) = (true, true, true, true);
        (StaticVariables.EyeBlinkStop, StaticVariables.GelSpreadVariable, StaticVariables.GelSpreadVariableCheek) = (true, true, true);

        StaticVariables.resetAllVariables();

        Assert.Equal((1f, 1f, 1f, 1f, 1f), (StaticVariables.SprayAlpha, StaticVariables.TissueAlpha, StaticVariables.TissueAlpha2, StaticVariables.MakerMArkAlpha, StaticVariables.LipsInjectionAlpha));
        Assert.Equal((0f, 0f, 0f), (StaticVariables.CottonAlpha, StaticVariables.BleechPasteAlpha, StaticVariables.WaterDropsAlpha));
        Assert.Equal((0, 0, 0, 0), (StaticVariables.StitchCount, StaticVariables.ChipStickCount, StaticVariables.WaxCount, StaticVariables.ScissorCutCount));
        Assert.False(StaticVariables.knifeBool || StaticVariables.InjectionFillingReady || StaticVariables.dropperCollide || StaticVariables.StitchDone);
        Assert.False(StaticVariables.MarkerDragStart || StaticVariables.LazerDragStart || StaticVariables.DragForward || StaticVariables.DragBack);
        Assert.False(StaticVariables.EyeBlinkStop || StaticVariables.GelSpreadVariable || StaticVariables.GelSpreadVariableCheek);
        // These belong to the player's progress and not to a step. Patient 2 and treatment 3 also
        // differ from the 0 and 1 of a fresh run, so a reset that went too far would be noticed.
        Assert.Equal((2, 3, 1, 3, "Bo"), (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber, StaticVariables.randomBodyPart, Constants.currentLevel, StaticVariables.namesArray[1]));
    }

    [Fact]
    public void A_fresh_run_has_no_patient_the_nose_and_clinic_level_one()
    {
        // A patient is set first, so the 0 checked below must come from ResetRun.
        StaticVariables.CharacterSelect = 3;
        StaticVariables.ResetRun();
        Constants.currentLevel = 1;
        Assert.Equal((0, 1, 1), (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber, Constants.currentLevel));
        Assert.Equal(4, StaticVariables.namesArray.Count);
        Assert.All(StaticVariables.namesArray, name => Assert.False(string.IsNullOrEmpty(name)));
    }

    [Fact]
    public void Each_delayed_effect_plays_its_own_clip()
    {
        var run = CheckUp();
        var player = run.Get("SoundEffects").GetComponent<SoundEffectPlay>()!;
        // The delayed sound is asked for first and the immediate one second. If the pending number
        // were held in one shared place, the second call would overwrite the first and one clip
        // would play twice.
        player.audioClipSound(8, 0.5f);
        player.audioClipSound(0, 0f);
        run.Seconds(0.6);
        Assert.Equal(1, run.Audio.PlayCount("click"));
        Assert.Equal(1, run.Audio.PlayCount("scissor_cut"));
    }

    [Fact]
    public void An_effect_number_outside_the_nine_plays_nothing()
    {
        var run = CheckUp();
        // Opening the scene may already have played sounds, so the count is compared with itself
        // and not with zero. Valid numbers run from 0 to 8, which makes 9 the first one outside.
        var before = run.Audio.Played.Count;
        run.Get("SoundEffects").GetComponent<SoundEffectPlay>()!.audioClipSound(9, 0f);
        run.Seconds(0.2);
        Assert.Equal(before, run.Audio.Played.Count);
    }

    /// <summary>
    /// A null button stands for Next, which is called directly on TouchTools; a named button is
    /// tapped on the screen.
    /// </summary>
    [Theory]
    [InlineData("PauseHomeButton", "SelectionScreen")]
    [InlineData(null, "LoadingNext")]
    public void Home_and_next_pressed_while_paused_open_the_next_scene_running(string? button, string scene)
    {
        var run = CheckUp();
        run.Tap(run.Get("PauseButton"));
        Assert.Equal(0f, run.Host.Time.TimeScale);
        Assert.True(run.Get("PausePanel").ActiveSelf);
        // A leftover step value, to show that leaving the check-up clears it as well as restoring
        // the time scale.
        StaticVariables.CottonAlpha = 0.5f;
        if (button is null)
        {
            run.FindComponent<TouchTools>()!.NextButtonClick();
        }
        else
        {
            run.Tap(run.Get(button));
        }

        run.UntilScene(scene, 1);
        Assert.Equal(1f, run.Host.Time.TimeScale);
        Assert.Equal(0f, StaticVariables.CottonAlpha);
    }

    /// <summary>
    /// The row starting at 124 is already past the target, so a stop that waited for exactly 120
    /// would never come.
    /// </summary>
    [Theory]
    [InlineData(80, 2.0)]
    [InlineData(81, 2.0)]
    [InlineData(118, 0.1)]
    [InlineData(124, 0.1)]
    public void The_blood_pressure_readout_stops_at_120_or_above_and_sends_the_cuff_home(int start, double seconds)
    {
        var run = CheckUp();
        var cuff = run.Get("BpColl").GetComponent<collisionDetect>()!;
        // Set before the carry, because contact with the cuff starts the count from this value.
        cuff.BpValue = start;
        ClinicPlay.Carry(run, "BpTray", "BpColl", jump: true);
        run.Seconds(seconds + 0.05);
        Assert.True(cuff.BpValue >= collisionDetect.BpTarget);
        var reached = cuff.BpValue;
        // The repeating call must be cancelled and not merely hidden: the number is read again 1.2
        // seconds later and has to be the same.
        Assert.False(cuff.IsInvoking(nameof(collisionDetect.bpTextAnimation)));
        run.Seconds(1.2);
        Assert.Equal(reached, cuff.BpValue);
        Assert.Equal(Fx.Free, run.Get("SthethTray").Tag);
    }

    [Fact]
    public void A_thank_you_screen_whose_background_starts_shown_still_types_and_opens_the_finish_popup()
    {
        var game = TestGame.StartAt(SceneNames.ClinicFinalScreen, beforeStart: () => StaticVariables.CharacterSelect = 2);
        var run = game.Headless;
        // Switched on before any time has run, so the screen meets a background that is already
        // visible and must not wait for it to appear.
        run.Get("bgAlpha").GetComponent<Image>()!.Enabled = true;
        run.Seconds(10);
        Assert.True(run.Get("PopUp").ActiveSelf);
        Assert.EndsWith("Thank you so much!", run.Get("diseaseText").GetComponent<Text>()!.Value);
    }

    /// <summary>
    /// Opens the check-up for the first patient and waits 2.4 seconds, after which the blood
    /// pressure tray can be carried without setting its tag.
    /// </summary>
    private static HeadlessGame CheckUp()
    {
        var game = TestGame.StartAt(SceneNames.ClinicGamePlay1, beforeStart: () => StaticVariables.CharacterSelect = 1);
        game.Headless.Seconds(2.4);
        return game.Headless;
    }
}
