using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.Kit;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// The mechanics every tray tool of the canvas tray surgeries repeats, told once: its parts on the icon, the pick-up
/// (which first cancels a tray-picture swap still pending from a release, so a tool picked up again keeps its held
/// look and keeps following the finger), following the pointer at the canvas depth, the release home, the snap under
/// a target, the way back to the tray after the step and the hand-over to the level manager. Each tool class calls
/// these from its own handlers, in its own order, with its own hints, colliders and timings.
/// </summary>
public static class TrayIcon
{
    /// <summary>The seconds a tool flies home, at a release and after its step.</summary>
    public const float HomeSeconds = 0.25f;

    /// <summary>How long after a release the tray picture comes back (most tools).</summary>
    public const float PictureAfterRelease = 0.21f;

    /// <summary>How long after the way home starts the tray picture comes back.</summary>
    public const float PictureAfterReturn = 0.25f;

    /// <summary>The operation every tool has that swaps the held look back to the tray picture.</summary>
    public const string ChangeImages = "ChangeImages";

    /// <summary>The level managers' operation that takes the tray out and brings the next slot.</summary>
    public const string TrayBack = "TrayBack";

    /// <summary>The level managers' operation that ends the level.</summary>
    public const string GameplayEnd = "GameplayEnd";

    /// <summary>The parts around <paramref name="icon"/> as they stand on its first frame.</summary>
    public static TrayIconParts PartsOf(Behaviour icon) =>
        new(icon.Transform.Parent?.GameObject, icon.GetComponent<Image>(), CarriedToolParts.FirstChild(icon.Transform));

    /// <summary>True while the object may be handled: any tag but "Untagged".</summary>
    public static bool IsLive(GameObject? obj) => obj is not null && !obj.CompareTag(ErTags.Untagged);

    /// <summary>
    /// The pick-up: a tray-picture swap still pending from a release a moment ago is cancelled, the tray picture goes
    /// and the held tool shows.
    /// </summary>
    public static void TakeUp(Behaviour icon, Image? trayPicture, GameObject? held)
    {
        icon.CancelInvoke(ChangeImages);
        SetImage(trayPicture, false);
        held?.SetActive(true);
    }

    /// <summary>
    /// The family's pick-up, when the icon is live: its drag hints shown, the held tool instead of the tray picture
    /// (see <see cref="TakeUp"/>) and, when <paramref name="colliderOn"/>, its own collider on. False when the icon is
    /// done with and nothing happened.
    /// </summary>
    public static bool PickUp(Behaviour icon, Image? trayPicture, GameObject? held, IEnumerable<GameObject?> hints, bool colliderOn)
    {
        if (!IsLive(icon.GameObject))
        {
            return false;
        }

        Show(hints, true);
        TakeUp(icon, trayPicture, held);
        if (colliderOn)
        {
            SetCollider(icon.GameObject, true);
        }

        return true;
    }

    /// <summary>
    /// The knee tools' pick-up, refused while a drag is already under way (<paramref name="canMove"/>): as
    /// <see cref="PickUp"/> with the collider on. True when the tool was picked up (the drag is then under way).
    /// </summary>
    public static bool PickUpUnlessMoving(Behaviour icon, Image? trayPicture, GameObject? held, IEnumerable<GameObject?> hints, bool canMove) =>
        !canMove && PickUp(icon, trayPicture, held, hints, colliderOn: true);

    /// <summary>The family's drag: the live icon follows the pointer while <paramref name="canMove"/> holds.</summary>
    public static void FollowWhile(Behaviour icon, bool canMove = true)
    {
        if (IsLive(icon.GameObject) && canMove)
        {
            Follow(icon.Transform);
        }
    }

    /// <summary>
    /// The family's release off target, when the icon is live: home (the tray picture back after
    /// <paramref name="pictureAfter"/>), its drag hints hidden and, when <paramref name="colliderOff"/>, its own
    /// collider off. False when the icon is done with and nothing happened.
    /// </summary>
    public static bool Release(Behaviour icon, Vector3 home, IEnumerable<GameObject?> hints, bool colliderOff, float pictureAfter = PictureAfterRelease)
    {
        if (!IsLive(icon.GameObject))
        {
            return false;
        }

        SendHome(icon, home, pictureAfter);
        Show(hints, false);
        if (colliderOff)
        {
            SetCollider(icon.GameObject, false);
        }

        return true;
    }

