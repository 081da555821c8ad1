using System.Collections;
using System.Numerics;
using Engine.Physics2D;
using Engine.UI;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// The marker of the ribcage and the knee: dragged onto the marker target it snaps onto the start of the incision
/// line, turned to draw; once armed, every drag event that moves the pointer the line's way steps it along and draws
/// the line; once the line is full it flies home and the tray moves on. Each marker has its look, its way and how it
/// arms.
/// </summary>
public abstract class TrayMarker<TManager> : TrayHintTool<TManager>
    where TManager : TrayToolsManager
{
    /// <summary>The incision line, filled as it is drawn.</summary>
    public Image? markerline_img;

    /// <summary>The pointer at the previous drawing event.</summary>
    public Vector2 LastPosition;

    /// <summary>How the marker settles and draws.</summary>
    protected abstract MarkerLook Stroke { get; }

    /// <summary>Whether the pointer moved from <paramref name="last"/> to <paramref name="pointer"/> the line's way.</summary>
    protected abstract bool DrawsFrom(Vector2 last, Vector2 pointer);

    /// <summary>Arms the drawing after the snap.</summary>
    protected abstract void ArmAfterSnap();

    /// <summary>On the marker target it snaps onto the line's start and arms.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name == MarkerSteps.TargetName)
        {
            MarkerSteps.Snap(this, other.GameObject, hint, Stroke);
            ArmAfterSnap();
        }
    }

    /// <summary>One drawing event: moving the line's way draws; the event that fills the line starts the way home.</summary>
    public void Marker_Drag()
    {
        var pointer = TrayIcon.PointerScreen(Host);
        if (MarkerSteps.Draw(this, moving_tool, markerline_img, DrawsFrom(LastPosition, pointer), Stroke))
        {
            StartCoroutine(nameof(MarkerBack));
        }

        LastPosition = pointer;
    }

    /// <summary>0.2 s after the line is full the marker goes home, upright; the tray moves on 0.3 s later. No burst.</summary>
    public IEnumerator MarkerBack() => LineStroke.HomeAfterStroke(this, bottom_tray, returnPosition, _toolsmanager);
}
