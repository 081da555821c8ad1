using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>The marker's target: the marker is placed and tilted at the top of the nose, pulses, and draws its line.</summary>
public sealed class _MarkerColliderScript : Behaviour
{
    public const string TargetTag = "_MarkerColliderTag";
    public const string ToolTag = "_MarkerTag";

    /// <summary>Where the marker is placed on its target.</summary>
    public static readonly Vector3 Placement = new(90f, -20f, 0f);

    /// <summary>The marker's size once its placement pulse is over.</summary>
    public const float SettledScale = 0.85f;

    public SoundController? _soundController;
    public _MarkerDrag? _markerDrag;
    public GameObject? markerHint;

    /// <summary>First frame: the sound controller.</summary>
    protected override void Start() => _soundController = SoundController.For(this);

    /// <summary>The marker placed and tilted, its pulse, and its stroke at once.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!NoseDropTarget.Accepts(this, TargetTag, other, ToolTag))
        {
            return;
        }

        var marker = other.GameObject;
        NoseDropTarget.ReceiveWithWoosh(this, marker, Placement, markerHint, _soundController, Ease.OutBack);
        NoseTweens.TurnTo(marker, 43f, 0.1f);
        marker.GetComponent<TweenScale>()?.Enabled = true;
        StartCoroutine(DestroyScale(marker));
        _markerDrag?.markerDrag();
    }

    /// <summary>0.2 s on, the marker's pulse is removed and it settles at 0.85.</summary>
    public IEnumerator DestroyScale(GameObject image) => NoseDropTarget.SettlePulse(this, image, image, 0.2f, new Vector3(SettledScale));
}
