using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// The mechanics of a tray icon that carries its big tool as its first child (the dropper, the throat syringe): the
/// held look, the release, and parking the big tool on the spot it touched while the icon goes home.
/// </summary>
public static class TrayIconMoves
{
    /// <summary>
    /// The big tool's scale as it is picked up or put back: enlarged by the screen fit while held, except in the
    /// blood count, whose tools are drawn at their held size already.
    /// </summary>
    public static void ScaleHeld(GameObject? held, SceneManager scenes, bool holding)
    {
        if (held is not null && scenes.ActiveSceneName != SceneNames.BloodCount)
        {
            held.Transform.LocalScale = holding ? SpriteToolMoves.HeldScale(Vector3.One) : Vector3.One;
        }
    }

    /// <summary>
    /// The start of a pick-up: unless the icon is done with, it is back at its own size, its tray picture gives way to
    /// the big tool and the hints show. False when the icon is done with and the press does nothing.
    /// </summary>
    public static bool PickUp(Behaviour icon, SpriteRenderer? trayPicture, IEnumerable<GameObject?> hints)
    {
        if (icon.CompareTag(ErTags.Untagged))
        {
            return false;
        }

        icon.Transform.LocalScale = Vector3.One;
        SpriteToolMoves.SetRenderer(trayPicture, false);
        SpriteToolMoves.SetActive(hints, true);
        return true;
    }

    /// <summary>
    /// The big tool shown under the finger at its held size. A swap back to the tray picture still pending from a
    /// release just before is called off first, so it cannot hide the tool now held.
    /// </summary>
    public static void ShowHeld(Behaviour icon, GameObject? held, string changeImages)
    {
        icon.CancelInvoke(changeImages);
        SpriteToolMoves.ShowAt(held, SpriteToolMoves.HeldScale(Vector3.One));
    }

    /// <summary>
    /// A release away from a spot: unless the icon is done with, home to the tray with the hints off, and both the
    /// big tool's and the icon's colliders off until the tray picture is back.
    /// </summary>
    public static void Release(Behaviour icon, TrayReturn way, IEnumerable<GameObject?> hints, Collider2D? heldCollider)
    {
        if (icon.CompareTag(ErTags.Untagged))
        {
            return;
        }

        SpriteToolMoves.ReturnToTray(icon, way);
        SpriteToolMoves.SetActive(hints, false);
        SpriteToolMoves.SetCollider(heldCollider, false);
        SpriteToolMoves.SetCollider(icon.GetComponent<Collider2D>(), false);
    }

    /// <summary>
    /// The big tool left on the spot it touched, armed for its tap: the icon is done with, the spot stops taking
    /// touches and the big tool settles there in its pose, and the icon jumps home to the tray (hidden).
    /// </summary>
    public static void Park(Behaviour icon, GameObject held, Collider2D spot, Vector3 home, SnapPose pose)
    {
        ToolSnap.Onto(icon.GameObject, spot, pose, held);
        held.Tag = ErTags.MoveToolTag;
        icon.Transform.LocalPosition = home;
    }
}
