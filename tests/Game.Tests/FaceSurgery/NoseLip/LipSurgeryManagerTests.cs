/*
 * Checks the LipSurgeryManager's own bookkeeping: tray advances, zooming, pop, suck and injection
 * counts, and the level's start and end. Most tests call its public methods directly in place of
 * playing the steps, with LipPlay.AtSlot setting the tray to a later tool where needed. Simulated
 * time then runs past the tweens and delays before scene objects, logs and events are read.
 * Several tests repeat a call on purpose, to show that its effects happen once.
 */
using Engine.UI;
using Game.FaceSurgery.NoseLip;
using Game.Shell;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.NoseLip;

public class LipSurgeryManagerTests
{
    [Fact]
    public void The_first_advance_lowers_tool_0_raises_tool_1_and_moves_the_hint_along()
    {
        var game = LipPlay.Start();
        var manager = game.Headless.FindComponent<LipSurgeryManager>()!;

        manager.NextTool();
        // The tray tools slide to their places, so the heights are read only after the slide has
        // had time to end.
        game.Headless.Seconds(0.8);

        Assert.Equal(LipSurgeryManager.SlotOut.Y, manager.LipTrayTools[0].Transform.LocalPosition.Y, 1);
        Assert.Equal(LipSurgeryManager.SlotInPlace.Y, manager.LipTrayTools[1].Transform.LocalPosition.Y, 1);
        Assert.False(manager.lipTrayToolsHintsGo[0].ActiveSelf);
        Assert.True(manager.lipTrayToolsHintsGo[1].ActiveSelf);
    }