    /// <summary>Puts the icon under the pointer, at the depth where the pointer meets the canvases.</summary>
    public static void Follow(Transform icon) => SpriteToolMoves.FollowPointer(icon);

    /// <summary>The release off target: home to the tray spot, and the tray picture back after the given seconds.</summary>
    public static void SendHome(Behaviour icon, Vector3 home, float pictureAfter = PictureAfterRelease)
    {
        SpriteToolMoves.FlyHome(icon.GameObject, home, HomeSeconds);
        icon.Invoke(ChangeImages, pictureAfter);
    }

    /// <summary>The swap back: the tray picture on, the held tool hidden.</summary>
    public static void PutOnTray(Image? trayPicture, GameObject? held)
    {
        SetImage(trayPicture, true);
        held?.SetActive(false);
    }

    /// <summary>
    /// The snap: the icon is done with (untagged), goes under the target where it is on screen and settles at the
    /// local point over the given seconds.
    /// </summary>
    public static void SnapOnto(GameObject icon, GameObject target, Vector3 point, float seconds, Ease ease = NamedTween.DefaultEase)
    {
        icon.Tag = ErTags.Untagged;
        icon.Transform.SetParent(target.Transform, true);
        MoveTo(icon, point, seconds, ease);
    }

    /// <summary>A local move over the given seconds with the given ease (out-expo unless told).</summary>
    public static void MoveTo(GameObject obj, Vector3 point, float seconds, Ease ease = NamedTween.DefaultEase) =>
        NamedTween.MoveTo(obj, TweenArgs.Of("position", point, "time", seconds, "islocal", true, "easetype", ease));

    /// <summary>A z turn over the given seconds with the given ease (out-expo unless told), local unless told.</summary>
    public static void TurnTo(GameObject obj, float degrees, float seconds, Ease ease = NamedTween.DefaultEase, bool local = true) =>
        NamedTween.RotateTo(obj, TweenArgs.Of("z", degrees, "time", seconds, "islocal", local, "easetype", ease));

    /// <summary>
    /// The way back after the step: under the tray again where it is on screen, home to its spot and turned upright,
    /// with the tray picture back after <see cref="PictureAfterReturn"/>.
    /// </summary>
    public static void BackToTray(Behaviour icon, GameObject? tray, Vector3 home)
    {
        if (tray is not null)
        {
            icon.Transform.SetParent(tray.Transform, true);
        }

        SpriteToolMoves.FlyHome(icon.GameObject, home, HomeSeconds);
        SpriteToolMoves.TurnTo(icon.GameObject, 0f, HomeSeconds);
        icon.Invoke(ChangeImages, PictureAfterReturn);
    }

    /// <summary>The hand-over: the level manager's <see cref="TrayBack"/> by name after the given seconds.</summary>
    public static void HandOver(Behaviour? manager, float seconds) => manager?.Invoke(TrayBack, seconds);

    /// <summary>The last tool's hand-over: the level manager's <see cref="GameplayEnd"/> by name after the given seconds.</summary>
    public static void EndLevel(Behaviour? manager, float seconds) => manager?.Invoke(GameplayEnd, seconds);

    /// <summary>Switches the object's own 2D collider.</summary>
    public static void SetCollider(GameObject? obj, bool on) => SpriteToolMoves.SetCollider(obj?.GetComponent<Collider2D>(), on);

    /// <summary>Switches an image that may be missing.</summary>
    public static void SetImage(Image? image, bool on)
    {
        if (image is not null)
        {
            image.Enabled = on;
        }
    }

    /// <summary>Switches the image on an object that may be missing (the object itself stays as it is).</summary>
    public static void SetImage(GameObject? obj, bool on) => SetImage(obj?.GetComponent<Image>(), on);

    /// <summary>Shows or hides an object that may be missing.</summary>
    public static void Show(GameObject? obj, bool shown) => obj?.SetActive(shown);

    /// <summary>Shows or hides every object of a list, skipping empty entries.</summary>
    public static void Show(IEnumerable<GameObject?> objects, bool shown) => SpriteToolMoves.SetActive(objects, shown);

    /// <summary>The child at an index of an object, or none when it has fewer children.</summary>
    public static GameObject? Child(GameObject? obj, int index) =>
        obj is not null && index < obj.Transform.ChildCount ? obj.Transform.GetChild(index).GameObject : null;

    /// <summary>The pointer's screen position, in the reference pixels the events use.</summary>
    public static Vector2 PointerScreen(GameHost host) => new(host.Input.MousePosition.X, host.Input.MousePosition.Y);
}
