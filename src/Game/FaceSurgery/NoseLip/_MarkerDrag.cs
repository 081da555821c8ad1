using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip;

/// <summary>The marker's stroke, on the held marker: it draws the line down the nose, then gets its cap and goes back.</summary>
public sealed class _MarkerDrag : Behaviour
{
    /// <summary>The cap's place on the marker.</summary>
    public static readonly Vector3 CapOn = new(0f, 143f, 0f);

    /// <summary>The marker's world z angle back in the tray.</summary>
    public const float TrayAngle = 84f;

    public GameObject? Manager;
    public GameObject? trayMarker;

    /// <summary>The line, whose image fills while the marker moves.</summary>
    public GameObject? markerLine;

    public GameObject? cap;
    public _ToolsMoveOutScript? _toolsMoveOutScript;
    public NoseSurgeryManagerScript? _noseSurgeryManager;
    public Vector2 lastTouchPositionMarkerHeart;

    /// <summary>First frame: the tray's slide-out and the manager.</summary>
    protected override void Start() => (_toolsMoveOutScript, _, _, _noseSurgeryManager, _) = NoseTargetParts.Of(this, Manager);

    /// <summary>Starts the stroke; free for a scene binding.</summary>
    public void markerDrag() => StartCoroutine(DrawLineE());

    /// <summary>The line: 125 steps fill an empty line; then the marker goes back.</summary>
    public IEnumerator DrawLineE() => NoseStroke.Draw(this, markerLine?.GetComponent<Image>(), Complete);

    /// <summary>0.23 s on, the cap flies back onto the marker and the sparkle plays; then the pictures swap.</summary>
    public IEnumerator PutCap(GameObject image)
    {
        yield return new WaitForSeconds(NoseToolReturn.StepSeconds);
        NoseToolReturn.PutCapOn(cap, image, CapOn);
        NoseDropTarget.Sparkle(_noseSurgeryManager);
        StartCoroutine(nameof(ChangeImages), image);
    }

    /// <summary>0.23 s on, a turn; 0.15 s on, the tray picture; 0.2 s on, the collider on and the slide-out.</summary>
    public IEnumerator ChangeImages(GameObject image) =>
        NoseToolReturn.StrokeToolHomeE(this, image, TrayAngle, trayMarker, cap, _toolsMoveOutScript, sparkle: null);

    private void Complete() => NoseToolReturn.EndStroke(this, trayMarker, nameof(PutCap));
}
