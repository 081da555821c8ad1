/*
 * Checks what the nose level's tray tools show while they are held and after they are let go: the
 * tray picture, the held picture, loose caps and the cutter's running frames. The tests call
 * BeginDrag and EndDrag on the tool directly, with no pointer involved, so simulated time is the
 * only thing between a pick-up, a release and the picture change. Each case then reads the
 * pictures or the cap's parent at a chosen moment.
 */
using Engine.UI;
using Game.FaceSurgery.NoseLip;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.NoseLip;

public class NoseDragHandlerTests
{
    [Fact]
    public void Picking_a_turning_tool_up_again_before_its_swap_keeps_the_held_picture()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var knife = run.Get("trayKnife").GetComponent<_TouchTools1>()!;

        knife.BeginDrag();
        knife.EndDrag();
        run.Seconds(0.15);
        // The second pick-up comes 0.15 s after the release, before the swap is due at 0.33 s. The
        // half second below runs past that moment, so a swap left pending would show the tray
        // picture.
        knife.BeginDrag();
        run.Seconds(0.5);

        Assert.False(knife.trayImage!.Enabled);
        Assert.True(knife.movingImage!.Enabled);
    }

    /// <summary>
    /// The two times lie on either side of 0.33 s. Held and tray pictures are checked as opposites,
    /// so exactly one of them is visible at each time.
    /// </summary>
    [Theory]
    [InlineData(0.30, true)]
    [InlineData(0.40, false)]
    public void A_turning_tool_swaps_its_pictures_0_33_s_after_the_release(double seconds, bool held)
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var knife = run.Get("trayKnife").GetComponent<_TouchTools1>()!;

        knife.BeginDrag();
        knife.EndDrag();
        run.Seconds(seconds);

        Assert.Equal(held, knife.movingImage!.Enabled);
        Assert.Equal(!held, knife.trayImage!.Enabled);
    }

    [Fact]
    public void A_second_pick_up_of_the_cutter_runs_its_grinder_frames_no_faster_and_the_release_stops_them()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var cutter = run.Get("trayCutter").GetComponent<_CutterTouchTools>()!;
        cutter.BeginDrag();
        run.Seconds(0.3);
        cutter.EndDrag();
        run.Seconds(0.5);
        // The first loop has been started and released by now. Had it survived, it would run
        // beside the new one and double the number of changes.
        cutter.BeginDrag();
        run.Seconds(0.12);

        // One loop shows a new frame every 0.05 s: about ten in half a second, not twenty.
        Assert.InRange(FrameChanges(run, cutter, 0.5), 9, 11);

        cutter.EndDrag();
        Assert.Equal(0, FrameChanges(run, cutter, 0.5));
    }

    /// <summary>
    /// Counts the engine frames after which the held picture's path differs from the one before. A
    /// change that is undone within one engine frame goes unseen, so the count relies on engine
    /// frames being shorter than the animation's own.
    /// </summary>
    private static int FrameChanges(Engine.Testing.HeadlessGame run, _CutterTouchTools cutter, double seconds)
    {
        var changes = 0;
        var shown = cutter.movingImage!.Sprite?.ResourcePath;
        for (var t = 0.0; t < seconds; t += run.FrameSeconds)
        {
            run.Frames(1);
            var now = cutter.movingImage.Sprite?.ResourcePath;
            changes += now == shown ? 0 : 1;
            shown = now;
        }

        return changes;
    }

    [Fact]
    public void The_spray_cap_waits_by_the_tray_while_the_spray_is_carried_and_is_back_on_it_half_a_second_after_the_release()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var spray = run.Get("traySpray").GetComponent<_SprayTouchTools>()!;

        spray.BeginDrag();
        run.Seconds(0.3);
        // While the spray is carried, its cap hangs under Tray and not under the moving spray, so
        // it stays behind. X is compared to one decimal.
        Assert.Equal("Tray", spray.cap!.Transform.Parent!.GameObject.Name);
        Assert.Equal(_SprayTouchTools.CapByTray.X, spray.cap.Transform.LocalPosition.X, 1);

        spray.EndDrag();
        run.Seconds(0.5);
        // The return has two stages: at 0.5 s the cap is back under the moving spray at its own
        // place, and by 0.6 s its separate picture is hidden and the tray picture has taken over.
        Assert.Equal("movingSpray", spray.cap.Transform.Parent!.GameObject.Name);
        Assert.Equal(spray.capPosition.Y, spray.cap.Transform.LocalPosition.Y, 1);
        run.Seconds(0.1);
        Assert.False(spray.capImage!.Enabled);
        Assert.True(spray.trayImage!.Enabled);
    }

    [Fact]
    public void The_iodine_cap_waits_on_the_tray_while_the_bottle_is_away_and_hides_when_the_capped_look_is_back()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var bottle = run.Get("trayPyodine").GetComponent<_TouchTools1>()!;
        var cap = run.Get("PyodineCap").GetComponent<Image>()!;
        // The cap's picture is read after a frame has run, here and after the pick-up, so that it
        // can catch up with the bottle's state.
        run.Frames(1);
        Assert.False(cap.Enabled);

        bottle.BeginDrag();
        run.Frames(1);
        Assert.True(cap.Enabled);
        Assert.Equal("Tray", cap.Transform.Parent!.GameObject.Name);

        bottle.EndDrag();
        // The bottle has the same tool type as the knife, yet its cap must be hidden by 0.2 s,
        // sooner than the knife's 0.33 s swap.
        run.Seconds(0.2);
        Assert.False(cap.Enabled);
    }
}
