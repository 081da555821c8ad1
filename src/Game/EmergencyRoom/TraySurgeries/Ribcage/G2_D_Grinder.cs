using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Particles;
using Engine.Physics2D;
using Engine.Timing;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.Ribcage;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.Ribcage_Surgery.D_Ribcage_Surgery;

/// <summary>
/// The ribcage bone grinder: it cuts the rib on the left and on the right within one tray step. Dropped on either
/// place it snaps there and saws down for a moment with bone dust, then flies home live again for the other side;
/// after the second side the tray moves on.
/// </summary>
public sealed class G2_D_Grinder : TrayIconTool<ToolsManager_2>
{
    /// <summary>The grinder's two places and where it settles on each.</summary>
    public static readonly IReadOnlyDictionary<string, Vector3> Places = new Dictionary<string, Vector3>
    {
        ["grinderColl_left"] = new(-75f, -25f, 0f),
        ["grinderColl_right"] = new(-48f, -30f, 0f),
    };

    /// <summary>How far down one cut saws.</summary>
    public const float CutDepth = 115f;

    /// <summary>The resource path prefix of the cutter's frames.</summary>
    public string cutter_location = "";

    /// <summary>The spinning cutter (the image on the held grinder's first child).</summary>
    public Image? cutter;

    /// <summary>Cuts started.</summary>
    public int collision_no;

    /// <summary>The bone dust.</summary>
    public ParticleSystem? boneParticles;

    public GameObject? hint_left;
    public GameObject? hint_right;

    /// <summary>First frame: the family's parts, the manager and the cutter; the collider is on only while held.</summary>
    protected override void Start()
    {
        base.Start();
        cutter = TrayIcon.Child(moving_tool, 0)?.GetComponent<Image>();
        TrayIcon.SetCollider(GameObject, false);
    }

    /// <summary>Pick-up: both places shown, the held grinder, the collider on.</summary>
    public void BeginDrag() => TrayIcon.PickUp(this, tray_img, moving_tool, [hint_left, hint_right], colliderOn: true);

    /// <summary>The held grinder follows the pointer.</summary>
    public void Drag() => TrayIcon.FollowWhile(this);

    /// <summary>A release off the places: home and the collider off; both places stay shown.</summary>
    public void EndDrag()
    {
        if (TrayIcon.Release(this, returnPosition, [], colliderOff: true))
        {
            TrayIcon.Show([hint_left, hint_right], true);
        }
    }

    /// <summary>On a cutting place the grinder snaps there and cuts; other contacts are ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Places.TryGetValue(other.Name, out var point))
        {
            return;
        }

        GrinderSteps.Snap(this, other, point);
        StartCoroutine(nameof(GrinderAnimation));
        boneParticles?.Play();
        collision_no++;
    }

    /// <summary>Called by name every 0.5 s while a cut runs: one spin of the cutter.</summary>
    public void CutterAnimation() => StartCoroutine(nameof(CutterAnimation_E));

    /// <summary>The cutter's frames 2 to 6, 0.1 s apart.</summary>
    public IEnumerator CutterAnimation_E() => GrinderSteps.Spin(moving_tool, cutter, cutter_location);

    /// <summary>The cut: 1 s on the saw sounds and the grinder saws down over 0.6 s; it stops and goes home half a second later.</summary>
    public IEnumerator GrinderAnimation()
    {
        yield return new WaitForSeconds(1f);
        SoundControllerMulti.Live?.PlaySawCutting();
        var at = Transform.LocalPosition;
        GrinderSteps.MoveAlong(this, new Vector2(at.X, at.Y - CutDepth), 0.6f);
        yield return new WaitForSeconds(0.61f);
        GrinderSteps.StopCutter(this, moving_tool);
        boneParticles?.Stop();
        SoundControllerMulti.Live?.StopSawCutting();
        Invoke(nameof(GrinderBack), 0.5f);
    }

    /// <summary>Home with the burst on the side just cut; live again for the other side, or, both cut, the tray on.</summary>
    public void GrinderBack()
    {
        var place = Transform.Parent?.GameObject;
        TrayIcon.BackToTray(this, bottom_tray, returnPosition);
        if (collision_no == 2)
        {
            TrayIcon.HandOver(_toolsmanager, 0.3f);
        }
        else
        {
            GameObject.Tag = ErTags.MoveToolTag;
        }

        _toolsmanager?.PlayFinishParticles(place, Vector3.Zero);
    }
}
