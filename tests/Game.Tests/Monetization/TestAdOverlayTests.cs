/*
 * Runs the headless game and checks how test ads are drawn and how they take input. Each test
 * starts a game, advances it by frames or seconds, then reads the draw list, the ad state or a
 * component. The medium rectangle tests tie the ad to its label and frame in each frame, through a
 * shared watcher or by alpha. The full-screen tests share a start helper that sets how long the ad
 * refuses to close. State such as AdsBackground.Live and AdLayout is reached statically, so a game
 * has to be started before it is used.
 */
using Engine.Core;
using Engine.Testing;
using Game.Monetization;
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
        // These two objects only signal that a frame is wanted. The loop reads whether they are
        // active, yet requires that they are never drawn themselves, because
        // TestMediumRectangleFrame is drawn in their place.
        GameObject[] backdrops = [AdsBackground.Live!.BigBannerBG!, AdsBgTopLayering.Live!.BigBannerBG!];
        var framedFrames = 0;
        // The cast drops a partial frame, so the watch can end slightly before the requested time.
        for (var i = 0; i < (int)(seconds / HeadlessGame.DefaultFrameSeconds); i++)
        {
            run.Frames(1);
            var drawList = run.DrawList;
            var adDrawn = drawList.IsDrawn(ad);
            var frameAsked = backdrops.Any(b => b.ActiveInHierarchy);
            Assert.Equal(adDrawn, drawList.IsDrawn(label));
            // This is an implication: a drawn ad needs a medium rectangle among the banners, but a
            // banner that exists without being drawn passes.
            Assert.True(!adDrawn || game.Admob.Banners.Any(b => b.Format == AdFormat.MediumRectangle));
            // Together with the next check this makes ad and frame appear strictly together. This
            // line alone would accept an ad drawn while no backdrop is active, since both sides
            // would be false.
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

        // The watcher also passes when nothing is ever drawn, so the count of framed frames proves
        // that the rectangle really came up during the 6 seconds.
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

        // One framed frame is enough here, because the watch spans the hub and the level and the
        // point is that no frame shows the ad bare.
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
        // Width and height are scaled separately from the 760x660 sprite. A frame 380 wide gives a
        // scale of 0.5, so the ad may be 333 to 341 wide; a frame 330 high allows 278 to 286.
        var scale = frame.SizeDelta.X / 760f;
        Assert.InRange(ad.SizeDelta.X, 670f * scale - 2f, 670f * scale + 6f);
        Assert.InRange(ad.SizeDelta.Y, 560f * frame.SizeDelta.Y / 660f - 2f, 560f * frame.SizeDelta.Y / 660f + 6f);
        // The ad is not centred on its frame: its anchored position must lie about 3 units lower
        // in X and 6 units higher in Y.
        Assert.InRange(ad.AnchoredPosition.X - frame.AnchoredPosition.X, -4f, -2f);
        Assert.InRange(ad.AnchoredPosition.Y - frame.AnchoredPosition.Y, 5f, 7f);
    }

    /// <summary>
    /// The closing delay is passed as a setup callback along with one previous session. Callers
    /// still assert that FullScreen is set, so a start without an ad fails there and not in a later
    /// step.
    /// </summary>
    private static TestGame AppOpenAdUpAtTheTitle(double closeAfterSeconds) =>
        AdsRun.AtTitle(g => g.Admob.CloseAfterSeconds = closeAfterSeconds, previousSessions: 1);

    private static bool ExitPopupOpen(TestGame game) =>
        game.Headless.Get("ExitOverlay").GetComponent<Engine.Tweening.PanelAnimator>()!.IsOpen;

    [Fact]
    public void Back_key_during_a_full_screen_ad_belongs_to_the_ad_and_never_reaches_the_game()
    {
        var game = AppOpenAdUpAtTheTitle(closeAfterSeconds: 6);
        var run = game.Headless;
        // 1.5 s is well inside the 6 s delay, so the first back press meets an ad that may not
        // close yet.
        run.Seconds(1.5);
        Assert.NotNull(game.Admob.FullScreen);
        // Remembering the count lets the later Skip look only at ad calls made after the back
        // press.
        var calls = game.AdCalls.Count;

        run.PressBack();
        run.Seconds(0.3);
        Assert.NotNull(game.Admob.FullScreen);
        Assert.False(ExitPopupOpen(game));
        Assert.DoesNotContain("showBigBanner", game.AdCalls.Skip(calls));

        // Waits out the rest of the delay on the unscaled clock, plus a small margin. If the ad is
        // closable at 6.0 and the clock reads 1.8, this runs 4.25 s; Max keeps an already elapsed
        // delay from giving a negative wait.
        run.Seconds(Math.Max(0, game.Admob.FullScreen!.ClosableAtSeconds - run.Host.Time.UnscaledTimeAsDouble) + 0.05);
        // This press may close the ad but must be used up by it, so the exit popup stays shut and
        // no Quit event is logged.
        run.PressBack();
        run.Frames(2);
        Assert.Null(game.Admob.FullScreen);
        Assert.False(ExitPopupOpen(game));
        Assert.DoesNotContain(game.Analytics.Events, e => e.Value is "Quit");

        // With the ad gone the same key has to open the popup, which shows that the earlier checks
        // did not pass merely because the key was dead.
        run.PressBack();
        run.Seconds(0.5);
        Assert.True(ExitPopupOpen(game));
    }

    /// <summary>
    /// Both the close button and the card body must give the same response, so a tap beside the
    /// button also points the player to it.
    /// </summary>
    [Theory]
    [InlineData("TestAds/TestFullScreenAd/TestAdClose")]
    [InlineData("TestAds/TestFullScreenAd/Card")]
    public void Tap_on_an_ad_that_cannot_close_yet_wiggles_its_close_button(string tapped)
    {
        // The whole test runs for less than a second, so with 8 s the ad stays unclosable
        // throughout.
        var game = AppOpenAdUpAtTheTitle(closeAfterSeconds: 8);
        var run = game.Headless;
        var close = run.Get("TestAdClose");
        var label = run.Get("TestAds/TestFullScreenAd/CloseLabel").GetComponent<Engine.UI.Text>()!;
        run.Frames(2);
        Assert.Equal(0f, close.Transform.LocalEulerAngles.Z);

        run.Tap(run.Get(tapped));
        run.Seconds(0.1);

        Assert.NotNull(game.Admob.FullScreen);
        // The last argument is a precision of one decimal, so a tilt that rounds to 0.0 does not
        // count as a wiggle.
        Assert.NotEqual(0f, close.Transform.LocalEulerAngles.Z, 1);
        Assert.True(close.Transform.LocalScale.X < 0.95f);
        Assert.NotEqual(Engine.Mathematics.Color.White, label.Color);
        // By 0.7 s after the tap the angle and the label colour must be back at rest, so the
        // effect leaves nothing behind.
        run.Seconds(0.6);
        Assert.Equal(0f, close.Transform.LocalEulerAngles.Z, 3);
        Assert.Equal(Engine.Mathematics.Color.White, label.Color);
    }

    [Fact]
    public void Toast_of_the_no_internet_dialogs_retry_is_drawn_above_the_dialogs_shade()
    {
        var game = AdsRun.AtTitle();
        // The check is enabled and the network cut before the interstitial is requested, since
        // that request is what has to bring up the dialog.
        AdsRun.Framework.EnableNoInternetCheck = true;
        game.Network.IsReachable = false;
        AdsRun.Framework.ShowInterestitial(Game.Monetization.Yieldra.Placeholders.GamePlay, null);
        game.Headless.Frames(1);

        game.Headless.Tap(game.Headless.Get("TestAds/NoInternetDialog/landscape/Retry"));
        game.Headless.Frames(1);

        // The order of the draw list serves as the stacking order: a later item is painted over an
        // earlier one.
        var items = game.Headless.DrawList.Items.Select(i => i.Source).ToList();
        var toast = items.IndexOf(game.Headless.Get("TestAds/Toast"));
        // IndexOf gives -1 for a source that is not in the list, so the toast's presence is
        // settled before positions are compared.
        Assert.True(toast >= 0);
        Assert.True(toast > items.LastIndexOf(game.Headless.Get("TestAds/NoInternetDialog")));
        Assert.True(toast > items.IndexOf(game.Headless.Get("TestAds/NoInternetDialog/landscape/Panel")));
    }

    [Fact]
    public void Medium_rectangle_fades_in_with_its_frame_when_it_comes_up()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        var run = game.Headless;
        run.Frames(1);
        AdLayout.ShowBottomMediumRectangle();
        var ad = run.Get("TestAds/TestMediumRectangle");
        var frame = run.Get("TestAds/TestMediumRectangleFrame");
        var alphas = new List<float>();

        for (var i = 0; i < 24; i++)
        {
            run.Frames(1);
            var drawList = run.DrawList;
            // An object missing from the draw list counts as fully transparent, so ad and frame
            // also have to enter the list in step unless their alpha is near zero.
            var alpha = drawList.AlphaOf(ad) ?? 0f;
            Assert.Equal(alpha, drawList.AlphaOf(frame) ?? 0f, 3);
            alphas.Add(alpha);
        }

        Assert.True(alphas[0] < 0.3f);
        // Comparing the list with its sorted self proves that alpha never drops. A run of 0.2,
        // 0.5, 0.4 would sort to 0.2, 0.4, 0.5 and fail.
        Assert.Equal(alphas.Order(), alphas);
        Assert.Equal(1f, alphas[^1], 3);
    }
}
