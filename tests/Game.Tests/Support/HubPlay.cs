using Engine.Storage;
using Game.Shell;

namespace Game.Tests.Support;

/// <summary>How a player reaches a level from the hub once the levels before it are won.</summary>
public static class HubPlay
{
    /// <summary>
    /// Opens the hub with the levels before <paramref name="level"/> won, taps it and waits for its scene; a test
    /// that needs more in the store than the won levels hands its own.
    /// </summary>
    public static TestGame OpenUnlocked(int level, string scene, MemoryKeyValueStore? store = null)
    {
        store ??= TestGame.ConsentAnswered();
        store.SetInt(MyConstants.LevelsUnlockedPlastic, level - 1);
        var game = TestGame.StartAt(SceneNames.SelectionScreen, store: store);
        var run = game.Headless;
        run.Seconds(2.6);
        run.Tap(run.Get("Level" + level));
        run.UntilScene(scene, 6);
        return game;
    }
}
