/*
 * Checks how a particle system emits, plays, stops, ages and draws, by stepping a headless game
 * with chosen frame lengths and then reading counts, state or draw items. Game builds a scene with
 * one system that emits nothing and whose particles live 100 s, so a count changes only through
 * what a test sets up. Drawing tests call Draw themselves on a fresh list with the mapping from
 * Context, which makes pixel positions easy to work out by hand.
 */
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Particles;
using Engine.Rendering;
using Engine.Testing;
using Engine.Tests.Support;

namespace Engine.Tests.Particles;

public class ParticleSystemTests
{
    private static (HeadlessGame Game, ParticleSystem System) Game(Action<ParticleSystem> setUp)
    {
        ParticleSystem? system = null;
        var game = TestScenes.Game(a: s =>
        {
            system = s.Create("Sparkle").AddComponent<ParticleSystem>();
            // These values are set before the test's own setup runs, so setUp can override them,
            // and both are in place before the first frame.
            system.StartLifetime = 100f;
            system.EmissionRate = 0f;
            setUp(system);
        });
        return (game, system!);
    }

    /// <summary>A camera-like mapping: 108 pixels per unit, world origin at the screen centre.</summary>
    private static DrawContext Context(DrawList list)
    {
        var worldToScreen = Matrix4x4.CreateScale(108f, 108f, 1f) * Matrix4x4.CreateTranslation(960f, 540f, 0f);
        return new DrawContext(list, local =>
        {
            // With row vectors the local matrix comes first and the translation sits in the fourth
            // row, hence M41 and M42. Z is dropped, and the point mapping below must use the same
            // scale and origin.
            var m = local * worldToScreen;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }, world => new Vector2((world.X * 108f) + 960f, (world.Y * 108f) + 540f));
    }

