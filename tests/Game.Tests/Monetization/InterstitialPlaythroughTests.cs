/*
 * Plays from the title through the cheek level to the next loading scene and closes the
 * interstitials on the way with their own button. CloseTheAdByItsButton does the closing, and the
 * test keeps its own count to compare with the log and the paid records.
 */
using Game.Shell;
using Game.Tests.FaceSurgery.CheekFinger;
using Game.Tests.Support;
using Platform.Ads;

namespace Game.Tests.Monetization;

public class InterstitialPlaythroughTests
{
    /// <summary>Taps the interstitial's close while it counts down (the ad stays up), waits for it to unlock and taps it again.</summary>
    private static void CloseTheAdByItsButton(TestGame game)
    {
        var run = game.Headless;
        Assert.Equal(AdFormat.Interstitial, game.Admob.FullScreen?.Format);
        var close = run.Get("TestAdClose");
        // This tap comes during the countdown and must do nothing. The button unlocks when its
        // label reads "Close", and only the second tap ends the ad.
        run.Tap(close);
        Assert.NotNull(game.Admob.FullScreen);
        var label = run.Get("TestAds/TestFullScreenAd/CloseLabel").GetComponent<Engine.UI.Text>()!;
        run.Until(() => label.Value == "Close", 5);
        run.Tap(close);
        run.Frames(2);
        Assert.Null(game.Admob.FullScreen);
        Assert.False(run.Get("TestFullScreenAd").ActiveSelf);
    }

    [Fact]
    public void CheekPlaythrough_from_the_title_shows_interstitials_that_the_player_closes()
    {
        var game = AdsRun.AtTitle();
        var run = game.Headless;
        var closedLines = 0;

        run.Seconds(0.2);
        run.Tap(run.Get("PlayButton"));
        run.UntilScene(SceneNames.SelectionScreen, 6);
        run.Seconds(2.6);
        run.Tap(run.Get("Level1"));
        run.Seconds(0.4);
        CloseTheAdByItsButton(game);
        closedLines++;
        // Comparing the exact count catches a close that is reported twice as well as one that is
        // missing.
        Assert.Equal(closedLines, game.LogLines.Count(l => l == "Yieldra: InterAd has been closed....."));
        run.UntilScene(SceneNames.Cheek, 6);
        run.Seconds(2.1);

        CheekPlay.PlayToThePopup(run);

        CloseTheAdByItsButton(game);
        closedLines++;
        run.Seconds(0.5);
        run.Tap(run.Get("Next"));
        run.UntilScene(SceneNames.LoadingNext, 1.5);

        Assert.Equal(closedLines, game.LogLines.Count(l => l == "Yieldra: InterAd has been closed....."));
        // Each closed ad must have been paid exactly once, so the two counts have to agree.
        Assert.Equal(closedLines, game.Analytics.Records.Count(r => r.Name == "AdPaid" && (string)r["AdFormat"]! == "Interestitial"));
        Assert.Equal(1, game.Store.GetInt(MyConstants.LevelCompletedPref));
    }
}
