/*
 * Brings a level to the point where a given tool waits on its tray, drags the tool to its spot
 * with a release on arrival, and checks 0.3 s later that it is nearer to having stayed than to
 * having gone home. UpTo chooses the steps to play first.
 */
using Engine.Testing;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.CheekFinger;

/// <summary>The face levels' tools let go the moment they reach their spot.</summary>
public class FaceReleaseTests
{
    // A level played up to a tool that waits on its tray.
    private static HeadlessGame UpTo(string scene, string tool)
    {
        if (scene == SceneNames.Finger)
        {
            return FingerPlay.Start().Headless;
        }

        var run = FacePlay.OpenLevelFromHub(1, SceneNames.Cheek).Headless;
        FacePlay.Use(run, "Spray", "SprayTarget", 7.6);
        // The tools come in one after another: the spray's hand-over brings the marker, and the
        // knife needs the marker used as well. The scissors are ready as soon as the finger level
        // starts.
        if (tool == "Knife")
        {
            FacePlay.Use(run, "Marker", "LegMarkTarget", 8);
        }

        return run;
    }

    [Theory]
    [InlineData("Cheek", "Marker", "LegMarkTarget")]
    [InlineData("Cheek", "Knife", "LegMarkTarget")]
    [InlineData("Finger", "Scissors", "BandageCutSite")]
    public void A_tool_let_go_on_the_first_frame_over_its_spot_with_no_physics_step_before_the_release_stays_there(string scene, string tool, string spot)
    {
        var run = UpTo(scene, tool);
        var home = run.ScreenPointOf(run.Get(tool));
        var target = run.ScreenPointOf(run.Get(spot));

        LetGoOnArrival.Drag(run, home, target);
        run.Seconds(0.3);

        Assert.True(LetGoOnArrival.Stayed(run.ScreenPointOf(run.Get(tool)), target, home), $"{tool} went home from {spot}");
    }
}
