using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.Ribcage;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.Ribcage_Surgery.D_Ribcage_Surgery;

/// <summary>
/// The ribcage suction tube: attached to the wound, it arms the suction machine's on button; a tap on the button runs
/// the machine for 2 s (its lamp comes on, its gauge moves, the blood is drawn up the tube), then the tube goes home
/// and the tray moves on.
/// </summary>
public sealed class G2_D_Tube : TrayHintTool<ToolsManager_2>
{
    /// <summary>The object name of the tube's place.</summary>
    public const string TargetName = "TubeCollider";

    /// <summary>Where the tube sits on its place.</summary>
    public static readonly Vector3 OnPlace = new(-177f, -171f, 0f);

    /// <summary>The seconds the machine runs.</summary>
    public const float RunSeconds = 2f;

    /// <summary>The machine's gauge, moved along its local x while it runs.</summary>
    public GameObject? pointer;

    /// <summary>The machine's on button: an image, with its pressed look as its first child.</summary>
    public GameObject? on_button;

    /// <summary>The machine's lamp: grown to full size when it starts, its animator on.</summary>
    public GameObject? bulb;

    /// <summary>The blood drawn up the tube, faded in and out while the machine runs.</summary>
    public Image? blood;

    /// <summary>The hint on the on button.</summary>
    public GameObject? hint_2;

    /// <summary>On its place the tube is attached and the machine's button armed; other contacts are ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != TargetName)
        {
            return;
        }

        other.Enabled = false;
        TrayIcon.SetCollider(GameObject, false);
        TrayIcon.SnapOnto(GameObject, other.GameObject, OnPlace, 0.25f);
        TrayIcon.SetImage(moving_tool, false);
        TrayIcon.Show(TrayIcon.Child(moving_tool, 0), true);
        moving_tool?.Tag = ErTags.MoveToolTag;
        TrayIcon.Show(hint, false);
        TrayIcon.Show(hint_2, true);
    }

    /// <summary>The on button: once the tube is attached, one tap runs the machine; any other tap does nothing.</summary>
    public void StartMachine()
    {
        if (!TrayIcon.IsLive(moving_tool))
        {
            return;
        }

        moving_tool!.Tag = ErTags.Untagged;
        TrayIcon.SetImage(on_button, false);
        TrayIcon.Show(TrayIcon.Child(on_button, 0), true);
        StartCoroutine(nameof(TubeAnimation));
        TrayIcon.Show(hint_2, false);
    }

    /// <summary>The machine's run: the lamp, the gauge and the blood for 2 s, then the tube home while the blood fades.</summary>
    public IEnumerator TubeAnimation()
    {
        blood?.CrossFadeAlpha(0f, 0f, false);
        TrayIcon.SetImage(blood, true);
        SoundControllerMulti.Live?.PlaySuckSound();
        yield return new WaitForSeconds(0.1f);
        if (bulb is not null)
        {
            NamedTween.ScaleTo(bulb, TweenArgs.Of("scale", Vector3.One, "time", 0.1f, "islocal", true, "easetype", Ease.OutBack));
            bulb.GetComponent<Animator>()?.Enabled = true;
        }

        blood?.CrossFadeAlpha(1f, RunSeconds, false);
        if (pointer is not null)
        {
            NamedTween.MoveTo(pointer, TweenArgs.Of("x", 15f, "time", 1.5f, "islocal", true, "easetype", Ease.OutBack));
        }

        yield return new WaitForSeconds(RunSeconds);
        SoundControllerMulti.Live?.stopSuckSound();
        TubeBack();
        blood?.CrossFadeAlpha(0f, RunSeconds, false);
    }

    /// <summary>The sparkle sound, home and upright, the tray picture back soon and the tray on 0.3 s later.</summary>
    public void TubeBack()
    {
        SoundControllerMulti.Live?.particlesEffect();
        TrayIcon.BackToTray(this, bottom_tray, returnPosition);
        TrayIcon.HandOver(_toolsmanager, 0.3f);
    }
}
