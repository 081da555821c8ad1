/*
 * Plays the clinic from its own title scene in a headless game, using only taps, drags and waits,
 * and checks the scenes, analytics and saved progress that result. The longer test goes from the
 * title to the patient selection, picks a patient whose surgery number is 1, treats them and
 * returns to the title. It hands the treatment itself to PlayNose, which ends by tapping the
 * button that leads to the final screen and leaves the caller to wait for that scene. The shorter
 * test only walks from the settings panel to the classic rooms and back. Steps depend on the waits
 * before them, so neither can be reordered freely.
 */
using System.Numerics;
using Engine.Testing;
using Engine.UI;
using Game.Clinic;
using Game.Clinic.Scenes;
using Game.Shell;
using Game.Tests.Support;
using Platform.Analytics;
using Velmora;

namespace Game.Tests.Clinic.Menus;

/// <summary>The clinic's own road: its title, its patient selection, a patient treated, and back.</summary>
public class MainMenuPlaythroughTests
{
    [Fact]
    public void MainMenuPlaythrough_to_the_patient_selection_a_nose_patient_and_back_leaves_the_hub_alone()
    {
        // The store starts with progress up to 5, a known value that the end of the test reads
        // back to show that treating a patient here did not change it.
        var game = TestGame.StartAt(SceneNames.ClinicMainMenu, store: ClinicPlay.ProgressUpTo(5));
        var run = game.Headless;
        run.Seconds(2.5);
        Assert.Contains(new AnalyticsEvent("LevelDesignEvents", "MainMenu", "MainMenuStart"), game.Analytics.Events);
        run.Tap(run.Get("PlayButton"));
        Assert.True(run.Get("LoadingPanel").ActiveSelf);
        run.UntilScene(SceneNames.ClinicLevelSelection, 4);
        Assert.Contains(new AnalyticsEvent("MainMenuEvents", "ButtonClick", "Play"), game.Analytics.Events);
        Assert.Contains(new AnalyticsEvent("LevelDesignEvents", "MainMenu", "MainMenuEnd"), game.Analytics.Events);
        Assert.Contains("ShowInterestitial", game.AdCalls);

        // The first patient walks in and their treatment's popup opens beside them.
        run.Seconds(2.5);
        var screen = run.FindComponent<SelectionScipt>()!;
        Assert.Equal(1, screen.characterNo);
        Assert.Equal(new Vector3(0.8f, 0.8f, 1f), run.Get("Popup" + screen.SurgeryNo).Transform.LocalScale);

        // Look through the patients until one needs their nose treated.
        var presses = 0;
        // Presses go in groups of three, right then left, with patient 4 always turning left.
        // Starting from patient 1, presses 0 to 2 show patients 2, 3 and 4, presses 3 to 5 come
        // back to 1, and press 6 goes right again. The limit of 40 ends the search if surgery 1
        // never turns up, and the assertion after the loop then fails instead of the test hanging.
        while (screen.SurgeryNo != 1 && presses < 40)
        {
            run.Tap(run.Get(screen.characterNo < 4 && (presses / 3) % 2 == 0 ? "RightArrow" : "LeftArrow"));
            run.Seconds(1.6);
            presses++;
        }

        Assert.Equal(1, screen.SurgeryNo);
        // Kept before Play is tapped, so the patient seen on the selection screen can be compared
        // with the one handed to the next scene through StaticVariables.
        var patient = screen.characterNo;
        Assert.Equal(new Vector3(SelectionLayout.PatientIn, 0f), run.Get("Character" + patient).Transform.LocalPosition);
        run.Tap(run.Get("PlayButton"));
        run.UntilScene(SceneNames.ClinicGamePlayFirst, 1);
        Assert.Equal((patient, 1), (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber));

        ClinicPlay.PlayIntroAndCheckUp(run, SceneNames.ClinicNoseTreatment);
        PlayNose(run);
        run.UntilScene(SceneNames.ClinicFinalScreen, 2);
        run.Seconds(10);
        Assert.True(run.Get("PopUp").ActiveSelf);
        run.Seconds(1.9);
        run.Tap(run.Get("Next"));
        run.UntilScene(SceneNames.ClinicLevelSelection, 2);

        // No hub progress: the completed level and the hub's current level are as they were.
        Assert.Equal(5, game.Store.GetInt(MyConstants.LevelCompletedPref));
        // This run never went through a hub level, so the hub's current level has to stay at 0.
        // The next check bars only Completed events and would accept other LevelProgression
        // events.
        Assert.Equal(0, SelectionManager.currentLevel);
        Assert.DoesNotContain(game.Analytics.Events, e => e.Name == "LevelProgression" && e.Parameter == "Completed");

        run.Seconds(2.5);
        run.Tap(run.Get("BackButton"));
        run.UntilScene(SceneNames.ClinicMainMenu, 1);
        Assert.True(run.Audio.WasPlayed("click"));
    }

