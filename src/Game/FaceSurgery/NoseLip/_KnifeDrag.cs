using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip;

/// <summary>The knife's stroke, on the held knife: it cuts down the nose while the cut fills, then goes back to the tray.</summary>
public sealed class _KnifeDrag : Behaviour
{
    /// <summary>The knife's world z angle back in the tray.</summary>
    public const float TrayAngle = 353f;

    public GameObject? Manager;
    public GameObject? trayKnife;

    /// <summary>The cut, whose image fills while the knife moves.</summary>
    public GameObject? cut;

    public _ToolsMoveOutScript? _toolsMoveOutScript;
    public NoseSurgeryManagerScript? _noseSurgeryManager;
    public Vector2 lastTouchPositionMarkerHeart;

    /// <summary>First frame: the tray's slide-out and the manager.</summary>
    protected override void Start() => (_toolsMoveOutScript, _, _, _noseSurgeryManager, _) = NoseTargetParts.Of(this, Manager);

    /// <summary>Starts the stroke; free for a scene binding.</summary>
    public void markerDrag() => StartCoroutine(DrawCutE());

    /// <summary>The cut: 125 steps fill an empty cut; then the knife goes back.</summary>
    public IEnumerator DrawCutE() => NoseStroke.Draw(this, cut?.GetComponent<Image>(), Complete);

    /// <summary>0.23 s on, the sparkle and a turn; 0.15 s on, the tray picture; 0.2 s on, the collider on and the slide-out.</summary>
    public IEnumerator ChangeImages(GameObject image) =>
        NoseToolReturn.StrokeToolHomeE(this, image, TrayAngle, trayKnife, cap: null, _toolsMoveOutScript, sparkle: _noseSurgeryManager);

    private void Complete() => NoseToolReturn.EndStroke(this, trayKnife, nameof(ChangeImages));
}
