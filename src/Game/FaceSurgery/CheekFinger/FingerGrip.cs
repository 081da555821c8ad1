using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// What the finger level's lift, pick-up and way home of a tray tool work on (<see cref="FingerToolMoves"/>): the
/// tool, its slot and home, its collider, hint, tray pulse and sound. A tool makes it from its own fields whenever a
/// handler runs, so the fields stay the tool's.
/// </summary>
public readonly record struct FingerGrip(
    Behaviour Tool,
    GameObject? Slot,
    Vector3 Home,
    Collider2D? Collider,
    GameObject? Hint,
    Behaviour? Pulse,
    SoundController? Sound)
{
    /// <summary>The lift in the slot (upright, full size, higher), while the tool may move.</summary>
    public void LiftWhile(bool canMove, Ease ease)
    {
        if (canMove)
        {
            FingerToolMoves.Lift(Tool, Collider, Hint, Pulse, Sound, ease);
        }
    }

    /// <summary>The lift where the tool is, growing to <paramref name="scale"/>.</summary>
    public void LiftInPlace(float scale) => FingerToolMoves.LiftInPlace(Tool, Collider, Hint, Pulse, Sound, scale);

    /// <summary>The pick-up by drag, while the tool may move.</summary>
    public void PickUpWhile(bool canMove)
    {
        if (canMove)
        {
            FingerToolMoves.PickUp(Tool, Collider, Hint, Pulse);
        }
    }

    /// <summary>The release off target: home small and on its side, let go.</summary>
    public void Release(Ease ease) => FingerToolMoves.Release(Tool, Slot, Home, Collider, Hint, Pulse, ease);

    /// <summary>Home under the slot shrinking to <paramref name="scale"/>, and let go: collider off, pulse on, hint hidden.</summary>
    public void HomeAtSizeAndLetGo(float scale)
    {
        FingerToolMoves.HomeAtSize(Tool.Transform, Slot, Home, scale);
        TrayToolMoves.LetGo(Collider, Hint, Pulse);
    }

    /// <summary>Held: collider and hint on, pulse off.</summary>
    public void Hold() => TrayToolMoves.Hold(Collider, Hint, Pulse);

    /// <summary>Let go: collider off, pulse on, hint hidden.</summary>
    public void LetGo() => TrayToolMoves.LetGo(Collider, Hint, Pulse);
}
