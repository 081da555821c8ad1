using Engine.Core;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// What a nose drop target takes on its first frame: the tray's slide-out, slide-in and order from the manager
/// object it is given, the surgery manager and the sound controller, gathered in one call so each target's Start only
/// says which of them it keeps.
/// </summary>
public readonly record struct NoseTargetParts(
    _ToolsMoveOutScript? MoveOut,
    _ToolsMoveInScript? MoveIn,
    _ToolLockCount? Order,
    NoseSurgeryManagerScript? Surgery,
    SoundController? Sound)
{
    /// <summary>The tray parts on <paramref name="manager"/> (none when it is missing) and the scene's services.</summary>
    public static NoseTargetParts Of(Behaviour target, GameObject? manager) => new(
        manager?.GetComponent<_ToolsMoveOutScript>(),
        manager?.GetComponent<_ToolsMoveInScript>(),
        manager?.GetComponent<_ToolLockCount>(),
        target.FindObjectOfType<NoseSurgeryManagerScript>(),
        SoundController.For(target));
}
