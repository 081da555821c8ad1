/*
 * Checks small, independent shell components, each on an object the test creates inside a running
 * title scene. The usual path is to add the component, set its fields, step frames or seconds, and
 * read the result from the transform, image or renderer it drives. Time is simulated, so waits are
 * exact and several tests sample on either side of a change. Where a component reads its fields on
 * being enabled, they are set while its object is inactive.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Shell;
using Game.Tests.Support;

namespace Game.Tests.Shell;

public class SmallComponentTests
{
    private static TestGame Game() => TestGame.StartAt(SceneNames.Title);

    [Theory]
    [InlineData(false, 3.3f)]
    [InlineData(true, -3.3f)]
    public void PowerUp_turns_3_3_degrees_a_frame_at_30_frames_a_second(bool reverse, float degrees)
    {
        var game = Game();
        var power = game.Headless.Host.CreateGameObject("Spin").AddComponent<PowerUp>();
        power.reverse = reverse;
        game.Headless.FrameSeconds = 1.0 / 30.0;
        // One frame runs before the first reading, so the difference below covers exactly one
        // frame of turning.
        game.Headless.Frames(1);
        var before = power.Transform.LocalEulerAngles.Z;

        game.Headless.Frames(1);

        var turned = power.Transform.LocalEulerAngles.Z - before;
        // Brings the difference into the range -180 to 180, in case the angle wraps between
        // readings: a step from 0 to 356.7 counts as -3.3, not 356.7.
        Assert.Equal(degrees, turned > 180f ? turned - 360f : turned < -180f ? turned + 360f : turned, 2);
    }

    /// <summary>
    /// The sprite is 2160 by 1080 on a 1920 by 1080 screen, so the width ratio is 1920 / 2160 =
    /// 0.889 and the height ratio is 1. The stretch uses both and sets Z to 1; the other two use
    /// one ratio for X and Y and set Z to 0.
    /// </summary>
    [Fact]
    public void Screen_fits_give_the_expected_scales_for_a_20_by_10_sprite()
    {
        var game = Game();
        Vector3 Fit<T>() where T : Behaviour, new()
        {
            var obj = game.Headless.Host.CreateGameObject(typeof(T).Name);
            obj.AddComponent<SpriteRenderer>().Sprite = new Engine.Resources.Sprite("Wide", null, 2160f, 1080f);
            // An uneven starting scale shows that each fit replaces all three axes: anything left
            // of 3, 7 or 2 would fail the comparison.
            obj.Transform.LocalScale = new Vector3(3f, 7f, 2f);
            obj.AddComponent<T>();
            game.Headless.Frames(1);
            return obj.Transform.LocalScale;
        }

        var stretch = Fit<BgScaleToScreenSize>();
        Assert.Equal(0.889f, stretch.X, 3);
        Assert.Equal((1f, 1f), (stretch.Y, stretch.Z));
        Assert.Equal(new Vector3(1f, 1f, 0f), Fit<ScaleHeightToScreenHeight>());
        var width = Fit<ScaleWidthToScreenWidth>();
        Assert.Equal((0.889f, 0.889f, 0f), (MathF.Round(width.X, 3), MathF.Round(width.Y, 3), width.Z));
    }

    [Fact]
    public void A_screen_fit_without_a_sprite_renderer_leaves_the_object_alone_and_R_fits_again()
    {
        var game = Game();
        var bare = game.Headless.Host.CreateGameObject("Bare");
        bare.Transform.LocalScale = new Vector3(3f);
        bare.AddComponent<BgScaleToScreenSize>();
        game.Headless.Frames(1);
        Assert.Equal(new Vector3(3f), bare.Transform.LocalScale);

        bare.AddComponent<SpriteRenderer>().Sprite = new Engine.Resources.Sprite("Tall", null, 1080f, 1080f);
        // The first fit found no renderer and changed nothing, so R has to run it again. The
        // square sprite then gives 1920 / 1080 = 1.778 across and 1080 / 1080 = 1 down.
        game.Headless.PressKey(Engine.Input.Key.R);

        Assert.Equal(new Vector3(1.778f, 1f, 1f), new Vector3(MathF.Round(bare.Transform.LocalScale.X, 3), bare.Transform.LocalScale.Y, bare.Transform.LocalScale.Z));
    }

    /// <summary>
    /// Frames 1 to 5 span 0.1 to 0.3 s, which is 0.05 s each, so the third case at 0.37 s shows the
    /// cycle starting over at frame 1.
    /// </summary>
    [Theory]
    [InlineData(0.12, 1)]
    [InlineData(0.32, 5)]
    [InlineData(0.37, 1)]
    public void Cutter_shows_frame_1_at_0_1_s_and_frame_5_at_0_3_s(double seconds, int frame)
    {
        var game = Game();
        var obj = game.Headless.Host.CreateGameObject<RectTransform>("Cutter");
        var image = obj.AddComponent<Image>();
        var cutter = obj.AddComponent<CutterAnimation>();
        (cutter.imageLoc, cutter.movingImage) = ("Shell/Anim/cutter", image);
        game.Headless.Frames(1);

        // The frame stepped above already used 1/60 s, so it is taken off to keep the total at the
        // stated time.
        game.Headless.Seconds(seconds - (1 / 60.0));

        Assert.Equal("Shell/Anim/cutter" + frame, image.Sprite!.ResourcePath);
    }

    [Fact]
    public void Ring_is_at_scale_1_1_and_alpha_about_0_56_half_a_second_into_a_pulse()
    {
        var game = Game();
        var obj = game.Headless.Host.CreateGameObject<RectTransform>("Ring");
        // The object stays inactive until the image, duration and repeat rate are set, so the ring
        // does not start with unset fields.
        obj.SetActive(false);
        var ring = obj.AddComponent<LevelIndicateMerrow>();
        ring.circle = obj.AddComponent<Image>();
        (ring.duration, ring.repeatRate) = (1f, 3f);
        obj.SetActive(true);

        // The first pulse begins after 0.6 s, and 0.5 s more is the middle of its 1 s duration.
        game.Headless.Seconds(0.6 + 0.5);

        Assert.Equal(1.1f, obj.Transform.LocalScale.X, 1);
        // One decimal is compared, so 0.56 rounds to 0.6 and an alpha from about 0.55 to 0.65
        // passes.
        Assert.Equal(0.56f, ring.circle.Color.A, 1);
    }

    /// <summary>
    /// Disabling and enabling must not leave the earlier loop running beside the new one. Two loops
    /// would close the eyes about twice as often, which the upper bound is there to catch.
    /// </summary>
    [Fact]
    public void Eye_blink_runs_one_loop_after_enable_disable_enable()
    {
        var game = Game();
        var obj = game.Headless.Host.CreateGameObject<RectTransform>("Eyes");
        var image = obj.AddComponent<Image>();
        obj.AddComponent<EyeBlinkCanvas>();
        game.Headless.Frames(1);
        obj.SetActive(false);
        obj.SetActive(true);
        var closings = 0;
        var wasClosed = image.Enabled;

        for (var i = 0; i < 60 * 10; i++)
        {
            game.Headless.Frames(1);
            // The image being enabled means the eyes are closed. Only the change from open to
            // closed counts, so a blink lasting several frames adds one.
            closings += image.Enabled && !wasClosed ? 1 : 0;
            wasClosed = image.Enabled;
        }

        Assert.InRange(closings, 3, 8);
    }

    [Fact]
    public void Sprite_eye_blink_waits_2_s_then_closes_its_eyes()
    {
        var game = Game();
        var obj = game.Headless.Host.CreateGameObject("Nurse");
        var renderer = obj.AddComponent<SpriteRenderer>();
        var blink = obj.AddComponent<SpriteRendererEyeBlink>();
        (blink.eyeFullOpenLocation, blink.eyeHalfOpenLocation, blink.eyeFullClosLocation) =
            ("Shell/Title/nurse-eyes-open", "Shell/Title/nurse-eyes-half", "Shell/Title/nurse-eyes-closed");
        game.Headless.Frames(1);
        game.Headless.Seconds(1.9);
        // About 1.92 s have passed, just short of the 2 s wait, so no sprite has been set yet.
        Assert.Null(renderer.Sprite);

        var seen = new HashSet<string>();
        for (var i = 0; i < 60; i++)
        {
            game.Headless.Frames(1);
            seen.Add(renderer.Sprite?.ResourcePath ?? "");
        }

        // The first set is the required subset, so the empty entries gathered before the first
        // sprite appears do no harm.
        Assert.Superset(new HashSet<string> { "Shell/Title/nurse-eyes-open", "Shell/Title/nurse-eyes-half", "Shell/Title/nurse-eyes-closed" }, seen);
    }

    [Fact]
    public void Shine_disabled_mid_sweep_finishes_from_the_same_place_after_the_start_wait()
    {
        var game = Game();
        var obj = game.Headless.Host.CreateGameObject<RectTransform>("Button");
        var shine = obj.AddComponent<ShineEffect>();
        var sweep = obj.AddComponent<SliderShineAnim>();
        game.Headless.Seconds(0.5);
        var reached = shine.location;
        Assert.InRange(reached, 0.4f, 0.6f);

        obj.SetActive(false);
        game.Headless.Seconds(1);
        // Set while the object is inactive, so the new wait applies to the coming enable. At 0.25
        // s the shine has not moved; at 0.55 s it has gone on from where it stopped.
        sweep.startWaitTime = 0.3f;
        obj.SetActive(true);
        game.Headless.Seconds(0.25);
        Assert.Equal(reached, shine.location, 2);
        game.Headless.Seconds(0.3);

        Assert.True(shine.location > reached);
    }

    [Fact]
    public void Particles_move_to_the_foreground_layer()
    {
        var game = Game();
        var obj = game.Headless.Host.CreateGameObject("Sparks");
        var layer = obj.AddComponent<ParticleSortLayerScript>();
        layer.particle = obj.AddComponent<Engine.Particles.ParticleSystem>();
        game.Headless.Frames(1);

        Assert.Equal("Foreground", layer.particle.SortingLayerName);
    }

    /// <summary>
    /// A singleton type of the test's own, so no scene can already hold one.
    /// </summary>
    private sealed class Lonely : Singleton<Lonely>
    {
    }

    [Fact]
    public void Singleton_logs_when_there_is_none_and_searches_again_next_time()
    {
        var game = Game();

        Assert.Null(Lonely.Instance);
        Assert.Contains(game.Headless.Log.Lines, l => l.Contains("An instance of Lonely is needed in the scene, but there is none.", StringComparison.Ordinal));
        // The failed lookup must not be remembered: once the component exists, the same property
        // has to find it.
        var made = game.Headless.Host.CreateGameObject("Lonely").AddComponent<Lonely>();
        Assert.Same(made, Lonely.Instance);
    }
}
