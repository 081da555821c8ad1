/*
 * Plays the clinic from its own title and patient selection instead of from the hub. Each test
 * starts a headless game in a scene, advances simulated time, taps objects by name and reads the
 * outcome from components, the store and the recorded events. What the selection chooses reaches
 * the next scene through StaticVariables, so the tests compare those statics with the
 * SelectionScipt component. Delayed scene changes are checked from both sides: still the old scene
 * shortly before, the new one shortly after.
 */
using Engine.Testing;
using Engine.UI;
using Game.Clinic;
using Game.Shell;
using Game.Tests.Support;
using Platform.Analytics;
using Velmora;

namespace Game.Tests.Clinic;

/// <summary>The clinic's own road: its title, its patient selection, a patient and back.</summary>
public class ClinicRoadTests
{
    [Fact]
    public void MainMenuPlaythrough_to_the_selection_a_nose_patient_and_back_to_the_selection_records_no_hub_progress()
    {
        var store = ClinicPlay.ProgressUpTo(5);
        var game = TestGame.StartAt(SceneNames.ClinicMainMenu, store: store);
        var run = game.Headless;
        run.Seconds(2.5);
        run.Tap(run.Get("PlayButton"));
        run.Seconds(3.4);
        Assert.Equal(SceneNames.ClinicMainMenu, run.SceneName);
        run.UntilScene(SceneNames.ClinicLevelSelection, 0.3);
        run.Seconds(2.5);

        var selection = run.FindComponent<SelectionScipt>()!;
        // A working press draws a treatment, and only treatment 1 can be finished by PlayNose, so
        // the loop presses until it comes up. Going left from patient 4 keeps every press a
        // working one: 1, 2, 3, 4, 3, 4 and so on. Twelve presses are the limit, and the assertion
        // below fails if 1 was never drawn.
        for (var press = 0; press < 12 && StaticVariables.SurgeryNumber != 1; press++)
        {
            run.Tap(run.Get(selection.characterNo < 4 ? "RightArrow" : "LeftArrow"));
            run.Seconds(1.2);
        }

        Assert.Equal(1, StaticVariables.SurgeryNumber);
        var patient = selection.characterNo;
        run.Tap(run.Get("PlayButton"));
        run.UntilScene(SceneNames.ClinicGamePlayFirst, 1);
        Assert.Equal(patient, StaticVariables.CharacterSelect);
        ClinicPlay.PlayIntroAndCheckUp(run, SceneNames.ClinicNoseTreatment);
        NoseTreatmentPlaythroughTests.PlayNose(run);

        run.Seconds(10);
        Assert.True(run.Get("PopUp").ActiveSelf);
        run.Seconds(1.9);
        run.Tap(run.Get("Next"));
        run.UntilScene(SceneNames.ClinicLevelSelection, 2);
        // The store was seeded with 5, so an unchanged 5 shows that finishing this patient opened
        // no hub level. The next checks rule out the other traces of a hub level: a current level,
        // a completion event and the loading step.
        Assert.Equal(5, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Equal(0, SelectionManager.currentLevel);
        Assert.DoesNotContain(game.Analytics.Events, e => e.Name == "LevelProgression" && e.Parameter == "Completed");
        Assert.DoesNotContain($"Scene loaded: {SceneNames.LoadingNext}", run.Log.Lines);
        Assert.False(ClinicRoad.FromOwnSelection);

        run.Seconds(2.5);
        run.Tap(run.Get("BackButton"));
        run.UntilScene(SceneNames.ClinicMainMenu, 1);
    }

    [Fact]
    public void The_arrows_stop_at_the_ends_and_each_working_press_draws_a_treatment_and_slides_the_patients()
    {
        var game = TestGame.StartAt(SceneNames.ClinicLevelSelection);
        var run = game.Headless;
        run.Seconds(2.5);
        var selection = run.FindComponent<SelectionScipt>()!;
        // The count is taken before the press at the left end, so an unchanged count proves that a
        // dead press is silent.
        var clicks = run.Audio.PlayCount("click");
        run.Tap(run.Get("LeftArrow"));
        Assert.Equal(1, selection.characterNo);
        Assert.Equal(clicks, run.Audio.PlayCount("click"));

        for (var n = 2; n <= 4; n++)
        {
            run.Tap(run.Get("RightArrow"));
            run.Seconds(1.6);
            Assert.Equal(n, selection.characterNo);
            Assert.Equal(selection.SurgeryNo, StaticVariables.SurgeryNumber);
            Assert.Equal(1f, run.Get("Popup" + selection.SurgeryNo).Transform.LocalScale.X, 3);
        }

        run.Tap(run.Get("RightArrow"));
        Assert.Equal(4, selection.characterNo);
        // Three slides have brought patient 4 to -330 and taken patient 1 to -1300; the extra
        // press at the right end must leave both there.
        Assert.Equal(-330f, run.Get("Character4").Transform.LocalPosition.X, 1);
        Assert.Equal(-1300f, run.Get("Character1").Transform.LocalPosition.X, 1);
    }

    [Fact]
    public void The_title_plays_the_clinic_music_unless_it_is_switched_off()
    {
        var on = TestGame.StartAt(SceneNames.ClinicMainMenu);
        on.Headless.Seconds(0.5);
        Assert.True(on.Headless.Audio.IsLooping("music_menu"));

        var store = TestGame.ConsentAnswered();
        // A stored 1 means music off. The start event is still expected from this silent game.
        store.SetInt(TouchTools.MusicKey, 1);
        var off = TestGame.StartAt(SceneNames.ClinicMainMenu, store: store);
        off.Headless.Seconds(0.5);
        Assert.False(off.Headless.Audio.IsLooping("music_menu"));
        Assert.Contains(new AnalyticsEvent("LevelDesignEvents", "MainMenu", "MainMenuStart"), off.Analytics.Events);
    }

    [Fact]
    public void Numbered_play_starts_patient_n_with_treatment_n_four_seconds_later()
    {
        var game = TestGame.StartAt(SceneNames.ClinicLevelSelection);
        var run = game.Headless;
        run.Seconds(2.5);
        run.FindComponent<SelectionScipt>()!.LoadLevelHamara(3);
        // The three numbers are set within the call itself, while the scene change must fall
        // between 3.9 and about 4.2 s later.
        Assert.Equal((3, 3, 3), (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber, Constants.currentLevel));
        run.Seconds(3.9);
        Assert.Equal(SceneNames.ClinicLevelSelection, run.SceneName);
        run.UntilScene(SceneNames.ClinicGamePlayFirst, 0.3);
        Assert.True(ClinicRoad.FromOwnSelection);
    }
}
