using System.Numerics;
using Engine.Core;
using Engine.Storage;
using Engine.Testing;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.CheekFinger;

/// <summary>Pointer-only moves a player makes in the finger level.</summary>
public static class FingerPlay
{
    /// <summary>The finger level's hub number.</summary>
    public const int Level = 7;

    /// <summary>Opens the hub with the levels before the finger won, taps the finger level and waits for the reveal.</summary>
    public static TestGame OpenFromHub()
    {
        var game = HubPlay.OpenUnlocked(Level, SceneNames.Finger);
        game.Headless.Seconds(2.1);
        return game;
    }

    /// <summary>The finger level started directly, after the reveal.</summary>
    public static TestGame Start(bool developmentMode = false)
    {
        var game = TestGame.StartAt(SceneNames.Finger, developmentMode: developmentMode);
        game.Headless.Seconds(2.1);
        return game;
    }

    /// <summary>From the revealed level to its finish popup, each stage checked as it shows: the bandage cut and taken off, the new finger sprayed and set, and every joint treated and beamed.</summary>
    public static void PlayToThePopup(HeadlessGame run)
    {
        FacePlay.Use(run, "Scissors", "BandageCutSite", 5);
        Assert.Equal(0f, run.Get("FullBandage").GetComponent<Engine.UI.Image>()!.FillAmount);
        FacePlay.Use(run, "Scissors", "BandageCutSite", 6.5);
        Assert.Equal(0f, run.Get("CutBandage").GetComponent<Engine.UI.Image>()!.FillAmount);
        var first = CarryHalf(run, 2);
        Assert.True(run.Get(first == "BandageLeft" ? "CollectedLeft" : "CollectedRight").ActiveSelf);
        CarryHalf(run, 3);
        Assert.True(run.Get("CollectedLeft").ActiveSelf && run.Get("CollectedRight").ActiveSelf);
        FacePlay.Use(run, "FingerSpray", "SprayTarget", 5.8);
        FacePlay.Use(run, "NewFinger", "FingerTarget", 3);
        Assert.Equal("Finger/hand-2", run.Get("Hand").GetComponent<Engine.UI.Image>()!.Sprite!.ResourcePath);
        FacePlay.Use(run, "Camera", "CameraTarget", 3);
        Assert.True(run.Get("FingerJointPanel").ActiveSelf);
        Assert.False(run.Get("FingerView").ActiveSelf);

        foreach (var joint in InnerJointManager.JointNames)
        {
            Treat(run, joint, joint == "LeftBack" ? 1.7 : 1.1);
            Beam(run, joint, joint == "LeftBack" ? 7.3 : 4.9);
        }

        Assert.True(run.Get("PopUp").ActiveSelf);
    }

    /// <summary>Brings a finger-tray slot in by hand, as the hand-overs before it would have.</summary>
    public static FingerSurgeryManager AtSlot(TestGame game, int slot)
    {
        var manager = game.Headless.FindComponent<FingerSurgeryManager>()!;
        manager.FingerTrayTools[0].Transform.LocalPosition = FingerSurgeryManager.SlotOut;
        manager.FingerTrayTools[slot].Transform.LocalPosition = FingerSurgeryManager.SlotInPlace;
        manager.trayToolFingerCount = slot;
        game.Headless.Frames(1);
        return manager;
    }

    /// <summary>Takes a bandage half with the clipper and carries it to the collect tray; returns the half's name.</summary>
    public static string CarryHalf(HeadlessGame run, double seconds)
    {
        var half = run.Find("BandageRight") is { } right ? right : run.Get("BandageLeft");
        var hadLeft = run.Find("BandageLeft") is not null;
        run.Drag(run.Get("Clipper"), half, 0.5);
        var taken = hadLeft && run.Find("BandageLeft") is null ? "BandageLeft" : "BandageRight";
        run.Seconds(1.1);
        run.MovePointer(run.ScreenPointOf(run.Get("CollectTrayDropZone")), 0.5);
        run.Seconds(seconds);
        return taken;
    }

    /// <summary>
    /// Drags a tool towards a target and lets go at the frame its contact shows (<paramref name="contact"/>), so that
    /// timings can be measured from the contact.
    /// </summary>
    public static void DropOn(HeadlessGame run, string tool, string target, Func<bool> contact)
    {
        var from = run.ScreenPointOf(run.Get(tool));
        var to = run.ScreenPointOf(run.Get(target));
        FacePlay.PressAndMoveUntil(run, from, to, 30, contact);
        Assert.True(contact());
        run.Input.Up(0);
    }

    /// <summary>The lower-part object of a joint (the one the inner tool records).</summary>
    public static GameObject LowerOf(HeadlessGame run, string joint)
    {
        var joints = run.FindComponent<InnerJointManager>()!;
        return joints.JointNamed(joint)!.Transform.Find(joint)!.GameObject;
    }

    /// <summary>The screen point of a joint's lower part.</summary>
    public static Vector2 LowerPoint(HeadlessGame run, string joint) => run.ScreenPointOf(LowerOf(run, joint)) + new Vector2(0f, -40f);

    /// <summary>The screen point of a joint's upper part.</summary>
    public static Vector2 UpperPoint(HeadlessGame run, string joint) => run.ScreenPointOf(LowerOf(run, joint)) + new Vector2(0f, 40f);

    /// <summary>Drags the inner tool onto a joint's lower part and lets the trays swap.</summary>
    public static void Treat(HeadlessGame run, string joint, double seconds = 1.1)
    {
        run.Drag(run.ScreenPointOf(run.Get("InnerTool")), LowerPoint(run, joint), 0.5);
        run.Seconds(seconds);
    }

    /// <summary>Drags the laser onto a joint's upper part and lets the beam and the tray swap run.</summary>
    public static void Beam(HeadlessGame run, string joint, double seconds = 4.9)
    {
        run.Drag(run.ScreenPointOf(run.Get("Laser")), UpperPoint(run, joint), 0.5);
        run.Seconds(seconds);
    }
}
