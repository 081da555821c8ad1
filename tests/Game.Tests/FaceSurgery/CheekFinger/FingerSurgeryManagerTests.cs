/*
 * Pins down when the finger level's tray hands over and what changes with it, on a headless game
 * advanced in simulated seconds. NextTool passes from one slot to the next and trayToolFingerCount
 * tells which slot is in use. Tests that need a later slot set it through FingerPlay.AtSlot, drop
 * the tool and time the hand-over from the frame of contact. The last test ends the level directly
 * and looks at the popup, stored progress and logged events.
 */
using Engine.Input;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.Tests.FaceSurgery.CheekFinger;

public class FingerSurgeryManagerTests
{
    /// <summary>
    /// The cases bracket two moments: slot 1 starts to move between 0.34 and 0.36 s, and its hint
    /// is up by 0.56 s. Hint 0 is already gone in the earliest case.
    /// </summary>
    [Theory]
    [InlineData(0.34, false, false)]
    [InlineData(0.36, true, false)]
    [InlineData(0.56, true, true)]
    public void A_hand_over_from_slot_0_hides_hint_0_sends_the_slot_out_and_brings_slot_1_and_its_hint_in(double seconds, bool slotOneMoving, bool hintOneShown)
    {
        var game = FingerPlay.Start();
        var run = game.Headless;
        var manager = run.FindComponent<FingerSurgeryManager>()!;
        // Read before the hand-over, because a move is judged as any difference from this waiting
        // place.
        var waiting = manager.FingerTrayTools[1].Transform.LocalPosition;

        manager.NextTool();
        run.Seconds(seconds);

        Assert.False(manager.FingerTrayToolsHintsGo[0].ActiveSelf);
        Assert.Equal(slotOneMoving, manager.FingerTrayTools[1].Transform.LocalPosition != waiting);
        Assert.Equal(hintOneShown, manager.FingerTrayToolsHintsGo[1].ActiveSelf);
    }

    [Fact]
    public void A_hand_over_from_the_last_slot_sends_it_out_brings_nothing_in_and_leaves_the_last_hint()
    {
        var game = FingerPlay.Start();
        var run = game.Headless;
        var last = game.Headless.FindComponent<FingerSurgeryManager>()!.FingerTrayTools.Length - 1;
        var manager = FingerPlay.AtSlot(game, last);
        // Switched on by hand, so that finding it on at the end shows the hand-over did not hide
        // it.
        manager.FingerTrayToolsHintsGo[last].SetActive(true);

        manager.NextTool();
        run.Seconds(1);

        // The counter rises even from the last slot and then equals the array's length, so it must
        // not be used as an index without a check.
        Assert.Equal(last + 1, manager.trayToolFingerCount);
        Assert.Equal(FingerSurgeryManager.SlotOut.Y, manager.FingerTrayTools[last].Transform.LocalPosition.Y, 1);
        Assert.True(manager.FingerTrayToolsHintsGo[last].ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_level_has_no_debug_keys_even_in_development_builds(bool development)
    {
        var game = FingerPlay.Start(development);

        game.Headless.PressKey(Key.Z);
        game.Headless.PressKey(Key.A);
        game.Headless.Seconds(1);

        var manager = game.Headless.FindComponent<FingerSurgeryManager>()!;
        Assert.Equal(0, manager.trayToolFingerCount);
        Assert.True(manager.FingerTrayToolsHintsGo[0].ActiveSelf);
    }

    [Fact]
    public void The_new_finger_shows_the_cut_hand_at_once_and_the_tray_moves_on_2_26_seconds_later()
    {
        var game = FingerPlay.Start();
        var run = game.Headless;
        var manager = FingerPlay.AtSlot(game, 3);

        var hand = run.Get("Hand").GetComponent<Engine.UI.Image>()!;

        FingerPlay.DropOn(run, "NewFinger", "FingerTarget", () => hand.Sprite?.ResourcePath == "Finger/hand-2");
        Assert.Null(run.Get("FingerTarget").GetComponent<Engine.Physics2D.BoxCollider2D>());
        // The two waits bracket 2.26 s: at 2.23 s the counter still stands at 3, at 2.28 s it has
        // moved to 4.
        run.Seconds(2.23);
        Assert.Equal(3, manager.trayToolFingerCount);
        run.Seconds(0.05);

        Assert.Equal(4, manager.trayToolFingerCount);
    }

    [Fact]
    public void The_camera_switches_to_the_joint_panel_and_its_hand_over_comes_before_the_swap()
    {
        var game = FingerPlay.Start();
        var run = game.Headless;
        var manager = FingerPlay.AtSlot(game, 4);

        var camera = run.FindComponent<CameraTool>()!;
        // The camera's canMove turning false marks the contact from which the waits below are
        // measured.
        FingerPlay.DropOn(run, "Camera", "CameraTarget", () => !camera.canMove);
        run.Seconds(1.18);
        Assert.Equal(4, manager.trayToolFingerCount);
        run.Seconds(0.05);
        Assert.Equal(5, manager.trayToolFingerCount);
        // At 1.23 s the counter has moved on while the finger view is still up; the panels swap
        // within the next 0.3 s.
        Assert.True(run.Get("FingerView").ActiveSelf);
        run.Seconds(0.3);

        Assert.False(run.Get("FingerView").ActiveSelf);
        Assert.True(run.Get("FingerJointPanel").ActiveSelf);
        Assert.True(run.Get("InnerToolTray").ActiveInHierarchy);
    }

    [Fact]
    public void Two_taps_of_done_load_once_log_next_once_and_the_end_asks_for_an_interstitial()
    {
        var game = FingerPlay.Start();
        var run = game.Headless;
        var manager = run.FindComponent<FingerSurgeryManager>()!;

        manager.GamePlayEnd();
        run.Seconds(1.1);
        Assert.True(run.Get("PopUp").ActiveSelf);
        Assert.Equal(1, game.Store.GetInt(MyConstants.PLASTIC_1));
        run.Seconds(0.5);
        Assert.Contains(game.AdCalls, c => c.Contains("Interestitial", StringComparison.OrdinalIgnoreCase));
        run.Seconds(1.4);
        run.Tap(run.Get("Next"));
        // Comes before the loading scene is reached, so a second load or a second Next event would
        // show in the checks below.
        run.Tap(run.Get("Next"));
        run.UntilScene(SceneNames.LoadingNext, 1.2);

        Assert.Single(game.Analytics.Events, e => e.Name == "LevelProgression" && e.Parameter == "Next");
        Assert.Equal(2, game.Analytics.Events.Count(e => e.Name == "LevelProgression" && e.Parameter == "Completed"));
    }
}
