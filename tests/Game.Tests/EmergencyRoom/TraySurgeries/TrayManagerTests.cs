/*
 * Tests the tray managers of the knee and ribcage levels by setting tool_no and calling their
 * methods directly, mostly without playing the steps before. tool_no is an index into the tools
 * list, and curr_tool shows which tool was brought. BringTray brings the tool of the current slot,
 * while TrayBack moves to the next slot first. Tests that cover both levels go through ManagerOf,
 * SetSlot, Done and End, which act on whichever manager the scene holds. Timed tests look shortly
 * before and after each expected change.
 */
using Engine.Core;
using Engine.Testing;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.TraySurgeries.Knee;
using Game.EmergencyRoom.TraySurgeries.Ribcage;
using Game.EmergencyRoom.TraySurgeries.Scenes;
using Game.Shell;
using static Game.Tests.EmergencyRoom.TraySurgeries.TrayPlay;

namespace Game.Tests.EmergencyRoom.TraySurgeries;

/// <summary>The two level managers' tray cycles: the slot rules they hard-code, their timings and their way out.</summary>
public class TrayManagerTests
{
    private static (HeadlessGame Run, ToolsManager_knee Manager) Knee()
    {
        var run = Start(SceneNames.Knee).Headless;
        return (run, run.FindComponent<ToolsManager_knee>()!);
    }

    private static (HeadlessGame Run, ToolsManager_2 Manager) Ribcage()
    {
        var run = Start(SceneNames.Ribcage).Headless;
        return (run, run.FindComponent<ToolsManager_2>()!);
    }

    /// <summary>
    /// The managers' special cases go by slot number, so a change in this order would apply them to
    /// the wrong tools.
    /// </summary>
    [Fact]
    public void The_managers_fill_their_slots_in_the_scenes_playing_order()
    {
        var (knee, kneeManager) = Knee();
        Assert.Equal(KneeScene.Slots, kneeManager.tools.Select(t => t!.Name));
        var (ribcage, ribcageManager) = Ribcage();
        Assert.Equal(RibcageScene.Slots, ribcageManager.tools.Select(t => t!.Name));
        Assert.NotNull(knee);
        Assert.NotNull(ribcage);
    }

    /// <summary>
    /// Only slots 3, 6 and 8 of those tried keep the previous tool in view; for the others
    /// BringTray hides it.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(6, true)]
    [InlineData(7, false)]
    [InlineData(8, true)]
    [InlineData(9, false)]
    [InlineData(14, false)]
    public void The_knee_s_kept_slots_leave_the_tool_before_them_in_view(int slot, bool kept)
    {
        var (run, manager) = Knee();
        var before = manager.tools[slot - 1]!;
        // Switched on by hand, so that finding it hidden afterwards can only come from BringTray.
        before.SetActive(true);
        manager.tool_no = slot;

        manager.BringTray();
        run.Frames(1);

        Assert.Equal(kept, before.ActiveSelf);
        Assert.True(manager.tools[slot]!.ActiveSelf);
        Assert.True(manager.tools[slot]!.CompareTag("MoveToolTag"));
    }

    /// <summary>
    /// Slot 0 has no tool before it, so Math.Max picks the slot's own tool, which must of course
    /// stay visible.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    [InlineData(8, true)]
    [InlineData(15, true)]
    public void The_ribcage_hides_the_tool_before_each_slot_but_the_first(int slot, bool hides)
    {
        var (run, manager) = Ribcage();
        var before = manager.tools[Math.Max(slot - 1, 0)]!;
        before.SetActive(true);
        manager.tool_no = slot;

        manager.BringTray();
        run.Frames(1);

        Assert.Equal(!hides, before.ActiveSelf);
        Assert.Same(manager.tools[slot], manager.curr_tool);
    }

