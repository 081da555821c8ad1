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
/// The ribcage shock paddles: on their place on the chest they pulse, the current sounds 1.5 s in, and after a pause
/// they go home, the rib cage shows what the shock did, and the tray moves on.
/// </summary>
public sealed class G2_D_Shock : TrayHintTool<ToolsManager_2>
{
    /// <summary>The object name of the paddles' place.</summary>
    public const string TargetName = "ShockCollider";

    /// <summary>Where the paddles settle on their place.</summary>
    public static readonly Vector3 OnPlace = new(0f, -70f, 0f);

    /// <summary>The patient's rib cage: tagged live and its first child shown when the shock ends.</summary>
    public GameObject? rib_cage;

    /// <summary>The place, taken at the contact.</summary>
    public GameObject? shock_coll;

    /// <summary>On their place the paddles settle and start the shock; other contacts are ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != TargetName)
        {
            return;
        }

        other.Enabled = false;
        TrayIcon.SnapOnto(GameObject, other.GameObject, OnPlace, 0.25f);
        SetPulse(true);
        StartCoroutine(nameof(ShockBack));
        TrayIcon.Show(hint, false);
        shock_coll = other.GameObject;
    }

    /// <summary>The shock: the current at 1.5 s, the pulse off at 4.5 s, home at 5.5 s with the rib cage's change and the burst; the tray on 0.3 s later.</summary>
    public IEnumerator ShockBack()
    {
        yield return new WaitForSeconds(1.5f);
        SoundControllerMulti.Live?.PlayCurrentSound();
        yield return new WaitForSeconds(3f);
        SetPulse(false);
        yield return new WaitForSeconds(1f);
        TrayIcon.BackToTray(this, bottom_tray, returnPosition);
        if (rib_cage is not null)
        {
            rib_cage.Tag = ErTags.MoveToolTag;
            TrayIcon.Show(TrayIcon.Child(rib_cage, 0), true);
        }

        TrayIcon.HandOver(_toolsmanager, 0.3f);
        _toolsmanager?.PlayFinishParticles(shock_coll, new Vector3(0f, 0f, -100f));
    }

    private void SetPulse(bool on)
    {
        if (moving_tool?.GetComponent<TweenScale>() is { } pulse)
        {
            pulse.Enabled = on;
        }
    }
}
