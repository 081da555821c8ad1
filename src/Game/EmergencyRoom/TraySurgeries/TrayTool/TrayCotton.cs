using System.Collections;
using Engine.Core;
using Engine.Physics2D;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// The cotton of the ribcage and the knee, the same in both: rubbed over the medicine stain, every entry into it
/// counts; the 15th (over one drag or several) makes the stain swell and fade away, and the cotton goes home before
/// the tray moves on. Its drag hint is the stain to rub.
/// </summary>
public abstract class TrayCotton<TManager> : TrayHintTool<TManager>
    where TManager : TrayToolsManager
{
    /// <summary>Kept with the family's fields; the cotton has none.</summary>
    public GameObject? cap;

    /// <summary>Entries into the stain so far; never reset.</summary>
    public int collision_no;

    /// <summary>Each entry into the stain counts; the 15th finishes the step.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != CottonSteps.TargetName)
        {
            return;
        }

        collision_no = CottonSteps.Rub(this, other, collision_no, hint);
        if (collision_no == CottonSteps.Rubs)
        {
            StartCoroutine(nameof(CottonBack), other.GameObject);
        }
    }

    /// <summary>The finish: the burst and the stain fading at 0.2 s, the cotton home at 0.3 s and the tray on at 0.6 s.</summary>
    public IEnumerator CottonBack(GameObject? medicine) =>
        CottonSteps.Back(this, medicine, returnPosition, _toolsmanager, (target, at) => _toolsmanager?.PlayFinishParticles(target, at));
}
