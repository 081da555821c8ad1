/*
 * Plays hub level 24 from start to finish as a clinic visit: intro, check-up, nose treatment and
 * thanks, ending with patient 2 on screen. Each helper plays one stage, and all but PlayThanks
 * finish by waiting for the next stage's scene, so they only work in this order on the same
 * headless run. The test then checks the state passed on in static fields, the saved level, the
 * analytics and the ads shown at the end.
 */
using System.Numerics;
using Engine.Testing;
using Engine.UI;
using Game.Clinic;
using Game.Shell;
using Platform.Analytics;
using Velmora;

namespace Game.Tests.Clinic;

public class NoseTreatmentPlaythroughTests
{
    [Fact]
    public void GamePlayFirstPlaythrough_from_hub_level_24_through_check_up_nose_and_thanks_opens_patient_2()
    {
        var game = ClinicPlay.OpenFromHub(24);
        var run = game.Headless;
        Assert.Equal((1, 1, 1), (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber, Constants.currentLevel));

        PlayIntro(run);
        PlayCheckUp(run);
        PlayNose(run);
        // The number of ad calls so far is noted so that Skip leaves only those made during the
        // thanks stage. An ad shown earlier cannot satisfy the checks at the end.
        var adsBeforeThanks = game.AdCalls.Count;
        PlayThanks(game);
        var thanksAds = game.AdCalls.Skip(adsBeforeThanks).ToList();

        run.UntilScene(SceneNames.ClinicGamePlayFirst, 4);
        // Both counters move on by one: the hub's level from 24 to 25, and the clinic's own level,
        // patient and surgery from 1 to 2. The saved completed level is 24, the one just played.
        Assert.Equal(25, SelectionManager.currentLevel);
        Assert.Equal((2, 2, 2), (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber, Constants.currentLevel));
        run.Frames(2);
        Assert.True(run.Get("Character2").ActiveSelf);
        Assert.False(run.Get("Character1").ActiveSelf);
        Assert.Equal(24, game.Store.GetInt(MyConstants.LevelCompletedPref));
        var level = game.Analytics.Events.Where(e => e.Name == "LevelProgression").ToList();
        // Compares the whole filtered list, so order and number both matter. A missing or extra
        // Started event fails as surely as a missing Completed.
        Assert.Equal(
            [
                new AnalyticsEvent("LevelProgression", "Started", "Level24"),
                new AnalyticsEvent("LevelProgression", "Started", "Level24"),
                new AnalyticsEvent("LevelProgression", "Completed", "Level24"),
                new AnalyticsEvent("LevelProgression", "Next", "Level24"),
            ],
            level);
        Assert.Contains("ShowInterestitial", thanksAds);
        Assert.Contains("showBigBanner", thanksAds);
    }

    private static void PlayIntro(HeadlessGame run)
    {
        run.Seconds(10);
        // Checking the end of the text after ten seconds shows that the whole message has
        // appeared, and the next line checks its beginning.
        Assert.EndsWith("Can you fix it?", run.Get("diseaseText").GetComponent<Text>()!.Value);
        Assert.StartsWith("Hi! My name is Mia.", run.Get("diseaseText").GetComponent<Text>()!.Value);
        run.Tap(run.Get("NextButton"));
        run.UntilScene(SceneNames.ClinicGamePlay1, 2);
        run.Seconds(2.4);
    }

    private static void PlayCheckUp(HeadlessGame run)
    {
        ClinicPlay.Carry(run, "BpTray", "BpColl");
        run.Seconds(3.2);
        Assert.Equal("120", run.Get("BPText").GetComponent<Text>()!.Value);
        ClinicPlay.Carry(run, "SthethTray", "SthethColl");
        run.Seconds(5.2);
        ClinicPlay.Carry(run, "ThermometerTray", "ThermometeColl");
        run.Seconds(4.2);
        // The button's image has to be enabled after the third instrument before the test taps it.
        Assert.True(run.Get("NextButton").GetComponent<Image>()!.Enabled);
        run.Tap(run.Get("NextButton"));
        run.UntilScene(SceneNames.ClinicNoseTreatment, 2);
        run.Seconds(2.4);
    }

