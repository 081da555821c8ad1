using Engine.Physics2D;
using Engine.Rendering;
using Engine.Testing;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Tests.Support;
using static Game.Tests.EmergencyRoom.Kit.ErLevelPlay;

namespace Game.Tests.EmergencyRoom.Kit.BloodCount;

/// <summary>Pointer-only moves a player makes in the blood count, each where its hand or ring leads.</summary>
public static class BloodCountPlay
{
    /// <summary>A blood-count scene started directly, past its reveal.</summary>
    public static TestGame Start(string scene)
    {
        var game = TestGame.StartAt(scene);
        game.Headless.Seconds(ThroatPlay.RevealSeconds);
        return game;
    }

    /// <summary>The tap on the patient's hand, where its hand taps.</summary>
    public static void TapTheHand(HeadlessGame run) => run.Tap(run.Get("HandTapHint"));

    /// <summary>The knife onto the start of the cut; it cuts by itself.</summary>
    public static void CutTheArm(HeadlessGame run)
    {
        ThroatPlay.WaitForLive(run, "Knife", 6);
        ThroatPlay.DragOnto(run, "Knife", "KnifeRing");
    }

    /// <summary>The cotton onto each blood spot in turn; it rubs the spot away and comes back to the tray.</summary>
    public static void WipeTheSpots(HeadlessGame run)
    {
        for (var i = 1; i <= BloodCountLayout.Spots.Length; i++)
        {
            var spot = run.Get($"BloodSpot{i}");
            ThroatPlay.WaitForLive(run, "Cotton", 6);
            Assert.True(run.Until(() => spot.GetComponent<Collider2D>()!.Enabled && run.Get("Cotton").GetComponent<SpriteRenderer>()!.Enabled, 3), $"spot {i} never offered");
            run.Drag(run.Get("Cotton"), spot, 0.5);
            Assert.True(run.Until(() => !spot.GetComponent<Collider2D>()!.Enabled, 4), $"spot {i} never wiped");
        }
    }

    /// <summary>The tweezer onto each clot and on to the hand tray.</summary>
    public static void TakeOutTheClots(HeadlessGame run) => StomachSurgery.StomachPlay.TakeOutTheCatches(run, "purple1", "purple2", BloodCountLayout.HandTray);

    /// <summary>The syringe onto the vein's ring.</summary>
    public static void TakeTheSample(HeadlessGame run)
    {
        ThroatPlay.WaitForLive(run, "Syringe");
        run.Drag(run.Get("Syringe"), run.Get("InjectionCollider").Transform.GetChild(0).GameObject, 0.5);
    }

    /// <summary>The counter onto its ring on the vein; it counts by itself.</summary>
    public static void CountTheSample(HeadlessGame run)
    {
        ThroatPlay.WaitForLive(run, "Counter", 8);
        run.Drag(run.Get("Counter"), run.Get("MachineCollider").Transform.GetChild(0).GameObject, 0.5);
    }

    /// <summary>The dropper on each sore spot, two drops each.</summary>
    public static void SootheTheSoreSpots(HeadlessGame run)
    {
        ThroatPlay.WaitForLive(run, "Dropper", 14);
        ThroatPlay.Drops(run, "SoreSpot1");
        ThroatPlay.Drops(run, "SoreSpot2");
    }

    /// <summary>The whole level, as the scene's look has it, from the hand to the finish popup.</summary>
    public static void PlayToTheEnd(HeadlessGame run, BloodCountLook look)
    {
        TapTheHand(run);
        CutTheArm(run);
        StomachSurgery.StomachPlay.SpreadTheCut(run);
        WipeTheSpots(run);
        if (look.HasTweezer)
        {
            TakeOutTheClots(run);
        }

        TakeTheSample(run);
        CountTheSample(run);
        if (look.HasDrops)
        {
            SootheTheSoreSpots(run);
        }

        Assert.True(run.Until(() => run.Get("PopUp").ActiveSelf, 12), "the finish popup never opened");
    }
}
