using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.Knee;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;

/// <summary>
/// The knee syringe: dragged onto the lower or the upper place it settles there at an angle and waits; a press on it
/// gives the injection (the plunger goes down in two stages), and it goes home live again for the other place. After
/// the second place the tray moves on, and the tissue stick standing in the wound is armed for its put-back with a
/// hint over it.
/// </summary>
public sealed class G1_D_Injection : TrayIconTool<ToolsManager_knee>
{
    /// <summary>How the syringe settles on each of its places: the local point and the angle.</summary>
    public static readonly IReadOnlyDictionary<string, (Vector2 At, float Degrees)> Poses = new Dictionary<string, (Vector2, float)>
    {
        ["InjectionCollider_lower"] = (new Vector2(-55f, -140f), -51f),
        ["InjectionCollider_upper"] = (new Vector2(50f, 132f), 130f),
    };

    /// <summary>Kept with the family's fields; the syringe has none.</summary>
    public GameObject? cap;

    /// <summary>The full syringe, shown at rest.</summary>
    public Image? injection_1;

    /// <summary>The plunger half down.</summary>
    public Image? injection_2;

    /// <summary>The plunger all the way down.</summary>
    public Image? injection_3;

    /// <summary>Places reached so far.</summary>
    public int collision_no;

    public GameObject? hint_lower;
    public GameObject? hint_upper;

    /// <summary>The place reached last.</summary>
    public GameObject? this_collider;

    /// <summary>The hint asking for a press on the syringe, when the scene has one.</summary>
    public GameObject? pressHint;

    /// <summary>The knee's tissue stick standing in the wound, armed for its put-back after the second place.</summary>
    public GameObject? stickInPosition;

    /// <summary>The drag hint laid over the stick.</summary>
    public DragHintRect? stickHintRef;

    /// <summary>Set while a drag is under way.</summary>
    public bool canMove;

    /// <summary>First frame: the family's parts, the knee manager, and only the full syringe showing.</summary>
    protected override void Start()
    {
        base.Start();
        injection_2?.CrossFadeAlpha(0f, 0f, false);
        injection_3?.CrossFadeAlpha(0f, 0f, false);
    }

    /// <summary>Pick-up, unless a drag is under way: both places shown, the held syringe, the collider on.</summary>
    public void BeginDrag() => canMove |= TrayIcon.PickUpUnlessMoving(this, tray_img, moving_tool, [hint_lower, hint_upper], canMove);

    /// <summary>The held syringe follows the pointer while the drag is under way.</summary>
    public void Drag() => TrayIcon.FollowWhile(this, canMove);

    /// <summary>A release off the places, while a drag is under way: the collider off, the drag over, home, both places hidden.</summary>
    public void EndDrag()
    {
        if (TrayIcon.IsLive(GameObject) && canMove)
        {
            TrayIcon.SetCollider(GameObject, false);
            canMove = false;
            TrayIcon.Release(this, returnPosition, [hint_lower, hint_upper], colliderOff: false);
        }
    }

    /// <summary>On a place the syringe settles there at its angle and waits for the press; other contacts are ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Poses.TryGetValue(other.Name, out var pose))
        {
            return;
        }

        this_collider = PressToolSteps.Arrive(this, other, moving_tool, new Vector3(pose.At, 0f), 0.4f, Ease.InOutSine, pressHint);
        TrayIcon.TurnTo(GameObject, pose.Degrees, 0.4f, Ease.InOutSine);
        collision_no++;
    }

    /// <summary>A press on the waiting syringe: the press hint goes, and unless an injection is running, it injects.</summary>
    public void InjectPatient()
    {
        TrayIcon.Show(pressHint, false);
        if (TrayIcon.IsLive(moving_tool))
        {
            StartCoroutine(nameof(InjectionAnim_E));
        }
    }

    /// <summary>The injection: the plunger half down over 0.5 s, all the way 0.51 s later, and the way home starts.</summary>
    public IEnumerator InjectionAnim_E()
    {
        moving_tool?.Tag = ErTags.Untagged;
        injection_1?.CrossFadeAlpha(0f, 0.5f, false);
        injection_2?.CrossFadeAlpha(1f, 0.5f, false);
        yield return new WaitForSeconds(0.51f);
        injection_2?.CrossFadeAlpha(0f, 0.5f, false);
        injection_3?.CrossFadeAlpha(1f, 0.5f, false);
        StartCoroutine(nameof(InjectionBack));
        SoundControllerMulti.Live?.PlayEmptyInjection();
    }

    /// <summary>1 s on: the burst on the place and home; after the second place the tray on 0.5 s later and the stick armed with its hint.</summary>
    public IEnumerator InjectionBack()
    {
        yield return new WaitForSeconds(1f);
        _toolsmanager?.PlayFinishParticles(this_collider, new Vector3(0f, 0f, -100f));
        TrayIcon.BackToTray(this, bottom_tray, returnPosition);
        canMove = false;
        if (collision_no == 2)
        {
            TrayIcon.HandOver(_toolsmanager, 0.5f);
            ArmStick();
        }
    }

    /// <summary>The tray picture back, live again for the other place, and the full syringe showing.</summary>
    public override void ChangeImages()
    {
        PressToolSteps.BackOnTray(this, tray_img, moving_tool);
        injection_1?.CrossFadeAlpha(1f, 0f, false);
        injection_2?.CrossFadeAlpha(0f, 0f, false);
        injection_3?.CrossFadeAlpha(0f, 0f, false);
    }

    private void ArmStick()
    {
        stickInPosition?.Tag = ErTags.MoveToolTag;
        if (stickHintRef is not null)
        {
            stickHintRef.isRightToLeft = false;
            stickHintRef.GameObject.SetActive(true);
        }
    }
}