    private static void Run(HeadlessGame game, double frame, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Frame(frame);
        }
    }

    /// <summary>
    /// A frame covers its start time but not its end. Five frames of 0.1 stop just short of the
    /// burst at 0.5, and the sixth fires it: 5 + 3 = 8. One frame of 2.5 s holds two full cycles
    /// and the start of a third: 8 + 8 + 5 = 21. A frame of zero length covers nothing, so even the
    /// burst at 0 waits.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0, 0)]
    [InlineData(0.1, 1, 5)]
    [InlineData(0.1, 5, 5)]
    [InlineData(0.1, 6, 8)]
    [InlineData(0.1, 10, 8)]
    [InlineData(0.1, 11, 13)]
    [InlineData(0.5, 2, 8)]
    [InlineData(2.5, 1, 21)]
    [InlineData(1.0 / 60.0, 60, 8)]
    [InlineData(1.0 / 60.0, 61, 13)]
    [InlineData(0.0, 3, 0)]
    public void Bursts_fire_once_per_cycle_when_the_cycle_reaches_their_time(double frame, int frames, int expected)
    {
        var (game, system) = Game(s =>
        {
            s.Duration = 1f;
            s.Bursts = [new ParticleBurst(0f, 5), new ParticleBurst(0.5f, 3)];
        });
        Run(game, frame, frames);
        Assert.Equal(expected, system.ParticleCount);
    }

    /// <summary>
    /// Fractions are carried from frame to frame: at 1/60 s a frame is worth a sixth of a particle,
    /// yet 60 frames give 10. Three frames of 0.25 s are worth 7.5, and the half is held back.
    /// </summary>
    [Theory]
    [InlineData(0.1, 10, 10)]
    [InlineData(1.0 / 60.0, 60, 10)]
    [InlineData(0.25, 3, 7)]
    [InlineData(3.0, 1, 30)]
    public void The_rate_emits_whole_particles_as_the_time_adds_up(double frame, int frames, int expected)
    {
        var (game, system) = Game(s => s.EmissionRate = 10f);
        Run(game, frame, frames);
        Assert.Equal(expected, system.ParticleCount);
    }

    [Fact]
    public void Play_every_frame_does_not_restart_a_playing_system()
    {
        var (game, system) = Game(s =>
        {
            s.Duration = 1f;
            s.EmissionRate = 10f;
            s.Bursts = [new ParticleBurst(0f, 4)];
        });
        for (var i = 0; i < 30; i++)
        {
            system.Play();
            game.Frame(0.05);
        }

        // The run lasts 1.5 s: the burst fires at 0 and again at 1, and the rate adds 15. A
        // restart on each Play would keep the cycle time near 0 instead of 0.5.
        Assert.Equal(4 + 4 + 15, system.ParticleCount);
        Assert.Equal(0.5f, system.CycleTime, 3);
    }

    [Fact]
    public void Stop_every_frame_lets_live_particles_fly_out_their_lifetime()
    {
        var (game, system) = Game(s =>
        {
            s.StartLifetime = 1f;
            s.Bursts = [new ParticleBurst(0f, 6)];
        });
        game.Frame(0.1);
        for (var i = 0; i < 5; i++)
        {
            system.Stop();
            game.Frame(0.1);
        }

        // The particles are about 0.6 s old here, so they outlive the stop, which ends playing at
        // once. The next 0.5 s takes them past their lifetime of 1 s.
        Assert.False(system.IsPlaying);
        Assert.True(system.IsAlive);
        Assert.Equal(6, system.ParticleCount);

        game.Frame(0.5);
        Assert.False(system.IsAlive);
        Assert.Equal(0, system.ParticleCount);
    }

    [Fact]
    public void Play_after_stop_starts_a_new_cycle()
    {
        var (game, system) = Game(s => s.Bursts = [new ParticleBurst(0f, 2)]);
        game.Frame(0.5);
        // Clearing drops the first burst, so the count of 2 below comes from the new cycle alone;
        // without it there would be 4.
        system.Stop(clear: true);
        system.Play();
        game.Frame(0.1);

        Assert.Equal(2, system.ParticleCount);
        Assert.Equal(0.1f, system.CycleTime, 3);
    }

    [Fact]
    public void A_system_that_does_not_loop_stops_after_its_duration_and_its_last_particle()
    {
        var (game, system) = Game(s =>
        {
            s.Looping = false;
            s.Duration = 1f;
            s.EmissionRate = 10f;
            s.StartLifetime = 0.5f;
        });
        Run(game, 0.1, 10);
        // After 1 s emission is over, but particles born late in the cycle have up to 0.5 s left,
        // and the system counts as playing until they are gone.
        Assert.False(system.IsEmitting);
        Assert.True(system.IsPlaying);

        Run(game, 0.1, 5);
        Assert.False(system.IsPlaying);
        Assert.False(system.IsAlive);
    }

    [Fact]
    public void Hiding_clears_the_particles_and_showing_restarts_the_effect()
    {
        var (game, system) = Game(s => s.Bursts = [new ParticleBurst(0f, 3)]);
        game.Frame(0.5);
        system.GameObject.SetActive(false);
        // No frame runs between hiding and this check, so the particles must be cleared by the
        // hiding itself.
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsVisible);

        system.GameObject.SetActive(true);
        game.Frame(0.1);
        Assert.Equal(3, system.ParticleCount);
        // The cycle starts from 0 again; resuming the old one would give 0.6.
        Assert.Equal(0.1f, system.CycleTime, 3);
    }

    [Fact]
    public void Without_play_on_awake_nothing_plays_but_Emit_still_adds_particles()
    {
        var (game, system) = Game(s =>
        {
            s.PlayOnAwake = false;
            s.EmissionRate = 50f;
        });
        game.Frame(0.5);
        Assert.False(system.IsPlaying);
        // A playing system would have emitted 25 particles by now, 50 a second for 0.5 s.
        Assert.Equal(0, system.ParticleCount);

        system.Emit(3);
        game.Frame(0.1);
        Assert.Equal(3, system.ParticleCount);
        Assert.True(system.IsAlive);
        // Particles from Emit are alive and age, but they do not make the system count as playing.
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void Play_and_stop_reach_the_systems_below()
    {
        ParticleSystem? child = null;
        var (game, system) = Game(s =>
        {
            s.PlayOnAwake = false;
            // The child hangs under the system's transform, which is how Play and Stop find it. It
            // must not play on awake either, or the checks would prove nothing.
            child = s.Host.CreateGameObject("Spray", s.Transform).AddComponent<ParticleSystem>();
            child.PlayOnAwake = false;
        });
        system.Play();
        Assert.True(child!.IsPlaying);
        system.Stop();
        Assert.False(child.IsPlaying);
        // The child is still stopped from the call before, so it would show if this Play reached
        // it.
        system.Play(withChildren: false);
        Assert.False(child.IsPlaying);
        Assert.True(system.IsPlaying);
    }

    [Fact]
    public void Gravity_pulls_particles_down_the_y_axis()
    {
        var (game, system) = Game(s =>
        {
            s.StartSpeed = 0f;
            s.GravityModifier = 1f;
            s.Bursts = [new ParticleBurst(0f, 1)];
        });
        game.Frame(0.01);
        Run(game, 0.01, 100);

        var list = new DrawList();
        system.Draw(Context(list));
        var dot = Assert.IsType<CircleDrawItem>(Assert.Single(list.Items));
        // A fall of about 1 s under 9.81 covers 0.5 * 9.81 = 4.9 units, a little more with the
        // birth frame. Y grows upwards in this mapping, so falling lowers the centre, and dividing
        // by 108 gives units.
        Assert.InRange((540f - dot.Center.Y) / 108f, 4.9f, 5.1f);
    }

    [Fact]
    public void Particles_draw_as_circles_through_the_objects_transform()
    {
        var (game, system) = Game(s =>
        {
            s.StartSpeed = 0f;
            s.StartSize = 1f;
            s.StartColor = new Color(1f, 0.5f, 0f, 0.8f);
            s.Bursts = [new ParticleBurst(0f, 2)];
            s.Transform.LocalPosition = new Vector3(1f, 2f, 0f);
            s.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        });
        game.Frame(0.1);

        var list = new DrawList();
        system.Draw(Context(list));

        Assert.Equal(2, list.Items.Count);
        Assert.All(list.Items, item =>
        {
            var dot = Assert.IsType<CircleDrawItem>(item);
            // With no speed both particles stay at the object's (1, 2), which maps to 108 right of
            // and 216 above the screen centre. Size 1 scaled by 2 is 2 units across, so the radius
            // is 1 unit, 108 pixels.
            Assert.Equal(new Vector2(960f + 108f, 540f + 216f), dot.Center);
            Assert.Equal(108f, dot.Radius, 3);
            Assert.Equal(new Color(1f, 0.5f, 0f, 0.8f), dot.Color);
        });
        Assert.True(list.IsDrawn(system.GameObject));
        Assert.True(system.IsVisible);
    }

    [Fact]
    public void A_picture_path_draws_sprites_and_a_missing_picture_draws_a_placeholder()
    {
        var (game, system) = Game(s =>
        {
            s.StartSpeed = 0f;
            s.SpritePath = "Particles/star";
            s.Bursts = [new ParticleBurst(0f, 1)];
        });
        game.Frame(0.1);

        var list = new DrawList();
        system.Draw(Context(list));

        var item = Assert.IsType<SpriteDrawItem>(Assert.Single(list.Items));
        // A picture that cannot be found still gives a sprite item of the particle's size, one
        // unit or 108 pixels, rather than a circle.
        Assert.True(item.IsPlaceholder);
        Assert.Equal(new Vector2(108f), item.Placement.Size);
    }

    [Fact]
    public void The_end_colour_and_size_are_reached_over_the_lifetime()
    {
        var (game, system) = Game(s =>
        {
            s.StartSpeed = 0f;
            s.StartLifetime = 1f;
            s.EndColor = Color.White.WithAlpha(0f);
            s.EndSizeFactor = 0f;
            s.Bursts = [new ParticleBurst(0f, 1)];
        });
        game.Frame(0.5);

        var list = new DrawList();
        system.Draw(Context(list));

        var dot = Assert.IsType<CircleDrawItem>(Assert.Single(list.Items));
        // Halfway through the lifetime, alpha has gone half of the way from 1 to 0, and the radius
        // has shrunk from 54 pixels, half a unit, to 27.
        Assert.Equal(0.5f, dot.Color.A, 3);
        Assert.Equal(27f, dot.Radius, 3);
    }

    [Fact]
    public void The_same_scene_gives_the_same_particles_and_the_games_random_source_is_untouched()
    {
        float[] Positions(out float gameDraw)
        {
            var (game, system) = Game(s =>
            {
                s.Shape = ParticleShape.Circle;
                s.ShapeRadius = 2f;
                s.EmissionRate = 100f;
            });
            game.Frame(0.5);
            var list = new DrawList();
            system.Draw(Context(list));
            // The value is drawn after the particles were emitted. It must equal the first value
            // of a new source with the same seed, so any draw by the particle system would shift
            // it.
            gameDraw = game.Host.Random.Value;
            return [.. list.Items.Cast<CircleDrawItem>().Select(c => c.Center.X)];
        }

        var first = Positions(out var firstDraw);
        var second = Positions(out var secondDraw);

        Assert.Equal(50, first.Length);
        Assert.Equal(first, second);
        Assert.Equal(new GameRandom(12345).Value, firstDraw);
        Assert.Equal(firstDraw, secondDraw);
        // Without this check a system that put its 50 particles on one spot would also repeat
        // itself exactly and pass.
        Assert.True(first.Distinct().Count() > 40);
    }
}
