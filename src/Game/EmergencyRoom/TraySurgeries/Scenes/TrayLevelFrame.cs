using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Mathematics;
using Engine.Particles;
using Engine.Scenes;
using Engine.UI;
using Game.EmergencyRoom.Kit.Scenes;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Game.Scenes;
using Game.Shell;
using Game.Shell.Scenes;

namespace Game.EmergencyRoom.TraySurgeries.Scenes;

/// <summary>
/// The frame every canvas tray surgery is built in, as calls on the scene kit. A level's builder reads as a list of
/// them: <see cref="Open"/>, <see cref="BuildCanvases"/>, <see cref="BuildRoom"/> and the patient on the level canvas,
/// <see cref="BuildZoom"/> for the close-up, <see cref="BuildTray"/>, <see cref="BuildBursts"/>, the level's places and
/// its tools (each a <see cref="BuildIcon"/> on the tray with its component, <see cref="BindDrag"/> and its hints from
/// <see cref="TrayHints"/>), the manager's slot list, and last <see cref="BuildShell"/> with the manager's Done.
/// Positions are canvas units of the 1920x1080 reference, x right and y up from the screen's middle
/// (<see cref="SceneKit.Screen"/> turns the art's top-left points into them).
/// </summary>
public static class TrayLevelFrame
{
    /// <summary>The operating room the tray surgeries are played in.</summary>
    public const string RoomSprite = "EmergencyRoom/TraySurgeries/or-room";

    /// <summary>The level canvas's sorting order.</summary>
    public const int LevelOrder = 0;

    /// <summary>The zoom view's, over the level.</summary>
    public const int ZoomOrder = 1;

    /// <summary>The tray's, over both views.</summary>
    public const int TrayOrder = 10;

    /// <summary>The hints', over the tray.</summary>
    public const int HintsOrder = 20;

    /// <summary>The sorting order of the world particles, over the hints and under the shell.</summary>
    public const int ParticleOrder = 25;

    /// <summary>The tray's holder: the tray sits on it (in) or 800 to its right (out), in the screen's lower right.</summary>
    public static readonly Vector2 TrayHolder = SceneKit.Screen(1640f, 810f);

    /// <summary>
    /// The size of a place's box. With a tool's touch box (<see cref="TouchBox"/>) it decides how close the tool must
    /// come: both together stay inside the place's ring, so a tool snaps only once the finger is in the ring.
    /// </summary>
    public static readonly Vector2 PlaceBox = new(70f, 70f);

    /// <summary>The size of a held tool's touch box.</summary>
    public static readonly Vector2 TouchBox = new(60f, 60f);

    /// <summary>A tool's place on the tray.</summary>
    public static readonly Vector3 ToolOnTray = new(0f, 10f, 0f);

    /// <summary>The level's start: every emergency-room tag registered, the scene kit and the ward's camera.</summary>
    public static SceneKit Open(SceneContext context) => ErLevelFrame.Open(context);

    /// <summary>The four canvases; the zoom view's root starts hidden.</summary>
    public static TrayCanvases BuildCanvases(this SceneKit kit)
    {
        var zoom = kit.Canvas("zoom_bg", sortingOrder: ZoomOrder);
        zoom.GameObject.SetActive(false);
        return new TrayCanvases(kit.Canvas("Canvas", sortingOrder: LevelOrder), zoom, kit.Canvas("TrayCanvas", sortingOrder: TrayOrder), kit.Canvas("HintCanvas", sortingOrder: HintsOrder));
    }

    /// <summary>The room behind everything; it takes no touches.</summary>
    public static Image BuildRoom(this SceneKit kit, RectTransform level, string sprite = RoomSprite)
    {
        var room = kit.FullScreenImage(level, "Room", sprite, Color.White);
        room.RaycastTarget = false;
        return room;
    }

    /// <summary>
    /// The zoom view: its backdrop over the whole screen on the zoom canvas (it takes the touches meant for the view
    /// below), and the close-up picture at <paramref name="at"/>, starting at <paramref name="startScale"/> and hidden
    /// until the level zooms in. Build the view's places under the returned picture.
    /// </summary>
    public static RectTransform BuildZoom(this SceneKit kit, RectTransform zoom, string backdrop, string picture, Vector2 at, float startScale)
    {
        zoom.GameObject.AddComponent<Image>().LoadSprite(backdrop);
        var close = kit.Image(zoom, "zoom_knee", picture, at);
        close.RaycastTarget = false;
        close.Transform.LocalScale = new Vector3(startScale, startScale, 1f);
        close.GameObject.SetActive(false);
        return (RectTransform)close.Transform;
    }

    /// <summary>
    /// The bottom tray, out to the right of its holder, with the sparkle that greets each arriving tool; the holder
    /// stands at <see cref="TrayHolder"/> unless the level puts it elsewhere (<paramref name="holderAt"/>).
    /// </summary>
    public static (GameObject Tray, ParticleSystem Sparkle) BuildTray(this SceneKit kit, RectTransform trayCanvas, Vector2? holderAt = null)
    {
        var holder = kit.Group(trayCanvas, "TrayHolder", holderAt ?? TrayHolder, Vector2.One);
        var tray = kit.Image(holder, "bottom_tray", ErLevelFrame.TraySprite, new Vector2(TrayCycle.TrayOutX, 0f));
        tray.RaycastTarget = false;
        var sparkle = kit.FinishSparkle("toolParticles", ParticleOrder);
        sparkle.Transform.SetParent(tray.Transform, false);
        sparkle.Transform.LocalPosition = ToolOnTray;
        return (tray.GameObject, sparkle);
    }

