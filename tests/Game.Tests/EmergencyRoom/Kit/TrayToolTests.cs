/*
 * Plays the throat level headless with pointer input and checks how its tray tools are picked up,
 * dropped, snapped, used and sent home. Most tests start it through ThroatPlay, bring up the tool
 * they need with LookWithTorch, Inject or WaitForLive, then advance simulated time in small steps
 * and read the objects in between. A tool has an icon on the tray and a separate held object, such
 * as TorchHeld, so the checks often look at both. The order of setup matters: the syringe comes
 * after the torch, and the dropper after both injections. ToolBack's timing is tested on
 * SequencerScene instead, by driving ToolsManager directly.
 */
using System.Numerics;
using Common;
using Engine.Rendering;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Shell;

namespace Game.Tests.EmergencyRoom.Kit;

public class TrayToolTests
{
    /// <summary>
    /// A screen point that counts as a miss: tests that release here expect the tool to go home, so
    /// it must stay clear of the targets.
    /// </summary>
    private static readonly Vector2 EmptyFloor = new(1300f, 800f);

    /// <summary>
    /// The flight home ends between 0.2 and 0.3 s after the release: at 0.2 s the tray picture is
    /// still hidden, at 0.3 s it is back. The second drag then proves that a miss leaves the tool
    /// usable.
    /// </summary>
    [Fact]
    public void A_tool_dropped_away_from_its_target_flies_home_and_stays_live()
    {
        var game = ThroatPlay.Start();
        var run = game.Headless;
        var torch = ThroatPlay.WaitForLive(run, "Torch");
        var move = torch.GetComponent<MoveTool>()!;

        run.Drag(torch, EmptyFloor, 0.4);
        Assert.True(run.Get("TorchHeld").ActiveSelf);
        run.Seconds(0.2);
        Assert.False(torch.GetComponent<SpriteRenderer>()!.Enabled);
        run.Seconds(0.1);

        Assert.Equal(move.returnPosition, torch.Transform.LocalPosition);
        Assert.True(torch.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(run.Get("TorchHeld").ActiveSelf);
        // canMove is true only during a hold, while the tag tells whether the tool may be picked
        // up, so a waiting live tool has canMove false and still carries MoveToolTag. The snap
        // below takes the tag away.
        Assert.False(move.canMove);
        Assert.True(torch.CompareTag("MoveToolTag"));

        ThroatPlay.DragOnto(run, "Torch", "TorchCollider");
        Assert.True(torch.CompareTag("Untagged"));
        Assert.Equal("TorchCollider", torch.Transform.Parent!.Name);
    }

    /// <summary>
    /// With a wait of 0.1 s the press lands during the flight home and is refused; with 0.3 s the
    /// tray picture is back and the same press picks the torch up.
    /// </summary>
    [Theory]
    [InlineData(0.1, false)]
    [InlineData(0.3, true)]
    public void A_press_soon_after_a_release_is_refused_until_the_tray_picture_is_back(double wait, bool pickedUp)
    {
        var game = ThroatPlay.Start();
        var run = game.Headless;
        var torch = ThroatPlay.WaitForLive(run, "Torch");
        var at = run.ScreenPointOf(torch);
        run.Drag(at, at + new Vector2(-200f, 0f), 0.2);
        run.Seconds(wait);

        // The position is asked for again because the torch may still be on its way home after the
        // shorter wait.
        run.PointerDown(run.ScreenPointOf(torch));
        // The finger stays down until 0.4 s after the release in the first row, past the end of
        // the flight, so the check also shows that a refused press does not turn into a pick-up
        // later.
        run.Seconds(0.3);

        Assert.Equal(pickedUp, run.Get("TorchHeld").ActiveSelf);
        run.PointerUp();
    }

    /// <summary>
    /// A tool becomes visible before it can be taken: 0.9 s after the syringe appears, a drag onto
    /// the gland must still do nothing.
    /// </summary>
    [Fact]
    public void A_tool_is_not_taken_before_it_is_armed()
    {
        var game = ThroatPlay.Start();
        var run = game.Headless;
        ThroatPlay.LookWithTorch(run);
        Assert.True(run.Until(() => run.Get("Syringe").ActiveInHierarchy, 6));
        run.Seconds(0.9);
        var syringe = run.Get("Syringe");

        run.Drag(syringe, run.Get("1"), 0.2);

        Assert.False(run.Get("SyringeHeld").ActiveSelf);
        Assert.Equal("bottom_tray", syringe.Transform.Parent!.Name);
        // A real snap switches the gland's collider off, so an enabled collider shows that the
        // drag never reached it as a tool.
        Assert.True(run.Get("1").GetComponent<Engine.Physics2D.Collider2D>()!.Enabled);
    }

    /// <summary>
    /// Starting with reveal false leaves the shell's fade picture enabled when the torch gets its
    /// tag. The check on Fade guards that condition; without it the test could pass after the fade
    /// had cleared and prove nothing.
    /// </summary>
    [Fact]
    public void The_first_tool_is_picked_up_by_a_press_the_moment_it_is_armed_while_the_shell_fade_still_clears()
    {
        var run = ThroatPlay.Start(reveal: false).Headless;
        var torch = run.Get("Torch");
        Assert.True(run.Until(() => torch.ActiveInHierarchy && torch.CompareTag("MoveToolTag"), 2));
        Assert.True(run.Get("Fade").GetComponent<Engine.UI.Image>()!.Enabled);

        run.PointerDown(run.ScreenPointOf(torch));
        run.Frames(1);

        Assert.True(run.Get("TorchHeld").ActiveSelf);
        Assert.True(torch.GetComponent<MoveTool>()!.canMove);
        run.PointerUp();
    }

    /// <summary>
    /// The held scale is 1 plus RESIZE_DIFF, so 0 gives 1 and -0.25 gives 0.75. Once the torch is
    /// home its held picture must be back at scale one, whatever the correction was.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-0.25f, 0.75f)]
    public void The_held_picture_is_enlarged_by_the_screen_fit_correction(float difference, float heldScale)
    {
        var game = ThroatPlay.Start();
        var run = game.Headless;
        var torch = ThroatPlay.WaitForLive(run, "Torch");
        // This value is static rather than part of one game, and it is set after the start so that
        // the press below works with it.
        MyConstants.RESIZE_DIFF = difference;

        run.PointerDown(run.ScreenPointOf(torch));
        run.Frames(1);

        Assert.Equal(new Vector3(heldScale, heldScale, 0f), run.Get("TorchHeld").Transform.LocalScale);
        run.PointerUp();
        run.Seconds(0.3);
        Assert.Equal(Vector3.One, run.Get("TorchHeld").Transform.LocalScale);
    }

    /// <summary>
    /// Times count from the start of ToolBack: the tool is home between 0.4 and 0.5 s, and the
    /// level's end is scheduled between 0.5 and 0.75 s.
    /// </summary>
    [Theory]
    [InlineData(0.4, false, false)]
    [InlineData(0.5, true, false)]
    [InlineData(0.75, true, true)]
    public void ToolBack_of_the_last_tool_returns_it_by_0_45_s_and_ends_the_level_at_0_7_s(double seconds, bool home, bool ending)
    {
        var game = SequencerScene.Start();
        var run = game.Headless;
        run.Seconds(1.4);
        var manager = SequencerScene.Manager(game);
        manager.tool_no = 2;
        manager.ToolIn();
        run.Seconds(1.4);
        var last = run.Get("LastTool");
        var move = last.GetComponent<MoveTool>()!;
        // Gives the tool a home of its own choosing, so that the distance check below measures the
        // return and not a position it already had.
        move.returnPosition = new Vector3(0.5f, 0.2f, 0f);

        move.StartCoroutine(nameof(MoveTool.ToolBack), 0.2f);
        run.Seconds(seconds);

        Assert.Equal(home, Vector3.Distance(move.returnPosition, last.Transform.LocalPosition) < 0.001f);
        // IsInvoking sees the call while it is still pending, so the test need not wait for
        // ShowWellDone to run. The slot number stays at 2 because no tool follows the last one.
        Assert.Equal(ending, manager.IsInvoking(nameof(ToolsManager.ShowWellDone)));
        Assert.Equal(2, manager.tool_no);
    }

    /// <summary>
    /// Each gland gives the syringe its own local position and angle. The miss comes first, to show
    /// that the syringe can still be used on a gland afterwards.
    /// </summary>
    [Fact]
    public void The_syringe_snaps_onto_each_gland_from_its_own_side_and_a_miss_sends_it_home()
    {
        var game = ThroatPlay.Start();
        var run = game.Headless;
        ThroatPlay.LookWithTorch(run);
        var icon = ThroatPlay.WaitForLive(run, "Syringe");
        var syringe = run.Get("SyringeHeld");

        run.Drag(icon, EmptyFloor, 0.3);
        run.Seconds(0.3);
        Assert.False(syringe.ActiveSelf);
        Assert.True(icon.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(icon.CompareTag("MoveToolTag"));

        ThroatPlay.DragOnto(run, "Syringe", "1");
        run.Seconds(0.2);
        Assert.Equal("1", syringe.Transform.Parent!.Name);
        Assert.Equal(new Vector3(0.7f, -2.25f, 0f), syringe.Transform.LocalPosition);
        // The engine may report the angle as 347 degrees, which Signed turns into -13 before the
        // comparison.
        Assert.Equal(-13f, Signed(syringe.Transform.LocalEulerAngles.Z), 0.01f);
        Assert.False(run.Get("1").GetComponent<Engine.Physics2D.Collider2D>()!.Enabled);
        Assert.True(run.Get("SyringePressHint").ActiveSelf);

        // The tap injects gland 1 and takes the press hint away. The syringe must go home and
        // become live again before it can be dragged to gland 2.
        run.Tap(syringe);
        Assert.False(run.Get("SyringePressHint").ActiveSelf);
        ThroatPlay.WaitForLive(run, "Syringe");
        ThroatPlay.DragOnto(run, "Syringe", "2");
        run.Seconds(0.2);
        Assert.Equal(new Vector3(-1f, -2f, 0f), syringe.Transform.LocalPosition);
        Assert.Equal(-60f, Signed(syringe.Transform.LocalEulerAngles.Z), 0.01f);
    }

    /// <summary>
    /// Looks at the injection twice, 1.6 s and 2.2 s after the tap. At the first look the plunger
    /// pictures have changed and the swelling is gone, but the syringe is still out; at the second
    /// it is back on the tray.
    /// </summary>
    [Fact]
    public void An_injection_pushes_the_plunger_in_two_steps_shrinks_the_swelling_and_returns_after_2_16_s()
    {
        var game = ThroatPlay.Start();
        var run = game.Headless;
        ThroatPlay.LookWithTorch(run);
        ThroatPlay.WaitForLive(run, "Syringe");
        ThroatPlay.DragOnto(run, "Syringe", "1");
        run.Seconds(0.2);
        var click = run.Get("SyringeHeld").GetComponent<Thorat_InjectionClick>()!;

        run.Tap(run.Get("SyringeHeld"));
        run.Seconds(1.6);
        Assert.Equal(1, click.current_collision);
        // The plunger's steps are separate pictures: by now injection_1 has faded out and
        // injection_3 is fully shown.
        Assert.Equal(0f, run.Get("injection_1").GetComponent<SpriteRenderer>()!.Color.A, 0.01f);
        Assert.Equal(1f, run.Get("injection_3").GetComponent<SpriteRenderer>()!.Color.A, 0.01f);
        Assert.Equal(Vector3.Zero, run.Get("1").Transform.GetChild(0).LocalScale);
        Assert.True(run.Audio.WasPlayed("er-needle-pop"));
        Assert.True(run.Get("SyringeHeld").ActiveSelf);
        run.Seconds(0.6);

        Assert.False(run.Get("SyringeHeld").ActiveSelf);
        Assert.True(run.Get("Syringe").CompareTag("MoveToolTag"));
        // The first plunger picture is opaque again, so the next gland starts with a full syringe.
        // The sequencer has not moved on, since the second gland is still to be injected.
        Assert.Equal(1f, run.Get("injection_1").GetComponent<SpriteRenderer>()!.Color.A);
        Assert.Equal(0, SequencerIndex(run));
    }

    /// <summary>
    /// The second tap comes 0.3 s after the first, while the drop is still falling. Both the drop
    /// counter and the sound count must stay at one.
    /// </summary>
    [Fact]
    public void Taps_on_the_dropper_while_a_drop_falls_make_no_second_drop()
    {
        var game = ThroatPlay.Start();
        var run = game.Headless;
        ThroatPlay.LookWithTorch(run);
        ThroatPlay.Inject(run, "1");
        ThroatPlay.Inject(run, "2");
        ThroatPlay.WaitForLive(run, "Dropper");
        ThroatPlay.DragOnto(run, "Dropper", "SoreSpot1", ErTools.DropperTipBelowFinger);
        var dropper = run.Get("DropperHeld");
        var click = dropper.GetComponent<Blood_DropperClick>()!;

        run.Tap(run.Get("DropperPressHint"));
        run.Seconds(0.3);
        run.Tap(run.Get("DropperPressHint"));
        run.Seconds(0.3);

        Assert.Equal(1, click.drop_no);
        Assert.True(dropper.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(1, run.Audio.PlayCount("er-dropper-pop"));
    }

    /// <summary>
    /// Unlike the torch and the syringe, the held dropper is checked by its renderer and not by
    /// ActiveSelf: a miss hides its picture.
    /// </summary>
    [Fact]
    public void A_missed_dropper_goes_home_hidden_and_its_hand_shows_again()
    {
        var game = ThroatPlay.Start();
        var run = game.Headless;
        ThroatPlay.LookWithTorch(run);
        ThroatPlay.Inject(run, "1");
        ThroatPlay.Inject(run, "2");
        var icon = ThroatPlay.WaitForLive(run, "Dropper");
        // The drag hint is checked one frame after the dropper becomes live, which gives it time
        // to appear.
        run.Frames(1);
        Assert.True(run.Get("DropperDragHint1").ActiveSelf);

        run.PointerDown(run.ScreenPointOf(icon));
        run.Frames(1);
        Assert.False(run.Get("DropperDragHint1").ActiveSelf);
        Assert.True(run.Get("DropperHeld").GetComponent<SpriteRenderer>()!.Enabled);
        run.PointerMove(EmptyFloor);
        run.PointerUp();
        run.Seconds(0.3);

        Assert.False(run.Get("DropperHeld").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(icon.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(new Vector3(0f, 0.1f, 0f), icon.Transform.LocalPosition);
        Assert.True(run.Get("DropperDragHint1").ActiveSelf);
    }

    /// <summary>
    /// Follows the two drag hints through the syringe's states: hidden while it is visible but not
    /// live, while it is held, and while it sits on a gland. Hint 1 belongs to the first gland and
    /// hint 2 to the second, and once the dropper is live its own first hint takes over.
    /// </summary>
    [Fact]
    public void The_syringe_hands_show_one_gland_at_a_time_and_only_while_the_syringe_waits_live_on_the_tray()
    {
        var game = ThroatPlay.Start();
        var run = game.Headless;
        ThroatPlay.LookWithTorch(run);
        var hint = run.Get("SyringeDragHint1");
        Assert.True(run.Until(() => run.Get("Syringe").ActiveInHierarchy, 6));
        Assert.False(hint.ActiveSelf);

        var icon = ThroatPlay.WaitForLive(run, "Syringe");
        run.Frames(1);
        Assert.True(hint.ActiveSelf);
        run.PointerDown(run.ScreenPointOf(icon));
        run.Frames(1);
        Assert.False(hint.ActiveSelf);
        run.PointerMove(run.ScreenPointOf(run.Get("1")));
        run.Seconds(0.1);
        Assert.False(hint.ActiveSelf);
        run.PointerUp();
        run.Seconds(0.2);
        Assert.False(hint.ActiveSelf);
        Assert.Equal("1", run.Get("SyringeHeld").Transform.Parent!.Name);

        run.Tap(run.Get("SyringeHeld"));
        // The second hint must not appear right after the tap, because the syringe is still busy
        // on the first gland.
        Assert.False(run.Get("SyringeDragHint2").ActiveSelf);
        ThroatPlay.WaitForLive(run, "Syringe");
        run.Frames(2);
        Assert.False(hint.ActiveSelf);
        Assert.True(run.Get("SyringeDragHint2").ActiveSelf);
        ThroatPlay.Inject(run, "2");
        ThroatPlay.WaitForLive(run, "Dropper");
        run.Frames(1);
        Assert.False(run.Get("SyringeDragHint2").ActiveSelf);
        Assert.True(run.Get("DropperDragHint1").ActiveSelf);
        Assert.False(run.Get("DropperDragHint2").ActiveSelf);
    }

    /// <summary>
    /// The snap happens while the pointer is still down, since MovePointer does not release it. The
    /// return has to wait for the finger to lift.
    /// </summary>
    [Fact]
    public void A_snapped_torch_stays_under_a_finger_that_still_holds_it_and_goes_home_once_it_lifts()
    {
        var run = ThroatPlay.Start().Headless;
        var torch = ThroatPlay.WaitForLive(run, "Torch");
        run.PointerDown(run.ScreenPointOf(torch));
        run.MovePointer(run.ScreenPointOf(run.Get("TorchCollider")), 0.4);
        Assert.Equal("TorchCollider", torch.Transform.Parent!.Name);

        // A torch that has been let go leaves for the tray within 4 s, so still being on its
        // target after this wait shows that the finger holds it there.
        run.Seconds(4);
        Assert.Equal("TorchCollider", torch.Transform.Parent!.Name);
        Assert.True(run.Get("torch_on").GetComponent<SpriteRenderer>()!.Enabled);
        run.PointerUp();
        run.Seconds(0.3);

        Assert.Equal("bottom_tray", torch.Transform.Parent!.Name);
        Assert.True(run.Until(() => run.Get("Syringe").ActiveInHierarchy, 2));
    }

    [Fact]
    public void The_torch_shrinks_on_its_way_home_and_rests_at_its_own_size()
    {
        var run = ThroatPlay.Start().Headless;
        ThroatPlay.LookWithTorch(run);
        var torch = run.Get("Torch");
        var held = run.Get("TorchHeld");
        // The change of parent marks the start of the flight, so the 0.15 s below samples the
        // scale on the way. After 0.35 s in all the held picture is hidden and back at full size.
        Assert.True(run.Until(() => torch.Transform.Parent!.Name == "bottom_tray", 4));
        run.Seconds(0.15);
        Assert.InRange(held.Transform.LocalScale.X, 0.45f, 0.8f);
        run.Seconds(0.2);

        Assert.False(held.ActiveSelf);
        Assert.Equal(Vector3.One, held.Transform.LocalScale);
    }

    /// <summary>
    /// The syringe's held size is read from the scene, not assumed, and the shrinking is checked as
    /// 50 to 75 percent of it. The next press must restore that size exactly, or each pick-up would
    /// start smaller.
    /// </summary>
    [Fact]
    public void The_syringe_shrinks_on_its_way_home_and_takes_its_held_size_back_for_the_next_pick_up()
    {
        var run = ThroatPlay.Start().Headless;
        ThroatPlay.LookWithTorch(run);
        ThroatPlay.Inject(run, "1");
        var syringe = run.Get("SyringeHeld");
        var held = syringe.Transform.LocalScale.X;
        Assert.True(run.Until(() => syringe.Transform.Parent!.Name == "Syringe", 3));
        run.Seconds(0.15);
        Assert.InRange(syringe.Transform.LocalScale.X, held * 0.5f, held * 0.75f);

        var icon = ThroatPlay.WaitForLive(run, "Syringe");
        run.PointerDown(run.ScreenPointOf(icon));
        run.Frames(1);

        Assert.Equal(held, syringe.Transform.LocalScale.X);
        run.PointerUp();
    }

    /// <summary>
    /// Two rounds are needed, because a wrong offset might show only after the dropper has been
    /// used and has come home once.
    /// </summary>
    [Fact]
    public void The_held_dropper_hangs_its_tip_just_under_the_finger_on_each_pick_up()
    {
        var run = ThroatPlay.Start().Headless;
        ThroatPlay.LookWithTorch(run);
        ThroatPlay.Inject(run, "1");
        ThroatPlay.Inject(run, "2");
        for (var spot = 1; spot <= 2; spot++)
        {
            var icon = ThroatPlay.WaitForLive(run, "Dropper");
            var finger = run.ScreenPointOf(icon) + new Vector2(-150f, 40f);
            run.PointerDown(run.ScreenPointOf(icon));
            run.PointerMove(finger);
            var tip = run.ScreenPointOf(run.Get("drop"));

            Assert.InRange(Vector2.Distance(finger, tip), 0f, 20f);
            // Releasing here is a miss, so the dropper needs 0.3 s to get home. Drops then uses it
            // on the current spot, which lets the next round pick it up again.
            run.PointerUp();
            run.Seconds(0.3);
            ThroatPlay.Drops(run, $"SoreSpot{spot}");
        }
    }

    /// <summary>
    /// Maps an angle to the range from -180 up to but not including 180: for 300, adding 540 gives
    /// 840, the remainder by 360 is 120, and taking away 180 leaves -60.
    /// </summary>
    private static float Signed(float degrees) => ((degrees % 360f) + 540f) % 360f - 180f;

    /// <summary>
    /// Zero means tool_no is 1.
    /// </summary>
    private static int SequencerIndex(Engine.Testing.HeadlessGame run) => run.Get("ToolsManager").GetComponent<ToolsManager>()!.tool_no - 1;
}
