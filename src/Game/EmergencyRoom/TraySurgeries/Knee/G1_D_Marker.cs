using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.Knee;
using Game.EmergencyRoom.TraySurgeries.TrayTool;

namespace Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;

/// <summary>
/// The knee marker, the ribcage marker's twin: it snaps onto the top of the incision line ready at once, and every
/// drag event that moves the pointer down draws the line a little further down the knee.
/// </summary>
public sealed class G1_D_Marker : TrayIconTool<ToolsManager_knee>
{
    /// <summary>How the knee marker settles and draws: downwards, 2.8 a step.</summary>
    public static readonly MarkerLook Look = new(new Vector3(40f, 135f, 0f), 0.25f, NamedTween.DefaultEase, 30f, 0.25f, new Vector2(0f, -2.8f));

    /// <summary>The incision line, filled as it is drawn.</summary>
    public Image? markerline_img;

    /// <summary>The ring where the marker goes, shown while it is dragged.</summary>
    public GameObject? hint;

    /// <summary>The pointer at the previous drawing event.</summary>
    public Vector2 LastPosition;

    /// <summary>Pick-up: the ring shows and the held marker replaces the tray picture (its collider stays on).</summary>
    public void BeginDrag() => TrayIcon.PickUp(this, tray_img, moving_tool, [hint], colliderOn: false);

    /// <summary>The held marker follows the pointer.</summary>
    public void Drag() => TrayIcon.FollowWhile(this);

    /// <summary>A release off target: home, the ring gone, the tray picture back soon.</summary>
    public void EndDrag() => TrayIcon.Release(this, returnPosition, [hint], colliderOff: false);

    /// <summary>On the marker target it snaps onto the line's top, ready to draw at once.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name == MarkerSteps.TargetName)
        {
            MarkerSteps.Snap(this, other.GameObject, hint, Look);
            moving_tool?.Tag = ErTags.MoveToolTag;
        }
    }

    /// <summary>One drawing event: moving down draws; the event that fills the line starts the way home.</summary>
    public void Marker_Drag()
    {
        var pointer = TrayIcon.PointerScreen(Host);
        if (MarkerSteps.Draw(this, moving_tool, markerline_img, pointer.Y < LastPosition.Y, Look))
        {
            StartCoroutine(nameof(MarkerBack));
        }

        LastPosition = pointer;
    }

    /// <summary>0.2 s after the line is full the marker goes home, upright; the tray moves on 0.3 s later. No burst.</summary>
    public IEnumerator MarkerBack() => LineStroke.HomeAfterStroke(this, bottom_tray, returnPosition, _toolsmanager);
}