    /// <summary>
    /// The next tool is due between 0.75 and 0.85 s after TrayBack. From slot 9 the number still
    /// moves on to 10, but no tool is brought, so something else in the level has to bring it.
    /// </summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void After_the_knee_s_syringe_slot_no_tool_comes_by_itself(int slot, bool comes)
    {
        var (run, manager) = Knee();
        manager.tool_no = slot;

        manager.TrayBack();
        run.Seconds(0.75);
        Assert.Null(manager.curr_tool);
        run.Seconds(0.1);

        Assert.Equal(slot + 1, manager.tool_no);
        Assert.Equal(comes, manager.curr_tool == manager.tools[slot + 1]);
    }

    /// <summary>
    /// The ribcage's next tool is due between 0.95 and 1.05 s. After slots 1 and 8 the slot number
    /// advances but curr_tool stays empty.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void After_the_ribcage_s_retractor_and_stick_put_back_slots_no_tool_comes_by_itself(int slot, bool comes)
    {
        var (run, manager) = Ribcage();
        manager.tool_no = slot;

        manager.TrayBack();
        run.Seconds(0.95);
        Assert.Null(manager.curr_tool);
        run.Seconds(0.1);

        Assert.Equal(slot + 1, manager.tool_no);
        Assert.Equal(comes, manager.curr_tool == manager.tools[slot + 1]);
    }

    [Theory]
    [InlineData("Knee", 1)]
    [InlineData("Knee", 40)]
    [InlineData("Ribcage", 1)]
    [InlineData("Ribcage", 40)]
    public void A_slot_past_the_list_brings_its_last_tool_instead_of_throwing(string scene, int past)
    {
        var run = Start(scene).Headless;
        var (tools, bring, current) = ManagerOf(run);
        // With past at 1 the slot equals the list's count, the first index outside it; 40 lies far
        // beyond.
        SetSlot(run, tools.Count - 1 + past);

        bring();
        run.Frames(1);

        Assert.Same(tools[^1], current());
        Assert.True(tools[^1]!.ActiveSelf);
    }

    [Theory]
    [InlineData("Knee")]
    [InlineData("Ribcage")]
    public void A_manager_with_no_slots_brings_nothing_and_does_not_throw(string scene)
    {
        var run = Start(scene).Headless;
        var (tools, bring, current) = ManagerOf(run);
        tools.Clear();

        bring();
        // Two seconds outlast the whole arrival of a tool, so a delayed step that touches the
        // empty list would also show up.
        run.Seconds(2);

        Assert.Null(current());
    }

    /// <summary>
    /// In the knee the pulse starts between 0.75 and 0.85 s, the colour turns white by 1.05 s and
    /// the pulse has ended by 1.45 s. The ribcage runs through the same stages 0.1 s earlier.
    /// </summary>
    [Theory]
    [InlineData("Knee", 0.75, false, false)]
    [InlineData("Knee", 0.85, true, false)]
    [InlineData("Knee", 1.05, true, true)]
    [InlineData("Knee", 1.45, false, true)]
    [InlineData("Ribcage", 0.65, false, false)]
    [InlineData("Ribcage", 0.75, true, false)]
    [InlineData("Ribcage", 0.95, true, true)]
    [InlineData("Ribcage", 1.35, false, true)]
    public void An_arriving_tool_pulses_then_turns_white_then_settles(string scene, double seconds, bool pulsing, bool white)
    {
        var run = Start(scene).Headless;
        var (tools, bring, _) = ManagerOf(run);
        var tool = tools[0]!;
        // Starts the picture grey, because the check for white reads the red channel and would
        // pass at once on a white one.
        tool.GetComponent<Image>()!.Color = new Engine.Mathematics.Color(0.5f, 0.5f, 0.5f, 1f);

        bring();
        run.Seconds(seconds);

        // Covers both ways of not pulsing: no TweenScale on the tool, or one that is switched off.
        Assert.Equal(pulsing, tool.GetComponent<TweenScale>() is { Enabled: true });
        Assert.Equal(white, tool.GetComponent<Image>()!.Color.R == 1f);
    }

