using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Game.EmergencyRoom.TraySurgeries.Knee;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;

/// <summary>
/// The knee medicine bottle, the ribcage bottle's twin: on the wound it tilts, then rises a little while it drips and
/// the stain spreads; the burst shows on the place before it flies home.
/// </summary>
public sealed class G1_D_Medicine : TrayBottle<ToolsManager_knee>
{
    /// <summary>Where the bottle tilts over the wound.</summary>
    public static readonly Vector3 TiltAt = new(81f, 55f, 0f);

    /// <summary>Where it rises to while it pours.</summary>
    public static readonly Vector3 RisenAt = new(81f, 280f, 0f);

    /// <summary>Set while a drag of the bottle is under way.</summary>
    public bool canMove;

    /// <summary>First frame: the family's parts, the cap and the knee manager; the collider is off until the bottle is held.</summary>
    protected override void Start()
    {
        base.Start();
        TrayIcon.SetCollider(GameObject, false);
    }

    /// <summary>Pick-up, unless a drag is under way: the ring, the held bottle, the cap on the tray, the collider on.</summary>
    public void BeginDrag()
    {
        if (TrayIcon.PickUpUnlessMoving(this, tray_img, moving_tool, [hint], canMove))
        {
            BottleSteps.CapOff(cap, bottom_tray);
            canMove = true;
        }
    }

    /// <summary>The held bottle follows the pointer while the drag is under way.</summary>
    public void Drag() => TrayIcon.FollowWhile(this, canMove);

    /// <summary>A release off the wound: the drag over, home, the cap back on, the ring gone, the collider off.</summary>
    public void EndDrag()
    {
        if (!TrayIcon.IsLive(GameObject))
        {
            return;
        }

        canMove = false;
        TrayIcon.Release(this, returnPosition, [hint], colliderOff: true);
        PutCap();
    }

    /// <summary>The cap back on the bottle, upright.</summary>
    public void PutCap() => BottleSteps.CapOn(cap, GameObject, upright: true);

    /// <summary>The cap's picture off, the tray picture back, the held bottle hidden, the collider on and no drag under way.</summary>
    public override void ChangeImages()
    {
        base.ChangeImages();
        TrayIcon.SetCollider(GameObject, true);
        canMove = false;
    }

    /// <summary>On the medicine's place the bottle tilts over the wound and pours; other contacts are ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != BottleSteps.TargetName)
        {
            return;
        }

        BottleSteps.Tilt(this, other.GameObject, TiltAt, 0.25f, NamedTween.DefaultEase);
        StartCoroutine(nameof(MedicineAnimation), TrayIcon.Child(other.GameObject, 0));
        TrayIcon.Show(hint, false);
        SoundControllerMulti.Live?.PlayCollisionSound();
    }

    /// <summary>The pouring: from 0.25 s drips and the sound as the bottle rises and the stain spreads; the burst and home at 1.45 s.</summary>
    public IEnumerator MedicineAnimation(GameObject? medicine)
    {
        yield return new WaitForSeconds(0.25f);
        medicinePartices?.Play();
        SoundControllerMulti.Live?.PlayPyodineSound();
        TrayIcon.MoveTo(GameObject, RisenAt, 0.6f, Ease.OutBack);
        BottleSteps.Spread(medicine);
        yield return new WaitForSeconds(1f);
        yield return new WaitForSeconds(0.2f);
        _toolsmanager?.PlayFinishParticles(medicine?.Transform.Parent?.GameObject, new Vector3(0f, 50f, -100f));
        MedicineBack();
    }
}
