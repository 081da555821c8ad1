/*
 * Checks what happens when the placement file is broken or holds numbers out of range: the reader
 * falls back to built-in defaults or clamps the number, and logs a warning that says where. Read
 * starts a game, gives the text to a new PlaceholderReader through ReadLocal and returns both, so
 * a test can compare the parsed values with the logged warnings. The last tests use the game's own
 * file and a damaged remote text in a normal start.
 */
using Game.Monetization;
using Game.Tests.Support;

namespace Game.Tests.Monetization;

public class PlacementFileTests
{
    private const string File = "/game/Resources/AdsConfig.json";

    private static (TestGame Game, PlaceholderReader Reader) Read(string text)
    {
        var game = TestGame.StartAt(SceneNames.SelectionScreen);
        game.Headless.Frames(1);
        var reader = new PlaceholderReader();
        reader.ReadLocal(text, File);
        return (game, reader);
    }

    /// <summary>
    /// Collects warnings from the whole run, start included, so tests that expect exactly one also
    /// depend on the start logging none.
    /// </summary>
    private static IReadOnlyList<string> Warnings(TestGame game) =>
        game.Headless.Log.Entries.Where(e => e.Level == Engine.Diagnostics.LogLevel.Warning).Select(e => e.Message).ToList();

    /// <summary>
    /// The column marks where reading stopped. In the unfinished object it is 36, the final comma;
    /// for "thirty" it is 44, just past the closing quote on the third line; for the trailing word
    /// it is 41, its first letter.
    /// </summary>
    [Theory]
    [InlineData("", "line 1, column 1")]
    [InlineData("[]", "line 1, column 2")]
    [InlineData("null", "line 1, column 1")]
    [InlineData("{\"Default\":{\"Inter\":{\"Enabled\":true,", "line 1, column 36")]
    [InlineData("{\n  \"Configs\": {\n    \"Config\": {\"SDK_adTimerInter\": \"thirty\"}\n  }\n}", "line 3, column 44")]
    [InlineData("{\"OpenAds\": {\"OpenAd\": {\"Network\": 2}}} trailing", "line 1, column 41")]
    public void Unusable_configuration_gives_the_built_in_defaults_with_a_warning_naming_the_file_and_position(string text, string position)
    {
        var (game, reader) = Read(text);

        var warning = Assert.Single(Warnings(game));
        Assert.Contains(File, warning);
        Assert.True(warning.Contains(position, StringComparison.Ordinal), warning);
        var config = reader.getPlceHolderObj("Configs")!.Config!;
        Assert.Equal(30, config.SDK_adTimerInter);
        Assert.False(config.SDKEnableQualityControl);
        Assert.True(config.SDKEnableForceUpdate);
        // The placement lookups must still return filled blocks after a failed read, with ads
        // disabled, since this chain dereferences them without a check.
        Assert.False(reader.getPlceHolderObj(Yieldra.Placeholders.GamePlay)!.Inter!.Enabled);
        Assert.False(reader.getPlceHolderObj("OpenAds")!.OpenAd!.ShowOnLaunch);
    }

    [Fact]
    public void Unusable_configuration_copies_the_defaults_into_the_framework()
    {
        // ReadLocal also pushes its values into the shared framework, so the result is read from
        // Yieldra.Instance and the returned pair is ignored.
        var (_, _) = Read("[]");

        var framework = Yieldra.Instance!;
        Assert.Equal(30, framework.adTimerInter);
        Assert.False(framework.EnableQualityControl);
        Assert.True(framework.EnableForceUpdate);
        Assert.Equal(90, framework.AdBreakTimer);
    }

    /// <summary>
    /// The rows show a range of 0 to 3600 for the interstitial timer and lower limits of 0 or 1 for
    /// the others. The last two sit exactly on a limit and must pass unchanged and without a
    /// warning.
    /// </summary>
    [Theory]
    [InlineData("SDK_adTimerInter", int.MinValue, 0)]
    [InlineData("SDK_adTimerInter", int.MaxValue, 3600)]
    [InlineData("SDKmaxWaitToShowOpenAd", -5, 0)]
    [InlineData("SDKAdBreakTimer", 0, 1)]
    [InlineData("UserReviewLevelNo", -1, 0)]
    [InlineData("SDK_adTimerInter", 3600, 3600)]
    [InlineData("SDKAdBreakTimer", 1, 1)]
    public void Out_of_range_numbers_are_clamped_with_a_warning(string field, int value, int expected)
    {
        var (game, reader) = Read("{\"Configs\":{\"Config\":{\"" + field + "\":" + value + "}}}");

        var config = reader.getPlceHolderObj("Configs")!.Config!;
        // The JSON key doubles as the name of a public field on AdType, so renaming the field
        // breaks these rows at run time, not at compile time.
        var read = (int)typeof(AdType).GetField(field)!.GetValue(config)!;
        Assert.Equal(expected, read);
        var warnings = Warnings(game);
        // A clamped value must give exactly one warning, and the next check requires it to quote
        // the path and the number as written, not the clamped result.
        Assert.Equal(value != expected, warnings.Count == 1);
        Assert.All(warnings, w => Assert.Contains($"Configs.Config.{field} {value}", w));
    }

    [Fact]
    public void Session_numbers_below_zero_in_placement_blocks_are_clamped()
    {
        var (game, reader) = Read("{\"GamePlay\":{\"Inter\":{\"Enabled\":true,\"StartFromSession\":-3}}}");

        Assert.Equal(0, reader.getPlceHolderObj(Yieldra.Placeholders.GamePlay)!.Inter!.StartFromSession);
        Assert.Contains(Warnings(game), w => w.Contains("GamePlay.Inter.StartFromSession -3", StringComparison.Ordinal));
    }

    [Fact]
    public void The_game_own_configuration_reads_without_a_warning()
    {
        var game = TestGame.StartAt(SceneNames.SelectionScreen);
        game.Headless.Frames(1);

        Assert.DoesNotContain(Warnings(game), w => w.Contains("AdsConfig", StringComparison.Ordinal));
        Assert.Equal(2, PlaceholderReader.Instance.getPlceHolderObj(Yieldra.Placeholders.GamePlay)!.Inter!.Network);
    }

    [Fact]
    public void Damaged_remote_configuration_keeps_the_local_one_and_the_rest_of_the_remote_step_runs()
    {
        // Valid JSON with a word where the network number belongs, padded beyond the length at
        // which remote text is applied; a shorter text would be skipped before the type error
        // could occur.
        var damaged = "{\"Default\":{\"Inter\":{\"Enabled\":true,\"Network\":\"two\"}},\"padding\":\"long enough to be applied\"}";
        var game = AdsRun.AtTitle(adsConfig: damaged);

        Assert.Equal(2, PlaceholderReader.Instance.getPlceHolderObj(Yieldra.Placeholders.GamePlay)!.Inter!.Network);
        Assert.Contains(Warnings(game), w => w.StartsWith("The remote \"AdsConfig\" from the remote configuration (line 1, column ", StringComparison.Ordinal));
        // The timer, the attribution start and the title scene show that the steps after the
        // failed read still ran, using the local values.
        Assert.Equal(30, Yieldra.Instance!.adTimerInter);
        Assert.True(Yieldra_AppsFlyer.Instance.AppsFlyerInit_Sent);
        Assert.Equal(SceneNames.Title, game.Headless.SceneName);
    }
}
