using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Game.Clinic;
using Game.Clinic.Rules;

namespace Velmora;

// Timed sequences that come in twins, one member per treatment: stitching, the scissor snip, the bandage hand-over
// and the gel; and the nose laser.
public sealed partial class collisionDetect
{
    /// <summary>Nose stitching: the needle stops swinging, the stitch picture shows one more stitch.</summary>
    public IEnumerator StichingAnimationHandler(GameObject tray) => Stitching(tray, StitchMembers.Nose);

    /// <summary>Cheek stitching: the needle stops swinging, the next finished stitch shows.</summary>
    public IEnumerator StichingAnimationCheek(GameObject tray) => Stitching(tray, StitchMembers.Cheek);

    /// <summary>Eye scissors: the blades snip, the lash falls, the tray goes home.</summary>
    public IEnumerator ScissorAnim(GameObject target) => Snip(target, ScissorMembers.Eyes);

    /// <summary>Cheek scissors: the blades snip, the stitch falls, the tray goes home.</summary>
    public IEnumerator ScissorAnimCheek(GameObject target) => Snip(target, ScissorMembers.Cheek);

    /// <summary>Nose bandage: after the bandage has settled the tray glides down and goes home.</summary>
    public IEnumerator BandageTrayAnim(GameObject tray) => DropThenGlideHome(tray, 1.1f, 0.2f, new Vector3(198f, -436f, 0f));

    /// <summary>Cheek bandage: the same with the cheek's timing and glide point.</summary>
    public IEnumerator BandageCheekDone(GameObject tray) => DropThenGlideHome(tray, 1.5f, 0.2f, new Vector3(29f, -456f, 0f));

    /// <summary>The gel tray slides back; on the eye the laser mark fades under it.</summary>
    public IEnumerator GelAnim(GameObject tool)
    {
        yield return new WaitForSeconds(0.5f);
        var tray = tool.Transform.Parent?.GameObject;
        ClinicObjects.PositionTween(tray)?.PlayReverse();
        if (tool.Name != "GelMoveCheek")
        {
            ClinicObjects.ImageOf(Host, "LazerEyesInjury")?.CrossFadeAlpha(0f, 1f, true);
            ClinicObjects.Find(Host, "CreamSpread")?.Transform.SetSiblingIndex(10);
        }

        if (tray is not null)
        {
            StartCoroutine(GelAnimFinished(tray));
        }
    }

    /// <summary>The gel tray glides down and goes home.</summary>
    public IEnumerator GelAnimFinished(GameObject tray)
    {
        var via = tray.Name == "GelTrayCheek" ? new Vector3(220f, -471f, 0f) : new Vector3(100f, -416f, 0f);
        return DropThenGlideHome(tray, 0.6f, 0.1f, via);
    }

    /// <summary>The nose laser: the burn fades over 2 s, stars, and the laser tray goes home (once per target).</summary>
    public IEnumerator lazerAlphaCoroutine(GameObject tool)
    {
        yield return null;
        if (corountineOnce)
        {
            yield break;
        }

        corountineOnce = true;
        GetComponent<Engine.UI.Image>()?.CrossFadeAlpha(0f, 2f, true);
        var tray = tool.Transform.Parent?.GameObject;
        if (tray is not null)
        {
            tray.Tag = Fx.Locked;
        }

        yield return new WaitForSeconds(2f);
        Fx.StarsAtTarget.Apply(new RuleContext(this, tool, tray));
        ClinicObjects.Find(Host, "LazerSound")?.GetComponent<Engine.Audio.AudioSource>()?.Stop();
        if (tray is not null)
        {
            ClinicObjects.Anchor(tray, centre: true);
            GlideHome(tray, new Vector3(-209f, -430f, 0f));
        }
    }

    private IEnumerator Stitching(GameObject tray, StitchMember member)
    {
        yield return new WaitForSeconds(1f);
        if (ClinicObjects.PositionTween(tray) is { } swing)
        {
            swing.Enabled = false;
        }

        member.Count(Host);
        var context = new RuleContext(this, tray, tray);
        if (!StaticVariables.StitchDone)
        {
            Fx.HintOn("CircleHint").Apply(context);
            tray.Tag = Fx.Free;
            yield break;
        }

        yield return new WaitForSeconds(0.3f);
        ClinicObjects.Glide(tray, new Vector3(member.Glide, 0f), 0.5f);
        yield return new WaitForSeconds(0.5f);
        StopGlide(tray);
        ClinicObjects.SetDown(tray, member.Home);
        member.HandOver.ApplyAll(context);
    }

    private IEnumerator Snip(GameObject target, ScissorMember member)
    {
        var blade1 = ClinicObjects.Find(Host, "scissor1")?.Transform;
        var blade2 = ClinicObjects.Find(Host, "scissor2")?.Transform;
        yield return new WaitForSeconds(0.3f);
        Turn(blade1, z => z + 8f);
        Turn(blade2, z => z - 8f);
        yield return new WaitForSeconds(0.2f);
        var z1 = blade1?.LocalEulerAngles.Z ?? 0f;
        var z2 = blade2?.LocalEulerAngles.Z ?? 0f;
        Turn(blade1, _ => z1 - 8f);
        Turn(blade2, _ => z2 + 8f);
        yield return new WaitForSeconds(0.2f);
        Turn(blade1, _ => z1 + 8f);
        Turn(blade2, _ => z2 - 8f);
        yield return new WaitForSeconds(0.2f);
        Turn(blade1, _ => z1 - 8f);
        Turn(blade2, _ => z2 + 8f);
        if (target.GetComponent<Rigidbody2D>() is { } body)
        {
            body.GravityScale = 1f;
        }

        target.Transform.SetSiblingIndex(6);
        yield return new WaitForSeconds(0.5f);
        var tray = ClinicObjects.Find(Host, member.Tray);
        if (tray is null)
        {
            yield break;
        }

        ClinicObjects.Glide(tray, new Vector3(member.Glide, 0f), 0.5f);
        yield return new WaitForSeconds(0.5f);
        StopGlide(tray);
        var context = RuleContext.ForTray(this, tray);
        ClinicObjects.SetDown(tray, member.Home);
        Fx.TrayChild(0, false).Apply(context);
        Fx.TrayChild(1, false).Apply(context);
        Fx.TrayImage(true).Apply(context);
        Destroy(target, 1.5f);
        StaticVariables.ScissorCutCount++;
        yield return new WaitForSeconds(0.1f);
        ClinicObjects.DropPositionTween(tray);
        member.AfterCut(StaticVariables.ScissorCutCount).ApplyAll(context);
    }

    // A glide and the wait after it end on the same frame; the glide's last step would land after the snap home, so
    // it is stopped where it ended first.
    private static void StopGlide(GameObject tray)
    {
        if (ClinicObjects.PositionTween(tray) is { } glide)
        {
            glide.Enabled = false;
        }
    }

    private static void Turn(Transform? blade, Func<float, float> angle)
    {
        if (blade is not null)
        {
            blade.LocalEulerAngles = new Vector3(0f, 0f, angle(blade.LocalEulerAngles.Z));
        }
    }
}
