/*
 * Exercises sequences, which lay tweens, intervals and callbacks out on one timeline and play them
 * as a single tween. Items are appended at the end, joined to the last appended tween or inserted
 * at a given time. A tween handed to a sequence is moved by that sequence and no longer by the
 * engine directly. The tests step whole frames and compare a journal or the driven value with the
 * position on the timeline, including frames that span several items, looping, early completion
 * and the death of a nested tween's object.
 */
using System.Numerics;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenSequenceTests
{
    [Theory]
    [InlineData(0.1, 20)]
    [InlineData(0.5, 4)]
    [InlineData(2.0, 1)]
    [InlineData(10.0, 1)]
    public void Appended_tweens_and_callbacks_run_in_timeline_order_however_long_the_frames(double frame, int expectedFrames)
    {
        var bed = new TweenTestBed(frame);
        var journal = new List<string>();
        // The journal records the value at each event. The second tween must start from 1, so the
        // first has to write its end value before the callback and the next start run, even when
        // one 10 s frame covers the whole 2 s timeline.
        var sequence = bed.Tweens.Sequence(bed.Owner)
            .Append(bed.To(1f, 1f).OnStart(() => journal.Add($"a-start {bed.Value}")).OnComplete(() => journal.Add("a-done")))
            .AppendCallback(() => journal.Add($"callback {bed.Value}"))
            .Append(bed.To(3f, 1f).OnStart(() => journal.Add($"b-start {bed.Value}")).OnComplete(() => journal.Add("b-done")))
            .OnComplete(() => journal.Add("sequence-done"));

        Assert.Equal(expectedFrames, bed.FramesUntilDone(sequence));
        Assert.Equal(["a-start 0", "a-done", "callback 1", "b-start 1", "b-done", "sequence-done"], journal);
        Assert.Equal(3f, bed.Value);
    }

    [Fact]
    public void Joined_tween_starts_with_the_last_appended_one_and_intervals_push_what_follows()
    {
        var bed = new TweenTestBed(0.25);
        var t = bed.Owner.Transform;
        var sequence = bed.Tweens.Sequence(bed.Owner)
            .AppendInterval(0.5f)
            .Append(t.TweenScale(2f, 1f).SetEase(Ease.Linear))
            .Join(t.TweenLocalMove(new Vector3(4f, 0f, 0f), 0.5f).SetEase(Ease.Linear));

        // The scale tween fills 0.5 to 1.5 and the joined move 0.5 to 1.0. The join does not
        // lengthen the timeline, so the total is 0.5 + 1 = 1.5.
        Assert.Equal(1.5f, sequence.TimelineDuration, 5);
        bed.Game.Frames(2);
        Assert.Equal(Vector3.One, t.LocalScale);
        Assert.Equal(Vector3.Zero, t.LocalPosition);
        // Now at 1.0 s: the scale is half done at 1.5, and the move has just finished.
        bed.Game.Frames(2);
        Assert.Equal(1.5f, t.LocalScale.X, 4);
        Assert.Equal(4f, t.LocalPosition.X, 4);
        bed.FramesUntilDone(sequence);
        Assert.Equal(new Vector3(2f), t.LocalScale);
    }

    [Fact]
    public void Insert_and_insert_callback_place_items_at_their_time()
    {
        var bed = new TweenTestBed(0.5);
        var journal = new List<string>();
        bed.Tweens.Sequence(bed.Owner)
            .InsertCallback(1.6f, () => journal.Add("1.6"))
            .Insert(1f, bed.To(1f, 1f).OnStart(() => journal.Add("tween")))
            .InsertCallback(0f, () => journal.Add("0"));

        bed.Game.Frames(1);
        Assert.Equal(["0"], journal);
        bed.Game.Frames(1);
        Assert.Equal(["0", "tween"], journal);
        // These frames reach 2.0 s, and the callback at 1.6 falls inside the second of them.
        bed.Game.Frames(2);
        Assert.Equal(["0", "tween", "1.6"], journal);
    }

    [Fact]
    public void Sequence_looped_a_number_of_times_restarts_its_tweens_from_their_start_values()
    {
        var bed = new TweenTestBed(0.25);
        var steps = 0;
        var sequence = bed.Tweens.Sequence(bed.Owner)
            .AppendInterval(0.5f)
            .Append(bed.To(1f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(15)
            .OnStepComplete(() => steps++);

        // One loop is 1 s, or four frames, so the fifth frame is in the interval of loop two. The
        // value is already back at 0 there: the rewind happens when the loop begins, not when the
        // tween's turn comes.
        bed.Game.Frames(5);
        Assert.Equal(0f, bed.Value);
        Assert.Equal(1, steps);

        // Fifteen loops of four frames make 60, less the five already run.
        Assert.Equal(55, bed.FramesUntilDone(sequence));
        Assert.Equal(15, steps);
        Assert.Equal(1f, bed.Value);
    }

    [Fact]
    public void Endless_sequence_runs_until_completed_and_complete_skips_its_inner_callbacks()
    {
        var bed = new TweenTestBed(0.1);
        var sprites = new List<int>();
        var completed = 0;
        var sequence = bed.Tweens.Sequence(bed.Owner)
            .AppendCallback(() => sprites.Add(0))
            .AppendInterval(0.2f)
            .AppendCallback(() => sprites.Add(1))
            .AppendInterval(0.2f)
            .SetLoops(-1)
            .OnComplete(() => completed++);

        bed.Game.Seconds(1.0);
        // A loop lasts 0.4 s, so callbacks fall at 0, 0.2, 0.4, 0.6, 0.8 and 1.0. The last lies
        // exactly on the end of the final frame and still counts.
        Assert.Equal([0, 1, 0, 1, 0, 1], sprites);

        sequence.Complete();
        bed.Game.Seconds(1.0);

        Assert.Equal([0, 1, 0, 1, 0, 1], sprites);
        Assert.Equal(1, completed);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Unscaled_sequence_plays_at_time_scale_zero()
    {
        var bed = new TweenTestBed();
        var done = false;
        bed.Tweens.Sequence(bed.Owner)
            .Append(bed.To(1f, 0.5f))
            .AppendCallback(() => done = true)
            .SetUpdate(true);
        bed.Game.Host.Time.TimeScale = 0f;

        bed.Game.Seconds(0.6);

        Assert.True(done);
        Assert.Equal(1f, bed.Value);
    }

    [Fact]
    public void Nested_tween_cannot_be_run_by_the_engine_twice_and_a_started_one_is_refused()
    {
        var bed = new TweenTestBed(0.5);
        var nested = bed.To(1f, 1f).SetEase(Ease.Linear);
        var sequence = bed.Tweens.Sequence(bed.Owner).Append(nested);
        bed.Game.Frames(1);
        // If both the engine and the sequence moved the tween, it would already have reached 1
        // after this half-second frame.
        Assert.Equal(0.5f, bed.Value, 4);

        var late = bed.To(5f, 1f);
        bed.Game.Frames(1);
        sequence.Append(late);

        // The refusal is logged, not thrown, and the tween that was turned away stays active by
        // itself.
        Assert.Contains(bed.Game.Log.Lines, l => l.Contains("cannot take new items"));
        Assert.True(late.IsActive);
    }

    [Fact]
    public void Ping_pong_sequence_plays_its_timeline_back()
    {
        var bed = new TweenTestBed(0.25);
        var sequence = bed.Tweens.Sequence(bed.Owner)
            .Append(bed.To(1f, 1f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.PingPong);

        // At 1.5 s the timeline has been played back to its middle, so the value is 0.5 on its way
        // to 0.
        bed.Game.Frames(6);
        Assert.Equal(0.5f, bed.Value, 4);
        bed.FramesUntilDone(sequence);
        Assert.Equal(0f, bed.Value, 4);
    }

    [Fact]
    public void A_tween_of_an_object_inside_a_sequence_counts_as_tweening_that_object_and_dies_with_it()
    {
        var bed = new TweenTestBed(0.25);
        var manager = bed.Game.Host.CreateGameObject("Manager");
        var sequence = bed.Tweens.Sequence(manager)
            .Append(bed.Owner.Transform.TweenScale(2f, 1f))
            .AppendCallback(() => { });

        Assert.True(bed.Tweens.IsTweening(bed.Owner));
        bed.Game.Host.Destroy(bed.Owner);
        bed.Game.Frames(1);

        Assert.False(bed.Tweens.IsTweening(bed.Owner));
        // The dead tween keeps its place on the timeline: one frame has run and three more
        // complete the 1 s, so the callback behind it does not move forward.
        Assert.Equal(3, bed.FramesUntilDone(sequence));
    }
}
