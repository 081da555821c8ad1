using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.Ribcage;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.Ribcage_Surgery.D_Ribcage_Surgery;

/// <summary>
/// The ribcage drill: dropped on the left or the right drill place it snaps there at an angle and runs for 3 s while
/// the screw turns in; then it stays where it is, ready to be dragged to the other side. After the second side it
/// goes home, the clip's place comes into view and the tray moves on.
/// </summary>
public sealed class G2_D_Drill : TrayIconTool<ToolsManager_2>
{
    /// <summary>The object names of the two drill places.</summary>
    public static readonly IReadOnlyList<string> Places = ["drillColl_left", "drillColl_right"];

    /// <summary>Where the drill settles on a place.</summary>
    public static readonly Vector3 SnapPoint = new(79f, -201f, 0f);

    /// <summary>The drill's angle on a place.</summary>
    public const float SnapDegrees = 333f;

    /// <summary>The seconds the drill runs on a place.</summary>
    public const float RunSeconds = 3f;

    /// <summary>Sides started.</summary>
    public int collision_no;

    /// <summary>The clip's place, moved into view once both sides are done.</summary>
    public GameObject? clip_collider;

    /// <summary>Where the clip's place goes: it becomes this object's second child.</summary>
    public GameObject? mask;

    public GameObject? hint_left;
    public GameObject? hint_right;

    /// <summary>Set while a drag of the icon is in progress.</summary>
    public bool canMove;

    /// <summary>First frame: the family's parts and the manager; the collider is on only while the drill is held.</summary>
    protected override void Start()
    {
        base.Start();
        TrayIcon.SetCollider(GameObject, false);
    }

    /// <summary>Pick-up: both places shown, the held drill, the collider on, the drag under way.</summary>
    public void BeginDrag() => canMove |= TrayIcon.PickUp(this, tray_img, moving_tool, [hint_left, hint_right], colliderOn: true);

    /// <summary>The held drill follows the pointer while the drag is under way.</summary>
    public void Drag() => TrayIcon.FollowWhile(this, canMove);

    /// <summary>A release off the places: home turning upright, both places hidden, the collider off.</summary>
    public void EndDrag()
    {
        if (TrayIcon.Release(this, returnPosition, [hint_left, hint_right], colliderOff: true))
        {
            SpriteToolMoves.TurnTo(GameObject, 0f, TrayIcon.HomeSeconds);
        }
    }

    /// <summary>The tray picture back, the held drill hidden, no drag under way.</summary>
    public override void ChangeImages()
    {
        TrayIcon.PutOnTray(tray_img, moving_tool);
        canMove = false;
    }

    /// <summary>On a drill place the drill snaps there at its angle and drives that place's screw; other contacts are ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Places.Contains(other.Name))
        {
            return;
        }

        collision_no++;
        other.Enabled = false;
        TrayIcon.SnapOnto(GameObject, other.GameObject, SnapPoint, 0.2f, Ease.OutBack);
        TrayIcon.TurnTo(GameObject, SnapDegrees, 0.2f, Ease.OutBack);
        StartCoroutine(nameof(DrillAnimation), TrayIcon.Child(other.Transform.Parent?.GameObject, 0));
        TrayIcon.SetImage(TrayIcon.Child(other.GameObject, 0), false);
    }

    /// <summary>
    /// The drilling: 0.21 s in it buzzes and pulses while the screw turns, for 3 s; then the screw is tight and the
    /// drill stands still. After the first side it waits there, live; after the second it goes home and the tray moves on.
    /// </summary>
    public IEnumerator DrillAnimation(GameObject? screw)
    {
        yield return new WaitForSeconds(0.21f);
        SoundControllerMulti.Live?.PlayDrillSound();
        Run(screw, true);
        yield return new WaitForSeconds(RunSeconds);
        SoundControllerMulti.Live?.stopDrillSound();
        SoundControllerMulti.Live?.PlayScrewTightSound();
        Run(screw, false);
        if (bottom_tray is not null)
        {
            Transform.SetParent(bottom_tray.Transform, true);
        }

        TrayIcon.SetImage(moving_tool, true);
        _toolsmanager?.PlayFinishParticles(screw, new Vector3(0f, 0f, -100f));
        yield return collision_no == 2 ? BothSidesDone() : WaitForTheOtherSide();
    }

    private IEnumerator BothSidesDone()
    {
        yield return new WaitForSeconds(0.3f);
        SpriteToolMoves.FlyHome(GameObject, returnPosition, TrayIcon.HomeSeconds);
        SpriteToolMoves.TurnTo(GameObject, 0f, TrayIcon.HomeSeconds);
        Invoke(nameof(ChangeImages), TrayIcon.PictureAfterRelease);
        TrayIcon.HandOver(_toolsmanager, 0.5f);
        if (clip_collider is not null && mask is not null)
        {
            clip_collider.Transform.SetParent(mask.Transform, true);
            clip_collider.Transform.SetSiblingIndex(1);
        }
    }

    private IEnumerator WaitForTheOtherSide()
    {
        TrayIcon.TurnTo(GameObject, 0f, 0.2f, Ease.OutBack);
        yield return new WaitForSeconds(0.21f);
        GameObject.Tag = ErTags.MoveToolTag;
    }

    // The held drill's pulse and the screw's turn run together; the held drill's picture is off while it runs.
    private void Run(GameObject? screw, bool on)
    {
        SetTween<TweenScale>(moving_tool, on);
        SetTween<TweenRotation>(screw, on);
        if (on)
        {
            TrayIcon.SetImage(moving_tool, false);
        }
    }

    private static void SetTween<T>(GameObject? obj, bool on)
        where T : TweenComponent
    {
        if (obj?.GetComponent<T>() is { } tween)
        {
            tween.Enabled = on;
        }
    }
}
