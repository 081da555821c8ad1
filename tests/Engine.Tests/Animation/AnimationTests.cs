/*
 * Drives the clip player through a headless game with chosen frame lengths and reads the object's
 * X position to see how far playback has come. The cases cover automatic play on activation,
 * queued clips, replaying, rewinding, stopping and unknown names. Game builds a scene with one
 * object and returns the game with its player, and the tests then alternate between player calls
 * and frames.
 */
using Engine.Animation;
using Engine.Testing;
using Engine.Tests.Support;
using ClipPlayer = Engine.Animation.Animation;

namespace Engine.Tests.Animation;

public class AnimationTests
{
    /// <summary>
    /// X moves evenly from 0 to the target, so the position shows the clip time: 5 on a one-second
    /// slide to 10 means 0.5 seconds.
    /// </summary>
    private static AnimationClip Slide(string name, float length, float to, bool loop = false) =>
        new AnimationClip(name) { Loop = loop }.AddCurve(AnimatedProperty.PositionX, new(0f, 0f), new(length, to));

    /// <summary>
    /// The player is set inside the scene callback, which must have run by the time TestScenes.Game
    /// returns. The active state is applied last, after setUp has configured the player.
    /// </summary>
    private static (HeadlessGame Game, ClipPlayer Player) Game(Action<ClipPlayer> setUp, bool active = true)
    {
        ClipPlayer? player = null;
        var game = TestScenes.Game(a: s =>
        {
            var obj = s.Create("Gel");
            player = obj.AddComponent<ClipPlayer>();
            setUp(player);
            obj.SetActive(active);
        });
        return (game, player!);
    }

    [Fact]
    public void Showing_the_object_plays_its_clip_from_the_start_and_a_clip_that_does_not_loop_stops_at_its_end_pose()
    {
        var (game, player) = Game(p => p.Clip = Slide("squeeze", 1f, 10f), active: false);
        game.Frame(0.5);
        Assert.False(player.IsPlaying);

        player.GameObject.SetActive(true);
        Assert.True(player.IsPlayingClip("squeeze"));
        game.Frame(0.5);
        Assert.Equal(5f, player.Transform.LocalPosition.X, 3);
        // 0.5 + 0.75 runs past the one-second clip, so X is held at 10 and playback ends.
        game.Frame(0.75);
        Assert.Equal(10f, player.Transform.LocalPosition.X, 3);
        Assert.False(player.IsPlaying);

        player.GameObject.SetActive(false);
        player.GameObject.SetActive(true);
        // No frame has run since the object was shown again, so activation itself must apply the
        // start pose.
        Assert.Equal(0f, player.Transform.LocalPosition.X, 3);
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void Without_play_automatically_nothing_plays_until_asked()
    {
        var (game, player) = Game(p =>
        {
            p.Clip = Slide("squeeze", 1f, 10f);
            p.PlayAutomatically = false;
        });
        game.Frame(0.5);
        Assert.False(player.IsPlaying);
        Assert.True(player.Play());
        // The half second spent idle does not count: X is at 5, as if playback began at Play.
        game.Frame(0.5);
        Assert.Equal(5f, player.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void PlayQueued_waits_for_the_clip_playing_and_starts_at_once_when_idle()
    {
        var (game, player) = Game(p =>
        {
            p.PlayAutomatically = false;
            p.AddClip(Slide("Aim", 0.5f, 5f));
            p.AddClip(Slide("Laser", 1f, -10f));
        });
        player.PlayQueued("Laser");
        Assert.True(player.IsPlayingClip("Laser"));

        player.Play("Aim");
        player.PlayQueued("Laser");
        game.Frame(0.25);
        Assert.True(player.IsPlayingClip("Aim"));
        // Aim lasts 0.5 seconds, so it ends in this frame and Laser takes over at once. Half a
        // second later Laser is halfway to -10.
        game.Frame(0.25);
        Assert.True(player.IsPlayingClip("Laser"));
        game.Frame(0.5);
        Assert.Equal(-5f, player.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Play_of_the_clip_already_playing_carries_on_without_rewinding()
    {
        var (game, player) = Game(p => p.Clip = Slide("spin", 1f, 10f, loop: true));
        game.Frame(0.25);
        // Two quarter seconds add up to 5. A restart here would give 2.5, which is what Rewind
        // gives below.
        player.Play("spin");
        game.Frame(0.25);
        Assert.Equal(5f, player.Transform.LocalPosition.X, 3);

        player.Rewind();
        game.Frame(0.25);
        Assert.Equal(2.5f, player.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Play_of_an_unknown_clip_fails_with_a_warning()
    {
        var (game, player) = Game(p => p.Clip = Slide("spin", 1f, 10f, loop: true));
        Assert.False(player.Play("Nothing"));
        // A failed Play must leave the running clip alone.
        Assert.True(player.IsPlayingClip("spin"));
        Assert.Contains(game.Log.Entries, e => e.Message.Contains("Nothing", StringComparison.Ordinal));
    }

    [Fact]
    public void Stop_holds_the_pose_and_forgets_queued_clips()
    {
        var (game, player) = Game(p =>
        {
            p.Clip = Slide("spin", 1f, 10f);
            p.AddClip(Slide("Laser", 1f, -10f));
        });
        player.PlayQueued("Laser");
        game.Frame(0.5);
        player.Stop();
        // Two seconds are more than the rest of "spin" needs, so a queued Laser that survived Stop
        // would have started and moved X.
        game.Frame(2);

        Assert.False(player.IsPlaying);
        Assert.Equal(5f, player.Transform.LocalPosition.X, 3);
    }
}
