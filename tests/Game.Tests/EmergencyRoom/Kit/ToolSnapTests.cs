/*
 * Checks ToolSnap.Onto, which fixes a tool, or one moving part of it, to a target. Tag, collider,
 * parent and marker change within the call, while the position and angle are reached over time.
 * The tests therefore assert the first group right after the call and the pose only after running
 * simulated seconds.
 */
using System.Numerics;
using Engine.Physics2D;
using Engine.Rendering;
using Game.EmergencyRoom.Kit;

namespace Game.Tests.EmergencyRoom.Kit;

public class ToolSnapTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_snap_untags_the_tool_shuts_the_target_and_settles_the_moving_part_in_its_pose(bool movingPart, bool switchMarkerOff)
    {
        var run = SequencerScene.Idle();
        var target = KitObjects.Sprite(run, "Target", new Vector2(-2f, 1f), Vector2.One);
        var ring = KitObjects.Sprite(run, "marker", Vector2.Zero, Vector2.One, target.Transform, collider: false);
        // The mark is created second but moved to the front, which pushes the ring to child 1, the
        // index the pose's marker names.
        KitObjects.Sprite(run, "mark", Vector2.Zero, Vector2.One, target.Transform, collider: false).Transform.SetAsFirstSibling();
        var tool = KitObjects.Sprite(run, "Tool", new Vector2(3f, -1f), Vector2.One);
        tool.Tag = ErTags.MoveToolTag;
        var part = KitObjects.Sprite(run, "Part", new Vector2(0.5f, 0f), Vector2.One, tool.Transform, collider: false);
        var moved = movingPart ? part : tool;
        var before = moved.Transform.Position;
        var pose = new SnapPose(new Vector3(0.4f, 1.2f, 0f), 0.3f, -40f, 0.2f, Marker: new TargetMark(1, switchMarkerOff));

        var result = ToolSnap.Onto(tool, target.GetComponent<Collider2D>()!, pose, movingPart ? part : null);

        Assert.Same(moved, result);
        Assert.True(tool.CompareTag(ErTags.Untagged));
        Assert.False(target.GetComponent<Collider2D>()!.Enabled);
        Assert.Same(target.Transform, moved.Transform.Parent);
        // The new parent must not make the object jump: it keeps its world position and moves to
        // the pose from there.
        Assert.Equal(before, moved.Transform.Position);
        // The marker is hidden in one of two ways. With switchMarkerOff its object is deactivated
        // and the renderer stays enabled; without it the object stays active and only the renderer
        // is disabled.
        Assert.Equal(!switchMarkerOff, ring.ActiveSelf);
        Assert.Equal(switchMarkerOff, ring.GetComponent<SpriteRenderer>()!.Enabled);
        run.Seconds(0.35);
        Assert.Equal(pose.At, moved.Transform.LocalPosition, new Vec3(1e-4f));
        Assert.Equal(-40f, Signed(moved.Transform.LocalEulerAngles.Z), 0.01f);
    }

    [Fact]
    public void A_snap_without_an_angle_or_marker_keeps_the_angle_and_a_target_without_children()
    {
        var run = SequencerScene.Idle();
        var target = KitObjects.Sprite(run, "Target", new Vector2(-2f, 1f), Vector2.One);
        var tool = KitObjects.Sprite(run, "Tool", new Vector2(3f, -1f), Vector2.One);
        tool.Transform.LocalEulerAngles = new Vector3(0f, 0f, 25f);

        // The marker names a second child that this target lacks, and the snap must still go
        // through.
        ToolSnap.Onto(tool, target.GetComponent<Collider2D>()!, new SnapPose(Vector3.Zero, 0.1f, Marker: TargetMark.SecondChild));
        run.Seconds(0.2);

        Assert.Equal(25f, tool.Transform.LocalEulerAngles.Z, 0.01f);
        Assert.Equal(Vector3.Zero, tool.Transform.LocalPosition, new Vec3(1e-4f));
    }

    /// <summary>
    /// Out-expo over the 0.2 s move: 0.05 s is a quarter of the way in time, and 1 - 2^-2.5 = 0.823
    /// of the distance. From x = 2 that leaves about 0.35.
    /// </summary>
    [Theory]
    [InlineData(0.05, 0.823)]
    [InlineData(0.1, 0.969)]
    [InlineData(0.25, 1.0)]
    public void A_snap_move_that_names_no_ease_is_out_expo(double seconds, float share)
    {
        var run = SequencerScene.Idle();
        var target = KitObjects.Sprite(run, "Target", Vector2.Zero, Vector2.One);
        var tool = KitObjects.Sprite(run, "Tool", new Vector2(2f, 0f), Vector2.One);

        ToolSnap.Onto(tool, target.GetComponent<Collider2D>()!, new SnapPose(Vector3.Zero, 0.2f));
        run.Seconds(seconds);

        Assert.Equal(2f * (1f - share), tool.Transform.LocalPosition.X, 0.1f);
    }

    /// <summary>
    /// Folds an angle into -180 up to but not including 180, since an Euler angle may read 320 for
    /// -40: 320 + 540 = 860, modulo 360 is 140, minus 180 is -40.
    /// </summary>
    private static float Signed(float degrees) => ((degrees % 360f) + 540f) % 360f - 180f;
}
