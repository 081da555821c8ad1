/*
 * Follows the tools on the nose level's tray: how they arrive, which ring is lit, and what becomes
 * of a tool that is dropped, used up or missed. The lock number in _ToolLockCount tells which
 * tool's turn has been reached, and the tests compare it with positions, colours and rings. Tools
 * have a tray object and a moving one, whose pictures are swapped during a drag.
 */
using Engine.UI;
using Game.FaceSurgery.NoseLip;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.NoseLip;

public class NoseTrayTests
{
    /// <summary>
    /// The first two times lie on either side of 1.26 s; the third shows that the tool stays ready
    /// and the lock number does not run on past 2.
    /// </summary>
    [Theory]
    [InlineData(1.24, false)]
    [InlineData(1.30, true)]
    [InlineData(3.0, true)]
    public void The_first_tool_is_ready_1_26_s_after_the_start_white_with_its_target_ring(double seconds, bool ready)
    {
        var game = TestGame.StartAt(SceneNames.Nose);
        var run = game.Headless;
        run.Seconds(seconds);
        var order = run.FindComponent<_ToolLockCount>()!;

        Assert.Equal(ready ? 2 : 1, order.globalLockNo);
        Assert.Equal(ready, run.Get("Ring-trayMask").ActiveSelf);
        // A waiting tool is tinted down to 0.85 and turns white when its turn comes, so one colour
        // channel is enough to tell the two states apart.
        Assert.Equal(ready ? 1f : 0.85f, run.Get("trayMask").GetComponent<Image>()!.Color.R, 2);
        Assert.Equal(ready, run.Get("trayMask").Transform.LocalPosition.X < 0f);
    }

    [Fact]
    public void The_next_tool_hides_the_last_ring_and_shows_its_own()
    {
        var game = NosePlay.Start();
        var run = game.Headless;

        NosePlay.Use(run, "trayMask", "MaskSpot", 1.6);

        Assert.False(run.Get("Ring-trayMask").ActiveSelf);
        Assert.True(run.Get("Ring-trayPyodine").ActiveSelf);
    }

    [Fact]
    public void The_syringe_takes_the_tray_with_it_and_nothing_comes_in_until_the_fourth_pimple()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var order = run.FindComponent<_ToolLockCount>()!;
        NosePlay.PlayToPimples(run);
        // Three seconds would be ample for a tool to slide in, so the cotton still lying beyond
        // 600 shows that it is held back until the pimples are done.
        run.Seconds(3);

        Assert.False(run.Get("Tray").GetComponent<Image>()!.Enabled);
        Assert.Equal(5, order.globalLockNo);
        Assert.True(run.Get("trayCotton").Transform.LocalPosition.X > 600f);
    }

    [Fact]
    public void The_cutters_glow_goes_out_when_the_finger_lifts_after_the_cutter_is_used_up_under_it()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        NosePlay.PlayToCutter(run);

        // The finger goes down and stays down on the bone while the cutter does its work. Lifting
        // it only after eight seconds puts the release after the tool is spent, and the glow must
        // still go out.
        run.PointerDown(run.ScreenPointOf(run.Get("trayCutter")));
        run.MovePointer(run.ScreenPointOf(run.Get("SmoothBone")), 0.5);
        run.Seconds(8.0);
        run.PointerUp();
        run.Seconds(0.5);

        Assert.False(run.Get("WoundGlow").ActiveSelf);
    }

    [Fact]
    public void A_spent_tool_does_not_move_when_dragged()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        NosePlay.Use(run, "trayMask", "MaskSpot", 1.6);
        var spent = run.Get("trayMask");
        var before = spent.Transform.Position;

        // The mask has been placed already, so dragging its tray object must leave it exactly
        // where it was.
        run.Drag(spent, run.Get("Ring-trayPyodine"), 0.3);

        Assert.Equal(before, spent.Transform.Position);
    }

    [Fact]
    public void A_tool_let_go_off_its_target_flies_home_and_swaps_its_pictures_back()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var tool = run.Get("trayMask");
        var home = tool.Transform.LocalPosition;

        run.Drag(tool, new System.Numerics.Vector2(1450f, 150f), 0.3);
        // Just after the release the tray picture is still off, as the tool is on its way home. It
        // returns within the next 0.3 s, when the moving picture goes off again and the tag still
        // marks the tool as usable.
        Assert.False(tool.GetComponent<Image>()!.Enabled);
        run.Seconds(0.3);

        Assert.Equal(home.X, tool.Transform.LocalPosition.X, 1);
        Assert.True(tool.GetComponent<Image>()!.Enabled);
        Assert.False(run.Get("movingMask").GetComponent<Image>()!.Enabled);
        Assert.NotEqual("Untagged", tool.Tag);
    }
}
