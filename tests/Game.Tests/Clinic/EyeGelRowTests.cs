/*
 * Drops the gel on the cream in the eye room, once with the eyebrow present and once with it
 * destroyed, and reads the arrow's position tween to see where it now starts from.
 */
using System.Numerics;
using Engine.Tweening;
using Game.Clinic;
using Game.Clinic.Rules;
using Game.Shell;
using Game.Tests.Support;
using Velmora;

namespace Game.Tests.Clinic;

/// <summary>The eye gel's row aims the arrow at the eyebrow pencil only where there is an eyebrow to draw.</summary>
public class EyeGelRowTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_gel_aims_the_arrow_at_the_pencil_only_when_an_eyebrow_exists(bool eyebrow)
    {
        var game = TestGame.StartAt(SceneNames.ClinicEyeTreatment, beforeStart: () => (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber) = (3, 3));
        var run = game.Headless;
        run.Seconds(2.4);
        ClinicObjects.Find(run.Host, "FirstScreen")!.SetActive(false);
        ClinicObjects.Find(run.Host, "EyesTools2")!.SetActive(true);
        if (!eyebrow)
        {
            run.Host.Destroy(run.Get("EyeBrow"));
        }

        run.Frames(2);
        var bob = ClinicObjects.PositionTween(run.Get("ArrowHint"))!;
        // Without an eyebrow the tween must keep this start, so it is read before the gel is
        // carried; with one it must become (211, -371, 0).
        var before = bob.From;
        run.Get("GelTray").Tag = Fx.Free;
        ClinicPlay.Carry(run, "GelTray", "Cream");
        run.Frames(2);
        Assert.Equal(eyebrow ? new Vector3(211f, -371f, 0f) : before, bob.From);
    }
}
