/*
 * Checks how placement configuration text becomes lookups, default values and flags telling which
 * networks serve which formats, and how remote text replaces the local one. Most tests feed small
 * JSON texts to a separate PlaceholderReader. The remote ones script a value, fetch and activate
 * it, and then call FirebaseManager.FetchComplete, which hands it to the shared reader and copies
 * switches into the framework. Text length matters on both routes, and the two limits differ by
 * one character.
 */
using Game.Monetization;
using Game.Tests.Support;

namespace Game.Tests.Monetization;

public class PlacementConfigurationTests
{
    /// <summary>
    /// Pads the short JSON texts past the 50 characters that setRemoteJson needs before it reads
    /// anything; without it a small text could leave the reader empty.
    /// </summary>
    private const string Filler = "\"Selection2\":{\"Name\":\"padding so the text is long enough to be read\"}";

    /// <summary>
    /// The game is started first so that the framework objects exist, but the returned reader is a
    /// new one whose _root stays null until it accepts a text. The shared instance already holds
    /// the local configuration.
    /// </summary>
    private static PlaceholderReader FreshReader()
    {
        TestGame.StartAt(SceneNames.SelectionScreen).Headless.Frames(1);
        return new PlaceholderReader();
    }

    [Fact]
    public void The_local_configuration_is_read_at_start_with_its_blocks_and_networks()
    {
        TestGame.StartAt(SceneNames.SelectionScreen).Headless.Frames(1);
        var reader = PlaceholderReader.Instance;

        Assert.NotNull(reader._root);
        Assert.Equal(2, reader.getPlceHolderObj("OpenAds")!.OpenAd!.Network);
        Assert.True(reader.areBannerAdmob && reader.areInterAdmob && reader.areRewardedAdmob);
        Assert.False(reader.isMaxEnabled);
    }

    [Fact]
    public void Lookups_by_name_share_the_banner_block_and_know_only_the_fixed_names()
    {
        var reader = FreshReader();
        reader.setRemoteJson("{\"BannerAds\":{\"Name\":\"B\"},\"OpenAds\":{\"Name\":\"O\"}," + Filler + "}");

        Assert.Same(reader.getPlceHolderObj("BannerAds"), reader.getPlceHolderObj("Mrect"));
        Assert.Equal("O", reader.getPlceHolderObj("OpenAds")!.Name);
        Assert.Null(reader.getPlceHolderObj("Selection"));
        Assert.Null(reader.getPlceHolderObj("RVInters"));
    }

    [Fact]
    public void Lookups_by_placement_fall_back_to_default()
    {
        var reader = FreshReader();
        reader.setRemoteJson("{\"Default\":{\"Name\":\"D\"},\"Reward\":{\"Name\":\"R\"}," + Filler + "}");

        Assert.Equal("R", reader.getPlceHolderObj(Yieldra.Placeholders.Reward)!.Name);
        Assert.Equal("D", reader.getPlceHolderObj((Yieldra.Placeholders)14)!.Name);
        // The text has no Shop block, so this lookup ends at Default just like the undefined
        // number 14 above.
        Assert.Equal("D", reader.getPlceHolderObj(Yieldra.Placeholders.Shop)!.Name);
    }

    [Fact]
    public void Missing_keys_keep_their_defaults_and_unknown_keys_are_ignored()
    {
        var reader = FreshReader();
        reader.setRemoteJson("{\"Configs\":{\"Config\":{\"SDKEnableLogs\":false,\"Whatever\":3}}," + Filler + "}");
        var config = reader.getPlceHolderObj("Configs")!.Config!;

        Assert.False(config.SDKEnableLogs);
        Assert.Equal(30, config.SDK_adTimerInter);
        Assert.Equal(7, config.SDKmaxWaitToShowOpenAd);
        Assert.Equal(90, config.SDKAdBreakTimer);
        Assert.True(config.byPassCutomRateUsDialog);
        Assert.False(config.Enabled);
    }

    [Fact]
    public void A_second_interstitial_unit_turns_double_ads_on_and_the_walk_goes_on_past_its_block()
    {
        var reader = FreshReader();
        // The two interstitial flags come from different blocks: network 1 in Default and network
        // 2 in GamePlay. BannerAds stands after the block with DoubleAds, so its flag is set only
        // if the walk does not stop there.
        reader.setRemoteJson("{\"Default\":{\"Inter\":{\"Network\":1}},\"GamePlay\":{\"Inter\":{\"DoubleAds\":true,\"Network\":2}},"
            + "\"BannerAds\":{\"SimpleBanner\":{\"Network\":2}}," + Filler + "}");

        Assert.True(reader.DoubleAdsEnabled);
        Assert.True(reader.areInterMax);
        Assert.True(reader.areInterAdmob);
        Assert.True(reader.areBannerAdmob);
    }

