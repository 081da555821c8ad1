using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Particles;
using Engine.Timing;
using Game.Clinic;

namespace Velmora;

// The eye treatment's own sequences: the tissue's rub and return, and the top light's opening of the marker panel.
public sealed partial class collisionDetect
{
    /// <summary>The tissue rubs for 3 s, stars show and it glides home.</summary>
    public IEnumerator TissueEyesDone(GameObject tray)
    {
        yield return new WaitForSeconds(3f);
        ClinicObjects.DropPositionTween(tray);
        yield return new WaitForSeconds(0.1f);
        if (ClinicObjects.Find(Host, "TissueClean") is { } clean && ClinicObjects.Find(Host, "StarParticles") is { } stars)
        {
            var at = clean.Transform.LocalPosition;
            ClinicObjects.Place(stars, new Vector2(at.X, at.Y));
            stars.GetComponent<ParticleSystem>()?.Play();
        }

        ClinicObjects.Glide(tray, new Vector3(-207f, -421f, 0f), 0.5f);
        StartCoroutine(ToolMoveBack(tray));
    }

    /// <summary>The light is on: 1.5 s later the first screen gives way to the marker panel.</summary>
    public IEnumerator InnerTreatStart(GameObject target)
    {
        yield return new WaitForSeconds(1.5f);
        ClinicObjects.Find(Host, "FirstScreen")?.SetActive(false);
        if (ClinicObjects.Find(Host, "ArrowHint") is { } arrow)
        {
            ClinicObjects.SetImage(arrow, true);
            if (ClinicObjects.PositionTween(arrow) is { } bob)
            {
                bob.Enabled = true;
            }
        }

        Tool1Show?.SetActive(true);
    }
}
