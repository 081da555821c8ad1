/*
 * Checks the clinic's screens one by one, with nearly every test starting a headless game directly
 * in the scene it needs. State that earlier scenes would have left behind is put into shared
 * statics such as StaticVariables, mostly through beforeStart so that it is there when the scene
 * starts. The tests then advance simulated time, tap objects and read components, the store and
 * analytics events. Timed behaviour is pinned by one check just before the expected moment and one
 * just after, so changing a delay in the game means changing these waits too.
 */
using System.Numerics;
using Engine.Testing;
using Engine.UI;
using Game.Clinic;
using Game.Shell;
using Game.Tests.Support;
using Platform.Analytics;
using Velmora;

namespace Game.Tests.Clinic;

/// <summary>The intro, the thank-you screen, the patient display and the clinic's buttons.</summary>
public class ClinicScreenTests
{
    /// <summary>
    /// The text has six characters. A count of 5.5 rounds up to 6 and shows five, "Hi! M"; exactly
    /// 6 still shows five, and only 6.01, rounding up to 7, shows all six and reports completion.
    /// Counts of 0 to 1 show nothing, and 60 is held to the whole text.
    /// </summary>
    [Theory]
    [InlineData(0f, "", false)]
    [InlineData(0.5f, "", false)]
    [InlineData(1f, "", false)]
    [InlineData(1.01f, "H", false)]
    [InlineData(5f, "Hi! ", false)]
    [InlineData(5.5f, "Hi! M", false)]
    [InlineData(6f, "Hi! M", false)]
    [InlineData(6.01f, "Hi! My", true)]
    [InlineData(60f, "Hi! My", true)]
    public void The_typewriter_shows_one_less_than_the_count_rounded_up_and_all_once_past_the_end(float count, string shown, bool complete)
    {
        var (visible, whole) = TypewriterText.Reveal("Hi! My", count);
        Assert.Equal(shown, visible);
        Assert.Equal(complete, whole);
    }

