using Engine.Testing;
using Game.Tests.EmergencyRoom.TraySurgeries;
using static Game.Tests.EmergencyRoom.TraySurgeries.TrayPlay;

namespace Game.Tests.EmergencyRoom.Fireman;

/// <summary>The fireman surgery's steps, as a player makes them with the pointer only, each following its hints.</summary>
public static class FiremanPlay
{
    /// <summary>The tools in slot order, each with the point its hand leads the finger to.</summary>
    public static readonly (string Tool, string To)[] WoundSteps =
    [
        ("Cotton", "CottonRingAim"), ("Laser", "LaserRingAim"), ("Tweezer", "TweezerRingAim"), ("Skin", "SkinRingAim"),
        ("Glue", "GlueRingAim"), ("Needle", "StitchRing1Aim"),
    ];

    /// <summary>A tap on the magnifier, where the hand taps; the view zooms in and the first tool comes.</summary>
    public static void ZoomIn(HeadlessGame run) => run.Tap(At(run, "hand_hint"));

    /// <summary>A tool, once it waits live on the tray, dragged to where its hand leads.</summary>
    public static void Place(HeadlessGame run, string tool, string to)
    {
        WaitForLive(run, tool);
        DragTo(run, tool, to, 0.6);
    }

    /// <summary>The whole level from the tap on the magnifier to the finish popup.</summary>
    public static void PlayToTheEnd(HeadlessGame run)
    {
        ZoomIn(run);
        foreach (var (tool, to) in WoundSteps)
        {
            Place(run, tool, to);
        }

        Place(run, "Bandage", "BandageRingAim");
        Assert.True(run.Until(() => run.Get("PopUp").ActiveSelf, 8), "the finish popup never opened");
    }
}
