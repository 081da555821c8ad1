/*
 * Checks, in a headless game, that TargetsInTurn opens a group's targets one at a time. Targets
 * builds the group, its tool and targets that carry a mark as child 0 and a ring as child 1; Take
 * imitates a finished step by hand, and Open reads the result. The tests run a frame so that the
 * component can act, change tags or colliders, then run more frames and look again. The two tests
 * whose rings are child 0 build their own objects and read collider and ring directly.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Testing;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.Kit.Scenes;

namespace Game.Tests.EmergencyRoom.Kit;

public class TargetsInTurnTests
{
    [Fact]
    public void Only_the_first_target_is_offered_and_each_next_one_once_the_one_before_is_taken_and_the_tool_is_live()
    {
        var run = SequencerScene.Idle();
        var (tool, targets) = Targets(run, 3);
        run.Frames(1);
        Assert.Equal([true, false, false], targets.Select(Open));

        Take(targets[0], tool);
        // Taking a target leaves the tool untagged, so three frames pass with nothing open. This
        // proves that a shut collider alone does not bring the next target; the tag set below
        // does, within one frame.
        run.Frames(3);
        Assert.Equal([false, false, false], targets.Select(Open));
        tool.Tag = ErTags.MoveToolTag;
        run.Frames(1);
        Assert.Equal([false, true, false], targets.Select(Open));

        Take(targets[1], tool);
        // The third target must be opened by a live tool before it is taken, hence the tag and the
        // frame between the two takes.
        tool.Tag = ErTags.MoveToolTag;
        run.Frames(1);
        Take(targets[2], tool);
        run.Frames(2);

        Assert.Equal([false, false, false], targets.Select(Open));
        Assert.All(targets, t => Assert.True(t.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.Enabled));
    }

    [Fact]
    public void A_waiting_target_keeps_its_mark_in_view_and_hides_only_its_ring()
    {
        var run = SequencerScene.Idle();
        var (_, targets) = Targets(run, 2);
        run.Frames(1);

        // Waiting must not deactivate the target object, because that would hide its mark along
        // with its ring.
        Assert.True(targets[1].ActiveInHierarchy);
        Assert.True(targets[1].Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(targets[1].Transform.GetChild(1).GameObject.GetComponent<SpriteRenderer>()!.Enabled);
    }

    [Fact]
    public void A_target_carried_away_by_its_tool_still_lets_the_next_one_be_offered()
    {
        var run = SequencerScene.Idle();
        var (tool, targets) = Targets(run, 2);
        run.Frames(1);

        Take(targets[0], tool);
        // The taken target leaves the group here, so the next one shifts to child 0 of the group.
        // The order must survive that change and still lead to targets[1].
        targets[0].Transform.SetParent(tool.Transform, true);
        tool.Tag = ErTags.MoveToolTag;
        run.Frames(1);

        Assert.True(Open(targets[1]));
    }

    [Fact]
    public void A_tool_that_stays_out_is_ready_for_the_next_target_once_its_own_collider_is_on_again()
    {
        var run = SequencerScene.Idle();
        var (tool, targets) = Targets(run, 2);
        var grip = tool.AddComponent<BoxCollider2D>();
        var turns = targets[0].Transform.Parent!.GameObject.GetComponent<TargetsInTurn>()!;
        // Without a tool the tag cannot decide readiness. Take still untags the tool and nothing
        // tags it again, so the last assertion can pass only through readyCollider.
        turns.tool = null;
        turns.readyCollider = grip;
        run.Frames(1);

        Take(targets[0], tool);
        grip.Enabled = false;
        // The first target is already taken, yet the second stays shut for as long as the grip's
        // collider is off.
        run.Frames(3);
        Assert.False(Open(targets[1]));
        grip.Enabled = true;
        run.Frames(1);

        Assert.True(Open(targets[1]));
    }

    [Fact]
    public void Targets_whose_ring_is_their_first_child_wait_with_that_ring_hidden()
    {
        var run = SequencerScene.Idle();
        var group = KitObjects.Empty(run, "Anchors");
        var first = KitObjects.Sprite(run, "First", Vector2.Zero, Vector2.One, group.Transform);
        var second = KitObjects.Sprite(run, "Second", Vector2.One, Vector2.One, group.Transform);
        foreach (var target in new[] { first, second })
        {
            KitObjects.Sprite(run, "ring", Vector2.Zero, Vector2.One, target.Transform, collider: false);
        }

        // The ring is child 0 here, so its index is passed in; these targets have no child 1 to
        // look up.
        group.OfferInTurn(null, ringChild: 0);
        run.Frames(1);

        Assert.True(first.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(second.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(second.GetComponent<Collider2D>()!.Enabled);
    }

    [Fact]
    public void Targets_that_lie_apart_are_offered_in_turn_with_the_ring_they_name()
    {
        var run = SequencerScene.Idle();
        var tool = KitObjects.Empty(run, "Tool");
        tool.Tag = ErTags.MoveToolTag;
        // Each target gets its own parent, so the order can come only from the targets list set
        // below and not from siblings in one group.
        var first = KitObjects.Sprite(run, "Upper", new Vector2(0f, 1f), Vector2.One, KitObjects.Empty(run, "UpperPart").Transform);
        var second = KitObjects.Sprite(run, "Lower", new Vector2(0f, -1f), Vector2.One, KitObjects.Empty(run, "LowerPart").Transform);
        var rings = new[] { first, second }.Select(t => KitObjects.Sprite(run, "ring", Vector2.Zero, Vector2.One, t.Transform, collider: false)).ToArray();
        // The holder stays inactive until tool, targets and marker are set, so the component does
        // not start with empty fields.
        var holder = KitObjects.Empty(run, "InTurn", active: false);
        var inTurn = holder.AddComponent<TargetsInTurn>();
        (inTurn.tool, inTurn.targets, inTurn.marker) = (tool, [first, second], new TargetMark(0));
        holder.SetActive(true);
        run.Frames(1);
        Assert.False(second.GetComponent<Collider2D>()!.Enabled);
        Assert.False(rings[1].GetComponent<SpriteRenderer>()!.Enabled);

        // Only the collider is shut, and the tool keeps its live tag, so a single frame is enough
        // to move on.
        first.GetComponent<Collider2D>()!.Enabled = false;
        run.Frames(1);

        Assert.True(second.GetComponent<Collider2D>()!.Enabled);
        Assert.True(rings[1].GetComponent<SpriteRenderer>()!.Enabled);
        // Offered is the zero-based place of the open target: 1 for the second of two.
        Assert.Equal(1, inTurn.Offered);
    }

    /// <summary>
    /// A target counts as open only when its collider and its ring are both on. It needs at least
    /// two children, as the ring is read from child 1.
    /// </summary>
    private static bool Open(GameObject target) =>
        target.GetComponent<Collider2D>()!.Enabled && target.Transform.GetChild(1).GameObject.GetComponent<SpriteRenderer>()!.Enabled;

    /// <summary>
    /// Leaves the state a snap would: target collider off, ring off, tool untagged. A test must tag
    /// the tool again to make it live.
    /// </summary>
    private static void Take(GameObject target, GameObject tool)
    {
        target.GetComponent<Collider2D>()!.Enabled = false;
        target.Transform.GetChild(1).GameObject.GetComponent<SpriteRenderer>()!.Enabled = false;
        tool.Tag = ErTags.Untagged;
    }

    /// <summary>
    /// Builds the group inactive and switches it on last, so the component wakes with its tool and
    /// all its targets in place. The mark is created before the ring, which gives them the child
    /// indices 0 and 1 that Open and Take rely on.
    /// </summary>
    private static (GameObject Tool, GameObject[] Targets) Targets(HeadlessGame run, int count)
    {
        var tool = KitObjects.Empty(run, "Tool");
        tool.Tag = ErTags.MoveToolTag;
        var group = KitObjects.Empty(run, "Targets", active: false);
        var targets = new GameObject[count];
        for (var i = 0; i < count; i++)
        {
            targets[i] = KitObjects.Sprite(run, $"Target{i}", new Vector2(i, 0f), Vector2.One, group.Transform);
            KitObjects.Sprite(run, "mark", Vector2.Zero, Vector2.One, targets[i].Transform, collider: false);
            KitObjects.Sprite(run, "ring", Vector2.Zero, Vector2.One, targets[i].Transform, collider: false);
        }

        group.AddComponent<TargetsInTurn>().tool = tool;
        group.SetActive(true);
        return (tool, targets);
    }
}
