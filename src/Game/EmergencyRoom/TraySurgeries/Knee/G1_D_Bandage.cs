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
/// The knee bandage, the last tool: held, its picture lies turned on its side; on the bandage's place it sweeps down
/// the knee while the bandage unrolls, then goes home, the bandage shows on the patient's knee in the character view,
/// and the level ends 0.3 s later.
/// </summary>
public sealed class G1_D_Bandage : TrayIconTool<ToolsManager_knee>
{
    /// <summary>The object name of the bandage's place.</summary>
    public const string TargetName = "BandageCollider";

    /// <summary>Where the bandage settles on its place.</summary>
    public static readonly Vector3 OnPlace = new(20f, 150f, 0f);

    /// <summary>Where the sweep takes it along y.</summary>
    public const float SweepToY = -315f;

    /// <summary>Kept with the family's fields; the bandage has none.</summary>
    public GameObject? cap;

    /// <summary>The bandage picture of the place (its second child).</summary>
    public GameObject? bandage;

    /// <summary>The bandage on the patient's knee in the character view, shown when the bandage goes home.</summary>
    public GameObject? bandage_onChar;

    /// <summary>Shown while the bandage is dragged.</summary>
    public List<GameObject?> hints = [];

    /// <summary>Set while a drag is under way.</summary>
    public bool canMove;

    /// <summary>Pick-up, unless a drag is under way: the held bandage turned on its side, its hints, the collider on.</summary>
    public void BeginDrag()
    {
        if (TrayIcon.PickUpUnlessMoving(this, tray_img, moving_tool, hints, canMove))
        {
            Turn(-90f);
            canMove = true;
        }
    }

    /// <summary>The held bandage follows the pointer while the drag is under way.</summary>
    public void Drag() => TrayIcon.FollowWhile(this, canMove);

    /// <summary>A release off its place: the collider off, the drag over, home turning upright, the hints hidden.</summary>
    public void EndDrag()
    {
        if (TrayIcon.IsLive(GameObject))
        {
            canMove = false;
            TrayIcon.Release(this, returnPosition, hints, colliderOff: true);
            Turn(0f);
        }
    }

    /// <summary>On the bandage's place it settles and wraps; other contacts are ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != TargetName)
        {
            return;
        }

        BandageSteps.Hit(this, other, OnPlace);
        bandage = TrayIcon.Child(other.GameObject, 1);
        TrayIcon.SetImage(TrayIcon.Child(other.GameObject, 0), false);
        StartCoroutine(nameof(BandageAnimation));
    }

    /// <summary>1 s on, the sweep down and the unrolling; home 1.3 s later.</summary>
    public IEnumerator BandageAnimation()
    {
        yield return new WaitForSeconds(1f);
        BandageSteps.Sweep(this, "y", SweepToY, bandage);
        yield return new WaitForSeconds(1.3f);
        BandageBack();
    }

    /// <summary>The burst on the place, home and upright, the bandage on the patient, and the level's end 0.3 s later.</summary>
    public void BandageBack()
    {
        _toolsmanager?.PlayFinishParticles(Transform.Parent?.GameObject, Vector3.Zero);
        TrayIcon.BackToTray(this, bottom_tray, returnPosition);
        TrayIcon.Show(bandage_onChar, true);
        TrayIcon.EndLevel(_toolsmanager, 0.3f);
    }

    private void Turn(float degrees)
    {
        if (moving_tool is not null)
        {
            SpriteToolMoves.TurnTo(moving_tool, degrees, 0.25f);
        }
    }
}
