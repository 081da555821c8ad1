using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Game.EmergencyRoom.TraySurgeries.Ribcage;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.Ribcage_Surgery.D_Ribcage_Surgery;

/// <summary>
/// The ribcage medicine bottle: its cap comes off onto the tray as it is picked up; on the wound it tilts, drips, and
/// an iodine stain spreads there; then it flies home, the cap goes back on, and the tray moves on.
/// </summary>
public sealed class G2_D_Medicine : TrayBottle<ToolsManager_2>
{
    /// <summary>Where the bottle tilts over the wound.</summary>
    public static readonly Vector3 TiltAt = new(83f, 135f, 0f);

    /// <summary>Pick-up: the ring, the held bottle, and the cap laid on the tray.</summary>
    public void BeginDrag()
    {
        if (TrayIcon.PickUp(this, tray_img, moving_tool, [hint], colliderOn: false))
        {
            BottleSteps.CapOff(cap, bottom_tray);
        }
    }

    /// <summary>The held bottle follows the pointer.</summary>
    public void Drag() => TrayIcon.FollowWhile(this);

    /// <summary>A release off the wound: home, the cap back on, the ring gone.</summary>
    public void EndDrag()
    {
        if (TrayIcon.Release(this, returnPosition, [hint], colliderOff: false))
        {
            PutCap();
        }
    }

    /// <summary>The cap back on the bottle.</summary>
    public void PutCap() => BottleSteps.CapOn(cap, GameObject, upright: false);

    /// <summary>On the medicine's place the bottle tilts over the wound and pours; other contacts are ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != BottleSteps.TargetName)
        {
            return;
        }

        BottleSteps.Tilt(this, other.GameObject, TiltAt, 0.2f, Ease.OutBack);
        TrayIcon.Show(hint, false);
        StartCoroutine(nameof(MedicineAnimation), TrayIcon.Child(other.GameObject, 0));
    }

    /// <summary>The pouring: the sound, drips from 0.25 s as the stain spreads, stopped at 1.25 s; home and the burst at 1.45 s.</summary>
    public IEnumerator MedicineAnimation(GameObject? medicine)
    {
        SoundControllerMulti.Live?.PlayPyodineSound();
        yield return new WaitForSeconds(0.25f);
        medicinePartices?.Play();
        BottleSteps.Spread(medicine);
        yield return new WaitForSeconds(1f);
        medicinePartices?.Stop();
        yield return new WaitForSeconds(0.2f);
        MedicineBack();
        _toolsmanager?.PlayFinishParticles(medicine, new Vector3(0f, 35f, -100f));
    }
}
