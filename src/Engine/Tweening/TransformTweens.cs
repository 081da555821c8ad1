using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>
/// Fluent tweens of transforms and rect transforms. Unless set otherwise they ease out-quad, run in scaled time and
/// play once; each starts from the value the property has when it starts moving.
/// </summary>
public static class TransformTweens
{
    /// <summary>Moves to a world position.</summary>
    public static ValueTween<Vector3> TweenMove(this Transform transform, Vector3 to, float seconds) =>
        Vector(transform, () => transform.Position, v => transform.Position = v, _ => to, seconds, "move");

    /// <summary>Moves the world x only.</summary>
    public static ValueTween<Vector3> TweenMoveX(this Transform transform, float x, float seconds) =>
        Vector(transform, () => transform.Position, v => transform.Position = v, s => s with { X = x }, seconds, "move");

    /// <summary>Moves the world y only.</summary>
    public static ValueTween<Vector3> TweenMoveY(this Transform transform, float y, float seconds) =>
        Vector(transform, () => transform.Position, v => transform.Position = v, s => s with { Y = y }, seconds, "move");

    /// <summary>Moves to a local position.</summary>
    public static ValueTween<Vector3> TweenLocalMove(this Transform transform, Vector3 to, float seconds) =>
        Vector(transform, () => transform.LocalPosition, v => transform.LocalPosition = v, _ => to, seconds, "move");

    /// <summary>Moves the local x only.</summary>
    public static ValueTween<Vector3> TweenLocalMoveX(this Transform transform, float x, float seconds) =>
        Vector(transform, () => transform.LocalPosition, v => transform.LocalPosition = v, s => s with { X = x }, seconds, "move");

    /// <summary>Moves the local y only.</summary>
    public static ValueTween<Vector3> TweenLocalMoveY(this Transform transform, float y, float seconds) =>
        Vector(transform, () => transform.LocalPosition, v => transform.LocalPosition = v, s => s with { Y = y }, seconds, "move");

    /// <summary>Scales to a local scale.</summary>
    public static ValueTween<Vector3> TweenScale(this Transform transform, Vector3 to, float seconds) =>
        Vector(transform, () => transform.LocalScale, v => transform.LocalScale = v, _ => to, seconds, "scale");

    /// <summary>Scales uniformly on all three axes.</summary>
    public static ValueTween<Vector3> TweenScale(this Transform transform, float to, float seconds) =>
        transform.TweenScale(new Vector3(to), seconds);

    /// <summary>Turns to world Euler angles the short way round (only z is composed through the parents).</summary>
    public static ValueTween<Vector3> TweenRotate(this Transform transform, Vector3 to, float seconds) =>
        Vector(transform, () => transform.EulerAngles, v => transform.EulerAngles = v, s => Angles.Nearest(s, to), seconds, "rotate");

    /// <summary>Turns to local Euler angles the short way round.</summary>
    public static ValueTween<Vector3> TweenLocalRotate(this Transform transform, Vector3 to, float seconds) =>
        Vector(transform, () => transform.LocalEulerAngles, v => transform.LocalEulerAngles = v, s => Angles.Nearest(s, to), seconds, "rotate");

    /// <summary>Pushes the local scale by <paramref name="punch"/> and lets it swing back to where it was.</summary>
    public static ValueTween<Vector3> TweenPunchScale(this Transform transform, Vector3 punch, float seconds) =>
        Punch(transform, () => transform.LocalScale, v => transform.LocalScale = v, punch, seconds, "punch");

    /// <summary>Pushes the local position by <paramref name="punch"/> and lets it swing back.</summary>
    public static ValueTween<Vector3> TweenPunchPosition(this Transform transform, Vector3 punch, float seconds) =>
        Punch(transform, () => transform.LocalPosition, v => transform.LocalPosition = v, punch, seconds, "punch");

    /// <summary>Pushes the local angles by <paramref name="punch"/> degrees and lets them swing back.</summary>
    public static ValueTween<Vector3> TweenPunchRotation(this Transform transform, Vector3 punch, float seconds) =>
        Punch(transform, () => transform.LocalEulerAngles, v => transform.LocalEulerAngles = v, punch, seconds, "punch");

    /// <summary>Shakes the local position within <paramref name="strength"/> on each axis, settling back.</summary>
    public static Tween TweenShakePosition(this Transform transform, float seconds, Vector3 strength) =>
        Shake(transform, () => transform.LocalPosition, v => transform.LocalPosition = v, strength, seconds);

    /// <summary>Shakes the local position within <paramref name="strength"/> on x and y.</summary>
    public static Tween TweenShakePosition(this Transform transform, float seconds, float strength) =>
        transform.TweenShakePosition(seconds, new Vector3(strength, strength, 0f));

    /// <summary>Shakes the local scale within <paramref name="strength"/> on each axis, settling back.</summary>
    public static Tween TweenShakeScale(this Transform transform, float seconds, Vector3 strength) =>
        Shake(transform, () => transform.LocalScale, v => transform.LocalScale = v, strength, seconds);

    /// <summary>Shakes the local angles within <paramref name="strength"/> degrees, settling back.</summary>
    public static Tween TweenShakeRotation(this Transform transform, float seconds, Vector3 strength) =>
        Shake(transform, () => transform.LocalEulerAngles, v => transform.LocalEulerAngles = v, strength, seconds);

    /// <summary>Moves a canvas element's anchored position (no snapping to whole units).</summary>
    public static ValueTween<Vector2> TweenAnchorPos(this RectTransform rect, Vector2 to, float seconds) =>
        AnchorPos(rect, _ => to, seconds);

    /// <summary>Moves the anchored x only.</summary>
    public static ValueTween<Vector2> TweenAnchorPosX(this RectTransform rect, float x, float seconds) =>
        AnchorPos(rect, s => s with { X = x }, seconds);

    /// <summary>Moves the anchored y only.</summary>
    public static ValueTween<Vector2> TweenAnchorPosY(this RectTransform rect, float y, float seconds) =>
        AnchorPos(rect, s => s with { Y = y }, seconds);

    /// <summary>Changes a canvas element's size.</summary>
    public static ValueTween<Vector2> TweenSizeDelta(this RectTransform rect, Vector2 to, float seconds) =>
        rect.Host.Tweens.Track(new ValueTween<Vector2>(rect.GameObject, () => rect.SizeDelta, v => rect.SizeDelta = v, _ => to, seconds)
            .SetKind("size"));

    private static ValueTween<Vector2> AnchorPos(RectTransform rect, Func<Vector2, Vector2> end, float seconds) =>
        rect.Host.Tweens.Track(new ValueTween<Vector2>(rect.GameObject, () => rect.AnchoredPosition, v => rect.AnchoredPosition = v, end, seconds)
            .SetKind("move"));

    private static ValueTween<Vector3> Vector(
        Transform transform, Func<Vector3> getter, Action<Vector3> setter, Func<Vector3, Vector3> end, float seconds, string kind) =>
        transform.Host.Tweens.Track(new ValueTween<Vector3>(transform.GameObject, getter, setter, end, seconds).SetKind(kind));

    private static ValueTween<Vector3> Punch(
        Transform transform, Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float seconds, string kind) =>
        Vector(transform, getter, setter, s => s + punch, seconds, kind).SetEase(Ease.Punch);

    private static Tween Shake(Transform transform, Func<Vector3> getter, Action<Vector3> setter, Vector3 strength, float seconds)
    {
        var tweens = transform.Host.Tweens;
        return tweens.Track(new ShakeTween(transform.GameObject, getter, setter, strength, seconds, tweens.ShakeRandom)).SetKind("shake");
    }
}
