/*
 * Checks TrayHomecoming.HomeThenHandOver, a coroutine that flies a tool to its home, changes the
 * pictures on landing and calls an action after a further wait. Parts supplies a hidden tray icon
 * and a turned tool, and StartHome runs the coroutine on a Runner added to the tool. The tests
 * then advance simulated time and look at parents, renderers, colliders and the number of
 * hand-overs.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Testing;
using Game.EmergencyRoom.Kit;

namespace Game.Tests.EmergencyRoom.Kit;

public class TrayHomecomingTests
{
    /// <summary>
    /// Landing falls between 0.2 and 0.27 s, and the 0.5 s wait counts from there, so the hand-over
    /// falls between 0.7 and 0.77 s.
    /// </summary>
    [Theory]
    [InlineData(0.2, false, false)]
    [InlineData(0.27, true, false)]
    [InlineData(0.7, true, false)]
    [InlineData(0.77, true, true)]
    public void A_tool_flies_under_its_icon_swaps_to_the_tray_picture_as_it_lands_and_hands_over_after_the_wait(double seconds, bool landed, bool handedOver)
    {
        var (run, icon, tool) = Parts();
        var handOvers = 0;
        var home = new ToolHome(icon.Transform, Vector3.Zero, icon.GetComponent<SpriteRenderer>(), TurnBackDegrees: 0f);

        StartHome(tool, home, 0.5f, () => handOvers++);
        run.Seconds(seconds);

        // The tool already belongs to the icon during the flight, so its landing place is local to
        // the icon.
        Assert.Same(icon.Transform, tool.Transform.Parent);
        Assert.Equal(landed, icon.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(!landed, tool.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(!landed, tool.GetComponent<Collider2D>()!.Enabled);
        Assert.Equal(handedOver ? 1 : 0, handOvers);
        if (landed)
        {
            Assert.Equal(Vector3.Zero, tool.Transform.LocalPosition, new Vec3(1e-3f));
            Assert.Equal(0f, tool.Transform.LocalEulerAngles.Z, 0.01f);
        }
    }

    [Fact]
    public void One_long_frame_lands_the_tool_and_the_wait_for_the_hand_over_starts_from_the_landing()
    {
        var (run, icon, tool) = Parts();
        var handOvers = 0;

        StartHome(tool, new ToolHome(icon.Transform, Vector3.Zero, icon.GetComponent<SpriteRenderer>()), 1f, () => handOvers++);
        // The single frame is longer than flight and wait together, yet it only lands the tool.
        // Its spare time does not count towards the one-second wait, which needs the 1.05 s run
        // below.
        run.Frame(3);
        Assert.True(icon.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(0, handOvers);
        run.Seconds(1.05);

        Assert.Equal(1, handOvers);
        // Further time must not call the action again.
        run.Seconds(2);
        Assert.Equal(1, handOvers);
    }

    [Fact]
    public void A_tool_that_puts_a_part_away_keeps_its_own_picture_and_hands_over_in_its_landing_frame()
    {
        var (run, icon, tool) = Parts();
        var part = KitObjects.Sprite(run, "Part", Vector2.Zero, Vector2.One, tool.Transform);
        var landedAt = -1L;
        // With no parent given, the tool stays at the root and flies to a world position. The
        // picture to show is its own, so landing must leave its renderer and collider on and hide
        // only the part.
        var home = new ToolHome(null, new Vector3(0f, 1f, 0f), tool.GetComponent<SpriteRenderer>(), PutAway: part, LandsAfterSeconds: 0.23f);
        // Switched off first, so that finding it on later proves the landing turned it on.
        tool.GetComponent<SpriteRenderer>()!.Enabled = false;

        var start = run.ElapsedSeconds;
        StartHome(tool, home, 0f, () => landedAt = run.FrameCount);
        Assert.True(run.Until(() => landedAt >= 0, 1));

        Assert.False(part.ActiveSelf);
        Assert.True(tool.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(tool.GetComponent<Collider2D>()!.Enabled);
        Assert.Null(tool.Transform.Parent);
        // The wait is zero, so the hand-over time is the landing time: 0.23 s, with 0.03 s of room
        // for whole frames.
        Assert.InRange(run.ElapsedSeconds - start, 0.23, 0.26);
    }

    /// <summary>
    /// A coroutine needs a behaviour to run on, so a Runner is added to the tool itself.
    /// </summary>
    private static void StartHome(GameObject tool, ToolHome home, float after, Action handOver) =>
        tool.AddComponent<Runner>().StartCoroutine(TrayHomecoming.HomeThenHandOver(tool, home, after, handOver));

    /// <summary>
    /// The icon starts hidden and the tool starts turned by 60 degrees, so the swap of pictures and
    /// the turn back to 0 both show as changes.
    /// </summary>
    private static (HeadlessGame Run, GameObject Icon, GameObject Tool) Parts()
    {
        var run = SequencerScene.Idle();
        var icon = KitObjects.Sprite(run, "Icon", new Vector2(5f, -3f), Vector2.One);
        icon.GetComponent<SpriteRenderer>()!.Enabled = false;
        var tool = KitObjects.Sprite(run, "Tool", new Vector2(-2f, 1f), Vector2.One);
        tool.Transform.LocalEulerAngles = new Vector3(0f, 0f, 60f);
        return (run, icon, tool);
    }

    /// <summary>
    /// Empty because only the inherited StartCoroutine is needed.
    /// </summary>
    private sealed class Runner : Behaviour
    {
    }
}
