/*
 * Puts single kit components through edge cases in a headless game: the canvas fader, the
 * fireman's switch back to the character, a tray tool's flight home and the dropper before it is
 * placed. The tests start a scene, let simulated time pass by frames or seconds and then read the
 * resulting state. The fader, switch and tray tool are attached at run time to objects made here,
 * while the dropper is the throat scene's own. Both fades are reached through static members,
 * Others.Fade._Fade and Game.Shell.Fade.Live, so what a test sees depends on which fader claimed
 * the slot first.
 */
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Testing;
using Engine.UI;
using Game.EmergencyRoom.Kit;

namespace Game.Tests.EmergencyRoom.Kit;

public class KitEdgeTests
{
    [Fact]
    public void The_first_canvas_fader_at_the_root_is_kept_across_a_scene_load_and_a_later_one_destroys_its_object()
    {
        var run = SequencerScene.Idle();
        var first = CanvasFader(run, "FirstFader");
        var second = CanvasFader(run, "SecondFader");
        run.Frames(1);

        Assert.Same(first, Others.Fade._Fade);
        Assert.True(second.GameObject.IsDestroyed);
        run.Host.Scenes.LoadScene(SceneNames.Throat);
        run.Frames(2);

        Assert.True(first.IsAlive());
        Assert.Same(first, Others.Fade._Fade);
    }

    /// <summary>
    /// Being a child of Holder does not stop the fader from taking the static slot, but it ties its
    /// life to the scene, whereas a fader at the root outlives the load.
    /// </summary>
    [Fact]
    public void A_canvas_fader_under_a_parent_is_kept_but_goes_with_its_scene()
    {
        var run = SequencerScene.Idle();
        var holder = KitObjects.Empty(run, "Holder");
        var fader = CanvasFader(run, "Fader", holder.Transform);
        run.Frames(1);
        Assert.Same(fader, Others.Fade._Fade);

        run.Host.Scenes.LoadScene(SceneNames.Throat);
        run.Frames(2);

        Assert.False(fader.IsAlive());
    }

    /// <summary>
    /// The late rows add one second of full cover: at 2.0 s the fade is 1 s into its 2 s, so alpha
    /// is 0.5, and by 3.05 s it is over and the image is switched off.
    /// </summary>
    [Theory]
    [InlineData(false, 1.0, 0.5f, true)]
    [InlineData(false, 2.05, 0f, false)]
    [InlineData(true, 0.5, 1f, true)]
    [InlineData(true, 2.0, 0.5f, true)]
    [InlineData(true, 3.05, 0f, false)]
    public void A_canvas_fader_reveals_its_scene_over_2_s_at_once_or_a_second_late(bool late, double seconds, float alpha, bool shown)
    {
        var run = SequencerScene.Idle();
        var fader = CanvasFader(run, "Fader", late: late);
        var image = fader.GetComponent<Image>()!;
        run.Frames(1);

        // The frame already run counts towards the row's time, so it is taken off here.
        run.Seconds(seconds - run.FrameSeconds);

        Assert.Equal(alpha, image.VisibleAlpha, 0.03f);
        Assert.Equal(shown, image.Enabled);
    }

    /// <summary>
    /// The shell fade darkens by about 1 per second, so 0.45 s gives 0.45. The views swap between
    /// 0.45 and 0.55 s, while the screen is only half dark.
    /// </summary>
    [Theory]
    [InlineData(0.45, false, 0.45f)]
    [InlineData(0.55, true, 0.55f)]
    [InlineData(1.1, true, 1f)]
    [InlineData(2.25, true, 0f)]
    public void The_fireman_way_back_shows_the_character_half_a_second_in_and_the_shell_fade_clears_by_2_2_s(double seconds, bool characterShown, float fadeAlpha)
    {
        var run = SequencerScene.Idle(2.1);
        var shellFade = Game.Shell.Fade.Live!.GetComponent<Image>()!;
        var switcher = KitObjects.Empty(run, "SwitchScene").AddComponent<SwitchScene>();
        switcher.CharaterScene = KitObjects.Empty(run, "Character", active: false);
        switcher.ZoomScene = KitObjects.Empty(run, "Zoom");
        run.Frames(1);

        switcher.StartCoroutine(nameof(SwitchScene.SwitchToChar_E));
        run.Seconds(seconds);

        Assert.Equal(characterShown, switcher.CharaterScene.ActiveSelf);
        Assert.Equal(!characterShown, switcher.ZoomScene.ActiveSelf);
        // A switched-off image shows nothing whatever alpha it holds, so it counts as 0.
        Assert.Equal(fadeAlpha, shellFade.Enabled ? shellFade.VisibleAlpha : 0f, 0.05f);
    }

