/*
 * Checks the ad facade by calling AdvertismentWrapper.Live and reading what the game recorded in
 * AdCalls, AdRequests and the log. Each test begins with Start, which has to run first because the
 * facade and the backdrops are reached through static Live references. Two tests also change the
 * live objects, by destroying the framework or adding a second facade and backdrop holder.
 */
using Game.Monetization;
using Game.Shell;
using Game.Tests.Support;

namespace Game.Tests.Shell;

public class AdFacadeTests
{
    /// <summary>
    /// LoadingNext gets an empty builder, so no scene content adds ad calls of its own to the
    /// records that the tests compare.
    /// </summary>
    private static TestGame Start()
    {
        var game = TestGame.StartAt(SceneNames.LoadingNext, r => r.With(SceneNames.LoadingNext, _ => { }));
        game.Headless.Frames(1);
        return game;
    }

    [Fact]
    public void A_standard_banner_always_goes_out_at_the_standard_size_with_the_menu_placement()
    {
        var game = Start();
        var facade = AdvertismentWrapper.Live!;

        // One call names a size and the other passes null; both must end in the same request, so
        // the size argument has no effect.
        facade.ShowBanner(AdmobAdSize.SmartBanner, AdmobAdPosition.Top);
        facade.ShowBanner(null, AdmobAdPosition.Top);

        var banners = game.AdRequests.Where(r => r.Operation == "ShowBanner").ToList();
        Assert.Equal(2, banners.Count);
        Assert.All(banners, b => Assert.Equal(Yieldra.Placeholders.Menu, b.Placement));
        Assert.All(banners, b => Assert.Equal("Banner, Top, TopCenter", b.Detail));
    }

    [Fact]
    public void Each_show_hides_only_the_medium_rectangle_first_and_hide_all_leaves_it_up()
    {
        var game = Start();
        var facade = AdvertismentWrapper.Live!;
        // Calls made during startup are skipped by this count, leaving only the four made below.
        var before = game.AdCalls.Count;

        facade.ShowBigBanner(null, AdmobAdPosition.Bottom);
        facade.ShowBanner(null, AdmobAdPosition.Top);
        facade.ShowBigBanner(null, AdmobAdPosition.Bottom);
        facade.HideAllBanner();

        // Three shows give three pairs that start with hideBigBanner, while HideAllBanner adds
        // only hideBanner at the end.
        Assert.Equal(
            ["hideBigBanner", "showBigBanner", "hideBigBanner", "ShowBanner", "hideBigBanner", "showBigBanner", "hideBanner"],
            game.AdCalls.Skip(before));
    }

    [Fact]
    public void Every_call_is_a_no_op_without_the_framework_object()
    {
        var game = Start();
        var facade = AdvertismentWrapper.Live!;
        game.Headless.Host.Destroy(Yieldra.Instance!.GameObject);
        // A frame passes after Destroy so that the facade is called when the framework object is
        // really gone.
        game.Headless.Frames(1);

        // None of these calls has its own assertion; an exception from one of them is what would
        // fail the test.
        facade.initAds();
        facade.ShowBanner(null, AdmobAdPosition.Top);
        facade.ShowBigBanner(null, AdmobAdPosition.Bottom);
        facade.HideBanner();
        facade.HideBigBanner();
        facade.HideAllBanner();
        facade.ShowInterstitial();
        facade.interAdClosed();
        facade.ShowRewardedAd(() => { }, () => { });

        Assert.Null(Yieldra.Instance);
    }

    [Fact]
    public void A_second_facade_destroys_itself_and_a_second_backdrop_holder_loses_only_its_component()
    {
        var game = Start();
        var first = AdvertismentWrapper.Live!;
        var firstBackdrops = AdsBackground.Live!;

        var copy = game.Headless.Host.CreateGameObject("AdvertismentWrapper");
        copy.AddComponent<AdvertismentWrapper>();
        var holder = game.Headless.Host.CreateGameObject("AdsBackground");
        holder.AddComponent<AdsBackground>();
        game.Headless.Frames(2);

        // The two duplicates are treated differently: the facade takes its whole object with it,
        // while the backdrop holder's object survives without the component. In both cases Live
        // keeps pointing at the first instance.
        Assert.Same(first, AdvertismentWrapper.Live);
        Assert.True(copy.IsDestroyed);
        Assert.Same(firstBackdrops, AdsBackground.Live);
        Assert.False(holder.IsDestroyed);
        Assert.Null(holder.GetComponent<AdsBackground>());
    }

    [Fact]
    public void The_interstitial_close_handler_writes_the_framework_line()
    {
        var game = Start();

        AdvertismentWrapper.Live!.interAdClosed();

        Assert.Contains("Yieldra: InterAd has been closed.....", game.Headless.Log.Lines);
    }
}
