/*
 * Plays wound levels headless and checks what the player hears and sees in answer to a treatment:
 * the theme and effects, the progress bars, the happy extras, the patient's bubble and a popping
 * pimple. Each test starts its own game through WoundRun.Start on a small level made for it, then
 * triggers one thing with the pointer helpers or by a direct call. It then moves the clock with
 * run.Seconds and reads the scene or the audio records. Several waits fall just before or just
 * after a delay, so the sums of the waits matter as much as the calls.
 */
using Engine.UI;
using Game.Shell;
using Game.WoundTreatment;
using Pellwick;
using static Pellwick.GameConstants;

namespace Game.Tests.WoundTreatment;

public class FeedbackTests
{
    [Fact]
    public void A_reload_keeps_the_one_sound_list_and_starts_the_theme_again()
    {
        var game = WoundRun.Start(WoundRun.OneLevel(ToolTag.Gun));
        var run = game.Headless;
        var kept = AudioManager.instance;
        // The theme has a count from the first start already, so the reload is measured as one
        // more than this and not as a fixed number.
        var themes = run.Audio.PlayCount("music_level");
        var before = WoundPlay.Tools(run);

        run.Host.Scenes.LoadScene(SceneNames.WoundTreatment);
        WoundPlay.UntilNextLevel(run, before);

        Assert.Same(kept, AudioManager.instance);
        Assert.Single(run.Host.FindObjectsOfType<AudioManager>());
        Assert.Equal(themes + 1, run.Audio.PlayCount("music_level"));
    }

    [Theory]
    [InlineData(1, 1, true, true)]
    [InlineData(0, 1, false, true)]
    [InlineData(1, 0, true, false)]
    public void The_theme_follows_the_music_switch_and_the_effects_the_effects_switch(int music, int effects, bool themePlays, bool effectPlays)
    {
        // Both switches are stored before the scene starts, because the theme is played during the
        // start and would otherwise not see its setting.
        var game = WoundRun.Start(WoundRun.OneLevel(ToolTag.Gun), s =>
        {
            s.SetInt(MyConstants.KEY_SOUND, music);
            s.SetInt(MyConstants.SFX_KEY_SOUND, effects);
        });
        var run = game.Headless;

        // The list name and the clip differ: asking for "needlecut" is recorded as "snip", which
        // is why the check below looks for that clip.
        AudioManager.For(run.FindComponent<ToolsManager>()!)!.Play("needlecut");

        Assert.Equal(themePlays, run.Audio.WasPlayed("music_level"));
        Assert.Equal(effectPlays, run.Audio.WasPlayed("snip"));
    }

    [Fact]
    public void A_name_that_is_not_in_the_sound_list_warns_and_plays_nothing()
    {
        var game = WoundRun.Start(WoundRun.OneLevel(ToolTag.Gun));
        // Starting the scene may leave records of its own, so nothing played means this count is
        // unchanged, not that it is zero.
        var records = game.Headless.Audio.Records.Count;

        AudioManager.For(WoundPlay.Tools(game.Headless))!.Play("trumpet");

        Assert.Contains(game.LogLines, l => l.Contains("this music with name : trumpet, is Not found"));
        Assert.Equal(records, game.Headless.Audio.Records.Count);
    }

    [Fact]
    public void An_empty_scene_bar_shows_half_after_the_first_wipe_full_after_the_second_and_goes_on_the_third()
    {
        var game = WoundRun.Start(WoundRun.OneLevel(ToolTag.Dirt));
        var run = game.Headless;
        var bar = run.FindComponent<barScript>()!;
        // Starting from empty makes the steps readable: the first wipe gives 0.5 and the second 1.
        // The third adds nothing to the fill and only hides the bar's parent.
        bar.Progressbar!.FillAmount = 0f;
        var dirt = WoundRun.Ready(run);
        dirt.correspondingWound!.alphaDropRate = 0.05f;
        var wound = dirt.correspondingWound!.wounds[0];
        var seen = new List<(bool Shown, float Fill)>();

        WoundRun.PickUp(dirt);
        for (var i = 0; i < 3; i++)
        {
            WoundRun.HoldOn(run, dirt, wound.GameObject);
            run.Seconds(1.1);
            // The bar is read while the tool still rests on the wound, before TakeOff ends the
            // contact.
            seen.Add((bar.barParent!.ActiveSelf, bar.Progressbar.FillAmount));
            WoundRun.TakeOff(run, dirt);
        }

        Assert.Equal([(true, 0.5f), (true, 1f), (false, 1f)], seen);
    }

