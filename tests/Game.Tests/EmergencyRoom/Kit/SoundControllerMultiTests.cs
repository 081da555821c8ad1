/*
 * Checks the level sound bank in a headless game: how it is made, how the stored effects and music
 * switches gate it, and how its sources play. Start supplies a running game and the controller
 * held in SoundControllerMulti.Live. The tests call that controller directly and judge it by the
 * audio records, the sources' playing state and the key-value store.
 */
using System.Reflection;
using Engine.Audio;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Shell;
using Game.Tests.Support;
using Tessaly.Scripts.Other;

namespace Game.Tests.EmergencyRoom.Kit;

public class SoundControllerMultiTests
{
    /// <summary>
    /// The callback edits the store before the game starts, so a test decides which switches are
    /// already stored by then. Live is read only after one frame has run.
    /// </summary>
    private static (TestGame Game, SoundControllerMulti Sound) Start(Action<Engine.Storage.MemoryKeyValueStore>? store = null)
    {
        var kept = TestGame.ConsentAnswered();
        store?.Invoke(kept);
        var game = TestGame.StartAt(SceneNames.Throat, store: kept);
        game.Headless.Frames(1);
        return (game, SoundControllerMulti.Live!);
    }

    [Fact]
    public void The_bank_is_made_with_the_persistent_objects_with_a_clip_on_every_source_and_a_praise_pool()
    {
        var (game, sound) = Start();

        // Reflection collects the public instance fields of type AudioSource, so adding a source
        // means raising the count here and listing its field name in ErSoundClips.All. Both name
        // lists are sorted, so their order does not matter.
        var sources = typeof(SoundControllerMulti).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(AudioSource)).ToList();
        Assert.Equal(77, sources.Count);
        Assert.All(sources, f => Assert.NotNull(((AudioSource?)f.GetValue(sound))?.Clip));
        Assert.NotEmpty(sound.appriciateSounds);
        Assert.Equal(ErSoundClips.All.Select(c => c.Field).Order(), sources.Select(f => f.Name).Order());

        game.Headless.Host.Scenes.LoadScene(SceneNames.SelectionScreen);
        game.Headless.Frames(2);
        Assert.Same(sound, SoundControllerMulti.Live);
    }

    /// <summary>
    /// With null nothing is written beforehand and the game must store 1 itself, while a stored 0
    /// has to survive as 0 rather than be taken for a missing value.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void Effects_default_to_on_only_when_the_switch_was_never_stored(int? stored, int expected)
    {
        var (game, _) = Start(store => { if (stored is { } value) { store.SetInt(MyConstants.SFX_KEY_SOUND, value); } });

        Assert.Equal(expected, game.Store.GetInt(MyConstants.SFX_KEY_SOUND));
    }

    [Fact]
    public void A_second_controller_destroys_its_own_object_and_leaves_the_switch_alone()
    {
        var (game, sound) = Start();
        game.Store.SetInt(MyConstants.SFX_KEY_SOUND, 0);

        var copy = ErSoundBank.Create(game.Headless.Host);
        game.Headless.Frames(1);

        Assert.True(copy.GameObject.IsDestroyed);
        Assert.Same(sound, SoundControllerMulti.Live);
        Assert.Equal(0, game.Store.GetInt(MyConstants.SFX_KEY_SOUND));
    }

    [Fact]
    public void With_effects_off_plays_and_gated_stops_do_nothing_but_plain_stops_still_stop()
    {
        var (game, sound) = Start();
        var audio = game.Headless.Audio;
        // Both sounds start while effects are on, and the records are cleared afterwards so that
        // only plays requested with effects off could appear. The dryer's stop obeys the switch
        // and leaves it playing; the laser's stop ignores it.
        sound.PlayDryerSound();
        sound.PlayLaserSound();
        sound.DisableSFXsound();
        audio.ClearRecords();

        sound.PlayToolArrivalSound();
        sound.PlayOneShotBloodCounter();
        sound.PlayAppreciateSound();
        sound.StopDryerSound();
        sound.StopLaserSound();
        game.Headless.Frames(1);

        Assert.False(audio.WasPlayed("er-tray-woosh"));
        Assert.False(audio.WasPlayed("er-counter-tick"));
        Assert.DoesNotContain(audio.Played, r => r.ClipName.StartsWith("er-praise-", StringComparison.Ordinal));
        Assert.True(sound.dryer!.IsPlaying);
        Assert.False(sound._laser!.IsPlaying);
    }

    [Fact]
    public void Level_music_starts_once_only_with_music_on_and_stops_the_menu_music_first()
    {
        var (game, sound) = Start(store => store.SetInt(MyConstants.KEY_SOUND, 1));
        sound.PlayMainMenuMusic();

        sound.PlayBgMusic();
        sound.PlayBgMusic();
        game.Headless.Frames(1);

        Assert.Equal(1, game.Headless.Audio.PlayCount("music_level"));
        Assert.False(sound._MainMenuBG!.IsPlaying);
        sound.DisableBgMusic();
        Assert.Equal(0, game.Store.GetInt(MyConstants.KEY_SOUND));
        Assert.False(sound._bgMusic!.IsPlaying);
        sound.PlayBgMusic();
        Assert.False(sound._bgMusic.IsPlaying);
    }

    [Fact]
    public void One_shots_overlap_and_plays_restart()
    {
        var (game, sound) = Start();
        var audio = game.Headless.Audio;

        for (var i = 0; i < 3; i++)
        {
            sound.PlayOneShotBloodCounter();
            sound.PlayAttachCounter();
        }

        game.Headless.Frames(1);
        Assert.Equal(3, audio.Records.Count(r => r.Action == AudioAction.Play && r.ClipName == "er-counter-tick"));
        Assert.Equal(3, audio.PlayCount("er-attach-click"));
        // Select keeps one entry per record, so index i still points at the matching record. Three
        // distinct voices show that the ticks overlap instead of cutting each other off.
        Assert.Equal(3, audio.Records.Select(r => r.Voice).Where((_, i) => audio.Records[i].ClipName == "er-counter-tick" && audio.Records[i].Action == AudioAction.Play).Distinct().Count());
    }

    [Fact]
    public void A_pool_of_one_always_praises_with_it_and_a_missing_source_is_silent()
    {
        var (game, sound) = Start();
        // The pool is cut to one entry so the praise picked is certain, and its clip is the
        // "jingle" counted below.
        sound.appriciateSounds = [sound._goodJob];
        sound.torch = null;

        sound.PlayAppreciateSound();
        sound.PlayAppreciateSound();
        sound.PlayTorch();
        game.Headless.Frames(1);

        Assert.Equal(2, game.Headless.Audio.PlayCount("jingle"));
    }
}
