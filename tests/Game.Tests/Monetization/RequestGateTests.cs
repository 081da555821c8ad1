/*
 * Checks the gates that an ad request meets in Yieldra before a banner or full-screen ad appears:
 * initialisation, the internet check, the Enabled flag of the banner blocks and the session
 * number. A test builds its game with AtTitle, changes a gate, sends requests and reads the result
 * from log lines, toasts and the banners held by the simulated networks. Yieldra and
 * PlaceholderReader are reached through static instances that belong to the running game, so
 * AtTitle has to come first. Tests that change placement settings edit PlaceholderReader's _root
 * in place after that, and the next request sees the change.
 */
using Engine.Storage;
using Game.Monetization;
using Game.Tests.Support;
using Platform.Ads;

namespace Game.Tests.Monetization;

public class RequestGateTests
{
    /// <summary>
    /// Stores the count of earlier sessions before the game starts, so the running session counts
    /// as previousSessions + 1. With initialise set to false the framework comes back before
    /// initYieldra has run, for tests that send requests too early.
    /// </summary>
    private static (TestGame Game, Yieldra Framework) AtTitle(bool initialise = true, int previousSessions = 0)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("showConsent", 1);
        store.SetInt("SDKsessionNumber", previousSessions);
        var game = TestGame.StartAt(SceneNames.SelectionScreen, store: store);
        game.Headless.Frames(1);

        // The hub puts up its own banner on its first frame; each case starts from a clear screen.
        game.Admob.HideBanner(AdFormat.Banner);
        game.Admob.HideBanner(AdFormat.MediumRectangle);
        var framework = Yieldra.Instance!;
        if (initialise)
        {
            framework.initYieldra(AdmobAdPosition.Top, MaxBannerPosition.TopCenter, false);
        }

