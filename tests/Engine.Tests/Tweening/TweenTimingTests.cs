/*
 * Pins down the timing of fluent tweens: which frame they complete in, when the start value is
 * read, and how delay, time scale, pause and speed change that. Most tests drive the bed's float
 * and count frames. A tween created between frames advances in the very next one, while one
 * created during an update only takes its start value in that frame. The tween phase lies after
 * Update and before LateUpdate, which TweenStarter makes visible by starting tweens from one and
 * looking at the value from the other.
 */
using Engine.Core;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenTimingTests
{
    [Theory]
    [InlineData(0f, 0.1, 1)]
    [InlineData(1f, 0.25, 4)]
    [InlineData(1f, 0.1, 10)]
    [InlineData(0.5f, 1.0 / 60, 30)]
    [InlineData(0.3f, 0.1, 3)]
    [InlineData(1f, 5.0, 1)]
    [InlineData(1f, 0.001, 1000)]
    public void Tween_of_a_duration_completes_on_the_first_frame_its_time_has_elapsed_at_its_exact_end_value(
        float seconds, double frame, int expectedFrames)
    {
        var bed = new TweenTestBed(frame);
        var completed = 0;
        var tween = bed.To(10f, seconds).OnComplete(() => completed++);

        // Steps such as 0.1 and 1/60 are not exact in binary, so adding them up can fall just
        // short of the duration. The counts demand that this never costs an extra frame, even over
        // 1000 steps of 0.001 s.
        Assert.Equal(expectedFrames, bed.FramesUntilDone(tween));
        Assert.Equal(10f, bed.Value);
        Assert.Equal(1, completed);
        Assert.True(tween.IsComplete);
    }

    [Theory]
    [InlineData(Ease.Linear, 5f)]
    [InlineData(Ease.InQuad, 2.5f)]
    [InlineData(Ease.OutQuad, 7.5f)]
    [InlineData(Ease.InOutSine, 5f)]
    [InlineData(Ease.OutExpo, 9.6875f)]
    [InlineData(Ease.InCubic, 1.25f)]
    public void Tween_halfway_through_shows_the_eased_fraction(Ease ease, float expected)
    {
        var bed = new TweenTestBed(0.25);
        bed.To(10f, 1f).SetEase(ease);

        // Two frames of 0.25 s are half of the 1 s duration. At 0.5, OutExpo gives 1 - 2^-5 =
        // 0.96875, and so 9.6875 on the way to 10.
        bed.Game.Frames(2);

        Assert.Equal(expected, bed.Value, 4);
    }

    [Fact]
    public void Fluent_tween_without_an_ease_eases_out_quad()
    {
        var bed = new TweenTestBed();
        var tween = bed.To(1f, 1f);

        // Tween components differ here: they are linear unless told otherwise.
        Assert.Equal(Ease.OutQuad, tween.Ease);
    }

    [Fact]
    public void Tween_started_during_an_update_takes_its_start_value_that_frame_and_first_moves_on_the_next()
    {
        var bed = new TweenTestBed(0.25);
        bed.Value = 2f;
        var starter = bed.Owner.AddComponent<TweenStarter>();
        starter.Begin = () => bed.To(6f, 1f).SetEase(Ease.Linear);

        bed.Game.Frames(1);
        // The tween exists from this frame's Update on, but moves by no time yet. The next frame
        // gives 2 + 4 * 0.25 = 3, and three more reach 6, five frames in all for a four-frame
        // duration.
        Assert.Equal(2f, bed.Value);
        bed.Game.Frames(1);
        Assert.Equal(3f, bed.Value);
        bed.Game.Frames(3);
        Assert.Equal(6f, bed.Value);
    }

    [Fact]
    public void Zero_duration_tween_started_during_an_update_writes_its_end_value_in_the_same_frame()
    {
        var bed = new TweenTestBed();
        var starter = bed.Owner.AddComponent<TweenStarter>();
        float seenInLateUpdate = -1f;
        starter.Begin = () => bed.To(0f, 0f);
        starter.Late = () => seenInLateUpdate = bed.Value;
        // The value starts at 1 so that the written 0 can be told from an untouched value, and -1
        // in the local would mean LateUpdate never ran.
        bed.Value = 1f;

        bed.Game.Frames(1);

        Assert.Equal(0f, seenInLateUpdate);
    }

    [Theory]
    [InlineData(0.5f, 0.1, 5, 15)]
    [InlineData(0.25f, 0.25, 1, 5)]
    [InlineData(1f, 2.0, 1, 1)]
    public void Delay_holds_the_tween_and_the_start_value_is_read_when_it_is_over(
        float delay, double frame, int framesInDelay, int framesToEnd)
    {
        var bed = new TweenTestBed(frame);
        var started = 0;
        var tween = bed.To(10f, 1f).SetDelay(delay).SetEase(Ease.Linear).OnStart(() => started++);

        // Stopping one frame before the delay ends leaves room to change the value to 4. A start
        // value read at creation would still be 0.
        bed.Game.Frames(framesInDelay - 1);
        Assert.Equal(0, started);
        bed.Value = 4f;
        // Time beyond the delay goes into the motion: with a delay of 1 s and a 2 s frame, both
        // the delay and the 1 s tween are over in one frame.
        var frames = framesInDelay - 1 + bed.FramesUntilDone(tween);

        Assert.Equal(1, started);
        Assert.Equal(4f, tween.StartValue);
        Assert.Equal(10f, bed.Value);
        Assert.Equal(framesToEnd, frames);
    }

    [Fact]
    public void Scaled_tween_stands_still_at_time_scale_zero_while_an_unscaled_one_completes()
    {
        var bed = new TweenTestBed();
        float real = 0f;
        var scaled = bed.To(1f, 1f);
        var unscaled = bed.Tweens.To(bed.Owner, () => real, v => real = v, 1f, 1f).SetUpdate(true);

        bed.Game.Host.Time.TimeScale = 0f;
        // Stepping two seconds counts frame time and not scaled time, so the unscaled tween gets
        // its full second while the scaled one gets nothing.
        bed.Game.Seconds(2);
        Assert.Equal(0f, bed.Value);
        Assert.True(scaled.IsPlaying);
        Assert.False(unscaled.IsActive);
        Assert.Equal(1f, real);

        bed.Game.Host.Time.TimeScale = 1f;
        bed.Game.Seconds(1);
        Assert.Equal(1f, bed.Value);
    }

    [Fact]
    public void Half_time_scale_makes_a_scaled_tween_take_twice_as_long()
    {
        var bed = new TweenTestBed();
        var tween = bed.To(1f, 1f);
        bed.Game.Host.Time.TimeScale = 0.5f;

        // Each 0.1 s frame is worth 0.05 s of scaled time, so 1 s takes 20 frames.
        Assert.Equal(20, bed.FramesUntilDone(tween));
    }

    [Fact]
    public void Speed_based_tween_takes_distance_over_speed_from_where_it_starts()
    {
        var bed = new TweenTestBed();
        bed.Value = 100f;
        var tween = bed.To(350f, 500f).SetSpeedBased().SetEase(Ease.Linear);

        // With speed-based timing the 500 is units per second: the distance from 100 to 350 is
        // 250, which gives 0.5 s or five frames. The duration is derived from the value at the
        // start, so the bed's value is set first.
        Assert.Equal(5, bed.FramesUntilDone(tween));
        Assert.Equal(0.5f, tween.Duration, 5);
        Assert.Equal(350f, bed.Value);
    }

    [Fact]
    public void Relative_tween_adds_its_change_to_the_start_value()
    {
        var bed = new TweenTestBed();
        bed.Value = 0.25f;
        var tween = bed.To(0.5f, 1f).SetRelative();

        bed.FramesUntilDone(tween);

        // The target is a change here: 0.25 + 0.5 = 0.75.
        Assert.Equal(0.75f, bed.Value);
    }

    [Fact]
    public void From_tween_puts_the_property_at_the_given_value_at_once_and_brings_it_back()
    {
        var bed = new TweenTestBed();
        bed.Value = 2.2f;
        var tween = bed.To(0f, 1f).From();

        // From swaps the ends and writes the given value immediately, before any frame, so the
        // property never shows its old value in between. The old value, 2.2, becomes the end.
        Assert.Equal(0f, bed.Value);
        bed.FramesUntilDone(tween);
        Assert.Equal(2.2f, bed.Value);
    }

    [Fact]
    public void Later_started_tween_on_the_same_property_wins_each_frame_and_the_earlier_still_completes()
    {
        var bed = new TweenTestBed();
        var firstDone = false;
        // In its first frame this tween writes 10 * 0.1 / 0.5 = 2. Had the second read its start
        // before that write, it would begin at 0 and show -5 halfway.
        bed.To(10f, 0.5f).SetEase(Ease.Linear).OnComplete(() => firstDone = true);
        bed.To(-10f, 1f).SetEase(Ease.Linear);

        // The second takes its start value after the first has written its first step (2): halfway it shows -4.
        bed.Game.Frames(5);
        Assert.True(firstDone);
        Assert.Equal(-4f, bed.Value, 4);
        bed.Game.Frames(5);
        Assert.Equal(-10f, bed.Value);
    }

    [Fact]
    public void Paused_tween_keeps_its_value_and_resumes_where_it_stopped()
    {
        var bed = new TweenTestBed();
        var tween = bed.To(1f, 1f).SetEase(Ease.Linear);
        bed.Game.Frames(3);
        tween.Pause();
        bed.Game.Frames(10);
        Assert.Equal(0.3f, bed.Value, 4);
        Assert.False(tween.IsPlaying);

        tween.Play();
        // Three of the ten frames were used before the pause, and the paused ones do not count, so
        // seven remain.
        Assert.Equal(7, bed.FramesUntilDone(tween));
    }

    [Fact]
    public void Callbacks_run_start_then_updates_then_step_then_complete()
    {
        var bed = new TweenTestBed(0.5);
        var journal = new List<string>();
        bed.To(1f, 1f)
            .OnStart(() => journal.Add("start"))
            .OnUpdate(() => journal.Add("update"))
            .OnStepComplete(() => journal.Add("step"))
            .OnComplete(() => journal.Add("complete"))
            .OnKill(() => journal.Add("kill"));

        // The tween ends in the second frame, and the third shows that nothing is reported
        // afterwards. OnKill also runs after a normal completion, as the last callback.
        bed.Game.Frames(3);

        Assert.Equal(["start", "update", "update", "step", "complete", "kill"], journal);
    }

    [Fact]
    public void A_timed_sequence_can_wait_for_a_tween_to_complete()
    {
        var bed = new TweenTestBed();
        var probe = bed.Owner.AddComponent<TweenStarter>();
        var resumedAt = -1f;
        var tween = bed.To(1f, 0.5f);
        probe.Run(Wait(tween, () => resumedAt = bed.Game.Host.Time.Time));

        bed.Game.Seconds(1);

        // The tween completes in the frame at 0.5 s, and the waiting coroutine goes on in the
        // frame after it, at 0.6 s.
        Assert.Equal(0.6f, resumedAt, 4);
    }

    private static System.Collections.IEnumerator Wait(Tween tween, Action then)
    {
        yield return tween.WaitForCompletion();
        then();
    }
}

/// <summary>Starts a tween from its first update and records its after-update hook.</summary>
public sealed class TweenStarter : Behaviour
{
    public Action? Begin { get; set; }

    public Action? Late { get; set; }

    public void Run(System.Collections.IEnumerator routine) => StartCoroutine(routine);

    protected internal override void Update()
    {
        // Begin is cleared after its call so that it runs in one update only; otherwise every
        // frame would start another tween.
        Begin?.Invoke();
        Begin = null;
    }

    protected internal override void LateUpdate() => Late?.Invoke();
}
