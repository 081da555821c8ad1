using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip;

/// <summary>The knife's stroke, on the held knife: it cuts down the nose while the cut fills, then goes back to the tray.</summary>
public sealed class _KnifeDrag : Behaviour
{
    /// <summary>Where the knife sits in its tray tool when the cut is done.</summary>
    public static readonly Vector3 InTray = new(3f, 4f, 0f);

    /// <summary>The knife's tray place, where its tray tool flies back to.</summary>
    public static readonly Vector3 TrayPlace = new(-5f, 7f, 0f);

    public GameObject? Manager;
    public GameObject? trayKnife;

    /// <summary>The cut, whose image fills while the knife moves.</summary>
    public GameObject? cut;

    public _ToolsMoveOutScript? _toolsMoveOutScript;
    public NoseSurgeryManagerScript? _noseSurgeryManager;
    public Vector2 lastTouchPositionMarkerHeart;

    /// <summary>First frame: the tray's slide-out and the manager.</summary>
    protected override void Start()
    {
        (_toolsMoveOutScript, _, _, _noseSurgeryManager, _) = NoseTargetParts.Of(this, Manager);
    }

    /// <summary>Starts the stroke; free for a scene binding.</summary>
    public void markerDrag() => StartCoroutine(DrawCutE());

    /// <summary>The cut: 125 steps fill an empty cut; then the knife goes back.</summary>
    public IEnumerator DrawCutE() => NoseStroke.Draw(this, cut?.GetComponent<Image>(), Complete);

    /// <summary>0.23 s on, the sparkle and a turn; 0.15 s on, the tray picture; 0.2 s on, the collider on and the slide-out.</summary>
    public IEnumerator ChangeImages(GameObject image)
    {
        yield return new WaitForSeconds(0.23f);
        NoseDropTarget.Sparkle(_noseSurgeryManager);
        NoseTweens.TurnTo(image, 353f, 0.1f);
        yield return new WaitForSeconds(0.15f);
        NoseToolReturn.ShowTrayPicture(image, trayKnife);
        yield return new WaitForSeconds(0.2f);
        NoseToolReturn.ReArmAndSendOut(this, _toolsMoveOutScript, trayKnife);
    }

    private void Complete()
    {
        GameObject.Tag = NoseToolDrag.SpentTag;
        NoseToolReturn.RideHome(GameObject, trayKnife, InTray, TrayPlace, NoseToolDrag.ReturnSeconds);

        StartCoroutine(nameof(ChangeImages), GameObject);
    }
}
