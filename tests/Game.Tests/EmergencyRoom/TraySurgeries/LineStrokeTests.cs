/*
 * Sends counted drag events to the markers and the knee's scalpel, then reads the line image's
 * fill, the tool's tag and its parent to see how far the stroke got. The setup methods play a
 * level until its marker has snapped and waited out its delay, and LineWay gives the direction
 * that counts. The result of a stroke shows after the pointer lifts: a tool that finished hangs
 * under the tray again, while an unfinished one stays under its line's collider.
 */
using System.Numerics;
using Engine.Testing;
using Engine.UI;
using static Game.Tests.EmergencyRoom.TraySurgeries.TrayPlay;

namespace Game.Tests.EmergencyRoom.TraySurgeries;

/// <summary>The markers and the scalpels along their lines: progress counts drag events that move the right way.</summary>
public class LineStrokeTests
{
    /// <summary>The knee's marker sits on its line, ready to draw.</summary>
    public static HeadlessGame KneeMarkerOnItsLine()
    {
        var run = Start(SceneNames.Knee).Headless;
        KneePlay.ZoomIn(run);
        WaitForLive(run, "Marker");
        DragTo(run, "Marker", "MarkerRing");
        // The marker ignores drags for a while after its snap, so without this wait the first
        // events would be lost and the counts below would be off.
        run.Seconds(0.7);
        return run;
    }

    /// <summary>The ribcage's marker sits on its line inside the chest, ready to draw.</summary>
    public static HeadlessGame RibcageMarkerOnItsLine()
    {
        var run = Start(SceneNames.Ribcage).Headless;
        RibcagePlay.Undress(run);
        RibcagePlay.TakeSplinter(run);
        RibcagePlay.Retract(run);
        WaitForLive(run, "Marker");
        DragTo(run, "Marker", "MarkerRing");
        run.Seconds(0.7);
        return run;
    }

    /// <summary>
    /// A scene name other than the knee's gets the ribcage setup.
    /// </summary>
    private static HeadlessGame MarkerOnItsLine(string scene) => scene == SceneNames.Knee ? KneeMarkerOnItsLine() : RibcageMarkerOnItsLine();

    // The way each level's line runs on the screen (y up): down the knee, right across the chest.
    private static Vector2 LineWay(string scene) => scene == SceneNames.Knee ? new Vector2(0f, -1f) : new Vector2(1f, 0f);

    private static float Fill(HeadlessGame run, string line) => run.Get(line).GetComponent<Image>()!.FillAmount;

    /// <summary>
    /// Each event adds 0.007 to the fill: 142 events give 0.994, just short, and 143 give 1.001,
    /// which completes the line.
    /// </summary>
    [Theory]
    [InlineData("Knee", 142, false)]
    [InlineData("Knee", 143, true)]
    [InlineData("Ribcage", 142, false)]
    [InlineData("Ribcage", 143, true)]
    public void The_marker_line_is_drawn_by_143_drag_events_the_line_s_way(string scene, int events, bool drawn)
    {
        var run = MarkerOnItsLine(scene);

        DragEvents(run, "Marker", LineWay(scene), events);

        Assert.Equal(drawn, Fill(run, "markerline_img") >= 1f);
        // The tag that makes the marker draggable here sits on its first child, and a full line
        // removes it.
        Assert.Equal(drawn, !run.Get("Marker").Transform.GetChild(0).GameObject.CompareTag("MoveToolTag"));
        run.PointerUp();
        run.Seconds(0.8);
        Assert.Equal(drawn, run.Get("Marker").Transform.Parent!.Name == "bottom_tray");
    }

    /// <summary>
    /// Uses the 143 events that would fill the line in the right direction, so an empty line can
    /// only be due to the way they go.
    /// </summary>
    [Theory]
    [InlineData("Knee")]
    [InlineData("Ribcage")]
    public void Drag_events_the_other_way_draw_nothing(string scene)
    {
        var run = MarkerOnItsLine(scene);

        DragEvents(run, "Marker", -LineWay(scene), 143);

        Assert.Equal(0f, Fill(run, "markerline_img"));
        run.PointerUp();
        run.Seconds(1);
        Assert.Equal("MarkerCollider", run.Get("Marker").Transform.Parent!.Name);
    }

