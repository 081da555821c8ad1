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
/// The knee dropper: dragged onto the lower or the upper place it snaps there and waits; each press on it squeezes
/// one drop (a press during a drop is ignored). After two drops it goes home, live again for the other place; after
/// the second place the tray moves on.
/// </summary>
public sealed class G1_D_Dropper : TrayIconTool<ToolsManager_knee>
{
    /// <summary>The object names of the dropper's two places.</summary>
    public static readonly IReadOnlyList<string> Places = ["DropperCollider_lower", "DropperCollider_upper"];

    /// <summary>Where the dropper settles on a place.</summary>
    public static readonly Vector3 OnPlace = new(40f, 100f, 0f);

    /// <summary>Where the droplet rests between drops.</summary>
    public static readonly Vector3 DropRest = new(-54f, -77f, 0f);

    /// <summary>The drops each place takes.</summary>
    public const int DropsPerPlace = 2;

    /// <summary>Kept with the family's fields; the dropper has none.</summary>
    public GameObject? cap;

    /// <summary>The droplet: at rest at <see cref="DropRest"/>, scale 0, full alpha.</summary>
    public GameObject? drop;

    /// <summary>Places reached so far.</summary>
    public int collision_no;

    /// <summary>Drops given at the current place.</summary>
    public int drop_no;

    public GameObject? hint_lower;
    public GameObject? hint_upper;

    /// <summary>The place reached last.</summary>
    public GameObject? this_collider;

    /// <summary>The hint asking for a press on the dropper, when the scene has one.</summary>
    public GameObject? pressHint;

    /// <summary>Set while a drag is under way.</summary>
    public bool canMove;

    /// <summary>Pick-up, unless a drag is under way: both places shown, the held dropper, the collider on.</summary>
    public void BeginDrag() => canMove |= TrayIcon.PickUpUnlessMoving(this, tray_img, moving_tool, [hint_lower, hint_upper], canMove);

    /// <summary>The held dropper follows the pointer while the drag is under way.</summary>
    public void Drag() => TrayIcon.FollowWhile(this, canMove);

    /// <summary>A release off the places: the collider off, the drag over, home, both places hidden.</summary>
    public void EndDrag()
    {
        if (TrayIcon.IsLive(GameObject))
        {
            TrayIcon.SetCollider(GameObject, false);
            canMove = false;
            TrayIcon.Release(this, returnPosition, [hint_lower, hint_upper], colliderOff: false);
        }
    }

    /// <summary>On a place the dropper settles there and waits for presses; other contacts are ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Places.Contains(other.Name))
        {
            this_collider = PressToolSteps.Arrive(this, other, moving_tool, OnPlace, 0.2f, Ease.Linear, pressHint);
            collision_no++;
        }
    }

    /// <summary>A press on the waiting dropper: it squeezes and one drop falls (a press during a drop does nothing).</summary>
    public void DropperPress()
    {
        if (!TrayIcon.IsLive(moving_tool))
        {
            return;
        }

        drop_no++;
        moving_tool!.Tag = ErTags.Untagged;
        Squeezed(true);
        StartCoroutine(nameof(DropAnimation));
        SoundControllerMulti.Live?.PlayDropperSound();
        TrayIcon.Show(pressHint, false);
    }

    /// <summary>The release: the dropper no longer squeezed.</summary>
    public void DropperUnpress() => Squeezed(false);

    /// <summary>
    /// One drop (0.96 s): it swells at the tip, falls and fades; then the dropper is ready again, and after the second
    /// drop it goes home with the burst on the place.
    /// </summary>
    public IEnumerator DropAnimation()
    {
        NamedTween.ScaleTo(drop!, TweenArgs.Of("scale", Vector3.One, "time", 0.25f));
        yield return new WaitForSeconds(0.25f);
        NamedTween.MoveTo(drop!, TweenArgs.Of("y", -130f, "time", 0.2f, "islocal", true, "easetype", Ease.Linear));
        yield return new WaitForSeconds(0.21f);
        drop?.GetComponent<Image>()?.CrossFadeAlpha(0f, 0.5f, false);
        yield return new WaitForSeconds(0.5f);
        moving_tool?.Tag = ErTags.MoveToolTag;
        ResetDrop();
        if (drop_no == DropsPerPlace)
        {
            DropperBack();
            _toolsmanager?.PlayFinishParticles(this_collider, new Vector3(0f, 0f, -100f));
        }
        else
        {
            TrayIcon.Show(pressHint, true);
        }
    }

    /// <summary>Home and upright, the drops counted afresh, and after the second place the tray on 0.5 s later.</summary>
    public void DropperBack()
    {
        TrayIcon.BackToTray(this, bottom_tray, returnPosition);
        drop_no = 0;
        if (collision_no == 2)
        {
            TrayIcon.HandOver(_toolsmanager, 0.5f);
        }
    }

    /// <summary>The tray picture back, live again for the other place, no drag under way.</summary>
    public override void ChangeImages()
    {
        PressToolSteps.BackOnTray(this, tray_img, moving_tool);
        canMove = false;
    }

    private void Squeezed(bool squeezed)
    {
        TrayIcon.SetImage(moving_tool, !squeezed);
        TrayIcon.Show(TrayIcon.Child(moving_tool, 0), squeezed);
    }

    private void ResetDrop()
    {
        if (drop is null)
        {
            return;
        }

        drop.Transform.LocalScale = Vector3.Zero;
        drop.GetComponent<Image>()?.CrossFadeAlpha(1f, 0f, false);
        drop.Transform.LocalPosition = DropRest;
    }
}