    /// <summary>
    /// With a delay of 0.3 s the tray is handed over at about 0.5 s. The row at 0.52 s catches the
    /// moment when tool_no has already moved on but the icon has not quite landed.
    /// </summary>
    [Theory]
    [InlineData(0.45, false, false)]
    [InlineData(0.52, false, true)]
    [InlineData(0.6, true, true)]
    public void A_canvas_tray_tool_sent_back_flies_home_after_its_delay_and_hands_the_tray_over_0_2_s_later(double seconds, bool home, bool handedOver)
    {
        var game = SequencerScene.Start();
        var run = game.Headless;
        run.Seconds(1.4);
        var manager = SequencerScene.Manager(game);
        var icon = KitObjects.Sprite(run, "CanvasTool", new Vector2(-3f, 1f), Vector2.One, manager.bottom_tray!.Transform);
        KitObjects.Empty(run, "CanvasToolHeld", icon.Transform);
        icon.AddComponent<Image>();
        var tool = icon.AddComponent<MoveTool_2>();
        tool.returnPosition = new Vector3(0.5f, 0.2f, 0f);
        run.Frames(1);

        tool.StartCoroutine(nameof(MoveTool_2.ToolBack), 0.3f);
        run.Seconds(seconds);

        Assert.Equal(home, Vector3.Distance(tool.returnPosition, icon.Transform.LocalPosition) < 0.001f);
        Assert.Equal(handedOver ? 1 : 0, manager.tool_no);
        // IsInvoking is true only while the call is pending, so this shows ToolIn is scheduled and
        // has not yet run.
        Assert.Equal(handedOver, manager.IsInvoking(nameof(ToolsManager.ToolIn)));
    }

    [Fact]
    public void Taps_on_the_dropper_before_it_is_placed_let_no_drop_fall_and_it_still_works_once_placed()
    {
        var run = ThroatPlay.Start().Headless;
        ThroatPlay.LookWithTorch(run);
        ThroatPlay.Inject(run, "1");
        ThroatPlay.Inject(run, "2");
        var icon = ThroatPlay.WaitForLive(run, "Dropper");
        var dropper = run.Get("DropperHeld");
        var click = dropper.GetComponent<Blood_DropperClick>()!;

        run.Tap(icon);
        // Calling the handler directly gets past hit testing, so the handler itself has to turn
        // the early tap down.
        click.OnMouseDown();
        run.Seconds(1.5);
        Assert.Equal(0, click.drop_no);
        Assert.Equal(0, run.Audio.PlayCount("er-dropper-pop"));
        Assert.True(dropper.CompareTag("Untagged"));
        Assert.True(icon.CompareTag("MoveToolTag"));

        // A normal placement afterwards shows that the early taps left no state behind that would
        // block the dropper.
        ThroatPlay.Drops(run, "SoreSpot1");
        Assert.True(run.Until(() => click.current_collision == 1, 4));
    }

    /// <summary>
    /// The object stays inactive until the image is on it and delayFadeInStart is set, so the fader
    /// starts with both in place. On an active object the flag could arrive after the fader had
    /// begun.
    /// </summary>
    private static Others.Fade CanvasFader(HeadlessGame run, string name, Transform? parent = null, bool late = false)
    {
        var obj = run.Host.CreateGameObject(name, parent);
        obj.SetActive(false);
        obj.AddComponent<Image>();
        var fader = obj.AddComponent<Others.Fade>();
        fader.delayFadeInStart = late;
        obj.SetActive(true);
        return fader;
    }
}
