/*
 * Checks playback of sounds through a headless game whose audio device records the voices that
 * were played, paused and stopped. The Game helper builds one object with a source that has a clip
 * and does not start by itself, so a test decides when play begins. Tests then advance time by
 * frames and compare the source's own state with the device's records. Those records matter
 * because a restart or a cut-off voice can leave IsPlaying unchanged.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Testing;
using Engine.Tests.Support;

namespace Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// setUp runs after the defaults and still inside the scene builder, so a test can turn
    /// PlayOnAwake back on in time for scene start.
    /// </summary>
    private static (HeadlessGame Game, AudioSource Source) Game(Action<AudioSource>? setUp = null)
    {
        AudioSource? source = null;
        var game = TestScenes.Game(a: s =>
        {
            source = s.Create("Speaker").AddComponent<AudioSource>();
            source.PlayOnAwake = false;
            source.Clip = s.Host.Audio.LoadClip("Sounds/pop");
            setUp?.Invoke(source);
        });
        return (game, source!);
    }

    [Fact]
    public void Clip_from_a_resource_path_is_named_after_its_last_part_and_shared()
    {
        var (game, _) = Game();
        var clip = game.Host.Audio.LoadClip("Sounds/pop");

        Assert.Equal("pop", clip.Name);
        Assert.Same(clip, game.Host.Audio.LoadClip("Sounds/pop"));
        Assert.Equal("cheer", AudioClip.FromResourcePath("cheer").Name);
    }

    [Fact]
    public void Play_records_the_clip_volume_and_loop_flag()
    {
        var (game, source) = Game(s =>
        {
            s.Volume = 0.5f;
            s.Loop = true;
        });
        source.Play();

        var played = Assert.Single(game.Audio.Played);
        Assert.Equal(("pop", 0.5f, true), (played.ClipName, played.Volume, played.Loop));
        Assert.True(game.Audio.IsLooping("pop"));
    }

    /// <summary>
    /// A sound is over once the elapsed time reaches its length, not only when it passes it: a 1 s
    /// clip still plays after 9 × 0.1 s and has ended after 10. A clip of zero length is not
    /// playing even before the first frame.
    /// </summary>
    [Theory]
    [InlineData(1.0, 0.1, 9, true)]
    [InlineData(1.0, 0.1, 10, false)]
    [InlineData(1.0, 0.5, 1, true)]
    [InlineData(1.0, 0.5, 2, false)]
    [InlineData(1.0, 2.0, 1, false)]
    [InlineData(0.25, 1.0 / 60.0, 14, true)]
    [InlineData(0.25, 1.0 / 60.0, 15, false)]
    [InlineData(0.0, 0.1, 0, false)]
    public void IsPlaying_lasts_the_devices_clip_length_in_real_time(double length, double frame, int frames, bool playing)
    {
        var (game, source) = Game();
        game.Audio.SetClipLength("pop", length);
        source.Play();
        for (var i = 0; i < frames; i++)
        {
            game.Frame(frame);
        }

        Assert.Equal(playing, source.IsPlaying);
    }

    /// <summary>
    /// With TimeScale at 0 scaled time stands still, so a source that ends after 1.2 s must be
    /// counting real time.
    /// </summary>
    [Fact]
    public void A_paused_game_does_not_hold_a_sound_back()
    {
        var (game, source) = Game();
        game.Host.Time.TimeScale = 0f;
        source.Play();
        game.Frame(0.6);
        Assert.True(source.IsPlaying);
        game.Frame(0.6);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_looping_source_keeps_playing_past_its_clip_length_until_stopped()
    {
        var (game, source) = Game(s => s.Loop = true);
        source.Play();
        game.Seconds(3);
        Assert.True(source.IsPlaying);

        source.Stop();

        Assert.False(source.IsPlaying);
        Assert.False(game.Audio.IsLooping("pop"));
        Assert.Single(game.Audio.Stopped);
    }

    /// <summary>
    /// Without the restart, 1.6 s would be past the end of the clip. Playing again resets the count
    /// to 0.8 s, and the voice it replaces is recorded as stopped.
    /// </summary>
    [Fact]
    public void Play_on_a_playing_source_restarts_it_from_the_beginning()
    {
        var (game, source) = Game();
        source.Play();
        game.Frame(0.8);
        source.Play();
        game.Frame(0.8);

        Assert.True(source.IsPlaying);
        Assert.Equal(2, game.Audio.PlayCount("pop"));
        Assert.Single(game.Audio.Stopped);
    }

    /// <summary>
    /// PlayOneShot adds a voice beside the main one, so nothing is stopped even when the same clip
    /// sounds twice. Its optional volume applies to that voice alone: 0.5 for the first ding, 1 for
    /// the second.
    /// </summary>
    [Fact]
    public void One_shots_overlap_without_cutting_off_what_already_sounds()
    {
        var (game, source) = Game();
        var ding = new AudioClip("ding");
        source.Play();
        source.PlayOneShot(ding, 0.5f);
        game.Frame(0.5);
        source.PlayOneShot(ding);

        Assert.Empty(game.Audio.Stopped);
        Assert.Equal(["pop", "ding", "ding"], game.Audio.Played.Select(p => p.ClipName));
        Assert.Equal([1f, 0.5f, 1f], game.Audio.Played.Select(p => p.Volume));
        Assert.All(game.Audio.Played.Skip(1), p => Assert.False(p.Loop));
    }

    [Fact]
    public void Stop_also_silences_one_shots_still_sounding()
    {
        var (game, source) = Game();
        source.PlayOneShot(new AudioClip("ding"));
        source.Stop();

        Assert.False(source.IsPlaying);
        Assert.False(game.Audio.IsSounding("ding"));
    }

    /// <summary>
    /// Changes must reach a voice that has already started, without calling Play again. Source and
    /// listener volume multiply, 0.8 × 0.5 = 0.4, and muting only sets the voice to 0 while the
    /// source goes on playing.
    /// </summary>
    [Fact]
    public void Mute_volume_and_listener_volume_reach_the_voice_already_sounding()
    {
        var (game, source) = Game(s => s.Loop = true);
        source.Play();

        source.Mute = true;
        Assert.Equal(0f, game.Audio.VolumeOf("pop"));
        source.Mute = false;
        source.Volume = 0.8f;
        Assert.Equal(0.8f, game.Audio.VolumeOf("pop"));
        game.Get("Speaker").AddComponent<AudioListener>().Volume = 0.5f;
        Assert.Equal(0.4f, game.Audio.VolumeOf("pop"));
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_muted_source_starts_its_voices_silent()
    {
        var (game, source) = Game(s => s.Mute = true);
        source.Play();
        Assert.Equal(0f, Assert.Single(game.Audio.Played).Volume);
    }

    /// <summary>
    /// The 5 s spent paused do not count. Playing time is 0.6 + 0.3 = 0.9 s at the first check and
    /// 1.1 s at the second, so the clip has to end between those two.
    /// </summary>
    [Fact]
    public void Pause_holds_the_sound_and_UnPause_carries_on_with_what_was_left()
    {
        var (game, source) = Game();
        source.Play();
        game.Frame(0.6);
        source.Pause();
        game.Frame(5);
        Assert.False(source.IsPlaying);
        Assert.Single(game.Audio.Paused);

        source.UnPause();
        game.Frame(0.3);
        Assert.True(source.IsPlaying);
        game.Frame(0.2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Destroying_the_object_stops_its_voice()
    {
        var (game, source) = Game(s => s.Loop = true);
        source.Play();
        game.Host.Destroy(source.GameObject);
        // Destruction waits for the end of the frame, so one frame must run before the voice is
        // gone.
        game.Frames(1);

        Assert.False(game.Audio.IsLooping("pop"));
        Assert.Single(game.Audio.Stopped);
    }

    [Fact]
    public void Play_on_awake_starts_at_scene_start_and_again_each_time_the_object_is_shown()
    {
        var (game, source) = Game(s => s.PlayOnAwake = true);
        Assert.True(source.IsPlaying);

        source.GameObject.SetActive(false);
        Assert.False(source.IsPlaying);
        // This call on a hidden source must start nothing. The play count of 2 below comes from
        // scene start and from showing the object again, and the one stopped voice comes from
        // hiding it.
        source.Play();
        source.GameObject.SetActive(true);

        Assert.Equal(2, game.Audio.PlayCount("pop"));
        Assert.Single(game.Audio.Stopped);
    }

    [Fact]
    public void Play_on_a_disabled_source_is_ignored_with_a_warning()
    {
        var (game, source) = Game();
        source.Enabled = false;
        source.Play();

        Assert.Empty(game.Audio.Played);
        Assert.Contains(game.Log.Entries, e => e.Message.Contains("disabled", StringComparison.Ordinal));
    }

    /// <summary>
    /// The copy is made while the source is sounding. If it took over the running voice,
    /// copy.Stop() would silence the original.
    /// </summary>
    [Fact]
    public void A_copied_source_does_not_share_the_templates_voices()
    {
        var (game, source) = Game(s => s.Loop = true);
        source.Play();
        var copy = game.Host.Instantiate(source.GameObject).GetComponent<AudioSource>()!;

        Assert.False(copy.IsPlaying);
        copy.Stop();
        Assert.True(source.IsPlaying);
        Assert.Empty(game.Audio.Stopped);
    }
}
