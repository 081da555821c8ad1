using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>The syringe's target: the syringe is placed on the nose and waits there for the player's tap.</summary>
public sealed class _InjectionColliderScript : Behaviour
{
    public const string TargetTag = "_InjectionColliderTag";
    public const string ToolTag = "_InjectionTag";

    /// <summary>Where the syringe sits on its target.</summary>
    public static readonly Vector3 Placement = new(96f, -42f, 0f);

    /// <summary>The syringe's tilt on the nose, a world z angle.</summary>
    public const float Tilt = 60.4f;

    public SoundController? _soundController;
    public GameObject? hint;

    /// <summary>First frame: the sound controller.</summary>
    protected override void Start() => _soundController = SoundController.For(this);

    /// <summary>The syringe placed and tilted; no next tool until it is tapped.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        NoseDropTarget.LogContact(this, other, ToolTag);
        if (!NoseDropTarget.Accepts(this, TargetTag, other, ToolTag))
        {
            return;
        }

        NoseDropTarget.ReceiveWithWoosh(this, other.GameObject, Placement, hint, _soundController);
        NoseTweens.TurnTo(other.GameObject, Tilt, 0.1f);
    }
}
