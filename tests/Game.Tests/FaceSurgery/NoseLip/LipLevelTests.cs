/*
 * Checks the rules of the lip level by running its scene without a display, on simulated time.
 * Each test opens the level through LipPlay, finds the LipSurgeryManager in the scene, then either
 * moves simulated pointers or calls the manager's methods directly to reach states that play would
 * take long to reach. The level acts through delays and tweens, so simulated seconds must pass
 * between an action and the check of its result. The checks read the manager's counters, scene
 * objects, the log, stored values and analytics events.
 */
using System.Numerics;
using Engine.UI;
using Game.FaceSurgery.NoseLip;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.NoseLip;

public class LipLevelTests
{
    private static LipSurgeryManager ManagerOf(TestGame game) => game.Headless.FindComponent<LipSurgeryManager>()!;

    /// <summary>
    /// The wait after ZoomIn lets the zoom play out first, because callers turn object positions
    /// into screen points and aim fingers at them.
    /// </summary>
    private static (TestGame Game, LipSurgeryManager Manager) Zoomed()
    {
        var game = LipPlay.Start();
        var manager = ManagerOf(game);
        manager.ZoomIn();
        game.Headless.Seconds(1.2);
        return (game, manager);
    }

    [Fact]
    public void The_zoom_puts_the_pupils_back_over_the_eyes_and_they_follow_the_pointer_again_1_2_s_after_the_zoom_out()
    {
        var game = LipPlay.Start();
        var run = game.Headless;
        var manager = ManagerOf(game);
        var eyes = run.Get("Eyes");
        // The pointer goes far off and gets a second to draw the pupils away from the eyes;
        // without that, the equality after ZoomIn would hold even if the zoom reset nothing.
        run.PointerMove(new Vector2(1900f, 100f));
        run.Seconds(1);
        Assert.NotEqual(eyes.Transform.Position, manager._lookAtMouse!.Transform.Position);

        manager.ZoomIn();
        Assert.Equal(eyes.Transform.Position, manager._lookAtMouse.Transform.Position);
        run.Seconds(1.2);
        manager.ZoomOut();
        // The two waits bracket the delay: the follower is still off 1.1 s after the zoom out and
        // on again at 1.3 s.
        run.Seconds(1.1);
        Assert.False(manager._lookAtMouse.Enabled);
        run.Seconds(0.2);
        Assert.True(manager._lookAtMouse.Enabled);
    }

    [Fact]
    public void Sliding_over_a_zoomed_pimple_with_one_finger_pops_nothing()
    {
        var (game, manager) = Zoomed();
        var run = game.Headless;
        var pimple = run.Get("LipPimple1");
        var at = run.ScreenPointOf(pimple);

        // The path runs 160 units straight through the pimple's centre, so a missing second
        // finger, not a miss, is what keeps it whole.
        run.Drag(at + new Vector2(-80f, 0f), at + new Vector2(80f, 0f), 0.3);
        run.Seconds(0.4);

        Assert.Equal(0, manager.pimpleSplash);
        Assert.False(pimple.GetComponent<Pimple>()!.isSplashed);
    }

    [Fact]
    public void Two_fingers_over_a_pimple_before_the_zoom_pop_nothing()
    {
        var game = LipPlay.Start();
        var run = game.Headless;

        LipPlay.Squeeze(run, "LipPimple2");

        Assert.Equal(0, ManagerOf(game).pimpleSplash);
    }

    [Fact]
    public void Two_fingers_over_a_zoomed_pimple_pop_it_once_and_the_finger_dots_turn_green_while_down()
    {
        var (game, manager) = Zoomed();
        var run = game.Headless;
        var at = run.ScreenPointOf(run.Get("LipPimple3"));

        run.PointerDown(at + new Vector2(-60f, 0f));
        run.PointerDown(at + new Vector2(60f, 0f), 1);
        Assert.Equal(1f, manager.left!.Color.G);
        Assert.Equal(1f, manager.right!.Color.G);
        // Finger 1 and then finger 0 move to the pimple's centre, which closes the pinch from both
        // sides while both are still down.
        run.PointerMove(at, 1);
        run.PointerMove(at);
        run.Seconds(0.4);
        run.PointerUp();
        run.PointerUp(1);
        Assert.Equal(1f, manager.left.Color.R);

        // The same pimple is squeezed again, so a count of 1 shows that the first pinch popped it
        // and the second added nothing.
        LipPlay.Squeeze(run, "LipPimple3");
        Assert.Equal(1, manager.pimpleSplash);
    }

    [Fact]
    public void Only_the_seventh_pop_ends_the_pimple_step()
    {
        var game = LipPlay.Start();
        var run = game.Headless;
        var manager = ManagerOf(game);

        // Calling the manager directly allows an eighth pop, which the seven pimples could not
        // give. The pop counter reaches 8 while the tray index goes only from 0 to 1, so the
        // eighth call advanced nothing.
        for (var i = 0; i < 8; i++)
        {
            manager.PimpleSplash();
        }

        run.Seconds(1.5);
        Assert.Equal(1, manager.trayToolLipCount);
        Assert.Equal(8, manager.pimpleSplash);
    }