    /// <summary>
    /// After most steps the next tray's tag is checked before that tray is carried, so a failure
    /// points to the step that went wrong and not to a later carry. It returns once the final
    /// screen's scene has been reached.
    /// </summary>
    internal static void PlayNose(HeadlessGame run)
    {
        ClinicPlay.Inject(run, "InjectionTray", "InjectionColl");
        run.Seconds(1.2);
        Assert.Equal("Untagged", run.Get("CottonTray").Tag);

        RubCotton(run);
        run.Seconds(1.5);
        Assert.Equal("Untagged", run.Get("KnifeTray").Tag);

        ClinicPlay.Carry(run, "KnifeTray", "KnifeColl");
        run.Seconds(0.2);
        ClinicPlay.DragBy(run, run.Get("knifeMove"), new Vector2(0f, -330f), 110);
        run.Seconds(1.5);
        Assert.Equal("Untagged", run.Get("LensTray").Tag);

        ClinicPlay.Carry(run, "LensTray", "LensColl");
        run.Seconds(0.5);
        Assert.True(run.Get("NoseZoomScreen").ActiveSelf);

        ClinicPlay.Carry(run, "LazerTray", "LazerInjury", release: false);
        run.Seconds(0.3);
        run.PointerUp();
        run.Seconds(3.2);
        Assert.Equal("Untagged", run.Get("DropperTray").Tag);

        ClinicPlay.Carry(run, "DropperTray", "DropperInjury");
        run.Seconds(0.3);
        run.Tap(run.Get("dropper"));
        run.Seconds(1.5);
        Assert.Equal("Untagged", run.Get("BoneAngleTray").Tag);

        ClinicPlay.Carry(run, "BoneAngleTray", "NoseBone");
        run.Seconds(0.2);
        ClinicPlay.DragBy(run, run.Get("boneAngle"), new Vector2(0f, 120f), 40);
        run.Seconds(3);
        // Working the bone tool ends the close-up: its screen must be gone and the second set of
        // tools showing before stitching starts.
        Assert.False(run.Get("SecondScreen").ActiveSelf);
        Assert.True(run.Get("ToolsLayer2").ActiveSelf);

        for (var i = 1; i <= 4; i++)
        {
            ClinicPlay.Carry(run, "NeedleTray", "StitchColl" + i);
            run.Seconds(1.3);
        }

        run.Seconds(1.5);
        Assert.Equal(4, StaticVariables.StitchCount);
        Assert.Equal("Untagged", run.Get("BandageTray").Tag);
        ClinicPlay.Carry(run, "BandageTray", "BandageColl");
        run.Seconds(2.6);
        Assert.True(run.Get("FinalScreenButton").GetComponent<Image>()!.Enabled);
        run.Tap(run.Get("FinalScreenButton"));
        run.UntilScene(SceneNames.ClinicFinalScreen, 2);
    }

    private static void RubCotton(HeadlessGame run)
    {
        // The cotton stays held after the carry, and arriving counts as the first touch. The loop
        // adds touches 2 to 16, each moving 200 units away and back, which makes 16 in all before
        // the pointer is released.
        ClinicPlay.Carry(run, "CottonTray", "CottonColl", release: false);
        var on = run.Host.Input.MousePosition;
        // Drops the third component of the mouse position, since the moves take two-dimensional
        // points.
        var at = new Vector2(on.X, on.Y);
        for (var touch = 2; touch <= 16; touch++)
        {
            ClinicPlay.MoveTo(run, at + new Vector2(200f, 0f), 0.1);
            ClinicPlay.MoveTo(run, at, 0.1);
        }

        run.PointerUp();
    }

    /// <summary>
    /// Ends at the LoadingNext scene. The caller waits separately for the next patient's scene to
    /// follow it.
    /// </summary>
    private static void PlayThanks(Support.TestGame game)
    {
        var run = game.Headless;
        run.Seconds(10);
        Assert.True(run.Get("PopUp").ActiveSelf);
        run.Seconds(1.9);
        run.Tap(run.Get("Next"));
        run.UntilScene(SceneNames.LoadingNext, 2);
    }
}