    [Fact]
    public void A_mediation_banner_beside_a_first_network_rectangle_marks_only_mediation_banners()
    {
        var reader = FreshReader();
        reader.setRemoteJson("{\"BannerAds\":{\"SimpleBanner\":{\"Network\":1},\"MedRect\":{\"Network\":2}}," + Filler + "}");

        Assert.True(reader.areBannerMax);
        Assert.False(reader.areBannerAdmob);
        // The rectangle's network 2 still counts towards isAdmobEnabled, although it leaves
        // areBannerAdmob false; that flag follows the simple banner.
        Assert.True(reader.isMaxEnabled && reader.isAdmobEnabled);
    }

    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void A_remote_text_is_read_from_fifty_characters(int length, bool read)
    {
        var reader = FreshReader();
        // The fixed JSON around the name takes 20 characters, so a length of 50 needs 30 letters.
        // The assertion below guards this sum if the wrapper is edited.
        var text = "{\"Shop\":{\"Name\":\"" + new string('x', length - 20) + "\"}}";
        Assert.Equal(length, text.Length);

        reader.setRemoteJson(text);

        Assert.Equal(read, reader._root is not null);
    }

    /// <summary>
    /// FetchComplete asks for one character more than setRemoteJson does: a text of exactly 50 is
    /// readable, yet leaves the local configuration in place.
    /// </summary>
    [Theory]
    [InlineData(50, false)]
    [InlineData(51, true)]
    public void Remote_values_replace_the_local_configuration_from_fifty_one_characters(int length, bool replaced)
    {
        var text = "{\"Shop\":{\"Name\":\"" + new string('x', length - 20) + "\"}}";
        var game = TestGame.StartAt(SceneNames.SelectionScreen, script: g => g.RemoteConfig.SetRemote("AdsConfig", text));
        game.Headless.Frames(1);
        // A zero cache age asks for fresh values, and activation is chained to the end of the
        // fetch. The second that follows lets both finish before FetchComplete reads the result.
        game.RemoteConfig.Fetch(TimeSpan.Zero, () => game.RemoteConfig.Activate(_ => { }));
        game.Headless.Seconds(1);

        FirebaseManager.Instance.FetchComplete();

        // The remote text holds only a Shop block, so a missing OpenAds block shows that the whole
        // configuration was replaced and not merged.
        Assert.Equal(replaced, PlaceholderReader.Instance.getPlceHolderObj("OpenAds") is null);
    }

    [Fact]
    public void Remote_switches_are_copied_and_the_interstitial_gap_is_opened_at_once()
    {
        var remote = "{\"Configs\":{\"Config\":{\"SDK_adTimerInter\":45,\"SDKEnableNoInternetCheck\":true}},\"OpenAds\":{\"OpenAd\":{\"Network\":2}}}";
        var game = TestGame.StartAt(SceneNames.SelectionScreen, script: g => g.RemoteConfig.SetRemote("AdsConfig", remote));
        game.Headless.Frames(1);
        var framework = Yieldra.Instance!;
        // The local file has been read by now, but its timer has not reached the framework, so the
        // 45 seen later comes from FetchComplete.
        Assert.Equal(0, framework.adTimerInter);
        game.RemoteConfig.Fetch(TimeSpan.Zero, () => game.RemoteConfig.Activate(_ => { }));
        game.Headless.Seconds(1);

        FirebaseManager.Instance.FetchComplete();

        Assert.Equal(45, framework.adTimerInter);
        Assert.True(framework.EnableNoInternetCheck);
        Assert.Equal(1, game.Store.GetInt("EnableNoInternetCheck"));
        // The last-shown time must lie at least the new 45-second gap in the past, or the first
        // interstitial would have to wait.
        Assert.True((game.Headless.Host.Time.Clock.UtcNow - framework.lastAdShownTime).TotalSeconds >= 45);
    }

    [Fact]
    public void The_built_in_thresholds_carry_single_precision_values()
    {
        TestGame.StartAt(SceneNames.SelectionScreen).Headless.Frames(1);
        FirebaseManager.Instance.InitializeFirebase();

        // The thresholds are doubles that hold values already rounded to float, so the expected
        // literals take the same route; a plain double literal would differ in its last digits.
        Assert.Equal((double)0.035131999931763858f, FirebaseManager.Instance.LtvDay1Top10);
        Assert.Equal((double)0.0024639999028295279f, FirebaseManager.Instance.LtvDay1Top50);
    }
}
