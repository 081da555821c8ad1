using Game.Shell;
using Game.Tests.Support;
using Platform.Ads;

namespace Game.Tests.Monetization;

public class TestAdOverlayTests
{
    [Fact]
    public void Loading_after_play_draws_the_medium_rectangle_and_its_frames_together_or_not_at_all()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        var run = game.Headless;
        run.Seconds(2.1);
        run.Tap(run.Get("PlayButton"));
        var ad = run.Get("TestMediumRectangle");
        var label = run.Get("TestAds/TestMediumRectangle/Label");
        var frames = new[] { AdsBackground.Live!.BigBannerBG!, AdsBgTopLayering.Live!.BigBannerBG! };
        var framesShownWithAd = 0;

        for (var frame = 0; frame < 60 * 6; frame++)
        {
            run.Frames(1);
            var drawList = run.DrawList;
            var adDrawn = drawList.IsDrawn(ad);
            Assert.Equal(adDrawn, drawList.IsDrawn(label));
            Assert.Equal(adDrawn, game.Admob.Banners.Any(b => b.Format == AdFormat.MediumRectangle));
            foreach (var backdrop in frames)
            {
                Assert.False(drawList.IsDrawn(backdrop) && !adDrawn, $"An empty frame {backdrop.Name} is drawn at {run.ElapsedSeconds:0.00} s.");
                framesShownWithAd += drawList.IsDrawn(backdrop) ? 1 : 0;
            }
        }

        Assert.True(framesShownWithAd > 60);
        Assert.Equal(SceneNames.SelectionScreen, run.SceneName);
    }

    [Fact]
    public void Medium_rectangle_fills_the_opening_of_its_frame()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        game.Headless.Frames(1);
        Game.Shell.AdLayout.ShowBottomMediumRectangle();
        game.Headless.Frames(2);

        var ad = (Engine.UI.RectTransform)game.Headless.Get("TestMediumRectangle").Transform;
        var frame = (Engine.UI.RectTransform)AdsBackground.Live!.BigBannerBG!.Transform;

        // The backdrop's picture has its opening 40 px in from a 760x660 sprite's edges, shifted by its shadow.
        var scale = frame.SizeDelta.X / 760f;
        Assert.InRange(ad.SizeDelta.X, 670f * scale - 2f, 670f * scale + 6f);
        Assert.InRange(ad.SizeDelta.Y, 560f * frame.SizeDelta.Y / 660f - 2f, 560f * frame.SizeDelta.Y / 660f + 6f);
        Assert.InRange(ad.AnchoredPosition.X - frame.AnchoredPosition.X, -4f, -2f);
        Assert.InRange(ad.AnchoredPosition.Y - frame.AnchoredPosition.Y, 5f, 7f);
    }
}
