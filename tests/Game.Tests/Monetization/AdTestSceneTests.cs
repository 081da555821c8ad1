using Game.Monetization;
using Game.Tests.Support;
using Platform.Ads;

namespace Game.Tests.Monetization;

public class AdTestSceneTests
{
    private static TestGame Open()
    {
        // The run starts in the sample scene and never passes the title, so the services have to
        // come up within these eight seconds.
        var game = TestGame.StartAt(SceneNames.AdsSample);
        game.Headless.Seconds(8);
        return game;
    }

    private static void Press(TestGame game, string button)
    {
        game.Headless.Tap(game.Headless.Get("Canvas/" + button));
        game.Headless.Frames(2);
    }

    private static void Pick(TestGame game, string option)
    {
        var list = game.Headless.Get("Canvas/Placements");
        game.Headless.Tap(list);
        // Items are found by position, so the option's text is turned into its index: the option
        // at index 3 is tapped as "Item 3". A text that isn't in the list gives -1 and looks for
        // "Item -1". The list is tapped first because the items are looked up once it is open.
        var index = list.GetComponent<Engine.UI.Dropdown>()!.Options.IndexOf(option);
        game.Headless.Tap(game.Headless.Get($"Item {index}"));
        game.Headless.Frames(1);
    }

    [Fact]
    public void Opened_by_itself_starts_the_ad_services_and_every_button_reaches_its_ad()
    {
        var game = Open();
        Assert.True(FirebaseManager.Instance.isFirebaseOkToUse());

        Press(game, "Init");
        Press(game, "Banner");
        Press(game, "BigBanner");
        // Both banners are up at the same time, so each is matched by format and position
        // together.
        Assert.Contains(game.Admob.Banners, b => b.Format == AdFormat.Banner && b.Position == "Top");
        Assert.Contains(game.Admob.Banners, b => b.Format == AdFormat.MediumRectangle && b.Position == "BottomLeft");
        Assert.Equal(Yieldra.Placeholders.LevelComplete, AdsRun.Framework.Placeholder_Banner);
        Assert.Equal(Yieldra.Placeholders.LevelFailed, AdsRun.Framework.Placeholder_BigBanner);

        Press(game, "HideBanner");
        Press(game, "HideBigBanner");
        // An empty list needs both hides to have worked; a banner of either size left behind fails
        // here.
        Assert.Empty(game.Admob.Banners);

        Press(game, "Interstitial");
        Assert.Equal(AdFormat.Interstitial, game.Admob.FullScreen?.Format);
        game.CloseFullScreenAd();
        Assert.True(game.Logged("InterAd has been closed....."));

        Press(game, "Rewarded");
        Assert.Equal(AdFormat.Rewarded, game.Admob.FullScreen?.Format);
        game.CloseFullScreenAd();
        Assert.True(game.Logged("Rewarded Video Complete..User Shal be rewarded."));

        Press(game, "RewardedInter");
        // Nothing is presented for this button or for RateUs, so the log line is what shows that
        // the press arrived.
        Assert.True(game.Logged("Rewarded Inters are Nor Admob or They are Not Enabled."));

        Press(game, "RateUs");
        Assert.True(game.Logged("Review System is Disabled."));

        Press(game, "ChangeScene");
        Assert.Equal(SceneNames.AdsMainMenu, game.Headless.SceneName);
        Assert.True(game.Logged("Changing Scene...."));
        game.Headless.Tap(game.Headless.Get("Canvas/Back"));
        game.Headless.UntilScene(SceneNames.AdsSample, 1);
    }

    [Fact]
    public void Placement_list_changes_the_placement_of_full_screen_requests_only_for_its_eight_names()
    {
        var game = Open();
        var script = game.Headless.FindComponent<YD_SampleScript>()!;

        Pick(game, "Revive");
        Assert.Equal(Yieldra.Placeholders.Revive, script.CurrentPlaceholder);
        Pick(game, "Shop");
        // Shop can be picked in the list but is not a name the script accepts, so Revive stays.
        // The log line is expected twice because the refused pick reports the unchanged placement
        // again.
        Assert.Equal(Yieldra.Placeholders.Revive, script.CurrentPlaceholder);
        Assert.Equal(2, game.LogLines.Count(l => l == "Yieldra: Revive"));

        Press(game, "Init");
        Press(game, "Interstitial");
        // The framework's field is read only after a request, since it is the request that carries
        // the picked placement there.
        Assert.Equal(Yieldra.Placeholders.Revive, AdsRun.Framework.Placeholder_Inter);
    }

