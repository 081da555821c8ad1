using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.Ribcage;
using Game.EmergencyRoom.TraySurgeries.TrayTool;

namespace Tessaly.Tessaly.Scripts.Ribcage_Surgery.D_Ribcage_Surgery;

/// <summary>
/// The ribcage marker: dragged onto the marker target it snaps onto the start of the incision line, turned to draw,
/// and half a second later every drag event that moves the pointer right steps it along and draws the line; once the
/// line is full it flies home and the tray moves on.
/// </summary>
public sealed class G2_D_Marker : TrayIconTool<ToolsManager_2>
{
    /// <summary>How the ribcage marker settles and draws: rightwards, 2.8 a step.</summary>
    public static readonly MarkerLook Look = new(new Vector3(-148f, 70f, 0f), 0.5f, Ease.InOutSine, 140f, 0.5f, new Vector2(2.8f, 0f));

    /// <summary>The seconds after the snap until drawing works.</summary>
    public const float ArmAfterSeconds = 0.5f;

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

    /// <summary>On the marker target it snaps onto the line's start; drawing works half a second later.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name == MarkerSteps.TargetName)
        {
            MarkerSteps.Snap(this, other.GameObject, hint, Look);
            Invoke(nameof(ChangeTag), ArmAfterSeconds);
        }
    }

    /// <summary>Arms the drawing.</summary>
    public void ChangeTag() => moving_tool?.Tag = ErTags.MoveToolTag;

    /// <summary>One drawing event: moving right draws; the event that fills the line starts the way home.</summary>
    public void Marker_Drag()
    {
        var pointer = TrayIcon.PointerScreen(Host);
        if (MarkerSteps.Draw(this, moving_tool, markerline_img, pointer.X > LastPosition.X, Look))
        {
            StartCoroutine(nameof(MarkerBack));
        }

        LastPosition = pointer;
    }

    /// <summary>0.2 s after the line is full the marker goes home, upright; the tray moves on 0.3 s later. No burst.</summary>
    public IEnumerator MarkerBack() => LineStroke.HomeAfterStroke(this, bottom_tray, returnPosition, _toolsmanager);
}
