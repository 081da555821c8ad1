using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;

namespace Game.FaceSurgery.NoseLip;

/// <summary>The mask's target: the mask stays on the face with a punch, shows its own sparkle, and the next tool comes in.</summary>
public sealed class _MaskColliderScript : Behaviour
{
    public const string TargetTag = "_MaskColliderTag";
    public const string ToolTag = "_MaskTag";

    /// <summary>Where the mask sits under its target.</summary>
    public static readonly Vector3 Placement = new(-3f, -187f, 0f);

    public GameObject? Manager;
    public Vector3 returnPosition;
    public _ToolsMoveInScript? _toolsMoveInScript;
    public _ToolLockCount? _toolLockCount;

    /// <summary>The mask's own sparkle; shown once placed and never hidden.</summary>
    public GameObject? finishParticle;

    /// <summary>First frame: the tray parts.</summary>
    protected override void Start() => (_, _toolsMoveInScript, _toolLockCount, _, _) = NoseTargetParts.Of(this, Manager);

    /// <summary>The mask placed: punched, moved onto the face, the next tool in, its sparkle shown.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        NoseDropTarget.LogContact(this, other, ToolTag);
        if (!NoseDropTarget.Accepts(this, TargetTag, other, ToolTag))
        {
            return;
        }

        Log.Info("Collide123");
        var mask = other.GameObject;
        NoseDropTarget.TakeOver(this, mask);
        mask.Transform.LocalScale = Vector3.One;
        NamedTween.PunchScale(mask, TweenArgs.Of("amount", new Vector3(0.3f, 0.3f, 0f), "time", 2f, "delay", 0.2f));
        NoseTweens.MoveLocal(mask, Placement, 0.1f);
        NoseDropTarget.BringNext(_toolsMoveInScript);
        finishParticle?.SetActive(true);
    }
}
