using System.Numerics;
using Engine.Testing;
using static Game.Tests.EmergencyRoom.TraySurgeries.TrayPlay;

namespace Game.Tests.EmergencyRoom.TraySurgeries;

/// <summary>The ribcage surgery's steps, as a player makes them with the pointer only, each following its hints.</summary>
public static class RibcagePlay
{
    /// <summary>A tap on the boy's shirt, where the hand taps; the first tool comes once he is undressed.</summary>
    public static void Undress(HeadlessGame run) => run.Tap(At(run, "hand_hint"));

    /// <summary>The tweezer onto the splinter, held there a moment, then carried on to the hand tray.</summary>
    public static void TakeSplinter(HeadlessGame run)
    {
        WaitForLive(run, "Tweezer");
        run.PointerDown(At(run, "Tweezer"));
        run.MovePointer(At(run, "TweezerRing"), 0.5);
        run.Seconds(0.7);
        run.MovePointer(At(run, "HandTrayRing"), 0.6);
        run.PointerUp();
    }

    /// <summary>The retractor's two jaws, top then bottom.</summary>
    public static void Retract(HeadlessGame run)
    {
        WaitForLive(run, "Retractor");
        DragTo(run, "Retractor", "JawTopRing");
        run.Seconds(0.5);
        DragTo(run, "Retractor", "JawBottomRing");
    }

    /// <summary>A line tool onto the line's start, then, once it is ready, the stroke along the line.</summary>
    public static void AlongTheLine(HeadlessGame run, string tool, string ring)
    {
        WaitForLive(run, tool);
        DragTo(run, tool, ring);
        run.Seconds(0.7);
        Stroke(run, tool, "LineEnd");
    }

    /// <summary>The stick onto a ring, then the pull the hand shows.</summary>
    public static void StickPull(HeadlessGame run, string ring, Vector2 pull)
    {
        WaitForLive(run, "Stick");
        DragTo(run, "Stick", ring);
        run.Seconds(0.5);
        Pull(run, "stick_inpos", pull);
    }

    /// <summary>A tool that works on two places onto each ring in turn, from wherever it waits.</summary>
    public static void TwoPlaces(HeadlessGame run, string tool, string first, string second)
    {
        WaitForLive(run, tool);
        DragTo(run, tool, first);
        WaitForLive(run, tool);
        DragTo(run, tool, second);
    }

    /// <summary>The whole level from the undressing to the finish popup.</summary>
    public static void PlayToTheEnd(HeadlessGame run)
    {
        Undress(run);
        TakeSplinter(run);
        Retract(run);
        AlongTheLine(run, "Marker", "MarkerRing");
        AlongTheLine(run, "Knife", "KnifeRing");
        StickPull(run, "UpperRing", new Vector2(0f, 160f));
        StickPull(run, "LowerRing", new Vector2(0f, -160f));
        TwoPlaces(run, "Grinder", "GrinderRightRing", "GrinderLeftRing");
        TwoPlaces(run, "Screw", "ScrewRightRing", "ScrewLeftRing");
        TwoPlaces(run, "Drill", "DrillRightRing", "DrillLeftRing");
        StickPull(run, "tissueBack_topRing", new Vector2(0f, -160f));
        StickPull(run, "tissueBack_bottomRing", new Vector2(0f, 160f));
        WaitForLive(run, "Tube");
        DragTo(run, "Tube", "TubeRing");
        run.Seconds(1.2);
        run.Tap(At(run, "on_button"));
        WaitForLive(run, "Medicine");
        DragTo(run, "Medicine", "MedicineRing");
        WaitForLive(run, "Cotton");
        Rub(run, "Cotton", "medicine", 9, 150f);
        WaitForLive(run, "Shock");
        DragTo(run, "Shock", "ShockRing");
        WaitForLive(run, "Clip");
        DragTo(run, "Clip", "ClipRing");
        for (var i = 4; i >= 1; i--)
        {
            WaitForLive(run, "Needle");
            DragTo(run, "Needle", "StitchRing" + i);
        }

        WaitForLive(run, "Bandage");
        DragTo(run, "Bandage", "BandageRing");
        Assert.True(run.Until(() => run.Get("PopUp").ActiveSelf, 8), "the finish popup never opened");
    }
}