    [Fact]
    public void Settings_on_the_clinic_title_lead_to_the_classic_rooms_and_back()
    {
        var game = TestGame.StartAt(SceneNames.ClinicMainMenu);
        var run = game.Headless;
        run.Seconds(2.5);
        // Checked closed first, so that finding the panel open afterwards can be put down to the
        // tap.
        Assert.False(run.Get("SettingsPanel").ActiveSelf);
        run.Tap(run.Get("SettingButton"));
        Assert.True(run.Get("SettingsPanel").ActiveSelf);
        run.Tap(run.Get("ClassicRoomsButton"));
        run.UntilScene(SceneNames.ClinicClassicSelection, 1);
        run.Seconds(2.5);
        run.Tap(run.Get("BackButton"));
        run.UntilScene(SceneNames.ClinicMainMenu, 1);
    }

    // The nose treatment, tool by tool, as a player plays it.
    private static void PlayNose(HeadlessGame run)
    {
        ClinicPlay.Carry(run, "InjectionTray", "InjectionColl");
        run.Seconds(0.2);
        // The carry brings the tool to its target, and this separate drag then works the tool by
        // moving another object along one axis. The short wait between them gives the game time to
        // react to the drop.
        ClinicPlay.DragBy(run, run.Get("inject3"), new Vector2(0f, -240f), 60);
        run.Seconds(1.2);
        ClinicPlay.Rub(run, "CottonTray", "CottonColl", 16);
        run.Seconds(1.5);
        ClinicPlay.Carry(run, "KnifeTray", "KnifeColl");
        run.Seconds(0.2);
        ClinicPlay.DragBy(run, run.Get("knifeMove"), new Vector2(0f, -330f), 110);
        run.Seconds(1.5);
        ClinicPlay.Carry(run, "LensTray", "LensColl");
        run.Seconds(0.5);
        // The pointer stays down after the carry, so the tool is held on the injury for 0.3
        // seconds until PointerUp lets go. The wait after that covers what the release sets off.
        ClinicPlay.Carry(run, "LazerTray", "LazerInjury", release: false);
        run.Seconds(0.3);
        run.PointerUp();
        run.Seconds(3.2);
        ClinicPlay.Carry(run, "DropperTray", "DropperInjury");
        run.Seconds(0.3);
        run.Tap(run.Get("dropper"));
        run.Seconds(1.5);
        ClinicPlay.Carry(run, "BoneAngleTray", "NoseBone");
        run.Seconds(0.2);
        ClinicPlay.DragBy(run, run.Get("boneAngle"), new Vector2(0f, 120f), 40);
        run.Seconds(3);
        // The same needle tray is carried once to each of StitchColl1 to StitchColl4, with a pause
        // after every stitch before the next carry begins.
        for (var i = 1; i <= 4; i++)
        {
            ClinicPlay.Carry(run, "NeedleTray", "StitchColl" + i);
            run.Seconds(1.3);
        }

        run.Seconds(1.5);
        ClinicPlay.Carry(run, "BandageTray", "BandageColl");
        run.Seconds(2.6);
        Assert.True(run.Get("FinalScreenButton").GetComponent<Image>()!.Enabled);
        run.Tap(run.Get("FinalScreenButton"));
    }
}
