using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// The nose level's tween calls, all through the named-argument tweens: local moves and scales, turns to a world z
/// angle, out-exponential unless an ease is named, so every tool and target moves the same way.
/// </summary>
public static class NoseTweens
{
    /// <summary>Moves an object to a local position; a missing object stays missing and nothing moves.</summary>
    public static Tween? MoveLocal(GameObject? obj, Vector3 position, float seconds, Ease ease = NamedTween.DefaultEase) =>
        obj is null ? null : NamedTween.MoveTo(obj, TweenArgs.Of("position", position, "time", seconds, "islocal", true, "easetype", ease));

    /// <summary>Turns an object to a world z angle, in degrees.</summary>
    public static Tween TurnTo(GameObject obj, float z, float seconds) =>
        NamedTween.RotateTo(obj, TweenArgs.Of("rotation", new Vector3(0f, 0f, z), "time", seconds));

    /// <summary>Scales an object to a local scale; a missing object stays missing and nothing scales.</summary>
    public static Tween? ScaleTo(GameObject? obj, Vector3 scale, float seconds, Ease ease = NamedTween.DefaultEase) =>
        obj is null ? null : NamedTween.ScaleTo(obj, TweenArgs.Of("scale", scale, "time", seconds, "easetype", ease));

    /// <summary>True while a named tween moves, turns or scales the object (a tool flying home, say).</summary>
    public static bool IsMoving(GameObject? obj) => obj is not null && NamedTween.Count(obj) > 0;

    /// <summary>Shows or hides the image of an object that may be missing.</summary>
    public static void ShowImage(GameObject? obj, bool shown)
    {
        var image = obj?.GetComponent<Image>();
        if (image is not null)
        {
            image.Enabled = shown;
        }
    }

    /// <summary>The parent object of a transform, when it has one.</summary>
    public static GameObject? ParentOf(Component component) => component.Transform.Parent?.GameObject;
}
