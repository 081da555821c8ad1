/*
 * Checks how a knife or marker stroke advances its line image, in steps paced by waits rather than
 * by frame length. The tests start the nose level, call markerDrag directly instead of dragging
 * with the pointer, and then run frames or seconds by hand. Results are read from the line's fill,
 * the tool's position, parent and tag, and the number of "Draw" lines in the log.
 */
using Engine.UI;
using Game.FaceSurgery.NoseLip;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.NoseLip;

public class NoseStrokeTests
{
    /// <summary>
    /// An empty line takes 125 steps: the first at once, then one per wait of 0.005 s, which lasts at least a frame.
    /// The fill is full on the 125th step, 124 waits after the first.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60.0, 124)]
    [InlineData(1.0 / 30.0, 124)]
    [InlineData(0.5, 124)]
    [InlineData(0.003, 248)]
    [InlineData(0.002, 372)]
    public void An_empty_cut_fills_in_125_steps_at_one_step_per_wait(double frameSeconds, int framesToFull)
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var cut = run.Get("Cut").GetComponent<Image>()!;
        var stroke = run.Get("movingKnife").GetComponent<_KnifeDrag>()!;
        // A wait ends on a frame boundary, so it costs a whole number of frames. At 0.003 s a wait
        // of 0.005 s needs two frames, 124 * 2 = 248; at 0.002 s it needs three, 124 * 3 = 372.
        // From 1/60 s upwards one frame is enough, which gives 124.
        run.FrameSeconds = frameSeconds;
        var drawsBefore = Draws(game);

        stroke.markerDrag();
        var frames = 0;
        // The cap of 1000 frames turns a stroke that never fills into a failed range check instead
        // of an endless loop.
        while (cut.FillAmount < 1f && frames < 1000)
        {
            run.Frames(1);
            frames++;
        }

        Assert.InRange(frames, framesToFull - 1, framesToFull + 1);
        // The full fill is seen before the stroke has wrapped up, so a few more frames pass before
        // the log and the parent are read.
        run.Frames(3);
        Assert.Equal(1, Draws(game) - drawsBefore);
        Assert.Equal(1f, cut.FillAmount);
        Assert.Equal("trayKnife", stroke.Transform.Parent!.GameObject.Name);
    }

    [Fact]
    public void The_marker_moves_150_down_its_line_in_its_125_steps()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var marker = run.Get("movingMarker");
        var line = run.Get("MarkerLine").GetComponent<Image>()!;
        var start = marker.Transform.LocalPosition.Y;

        marker.GetComponent<_MarkerDrag>()!.markerDrag();
        // 124 of 125 steps give a fill of 124 / 125 = 0.992, so the run stops one step short of
        // full and the marker must have moved exactly 124 steps down.
        run.Until(() => line.FillAmount >= 0.992f, 5);

        Assert.Equal(start - (124 * NoseStroke.StepDown), marker.Transform.LocalPosition.Y, 2);
    }

    [Fact]
    public void A_stroke_whose_tool_is_no_longer_live_ends_instead_of_spinning()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var knife = run.Get("movingKnife");
        var cut = run.Get("Cut").GetComponent<Image>()!;
        // Clearing the tag is what makes the tool no longer live. The stroke must then take no
        // step at all, yet still write its one "Draw" line and end with the knife under its tray
        // parent.
        knife.Tag = "Untagged";

        knife.GetComponent<_KnifeDrag>()!.markerDrag();
        run.Seconds(0.5);

        Assert.Equal(0f, cut.FillAmount);
        Assert.Equal(1, Draws(game));
        Assert.Equal("trayKnife", knife.Transform.Parent!.GameObject.Name);
    }

    [Fact]
    public void A_cut_that_starts_full_makes_no_step_and_the_knife_stays()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var knife = run.Get("movingKnife");
        // Unlike a stroke with a dead tool, a line that is full beforehand gives no "Draw" line,
        // and the knife keeps both its place and its tag.
        run.Get("Cut").GetComponent<Image>()!.FillAmount = 1f;
        var at = knife.Transform.LocalPosition;

        knife.GetComponent<_KnifeDrag>()!.markerDrag();
        run.Seconds(1);

        Assert.Equal(at, knife.Transform.LocalPosition);
        Assert.Equal(0, Draws(game));
        Assert.NotEqual("Untagged", knife.Tag);
    }

    private static int Draws(TestGame game) => game.Headless.Log.Lines.Count(l => l == "Draw");
}
