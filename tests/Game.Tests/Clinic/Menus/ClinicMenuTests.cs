/*
 * Checks the clinic's menus by letting scene time run and tapping their buttons: the title, the
 * patient selection, the classic rooms, and the way back to whichever selection the patient came
 * from. WithMusic prepares a store with a given music switch, and Selection opens the patient
 * selection and hands back its screen component. Many rows take times just before and just after
 * an event, so a change of timing in a scene shows up here. A second class builds a small mesh to
 * follow the blend shape weights.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Storage;
using Engine.UI;
using Game.Clinic;
using Game.Shell;
using Game.Tests.Support;
using Platform.Analytics;
using Velmora;

namespace Game.Tests.Clinic.Menus;

/// <summary>The clinic title, its patient selection, the classic rooms, and the clinic's own road home.</summary>
public class ClinicMenuTests
{
    /// <summary>
    /// With null the key is not written at all, which lets a test tell a switch never touched from
    /// one stored as 0.
    /// </summary>
    private static MemoryKeyValueStore WithMusic(int? music)
    {
        var store = TestGame.ConsentAnswered();
        if (music is { } value)
        {
            store.SetInt(TouchTools.MusicKey, value);
        }

        return store;
    }

    /// <summary>
    /// The stored value works in reverse: 1 means the music is off, while 0 and a missing key both
    /// let it play.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_title_plays_the_clinic_music_unless_the_switch_is_off(int? music, bool playing)
    {
        var game = TestGame.StartAt(SceneNames.ClinicMainMenu, store: WithMusic(music));
        game.Headless.Seconds(0.5);
        Assert.Equal(playing, game.Headless.Get("BackgroundMusic").GetComponent<AudioSource>()!.IsPlaying);
    }

    /// <summary>
    /// The times catch each blink before, during and after: the first patient's eyes are open at
    /// 1.5 s, shut at 1.7 s and open at 2.0 s; the second's are shut at 2.9 s and open at 3.2 s.
    /// </summary>
    [Theory]
    [InlineData(1.5, false, false)]
    [InlineData(1.7, true, false)]
    [InlineData(2.0, false, false)]
    [InlineData(2.9, false, true)]
    [InlineData(3.2, false, false)]
    public void The_title_patients_blink_in_turn_half_a_second_after_their_cues_for_0_3_s(double after, bool first, bool second)
    {
        var game = TestGame.StartAt(SceneNames.ClinicMainMenu);
        var run = game.Headless;
        run.Seconds(after);
        Assert.Equal((first, second), (run.Get("eyesClose1").GetComponent<Image>()!.Enabled, run.Get("eyesClose2").GetComponent<Image>()!.Enabled));
    }

    /// <summary>
    /// The rows straddle three moments after the press: the rectangle at 0.5 s, the interstitial at
    /// 1 s and the scene change at 3.5 s.
    /// </summary>
    [Theory]
    [InlineData(0.45, false, false, false)]
    [InlineData(0.55, true, false, false)]
    [InlineData(1.05, true, true, false)]
    [InlineData(3.45, true, true, false)]
    [InlineData(3.55, true, true, true)]
    public void Play_on_the_title_asks_for_the_ads_then_opens_the_selection_3_5_s_after_the_press(double after, bool rectangle, bool interstitial, bool loaded)
    {
        var game = TestGame.StartAt(SceneNames.ClinicMainMenu);
        var run = game.Headless;
        run.Seconds(2.5);
        var before = game.AdCalls.Count;
        run.Tap(run.Get("PlayButton"));
        run.Seconds(after);
        // Calls made while the title was opening are skipped, so only those that follow the press
        // are judged.
        var calls = game.AdCalls.Skip(before).ToList();
        Assert.Equal(rectangle, calls.Contains("showBigBanner"));
        Assert.Equal(interstitial, calls.Contains("ShowInterestitial"));
        Assert.Equal(loaded, run.SceneName == SceneNames.ClinicLevelSelection);
    }

    [Fact]
    public void The_title_letters_pop_in_a_wave_whose_last_letter_stands_at_2_1_s_and_the_next_wave_follows_a_second_later()
    {
        var game = TestGame.StartAt(SceneNames.ClinicMainMenu);
        var run = game.Headless;
        // The scene starts the first wave 0.2 s after it opens.
        run.Seconds(0.2 + 1.95);
        // The wave is 1.95 s old here and its last letter is still growing; 0.2 s later, at 2.15
        // s, it must stand at full size.
        Assert.True(run.Get("Y").Transform.LocalScale.X < 0.99f);
        run.Seconds(0.2);
        Assert.Equal(1f, run.Get("Y").Transform.LocalScale.X, 3);
        // A tween that is finished but not yet removed may still be listed, so those marked for
        // destruction are left out before asking whether the first letter is at rest.
        Assert.DoesNotContain(run.Get("S").GetComponents<Engine.Tweening.TweenScale>(), t => !t.IsDestroyPending && !t.IsDestroyed);
        run.Seconds(1.0);
        // The clock is now at 3.15 s of the first wave. The next one starts at about 3.1 s, so the
        // first letter is caught just after its start, below full size.
        Assert.InRange(run.Get("S").Transform.LocalScale.X, 0.8f, 0.95f);
    }

    [Fact]
    public void The_title_buttons_open_their_pages_and_the_quit_dialog_comes_and_goes()
    {
        var game = TestGame.StartAt(SceneNames.ClinicMainMenu);
        var run = game.Headless;
        run.Seconds(2.5);
        run.Tap(run.Get("MoreAppsButton"));
        run.Tap(run.Get("RateButton"));
        run.Tap(run.Get("PrivacyButton"));
        // The pages are compared as an ordered list, so each button must open its own page, once,
        // in the order of the taps.
        Assert.Equal([ShellAddresses.MakerPage, ShellAddresses.StoreAppPagePrefix + ShellAddresses.PackageIdentifier, ShellAddresses.PrivacyPolicy], game.WebPages.Opened);
        Assert.Contains(new AnalyticsEvent("MainMenuEvents", "ButtonClick", "Privacy-Policy"), game.Analytics.Events);
        // Three buttons were tapped but two clicks are expected, so one of them opens its page
        // without the sound.
        Assert.Equal(2, run.Audio.PlayCount("click"));

        var before = game.AdCalls.Count;
        run.Tap(run.Get("QuitButton"));
        Assert.True(run.Get("QuitPanel").ActiveSelf);
        run.Seconds(1.1);
        // Other ad calls are filtered out; of these two, each must come once and the banner first.
        Assert.Equal(["showBigBanner", "ShowInterestitial"], game.AdCalls.Skip(before).Where(c => c is "showBigBanner" or "ShowInterestitial"));
        run.Tap(run.Get("QuitNo"));
        Assert.False(run.Get("QuitPanel").ActiveSelf);
        Assert.Equal(SceneNames.ClinicMainMenu, run.SceneName);
    }

    [Fact]
    public void The_ambulance_drives_in_then_bobs_on_its_own_picture()
    {
        var game = TestGame.StartAt(SceneNames.ClinicMainMenu);
        var run = game.Headless;
        run.Seconds(2.2);
        // The outer object must have no position tween left once the drive in is over. The bobbing
        // is then measured on the inner picture, so the two movements do not disturb each other.
        Assert.Null(Game.Clinic.ClinicObjects.PositionTween(run.Get("AmbulanceObj")));
        var ambulance = run.Get("Ambulance");
        var heights = new List<float>();
        // Twenty samples 0.05 s apart cover one second. The difference between the highest and
        // lowest must be at least 5 and at most 10, with 0.01 spare for rounding.
        for (var i = 0; i < 20; i++)
        {
            run.Seconds(0.05);
            heights.Add(ambulance.Transform.LocalPosition.Y);
        }

        Assert.InRange(heights.Max() - heights.Min(), 5f, 10.01f);
    }

    /// <summary>
    /// Opens the patient selection and waits 2.5 s, so the screen can be tapped when it is
    /// returned. The component gives the tests the current patient and the treatment drawn.
    /// </summary>
    private static (TestGame Game, SelectionScipt Screen) Selection(int? music = null)
    {
        var game = TestGame.StartAt(SceneNames.ClinicLevelSelection, store: WithMusic(music));
        game.Headless.Seconds(2.5);
        return (game, game.Headless.FindComponent<SelectionScipt>()!);
    }

    [Fact]
    public void The_selection_opens_with_a_treatment_drawn_the_banner_asked_for_and_its_start_logged()
    {
        var (game, screen) = Selection();
        // The treatment is drawn anew, so the test can only ask for a number from 1 to 4 and for
        // the shared variable to agree with the screen.
        Assert.InRange(screen.SurgeryNo, 1, 4);
        Assert.Equal(screen.SurgeryNo, StaticVariables.SurgeryNumber);
        Assert.Contains("ShowBanner", game.AdCalls);
        Assert.Contains(new AnalyticsEvent("LevelDesignEvents", "LevelSelection", "LevelSelectionStart"), game.Analytics.Events);
    }

    [Theory]
    [InlineData(1, "LeftArrow")]
    [InlineData(4, "RightArrow")]
    public void An_arrow_at_its_end_does_nothing_at_all(int patient, string arrow)
    {
        var (game, screen) = Selection();
        var run = game.Headless;
        // Patient 1 needs no taps and patient 4 needs three. Each tap is followed by 1.6 s so that
        // the slide has ended before the next.
        while (screen.characterNo < patient)
        {
            run.Tap(run.Get("RightArrow"));
            run.Seconds(1.6);
        }

        var drawn = screen.SurgeryNo;
        var clicks = run.Audio.PlayCount("click");
        var at = run.Get("Character" + patient).Transform.LocalPosition;
        run.Tap(run.Get(arrow));
        run.Seconds(1.6);
        // The click count is part of the comparison, so a press at the end must stay silent as
        // well as change neither patient nor treatment.
        Assert.Equal((patient, drawn, clicks), (screen.characterNo, screen.SurgeryNo, run.Audio.PlayCount("click")));
        Assert.Equal(at, run.Get("Character" + patient).Transform.LocalPosition);
    }

    [Fact]
    public void An_arrow_sends_the_patient_out_brings_the_next_in_and_swaps_popup_and_complaint()
    {
        var (game, screen) = Selection();
        var run = game.Headless;
        var old = screen.SurgeryNo;
        run.Tap(run.Get("RightArrow"));
        // Read straight after the tap: the new treatment is drawn at the press, before the
        // patients have finished sliding.
        var next = screen.SurgeryNo;
        run.Seconds(1.6);
        Assert.Equal(2, screen.characterNo);
        Assert.Equal(new Vector3(Game.Clinic.Scenes.SelectionLayout.PatientOut, 0f), run.Get("Character1").Transform.LocalPosition);
        Assert.Equal(new Vector3(Game.Clinic.Scenes.SelectionLayout.PatientIn, 0f), run.Get("Character2").Transform.LocalPosition);
        Assert.Equal(new Vector3(0.8f, 0.8f, 1f), run.Get("Popup" + next).Transform.LocalScale);
        Assert.True(run.Get("DiseaseText" + next).Transform.LocalPosition.X < 500f);
        // The draw can give the same treatment twice. Its popup and complaint then stay on show,
        // so the checks that the old ones are gone apply only when the number changed.
        if (old != next)
        {
            Assert.Equal(Vector3.Zero, run.Get("Popup" + old).Transform.LocalScale);
            Assert.True(run.Get("DiseaseText" + old).Transform.LocalPosition.X > 1400f);
        }

        // Leaving set the first patient's wait back to nothing, so they come back at once.
        run.Tap(run.Get("LeftArrow"));
        run.Seconds(0.7);
        Assert.Equal(new Vector3(Game.Clinic.Scenes.SelectionLayout.PatientIn, 0f), run.Get("Character1").Transform.LocalPosition);
    }

    [Fact]
    public void Play_of_patient_3_with_the_lips_drawn_starts_the_intro_with_that_patient_and_treatment()
    {
        var (game, screen) = Selection();
        var run = game.Headless;
        while (screen.characterNo < 3)
        {
            run.Tap(run.Get("RightArrow"));
            run.Seconds(1.6);
        }

        // Overwrites the random draw in both places that hold it, the screen and the shared
        // variable, so the result does not depend on which one Play reads.
        StaticVariables.SurgeryNumber = screen.SurgeryNo = 2;
        // The clinic level is set to a value unlike the patient and the treatment, to show that
        // Play leaves it alone.
        Constants.currentLevel = 1;
        run.Tap(run.Get("PlayButton"));
        run.UntilScene(SceneNames.ClinicGamePlayFirst, 0.1);
        Assert.Equal((3, 2, 1), (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber, Constants.currentLevel));
        Assert.True(ClinicRoad.FromOwnSelection);
    }

    [Theory]
    [InlineData(3.95, false)]
    [InlineData(4.05, true)]
    public void Play_of_patient_n_starts_patient_n_with_treatment_n_four_seconds_after_the_press(double after, bool loaded)
    {
        var (game, screen) = Selection();
        var run = game.Headless;
        // Called directly, without a button. One number sets patient, treatment and clinic level
        // at once, unlike Play, which takes the patient and the drawn treatment separately.
        screen.LoadLevelHamara(3);
        Assert.Equal((3, 3, 3), (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber, Constants.currentLevel));
        Assert.True(run.Get("LoadingPanel").ActiveSelf);
        Assert.Contains(new AnalyticsEvent("LevelDesignEvents", "ButtonClicked", "Level3ButtonClick"), game.Analytics.Events);
        run.Seconds(after);
        Assert.Equal(loaded, run.SceneName == SceneNames.ClinicGamePlayFirst);
        // Both rows lie past 3.5 s, so both expect the end to be logged; the row at 3.95 s shows
        // that this happens before the next scene opens.
        Assert.Equal(after > 3.5, game.Analytics.Events.Contains(new AnalyticsEvent("LevelDesignEvents", "LevelSelection", "LevelSelectionEnd")));
    }

    /// <summary>
    /// A missing key counts as music on, so the first tap stores 1 and stops it. Starting from 1,
    /// the tap stores 0 and the music plays.
    /// </summary>
    [Theory]
    [InlineData(null, 1, TouchTools.SoundOffSprite, false)]
    [InlineData(1, 0, TouchTools.SoundOnSprite, true)]
    public void The_music_button_flips_the_switch_the_picture_and_the_music(int? music, int stored, string picture, bool playing)
    {
        var (game, _) = Selection(music);
        var run = game.Headless;
        run.Tap(run.Get("SettingButton"));
        // The sound button is folded away until the settings open, so the test waits for the fold
        // to end before tapping it.
        run.Seconds(0.7);
        run.Tap(run.Get("SoundButton"));
        Assert.Equal(stored, game.Store.GetInt(TouchTools.MusicKey));
        Assert.Equal(picture, run.Get("SoundButton").GetComponent<Image>()!.Sprite?.ResourcePath);
        Assert.Equal(playing, run.Get("BackgroundMusic").GetComponent<AudioSource>()!.IsPlaying);
    }

    [Theory]
    [InlineData(0.1, false)]
    [InlineData(0.55, false)]
    [InlineData(0.65, true)]
    public void Settings_rest_until_their_fold_has_ended(double after, bool interactable)
    {
        var (game, screen) = Selection();
        var run = game.Headless;
        var at = run.Get("SettingButton").Transform.LocalPosition;
        run.Tap(run.Get("SettingButton"));
        run.Seconds(after);
        Assert.Equal(interactable, run.Get("SettingButton").GetComponent<Button>()!.Interactable);
        if (interactable)
        {
            // The two buttons unfold downwards from the settings button, 100 and 200 below it, and
            // must be exactly there when it can be pressed again.
            Assert.Equal(at - new Vector3(0f, 100f, 0f), run.Get("HomeButton").Transform.LocalPosition);
            Assert.Equal(at - new Vector3(0f, 200f, 0f), run.Get("SoundButton").Transform.LocalPosition);
            Assert.False(screen.settingClick);
        }
    }

    [Fact]
    public void Back_on_the_selection_leaves_its_music_behind_and_opens_the_title()
    {
        var (game, _) = Selection();
        var run = game.Headless;
        run.Tap(run.Get("BackButton"));
        run.UntilScene(SceneNames.ClinicMainMenu, 0.1);
        // The title brings music of its own, so a second root of this name would mean that the
        // selection's had come along.
        Assert.Single(run.Host.Scenes.AllRoots(), r => r.Name == "BackgroundMusic");
    }

    [Fact]
    public void The_thank_you_of_a_patient_from_the_clinics_own_selection_goes_back_there_and_records_nothing()
    {
        var store = ClinicPlay.ProgressUpTo(7);
        // The flag is set before the scene starts, and the hub's level and progress are given
        // known values, so that any change made by Next would show.
        var game = TestGame.StartAt(SceneNames.ClinicFinalScreen, store: store, beforeStart: () =>
        {
            (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber) = (2, 4);
            ClinicRoad.FromOwnSelection = true;
            SelectionManager.currentLevel = 6;
        });
        var run = game.Headless;
        run.Seconds(12);
        run.Tap(run.Get("Next"));
        run.UntilScene(SceneNames.ClinicLevelSelection, 2);
        // Progress, hub level and progression events must all be untouched, because this patient
        // was not played as a level of the hub.
        Assert.Equal(7, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Equal(6, SelectionManager.currentLevel);
        Assert.DoesNotContain(game.Analytics.Events, e => e.Name == "LevelProgression");
    }

    [Fact]
    public void Opening_the_hub_puts_the_clinic_back_on_the_hubs_road()
    {
        // The flag is static and would outlast the clinic, so a level started later from the hub
        // would end in the wrong selection if opening the hub did not clear it.
        var game = TestGame.StartAt(SceneNames.SelectionScreen, beforeStart: () => ClinicRoad.FromOwnSelection = true);
        game.Headless.Seconds(0.2);
        Assert.False(ClinicRoad.FromOwnSelection);
    }

    [Fact]
    public void The_classic_rooms_level_2_only_clicks_and_level_1_sparkles_into_the_check_up_a_second_later()
    {
        var game = TestGame.StartAt(SceneNames.ClinicClassicSelection);
        var run = game.Headless;
        run.Seconds(2.5);
        var screen = run.FindComponent<SelectionScript>()!;
        screen.LoadLevel(2);
        // Longer than the second that level 1 needs to open its scene, so a late load by level 2
        // would be caught as well.
        run.Seconds(1.5);
        Assert.Equal(SceneNames.ClinicClassicSelection, run.SceneName);
        Assert.Equal(1, run.Audio.PlayCount("click"));

        run.Tap(run.Get("Level1"));
        Assert.Equal(1, StaticVariables.CharacterSelect);
        Assert.Equal(Vector3.Zero, run.Get("Level1").Transform.LocalEulerAngles);
        // The checks at 0.9 s and 1.1 s enclose the one second between the press and the change of
        // scene.
        run.Seconds(0.9);
        Assert.Equal(SceneNames.ClinicClassicSelection, run.SceneName);
        run.Seconds(0.2);
        Assert.Equal(SceneNames.ClinicGamePlay1, run.SceneName);
    }

    [Theory]
    [InlineData("NoseButton", SceneNames.ClinicNoseTreatment)]
    [InlineData("LipsButton", SceneNames.ClinicLipsTreatment)]
    [InlineData("Eye Button", SceneNames.ClinicEyeTreatment)]
    [InlineData("CheekButton", SceneNames.ClinicCheekTreatment)]
    public void A_classic_treatment_button_opens_its_room_with_every_step_at_its_start(string button, string scene)
    {
        var game = TestGame.StartAt(SceneNames.ClinicClassicSelection);
        var run = game.Headless;
        run.Seconds(2.5);
        (StaticVariables.CottonAlpha, StaticVariables.ScissorCutCount, StaticVariables.StitchDone, StaticVariables.EyeBlinkStop) = (0.85f, 4, true, true);
        (StaticVariables.ChipStickCount, StaticVariables.SprayAlpha, StaticVariables.knifeBool) = (14, -0.01f, true);
        // The values of a finished treatment are put in after the selection has opened, so only
        // the press or the opening of the room can have cleared them.
        run.Tap(run.Get(button));
        run.UntilScene(scene, 0.1);
        run.Frames(1);
        Assert.Equal((0f, 0, false, false), (StaticVariables.CottonAlpha, StaticVariables.ScissorCutCount, StaticVariables.StitchDone, StaticVariables.EyeBlinkStop));
        // SprayAlpha counts down, so its start is 1 while the other values start at 0 or false.
        Assert.Equal((0, 1f, false), (StaticVariables.ChipStickCount, StaticVariables.SprayAlpha, StaticVariables.knifeBool));
    }

    [Fact]
    public void The_first_cloud_pass_runs_high_and_slow_and_every_later_one_low_and_fast()
    {
        var game = TestGame.StartAt(SceneNames.ClinicClassicSelection);
        var run = game.Headless;
        // The first pass is near the middle after 10.1 s. The next is there at 25.6 s, only 5 s
        // after it was seen low at 20.6 s, so it moves at about twice the speed.
        run.Seconds(10.1);
        var cloud = run.Get("Cloud").Transform.LocalPosition;
        Assert.Equal(310f, cloud.Y);
        Assert.InRange(cloud.X, -20f, 20f);
        run.Seconds(10.5);
        Assert.Equal(-200f, run.Get("Cloud").Transform.LocalPosition.Y);
        run.Seconds(5);
        Assert.InRange(run.Get("Cloud").Transform.LocalPosition.X, -20f, 20f);
        run.Seconds(5.5);
        Assert.Equal(-200f, run.Get("Cloud").Transform.LocalPosition.Y);
        // At 31.1 s the cloud is back near the left end and still low, so the pass after the
        // second one has begun in the same way.
        Assert.InRange(run.Get("Cloud").Transform.LocalPosition.X, -600f, -560f);
    }
}

/// <summary>The clinic workbench's mesh helper.</summary>
public class BlendShapeExampleTests
{
    /// <summary>
    /// The weight is 0 until one second has passed, then 100, and changes over every half second;
    /// each row reads it 0.05 s to one side of a change.
    /// </summary>
    [Theory]
    [InlineData(0.95, 0f)]
    [InlineData(1.05, 100f)]
    [InlineData(1.55, 0f)]
    [InlineData(2.05, 100f)]
    public void The_weights_jump_between_full_and_nothing_from_a_second_on_every_half_second(double after, float weight)
    {
        Engine.Rendering.BlendShapeMesh? mesh = null;
        Engine.Core.GameObject? piece = null;
        var game = TestGame.StartAt(SceneNames.ClinicClassicSelection);
        var run = game.Headless;
        run.Frames(1);
        {
            var obj = run.Host.CreateGameObject("BlendShapeMesh");
            piece = run.Host.CreateGameObject("Mouth", obj.Transform);
            mesh = obj.AddComponent<Engine.Rendering.BlendShapeMesh>();
            var v = mesh.AddVertex(Vector3.Zero, piece.Transform);
            // Makes shapes 0 to 42, of which only number 41 moves the vertex, by 1 upwards. The
            // height of the piece tied to that vertex therefore shows the weight of this one
            // shape.
            for (var s = 0; s <= 42; s++)
            {
                mesh.AddBlendShape(new Dictionary<int, Vector3> { [v] = s == 41 ? new Vector3(0f, 1f, 0f) : Vector3.Zero });
            }

            // Added last, when the mesh already has its shapes; the times in the rows count from
            // here.
            obj.AddComponent<BlendShapeExample>();
        }

        run.Seconds(after);
        Assert.All(BlendShapeExample.Shapes, s => Assert.Equal(weight, mesh!.GetBlendShapeWeight(s)));
        // Shape 2 is outside the driven set and must stay at 0, which shows that the weights are
        // not simply set for the whole mesh.
        Assert.Equal(0f, mesh!.GetBlendShapeWeight(2));
        // A weight of 100 applies the whole offset of 1, so the piece stands at height 1, and at
        // weight 0 it is back at 0.
        Assert.Equal(weight / 100f, piece!.Transform.LocalPosition.Y, 3);
    }
}
