/*
 * Checks the timed run of tools that ToolsManager leads: the tray brings a tool in, the tool
 * pulses and is then tagged as draggable, ToolOut sends the tray away and brings the next one, and
 * after the last tool the level ends. SequencerScene.Start builds the scene and
 * SequencerScene.Manager finds the manager. Tests call its methods or set tool_no, then run
 * simulated time to just before or just after a deadline. Outcomes are read from scene objects,
 * tweens, played clips and the recorded ad calls.
 */
using Common;
using Engine.Rendering;
using Game.Shell;

namespace Game.Tests.EmergencyRoom.Kit;

public class ToolsManagerTests
{
    [Fact]
    public void The_first_tool_rides_in_on_the_tray_with_its_hint_and_nothing_is_deactivated()
    {
        var game = SequencerScene.Start();
        var run = game.Headless;
        run.Frames(1);

        var tray = run.Get("bottom_tray");
        Assert.True(tray.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(run.Get("PlainTool").ActiveSelf);
        Assert.True(run.Get("PlainToolHint").ActiveSelf);
        Assert.False(run.Get("SwitchTool").ActiveSelf);
        // After one frame the tray is still well to the right; 0.75 s later it must rest at x = 0.
        Assert.True(tray.Transform.LocalPosition.X > 1f);
        run.Seconds(0.75);
        Assert.Equal(0f, tray.Transform.LocalPosition.X, 0.01f);
        Assert.Equal(0.5f, tray.Transform.LocalPosition.Y, 0.001f);
        Assert.True(run.Audio.WasPlayed("er-tray-woosh"));
    }

    /// <summary>
    /// The rows sit on both sides of two deadlines. The pulse is absent at 0.65 s and running at
    /// 0.75 s; it still runs at 1.25 s and has given way to the armed state by 1.33 s.
    /// </summary>
    [Theory]
    [InlineData(0.65, false, false)]
    [InlineData(0.75, true, false)]
    [InlineData(1.25, true, false)]
    [InlineData(1.33, false, true)]
    [InlineData(5.0, false, true)]
    public void A_tool_pulses_from_0_7_s_and_is_armed_white_at_1_3_s(double seconds, bool pulsing, bool armed)
    {
        var game = SequencerScene.Start();
        var run = game.Headless;
        run.Frames(1);
        var tool = run.Get("PlainTool");
        // Starts the tool grey, so that a red value of 1 can come only from the arming step.
        tool.GetComponent<SpriteRenderer>()!.Color = new Engine.Mathematics.Color(0.5f, 0.5f, 0.5f, 1f);

        run.Seconds(seconds);

        Assert.Equal(pulsing, Engine.Tweening.NamedTween.Count(tool, "scale") > 0);
        Assert.Equal(armed, tool.CompareTag("MoveToolTag"));
        Assert.Equal(armed, tool.GetComponent<SpriteRenderer>()!.Color.R == 1f);
        Assert.Equal(seconds >= 0.7, run.Audio.WasPlayed("er-tool-sparkle"));
    }

    [Fact]
    public void The_pulse_leaves_the_scale_near_its_start_and_does_not_put_it_back()
    {
        var game = SequencerScene.Start();
        var run = game.Headless;
        run.Frames(1);
        run.Seconds(1.4);

        var scale = run.Get("PlainTool").Transform.LocalScale;
        // The scale is held to a range and not to exactly 1, because the end of the pulse leaves
        // it wherever it stood.
        Assert.InRange(scale.X, 1f, 1.2f);
        Assert.Equal(0, Engine.Tweening.NamedTween.Count(run.Get("PlainTool"), "scale"));
    }

    /// <summary>
    /// Here from is the index of the arriving tool. The step from 0 to 1 takes two seconds and the
    /// step from 1 to 2 takes one, each tested 0.05 s before and after.
    /// </summary>
    [Theory]
    [InlineData(0.95, false, 2)]
    [InlineData(1.05, true, 2)]
    [InlineData(1.95, false, 1)]
    [InlineData(2.05, true, 1)]
    public void ToolOut_brings_the_next_tool_after_one_second_or_two_after_a_view_switch(double seconds, bool arrived, int from)
    {
        var game = SequencerScene.Start();
        var run = game.Headless;
        run.Seconds(1.4);
        var manager = SequencerScene.Manager(game);
        // Setting the index directly jumps to the tool about to leave without playing those before
        // it.
        manager.tool_no = from - 1;

        manager.ToolOut();
        run.Seconds(seconds);

        // The index has moved on even in the rows where the tool is not there yet, so tool_no
        // alone does not tell that a tool has arrived.
        Assert.Equal(from, manager.tool_no);
        Assert.Equal(arrived, run.Get(SequencerScene.Tools[from]).ActiveSelf);
    }

    [Fact]
    public void ToolOut_takes_the_tray_out_and_one_long_frame_still_brings_the_next_tool()
    {
        var game = SequencerScene.Start();
        var run = game.Headless;
        run.Seconds(1.4);
        var manager = SequencerScene.Manager(game);

        manager.ToolOut();
        run.Seconds(0.75);
        Assert.Equal(ToolsManager.TrayOutX, run.Get("bottom_tray").Transform.LocalPosition.X, 0.01f);
        // One frame of 2.5 s outlasts what remains of the two-second wait. The next tool must
        // still arrive, with at most one more frame.
        run.Frame(2.5);
        run.Frames(1);

        Assert.True(run.Get("SwitchTool").ActiveSelf);
        Assert.False(run.Get("PlainTool").ActiveSelf);
        Assert.True(run.Get("SwitchToolHint").ActiveSelf);
        // The old tool is switched off but its hint object stays active.
        Assert.True(run.Get("PlainToolHint").ActiveSelf);
    }

    [Fact]
    public void A_ToolOut_after_the_last_tool_ends_the_level_instead_of_reading_past_the_list()
    {
        var game = SequencerScene.Start();
        var run = game.Headless;
        run.Seconds(1.4);
        var manager = SequencerScene.Manager(game);
        // Puts the manager on the last tool, so ToolOut has no next index to go to; tool_no must
        // stay put and the level end must run.
        manager.tool_no = SequencerScene.Tools.Length - 1;

        manager.ToolOut();
        run.Seconds(1.6);

        Assert.Equal(SequencerScene.Tools.Length - 1, manager.tool_no);
        Assert.True(run.Get("PopUp").ActiveSelf);
        Assert.True(run.Audio.WasPlayed("jingle"));
    }

    [Fact]
    public void The_level_end_without_a_finish_popup_still_plays_its_sound_and_asks_for_the_medium_rectangle()
    {
        var game = SequencerScene.Start(withPopup: false);
        var run = game.Headless;
        run.Seconds(1.4);

        SequencerScene.Manager(game).GameplayEnd();
        // Together with the 0.2 s below, this places the jingle between 1.4 and 1.6 s after
        // GameplayEnd.
        run.Seconds(1.4);
        Assert.False(run.Audio.WasPlayed("jingle"));
        run.Seconds(0.2);

        Assert.True(run.Audio.WasPlayed("jingle"));
        // Only the last two calls are compared, as starting the scene may record others before
        // them.
        Assert.Equal(["showBigBanner", "hideBanner"], game.AdCalls.TakeLast(2));
    }

    [Fact]
    public void Without_showFirstTool_nothing_arrives_until_FirstTool()
    {
        var game = SequencerScene.Start(showFirstTool: false);
        var run = game.Headless;
        // Three seconds is well past the 1.3 s a tool needs to be armed, so a late arrival would
        // show up here.
        run.Seconds(3);
        Assert.False(run.Get("PlainTool").ActiveSelf);
        Assert.False(run.Get("bottom_tray").GetComponent<SpriteRenderer>()!.Enabled);

        SequencerScene.Manager(game).FirstTool();
        run.Seconds(1.4);

        Assert.True(run.Get("PlainTool").CompareTag("MoveToolTag"));
    }

    [Fact]
    public void The_finish_sparkle_moves_onto_the_target_and_praises()
    {
        var game = SequencerScene.Start();
        var run = game.Headless;
        run.Frames(1);
        var target = run.Get("LastToolHint");
        // The sparkle becomes a child of this target, and a child of an inactive object is
        // inactive in the hierarchy too.
        target.SetActive(true);

        SequencerScene.Manager(game).PlayFinishParticles(target, new System.Numerics.Vector3(0.5f, 0f, 0f));
        run.Frames(2);

        var particles = run.Get("FinishParticles");
        Assert.Same(target.Transform, particles.Transform.Parent);
        Assert.Equal(0.5f, particles.Transform.LocalPosition.X);
        Assert.True(particles.GetComponent<Engine.Particles.ParticleSystem>()!.IsPlaying);
        Assert.True(run.Audio.WasPlayed("sparkle"));
        // Only the start of the clip name is compared, so the test does not depend on which praise
        // is played.
        Assert.Contains(run.Audio.Played, r => r.ClipName.StartsWith("er-praise-", StringComparison.Ordinal));
    }

    [Fact]
    public void The_level_end_puts_the_medium_rectangle_and_its_backdrop_up_takes_the_banner_backdrop_down_and_last_the_banner()
    {
        var game = SequencerScene.Start(withPopup: false);
        var run = game.Headless;
        run.Seconds(1.4);
        var backdrops = AdsBackground.Live!;
        var callsWhenDown = new List<string>();
        // Copies the ad calls made up to the moment the banner backdrop goes off. That snapshot is
        // what lets the test place the backdrop change between two ad calls.
        backdrops.SmartBannerBG!.AddComponent<WhenSwitched>().Off = () => callsWhenDown.AddRange(game.AdCalls);
        // Calls from the scene's start are counted here and skipped in both comparisons below.
        var callsBefore = game.AdCalls.Count;

        SequencerScene.Manager(game).ShowWellDone();

        Assert.True(backdrops.BigBannerBG!.ActiveSelf);
        Assert.False(backdrops.SmartBannerBG.ActiveSelf);
        // The snapshot lacks hideBanner while the full list ends with it, so the backdrop goes
        // down before the banner itself is hidden. No frame runs in between: ShowWellDone does it
        // all in one call.
        Assert.Equal(["hideBigBanner", "showBigBanner"], callsWhenDown.Skip(callsBefore));
        Assert.Equal(["hideBigBanner", "showBigBanner", "hideBanner"], game.AdCalls.Skip(callsBefore));
    }

    /// <summary>
    /// Reports when its object is switched off: deactivating the object triggers OnDisable, which
    /// runs Off if one is set.
    /// </summary>
    private sealed class WhenSwitched : Engine.Core.Behaviour
    {
        public Action? Off;

        protected override void OnDisable() => Off?.Invoke();
    }
}
