/*
 * Checks what the splash scene writes to the key-value store and when it moves on. Each test fills
 * a memory store before starting the game, because the splash acts on those values as it starts.
 */
using Engine.Scenes;
using Engine.Storage;
using Game.Scenes;
using Game.Shell;
using Game.Shell.Scenes;
using Game.Tests.Support;

namespace Game.Tests.Shell;

public class AlternateStartTests
{
    /// <summary>
    /// Reduces the map to a canvas with the settings button, which is all the return trip to the
    /// splash needs.
    /// </summary>
    private static SceneRegistry WithMap(SceneRegistry registry) => registry.With(SceneNames.AmbulanceMap, context =>
    {
        var kit = new SceneKit(context);
        AlternateStartScene.AddSettingsButton(kit, kit.Canvas("Canvas"));
    });

    [Fact]
    public void Splash_switches_sound_on_and_opens_the_map_after_two_seconds_then_settings_come_back()
    {
        var store = new MemoryKeyValueStore();
        // Sound starts switched off so that the 1 read later must come from the splash.
        store.SetInt(MyConstants.KEY_SOUND, 0);
        var game = TestGame.StartAt(SceneNames.Splash, WithMap, store);

        // The change must fall between 1.95 s and about 2.15 s.
        game.Headless.Seconds(1.95);
        Assert.Equal(SceneNames.Splash, game.Headless.SceneName);
        game.Headless.UntilScene(SceneNames.AmbulanceMap, 0.2);
        Assert.Equal((1, 1, 1, 1, 1), (store.GetInt(MyConstants.KEY_SOUND), store.GetInt(MyConstants.SFX_KEY_SOUND),
            store.GetInt(MyConstants.SELECTED_LEVEL), store.GetInt(MyConstants.KEY_IS_APP_LAUNCHED_FIRST_TIME), store.GetInt(MyConstants.AMBULANCE_CURRENT_POINT)));

        game.Headless.Tap(game.Headless.Get("SettingsHome"));
        game.Headless.UntilScene(SceneNames.Splash, 0.1);
    }

    [Fact]
    public void Later_launches_leave_the_map_point_as_the_map_stored_it()
    {
        var store = new MemoryKeyValueStore();
        // With the first-launch flag already set, point 5 must survive; without it the test above
        // ends at point 1.
        store.SetInt(MyConstants.KEY_IS_APP_LAUNCHED_FIRST_TIME, 1);
        store.SetInt(MyConstants.AMBULANCE_CURRENT_POINT, 5);
        TestGame.StartAt(SceneNames.Splash, WithMap, store).Headless.Frames(2);

        Assert.Equal(5, store.GetInt(MyConstants.AMBULANCE_CURRENT_POINT));
    }
}