    [Fact]
    public void An_advance_past_the_last_tray_tool_sends_the_last_one_out_and_brings_nothing()
    {
        var game = LipPlay.Start();
        // The manager is looked up once just for the array's length, as AtSlot needs the last
        // index before it can bring that tool up.
        var last = game.Headless.FindComponent<LipSurgeryManager>()!.LipTrayTools.Length - 1;
        var manager = LipPlay.AtSlot(game, last);

        manager.NextTool();
        game.Headless.Seconds(0.8);

        // The index still moves one past the end although no tool exists there, and the last
        // tool's hint stays on because there is no next hint to take over.
        Assert.Equal(last + 1, manager.trayToolLipCount);
        Assert.Equal(LipSurgeryManager.SlotOut.Y, manager.LipTrayTools[last].Transform.LocalPosition.Y, 1);
        Assert.True(manager.lipTrayToolsHintsGo[last].ActiveSelf);
        Assert.Contains($"No lip tray tool {last + 1} to bring up.", game.Headless.Log.Lines);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_zoom_key_works_only_in_development_builds(bool development, bool zoomed)
    {
        var game = LipPlay.Start(development);

        game.Headless.PressKey(Engine.Input.Key.W);

        Assert.Equal(zoomed, game.Headless.FindComponent<LipSurgeryManager>()!.isZoom);
        Assert.Equal(zoomed, game.Headless.Get("PimpleHint").ActiveSelf);
    }

    [Fact]
    public void The_level_opens_without_a_banner_request_and_logs_its_start()
    {
        // The scene is started without LipPlay.Start, which would let the opening seconds pass
        // before the ad calls made so far could be counted.
        var game = Game.Tests.Support.TestGame.StartAt(SceneNames.Lips);
        var before = game.AdCalls.Count;
        game.Headless.Seconds(3.1);

        Assert.Equal(["hideBigBanner", "hideBigBanner"], game.AdCalls.Skip(before));
        Assert.True(game.Headless.Get("ExpressionNormal").ActiveSelf);
        // Started without the hub, the level reports itself as Level0; the playthrough that enters
        // through the hub gets Level5.
        Assert.Contains(game.Analytics.Events, e => e.Name == "LevelProgression" && e.Parameter == "Started" && Equals("Level0", e.Value));
    }

    [Fact]
    public void A_second_level_end_stores_logs_and_opens_nothing_more()
    {
        var game = LipPlay.Start();
        var manager = game.Headless.FindComponent<LipSurgeryManager>()!;
        game.Headless.Seconds(1);

        manager.GamePlayEnd();
        manager.GamePlayEnd();
        game.Headless.Seconds(1.6);

        Assert.True(game.Headless.Get("PopUp").ActiveSelf);
        Assert.True(game.Headless.Get("ExpressionSmile").ActiveSelf);
        Assert.False(game.Headless.Get("AllHints").ActiveSelf);
        Assert.Equal(1, game.Store.GetInt(MyConstants.MINI_GAME_3));
        Assert.Single(game.Headless.Log.Lines, l => l == "Lip Surgery Gameplay End");
        // Two "Completed" events are what one level end logs, so this count together with the
        // single log line shows that the second call did nothing.
        Assert.Equal(2, game.Analytics.Events.Count(e => e.Name == "LevelProgression" && e.Parameter == "Completed"));
    }

    [Fact]
    public void Two_presses_of_done_log_next_once_and_load_the_next_step_once()
    {
        var game = LipPlay.Start();
        var manager = game.Headless.FindComponent<LipSurgeryManager>()!;
        manager.GamePlayEnd();
        game.Headless.Seconds(1.6);

        // Both presses come before any simulated time passes, so the second arrives while the
        // first one's scene change is still pending.
        manager.DoneButton();
        manager.DoneButton();
        game.Headless.UntilScene(SceneNames.LoadingNext, 1.2);

        Assert.Single(game.Analytics.Events, e => e.Name == "LevelProgression" && e.Parameter == "Next");
        Assert.Single(game.Headless.Log.Lines, l => l == $"Scene loaded: {SceneNames.LoadingNext}");
    }

    [Fact]
    public void The_seventh_pimple_shows_pain_zooms_out_and_advances_and_an_eighth_does_all_that_no_more()
    {
        var game = LipPlay.Start();
        var manager = LipPlay.AtSlot(game, 2);
        manager.ZoomIn();
        game.Headless.Seconds(1.1);

        // Six pops must leave the zoom on, which pins the change to the seventh call that follows.
        for (var i = 0; i < 6; i++)
        {
            manager.PimpleSplash();
        }

        Assert.True(manager.isZoom);
        manager.PimpleSplash();
        Assert.False(manager.isZoom);
        Assert.True(game.Headless.Get("ExpressionPain").ActiveSelf);
        // Zooming in again makes a repeat visible: had the eighth pop run the ending too, the zoom
        // would be off and the tray index, which went from 2 to 3, would be 4.
        manager.ZoomIn();
        manager.PimpleSplash();
        game.Headless.Seconds(1);

        Assert.True(manager.isZoom);
        Assert.Equal(3, manager.trayToolLipCount);
    }

    /// <summary>
    /// Each row gives the upper lip's scale after that many sucks: 1.25, then 1.15, then 0. Only
    /// the third also moves the clip to another parent, which is how its removal is detected.
    /// </summary>
    [Theory]
    [InlineData(1, 1.25f, false)]
    [InlineData(2, 1.15f, false)]
    [InlineData(3, 0f, true)]
    public void Each_suck_shrinks_the_lip_and_the_third_takes_its_clip_off_a_second_later(int sucks, float scale, bool clipOff)
    {
        var game = LipPlay.Start();
        var manager = game.Headless.FindComponent<LipSurgeryManager>()!;
        var clip = game.Headless.Get("UpperClip");
        clip.SetActive(true);
        var onLip = clip.Transform.Parent;

        for (var i = 0; i < sucks; i++)
        {
            manager.UpperLipSuckCount();
            game.Headless.Seconds(1.1);
        }

        // The loop already waits 1.1 s after each suck; this further wait gives the last shrink
        // and the delayed clip removal time to finish. The lower lip, never sucked, must still
        // have its layout scale.
        game.Headless.Seconds(1.1);
        Assert.Equal(scale, game.Headless.Get("UpperLip").Transform.LocalScale.X, 2);
        Assert.Equal(clipOff, clip.Transform.Parent != onLip);
        Assert.Equal(LipLayoutScale(), game.Headless.Get("LowerLip").Transform.LocalScale.X, 2);
    }

    [Fact]
    public void A_fourth_suck_on_a_lip_leaves_the_fallen_clip_and_the_gone_lip_as_they_are()
    {
        var game = LipPlay.Start();
        var manager = game.Headless.FindComponent<LipSurgeryManager>()!;
        var clip = game.Headless.Get("UpperClip");
        clip.SetActive(true);
        for (var i = 0; i < 3; i++)
        {
            manager.UpperLipSuckCount();
        }

        // The clip has to have finished falling before its position is saved, or the later
        // comparison would see the rest of the first fall as movement.
        game.Headless.Seconds(3.5);
        var fallen = clip.Transform.LocalPosition;

        manager.UpperLipSuckCount();
        game.Headless.Seconds(2.5);

        Assert.Equal(fallen, clip.Transform.LocalPosition);
        Assert.Equal(0f, game.Headless.Get("UpperLip").Transform.LocalScale.X, 3);
    }

    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 0f)]
    public void The_first_injection_on_a_lip_changes_nothing_and_the_second_fades_its_thin_layer(int injections, float alpha)
    {
        var game = LipPlay.Start();
        var manager = game.Headless.FindComponent<LipSurgeryManager>()!;

        // Only the lower lip is injected, so the upper layer's alpha of 1 shows that the two lips
        // are counted apart.
        for (var i = 0; i < injections; i++)
        {
            manager.LowerLipInsertCount();
        }

        game.Headless.Seconds(2.1);

        Assert.Equal(alpha, game.Headless.Get("LowerShrinkLip").GetComponent<Image>()!.Color.A, 2);
        Assert.Equal(1f, game.Headless.Get("UpperShrinkLip").GetComponent<Image>()!.Color.A, 2);
    }

    private static float LipLayoutScale() => Game.FaceSurgery.NoseLip.Scenes.LipLayout.MouthScale;
}
