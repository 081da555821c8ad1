using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// The mechanics the sprite tools repeat: where the pointer is at the tools' depth, following it, flying home to the
/// tray spot, and switching colliders and renderers that a scene may leave out.
/// </summary>
public static class SpriteToolMoves
{
    /// <summary>The depth in front of the camera at which the pointer meets the tools.</summary>
    public const float PointerDepth = 10f;

    /// <summary>The seconds a tool takes to fly home or to turn back.</summary>
    public const float ReturnSeconds = 0.25f;

    /// <summary>How long after a release the tray picture comes back.</summary>
    public const float ChangeImagesDelaySeconds = 0.23f;

    /// <summary>The pointer's world position at the tools' depth.</summary>
    public static Vector3 PointerWorld(GameHost host)
    {
        var mouse = host.Input.MousePosition;
        return host.Rendering.MainCamera?.ScreenToWorldPoint(new Vector3(mouse.X, mouse.Y, PointerDepth)) ?? Vector3.Zero;
    }

    /// <summary>True while the mouse button or a finger is down on the screen.</summary>
    public static bool FingerDown(GameHost host) => host.Input.GetMouseButton(0) || host.Input.TouchCount > 0;

    /// <summary>Puts the object under the pointer.</summary>
    public static void FollowPointer(Transform tool) => tool.Position = PointerWorld(tool.Host);

    /// <summary>The drag of a picked-up tool: it stays under the pointer unless its tag says it is done with.</summary>
    public static void FollowWhileHeld(Behaviour tool, bool pickedUp)
    {
        if (!tool.CompareTag(ErTags.Untagged) && pickedUp)
        {
            FollowPointer(tool.Transform);
        }
    }

    /// <summary>
    /// The way back to the tray: the tool flies home (turning back too when an angle is given) and the named
    /// operation puts the tray picture back a little before it lands.
    /// </summary>
    public static void ReturnToTray(Behaviour tool, TrayReturn way)
    {
        FlyHome(tool.GameObject, way.Home);
        if (way.TurnBackDegrees is { } degrees)
        {
            TurnTo(tool.GameObject, degrees);
        }

        if (way.Shrinking is { } picture && way.ShrinkTo < 1f)
        {
            NamedTween.ScaleTo(picture, TweenArgs.Of("scale", picture.Transform.LocalScale * way.ShrinkTo, "time", ReturnSeconds));
        }

        tool.Invoke(way.ChangeImages, ChangeImagesDelaySeconds);
    }

    /// <summary>A release: back to the tray, unless the tool is done with (untagged), when letting go does nothing.</summary>
    public static void ReleaseToTray(Behaviour tool, TrayReturn way)
    {
        if (!tool.CompareTag(ErTags.Untagged))
        {
            ReturnToTray(tool, way);
        }
    }

    /// <summary>
    /// The end of a tool's step: after the delay, and once no finger is down (a tool does not fly away from under a
    /// finger that still holds it), it goes under the tray (when there is one) and back to its spot; the routine lasts
    /// 0.2 s more, the time the tray waits before it moves on.
    /// </summary>
    public static IEnumerator BackOntoTray(Behaviour tool, TrayReturn way, GameObject? tray, float delaySeconds)
    {
        yield return new WaitForSeconds(delaySeconds);
        if (FingerDown(tool.Host))
        {
            yield return new WaitWhile(() => FingerDown(tool.Host));
        }

        if (tray is not null)
        {
            tool.Transform.SetParent(tray.Transform, true);
        }

        ReturnToTray(tool, way);
        yield return new WaitForSeconds(0.2f);
    }

    /// <summary>
    /// The tap on a tool left waiting on its spot (a dropper, the throat syringe): the named routine starts, and the
    /// tool and its tap hint stay off until the routine arms it again.
    /// </summary>
    public static void PressArmed(Behaviour tool, string routine, GameObject? pressHint)
    {
        if (tool.CompareTag(ErTags.Untagged))
        {
            return;
        }

        tool.StartCoroutine(routine);
        tool.Tag = ErTags.Untagged;
        pressHint?.SetActive(false);
    }

    /// <summary>Armed again for the next tap: the waiting tool takes presses and its tap hint shows.</summary>
    public static void Arm(Behaviour tool, GameObject? pressHint)
    {
        tool.Tag = ErTags.MoveToolTag;
        pressHint?.SetActive(true);
    }

    /// <summary>Flies the object to a local position over the return time.</summary>
    public static void FlyHome(GameObject tool, Vector3 home, float seconds = ReturnSeconds) =>
        NamedTween.MoveTo(tool, TweenArgs.Of("position", home, "time", seconds, "islocal", true));

    /// <summary>Turns the object to a local z angle over the return time.</summary>
    public static void TurnTo(GameObject tool, float degrees, float seconds = ReturnSeconds) =>
        NamedTween.RotateTo(tool, TweenArgs.Of("z", degrees, "time", seconds, "islocal", true));

    /// <summary>Switches a collider that may be missing.</summary>
    public static void SetCollider(Collider2D? collider, bool on)
    {
        if (collider is not null)
        {
            collider.Enabled = on;
        }
    }

    /// <summary>Switches every collider of a list, skipping empty entries.</summary>
    public static void SetColliders(IEnumerable<Collider2D?> colliders, bool on)
    {
        foreach (var collider in colliders)
        {
            SetCollider(collider, on);
        }
    }

    /// <summary>Shows or hides a renderer that may be missing.</summary>
    public static void SetRenderer(SpriteRenderer? renderer, bool on)
    {
        if (renderer is not null)
        {
            renderer.Enabled = on;
        }
    }

    /// <summary>
    /// Shows or hides an object's picture, a sprite renderer or a canvas image, leaving the object itself active (its
    /// children and colliders keep working).
    /// </summary>
    public static void SetPicture(GameObject? obj, bool shown)
    {
        if (obj?.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.Enabled = shown;
        }
        else if (obj?.GetComponent<Engine.UI.Image>() is { } image)
        {
            image.Enabled = shown;
        }
    }

    /// <summary>The full-size tool shown at the pick-up, at the scale it is held at.</summary>
    public static void ShowAt(GameObject? tool, Vector3 scale)
    {
        if (tool is not null)
        {
            tool.SetActive(true);
            tool.Transform.LocalScale = scale;
        }
    }

    /// <summary>
    /// The full-size tool put away when the tray picture is back, at the scale it rests at (a shrink still running
    /// from its way home stops).
    /// </summary>
    public static void HideAt(GameObject? tool, Vector3 scale)
    {
        if (tool is not null)
        {
            NamedTween.Stop(tool, "scale");
            tool.SetActive(false);
            tool.Transform.LocalScale = scale;
        }
    }

    /// <summary>Shows or hides every object of a list, skipping empty entries.</summary>
    public static void SetActive(IEnumerable<GameObject?> objects, bool on)
    {
        foreach (var obj in objects)
        {
            obj?.SetActive(on);
        }
    }

    /// <summary>The held scale: the rest scale plus the screen-fit correction, flat in z.</summary>
    public static Vector3 HeldScale(Vector3 rest) =>
        new(rest.X + Game.Shell.MyConstants.RESIZE_DIFF, rest.Y + Game.Shell.MyConstants.RESIZE_DIFF, 0f);

    /// <summary>Sets the alpha of a renderer that may be missing.</summary>
    public static void SetAlpha(SpriteRenderer? renderer, float alpha)
    {
        if (renderer is not null)
        {
            renderer.Color = renderer.Color.WithAlpha(alpha);
        }
    }
}
