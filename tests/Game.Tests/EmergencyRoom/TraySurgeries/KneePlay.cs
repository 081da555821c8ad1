using System.Numerics;
using Engine.Testing;
using static Game.Tests.EmergencyRoom.TraySurgeries.TrayPlay;

namespace Game.Tests.EmergencyRoom.TraySurgeries;

/// <summary>The knee surgery's steps, as a player makes them with the pointer only, each following its hints.</summary>
public static class KneePlay
{
    /// <summary>A tap on the hurt knee, where the hand taps; the view zooms in and the first tool comes.</summary>
    public static void ZoomIn(HeadlessGame run) => run.Tap(At(run, "KneeTapHand"));

    /// <summary>A line tool onto the line's top, then, once it is ready, the stroke down the knee.</summary>
    public static void DownTheLine(HeadlessGame run, string tool, string ring, string end)
    {
        WaitForLive(run, tool);
        DragTo(run, tool, ring);
        run.Seconds(0.7);
        Stroke(run, tool, end);
    }

    /// <summary>A tool onto its ring, from wherever it waits.</summary>
    public static void Place(HeadlessGame run, string tool, string ring)
    {
        WaitForLive(run, tool);
        DragTo(run, tool, ring);
    }

    /// <summary>A tool that waits on its place for presses: onto the ring, then the presses where its hand taps.</summary>
    public static void PressOn(HeadlessGame run, string tool, string ring, string hand, int presses)
    {
        Place(run, tool, ring);
        for (var i = 0; i < presses; i++)
        {
            Assert.True(run.Until(() => run.Find(hand) is { ActiveInHierarchy: true }, 4), hand + " never showed");
            run.Seconds(0.3);
            run.Tap(At(run, hand));
        }
    }

    /// <summary>The whole level from the tap on the knee to the finish popup.</summary>
    public static void PlayToTheEnd(HeadlessGame run)
    {
        ZoomIn(run);
        DownTheLine(run, "Marker", "MarkerRing", "MarkerEnd");
        DownTheLine(run, "Knife", "KnifeRing", "KnifeEnd");
        Place(run, "Stick", "StickRing");
        run.Seconds(0.5);
        Pull(run, "stick_inpos", new Vector2(-160f, 0f));
        Place(run, "Retractor", "JawRightRing");
        Place(run, "Retractor", "JawLeftRing");
        Place(run, "Grinder", "GrinderLowerRing");
        Place(run, "LowerClip", "LowerClipRing");
        Place(run, "Grinder", "GrinderUpperRing");
        Place(run, "UpperClip", "UpperClipRing");
        Place(run, "Tweezer", "TweezerRing");
        PressOn(run, "Injection", "InjectUpperRing", "SyringePressHand", 1);
        PressOn(run, "Injection", "InjectLowerRing", "SyringePressHand", 1);
        Assert.True(run.Until(() => run.Find("StickPullHand") is { ActiveInHierarchy: true }, 6), "the stick's put-back hand never showed");
        run.Seconds(0.5);
        Pull(run, "stick_inpos", new Vector2(160f, 0f));
        PressOn(run, "Dropper", "DropUpperRing", "DropperPressHand", 2);
        PressOn(run, "Dropper", "DropLowerRing", "DropperPressHand", 2);
        Place(run, "Medicine", "MedicineRing");
        WaitForLive(run, "Cotton");
        Rub(run, "Cotton", "medicine", 9, 120f);
        for (var i = 7; i >= 1; i--)
        {
            Place(run, "Needle", "StitchRing" + i);
        }

        Place(run, "Bandage", "BandageRing");
        Assert.True(run.Until(() => run.Get("PopUp").ActiveSelf, 8), "the finish popup never opened");
    }
}
