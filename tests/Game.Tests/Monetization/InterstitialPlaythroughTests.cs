using Game.Shell;
using Game.Tests.FaceSurgery.CheekFinger;
using Game.Tests.Support;
using Platform.Ads;

namespace Game.Tests.Monetization;

public class InterstitialPlaythroughTests
{
    /// <summary>From the title, Play, then the first level's button in the hub; its interstitial comes up.</summary>
    private static void TapLevel1FromTheTitle(Engine.Testing.HeadlessGame run)
    {
        run.Seconds(0.2);
        run.Tap(run.Get("PlayButton"));
        run.UntilScene(SceneNames.SelectionScreen, 6);
        run.Seconds(2.6);
        run.Tap(run.Get("Level1"));
        run.Seconds(0.4);
    }

    /// <summary>Waits, as the player does, for the interstitial's close to unlock and taps it.</summary>
    private static void CloseTheAdByItsButton(TestGame game)
    {
        var run = game.Headless;
        Assert.Equal(AdFormat.Interstitial, game.Admob.FullScreen?.Format);
        var close = run.Get("TestAdClose");
        run.Until(() => close.GetComponent<Engine.UI.Button>()!.Interactable, 5);
        run.Tap(close);
        run.Frames(2);
        Assert.Null(game.Admob.FullScreen);
        Assert.False(run.Get("TestFullScreenAd").ActiveSelf);
    }

    [Fact]
    public void A_tap_on_the_interstitial_close_before_it_unlocks_leaves_the_ad_up()
    {
        var game = AdsRun.AtTitle();
        var run = game.Headless;
        TapLevel1FromTheTitle(run);

        run.Tap(run.Get("TestAdClose"));

        Assert.Equal(AdFormat.Interstitial, game.Admob.FullScreen?.Format);
        CloseTheAdByItsButton(game);
    }

    [Fact]
    public void CheekPlaythrough_from_the_title_shows_interstitials_that_the_player_closes()
    {
        var game = AdsRun.AtTitle();
        var run = game.Headless;
        var closedLines = 0;

        TapLevel1FromTheTitle(run);
        CloseTheAdByItsButton(game);
        closedLines++;
        Assert.Equal(closedLines, game.LogLines.Count(l => l == "Yieldra: InterAd has been closed....."));
        run.UntilScene(SceneNames.Cheek, 6);
        run.Seconds(2.1);

        FacePlay.Use(run, "Spray", "SprayTarget", 7.6);
        FacePlay.Use(run, "Marker", "LegMarkTarget", 8);
        FacePlay.Use(run, "Knife", "LegMarkTarget", 8);
        FacePlay.Carry(run, "Tweezers", "LegCutSite", "SkinTrayDropZone", 3);
        FacePlay.Use(run, "Plaster", "LegBandageSite", 2.6);
        FacePlay.Use(run, "Iodine", "IodineTarget", 5.3);
        FacePlay.Use(run, "CottonPad", "IodineStain", 4.8);
        FacePlay.Use(run, "Marker", "MarkTarget", 8);
        FacePlay.Use(run, "Knife", "MarkTarget", 8);
        FacePlay.Carry(run, "Tweezers", "CutSite", "WasteTrayDropZone", 3);
        FacePlay.LayNewSkin(run);
        FacePlay.Use(run, "Syringe", "InjectionSite", 0.7);
        FacePlay.TapWhereTheHandPoints(run, "TapHint");
        run.Seconds(7.5);
        FacePlay.Use(run, "Needle", "SewSite", 11.6);
        Assert.True(run.Get("PopUp").ActiveSelf);

        CloseTheAdByItsButton(game);
        closedLines++;
        run.Seconds(0.5);
        run.Tap(run.Get("Next"));
        run.UntilScene(SceneNames.LoadingNext, 1.5);

        Assert.Equal(closedLines, game.LogLines.Count(l => l == "Yieldra: InterAd has been closed....."));
        Assert.Equal(closedLines, game.Analytics.Records.Count(r => r.Name == "AdPaid" && (string)r["AdFormat"]! == "Interestitial"));
        Assert.Equal(1, game.Store.GetInt(MyConstants.LevelCompletedPref));
    }
}
