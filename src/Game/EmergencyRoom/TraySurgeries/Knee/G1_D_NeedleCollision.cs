using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.Knee;
using Game.EmergencyRoom.TraySurgeries.TrayTool;

namespace Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;

/// <summary>
/// The knee's second needle component, on a needle picture inside a tray icon of its own: the picture is dragged
/// from place to place (a drop elsewhere leaves it where it was dropped), sews 7 stitches with no sound or burst, and
/// after the last one goes back into its tray icon before the tray moves on.
/// </summary>
public sealed class G1_D_NeedleCollision : Behaviour
{
    /// <summary>The stitches it sews before it goes home.</summary>
    public const int Stitches = 7;

    /// <summary>Where the tray icon is put once the last stitch is done.</summary>
    public static readonly Vector3 TrayIconAfterLast = new(-12f, 62f, 0f);

    /// <summary>Stitches made.</summary>
    public int sewed;

    /// <summary>The needle's tray icon (its parent at the start), with its own tray picture.</summary>
    public GameObject? tray_sew;

    /// <summary>The needle's home inside its tray icon.</summary>
    public Vector3 returnPosition;

    public ToolsManager_knee? _toolsmanager;

    /// <summary>The bandage's places, switched on after the last stitch.</summary>
    public GameObject? bandage_colliders;

    /// <summary>First frame: its tray icon and the knee manager.</summary>
    protected override void Start()
    {
        tray_sew = Transform.Parent?.GameObject;
        _toolsmanager = FindObjectOfType<ToolsManager_knee>();
    }

    /// <summary>The needle picture follows the pointer while it is live.</summary>
    public void Drag() => TrayIcon.FollowWhile(this);

    /// <summary>On a stitch place the needle arrives and sews; other contacts are ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(ErTags.NeedleColliderTag))
        {
            return;
        }

        sewed++;
        tray_sew?.Tag = ErTags.Untagged;
        NeedleSteps.Arrive(this, other, Vector3.Zero);
        NeedleSteps.Sew(GameObject, 353f, 0.25f, Vector3.Zero);
        StartCoroutine(nameof(NeedleAnimation), other.GameObject);
    }

    /// <summary>One stitch (0.96 s); the needle then waits live at the place, or after the 7th goes home 0.1 s later.</summary>
    public IEnumerator NeedleAnimation(GameObject coll)
    {
        yield return new WaitForSeconds(0.31f);
        NeedleSteps.Sew(GameObject, 297f, 0.25f, new Vector3(-18f, 24f, 0f));
        yield return new WaitForSeconds(0.2f);
        NeedleSteps.ShowStitch(coll);
        yield return new WaitForSeconds(0.15f);
        NeedleSteps.Sew(GameObject, 0f, 0.2f, new Vector3(25f, -5f, 0f));
        yield return new WaitForSeconds(0.3f);
        if (sewed == Stitches)
        {
            tray_sew?.Transform.LocalPosition = TrayIconAfterLast;
            Invoke(nameof(NeedleBack), 0.1f);
        }
        else
        {
            NeedleSteps.WaitForNext(GameObject);
        }
    }

    /// <summary>Back into its tray icon, upright, its picture swapped 0.25 s later, the tray on 0.5 s later, the bandage's place open.</summary>
    public void NeedleBack()
    {
        TrayIcon.BackToTray(this, tray_sew, returnPosition);
        TrayIcon.HandOver(_toolsmanager, 0.5f);
        TrayIcon.Show(bandage_colliders, true);
    }

    /// <summary>The tray icon's own picture on, the needle picture off.</summary>
    public void ChangeImages()
    {
        TrayIcon.SetImage(tray_sew, true);
        TrayIcon.SetImage(GameObject, false);
    }
}
