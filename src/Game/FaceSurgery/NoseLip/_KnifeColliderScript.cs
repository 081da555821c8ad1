using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>The knife's target: the knife is placed at the top of the marked line and starts its cut.</summary>
public sealed class _KnifeColliderScript : Behaviour
{
    public const string TargetTag = "_KnifeColliderTag";
    public const string ToolTag = "_KnifeTag";

    /// <summary>Where the knife is placed on its target.</summary>
    public static readonly Vector3 Placement = new(92f, -66f, 0f);

    public SoundController? _soundController;
    public _KnifeDrag? _knifeDrag;
    public GameObject? knifeHint;

    /// <summary>First frame: the sound controller.</summary>
    protected override void Start() => _soundController = SoundController.For(this);

    /// <summary>The knife placed; its stroke starts at once.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!NoseDropTarget.Accepts(this, TargetTag, other, ToolTag))
        {
            return;
        }

        NoseDropTarget.ReceiveWithWoosh(this, other.GameObject, Placement, knifeHint, _soundController, Ease.OutBack);
        _knifeDrag?.markerDrag();
    }
}
