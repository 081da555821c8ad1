/*
 * Runs the wound-treatment scene headless with small level data built by each test, and checks how
 * rounds and levels follow one another. WoundRun.Start loads the scene, Ready waits for the
 * current tool, and Treat or TouchEachOnce finishes its wound group, which leads to the step
 * signal that moves the tool manager on. The checks then read the manager's indexes, the tray's
 * height and the stored "round" and "LevelPref" numbers.
 */
using Game.WoundTreatment;
using Pellwick;
using static Pellwick.GameConstants;

namespace Game.Tests.WoundTreatment;

public class ToolRoundTests
{
    /// <summary>
    /// The seconds count from the frame the last wound completes, where TouchEachOnce returns. The
    /// swap falls between 2.25, with the gun shown and the tray at -1.46, and 2.55, with the laser
    /// shown and the tray at -4.22; by 3.1 the tray is back at 0.
    /// </summary>
    [Theory]
    [InlineData(0.0, true, 0f)]
    [InlineData(1.95, true, 0f)]
    [InlineData(2.25, true, -1.46f)]
    [InlineData(2.55, false, -4.22f)]
    [InlineData(3.1, false, 0f)]
    public void A_finished_round_keeps_its_tools_two_seconds_then_the_tray_swaps_them_out_of_sight(double after, bool oldShown, float trayY)
    {
        var game = WoundRun.Start(WoundRun.Levels([[ToolTag.Gun], [ToolTag.Laser]]));
        var run = game.Headless;
        var gun = WoundRun.Ready(run);
        var laser = WoundRun.Tool(run, ToolTag.Laser);

        WoundRun.TouchEachOnce(run, gun);
        Assert.Equal(ToolHandler.ToolState.Deactivated, gun.toolState);
        WoundRun.LetGo(gun);
        run.Seconds(after);

        Assert.Equal(oldShown, gun.GameObject.ActiveSelf);
        Assert.Equal(!oldShown, laser.GameObject.ActiveSelf);
        Assert.Equal(trayY, run.FindComponent<TrayScript>()!.Transform.LocalPosition.Y, 0.15f);
    }

    [Fact]
    public void A_one_round_level_ends_without_a_tray_change_and_reloads_with_the_next_level()
    {
        var game = WoundRun.Start(WoundRun.Levels([[ToolTag.Gun]], [[ToolTag.Laser]]));
        var run = game.Headless;
        // Fetched before the level ends, because UntilNextLevel recognises the reloaded scene by
        // its manager being a different object from this one.
        var manager = WoundPlay.Tools(run);
        var tray = run.FindComponent<TrayScript>()!;

        WoundRun.Treat(run, WoundRun.Ready(run));
        run.Seconds(0.4);

        Assert.True(manager.LevelEnded);
        Assert.Equal(0f, tray.Transform.LocalPosition.Y);
        Assert.Equal((1, 1), (game.Store.GetInt("round"), game.Store.GetInt("LevelPref")));
        WoundPlay.UntilNextLevel(run, manager);
    }

    /// <summary>
    /// The stored round counts 0, 1, 2 and wraps to 0. Starting from 2, the finished level opens
    /// the popup and LevelPref stays 0; from 0 or 1 it moves to 1.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(1, false, 2)]
    [InlineData(2, true, 0)]
    public void Every_third_level_ends_in_the_final_popup_which_keeps_the_level_index(int round, bool popup, int roundAfter)
    {
        var game = WoundRun.Start(WoundRun.Levels([[ToolTag.Gun]], [[ToolTag.Laser]]), s => s.SetInt("round", round));
        var run = game.Headless;

        WoundRun.Treat(run, WoundRun.Ready(run));
        run.Seconds(0.3);

        Assert.Equal(roundAfter, game.Store.GetInt("round"));
        Assert.Equal(popup ? 0 : 1, game.Store.GetInt("LevelPref"));
        // Until returns false when its time runs out, so for the rows without a popup this checks
        // that none opens within 2.5 seconds.
        Assert.Equal(popup, run.Until(() => run.Find("Popupfinal") is { ActiveSelf: true }, 2.5));
    }

    [Fact]
    public void In_mini_level_mode_every_finished_level_opens_the_final_popup()
    {
        var game = WoundRun.Start(WoundRun.OneLevel(ToolTag.Gun), prepare: run => run.FindComponent<ToolsManager>()!.isMiniGame = true);
        var run = game.Headless;

        WoundRun.Treat(run, WoundRun.Ready(run));

        Assert.True(run.Until(() => run.Find("Popupfinal") is { ActiveSelf: true }, 3));
        // A stored round of 0 would normally move LevelPref to 1, but here it stays 0 while the
        // round still counts up.
        Assert.Equal((1, 0), (game.Store.GetInt("round"), game.Store.GetInt("LevelPref")));
    }

    [Fact]
    public void Step_signals_after_the_level_has_ended_change_nothing()
    {
        var game = WoundRun.Start(WoundRun.OneLevel(ToolTag.Gun));
        var run = game.Headless;
        WoundRun.Treat(run, WoundRun.Ready(run));
        var manager = WoundPlay.Tools(run);

        RaiseNextStep();
        RaiseNextStep();
        run.Seconds(0.3);

        // The ended level leaves currentRound at 1, one past its single round, and two more
        // signals must not push it further.
        Assert.Equal((1, 0), (manager.currentRound, manager.currentTool));
        Assert.Equal(1, game.Store.GetInt("round"));
    }

    [Fact]
    public void A_round_without_a_hint_object_still_makes_its_tool_current()
    {
        var game = WoundRun.Start(WoundRun.OneLevel(ToolTag.Gun), prepare: run => run.FindComponent<ToolsManager>()!.toolsHint.Clear());

        var gun = WoundRun.Ready(game.Headless);

        Assert.True(gun.collider2D!.Enabled);
        Assert.True(gun.hintAnim!.isActiveTool);
    }

    [Fact]
    public void A_step_signal_while_no_tool_manager_listens_changes_nothing()
    {
        // Two tools in one round, so a signal that was handled would move currentTool from 0 to 1.
        var game = WoundRun.Start(WoundRun.Levels([[ToolTag.Gun, ToolTag.Laser]]));
        var manager = WoundPlay.Tools(game.Headless);
        manager.Enabled = false;

        RaiseNextStep();

        Assert.Equal(0, manager.currentTool);
    }

    [Fact]
    public void The_round_stars_light_up_one_per_round_as_each_round_starts()
    {
        var game = WoundRun.Start(WoundRun.Levels([[ToolTag.Gun], [ToolTag.Laser]]));
        var run = game.Headless;
        var stars = WoundPlay.Tools(run).toolsHint;

        Assert.Equal([true, false], stars.Take(2).Select(s => s!.ActiveSelf));
        WoundRun.Treat(run, WoundRun.Ready(run));
        // Long enough for the tray to go out and return with the second round's tool.
        run.Seconds(3.2);

        Assert.Equal([true, true, false], stars.Take(3).Select(s => s!.ActiveSelf));
    }
}