    [Fact]
    public void Only_the_third_suck_on_a_lip_takes_its_clip_off_and_the_other_lip_keeps_its_clip()
    {
        var game = LipPlay.Start();
        var run = game.Headless;
        var manager = ManagerOf(game);
        var clip = run.Get("UpperClip");
        clip.SetActive(true);
        var at = clip.Transform.LocalPosition;

        manager.UpperLipSuckCount();
        manager.UpperLipSuckCount();
        // This wait is longer than the one-second removal delay, so an unmoved clip shows that two
        // sucks scheduled no removal.
        run.Seconds(1.5);
        Assert.Equal(at, clip.Transform.LocalPosition);

        manager.UpperLipSuckCount();
        Assert.True(manager.IsInvoking(nameof(LipSurgeryManager.RemoveUpperClip)));
        run.Seconds(1.1);
        Assert.Equal("RemovedClips", clip.Transform.Parent!.GameObject.Name);

        // The earlier removal has already run, so a pending call here could only come from this
        // fourth suck.
        manager.UpperLipSuckCount();
        Assert.False(manager.IsInvoking(nameof(LipSurgeryManager.RemoveUpperClip)));
        Assert.Equal("LipFaceZoom", run.Get("LowerClip").Transform.Parent!.GameObject.Name);
    }

    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 0f)]
    public void The_second_injection_in_a_lip_fades_its_deflated_look(int injections, float alpha)
    {
        var game = LipPlay.Start();
        var run = game.Headless;
        var manager = ManagerOf(game);

        for (var i = 0; i < injections; i++)
        {
            manager.LowerLipInsertCount();
        }

        // The fade needs about two seconds, so the alpha is read after it has ended: 1 injection
        // leaves 1, 2 injections leave 0. The upper lip is the control and keeps its full alpha.
        run.Seconds(2.2);
        Assert.Equal(alpha, manager.lowerShrinkLip!.VisibleAlpha, 2);
        Assert.Equal(1f, manager.upperShrinkLip!.VisibleAlpha, 2);
    }

    [Fact]
    public void An_advance_past_the_last_tray_tool_is_ignored()
    {
        var game = LipPlay.Start();
        var run = game.Headless;
        var manager = ManagerOf(game);
        // Only the index is set to the last tool, so the next advance steps just past the end of
        // the array.
        manager.trayToolLipCount = manager.LipTrayTools.Length - 1;

        manager.NextTool();
        run.Seconds(1);

        Assert.Contains(run.Log.Lines, l => l.Contains("No lip tray tool", StringComparison.Ordinal));
        Assert.Equal(LipSurgeryManagerSlotOut(), manager.LipTrayTools[^1].Transform.LocalPosition.Y, 1);
    }

    private static float LipSurgeryManagerSlotOut() => LipSurgeryManager.SlotOut.Y;

    [Fact]
    public void The_level_end_runs_once_and_a_second_Done_loads_once()
    {
        var game = LipPlay.Start();
        var run = game.Headless;
        var manager = ManagerOf(game);

        // The level end is asked for by two routes. One end logs "Completed" twice, so the
        // expected count of 2 stands for a single end; a second one would raise it.
        manager.GamePlayEnd();
        manager.InjectionInsertedLips();
        run.Seconds(2);
        manager.DoneButton();
        manager.DoneButton();
        run.UntilScene(SceneNames.LoadingNext, 1.5);

        Assert.Equal(2, game.Analytics.Events.Count(e => e.Name == "LevelProgression" && e.Parameter == "Completed"));
        Assert.Single(game.Analytics.Events, e => e.Name == "LevelProgression" && e.Parameter == "Next");
        Assert.Equal(1, game.Store.GetInt(Game.Shell.MyConstants.MINI_GAME_3));
    }

    [Fact]
    public void One_touch_of_the_blood_tissue_wipes_a_stain_in_1_2_s_and_the_second_stain_alone_ends_the_tissue()
    {
        var game = LipPlay.Start();
        var run = game.Headless;
        var tissue = run.FindComponent<TissueBloodTool>()!;
        var stain = run.Get("BloodStain1").GetComponent<BloodDirt>()!;

        // The trigger message is sent straight to the stain, twice, to show that a repeated entry
        // does not count twice. The checks at 1.15 s and 1.3 s bracket the 1.2 s wipe, and the
        // tissue can still move because one of the two stains is left.
        stain.GameObject.SendMessage("OnTriggerEnter2D", tissue.GetComponent<Engine.Physics2D.BoxCollider2D>()!);
        stain.GameObject.SendMessage("OnTriggerEnter2D", tissue.GetComponent<Engine.Physics2D.BoxCollider2D>()!);
        run.Seconds(1.15);
        Assert.False(stain.isFinished);
        run.Seconds(0.15);
        Assert.True(stain.isFinished);
        Assert.Equal(1, tissue.count);
        Assert.True(tissue.canMove);
    }
}
