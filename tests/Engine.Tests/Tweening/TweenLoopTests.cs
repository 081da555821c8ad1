/*
 * Checks how the loop types shape the value of a repeated tween, how loops are counted and
 * reported, and how endless tweens end. The tests drive the bed's float from 0 to 1 and compare it
 * at a chosen time or after the last loop. Time left over from one loop flows into the next, so
 * the results do not depend on where frames fall.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenLoopTests
{
    [Theory]
    [InlineData(LoopType.Restart, 3, 1f, 30)]
    [InlineData(LoopType.PingPong, 2, 0f, 20)]
    [InlineData(LoopType.PingPong, 3, 1f, 30)]
    [InlineData(LoopType.Yoyo, 2, 0f, 20)]
    [InlineData(LoopType.Incremental, 3, 3f, 30)]
    public void Looping_tween_ends_after_all_its_loops_at_the_value_its_loop_type_gives(
        LoopType loopType, int loops, float expectedEnd, int expectedFrames)
    {
        var bed = new TweenTestBed();
        var steps = 0;
        var tween = bed.To(1f, 1f).SetEase(Ease.Linear).SetLoops(loops, loopType).OnStepComplete(() => steps++);

        // Three loops of 1 s at 0.1 s a frame take exactly 30 frames, so no frame is lost at a
        // loop boundary. The last loop reports a step too, which makes the steps equal the loops.
        Assert.Equal(expectedFrames, bed.FramesUntilDone(tween));
        Assert.Equal(expectedEnd, bed.Value, 5);
        Assert.Equal(loops, steps);
    }

    [Theory]
    [InlineData(LoopType.Restart, 0.75f)]
    [InlineData(LoopType.PingPong, 0.75f)]
    [InlineData(LoopType.Yoyo, 0.25f)]
    [InlineData(LoopType.Incremental, 1.75f)]
    public void Second_loop_halfway_follows_the_loop_type(LoopType loopType, float expected)
    {
        var bed = new TweenTestBed(0.25);
        bed.To(1f, 1f).SetEase(Ease.OutQuad).SetLoops(2, loopType);

        // Six frames of 0.25 s reach 1.5 s, halfway through loop two, where OutQuad gives 0.75.
        // PingPong runs time backwards and so also shows 0.75, Yoyo turns the eased value round to
        // 1 - 0.75 = 0.25, and Incremental adds the finished loop: 1.75.
        bed.Game.Frames(6);

        Assert.Equal(expected, bed.Value, 4);
    }

    [Fact]
    public void One_long_frame_over_several_loops_reports_every_loop_once_and_completes()
    {
        var bed = new TweenTestBed(10.0);
        var steps = 0;
        var completed = 0;
        bed.To(1f, 0.1f).SetLoops(4, LoopType.PingPong).OnStepComplete(() => steps++).OnComplete(() => completed++);

        // A single 10 s frame spans all four 0.1 s loops. An even number of ping-pong loops ends
        // back at 0.
        bed.Game.Frames(1);

        Assert.Equal(4, steps);
        Assert.Equal(1, completed);
        Assert.Equal(0f, bed.Value);
    }

    [Fact]
    public void Endless_tween_keeps_going_until_completed_which_ends_its_current_loop()
    {
        var bed = new TweenTestBed();
        var completed = 0;
        var tween = bed.To(1f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.PingPong).OnComplete(() => completed++);

        bed.Game.Seconds(12.5);
        Assert.True(tween.IsPlaying);
        // After 12.5 s twelve loops are done, and the thirteenth runs forward again, so it stands
        // at 0.5 and Complete takes it to 1. During a backward loop the end would be 0.
        Assert.Equal(12, tween.CompletedLoops);
        Assert.Equal(0.5f, bed.Value, 4);

        tween.Complete();

        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
        Assert.Equal(1f, bed.Value);
    }

    [Fact]
    public void Zero_length_endless_tween_completes_instead_of_spinning()
    {
        var bed = new TweenTestBed();
        var tween = bed.To(1f, 0f).SetLoops(-1);

        // Loops of zero length use up no time, so without a special case this frame would never
        // finish.
        bed.Game.Frames(1);

        Assert.True(tween.IsComplete);
        Assert.Equal(1f, bed.Value);
    }
}
