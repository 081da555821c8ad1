using Engine.Core;
using Engine.Testing;
using Game.Shell;
using Game.Tests.Support;
using Platform.Ads;

namespace Game.Tests.Monetization;

public class TestAdOverlayTests
{
    /// <summary>Runs frames and checks in each that the medium rectangle is drawn whole (ad, label and frame) or not at all.</summary>
    private static int WatchMediumRectangle(TestGame game, double seconds)
    {
        var run = game.Headless;
        var ad = run.Get("TestAds/TestMediumRectangle");
        var label = run.Get("TestAds/TestMediumRectangle/Label");
        var frame = run.Get("TestAds/TestMediumRectangleFrame");
        GameObject[] backdrops = [AdsBackground.Live!.BigBannerBG!, AdsBgTopLayering.Live!.BigBannerBG!];
        var framedFrames = 0;
        for (var i = 0; i < (int)(seconds / HeadlessGame.DefaultFrameSeconds); i++)
        {
            run.Frames(1);
            var drawList = run.DrawList;
            var adDrawn = drawList.IsDrawn(ad);
            var frameAsked = backdrops.Any(b => b.ActiveInHierarchy);
            Assert.Equal(adDrawn, drawList.IsDrawn(label));
            Assert.True(!adDrawn || game.Admob.Banners.Any(b => b.Format == AdFormat.MediumRectangle));
            Assert.Equal(adDrawn && frameAsked, drawList.IsDrawn(frame));
            Assert.False(adDrawn && !frameAsked, $"The medium rectangle is drawn without its frame at {run.ElapsedSeconds:0.00} s.");
            Assert.All(backdrops, b => Assert.False(drawList.IsDrawn(b)));
            framedFrames += drawList.IsDrawn(frame) ? 1 : 0;
        }

        return framedFrames;
    }

    [Fact]
    public void Loading_after_play_draws_the_medium_rectangle_with_its_frame_or_not_at_all()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        game.Headless.Seconds(2.1);
        game.Headless.Tap(game.Headless.Get("PlayButton"));

        Assert.True(WatchMediumRectangle(game, 6) > 60);
        Assert.Equal(SceneNames.SelectionScreen, game.Headless.SceneName);
    }

    [Fact]
    public void Going_from_the_hub_into_a_level_never_draws_the_medium_rectangle_without_its_frame()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        game.Headless.Seconds(2.1);
        game.Headless.Tap(game.Headless.Get("PlayButton"));
        game.Headless.UntilScene(SceneNames.SelectionScreen, 6);
        game.Headless.Seconds(2.6);
        game.Headless.Tap(game.Headless.Get("Level1"));

        Assert.True(WatchMediumRectangle(game, 8) > 0);
        Assert.Equal(SceneNames.Cheek, game.Headless.SceneName);
    }

    [Fact]
    public void Medium_rectangle_fills_the_opening_of_its_frame()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        game.Headless.Frames(1);
        AdLayout.ShowBottomMediumRectangle();
        game.Headless.Frames(2);

        var ad = (Engine.UI.RectTransform)game.Headless.Get("TestAds/TestMediumRectangle").Transform;
        var frame = (Engine.UI.RectTransform)game.Headless.Get("TestAds/TestMediumRectangleFrame").Transform;

        // The backdrop's picture has its opening 40 px in from a 760x660 sprite's edges, shifted by its shadow.
        Assert.Equal(AdsBackground.Live!.BigBannerBG!.Transform is Engine.UI.RectTransform b ? b.SizeDelta : default, frame.SizeDelta);
        var scale = frame.SizeDelta.X / 760f;
        Assert.InRange(ad.SizeDelta.X, 670f * scale - 2f, 670f * scale + 6f);
        Assert.InRange(ad.SizeDelta.Y, 560f * frame.SizeDelta.Y / 660f - 2f, 560f * frame.SizeDelta.Y / 660f + 6f);
        Assert.InRange(ad.AnchoredPosition.X - frame.AnchoredPosition.X, -4f, -2f);
        Assert.InRange(ad.AnchoredPosition.Y - frame.AnchoredPosition.Y, 5f, 7f);
    }
}
