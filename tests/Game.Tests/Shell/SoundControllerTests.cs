/*
 * Checks SoundController: the stored music and effects switches, looping effects, debug keys, and
 * its survival across scene loads. Start replaces the LoadingNext scene with an empty one, so the
 * tests make the sounds themselves and reach the controller through SoundController.Live. They
 * then compare what the audio fake played or is looping with what the store holds.
 */
using Engine.Input;
using Engine.Storage;
using Game.Shell;
using Game.Tests.Support;

namespace Game.Tests.Shell;

public class SoundControllerTests
{
    /// <summary>
    /// A store passed in must be filled beforehand, as the game is already running when this
    /// returns.
    /// </summary>
    private static TestGame Start(IKeyValueStore? store = null, bool developmentMode = false)
    {
        var game = TestGame.StartAt(SceneNames.LoadingNext, r => r.With(SceneNames.LoadingNext, _ => { }), store, developmentMode);
        game.Headless.Frames(1);
        return game;
    }

    [Fact]
    public void A_fresh_install_hears_music_and_effects()
    {
        var game = Start();

        // Nothing was stored, so the start-up itself must have written both switches as 1.
        Assert.Equal(1, game.Store.GetInt(MyConstants.KEY_SOUND));
        Assert.Equal(1, game.Store.GetInt(MyConstants.SFX_KEY_SOUND));
        SoundController.Live!.PlayBgMusic();
        SoundController.Live.PlayDoneEffectSound();
        Assert.True(game.Headless.Audio.IsLooping("music_menu"));
        Assert.True(game.Headless.Audio.WasPlayed("sparkle"));
    }

    [Fact]
    public void A_stored_choice_is_kept_and_silences_what_it_switches_off()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt(MyConstants.KEY_SOUND, 0);
        store.SetInt(MyConstants.SFX_KEY_SOUND, 0);
        var game = Start(store);

        SoundController.Live!.PlayBgMusic();
        SoundController.Live.PlayButtonTapSound();

        Assert.Equal(0, game.Store.GetInt(MyConstants.KEY_SOUND));
        Assert.Empty(game.Headless.Audio.Played);
        // Switching music on writes 1 and also starts the loop, with no further call to
        // PlayBgMusic.
        SoundController.Live.EnableBgMusic();
        Assert.Equal(1, game.Store.GetInt(MyConstants.KEY_SOUND));
        Assert.True(game.Headless.Audio.IsLooping("music_menu"));
    }

    /// <summary>
    /// The effects switch blocks new sounds but does not cut a loop already running, so whoever
    /// started the scissors must still call their stop.
    /// </summary>
    [Fact]
    public void Turning_effects_off_leaves_a_looping_effect_playing_until_its_stop()
    {
        var game = Start();
        var sound = SoundController.Live!;

        sound.PlayScissorCuttingSound();
        sound.DisableSFXsound();
        Assert.True(game.Headless.Audio.IsLooping("snip"));
        sound.StopScissorCuttingSound();
        Assert.False(game.Headless.Audio.IsLooping("snip"));
        sound.PlayDoneEffectSound();
        Assert.False(game.Headless.Audio.WasPlayed("sparkle"));
    }

    /// <summary>
    /// S turns the effects off in development mode, so the stored value drops to 0; otherwise it
    /// stays at the 1 written at start-up.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_debug_keys_work_only_in_development_builds(bool developmentMode, int effectsAfterS)
    {
        var game = Start(developmentMode: developmentMode);

        game.Headless.PressKey(Key.S);
        game.Headless.Frames(1);

        Assert.Equal(effectsAfterS, game.Store.GetInt(MyConstants.SFX_KEY_SOUND));
    }

    [Fact]
    public void A_second_controller_removes_itself_and_the_first_keeps_playing()
    {
        var game = Start();
        var first = SoundController.Live!;
        first.PlayBgMusic();

        // The duplicate must destroy its whole object without taking over Live or stopping the
        // first one's music.
        var copy = game.Headless.Host.CreateGameObject("SoundController");
        copy.AddComponent<SoundController>();
        game.Headless.Frames(1);

        Assert.Same(first, SoundController.Live);
        Assert.True(copy.IsDestroyed);
        Assert.True(game.Headless.Audio.IsLooping("music_menu"));
    }

    [Fact]
    public void A_looping_effect_a_scene_left_on_stops_when_the_next_scene_loads_and_the_music_plays_on()
    {
        var game = Start();
        var run = game.Headless;
        var sound = SoundController.Live!;
        sound.PlayBgMusic();
        sound.PlayGrinderSound();
        sound.PlayCottonBudrubbingSound();
        // Sorted by name, so the check does not depend on the order in which the loops began.
        Assert.Equal(["buzz", "music_menu", "squish"], run.Audio.LoopingClips.Order());

        // Loading the same scene again still counts as a scene change: both effect loops end,
        // while the controller and its music carry over.
        run.Host.Scenes.LoadScene(SceneNames.LoadingNext);
        run.Frames(2);

        Assert.Equal(["music_menu"], run.Audio.LoopingClips);
        Assert.Same(sound, SoundController.Live);
    }
}
