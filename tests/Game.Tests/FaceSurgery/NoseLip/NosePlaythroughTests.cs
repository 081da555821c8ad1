using Engine.UI;
using Game.FaceSurgery.NoseLip;
using Game.Shell;
using Platform.Analytics;

namespace Game.Tests.FaceSurgery.NoseLip;

public class NosePlaythroughTests
{
    [Fact]
    public void NosePlaythrough_from_the_mask_through_the_squeezed_pimples_and_the_bone_work_to_the_seam_stores_progress_and_goes_on()
    {
        var game = NosePlay.OpenFromHub();
        var run = game.Headless;
        var manager = run.FindComponent<NoseSurgeryManagerScript>()!;

        NosePlay.PlayToPimples(run);
        Assert.True(manager.isZoom);
        Assert.True(run.Get("PimpleHint").ActiveSelf);
        NosePlay.SqueezeAll(run);
        Assert.Equal(4, manager.pimpleSplash);
        Assert.All(Enumerable.Range(1, 4), i => Assert.Equal(_PimpleClick.PoppedSprite, run.Get("Pimple" + i).GetComponent<Image>()!.Sprite!.ResourcePath));
        run.Seconds(1.4);
        Assert.False(manager.isZoom);
        Assert.True(run.Get("Tray").GetComponent<Image>()!.Enabled);

        NosePlay.Use(run, "trayCotton", "IodineStain", 4.6);
        Assert.Equal(0f, run.Get("IodineStain").GetComponent<Image>()!.VisibleAlpha);
        NosePlay.Use(run, "trayGel", "GelSpot", 5.4);
        Assert.Equal(1f, run.Get("Gel").GetComponent<Image>()!.FillAmount);
        NosePlay.Use(run, "trayMarker", "MarkerSpot", 5.2);
        NosePlay.Use(run, "trayKnife", "KnifeSpot", 5.0);
        Assert.Equal(1f, run.Get("Cut").GetComponent<Image>()!.FillAmount);
        NosePlay.Use(run, "trayClip", "ClipSpot", 0.6);
        NosePlay.Use(run, "trayClip2", "ClipSpot", 2.6);
        Assert.True(manager.isZoom);
        Assert.Equal(1.5f, run.Get("OpenCut").Transform.LocalScale.X, 2);
        NosePlay.Use(run, "trayCutter", "SmoothBone", 8.0);
        Assert.True(run.Get("SmoothBone").GetComponent<Image>()!.Color.A >= 1f);
        NosePlay.Use(run, "traySteelPlate", "PlateSpot", 1.6);
        Assert.Equal("PlateSpot", run.Get("movingPlate").Transform.Parent!.GameObject.Name);
        for (var i = 1; i <= 4; i++)
        {
            NosePlay.Use(run, "trayScrew", "screw" + i, i < 4 ? 1.4 : 3.2);
        }

        Assert.All(Enumerable.Range(1, 4), i => Assert.True(run.Get("screw" + i).GetComponent<Image>()!.Enabled));
        for (var i = 1; i <= 4; i++)
        {
            NosePlay.Drill(run, "screw" + i, i < 4 ? 1.3 : 4.4);
        }

        Assert.False(manager.isZoom);
        Assert.True(run.Get("Seam").ActiveSelf);
        Assert.Equal(0f, run.Get("OpenWound").Transform.LocalScale.X, 3);

        NosePlay.Sew(run, 8.9);
        Assert.All(Enumerable.Range(1, 7), i => Assert.True(run.Get("Stitch" + i).GetComponent<Image>()!.Enabled));
        Assert.True(run.Get("PopUp").ActiveSelf);
        Assert.Equal(1, game.Store.GetInt(MyConstants.MINI_GAME_2));
        Assert.Equal(NosePlay.Level, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Equal(NosePlay.Level, game.Store.GetInt(MyConstants.LevelsUnlockedPlastic));
        Assert.Contains("ShowInterestitial", game.AdCalls);
        Assert.Contains("showBigBanner", game.AdCalls);
        run.Seconds(1.9);
        run.Tap(run.Get("Next"));
        run.UntilScene(SceneNames.LoadingNext, 1.2);

        var level = game.Analytics.Events.Where(e => e.Name == "LevelProgression").ToList();
        Assert.Equal(
            [
                new AnalyticsEvent("LevelProgression", "Started", "Level3"),
                new AnalyticsEvent("LevelProgression", "Completed", "Level3"),
                new AnalyticsEvent("LevelProgression", "Completed", "Level3"),
                new AnalyticsEvent("LevelProgression", "Next", "Level3"),
            ],
            level);
        Assert.Equal(1, run.Log.Lines.Count(l => l == $"Scene loaded: {SceneNames.LoadingNext}"));
    }
}
