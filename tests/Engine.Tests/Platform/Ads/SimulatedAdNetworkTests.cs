/*
 * Drives a simulated ad network by hand and checks when its callbacks fire. Time comes only from
 * Update, which takes an absolute number of seconds, so a test sets the durations, calls Load,
 * Show or ShowBanner, and then jumps to a moment just before or after the expected one. Results
 * are collected through the callbacks and compared with what IsReady and FullScreen report.
 */
using Platform.Ads;

namespace Engine.Tests.Platform.Ads;

public class SimulatedAdNetworkTests
{
    [Fact]
    public void Load_before_the_network_is_started_fails()
    {
        var network = new SimulatedAdNetwork("Test");
        var results = new List<AdLoadResult>();

        network.Load(AdFormat.Interstitial, "unit", results.Add);
        // The result is read only after this jump, so the test accepts a failure delivered either
        // by Load itself or by a later Update.
        network.Update(5);

        var result = Assert.Single(results);
        Assert.False(result.Loaded);
        Assert.False(network.IsReady(AdFormat.Interstitial));
    }

    /// <summary>
    /// Start-up takes 0.5 s and the load 1.0 s, so the ad is due at 1.5 s and the rows sit 0.05 s
    /// on either side. If the load time ran from the Load call instead of from ready, the ad would
    /// be there at 1.0 s and the 1.45 row would fail. One Update has to carry the network through
    /// both stages.
    /// </summary>
    [Theory]
    [InlineData(1.45, false)]
    [InlineData(1.55, true)]
    public void Load_sent_while_starting_waits_for_ready_then_takes_its_load_time(double at, bool loaded)
    {
        var network = new SimulatedAdNetwork("Test") { InitializeSeconds = 0.5 };
        network.Script(AdFormat.Rewarded, 1.0);
        var results = new List<AdLoadResult>();

        network.Initialize(() => { });
        network.Load(AdFormat.Rewarded, "unit", results.Add);
        network.Update(at);

        Assert.Equal(loaded, results.Count == 1 && results[0].Loaded);
        Assert.Equal(loaded, network.IsReady(AdFormat.Rewarded, "unit"));
    }

    [Fact]
    public void Ads_are_ready_per_unit_and_a_shown_ad_is_used_up_even_when_it_fails_to_present()
    {
        var network = new SimulatedAdNetwork("Test") { InitializeSeconds = 0 };
        network.Initialize(() => { });
        network.Load(AdFormat.Interstitial, "main", _ => { });
        network.Load(AdFormat.Interstitial, "second", _ => { });
        network.Update(2);
        // Set after both units have loaded, so it can affect only the presentation.
        network.PresentError = "Presentation refused";
        string? failure = null;

        // Show returns true although the presentation will fail: the return value says the ad was
        // accepted, and the refusal arrives through FailedToPresent.
        Assert.True(network.Show(AdFormat.Interstitial, "second", new FullScreenAdCallbacks { FailedToPresent = m => failure = m }));
        network.Update(2.1);

        Assert.Equal("Presentation refused", failure);
        Assert.False(network.IsReady(AdFormat.Interstitial, "second"));
        Assert.True(network.IsReady(AdFormat.Interstitial, "main"));
        Assert.Null(network.FullScreen);
    }

    [Fact]
    public void Banner_reports_loaded_and_paid_and_a_tap_reports_a_click()
    {
        var network = new SimulatedAdNetwork("Test");
        var events = new List<string>();

        network.ShowBanner(AdFormat.MediumRectangle, "Bottom", new BannerCallbacks
        {
            Loaded = () => events.Add("loaded"),
            Paid = (micros, currency) => events.Add($"paid {micros} {currency}"),
            Clicked = () => events.Add("clicked"),
        });
        network.Update(0.1);
        // The banner is up by now, without Initialize having been called. The second tap comes
        // after HideBanner and must add nothing, which is why the expected list holds a single
        // click.
        network.ClickBanner(AdFormat.MediumRectangle);
        network.HideBanner(AdFormat.MediumRectangle);
        network.ClickBanner(AdFormat.MediumRectangle);

        Assert.Equal(["loaded", "paid 1200 USD", "clicked"], events);
    }

    /// <summary>
    /// Show is called at 2 s. With a present time of 1.2 s the ad is due at 3.2 s, so 3.1 is too
    /// early and 3.25 is late enough. A present time of zero must put it on screen without the
    /// clock moving on.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0.0, true)]
    [InlineData(1.2, 1.1, false)]
    [InlineData(1.2, 1.25, true)]
    public void Full_screen_ad_comes_on_screen_after_its_present_time(double presentSeconds, double at, bool onScreen)
    {
        var network = new SimulatedAdNetwork("Test") { InitializeSeconds = 0, PresentSeconds = presentSeconds };
        network.Initialize(() => { });
        network.Load(AdFormat.Interstitial, "a", _ => { });
        network.Load(AdFormat.Interstitial, "b", _ => { });
        network.Update(2);
        var opened = 0;

        Assert.True(network.Show(AdFormat.Interstitial, "a", new FullScreenAdCallbacks { Opened = () => opened++ }));
        // Unit b has loaded too, so this refusal comes from a having been accepted, even while a
        // is still waiting to appear.
        Assert.False(network.Show(AdFormat.Interstitial, "b", new FullScreenAdCallbacks()));
        network.Update(2 + at);

        Assert.Equal(onScreen ? "a" : null, network.FullScreen?.UnitId);
        Assert.Equal(onScreen ? 1 : 0, opened);
        // Still refused whether a is pending or already on screen; at most 1.25 s have passed
        // since Show, and a has not closed.
        Assert.False(network.Show(AdFormat.Interstitial, "b", new FullScreenAdCallbacks()));
    }
}
