using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The finger level's way with tray tools: a tool rests in its slot small and on its side, is lifted in the slot
/// when touched (upright, full size, a little higher, hint on) before it is dragged, and goes back small and on its
/// side. Like the tray moves, each takes the tool first, then where it goes (slot, home), then its parts (collider,
/// hint, pulse, sound), then the values of the move.
/// </summary>
public static class FingerToolMoves
{
    /// <summary>The bandage tools' size in the tray.</summary>
    public const float TrayScale = 0.6f;

    /// <summary>The bandage tools' turn in the tray, in degrees.</summary>
    public const float TrayTurn = 90f;

    /// <summary>How far a bandage tool rises in its slot when touched.</summary>
    public static readonly Vector3 LiftRise = new(0f, 100f, 0f);

    /// <summary>The lift: begin sound; upright and full size in 0.2 s; 100 higher; collider and hint on; pulse off.</summary>
    public static void Lift(Behaviour tool, Collider2D? collider, GameObject? hint, Behaviour? pulse, SoundController? sound, Ease ease)
    {
        sound?.PlayToolBeginSound();
        var transform = tool.Transform;
        transform.TweenLocalRotate(Vector3.Zero, 0.2f).SetEase(ease);
        transform.TweenScale(1f, 0.2f).SetEase(ease);
        Rise(transform, LiftRise.Y, ease);
        TrayToolMoves.Hold(collider, hint, pulse);
    }

    /// <summary>
    /// The lift of the tools that grow where they are: begin sound; to <paramref name="scale"/> in 0.2 s; a move to
    /// where it already is, so an earlier way home stops; collider and hint on; pulse off.
    /// </summary>
    public static void LiftInPlace(Behaviour tool, Collider2D? collider, GameObject? hint, Behaviour? pulse, SoundController? sound, float scale)
    {
        sound?.PlayToolBeginSound();
        var transform = tool.Transform;
        transform.TweenScale(scale, 0.2f).SetEase(Ease.OutBack);
        Rise(transform, 0f, Ease.OutBack);
        TrayToolMoves.Hold(collider, hint, pulse);
    }

    /// <summary>Rises some units above where the tool is, in the move-back time.</summary>
    public static void Rise(Transform tool, float height, Ease ease) =>
        tool.TweenLocalMove(tool.LocalPosition + new Vector3(0f, height, 0f), MyConstants.moveBackSpeedMain).SetEase(ease);

    /// <summary>The pick-up by drag: under the pointer; collider and hint on; pulse off. No sound, no new look.</summary>
    public static void PickUp(Behaviour tool, Collider2D? collider, GameObject? hint, Behaviour? pulse)
    {
        TrayToolMoves.FollowPointer(tool.Transform);
        TrayToolMoves.Hold(collider, hint, pulse);
    }

    /// <summary>The release off target: home small and on its side; collider off, pulse on, hint hidden.</summary>
    public static void Release(Behaviour tool, GameObject? slot, Vector3 home, Collider2D? collider, GameObject? hint, Behaviour? pulse, Ease ease)
    {
        GoHome(tool, slot, home, Ease.OutBack, ease);
        TrayToolMoves.LetGo(collider, hint, pulse);
    }

    /// <summary>Home under the slot with the out-back fly, shrinking to <paramref name="scale"/> with it.</summary>
    public static void HomeAtSize(Transform tool, GameObject? slot, Vector3 home, float scale)
    {
        TrayToolMoves.FlyHome(tool, slot, home);
        tool.TweenScale(scale, MyConstants.moveBackSpeedMain).SetEase(Ease.OutBack);
    }

    /// <summary>Home where the tool already hangs, shrinking to <paramref name="scale"/>, both out-back.</summary>
    public static void ShrinkHome(Transform tool, Vector3 home, float scale)
    {
        tool.TweenLocalMove(home, MyConstants.moveBackSpeedMain).SetEase(Ease.OutBack);
        tool.TweenScale(scale, MyConstants.moveBackSpeedMain).SetEase(Ease.OutBack);
    }

    /// <summary>The tray moves on to the next tool: one more tool counted and the manager's tray swipe.</summary>
    public static void HandOver(FingerSurgeryManager? manager)
    {
        if (manager is not null)
        {
            manager.trayToolFingerCount++;
            manager.StartCoroutine(manager.FingerTraySwipeAnimE());
        }
    }

    /// <summary>
    /// Home in the move-back time, shrinking to tray size with it, and turned on its side once it is there. With no
    /// slot the tool stays under its present parent.
    /// </summary>
    public static void GoHome(Behaviour tool, GameObject? slot, Vector3 home, Ease moveEase, Ease ease)
    {
        var transform = tool.Transform;
        var seconds = MyConstants.moveBackSpeedMain;
        if (slot is not null)
        {
            transform.SetParent(slot.Transform);
            TrayToolMoves.CentrePivot(transform);
        }

        transform.TweenLocalMove(home, seconds).SetEase(moveEase);
        transform.TweenScale(TrayScale, seconds).SetEase(ease);
        transform.TweenLocalRotate(new Vector3(0f, 0f, TrayTurn), seconds).SetDelay(seconds).SetEase(ease);
    }

    /// <summary>
    /// Puts the tool under a point some screen pixels away from the pointer (negative x left, negative y down), so
    /// the finger does not cover the tool's working tip.
    /// </summary>
    public static void FollowPointerOffset(Transform tool, Vector2 offsetPixels)
    {
        var mouse = tool.Host.Input.MousePosition;
        var camera = tool.Host.Rendering.MainCamera;
        var screen = new Vector3(mouse.X + offsetPixels.X, mouse.Y + offsetPixels.Y, TrayToolMoves.PointerDepth);
        tool.Position = camera?.ScreenToWorldPoint(screen) ?? Vector3.Zero;
    }

    /// <summary>The drag follow of the offset-held tools: only while the tool may move.</summary>
    public static void FollowOffsetWhile(bool canMove, Transform tool, Vector2 offsetPixels)
    {
        if (canMove)
        {
            FollowPointerOffset(tool, offsetPixels);
        }
    }
}
