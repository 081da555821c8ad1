using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Resources;
using Engine.Timing;
using Engine.UI;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// What the pattern's pick-up, follow and release of a look-swapping tray tool work on: the tool, its slot and home,
/// its image with the held and tray looks, its collider, target hint, tray pulse and sound. A tool makes it from its
/// own fields whenever a handler runs, so the fields stay the tool's and a value changed since is the one used.
/// </summary>
public readonly record struct TrayGrip(
    Behaviour Tool,
    GameObject? Slot,
    Vector3 Home,
    Image? Image,
    Sprite? HeldLook,
    Sprite? TrayLook,
    Collider2D? Collider,
    GameObject? Hint,
    Behaviour? Pulse,
    SoundController? Sound)
{
    /// <summary>How far above the pointer the tool is held, in screen pixels.</summary>
    public float RaisePixels { get; init; }

    /// <summary>The tool is put at full size when picked up, whatever the pulse left it at.</summary>
    public bool FullSizeWhenHeld { get; init; }

    /// <summary>The release turns the tool's image back on as well.</summary>
    public bool ImageOnAtRelease { get; init; }

    /// <summary>The pattern's pick-up, while the tool may move.</summary>
    public void PickUpWhile(bool canMove)
    {
        if (canMove)
        {
            PickUp();
        }
    }

    /// <summary>The pattern's pick-up: sound, under the pointer, held look, collider on, pulse off, hint shown.</summary>
    public void PickUp()
    {
        TrayToolMoves.PickUp(Tool, Image, HeldLook, Collider, Hint, Pulse, Sound, RaisePixels);
        if (FullSizeWhenHeld)
        {
            Tool.Transform.LocalScale = Vector3.One;
        }
    }

    /// <summary>The drag follow, held as high above the pointer as at the pick-up.</summary>
    public void FollowWhile(bool canMove) => TrayToolMoves.FollowWhile(canMove, Tool.Transform, RaisePixels);

    /// <summary>The pattern's release off target, while the tool may move.</summary>
    public void ReleaseWhile(bool canMove)
    {
        if (canMove)
        {
            Release();
        }
    }

    /// <summary>The pattern's release: home under the slot with the tray look, collider off, pulse on, hint hidden.</summary>
    public void Release()
    {
        TrayToolMoves.Release(Tool, Slot, Home, Image, TrayLook, Collider, Hint, Pulse);
        if (ImageOnAtRelease)
        {
            Image?.Enabled = true;
        }
    }

    /// <summary>Home with the tray look after the work, turned upright in <paramref name="turnSeconds"/>.</summary>
    public void FlyHomeUpright(float turnSeconds) =>
        TrayToolMoves.FlyHomeUpright(Tool.Transform, Slot, Home, Image, TrayLook, turnSeconds);

    /// <summary>
    /// The skin tools' way back after the work: 1 s, the step-done sound, then home as the skin tray slides off
    /// (<see cref="TrayToolMoves.HomeAndTrayAway"/>); 2.15 s of waits in all.
    /// </summary>
    public IEnumerator HomeAndTrayAwayE(GameObject? skinTray)
    {
        yield return new WaitForSeconds(1f);
        Sound?.PlayDoneEffectSound();
        yield return TrayToolMoves.HomeAndTrayAway(Tool, Slot, Home, Image, TrayLook, skinTray);
    }
}
