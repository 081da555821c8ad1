/*
 * Checks that start-up work runs exactly once, whether the game starts at PreSplash or is sent
 * straight to a later scene.
 */
using Engine.Storage;
using Game.Monetization;
using Game.Tests.Support;

namespace Game.Tests.Shell;

public class StartAtStartUpSceneTests
{
    [Fact]
    public void Starting_at_the_start_up_scene_runs_it_once_counts_one_session_and_reaches_the_title()
    {
        // A new store makes the session count start from nothing, so 1 proves a single run; a
        // second run would leave 2.
        var game = TestGame.StartAt(SceneNames.PreSplash, store: new MemoryKeyValueStore());

        game.RunUntilScene(SceneNames.Title, 15);

        Assert.Equal(1, game.Store.GetInt("SDKsessionNumber"));
        Assert.Single(game.LogLines, l => l == "Yieldra: User Session No is 1");
        Assert.Single(game.Headless.Host.FindObjectsOfType<Yieldra>());
    }

    [Fact]
    public void Starting_at_a_later_scene_still_runs_the_start_up_work_once_first()
    {
        var game = TestGame.StartAt(SceneNames.Title, store: new MemoryKeyValueStore());
        game.Headless.Seconds(1);

        Assert.Equal(1, game.Store.GetInt("SDKsessionNumber"));
        Assert.NotNull(Yieldra.Instance);
    }
}
