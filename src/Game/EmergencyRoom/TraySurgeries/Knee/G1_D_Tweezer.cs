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
/// The knee tweezer: it grabs the knee cap piece, the hand tray slides in at once, and 0.8 s later the tweezer
/// carries the piece onto the hand tray by itself; the hand tray leaves with both and the tray moves on.
/// </summary>
public sealed class G1_D_Tweezer : TrayOneDragTool<ToolsManager_knee>
{
    /// <summary>Where the tweezer sits on the piece's place at the grab (anchored).</summary>
    public static readonly Vector2 GrabAt = new(-9f, -70f);

    /// <summary>Where the small pull after the grab takes it.</summary>
    public static readonly Vector3 PulledTo = new(-9f, -83f, 0f);

    /// <summary>The closed tweezer (the held tweezer's first child), shown from the grab on.</summary>
    public GameObject? tweezer_closed;

    /// <summary>The knee cap piece to take out.</summary>
    public GameObject? knee_cap;

    /// <summary>The hand tray; its position tween slides it in (forward) and out (reverse).</summary>
    public GameObject? hand_tray;

    /// <summary>First frame: the family's parts, the manager and the closed tweezer.</summary>
    protected override void Start()
    {
        base.Start();
        tweezer_closed = TrayIcon.Child(moving_tool, 0);
    }

    /// <summary>The grab on the piece's place: the hand tray slides in and the carry starts; other contacts are ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != TweezerSteps.TargetName)
        {
            return;
        }

        TweezerSteps.Grab(this, other, moving_tool, tweezer_closed, knee_cap, GrabAt, PulledTo, hint);
        TweezerSteps.SlideHandTray(hand_tray, slideIn: true);
        StartCoroutine(nameof(TweezerAnimation));
    }

    /// <summary>0.8 s on, the tweezer goes onto the hand tray by itself; 0.4 s later the burst, the hand tray out and the tray on.</summary>
    public IEnumerator TweezerAnimation()
    {
        yield return new WaitForSeconds(0.8f);
        var place = Transform.Parent?.GameObject;
        if (hand_tray is not null)
        {
            Transform.SetParent(hand_tray.Transform, true);
        }

        TweezerSteps.LayOnHandTray(GameObject, new Vector3(-90f, 65f, 0f), 315f, 0.3f, Ease.InOutSine);
        yield return new WaitForSeconds(0.2f);
        SoundControllerMulti.Live?.PlayMetalSound();
        yield return new WaitForSeconds(0.2f);
        _toolsmanager?.PlayFinishParticles(place, Vector3.Zero);
        TweezerSteps.SlideHandTray(hand_tray, slideIn: false);
        _toolsmanager?.TrayBack();
    }
}
