using Game.FaceSurgery.NoseLip;
using Game.Shell;
using Game.Tests.FaceSurgery.CheekFinger;
using Platform.Analytics;

namespace Game.Tests.FaceSurgery.NoseLip;

public class LipPlaythroughTests
{
    [Fact]
    public void LipsPlaythrough_from_the_clips_through_the_silicon_screen_to_the_finish_popup_stores_progress_logs_events_and_goes_on()
    {
        var game = LipPlay.OpenFromHub();
        var run = game.Headless;
        var manager = run.FindComponent<LipSurgeryManager>()!;

        LipPlay.ClipAndWipe(run);
        Assert.True(run.Get("UpperClip").ActiveSelf && run.Get("LowerClip").ActiveSelf);
        Assert.True(manager.isZoom);
        LipPlay.PopAll(run);
        Assert.Equal(7, manager.pimpleSplash);
        run.Seconds(1.5);
        Assert.False(manager.isZoom);
        LipPlay.Wipe(run, "TissueSplashTool", "Pimple1", "Pimple2", "Pimple3", "Pimple4", "Pimple5", "Pimple6", "Pimple7", 5);
        Assert.Equal(4, manager.trayToolLipCount);

        for (var i = 1; i <= 6; i++)
        {
            LipPlay.Needle(run, "SuckSyringe", LipPlay.OpenSpot(run, "SuckSpot", 6), 0.7);
            FacePlay.TapWhereTheHandPoints(run, "SuckTapHint");
            run.Seconds(2.4);
            LipPlay.Lead(run, "SuckSyringe", "SyrumCollector", 0.5);
            FacePlay.TapWhereTheHandPoints(run, "SuckTapHint");
            run.Seconds(i < 6 ? 5.5 : 7.5);
        }

        var suck = run.Get("SuckSyringe").GetComponent<InjectionSuckTool>()!;
        Assert.Equal((3, 3, 6), (manager.upperLipSuckCount, manager.lowerLipSuckCount, suck.count));
        Assert.True(run.Get("SiliconPanel").ActiveSelf);
        Assert.False(run.Get("LipPanel").ActiveSelf);
        run.Seconds(1.5);
        FacePlay.Use(run, "TestTubePink", "Flask", 6);
        Assert.Equal(1f, run.Get("FlaskPink").GetComponent<Engine.UI.Image>()!.Color.A);
        FacePlay.Use(run, "TestTubeBlue", "Flask", 6);
        Assert.Equal(1f, run.Get("FlaskPinkBlue").GetComponent<Engine.UI.Image>()!.Color.A);
        FacePlay.Use(run, "SiliconPowder", "Flask", 9);
        Assert.True(run.Get("LipPanel").ActiveSelf);

        for (var i = 1; i <= 4; i++)
        {
            LipPlay.Needle(run, "InsertSyringe", "SyrumCollector", 0.7);
            FacePlay.TapWhereTheHandPoints(run, "InsertTapHint");
            run.Seconds(2.4);
            LipPlay.Lead(run, "InsertSyringe", LipPlay.OpenSpot(run, "InsertSpot", 4), 0.7);
            FacePlay.TapWhereTheHandPoints(run, "InsertTapHint");
            run.Seconds(i < 4 ? 5.5 : 7.5);
        }

        Assert.True(run.Get("PopUp").ActiveSelf);
        Assert.Equal(1, game.Store.GetInt(MyConstants.MINI_GAME_3));
        Assert.Equal(LipPlay.Level, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Equal(LipPlay.Level, game.Store.GetInt(MyConstants.LevelsUnlockedPlastic));
        run.Seconds(1.9);
        run.Tap(run.Get("Next"));
        run.UntilScene(SceneNames.LoadingNext, 1.2);

        Assert.Contains("showBigBanner", game.AdCalls);
        Assert.Contains("ShowInterestitial", game.AdCalls);
        Assert.Contains("ShowBanner,hideBigBanner,hideBigBanner", string.Join(",", game.AdCalls));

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