    /// <summary>
    /// The exit flag rises at about 0.5 s in the knee but by 0.3 s in the ribcage, while both load
    /// the next scene by 0.75 s.
    /// </summary>
    [Theory]
    [InlineData("Knee", 0.45, false, false)]
    [InlineData("Knee", 0.55, true, false)]
    [InlineData("Knee", 0.75, true, true)]
    [InlineData("Ribcage", 0.15, false, false)]
    [InlineData("Ribcage", 0.3, true, false)]
    [InlineData("Ribcage", 0.65, true, false)]
    [InlineData("Ribcage", 0.75, true, true)]
    public void Done_raises_the_exit_flag_then_loads_the_emergency_room_view_at_0_7_s(string scene, double seconds, bool flag, bool loaded)
    {
        var run = Start(scene).Headless;
        // The flag is static and may still be set from an earlier exit, so it is cleared before
        // the test watches it rise.
        SelectionScript_ER.FromNext = false;

        Done(run);
        run.Seconds(seconds);

        Assert.Equal(flag, SelectionScript_ER.FromNext);
        Assert.Equal(loaded, run.SceneName == SceneNames.SelectionSceneEr);
    }

    [Theory]
    [InlineData("Knee")]
    [InlineData("Ribcage")]
    public void Without_a_finish_popup_or_a_fade_the_level_end_and_Done_still_lead_out(string scene)
    {
        var run = Start(scene).Headless;
        run.Host.Destroy(run.FindComponent<FinishPopUp>()!.GameObject);
        run.Host.Destroy(run.FindComponent<Fade>()!.GameObject);
        // Gives the destruction a frame to take effect; the two checks below confirm that the
        // managers really have no popup or fade to use.
        run.Frames(1);
        Assert.Null(FinishPopUp.Live);
        Assert.Null(Fade.Live);

        End(run);
        run.Seconds(2.5);
        Done(run);

        run.UntilScene(SceneNames.SelectionSceneEr, 1);
    }

    [Fact]
    public void The_knee_s_level_end_goes_back_to_the_girl_and_opens_the_finish_popup_2_s_later()
    {
        var (run, manager) = Knee();
        KneePlay.ZoomIn(run);
        // The Marker comes only after the zoom, so waiting for it makes sure there is a close-up
        // for GameplayEnd to leave.
        WaitForLive(run, "Marker");

        manager.GameplayEnd();
        run.Seconds(1.9);
        Assert.False(run.Get("PopUp").ActiveSelf);
        Assert.True(run.Get("myChar").ActiveSelf);
        Assert.False(run.Get("zoom_knee").ActiveSelf);
        run.Seconds(0.2);

        Assert.True(run.Get("PopUp").ActiveSelf);
    }

    /// <summary>
    /// The current tool is returned as a function, so each call reads the manager's field afresh; a
    /// plain value would keep what it was before bring ran.
    /// </summary>
    private static (List<GameObject?> Tools, Action Bring, Func<GameObject?> Current) ManagerOf(HeadlessGame run) =>
        run.FindComponent<ToolsManager_knee>() is { } knee
            ? (knee.tools, knee.BringTray, () => knee.curr_tool)
            : run.FindComponent<ToolsManager_2>() is { } ribcage
                ? (ribcage.tools, ribcage.BringTray, () => ribcage.curr_tool)
                : throw new InvalidOperationException("no tray manager");

    /// <summary>
    /// A scene without the knee's manager is taken to hold the ribcage's, and one with neither
    /// fails here on the null.
    /// </summary>
    private static void SetSlot(HeadlessGame run, int slot)
    {
        if (run.FindComponent<ToolsManager_knee>() is { } knee)
        {
            knee.tool_no = slot;
        }
        else
        {
            run.FindComponent<ToolsManager_2>()!.tool_no = slot;
        }
    }

    private static void Done(HeadlessGame run)
    {
        if (run.FindComponent<ToolsManager_knee>() is { } knee)
        {
            knee.DoneClick();
        }
        else
        {
            run.FindComponent<ToolsManager_2>()!.DoneClick();
        }
    }

    private static void End(HeadlessGame run)
    {
        if (run.FindComponent<ToolsManager_knee>() is { } knee)
        {
            knee.GameplayEnd();
        }
        else
        {
            run.FindComponent<ToolsManager_2>()!.GameplayEnd();
        }
    }
}