    /// <summary>
    /// Twenty events give 0.14, and ten steps back leave that as it is. One step forward from the
    /// turning point adds 0.007 at once, so the pointer need not first regain the ground it lost.
    /// </summary>
    [Theory]
    [InlineData("Knee")]
    [InlineData("Ribcage")]
    public void A_stroke_that_turns_back_draws_again_only_once_it_goes_the_line_s_way(string scene)
    {
        var run = MarkerOnItsLine(scene);
        var way = LineWay(scene);
        DragEvents(run, "Marker", way, 20);
        // The pointer is still down where DragEvents left it, so the way back has to start from
        // that position.
        var at = run.Host.Input.MousePosition;
        var pointer = new Vector2(at.X, at.Y);
        for (var i = 0; i < 10; i++)
        {
            pointer -= way * 3f;
            run.PointerMove(pointer);
        }

        var afterTurn = Fill(run, "markerline_img");
        run.PointerMove(pointer + (way * 3f));

        Assert.Equal(20 * 0.007f, afterTurn, 0.0005f);
        Assert.Equal(21 * 0.007f, Fill(run, "markerline_img"), 0.0005f);
    }

    /// <summary>
    /// The stroke is made in two parts of 50 and 100 events, seven more than the 143 needed, so
    /// progress must survive the release between them.
    /// </summary>
    [Fact]
    public void Letting_go_of_a_marker_on_its_line_leaves_it_there_and_more_drags_after_the_line_is_full_change_nothing()
    {
        var run = KneeMarkerOnItsLine();
        DragEvents(run, "Marker", new Vector2(0f, -1f), 50);
        run.PointerUp();
        run.Seconds(1);
        Assert.Equal("MarkerCollider", run.Get("Marker").Transform.Parent!.Name);

        DragEvents(run, "Marker", new Vector2(0f, -1f), 100);
        var full = run.Get("Marker").Transform.LocalPosition;
        var at = run.Host.Input.MousePosition;
        run.PointerMove(new Vector2(at.X, at.Y - 30f));

        Assert.Equal(1f, Fill(run, "markerline_img"), 0.001f);
        Assert.Equal(full, run.Get("Marker").Transform.LocalPosition);
        run.PointerUp();
    }

    /// <summary>
    /// The drags start 0.2 s or 0.6 s after the drop, before and after the half second. Ten events
    /// then give nothing or 10 times 0.007, which is 0.07.
    /// </summary>
    [Theory]
    [InlineData(0.3, 0f)]
    [InlineData(0.7, 0.07f)]
    public void The_ribcage_marker_draws_only_half_a_second_after_its_snap(double wait, float fill)
    {
        var run = Start(SceneNames.Ribcage).Headless;
        RibcagePlay.Undress(run);
        RibcagePlay.TakeSplinter(run);
        RibcagePlay.Retract(run);
        WaitForLive(run, "Marker");
        DragTo(run, "Marker", "MarkerRing");
        run.Seconds(wait - 0.1);

        DragEvents(run, "Marker", new Vector2(1f, 0f), 10);

        Assert.Equal(fill, Fill(run, "markerline_img"), 0.0005f);
    }

    /// <summary>
    /// The scalpel is done at a fill of 0.83, not at a full line, and its event 157 is the one that
    /// gets there. The marker's line has to be finished first, or the knife would not come.
    /// </summary>
    [Theory]
    [InlineData(156, false)]
    [InlineData(157, true)]
    public void The_knee_scalpel_cuts_83_percent_of_its_line_in_157_drag_events(int events, bool done)
    {
        var run = KneeMarkerOnItsLine();
        DragEvents(run, "Marker", new Vector2(0f, -1f), 143);
        run.PointerUp();
        WaitForLive(run, "Knife");
        DragTo(run, "Knife", "KnifeRing");
        run.Seconds(0.5);

        DragEvents(run, "Knife", new Vector2(0f, -1f), events);

        Assert.Equal(done, Fill(run, "cut_image") >= 0.83f);
        run.PointerUp();
        run.Seconds(0.8);
        Assert.Equal(done, run.Get("Knife").Transform.Parent!.Name == "bottom_tray");
    }
}