    [Fact]
    public void The_wiping_tools_bar_fills_a_step_at_each_contact_and_flies_away_when_the_group_is_done()
    {
        var game = WoundRun.Start(WoundRun.OneLevel(ToolTag.Dirt, ToolTag.Gun));
        var run = game.Headless;
        var dirt = WoundRun.Ready(run);
        var bar = (RectTransform)dirt.triggerObj!.barParent!.Transform;
        var wound = dirt.correspondingWound!.wounds[0];

        WoundRun.PickUp(dirt);
        WoundRun.HoldOn(run, dirt, wound.GameObject);
        run.Seconds(1.1);
        Assert.True(bar.GameObject.ActiveSelf);
        Assert.Equal(521f, bar.AnchoredPosition.Y, 1f);
        // One contact is one step of six, so the fill is about 0.167 here and is back at 0 once
        // the whole group is treated.
        Assert.Equal(1f / 6f, BarFill.Of(bar.GameObject)!.FillAmount, 0.01f);
        WoundRun.TakeOff(run, dirt);
        WoundRun.LetGo(dirt);

        WoundRun.Treat(run, dirt);
        run.Seconds(1.3);
        // The bar rests at 521 and leaves upwards, so it counts as gone when it has passed 850 or
        // has already been switched off.
        Assert.True(bar.AnchoredPosition.Y > 850f || !bar.GameObject.ActiveSelf);
        Assert.Equal(0f, BarFill.Of(bar.GameObject)!.FillAmount);
    }

    [Theory]
    [InlineData(1.9, true)]
    [InlineData(2.1, false)]
    public void The_happy_extras_show_for_two_seconds_after_a_step_and_an_earlier_timer_hides_a_later_show(double after, bool shown)
    {
        var game = WoundRun.Start(WoundRun.Levels([[ToolTag.Gun, ToolTag.Laser, ToolTag.Cotton]]));
        var run = game.Headless;
        var happy = run.Get("patient1-happy");

        RaiseNextStep();
        run.Seconds(1.0);
        RaiseNextStep();
        // The times are counted from the first raise: for 2.1 the clock runs 1.0 and then 1.1
        // seconds. The first raise's timer ends at 2.0 and hides the happy face, though the second
        // raise is then only a second old.
        run.Seconds(after - 1.0);

        Assert.Equal(shown, happy.ActiveSelf);
        // Both rows lie under 3.0, so the sparkles are expected on in each; unlike the happy face
        // they last the second raise's full two seconds.
        Assert.Equal(shown || after < 3.0, run.Get("StepSparkles").ActiveSelf);
    }

    [Theory]
    [InlineData(1.5, true)]
    [InlineData(1.7, false)]
    public void The_patients_bubble_goes_1_6_seconds_after_the_first_group_is_treated(double after, bool shown)
    {
        var game = WoundRun.Start(WoundRun.OneLevel(ToolTag.Gun, ToolTag.Laser));
        var run = game.Headless;
        var gun = WoundRun.Ready(run);
        // Seeing the bubble first gives the later check its meaning, since a bubble that was never
        // shown would also be found hidden.
        Assert.True(run.Get("BandageBox").ActiveSelf);

        WoundRun.TouchEachOnce(run, gun);
        run.Seconds(after);

        Assert.Equal(shown, run.Get("BandageBox").ActiveSelf);
    }

    [Fact]
    public void A_pimple_bound_to_pop_swells_and_is_gone_a_second_later()
    {
        var game = WoundRun.Start(WoundRun.OneLevel(ToolTag.Gun));
        var run = game.Headless;
        var pimple = run.Host.CreateGameObject("BoundPimple").AddComponent<pimplePoping>();

        pimple.pimplePop();
        run.Seconds(0.35);
        Assert.Equal(2f, pimple.Transform.LocalScale.X, 0.01f);
        // Together with the wait above this comes to 1.05 seconds, just past the second after
        // which the pimple is switched off.
        run.Seconds(0.7);

        Assert.False(pimple.GameObject.ActiveSelf);
    }
}
