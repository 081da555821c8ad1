/*
 * Covers tweens started from name and value pairs, as built by TweenArgs.Of and run by NamedTween
 * on a game object. Each test makes a TweenTestBed with a chosen frame length, starts tweens on
 * its owner, advances the game and inspects the transform, the sprite colour or the callbacks
 * received. Callbacks may be delegates or method names; names are looked up on components such as
 * Recorder and ValueSink. Count and Stop concern named tweens only, apart from those started
 * through the transform extensions.
 */
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class NamedTweenTests
{
    [Fact]
    public void Tween_naming_no_ease_and_no_time_eases_out_exponential_over_one_second_once()
    {
        var bed = new TweenTestBed(0.5);
        var tween = NamedTween.MoveTo(bed.Owner, TweenArgs.Of("x", 10f));

        Assert.Equal(Ease.OutExpo, tween.Ease);
        Assert.Equal(1f, tween.Duration);
        Assert.Equal(1, tween.Loops);
        bed.Game.Frames(1);
        // Exponential ease-out at half time: 10 * (1 - 2^-5) = 9.6875.
        Assert.Equal(9.6875f, bed.Owner.Transform.Position.X, 4);
        bed.Game.Frames(1);
        Assert.Equal(10f, bed.Owner.Transform.Position.X);
        Assert.Equal(0, NamedTween.Count(bed.Owner));
    }

    [Fact]
    public void Single_axis_targets_keep_the_other_axes_and_islocal_moves_in_the_parents_space()
    {
        var bed = new TweenTestBed();
        var parent = bed.Game.Host.CreateGameObject("Parent");
        parent.Transform.LocalPosition = new Vector3(100f, 0f, 0f);
        var child = bed.Game.Host.CreateGameObject("Child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1f, 2f, 3f);

        NamedTween.MoveTo(child, TweenArgs.Of("y", 0.68f, "islocal", true, "time", 0.5f));
        // A single axis overrides the same axis of "position", so x is 270 while y 5 and z 0 come
        // from the vector.
        NamedTween.MoveTo(bed.Owner, TweenArgs.Of("position", new Vector3(4f, 5f, 0f), "x", 270f, "time", 0.5f));
        bed.Game.Seconds(1);

        Assert.Equal(new Vector3(1f, 0.68f, 3f), child.Transform.LocalPosition);
        Assert.Equal(new Vector3(270f, 5f, 0f), bed.Owner.Transform.Position);
    }

    [Fact]
    public void World_move_is_the_default_space()
    {
        var bed = new TweenTestBed();
        var parent = bed.Game.Host.CreateGameObject("Parent");
        parent.Transform.LocalPosition = new Vector3(100f, 0f, 0f);
        var child = bed.Game.Host.CreateGameObject("Child", parent.Transform);

        NamedTween.MoveTo(child, new Vector3(10f, 0f, 0f), 0.2f);
        bed.Game.Seconds(0.5);

        Assert.Equal(new Vector3(10f, 0f, 0f), child.Transform.Position);
        // World 10 under a parent at 100 is local -90, which shows that the target was read as a
        // world position.
        Assert.Equal(new Vector3(-90f, 0f, 0f), child.Transform.LocalPosition);
    }

    [Fact]
    public void Oncomplete_calls_the_named_operation_on_the_target_object_with_its_parameter()
    {
        var bed = new TweenTestBed();
        var receiver = bed.Game.Host.CreateGameObject("Receiver").AddComponent<Support.Recorder>();
        var own = bed.Owner.AddComponent<Support.Recorder>();
        own.Label = "own";
        // Switches off per-frame entries so the journals stay short; the checks below still filter
        // for "Ping".
        receiver.RecordFrames = own.RecordFrames = false;

        // The callback goes to the receiver's object and not to the tweened one, with 7 as its
        // argument.
        NamedTween.ScaleTo(bed.Owner, TweenArgs.Of(
            "scale", new Vector3(2f), "time", 0.3f,
            "oncomplete", "PingWith", "oncompletetarget", receiver.GameObject, "oncompleteparams", 7));
        NamedTween.ScaleTo(bed.Owner, TweenArgs.Of("x", 3f, "time", 0.3f, "oncomplete", "Ping"));
        // An empty callback name means no callback, so the owner's journal holds just the Ping of
        // the second tween.
        NamedTween.ScaleTo(bed.Owner, TweenArgs.Of("y", 3f, "time", 0.3f, "oncomplete", ""));
        bed.Game.Seconds(0.5);

        Assert.Equal(["r:Ping7"], receiver.Journal.Where(j => j.Contains("Ping")));
        Assert.Equal(["own:Ping"], own.Journal.Where(j => j.Contains("Ping")));
    }

    [Fact]
    public void Onstart_and_onupdate_run_by_name_and_an_unknown_operation_is_ignored()
    {
        var bed = new TweenTestBed(0.25);
        var own = bed.Owner.AddComponent<Support.Recorder>();
        own.RecordFrames = false;

        NamedTween.RotateTo(bed.Owner, TweenArgs.Of("z", 90f, "onstart", "Ping", "onupdate", "NoSuchOperation", "delay", 0.5f));
        bed.Game.Frames(1);
        // After one frame of 0.25 the 0.5 second delay is still running, so onstart must not have
        // fired.
        Assert.DoesNotContain("r:Ping", own.Journal);
        bed.Game.Seconds(2);

        // Exactly one onstart, and the unknown onupdate name has not kept the rotation from
        // reaching its end.
        Assert.Single(own.Journal, "r:Ping");
        Assert.Equal(90f, bed.Owner.Transform.WorldRotationZ, 3);
    }

    [Fact]
    public void Speed_replaces_time_and_from_sets_the_start_value_at_once()
    {
        var bed = new TweenTestBed();
        bed.Owner.Transform.LocalPosition = new Vector3(0f, 0f, 0f);

        // Duration is distance over speed: 500 / 500 = 1 second, or ten frames of the default bed.
        // MoveFrom jumps to the given position at once and travels back to where the object was.
        var tween = NamedTween.MoveFrom(bed.Owner, TweenArgs.Of("position", new Vector3(500f, 0f, 0f), "speed", 500f, "easetype", "linear"));

        Assert.Equal(new Vector3(500f, 0f, 0f), bed.Owner.Transform.Position);
        Assert.Equal(10, bed.FramesUntilDone(tween));
        Assert.Equal(Vector3.Zero, bed.Owner.Transform.Position);
    }

    [Fact]
    public void New_named_tween_does_not_stop_a_running_one_and_stop_ends_them_without_callbacks()
    {
        var bed = new TweenTestBed();
        var completed = 0;
        NamedTween.MoveTo(bed.Owner, TweenArgs.Of("x", 5f, "oncomplete", (Action)(() => completed++)));
        NamedTween.RotateTo(bed.Owner, TweenArgs.Of("z", 30f));
        NamedTween.ScaleTo(bed.Owner, TweenArgs.Of("x", 2f));
        // Started through the transform extension, so it is left out of the count of 3 below and
        // survives Stop.
        bed.Owner.Transform.TweenScale(5f, 2f);

        Assert.Equal(3, NamedTween.Count(bed.Owner));
        Assert.Equal(1, NamedTween.Count(bed.Owner, "rotate"));
        Assert.Equal(1, NamedTween.Stop(bed.Owner, "rotate"));
        Assert.Equal(2, NamedTween.Stop(bed.Owner));
        // Outlasts the one-second default of the stopped tweens but not the two-second scale,
        // which must still be running.
        bed.Game.Seconds(1.5);

        Assert.Equal(0, completed);
        Assert.True(bed.Tweens.IsTweening(bed.Owner));
        Assert.Equal(0, NamedTween.Count(bed.Owner));
    }

    [Fact]
    public void Ping_pong_loop_type_plays_until_stopped_and_ignoretimescale_runs_at_time_scale_zero()
    {
        var bed = new TweenTestBed();
        NamedTween.ScaleTo(bed.Owner, TweenArgs.Of("scale", new Vector3(2f), "time", 0.5f, "looptype", "pingPong", "ignoretimescale", true, "easetype", Ease.Linear));
        bed.Game.Host.Time.TimeScale = 0f;

        bed.Game.Seconds(1.2);
        // Each leg takes 0.5 seconds. At 1.2 two legs are done and the third, going up again, is
        // 0.2 / 0.5 = 0.4 along, so the scale is 1.4.
        Assert.Equal(1.4f, bed.Owner.Transform.LocalScale.X, 4);
        bed.Game.Seconds(5);
        Assert.Equal(1, NamedTween.Count(bed.Owner));
    }

    [Fact]
    public void Punch_scale_by_one_swings_and_returns_to_the_start_scale()
    {
        var bed = new TweenTestBed(1.0 / 60);
        var t = bed.Owner.Transform;
        var peak = 0f;
        NamedTween.PunchScale(bed.Owner, TweenArgs.Of("amount", new Vector3(1f, 1f, 0f), "time", 0.5f,
            "onupdate", (Action)(() => peak = MathF.Max(peak, t.LocalScale.X))));

        bed.Game.Seconds(0.6);

        // The full swing would reach 2, but frames of 1/60 sample beside the peak at 0.0375
        // seconds, hence the looser bound.
        Assert.True(peak > 1.8f);
        Assert.Equal(Vector3.One, t.LocalScale);
    }

    [Fact]
    public void Shake_moves_the_object_and_leaves_it_where_it_was()
    {
        var bed = new TweenTestBed(1.0 / 60);
        bed.Owner.Transform.Position = new Vector3(1f, 1f, 0f);
        var away = 0f;
        NamedTween.ShakePosition(bed.Owner, TweenArgs.Of("amount", new Vector3(0.5f, 0.5f, 0f), "time", 0.4f,
            "onupdate", (Action)(() => away = MathF.Max(away, Vector3.Distance(bed.Owner.Transform.Position, new Vector3(1f, 1f, 0f))))));

        bed.Game.Seconds(0.5);

        // The upper bound is the diagonal of the amount, sqrt(0.25 + 0.25) = 0.707; the lower one
        // proves that the object moved at all.
        Assert.InRange(away, 0.01f, 0.71f);
        Assert.Equal(new Vector3(1f, 1f, 0f), bed.Owner.Transform.Position);
    }

    [Fact]
    public void Value_to_hands_every_value_to_onupdate_by_name()
    {
        var bed = new TweenTestBed(0.25);
        var sink = bed.Owner.AddComponent<ValueSink>();
        NamedTween.ValueTo(bed.Owner, TweenArgs.Of("from", 0f, "to", 1f, "time", 1f, "easetype", "linear", "onupdate", nameof(ValueSink.Take)));

        bed.Game.Seconds(1);

        // One value per frame, the end value included; the start value 0 is not handed over.
        Assert.Equal([0.25f, 0.5f, 0.75f, 1f], sink.Values);
    }

    /// <summary>
    /// The child alpha stays at 1 when children are excluded, while the owner fades in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 1f)]
    public void Fade_to_changes_the_objects_sprite_and_its_childrens_unless_told_not_to(bool includeChildren, float childAlpha)
    {
        var bed = new TweenTestBed();
        var own = bed.Owner.AddComponent<SpriteRenderer>();
        var child = bed.Game.Host.CreateGameObject("Segment", bed.Owner.Transform).AddComponent<SpriteRenderer>();

        NamedTween.FadeTo(bed.Owner, TweenArgs.Of("alpha", 0f, "time", 1f, "includechildren", includeChildren));
        bed.Game.Seconds(1);

        Assert.Equal(0f, own.Color.A);
        Assert.Equal(childAlpha, child.Color.A);
    }

    [Fact]
    public void Zero_time_fade_sets_the_alpha_before_the_after_update_hooks_of_the_same_frame()
    {
        var bed = new TweenTestBed();
        var sprite = bed.Owner.AddComponent<SpriteRenderer>();
        var probe = bed.Owner.AddComponent<TweenStarter>();
        // Starts outside the alpha range, so a hook that did not run cannot pass for a faded
        // sprite.
        var seen = -1f;
        probe.Begin = () => NamedTween.FadeTo(bed.Owner, TweenArgs.Of("alpha", 0f, "time", 0f));
        probe.Late = () => seen = sprite.Color.A;

        bed.Game.Frames(1);

        Assert.Equal(0f, seen);
        // Only alpha may change; the colour channels keep their white.
        Assert.Equal(Color.White.WithAlpha(0f), sprite.Color);
    }
}

/// <summary>Collects the values a value tween hands it by operation name.</summary>
public sealed class ValueSink : Behaviour
{
    public List<float> Values { get; } = [];

    /// <summary>
    /// Found by its name through "onupdate", so it has to accept the tween's float as its single
    /// argument.
    /// </summary>
    public void Take(float value) => Values.Add(value);
}
