using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.Knee;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;

/// <summary>
/// The knee needle: the ribcage needle's twin with 7 stitches, a dip that also moves, and the burst first at every
/// stitch. Between stitches the drag stays under way, so the player drags it straight on to the next place.
/// </summary>
public sealed class G1_D_Needle : TrayIconTool
{
    /// <summary>The stitches the knee needs; the scene has exactly this many places.</summary>
    public const int Stitches = 7;

    /// <summary>Kept with the family's fields; the needle has none.</summary>
    public GameObject? cap;

    public ToolsManager_knee? _toolmanager;

    /// <summary>Stitches made.</summary>
    public int sewed;

    /// <summary>The bandage's places, switched on after the last stitch.</summary>
    public GameObject? bandage_colliders;

    /// <summary>The places' hints, shown while the needle is dragged.</summary>
    public List<GameObject?> needle_hint = [];

    /// <summary>Set while a drag is under way.</summary>
    public bool canMove;

    /// <summary>First frame: the family's parts and the knee manager.</summary>
    protected override void Start()
    {
        base.Start();
        _toolmanager = FindObjectOfType<ToolsManager_knee>();
    }

    /// <summary>Pick-up, unless a drag is under way: the held needle, every place's hint, the collider on.</summary>
    public void BeginDrag() => canMove |= TrayIcon.PickUpUnlessMoving(this, tray_img, moving_tool, needle_hint, canMove);

    /// <summary>The held needle follows the pointer while the drag is under way.</summary>
    public void Drag() => TrayIcon.FollowWhile(this, canMove);

    /// <summary>A release off the places: the collider off, the drag over, home, the hints hidden.</summary>
    public void EndDrag()
    {
        if (TrayIcon.IsLive(GameObject))
        {
            canMove = false;
            TrayIcon.Release(this, returnPosition, needle_hint, colliderOff: true);
        }
    }

    /// <summary>The tray picture back, the held needle hidden, no drag under way.</summary>
    public override void ChangeImages()
    {
        TrayIcon.PutOnTray(tray_img, moving_tool);
        canMove = false;
    }

    /// <summary>On a stitch place the needle arrives and sews; other contacts are ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(ErTags.NeedleColliderTag))
        {
            return;
        }

        sewed++;
        NeedleSteps.Arrive(this, other, Vector3.Zero);
        StartCoroutine(nameof(NeedleAnimation), other.GameObject);
        TrayIcon.SetImage(TrayIcon.Child(other.GameObject, 1), false);
    }

    /// <summary>
    /// One stitch (0.76 s): dip down and round with the sound, the stitch, back up; the burst on the place; then the
    /// needle waits there live, or after the 7th stitch goes home, the bandage's place opens and the tray moves on.
    /// </summary>
    public IEnumerator NeedleAnimation(GameObject stitch)
    {
        yield return new WaitForSeconds(0.21f);
        SoundControllerMulti.Live?.PlayStitchesSound();
        NeedleSteps.Sew(GameObject, 308f, 0.25f, new Vector3(0f, 20f, 0f));
        yield return new WaitForSeconds(0.2f);
        NeedleSteps.ShowStitch(stitch);
        yield return new WaitForSeconds(0.05f);
        NeedleSteps.Sew(GameObject, 0f, 0.25f, new Vector3(0f, 25f, 0f));
        yield return new WaitForSeconds(0.3f);
        _toolmanager?.PlayFinishParticles(Transform.Parent?.GameObject, Vector3.Zero);
        Transform.SetParent(bottom_tray?.Transform, true);
        if (sewed == Stitches)
        {
            Finish();
        }
        else
        {
            NeedleSteps.WaitForNext(GameObject);
        }
    }

    private void Finish()
    {
        SoundControllerMulti.Live?.particlesEffect();
        SpriteToolMoves.FlyHome(GameObject, returnPosition, TrayIcon.HomeSeconds);
        Invoke(nameof(ChangeImages), TrayIcon.PictureAfterReturn);
        TrayIcon.HandOver(_toolmanager, 0.5f);
        TrayIcon.Show(bandage_colliders, true);
    }
}
