/*
 * Checks the tween components that sit on an object and drive its position, scale, rotation or
 * image alpha. Tests add one to the bed's owner, step the headless game by whole frames and read
 * the transform back. A play begins in the first tween phase after the component is added or
 * enabled, and that frame moves nothing, so a duration of n frames needs n + 1. Frame counts and
 * expected values below all carry that extra frame. Without a named ease the motion is linear,
 * which is why halfway in time is halfway in value.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.Tweening;

public class TweenComponentTests
{
    [Theory]
    [InlineData(0.5f, 0.1, 6)]
    [InlineData(0.5f, 0.25, 3)]
    [InlineData(0.5f, 2.0, 2)]
    [InlineData(0f, 0.1, 1)]
    [InlineData(0.05f, 1.0 / 60, 4)]
    public void Added_position_tween_plays_once_from_the_next_tween_phase_then_disables_and_reports(
        float seconds, double frame, int framesToFinish)
    {
        var bed = new TweenTestBed(frame);
        var finished = 0;
        var tween = TweenPosition.Add(bed.Owner, new Vector3(0f, 0f, 0f), new Vector3(0f, 12f, 0f), seconds);
        tween.OnFinished.AddListener(() => finished++);

        // The loop is capped at 100 frames so that a tween that never disables itself fails the
        // count instead of hanging. For 0.5 s at 0.1 s a frame the count is one starting frame
        // plus five steps, 6; a zero duration finishes within the starting frame, giving 1.
        var frames = 0;
        while (tween.Enabled && frames < 100)
        {
            bed.Game.Frames(1);
            frames++;
        }

        Assert.Equal(framesToFinish, frames);
        // Exact equality holds even for frames that overshoot, such as 2 s for a 0.5 s tween, so
        // the last write must be the end value itself.
        Assert.Equal(new Vector3(0f, 12f, 0f), bed.Owner.Transform.LocalPosition);
        Assert.Equal(1, finished);
        bed.Game.Frames(3);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Ping_pong_with_tenth_second_legs_swells_and_shrinks_twice_in_four_tenths()
    {
        var bed = new TweenTestBed(0.05);
        var tween = TweenScale.Add(bed.Owner, new Vector3(1f, 1f, 0f), new Vector3(1.1f, 1.1f, 0f), 0.1f, TweenStyle.PingPong);
        var xs = new List<float>();

        // This frame only starts the play. The eight that follow cover 0.4 s, which is four legs
        // of 0.1 s with two samples each.
        bed.Game.Frames(1);
        for (var i = 0; i < 8; i++)
        {
            bed.Game.Frames(1);
            xs.Add(MathF.Round(bed.Owner.Transform.LocalScale.X, 3));
        }

        Assert.Equal([1.05f, 1.1f, 1.05f, 1f, 1.05f, 1.1f, 1.05f, 1f], xs);
        Assert.True(tween.Enabled);
    }

    [Fact]
    public void Loop_style_starts_again_from_the_start_each_time()
    {
        var bed = new TweenTestBed(0.25);
        TweenPosition.Add(bed.Owner, Vector3.Zero, new Vector3(4f, 0f, 0f), 1f, TweenStyle.Loop);

        // One starting frame and six steps make 1.5 s, so the second loop is half done and X is 4
        // * 0.5 = 2. Without a restart from zero it would stand at 4 or beyond.
        bed.Game.Frames(7);

        Assert.Equal(2f, bed.Owner.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void Disabling_stops_the_tween_where_it_is_and_enabling_goes_on_from_there()
    {
        var bed = new TweenTestBed();
        var bob = TweenPosition.Add(bed.Owner, Vector3.Zero, new Vector3(10f, 0f, 0f), 1f);
        bed.Game.Frames(4);
        bob.Enabled = false;
        bed.Game.Frames(5);
        // Four frames give three steps of 0.1 s, so X is 3, and the five disabled frames must add
        // nothing.
        Assert.Equal(3f, bed.Owner.Transform.LocalPosition.X, 4);

        bob.Enabled = true;
        // Enabling again costs another starting frame, so three frames add two steps: 3 + 2 = 5.
        // Progress is kept, not reset.
        bed.Game.Frames(3);

        Assert.Equal(5f, bed.Owner.Transform.LocalPosition.X, 4);
    }

    [Fact]
    public void Play_reverse_goes_back_to_the_start_and_reads_the_delay_when_the_play_starts()
    {
        var bed = new TweenTestBed(0.1);
        var patient = TweenPosition.Add(bed.Owner, new Vector3(-500f, 0f, 0f), Vector3.Zero, 0.5f);
        bed.Game.Seconds(1);
        Assert.False(patient.Enabled);

        patient.PlayReverse();
        // The delay is set after PlayReverse on purpose: that play has already read a delay of
        // zero, so 0.6 s is enough to get back to -500. The new delay counts from the next play
        // on.
        patient.Delay = 1f;
        bed.Game.Seconds(0.6);
        Assert.Equal(new Vector3(-500f, 0f, 0f), bed.Owner.Transform.LocalPosition);

        patient.PlayForward();
        // The forward play waits out the 1 s delay, so nothing has moved after 0.9 s. After 1.6 s
        // in total there has been time for the starting frame, ten frames of delay and five of
        // motion.
        bed.Game.Seconds(0.9);
        Assert.Equal(new Vector3(-500f, 0f, 0f), bed.Owner.Transform.LocalPosition);
        bed.Game.Seconds(0.7);
        Assert.Equal(Vector3.Zero, bed.Owner.Transform.LocalPosition);
    }

    [Fact]
    public void Delay_set_right_after_adding_the_component_counts_for_its_first_play()
    {
        var bed = new TweenTestBed(0.1);
        var tween = TweenPosition.Add(bed.Owner, new Vector3(1f, 0f, 0f), new Vector3(21f, 0f, 0f), 0.5f);
        tween.Delay = 0.3f;
        var finishedAt = -1f;
        tween.SetOnFinished(() => finishedAt = bed.Game.Host.Time.Time);

        bed.Game.Seconds(1);

        // The finish time is 0.1 for the starting frame, 0.3 of delay and 0.5 of motion. A delay
        // read already inside Add would be missed and give 0.6.
        Assert.Equal(0.9f, finishedAt, 4);
    }

    [Fact]
    public void Finished_callback_can_play_the_tween_again()
    {
        var bed = new TweenTestBed(0.1);
        var tween = TweenPosition.Add(bed.Owner, Vector3.Zero, Vector3.One, 0.2f);
        var finishes = 0;
        tween.OnFinished.AddListener(() =>
        {
            if (++finishes == 1)
            {
                // Replaying from inside the callback works only if finishing does not switch the
                // component off again afterwards. The counter limits this to one replay, so the
                // second finish is the reverse play arriving at zero.
                tween.PlayReverse();
            }
        });

        bed.Game.Seconds(1);

        Assert.Equal(2, finishes);
        Assert.Equal(Vector3.Zero, bed.Owner.Transform.LocalPosition);
    }

    [Fact]
    public void Components_stand_still_at_time_scale_zero_and_while_their_object_is_hidden()
    {
        var bed = new TweenTestBed();
        TweenScale.Add(bed.Owner, Vector3.One, new Vector3(2f), 1f);
        bed.Game.Frames(3);
        bed.Game.Host.Time.TimeScale = 0f;
        bed.Game.Frames(5);
        Assert.Equal(1.2f, bed.Owner.Transform.LocalScale.X, 4);

        bed.Game.Host.Time.TimeScale = 1f;
        bed.Owner.SetActive(false);
        bed.Game.Frames(5);
        Assert.Equal(1.2f, bed.Owner.Transform.LocalScale.X, 4);

        // Enabling starts a new play in the next tween phase, so the first of these frames only takes its time.
        bed.Owner.SetActive(true);
        bed.Game.Frames(3);
        Assert.Equal(1.4f, bed.Owner.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void Removed_tween_leaves_the_current_scale_and_the_newly_added_one_is_found()
    {
        var bed = new TweenTestBed();
        var old = TweenScale.Add(bed.Owner, Vector3.One, new Vector3(2f), 1f);
        bed.Game.Frames(5);

        bed.Game.Host.Destroy(old);
        var fresh = TweenPosition.Add(bed.Owner, Vector3.Zero, Vector3.One, 1f);
        var second = bed.Owner.AddComponent<TweenScale>();
        // The second scale tween is disabled before any frame runs, so it cannot write a scale and
        // hide what the removed one left behind: 1.4 after four steps.
        second.Enabled = false;
        Assert.Same(second, bed.Owner.GetComponent<TweenScale>());
        bed.Game.Frames(5);

        Assert.Equal(1.4f, bed.Owner.Transform.LocalScale.X, 4);
        Assert.True(fresh.Enabled);
    }

    [Fact]
    public void Rotation_tween_interpolates_the_written_angles_so_minus_360_is_a_full_turn()
    {
        var bed = new TweenTestBed(0.25);
        TweenRotation.Add(bed.Owner, Vector3.Zero, new Vector3(0f, 0f, -360f), 1.5f);

        // Three steps of 0.25 s are half of 1.5 s, giving -180. Taking the shortest way between 0
        // and -360 would give no motion at all, and the angle is read back unwrapped.
        bed.Game.Frames(4);
        Assert.Equal(-180f, bed.Owner.Transform.LocalEulerAngles.Z, 3);
        bed.Game.Frames(3);
        Assert.Equal(-360f, bed.Owner.Transform.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void Named_ease_replaces_the_linear_default()
    {
        var bed = new TweenTestBed(0.2);
        var tween = TweenScale.Add(bed.Owner, Vector3.Zero, new Vector3(0.73f, 0.73f, 0f), 0.4f);
        tween.Ease = Ease.InBounce;

        // One starting frame and one step of 0.2 s bring the 0.4 s tween to exactly half its time,
        // so the expected value can be taken from the easing function at 0.5.
        bed.Game.Frames(2);
        var half = bed.Owner.Transform.LocalScale.X;
        bed.Game.Frames(1);

        Assert.Equal(0.73f * Easing.Evaluate(Ease.InBounce, 0.5f), half, 4);
        Assert.Equal(new Vector3(0.73f, 0.73f, 0f), bed.Owner.Transform.LocalScale);
    }

    [Fact]
    public void Alpha_tween_fades_the_objects_image()
    {
        var bed = new TweenTestBed();
        var image = bed.Owner.AddComponent<Image>();
        var fade = bed.Owner.AddComponent<TweenAlpha>();
        // From, To and Duration may be filled in after AddComponent, because the play does not
        // start until the next frame.
        fade.From = 0f;
        fade.To = 0.75f;
        fade.Duration = 0.2f;

        bed.Game.Seconds(0.5);

        Assert.Equal(0.75f, image.Color.A);
    }
}
