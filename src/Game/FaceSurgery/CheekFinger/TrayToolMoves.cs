using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Resources;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The mechanics every tool taken from a tray repeats, in the cheek, finger and nose levels alike: where the pointer
/// is in the world, following it, flying home to the tray slot, swapping between the held and the tray look, and the
/// little pop on a correct drop. The finger level's lift in the slot is its own, in <see cref="FingerToolMoves"/>.
/// </summary>
public static class TrayToolMoves
{
    /// <summary>The depth in front of the camera at which the pointer meets the tool canvases.</summary>
    public const float PointerDepth = 10f;

    /// <summary>The standard snap pop: up to 1.3 and back to 1, 0.26 s of waits in all.</summary>
    public const float PopScale = 1.3f;

    /// <summary>The pointer's world position at the tool canvases, optionally taken some screen pixels higher.</summary>
    public static Vector3 PointerWorld(GameHost host, float raisePixels = 0f)
    {
        var mouse = host.Input.MousePosition;
        var camera = host.Rendering.MainCamera;
        return camera?.ScreenToWorldPoint(new Vector3(mouse.X, mouse.Y + raisePixels, PointerDepth)) ?? Vector3.Zero;
    }

    public static void FollowPointer(Transform tool, float raisePixels = 0f) =>
        tool.Position = PointerWorld(tool.Host, raisePixels);

    /// <summary>The drag follow: the tool stays under the pointer while it may move, and stands still otherwise.</summary>
    public static void FollowWhile(bool canMove, Transform tool, float raisePixels = 0f)
    {
        if (canMove)
        {
            FollowPointer(tool, raisePixels);
        }
    }

    /// <summary>Centres a canvas object's pivot, so it turns and scales about its middle.</summary>
    public static void CentrePivot(Transform tool)
    {
        if (tool is RectTransform rect)
        {
            rect.Pivot = new Vector2(0.5f, 0.5f);
        }
    }

    /// <summary>Puts the tool under a parent that may be missing (then it stays where it hangs).</summary>
    public static void MoveUnder(Transform tool, GameObject? parent)
    {
        if (parent is not null)
        {
            tool.SetParent(parent.Transform);
        }
    }

    /// <summary>Back under the tray slot, pivot centred, flying home with an out-back ease.</summary>
    public static void FlyHome(Transform tool, GameObject? slot, Vector3 home, float seconds = MyConstants.moveBackSpeedMain)
    {
        MoveUnder(tool, slot);

        CentrePivot(tool);
        tool.TweenLocalMove(home, seconds).SetEase(Ease.OutBack);
    }

    /// <summary>Home turned upright: under the slot and flying home, the tray look, and the turn back to none.</summary>
    public static void FlyHomeUpright(Transform tool, GameObject? slot, Vector3 home, Image? image, Sprite? trayLook, float turnSeconds)
    {
        FlyHome(tool, slot, home);
        ShowLook(image, trayLook);
        tool.TweenLocalRotate(Vector3.Zero, turnSeconds).SetEase(NamedTween.DefaultEase);
    }

    /// <summary>The snap onto a target: under the work-area parent when there is one, at the target plus an offset.</summary>
    public static void SnapOnto(Transform tool, GameObject? parent, Transform target, Vector3 offset)
    {
        MoveUnder(tool, parent);

        tool.LocalPosition = target.LocalPosition + offset;
    }

    /// <summary>A timed stroke: the step, then a wait, so many times over (a line drawn, a plunger pushed, bursts).</summary>
    public static IEnumerator Repeat(int times, float seconds, Action step)
    {
        for (var i = 0; i < times; i++)
        {
            step();
            yield return new WaitForSeconds(seconds);
        }
    }

    /// <summary>Shows a sprite on the tool's image at its native size.</summary>
    public static void ShowLook(Image? image, Sprite? sprite)
    {
        if (image is null)
        {
            return;
        }

        image.Sprite = sprite;
        image.SetNativeSize();
    }

    /// <summary>The pop on a correct drop: scale 1.3 and back to 1, each in 0.15 s out-back, with 0.13 s waits.</summary>
    public static IEnumerator Pop(Transform tool)
    {
        tool.TweenScale(PopScale, 0.15f).SetEase(Ease.OutBack);
        yield return new WaitForSeconds(0.13f);
        tool.TweenScale(1f, 0.15f).SetEase(Ease.OutBack);
        yield return new WaitForSeconds(0.13f);
    }

    /// <summary>Swaps two looks of a tool: one hidden, then the other shown.</summary>
    public static void SwapLooks(GameObject? hidden, GameObject? shown)
    {
        hidden?.SetActive(false);
        shown?.SetActive(true);
    }

    /// <summary>Hides then shows an object, so the particle effects on it start again.</summary>
    public static void Restart(GameObject? obj)
    {
        obj?.SetActive(false);
        obj?.SetActive(true);
    }

    /// <summary>Where the skin tray waits off screen, to the left.</summary>
    public static readonly Vector3 SkinTrayAway = new(-629f, 0f, 0f);

    /// <summary>
    /// The pattern's pick-up: begin sound, under the pointer, held look, pivot centred, collider on, pulse off, and
    /// the target hint shown when the tool has one to show; held some screen pixels above the pointer when asked.
    /// The parts come in the order the finger tools' pick-up and release take them: collider, hint, pulse.
    /// </summary>
    public static void PickUp(Behaviour tool, Image? image, Sprite? heldLook, Collider2D? collider, GameObject? hint, Behaviour? pulse, SoundController? sound, float raisePixels = 0f)
    {
        sound?.PlayToolBeginSound();
        FollowPointer(tool.Transform, raisePixels);
        ShowLook(image, heldLook);
        CentrePivot(tool.Transform);
        Hold(collider, hint, pulse);
    }

    /// <summary>The pattern's release: home under the slot, tray look, collider off, pulse on, a given hint hidden.</summary>
    public static void Release(Behaviour tool, GameObject? slot, Vector3 home, Image? image, Sprite? trayLook, Collider2D? collider, GameObject? hint, Behaviour? pulse)
    {
        FlyHome(tool.Transform, slot, home);
        ShowLook(image, trayLook);
        LetGo(collider, hint, pulse);
    }

    /// <summary>
    /// The skin tools' way back: tray look, turned upright, home; the skin tray nudges right and slides off to the
    /// left; 1.15 s of waits in all.
    /// </summary>
    public static IEnumerator HomeAndTrayAway(Behaviour tool, GameObject? slot, Vector3 home, Image? image, Sprite? trayLook, GameObject? skinTray)
    {
        FlyHomeUpright(tool.Transform, slot, home, image, trayLook, 0.5f);
        skinTray?.Transform.TweenLocalMove(new Vector3(50f, 0f, 0f), 0.2f).SetEase(Ease.OutBack);
        yield return new WaitForSeconds(0.15f);
        skinTray?.Transform.TweenLocalMove(SkinTrayAway, 0.5f).SetEase(Ease.OutBack);
        yield return new WaitForSeconds(1f);
    }

    /// <summary>Held: collider and hint on, pulse off.</summary>
    public static void Hold(Collider2D? collider, GameObject? hint, Behaviour? pulse)
    {
        collider?.Enabled = true;
        hint?.SetActive(true);
        pulse?.Enabled = false;
    }

    /// <summary>Let go: collider off, pulse on, hint hidden.</summary>
    public static void LetGo(Collider2D? collider, GameObject? hint, Behaviour? pulse)
    {
        collider?.Enabled = false;
        pulse?.Enabled = true;
        hint?.SetActive(false);
    }
}