        return (game, framework);
    }

    /// <summary>
    /// Matches a whole log line with the prefix put in front, so a text that is merely part of a
    /// longer line gives false.
    /// </summary>
    private static bool Logged(TestGame game, string line) => game.LogLines.Contains("Yieldra: " + line);

    [Fact]
    public void Requests_before_init_log_and_are_refused_and_the_game_never_quits()
    {
        var (game, framework) = AtTitle(initialise: false);
        var failed = 0;

        framework.showBigBanner(Yieldra.Placeholders.Menu, AdmobAdPosition.Bottom, MaxBannerPosition.BottomLeft);
        var shown = framework.ShowInterestitial(Yieldra.Placeholders.GamePlay, null);
        // Of the three refused requests this one carries a failure callback, so failed ends at 1
        // while the not-initialised line is logged three times, once for each request.
        framework.showRewardedVideoAds(Yieldra.Placeholders.Reward, null, () => failed++);

        Assert.Equal(3, game.LogLines.Count(l => l == "Yieldra: !!!!SDK is not Initialized. Make sure you have called init funtion.!!!"));
        Assert.False(shown);
        Assert.Equal(1, failed);
        Assert.Empty(game.Admob.Banners);
        Assert.False(game.Headless.Host.QuitRequested);
        Assert.True(Logged(game, "Trying to show ad for Reward"));
    }

    [Fact]
    public void Offline_with_the_dialog_on_stops_every_request_at_the_internet_gate()
    {
        var (game, framework) = AtTitle();
        // This flag turns a lost connection into a refusal; the next test leaves it alone and the
        // same banner request passes while offline.
        framework.EnableNoInternetCheck = true;
        game.Network.IsReachable = false;

        framework.ShowBanner(Yieldra.Placeholders.Menu, AdmobAdSize.Banner, AdmobAdPosition.Top, MaxBannerPosition.TopCenter);
        framework.showBigBanner(Yieldra.Placeholders.Menu, AdmobAdPosition.Bottom, MaxBannerPosition.BottomLeft);
        Assert.False(framework.ShowInterestitial(Yieldra.Placeholders.GamePlay, null));
        framework.showRewardedVideoAds(Yieldra.Placeholders.Reward, null, null);

        Assert.True(Logged(game, "No Internet to Show Banner Ads"));
        Assert.True(Logged(game, "No Internet to Show MRect Banner Ads"));
        Assert.True(Logged(game, "No Internet to Show Inter Ads"));
        // The rewarded request is refused with a toast instead of a log line, and that toast is
        // the complete list: the two banner requests and the interstitial must not add their own.
        Assert.Equal(["Rewarded Videos are Not Available. Check your Internet Connection."], game.Toasts.Messages);
        Assert.Empty(game.Admob.Banners);
        // The game clock is left slowed to a tenth, not stopped. The 3 is the number of decimals
        // compared, not a tolerance.
        Assert.Equal(0.1f, game.Headless.Host.Time.TimeScale, 3);
    }

    [Fact]
    public void Offline_with_the_dialog_off_lets_the_request_through()
    {
        var (game, framework) = AtTitle();
        game.Network.IsReachable = false;

        framework.ShowBanner(Yieldra.Placeholders.Menu, AdmobAdSize.Banner, AdmobAdPosition.Top, MaxBannerPosition.TopCenter);

        // Asking again for the same banner passes the gate again and logs a second line, but must
        // leave one banner on the screen, not two.
        framework.ShowBanner(Yieldra.Placeholders.Menu, AdmobAdSize.Banner, AdmobAdPosition.Top, MaxBannerPosition.TopCenter);

        Assert.Single(game.Admob.Banners);
        Assert.Equal(2, game.LogLines.Count(l => l == "Yieldra: No Internet, but the internet dialog is disabled."));
        Assert.False(Logged(game, "No Internet to Show Banner Ads"));
    }

    [Fact]
    public void Banners_pass_their_gates_and_are_drawn_as_test_ads()
    {
        var (game, framework) = AtTitle();

        framework.ShowBanner(Yieldra.Placeholders.Menu, AdmobAdSize.Banner, AdmobAdPosition.Top, MaxBannerPosition.TopCenter);
        framework.showBigBanner(Yieldra.Placeholders.Menu, AdmobAdPosition.Bottom, MaxBannerPosition.BottomLeft);
        game.Headless.Frames(1);

        // The list is compared in the order of the requests, and each banner carries the Admob
        // position, because these placements are served by Admob; the Max position passed along
        // with them goes unused here.
        Assert.Equal([new ShownBanner("Admob", AdFormat.Banner, "Top"), new ShownBanner("Admob", AdFormat.MediumRectangle, "Bottom")], game.Admob.Banners);
        Assert.True(game.Headless.Get("TestBanner").ActiveSelf);
        Assert.True(game.Headless.Get("TestMediumRectangle").ActiveSelf);
        framework.hideBanner();
        framework.hideBigBanner();
        game.Headless.Frames(1);
        Assert.False(game.Headless.Get("TestBanner").ActiveSelf);
        Assert.Empty(game.Admob.Banners);
    }

    /// <summary>
    /// The current session is previousSessions + 1, and banners are let through once it reaches
    /// StartFromSession. With a start of 3, one earlier session makes this the second and is
    /// refused, while two make it the third and pass. A start of 0 already passes in the first
    /// session.
    /// </summary>
    [Theory]
    [InlineData(3, 1, false)]
    [InlineData(3, 2, true)]
    [InlineData(0, 0, true)]
    public void Banners_wait_for_their_start_session(int startFromSession, int previousSessions, bool shown)
    {
        var (game, framework) = AtTitle(previousSessions: previousSessions);
        var block = PlaceholderReader.Instance._root!.BannerAds!;
        block.SimpleBanner!.StartFromSession = startFromSession;
        block.MedRect!.StartFromSession = startFromSession;

        framework.ShowBanner(Yieldra.Placeholders.Menu, AdmobAdSize.Banner, AdmobAdPosition.Top, MaxBannerPosition.TopCenter);
        framework.showBigBanner(Yieldra.Placeholders.Menu, AdmobAdPosition.Bottom, MaxBannerPosition.BottomLeft);

        // Both banner kinds got the same start session, so the count is 2 or 0. The simple
        // banner's line names the required and the current session, for example 3/2 in the first
        // case, while the MedRect line has no numbers.
        Assert.Equal(shown ? 2 : 0, game.Admob.Banners.Count);
        Assert.Equal(!shown, Logged(game, $"Banners Cannot be Shown Due to Session Number.{startFromSession}/{previousSessions + 1}"));
        Assert.Equal(!shown, Logged(game, "MedRect Cannot be Shown Due to Session Number."));
    }

    [Fact]
    public void Disabled_and_missing_banner_blocks_log_their_lines()
    {
        var (game, framework) = AtTitle();
        var block = PlaceholderReader.Instance._root!.BannerAds!;
        block.SimpleBanner!.Enabled = false;
        block.MedRect!.Enabled = false;
        framework.ShowBanner(Yieldra.Placeholders.Menu, AdmobAdSize.Banner, AdmobAdPosition.Top, MaxBannerPosition.TopCenter);
        framework.showBigBanner(Yieldra.Placeholders.Menu, AdmobAdPosition.Bottom, MaxBannerPosition.BottomLeft);
        Assert.True(Logged(game, "Banners are Disabled from Json"));
        Assert.True(Logged(game, "MedRect are Disabled from Json"));

        // Removing the whole block hits both banner kinds at once and must give the Null lines,
        // not the Disabled ones. It is done after the first two checks because the flags above
        // live inside this block.
        PlaceholderReader.Instance._root!.BannerAds = null;
        framework.ShowBanner(Yieldra.Placeholders.Menu, AdmobAdSize.Banner, AdmobAdPosition.Top, MaxBannerPosition.TopCenter);
        framework.showBigBanner(Yieldra.Placeholders.Menu, AdmobAdPosition.Bottom, MaxBannerPosition.BottomLeft);
        Assert.True(Logged(game, "Banners Json Object is Null. Check JSON"));
        Assert.True(Logged(game, "MedRect Json Object is Null. Check JSON"));
        Assert.Empty(game.Admob.Banners);
    }

    [Fact]
    public void Mediation_banner_asked_before_init_is_shown_by_init()
    {
        var (game, framework) = AtTitle(initialise: false);
        // Network 1 sends the simple banner to Max, which is why the result is looked up in
        // game.Max and carries the Max position name.
        PlaceholderReader.Instance._root!.BannerAds!.SimpleBanner!.Network = 1;

        framework.ShowBanner(Yieldra.Placeholders.Menu, AdmobAdSize.Banner, AdmobAdPosition.Top, MaxBannerPosition.TopCenter);
        Assert.Empty(game.Max.Banners);
        // Nothing asks for the banner again after this call, so its appearance shows that
        // initYieldra itself carries out the request that came too early.
        framework.initYieldra(AdmobAdPosition.Top, MaxBannerPosition.TopCenter, false);

        Assert.True(Logged(game, "Show Banner Called Before Init."));
        Assert.Equal([new ShownBanner("Max", AdFormat.Banner, "TopCenter")], game.Max.Banners);
    }

    [Fact]
    public void Logs_switched_off_print_one_notice_and_then_nothing()
    {
        var (game, framework) = AtTitle();
        framework.EnableLogs = false;
        // Two calls are needed: a notice count of one shows that the second call does not repeat
        // it, and the missing text shows that the call was dropped.
        framework.log("first");
        framework.log("second");
        Assert.Equal(1, game.LogLines.Count(l => l == "Yieldra: All Logs are Disabled"));
        Assert.DoesNotContain(game.LogLines, l => l.EndsWith("second", StringComparison.Ordinal));
    }
}
