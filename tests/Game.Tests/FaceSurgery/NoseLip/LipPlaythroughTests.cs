using Engine.UI;
using Game.FaceSurgery.NoseLip;
using Game.Shell;
using Platform.Analytics;

namespace Game.Tests.FaceSurgery.NoseLip;

public class LipPlaythroughTests
{
    [Fact]
    public void LipsPlaythrough_from_the_clips_through_the_pimples_the_sucks_and_the_silicon_screen_to_the_fillings_stores_progress_and_goes_on()
    {
        var game = LipPlay.OpenFromHub();
        var run = game.Headless;
        var manager = run.FindComponent<LipSurgeryManager>()!;

        LipPlay.Use(run, "UpperClipTool", "UpperClipSpot", 1.0);
        LipPlay.Use(run, "LowerClipTool", "LowerClipSpot", 1.0);
        Assert.True(run.Get("UpperClip").ActiveSelf && run.Get("LowerClip").ActiveSelf);
        LipPlay.Use(run, "TissueBloodTool", "BloodStain1", 1.4);
        LipPlay.Use(run, "TissueBloodTool", "BloodStain2", 4.0);
        Assert.True(manager.isZoom);
        for (var i = 1; i <= 7; i++)
        {
            LipPlay.Squeeze(run, "LipPimple" + i);
        }

        Assert.Equal(7, manager.pimpleSplash);
        run.Seconds(1.5);
        Assert.False(manager.isZoom);
        LipPlay.Sweep(run, "TissueSplashTool", Enumerable.Range(1, 7).Select(i => "LipPimple" + i), 3.5);
        Assert.All(Enumerable.Range(1, 7), i => Assert.False(run.Get("LipPimple" + i).GetComponent<Image>()!.Enabled));
        Assert.Equal(4, manager.trayToolLipCount);

        for (var i = 1; i <= 3; i++)
        {
            LipPlay.Suck(run, "SuckSpot" + i, upper: true);
            LipPlay.Suck(run, "SuckSpot" + (i + 3), upper: false);
        }

        Assert.Equal(3, manager.upperLipSuckCount);
        Assert.Equal(3, manager.lowerLipSuckCount);
        // The particle, the switch behind the fade, and the fade lifting again before the tubes can be touched.
        run.Seconds(6);
        Assert.True(run.Get("SiliconPanel").ActiveSelf);
        Assert.False(run.Get("LipPanel").ActiveSelf);

        LipPlay.Use(run, "TestTubePink", "Flask", 6.2);
        LipPlay.Use(run, "TestTubeBlue", "Flask", 6.2);
        LipPlay.Use(run, "SiliconPowder", "Flask", 11);
        Assert.True(run.Get("LipPanel").ActiveSelf);
        Assert.False(run.Get("SiliconPanel").ActiveSelf);

        for (var i = 1; i <= 2; i++)
        {
            LipPlay.Inject(run, "InsertSpot" + i, upper: true);
            LipPlay.Inject(run, "InsertSpot" + (i + 2), upper: false);
        }

        run.Seconds(3.5);
        Assert.True(run.Get("PopUp").ActiveSelf);
        Assert.Equal(1, game.Store.GetInt(MyConstants.MINI_GAME_3));
        Assert.Equal(LipPlay.Level, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Equal(LipPlay.Level, game.Store.GetInt(MyConstants.LevelsUnlockedPlastic));
        Assert.Contains("showBigBanner", game.AdCalls);
        run.Seconds(1.9);
        run.Tap(run.Get("Next"));
        run.Tap(run.Get("Next"));
        run.UntilScene(SceneNames.LoadingNext, 1.2);

        var level = game.Analytics.Events.Where(e => e.Name == "LevelProgression").ToList();
        Assert.Equal(
            [
                new AnalyticsEvent("LevelProgression", "Started", "Level5"),
                new AnalyticsEvent("LevelProgression", "Completed", "Level5"),
                new AnalyticsEvent("LevelProgression", "Completed", "Level5"),
                new AnalyticsEvent("LevelProgression", "Next", "Level5"),
            ],
            level);
        Assert.Equal(1, run.Log.Lines.Count(l => l == $"Scene loaded: {SceneNames.LoadingNext}"));
    }
}
