/*
 * Times two tools of the cheek level, the spray and the cotton pad, from the frame in which they
 * touch their target. SprayOnTheCheek and CottonPadOnTheStain drag the tool to that contact and
 * let go, after which the tests mostly just advance the clock. Sounds are judged by counting
 * plays, the stain by its image, and the hand-over by trayToolFaceCount, which must rise by one.
 */
using System.Numerics;
using Engine.Testing;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.CheekFinger;

public class SkinPrepToolTests
{
    /// <summary>
    /// Matches plays by clip name and not by source, over the whole run, so callers take a count
    /// first and subtract it.
    /// </summary>
    private static int Plays(HeadlessGame run, Engine.Audio.AudioSource? source) =>
        run.Audio.Played.Count(r => r.ClipName == source?.Clip?.Name);

    /// <summary>The cheek level after its reveal with the spray dragged onto the cheek, run to the contact.</summary>
    private static (TestGame Game, SprayTool Spray) SprayOnTheCheek()
    {
        var game = TestGame.StartAt(SceneNames.Cheek);
        var run = game.Headless;
        run.Seconds(2.1);
        var spray = run.Get("Spray").GetComponent<SprayTool>()!;
        var from = run.ScreenPointOf(spray.GameObject);
        var to = run.ScreenPointOf(run.Get("SprayTarget"));
        FacePlay.PressAndMoveUntil(run, from, to, 20, () => !spray.canMove);
        // Makes a drag that missed fail here and not as a puzzling timing error in a test.
        Assert.False(spray.canMove);
        run.PointerUp();
        return (game, spray);
    }

    [Theory]
    [InlineData(0.6, 0)]
    [InlineData(0.8, 1)]
    [InlineData(1.4, 2)]
    [InlineData(2.0, 3)]
    [InlineData(2.6, 4)]
    [InlineData(4.0, 4)]
    public void The_spray_bursts_four_times_0_6_s_apart_from_0_7_s_after_the_contact(double seconds, int bursts)
    {
        var (game, _) = SprayOnTheCheek();
        var sound = SoundController.Live;
        var before = Plays(game.Headless, sound?._spray);

        // Two frames come off the wait to allow for the time already spent around the contact and
        // the release.
        game.Headless.Seconds(seconds - (2 * HeadlessGame.DefaultFrameSeconds));

        // Bursts fall at about 0.7, 1.3, 1.9 and 2.5 s, so 2.0 s gives three, and the case at 4.0
        // s shows that no fifth follows.
        Assert.Equal(bursts, Plays(game.Headless, sound?._spray) - before);
    }

    [Fact]
    public void The_spray_goes_home_upright_and_its_cap_back_on_before_the_hand_over()
    {
        var (game, spray) = SprayOnTheCheek();
        var run = game.Headless;
        var manager = run.FindComponent<CheekSurgeryManager>()!;
        var slot = manager.trayToolFaceCount;

        run.Seconds(4.5);
        // At 4.5 s the spray already belongs to its slot again, but the counter has not moved; the
        // hand-over comes within the next 0.6 s.
        Assert.Equal(spray.stationaryParent!.Transform, spray.Transform.Parent);
        Assert.Equal(slot, manager.trayToolFaceCount);
        run.Seconds(0.6);

        Assert.True(Vector3.Distance(spray.stationartyPos, spray.Transform.LocalPosition) < 1f);
        Assert.Equal(0f, spray.Transform.LocalEulerAngles.Z, 1);
        Assert.True(Vector3.Distance(spray.capStaioaryPos, spray.cap!.Transform.LocalPosition) < 1f);
        Assert.Equal(slot + 1, manager.trayToolFaceCount);
    }

    [Theory]
    [InlineData(5, 0.875)]
    [InlineData(12, 0.7)]
    [InlineData(24, 0.4)]
    public void The_cotton_pad_fades_the_stain_by_a_fortieth_each_tenth_of_a_second(int steps, float alpha)
    {
        var (game, pad) = CottonPadOnTheStain();

        // The extra 0.05 s puts the reading midway between two wipes, away from the frame where
        // the count changes.
        game.Headless.Seconds((steps * 0.1) + 0.05);

        Assert.Equal(steps, pad.collideCount);
        // Five steps leave 1 - 5/40 = 0.875, and 24 leave 1 - 24/40 = 0.4.
        Assert.Equal(alpha, game.Headless.Get("IodineStain").GetComponent<Image>()!.Color.A, 3);
    }

    [Fact]
    public void The_cotton_pad_wipes_25_times_takes_the_stain_away_and_hands_over_once()
    {
        var (game, pad) = CottonPadOnTheStain();
        var run = game.Headless;
        var manager = run.FindComponent<CheekSurgeryManager>()!;
        var slot = manager.trayToolFaceCount;
        var rubbing = Plays(run, SoundController.Live?._cottonBudRubbingSound);

        run.Seconds(2.6);
        Assert.Equal(PyodineRemoveTool.WipeSteps, pad.collideCount);
        // Twenty-five fortieths would still leave an alpha of 0.375, so the fade alone does not
        // clear the stain: its Image is removed while the object stays.
        Assert.Null(run.Get("IodineStain").GetComponent<Image>());
        Assert.Equal(slot, manager.trayToolFaceCount);
        run.Seconds(1.6);

        // One rubbing sound goes with each wipe, so the plays must match the number of steps.
        Assert.Equal(PyodineRemoveTool.WipeSteps, Plays(run, SoundController.Live?._cottonBudRubbingSound) - rubbing);
        Assert.Equal(slot + 1, manager.trayToolFaceCount);
        run.Seconds(2);
        Assert.Equal(slot + 1, manager.trayToolFaceCount);
    }

    /// <summary>The iodine slot in place with its stain on the cheek and the pad live, the pad dragged onto the stain.</summary>
    private static (TestGame Game, PyodineRemoveTool Pad) CottonPadOnTheStain()
    {
        var game = TestGame.StartAt(SceneNames.Cheek);
        var run = game.Headless;
        run.Seconds(2.1);
        var manager = run.FindComponent<CheekSurgeryManager>()!;
        var pad = run.Get("CottonPad").GetComponent<PyodineRemoveTool>()!;
        FacePlay.BringInFaceSlotOf(manager, pad);
        run.Get("IodineStain").SetActive(true);
        pad.canMove = true;
        // The frame lets the slot, stain and pad settle in their new state before their screen
        // points are read for the drag.
        run.Frames(1);
        var from = run.ScreenPointOf(pad.GameObject);
        var to = run.ScreenPointOf(run.Get("IodineStain"));
        FacePlay.PressAndMoveUntil(run, from, to, 20, () => pad.isRemoving);
        Assert.True(pad.isRemoving);
        run.PointerUp();
        return (game, pad);
    }
}
