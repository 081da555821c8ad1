/*
 * Hands the remote configuration a value that is broken JSON, has the wrong shape or lacks its
 * block, then checks that FirebaseManager logs it and keeps the threshold it had, and that the
 * placement for OpenAds can still be read.
 */
using Game.Monetization;
using Game.Tests.Support;

namespace Game.Tests.Monetization;

public class RemoteValueFaultTests
{
    [Theory]
    [InlineData("LTVjson_Android", "{\"ltvjson\":")]
    [InlineData("LTVjson_Android", "5")]
    [InlineData("LTVjson_Android", "{\"ltvjson\":{\"AdLTV_OneDay_Top10Percent\":\"high\"}}")]
    [InlineData("LTVjson_Android", "{}")]
    [InlineData("AdsConfig", "5")]
    public void A_remote_value_the_game_cannot_use_is_named_once_with_its_source_and_the_values_in_force_stay(string key, string value)
    {
        var game = TestGame.StartAt(SceneNames.SelectionScreen, script: g => g.RemoteConfig.SetRemote(key, value));
        game.Headless.Frames(1);
        var thresholds = FirebaseManager.Instance.LtvDay1Top10;
        game.RemoteConfig.Fetch(TimeSpan.Zero, () => game.RemoteConfig.Activate(_ => { }));
        game.Headless.Seconds(1);

        // Called twice on the same bad value, so that the single matching log line below proves
        // the second pass does not repeat it.
        FirebaseManager.Instance.FetchComplete();
        FirebaseManager.Instance.FetchComplete();

        var line = Assert.Single(game.LogLines, l => l.Contains($"Remote value \"{key}\""));
        Assert.Contains(game.RemoteConfig.SourceOf(key), line);
        Assert.Equal(thresholds, FirebaseManager.Instance.LtvDay1Top10);
        Assert.NotNull(PlaceholderReader.Instance.getPlceHolderObj("OpenAds"));
    }
}
