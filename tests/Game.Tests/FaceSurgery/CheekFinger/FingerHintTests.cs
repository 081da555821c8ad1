/*
 * Runs the finger level headless and checks how the camera's target ring and tray arrow follow the
 * player's hold. Both are drawn while the camera waits in its slot, and the ring stays alone once
 * the pointer carries it.
 */
using System.Numerics;
using Engine.UI;

namespace Game.Tests.FaceSurgery.CheekFinger;

public class FingerHintTests
{
    /// <summary>
    /// Hiding either the object, through a parent too, or its Image counts as not drawn.
    /// </summary>
    private static bool Drawn(Engine.Testing.HeadlessGame run, string name) =>
        run.Get(name) is { ActiveInHierarchy: true } obj && obj.GetComponent<Image>() is { Enabled: true };

    [Fact]
    public void The_camera_step_rings_the_finger_when_its_slot_arrives_and_its_arrow_gives_way_while_it_is_held()
    {
        var game = FingerPlay.Start();
        var run = game.Headless;
        FingerPlay.AtSlot(game, 4);
        // AtSlot moves the slot without a hand-over, so the arrow is switched on by hand.
        run.Get("CameraSlotHint").SetActive(true);
        run.Frames(2);
        Assert.True(Drawn(run, "CameraRing"));
        Assert.True(Drawn(run, "CameraSlotHint"));

        var from = run.ScreenPointOf(run.Get("Camera"));
        run.PointerDown(from);
        run.MovePointer(from + new Vector2(-250f, 60f), 0.2);

        Assert.True(Drawn(run, "CameraRing"));
        Assert.False(Drawn(run, "CameraSlotHint"));
        Assert.Equal(["CameraRing"], FacePlay.ShownRings(run));
    }
}
