/*
 * Drives the marker and the laser round their arcs one pointer move at a time. EyeWithToolOn opens
 * the eye room, frees one tool and drops it on its arc, which sets the drag flag that Armed reads.
 * One test then turns until the angle is reached and the flag falls; the other shows that a full
 * picture stops the turning while the flag stays up.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Testing;
using Engine.UI;
using Game.Clinic;
using Game.Clinic.Rules;
using Game.Shell;
using Game.Tests.Support;
using Velmora;

namespace Game.Tests.Clinic;

/// <summary>The marker's and the laser's arcs round the eye: where each is done, and that a full arc turns no more.</summary>
public class EyeGestureTests
{
    [Theory]
    [InlineData("Marker", "Marker", "MarkerMark", 255f)]
    [InlineData("LazerTrayEyes", "LazerEyes", "LazerEyesInjury", 273.5f)]
    public void An_arc_is_done_at_the_first_turn_that_reaches_its_angle(string tray, string turned, string arc, float doneAngle)
    {
        var run = EyeWithToolOn(tray, arc);
        var tool = run.Get(turned).Transform;
        var start = run.ScreenPointOf(tool.GameObject);
        run.PointerDown(start);
        var events = 0;
        // The limit of 60 moves ends the loop if the arc is never finished, and the check after
        // the release then fails.
        while (Armed(tray) && events < 60)
        {
            // The angle is predicted before the move, as one move turns the tool by one
            // ArcStepDegrees. The arc must end on the very move that reaches the limit: for the
            // marker, landing on 256 leaves it armed and landing on 255 ends it.
            var expected = TouchTools.Normalised(tool.WorldRotationZ - TouchTools.ArcStepDegrees);
            run.PointerMove(start - new Vector2(4f * ++events, 0f));
            Assert.Equal(expected <= doneAngle, !Armed(tray));
        }

        run.PointerUp();
        Assert.False(Armed(tray));
        Assert.Equal(1f, run.Get(arc).GetComponent<Image>()!.FillAmount);
    }

    [Theory]
    [InlineData("Marker", "Marker", "MarkerMark")]
    [InlineData("LazerTrayEyes", "LazerEyes", "LazerEyesInjury")]
    public void An_arc_whose_picture_is_full_stops_turning_before_its_angle(string tray, string turned, string arc)
    {
        var run = EyeWithToolOn(tray, arc);
        // At 0.99 a single turn is enough to fill the picture, so of the ten moves below only the
        // first may turn the tool.
        run.Get(arc).GetComponent<Image>()!.FillAmount = 0.99f;
        var tool = run.Get(turned).Transform;
        var before = tool.WorldRotationZ;
        var start = run.ScreenPointOf(tool.GameObject);
        run.PointerDown(start);
        for (var i = 1; i <= 10; i++)
        {
            run.PointerMove(start - new Vector2(4f * i, 0f));
        }

        run.PointerUp();
        Assert.Equal(TouchTools.Normalised(before - TouchTools.ArcStepDegrees), TouchTools.Normalised(tool.WorldRotationZ), 3);
        Assert.True(Armed(tray));
    }

    /// <summary>
    /// The name Marker selects the marker's flag; any other name reads the laser's.
    /// </summary>
    private static bool Armed(string tray) => tray == "Marker" ? StaticVariables.MarkerDragStart : StaticVariables.LazerDragStart;

    // The eye room at the marker's panel with the given tool free and its arc armed, the tool then put down on it.
    private static HeadlessGame EyeWithToolOn(string tray, string arc)
    {
        var game = TestGame.StartAt(SceneNames.ClinicEyeTreatment, beforeStart: () => (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber) = (3, 3));
        var run = game.Headless;
        run.Seconds(2.4);
        ClinicObjects.Find(run.Host, "FirstScreen")!.SetActive(false);
        ClinicObjects.Find(run.Host, "EyesTools1")!.SetActive(true);
        run.Frames(2);
        run.Get(tray).Tag = Fx.Free;
        // The earlier steps of the treatment are skipped, so the tool's tag and the arc's collider
        // are switched on by hand before the tool is carried there.
        run.Get(arc).GetComponent<BoxCollider2D>()!.Enabled = true;
        ClinicPlay.Carry(run, tray, arc);
        run.Frames(2);
        Assert.True(Armed(tray));
        return run;
    }
}