    /// <summary>The step-finish sparkle and the level-end confetti.</summary>
    public static (ParticleSystem Finish, ParticleSystem WellDone) BuildBursts(this SceneKit kit) =>
        (kit.FinishSparkle("FinishParticles", ParticleOrder), kit.Confetti("WellDoneParticles", ParticleOrder));

    /// <summary>
    /// A tool's tray icon on the tray: its tray picture (which takes the finger) at the tool's place, its touch box
    /// (a trigger, off until the tool's pick-up or the scene says otherwise), and the held picture as its first child,
    /// hidden. The icon waits inactive and untagged until the manager brings it.
    /// </summary>
    public static (GameObject Icon, Image Held) BuildIcon(this SceneKit kit, GameObject tray, ToolLook look, bool touchOn = false)
    {
        var icon = kit.BuildBareIcon(tray, look.Name, look.TraySprite);
        var held = kit.Image(icon.Transform, look.Name + "Held", look.HeldSprite, look.HeldAt);
        held.GameObject.SetActive(false);
        var touch = icon.AddBox(look.TouchSize, look.TouchAt);
        touch.Enabled = touchOn;
        return (icon, held);
    }

    /// <summary>
    /// A tray icon with only its tray picture (which takes the finger), inactive and untagged until the manager brings
    /// it: for a tool whose moving parts are its own children (the retractor's jaws).
    /// </summary>
    public static GameObject BuildBareIcon(this SceneKit kit, GameObject tray, string name, string traySprite)
    {
        var icon = kit.Image(tray.Transform, name, traySprite, new Vector2(ToolOnTray.X, ToolOnTray.Y)).GameObject;
        icon.SetActive(false);
        return icon;
    }

    /// <summary>
    /// Binds a tool's begin-drag, drag and end-drag to its handlers on <paramref name="obj"/>; <paramref name="alsoOnDrag"/>
    /// runs on each drag event after the drag handler (a stroke along a line, a pull). The end-drag runs through
    /// <see cref="ReleaseAfterContacts"/>. Returns the binding for more.
    /// </summary>
    public static EventTrigger BindDrag(this GameObject obj, Action begin, Action drag, Action end, Action? alsoOnDrag = null)
    {
        var trigger = obj.GetComponent<EventTrigger>() ?? obj.AddComponent<EventTrigger>();
        trigger.Add(EventTriggerType.BeginDrag, begin);
        trigger.Add(EventTriggerType.Drag, drag);
        if (alsoOnDrag is not null)
        {
            trigger.Add(EventTriggerType.Drag, alsoOnDrag);
        }

        // A release right after a move onto a place waits for the fixed step that sees the contact.
        trigger.Add(EventTriggerType.EndDrag, () => ReleaseAfterContacts.Handle(trigger, end));
        return trigger;
    }

    /// <summary>Binds a press (and, when given, its release) on an object.</summary>
    public static EventTrigger BindPress(this GameObject obj, Action press, Action? release = null)
    {
        var trigger = obj.GetComponent<EventTrigger>() ?? obj.AddComponent<EventTrigger>();
        trigger.Add(EventTriggerType.PointerDown, press);
        if (release is not null)
        {
            trigger.Add(EventTriggerType.PointerUp, release);
        }

        return trigger;
    }

    /// <summary>
    /// A place a tool goes to: an invisible trigger box of the given size (its collider on unless told), named as the
    /// tool looks for it, tagged when the tool looks for a tag.
    /// </summary>
    public static GameObject BuildPlace(this SceneKit kit, Transform parent, string name, Vector2 at, Vector2 size, string? tag = null, bool open = true)
    {
        var place = kit.Group(parent, name, at, size).GameObject;
        if (tag is not null)
        {
            place.Tag = tag;
        }

        place.AddBox(size).Enabled = open;
        return place;
    }

    /// <summary>A picture that takes no touches, shown unless told otherwise.</summary>
    public static Image BuildPicture(this SceneKit kit, Transform parent, string name, string? sprite, Vector2 at, bool shown = true)
    {
        var image = kit.Image(parent, name, sprite, at);
        image.RaycastTarget = false;
        image.GameObject.SetActive(shown);
        return image;
    }

    /// <summary>
    /// Built last, over the level: the pause button, the finish popup (whose Done goes to <paramref name="done"/>,
    /// the manager's way out) and the fade, which lets touches through while it reveals the scene.
    /// </summary>
    public static FinishPopUp BuildShell(this SceneKit kit, Action done)
    {
        var popup = LevelShell.Add(kit);
        popup.next?.GetComponent<Button>()?.OnClick.AddListener(done);
        kit.LetPressesThroughTheShellFade();
        return popup;
    }
}