    [Fact]
    public void Stand_in_switches_reach_the_offline_no_fill_and_failed_show_paths()
    {
        var game = Open();
        Press(game, "Init");

        Press(game, "Fill");
        // The order leads through two failures. An interstitial loaded before the Fill switch is
        // still held, so showing it gets as far as "Presentation refused"; the reload that follows
        // then meets "No fill". Switching Fill off before anything had loaded would leave nothing
        // to present.
        game.Headless.Seconds(1);
        Press(game, "Present");
        Press(game, "Interstitial");
        Assert.True(game.Logged("AdmobInterHandleAdFailedToShowAd event received with error: Presentation refused"));
        game.Headless.Seconds(1.5);
        Assert.True(game.Logged("AdmobInterHandleFailedToReceiveAd event received with message: No fill"));

        Press(game, "Network");
        Assert.False(game.Network.IsReachable);
        Press(game, "Rewarded");
        Assert.Contains(game.LogLines, l => l.StartsWith("Yieldra: No Internet, but the internet dialog is disabled", StringComparison.Ordinal));
        // A switch label names what the next press does, so it reads "Go online" while the network
        // is unreachable.
        Assert.Equal("Go online", game.Headless.Get("Canvas/Network/Label").GetComponent<Engine.UI.Text>()!.Value);
    }

    private static string Label(TestGame game, string button) =>
        game.Headless.Get("Canvas/" + button + "/Label").GetComponent<Engine.UI.Text>()!.Value;

    /// <summary>The switches' labels are read from the stand-ins, so leaving the screen and coming back keeps them true.</summary>
    [Fact]
    public void After_the_next_scene_and_back_the_switch_labels_match_the_stand_ins()
    {
        var game = Open();
        Press(game, "Fill");
        Press(game, "Present");
        Assert.Equal("Fill ads", Label(game, "Fill"));

        Press(game, "ChangeScene");
        game.Headless.UntilScene(SceneNames.AdsMainMenu, 2);
        game.Headless.Frames(2);
        Press(game, "Back");
        game.Headless.UntilScene(SceneNames.AdsSample, 2);
        game.Headless.Frames(2);

        Assert.Equal("Fill ads", Label(game, "Fill"));
        Assert.Equal("Shows work", Label(game, "Present"));
        Assert.Equal("No fill", game.Admob.ScriptedError(AdFormat.Interstitial));
        Press(game, "Fill");
        Assert.Equal("No fill", Label(game, "Fill"));
        // One press clears the scripted error on both networks, checked here with a different
        // format on each.
        Assert.Null(game.Admob.ScriptedError(AdFormat.Interstitial));
        Assert.Null(game.Max.ScriptedError(AdFormat.Rewarded));
    }

    [Fact]
    public void The_screens_controls_sit_round_its_middle()
    {
        var game = Open();
        string[] left = ["Init", "BigBanner", "Rewarded", "ChangeScene"];
        string[] right = ["Network", "Fill", "Present"];

        var lefts = left.Select(b => ((Engine.UI.RectTransform)game.Headless.Get("Canvas/" + b).Transform).AnchoredPosition.X).ToList();
        var rights = right.Select(b => ((Engine.UI.RectTransform)game.Headless.Get("Canvas/" + b).Transform).AnchoredPosition.X).ToList();

        // The left column mirrors the right one: each left X must equal the first right button's X
        // with its sign turned, compared to one decimal place.
        Assert.All(lefts, x => Assert.Equal(-rights[0], x, 1));
        Assert.Equal(0f, ((Engine.UI.RectTransform)game.Headless.Get("Canvas/Title").Transform).AnchoredPosition.X, 1);
        Assert.Equal(0f, ((Engine.UI.RectTransform)game.Headless.Get("Canvas/LogPanel").Transform).AnchoredPosition.X, 1);
    }
}
