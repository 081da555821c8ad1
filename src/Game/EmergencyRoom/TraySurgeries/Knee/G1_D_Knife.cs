using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.UI;
using Game.EmergencyRoom.TraySurgeries.Knee;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;

/// <summary>
/// The knee scalpel, the ribcage scalpel's twin: on the knife target it snaps onto the top of the marked line, ready
/// at once, and every drag event that moves the pointer down steps it 2.8 down and fills the cut; 157 such events
/// bring the cut to 83 %, where it is done. Then it flies home and the tray moves on.
/// </summary>
public sealed class G1_D_Knife : TrayDragTool<ToolsManager_knee>
{
    /// <summary>The object name of the scalpel's target.</summary>
    public const string TargetName = "KnifeCollider";

    /// <summary>Where the scalpel settles under its target.</summary>
    public static readonly Vector3 SnapPoint = new(-18f, 195f, 0f);

    /// <summary>How far one qualifying drag event moves the scalpel down the cut.</summary>
    public const float StepY = -2.8f;

    /// <summary>How much of the cut one qualifying drag event fills.</summary>
    public const float FillStep = 0.0053f;

    /// <summary>The fill at which the cut is done.</summary>
    public const float DoneAt = 0.83f;

    /// <summary>Kept with the family's fields; the scalpel has none.</summary>
    public GameObject? cap;

    /// <summary>The cut line, filled as the cut goes.</summary>
    public Image? cut_image;

    /// <summary>Kept with the family's fields; the knee scalpel leaves the marker's line.</summary>
    public Image? marker_line;

    /// <summary>The target the scalpel snapped to.</summary>
    public Collider2D? currentCollider;

    /// <summary>The pointer at the previous cut event.</summary>
    public Vector2 LastPosition;

    /// <summary>On the knife target the scalpel snaps onto the line, ready to cut at once; anything else is ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != TargetName)
        {
            return;
        }

        TrayIcon.SetCollider(GameObject, false);
        TrayIcon.SnapOnto(GameObject, other.GameObject, SnapPoint, 0.25f);
        TrayIcon.SetImage(cut_image, true);
        TrayIcon.Show(hint, false);
        SoundControllerMulti.Live?.PlayForcepAttach();
        moving_tool?.Tag = Game.EmergencyRoom.Kit.ErTags.MoveToolTag;
        TrayIcon.Show(WorkingPart, true);
        currentCollider = other;
    }

    /// <summary>
    /// One cut event: moving down, the scalpel steps down and the cut fills; the event that brings it to 83 % bursts on
    /// the target, stops the sound, puts the working part away and starts the way home.
    /// </summary>
    public void KnifeDrag()
    {
        var pointer = TrayIcon.PointerScreen(Host);
        if (LineStroke.Advance(GameObject, moving_tool, cut_image, pointer.Y < LastPosition.Y, new Vector2(0f, StepY), FillStep, DoneAt))
        {
            _toolsmanager?.PlayFinishParticles(currentCollider?.GameObject, Vector3.Zero);
            SoundControllerMulti.Live?.StopBodyCuttingSound();
            StartCoroutine(nameof(KnifeBack));
            TrayIcon.Show(WorkingPart, false);
        }

        LastPosition = pointer;
    }

    /// <summary>The cutting sound, while the cut gesture is armed.</summary>
    public void PlayCuttingSound()
    {
        if (TrayIcon.IsLive(moving_tool))
        {
            SoundControllerMulti.Live?.PlayBodyCuttingSound();
        }
    }

    /// <summary>The cutting sound stops.</summary>
    public void StopCuttingSound() => SoundControllerMulti.Live?.StopBodyCuttingSound();

    /// <summary>The way home 0.2 s after the cut, and the tray on 0.3 s after that.</summary>
    public IEnumerator KnifeBack() => LineStroke.HomeAfterStroke(this, bottom_tray, returnPosition, _toolsmanager);

    private GameObject? WorkingPart => TrayIcon.Child(moving_tool, 0);
}