    [Theory]
    [InlineData(1, "nose")]
    [InlineData(2, "lips")]
    [InlineData(3, "eye")]
    [InlineData(4, "cheek")]
    public void The_intro_complaint_speaks_of_the_part_its_treatment_mends(int treatment, string part)
    {
        var game = TestGame.StartAt(SceneNames.ClinicGamePlayFirst, beforeStart: () => (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber) = (treatment, treatment));
        var intro = game.Headless.FindComponent<DiseaseSCript>()!;
        Assert.Contains(part, intro.fullText2, StringComparison.OrdinalIgnoreCase);
        Assert.Contains(part, intro.fullText1, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain("tattoo", intro.fullText2, StringComparison.OrdinalIgnoreCase);
        // Length also decides how late Next appears: at roughly ten characters a second from 2.41
        // s, 75 characters are done at about 9.9 s, and the playthroughs wait 10 s before they tap
        // it.
        Assert.InRange(intro.fullText2.Length, 40, 75);
    }

    [Fact]
    public void The_intro_types_from_2_41_s_and_raises_next_once_when_the_text_stands()
    {
        var game = TestGame.StartAt(SceneNames.ClinicGamePlayFirst, beforeStart: () => StaticVariables.CharacterSelect = 2);
        var run = game.Headless;
        var text = run.Get("diseaseText").GetComponent<Text>()!;
        var intro = run.FindComponent<DiseaseSCript>()!;
        run.Seconds(2.40);
        Assert.False(intro.textAnimBool);
        run.Seconds(0.05);
        Assert.True(intro.textAnimBool);
        run.Seconds(1.0);
        // Typing has run for about 1.04 s here, so 9 to 11 characters means a rate of roughly ten
        // a second.
        Assert.InRange(text.Value.Length, 9, 11);
        Assert.StartsWith("Hi! My name is Leo.", intro.fullText2);

        Assert.True(run.Until(() => intro.nextBool, 6.5));
        Assert.Equal(intro.fullText2, text.Value);
        run.Seconds(0.9);
        Assert.Equal(new Vector3(205f, -490f, 0f), run.Get("NextButton").Transform.LocalPosition);
        // Three more seconds at the same position show that the button is not moved a second time.
        run.Seconds(3);
        Assert.Equal(new Vector3(205f, -490f, 0f), run.Get("NextButton").Transform.LocalPosition);
    }

    [Fact]
    public void Home_on_the_intro_clears_the_steps_at_once_and_opens_the_hub_half_a_second_later()
    {
        var game = TestGame.StartAt(SceneNames.ClinicGamePlayFirst, beforeStart: () => (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber) = (3, 3));
        var run = game.Headless;
        run.Seconds(2.5);
        // A count other than zero is planted so that the reset can be seen right after the tap,
        // while the intro is still the current scene. The patient and treatment are not part of
        // that reset and must still be 3 and 3 in the hub.
        StaticVariables.StitchCount = 3;
        run.Tap(run.Get("HomeButton"));
        Assert.Equal(0, StaticVariables.StitchCount);
        run.Seconds(0.4);
        Assert.Equal(SceneNames.ClinicGamePlayFirst, run.SceneName);
        run.UntilScene(SceneNames.SelectionScreen, 0.3);
        Assert.Equal((3, 3), (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber));
    }

    /// <summary>
    /// Clinic levels 1, 3 and 4 become popup levels 5, 7 and 8, while 0 and 6, on either side of
    /// the four treatments, become 0.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(3, 7)]
    [InlineData(4, 8)]
    [InlineData(0, 0)]
    [InlineData(6, 0)]
    public void The_thanks_give_the_finish_popup_the_clinic_level_plus_four_and_open_it_once(int clinicLevel, int popupLevel)
    {
        var game = TestGame.StartAt(SceneNames.ClinicFinalScreen, beforeStart: () =>
        {
            StaticVariables.CharacterSelect = 3;
            Constants.currentLevel = clinicLevel;
            // The hub level differs from each clinic level used, so the Level26 event below can
            // only have taken its number from SelectionManager.
            SelectionManager.currentLevel = 26;
        });
        var run = game.Headless;
        var screen = run.FindComponent<FinalTextScript>()!;
        Assert.True(run.Until(() => screen.nextBool, 10));
        Assert.True(run.Get("Character3").ActiveSelf);
        Assert.Equal(popupLevel, FinishPopUp.Live!.levelNo);
        Assert.True(run.Get("ThanksSparkles").ActiveSelf);
        // The extra wait gives a second opening time to happen; it would record the completion
        // again and make Assert.Single fail.
        run.Seconds(3);
        Assert.Single(game.Analytics.Events, e => e == new AnalyticsEvent("LevelProgression", "Completed", "Level26"));
    }

    [Fact]
    public void The_patient_blinks_from_1_5_s_to_1_8_s_and_every_2_s_after()
    {
        var game = TestGame.StartAt(SceneNames.ClinicNoseTreatment, beforeStart: () => (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber) = (2, 1));
        var run = game.Headless;
        var eyes = run.Get("EyesClosed2").GetComponent<Image>()!;
        // The checks fall at 1.45, 1.55, 1.85 and 3.60 s: open before the blink, closed in it,
        // open after it, and closed again in the next one, which runs from 3.5 to 3.8 s.
        run.Seconds(1.45);
        Assert.False(eyes.Enabled);
        run.Seconds(0.1);
        Assert.True(eyes.Enabled);
        run.Seconds(0.3);
        Assert.False(eyes.Enabled);
        run.Seconds(1.75);
        Assert.True(eyes.Enabled);
        Assert.Equal("Common/Injury1/Char_2/char_normal", run.Get("Character2").GetComponent<Image>()!.Sprite?.ResourcePath);
        Assert.Equal("Common/Injury1/Char_2/char_eyeclose", eyes.Sprite?.ResourcePath);
    }

    [Fact]
    public void No_new_blink_starts_while_blinking_is_stopped()
    {
        var game = TestGame.StartAt(SceneNames.ClinicNoseTreatment, beforeStart: () => StaticVariables.CharacterSelect = 1);
        var run = game.Headless;
        run.Frames(1);
        StaticVariables.EyeBlinkStop = true;
        var eyes = run.Get("EyesClosed1").GetComponent<Image>()!;
        // Forty looks 0.1 s apart cover 4 s, in which blinks would be due at 1.5 and 3.5 s. Each
        // would last 0.3 s, too long to slip between two looks.
        for (var i = 0; i < 40; i++)
        {
            run.Seconds(0.1);
            Assert.False(eyes.Enabled);
        }
    }

    /// <summary>
    /// The stored number marks music as off when it is not zero. A missing value or 0 therefore
    /// counts as on, and the tap stores 1 and shows the off picture; 1 or 7 counts as off, and the
    /// tap stores 0.
    /// </summary>
    [Theory]
    [InlineData(null, TouchTools.SoundOffSprite, 1)]
    [InlineData(0, TouchTools.SoundOffSprite, 1)]
    [InlineData(1, TouchTools.SoundOnSprite, 0)]
    [InlineData(7, TouchTools.SoundOnSprite, 0)]
    public void The_music_button_records_the_choice_and_shows_it(int? stored, string picture, int storedAfter)
    {
        var store = TestGame.ConsentAnswered();
        if (stored is { } value)
        {
            store.SetInt(TouchTools.MusicKey, value);
        }

        var game = TestGame.StartAt(SceneNames.ClinicGamePlay1, store: store, beforeStart: () => StaticVariables.CharacterSelect = 1);
        var run = game.Headless;
        run.Seconds(2.4);
        run.Tap(run.Get("SettingButton"));
        // The sound button has to fold out from the settings button before it can be tapped, and
        // 0.7 s outlasts the 0.6 s fold.
        run.Seconds(0.7);
        run.Tap(run.Get("SoundButton"));
        Assert.Equal(picture, run.Get("SoundButton").GetComponent<Image>()!.Sprite?.ResourcePath);
        Assert.Equal(storedAfter, game.Store.GetInt(TouchTools.MusicKey));
    }

    [Fact]
    public void The_settings_button_folds_home_and_music_out_and_waits_0_6_s_before_it_works_again()
    {
        var game = TestGame.StartAt(SceneNames.ClinicGamePlay1, beforeStart: () => StaticVariables.CharacterSelect = 1);
        var run = game.Headless;
        run.Seconds(2.4);
        var settings = run.Get("SettingButton");
        var at = settings.Transform.LocalPosition;
        run.Tap(settings);
        Assert.False(settings.GetComponent<Button>()!.Interactable);
        // The wait ends just past the 0.6 s lock. The second tap depends on it, since the button
        // takes no press while it is not interactable.
        run.Seconds(0.65);
        Assert.True(settings.GetComponent<Button>()!.Interactable);
        Assert.Equal(at - new Vector3(0f, 150f, 0f), run.Get("HomeButton").Transform.LocalPosition);
        Assert.Equal(at - new Vector3(0f, 300f, 0f), run.Get("SoundButton").Transform.LocalPosition);
        run.Tap(settings);
        run.Seconds(0.65);
        Assert.Equal(at, run.Get("HomeButton").Transform.LocalPosition);
        Assert.Equal(at, run.Get("SoundButton").Transform.LocalPosition);
    }

    [Fact]
    public void The_check_up_next_with_an_unknown_treatment_plays_its_sound_and_stays()
    {
        var game = TestGame.StartAt(SceneNames.ClinicGamePlay1, beforeStart: () => (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber) = (1, 5));
        var run = game.Headless;
        run.Seconds(2.4);
        // No check-up step is played here, so the test switches on the image of Next by hand
        // before tapping it. Treatment 5 lies outside the known 1 to 4, so the click sounds but no
        // scene follows.
        run.Get("NextButton").GetComponent<Image>()!.Enabled = true;
        run.Tap(run.Get("NextButton"));
        run.Seconds(1);
        Assert.Equal(SceneNames.ClinicGamePlay1, run.SceneName);
        Assert.True(run.Audio.WasPlayed("click"));
    }

    [Fact]
    public void Pause_holds_the_steps_and_resume_lets_them_go_on_with_their_events()
    {
        var game = TestGame.StartAt(SceneNames.ClinicGamePlay1, beforeStart: () => StaticVariables.CharacterSelect = 1);
        var run = game.Headless;
        SelectionManager.currentLevel = 24;
        run.Seconds(2.4);
        // The jump puts the tray on its spot within a few frames, so the pause comes while the
        // pressure value is still on its way to BpTarget.
        ClinicPlay.Carry(run, "BpTray", "BpColl", jump: true);
        run.Tap(run.Get("PauseButton"));
        // The value is read after the pause, so any change in the following second would mean that
        // the step kept running. Reaching BpTarget after resume shows that it was held and not
        // cancelled.
        var value = run.Get("BpColl").GetComponent<collisionDetect>()!.BpValue;
        run.Seconds(1);
        Assert.Equal(value, run.Get("BpColl").GetComponent<collisionDetect>()!.BpValue);
        run.Tap(run.Get("ResumeButton"));
        run.Seconds(3);
        Assert.Equal(collisionDetect.BpTarget, run.Get("BpColl").GetComponent<collisionDetect>()!.BpValue);
        Assert.Contains(new AnalyticsEvent("LevelDesignEvents", "PauseClicked", "Level24"), game.Analytics.Events);
        Assert.Contains(new AnalyticsEvent("LevelDesignEvents", "ResumeClicked", "Level24"), game.Analytics.Events);
    }
}
