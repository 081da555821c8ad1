/*
 * Plays the surgical knife's cut on a bare stage and checks its timing, its length and what it
 * does once finished. BuildKnife puts a knife under an icon and gives it a separate cut object
 * whose Y scale is the cut's length; Start runs that stage and returns the knife. The tests call
 * DrawCut, step simulated time, then read the cut's scale, the knife's position and tag, and the
 * manager's tool count. The scene name matters because the number and size of strokes depend on
 * it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Testing;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Scenes;

namespace Game.Tests.EmergencyRoom.Kit;

public class DragKnifeTests
{
    /// <summary>A knife on its icon, live on its cut, the cut not yet drawn.</summary>
    private static void BuildKnife(SceneKit kit)
    {
        // The icon is the knife's parent, so the knife's local position measures how far it has
        // travelled from its place on the icon.
        var icon = kit.WorldSprite(null, "Icon", "EmergencyRoom/Stomach/knife-tray", Vector2.Zero, 11);
        var knife = kit.WorldGroup(icon.Transform, "Knife", Vector2.Zero);
        // DrawCut makes strokes only while the knife carries this tag, so it has to be set before
        // a test starts cutting.
        knife.Tag = ErTags.MoveToolTag;
        knife.AddComponent<DragKnife>().cut = BuildCutAt(kit, 0f);
    }

    private static GameObject BuildCutAt(SceneKit kit, float length)
    {
        // Length goes into the Y scale, where 0 is no cut and 1 a complete one. X is the cut's
        // width, which cutting must leave at 0.2.
        var cut = kit.WorldGroup(null, "Cut", Vector2.Zero);
        cut.Transform.LocalScale = new Vector3(0.2f, length, 1f);
        return cut;
    }

    private static (HeadlessGame Run, DragKnife Knife) Start(string scene, double frameSeconds = HeadlessGame.DefaultFrameSeconds)
    {
        var run = ErStage.Start(scene, BuildKnife);
        // The frame length is set after the stage has started, so the stage's first 0.1 seconds
        // still run at the default frame length.
        run.FrameSeconds = frameSeconds;
        return (run, run.Get("Knife").GetComponent<DragKnife>()!);
    }

    /// <summary>
    /// Travel is strokes times the scene's step: 28 strokes of 0.1 make 2.8, and 13 of 0.08 make
    /// 1.04. The frame lengths lie below, at and above the stroke interval, so neither short nor
    /// long frames may change the stroke count.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.BloodCount, 28, 2.8f, 1.0 / 60)]
    [InlineData(SceneNames.BloodCount, 28, 2.8f, 0.025)]
    [InlineData(SceneNames.BloodCount, 28, 2.8f, 0.1)]
    [InlineData(SceneNames.BloodCount, 28, 2.8f, 0.004)]
    [InlineData(SceneNames.BloodCount3, 13, 1.04f, 1.0 / 60)]
    [InlineData(SceneNames.BloodCount4, 13, 1.04f, 0.1)]
    [InlineData(SceneNames.Stomach, 13, 1.04f, 1.0 / 60)]
    [InlineData(SceneNames.Stomach, 13, 1.04f, 0.025)]
    [InlineData(SceneNames.Stomach, 13, 1.04f, 0.004)]
    public void The_cut_takes_its_scenes_strokes_never_sooner_than_0_025_s_apart_and_ends_full_length(string scene, int strokes, float travel, double frameSeconds)
    {
        var (run, knife) = Start(scene, frameSeconds);
        var cut = run.Get("Cut").Transform;
        var startedAt = run.ElapsedSeconds;

        knife.DrawCut();
        Assert.True(run.Until(() => cut.LocalScale.Y >= 1f, 5));
        var took = run.ElapsedSeconds - startedAt;

        // A stroke can come late by up to a frame but not early. With 13 strokes, an interval of
        // 0.025 and frames of 0.1, the upper bound is 13 * 0.125 + 0.1 = 1.725 seconds.
        Assert.InRange(took, (strokes * DragKnife.StepSeconds) - 1e-6, (strokes * (DragKnife.StepSeconds + frameSeconds)) + frameSeconds);
        Assert.Equal(-travel, knife.Transform.LocalPosition.Y, 0.02f);
        // The last stroke may overshoot full length, as 13 * 0.08 = 1.04 does, but one stroke more
        // would break the upper bound.
        Assert.InRange(cut.LocalScale.Y, 1f, 1.045f);
        Assert.Equal(0.2f, cut.LocalScale.X);
        Assert.Equal(ErTags.Untagged, knife.Tag);
    }

    [Theory]
    [InlineData(SceneNames.BloodCount, 27)]
    [InlineData(SceneNames.Stomach, 12)]
    public void One_stroke_short_of_the_whole_time_the_cut_is_not_yet_complete(string scene, int strokes)
    {
        var (run, knife) = Start(scene, 0.005);
        knife.DrawCut();

        run.Seconds(strokes * DragKnife.StepSeconds);

        Assert.True(run.Get("Cut").Transform.LocalScale.Y < 1f);
    }

    [Fact]
    public void A_knife_taken_off_mid_cut_lets_the_frames_go_on_and_the_cut_waits_for_it()
    {
        var (run, knife) = Start(SceneNames.Stomach);
        var cut = run.Get("Cut").Transform;
        knife.DrawCut();
        run.Seconds(0.1);
        // Removing the tag pauses the cut halfway without ending it; putting it back below lets
        // the same DrawCut call finish.
        knife.Tag = ErTags.Untagged;
        var frames = run.FrameCount;
        var length = cut.LocalScale.Y;

        run.Seconds(0.5);

        Assert.True(run.FrameCount > frames + 20);
        // The tolerance is just over one stomach stroke of 0.08, so a stroke already under way may
        // still land, but not a second.
        Assert.Equal(length, cut.LocalScale.Y, 0.081f);
        knife.Tag = ErTags.MoveToolTag;
        Assert.True(run.Until(() => cut.LocalScale.Y >= 1f, 1));
    }

    [Fact]
    public void A_second_call_while_the_knife_cuts_or_after_it_hands_over_once()
    {
        var (run, knife) = Start(SceneNames.BloodCount);
        var manager = ErStage.Manager(run);
        knife.DrawCut();
        run.Seconds(0.2);

        // This call comes mid-cut, since 28 strokes need longer than 0.2 seconds, and the next one
        // comes after the cut is done. Neither may add strokes or move the tool count past 1.
        knife.DrawCut();
        run.Seconds(2.5);
        knife.DrawCut();
        run.Seconds(1.5);

        Assert.Equal(1, manager.tool_no);
        Assert.True(run.Get("Cut").Transform.LocalScale.Y < 1.04f);
    }

    [Fact]
    public void A_cut_already_full_length_ends_at_once_without_a_stroke_a_return_or_a_hand_over()
    {
        var run = ErStage.Start(SceneNames.Stomach, kit =>
        {
            BuildKnife(kit);
            // The length is set while the stage is being built, so DrawCut finds a complete cut on
            // its first look.
            kit.Context.Host.Find("Knife")!.GetComponent<DragKnife>()!.cut!.Transform.LocalScale = new Vector3(0.2f, 1f, 1f);
        });
        var knife = run.Get("Knife").GetComponent<DragKnife>()!;

        knife.DrawCut();
        run.Seconds(1.5);

        Assert.Equal(Vector3.Zero, knife.Transform.LocalPosition);
        Assert.Equal(0, ErStage.Manager(run).tool_no);
        Assert.Equal(ErTags.MoveToolTag, knife.Tag);
    }

    [Fact]
    public void The_finished_cut_sends_the_knife_home_under_its_icon_with_the_icon_picture_back_then_hands_the_tray_over()
    {
        var (run, knife) = Start(SceneNames.Stomach);
        var icon = run.Get("Icon").GetComponent<Engine.Rendering.SpriteRenderer>()!;
        icon.Enabled = false;
        knife.DrawCut();
        Assert.True(run.Until(() => knife.CompareTag(ErTags.Untagged), 1));

        // The two waits bracket the hand-over: 0.4 seconds after the tag is dropped the icon's
        // picture is back but the count is still 0, and by 0.65 seconds it is 1.
        run.Seconds(0.1 + 0.25 + 0.05);
        Assert.True(icon.Enabled);
        Assert.Equal(0, ErStage.Manager(run).tool_no);
        run.Seconds(0.25);

        Assert.Equal(1, ErStage.Manager(run).tool_no);
        Assert.Same(icon.Transform, knife.Transform.Parent);
    }
}
