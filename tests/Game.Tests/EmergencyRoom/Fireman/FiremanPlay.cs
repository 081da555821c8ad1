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

    /// <summary>Zoomed in and every step before <paramref name="slot"/> played, each as its hints show.</summary>
    public static void PlayBefore(HeadlessGame run, int slot)
    {
        ZoomIn(run);
        foreach (var (tool, to) in WoundSteps.Take(slot))
        {
            Place(run, tool, to);
        }
    }

    /// <summary>
    /// The finger goes down on the tool and moves toward the point its hand leads to, frame by frame, until
    /// <paramref name="contact"/> holds (or the point is reached); the finger stays down.
    /// </summary>
    public static void Reach(HeadlessGame run, string tool, string to, Func<bool> contact, int steps = 30)
    {
        var from = At(run, tool);
        var end = At(run, to);
        run.PointerDown(from);
        for (var i = 1; i <= steps && !contact(); i++)
        {
            run.PointerMove(System.Numerics.Vector2.Lerp(from, end, i / (float)steps));
        }

        Assert.True(run.Until(contact, 0.1), tool + " never touched its place");
    }

    /// <summary>As <see cref="Reach(HeadlessGame, string, string, Func{bool}, int)"/>, until the tool is untagged by its step.</summary>
    public static void Reach(HeadlessGame run, string tool, string to) =>
        Reach(run, tool, to, () => run.Get(tool).CompareTag("Untagged"));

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
