using Engine.Storage;
using Game.Monetization;
using Game.Tests.Support;
using Platform.Ads;

namespace Game.Tests.Monetization;

/// <summary>
/// A run that has gone through the whole start-up to the title: consent, analytics and remote values, both networks
/// ready and the first full-screen ads loaded. Scripts on the stand-ins run before anything starts.
/// </summary>
internal static class AdsRun
{
    /// <summary>Starts at the studio splash and runs until the title has been up for two seconds.</summary>
    public static TestGame AtTitle(Action<TestGame>? script = null, int previousSessions = 0, string? adsConfig = null)
    {
        var store = TestGame.ConsentAnswered();
        if (previousSessions > 0)
        {
            store.SetInt("SDKsessionNumber", previousSessions);
        }

        var game = TestGame.StartAt(SceneNames.StudioSplash, store: store, script: g =>
        {
            if (adsConfig is not null)
            {
                g.RemoteConfig.SetRemote("AdsConfig", adsConfig);
            }

            script?.Invoke(g);
        });
        game.Headless.UntilScene(SceneNames.Title, 25);
        game.Headless.Seconds(2);
        return game;
    }

    /// <summary>The framework object of the run.</summary>
    public static Yieldra Framework => Yieldra.Instance!;

    /// <summary>True when the framework wrote the line (with its prefix).</summary>
    public static bool Logged(this TestGame game, string line) => game.LogLines.Contains("Yieldra: " + line);

    /// <summary>Lets the shown full-screen ad run its countdown, then presses its close button as the player does.</summary>
    public static void CloseFullScreenAd(this TestGame game)
    {
        var network = game.Admob.FullScreen is not null ? game.Admob : game.Max;
        var shown = network.FullScreen ?? throw new InvalidOperationException("No full-screen ad is shown.");
        var wait = shown.RewardAtSeconds is { } reward ? Math.Max(reward, shown.ClosableAtSeconds) : shown.ClosableAtSeconds;
        game.Headless.Seconds(Math.Max(0, wait - game.Headless.Host.Time.UnscaledTimeAsDouble) + 0.05);
        game.Headless.Tap(game.Headless.Get("TestAdClose"));
        game.Headless.Frames(2);
    }

    /// <summary>Closes the shown full-screen ad before its reward is earned (the close unlocks first).</summary>
    public static void CloseFullScreenAdEarly(this TestGame game)
    {
        var network = game.Admob.FullScreen is not null ? game.Admob : game.Max;
        var shown = network.FullScreen ?? throw new InvalidOperationException("No full-screen ad is shown.");
        game.Headless.Seconds(Math.Max(0, shown.ClosableAtSeconds - game.Headless.Host.Time.UnscaledTimeAsDouble) + 0.05);
        game.Headless.Tap(game.Headless.Get("TestAdClose"));
        game.Headless.Frames(2);
    }

    /// <summary>A placement configuration: the game's own, with one change made to its parsed form.</summary>
    public static string ConfigWith(Action<System.Text.Json.Nodes.JsonObject> change)
    {
        var path = Path.Combine(Engine.Testing.AssetsLocator.ResourcesFolder()!, "AdsConfig.json");
        var root = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        change(root);
        return root.ToJsonString();
    }

    /// <summary>Sets one field of one record of every placement block (Default to Shop).</summary>
    public static void SetForEveryPlacement(System.Text.Json.Nodes.JsonObject root, string record, string field, System.Text.Json.Nodes.JsonNode? value)
    {
        foreach (var name in Enum.GetNames<Yieldra.Placeholders>())
        {
            root[name]![record]![field] = value?.DeepClone();
        }
    }
}
