using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>The steel plate's target: the plate stays on the bone and the next tool comes in at once.</summary>
public sealed class _SteelCollisionScript : Behaviour
{
    public const string TargetTag = "_SteelColliderTag";
    public const string ToolTag = "_SteelTag";

    /// <summary>Where the plate sits on the bone.</summary>
    public static readonly Vector3 Placement = new(-1f, 0.1f, 0f);

    public _ToolsMoveInScript? _toolsMoveInScript;
    public GameObject? Manager;
    public GameObject? steelHintGo;
    public _ToolLockCount? _toolLockCount;
    public NoseSurgeryManagerScript? _noseSurgeryManager;
    public SoundController? _soundController;

    /// <summary>First frame: the tray parts, the manager and the sound controller.</summary>
    protected override void Start() => (_, _toolsMoveInScript, _toolLockCount, _noseSurgeryManager, _soundController) = NoseTargetParts.Of(this, Manager);

    /// <summary>The plate placed: tap sound, the plate on the target, the next tool, the sparkle.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        NoseDropTarget.LogContact(this, other, ToolTag);
        if (!NoseDropTarget.Accepts(this, TargetTag, other, ToolTag))
        {
            return;
        }

        steelHintGo?.SetActive(false);
        _soundController?.PlayButtonTapSound();
        NoseDropTarget.Receive(this, other.GameObject, Placement);
        NoseDropTarget.BringNext(_toolsMoveInScript);
        NoseDropTarget.Sparkle(_noseSurgeryManager);
    }
}
