using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Game.Clinic;

namespace Velmora;

// The eye treatment's own sequences: the tissue's rub and return, and the top light's opening of the marker panel.
public sealed partial class collisionDetect
{
    /// <summary>The tissue rubs for 3 s, stars show and it glides home.</summary>
    public IEnumerator TissueEyesDone(GameObject tray) => DropThenGlideHome(tray, 3f, 0.1f, new Vector3(-207f, -421f, 0f), starsOn: "TissueClean");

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
