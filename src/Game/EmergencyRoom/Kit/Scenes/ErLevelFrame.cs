using System.Numerics;
using Common;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Scenes;
using Game.Shell;
using Game.Shell.Scenes;
using static Game.EmergencyRoom.Kit.Scenes.ErFrameLayout;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The frame every sprite-tool emergency-room level is built in, as calls on the scene kit. A level's builder reads
/// as a list of them: <see cref="Open"/>, <see cref="BuildRoom"/>, <see cref="BuildPatient"/> (inside
/// <see cref="BuildViews"/>' character view when the level switches views), <see cref="BuildManager"/>, the
/// level's own targets (<see cref="BuildSpot"/>s under a parent, or a <see cref="BuildTargetRing"/>) and tools (each a
/// <see cref="BuildIcon"/> on the manager's tray with its tool's parts under it, and its hands:
/// <see cref="BuildWaitingHand"/>, or <see cref="BuildHandsInTurn"/> for several targets offered one at a time), the
/// manager's <c>tools</c> and <c>toolsHint</c> lists, and last <see cref="BuildShell"/>. A level the hub plays twice
/// asks <see cref="VisitOf"/> which visit it is. Positions shared by every level are in <see cref="ErFrameLayout"/>.
/// </summary>
public static class ErLevelFrame
{
    /// <summary>The ward every level is played in.</summary>
    public const string RoomSprite = "EmergencyRoom/Common/er-room";

    /// <summary>The tray the tools ride in on.</summary>
    public const string TraySprite = "EmergencyRoom/Common/tray";

    /// <summary>The breathing ring a spot shows until its tool is there.</summary>
    public const string SpotRingSprite = "EmergencyRoom/Common/spot-ring";

    /// <summary>The larger ring that shows where a held tool goes.</summary>
    public const string TargetRingSprite = "EmergencyRoom/Common/drag-ring";

    /// <summary>The picture of the sprite fader.</summary>
    public const string FadeSprite = "Shell/Common/fade-black";

    /// <summary>The level's start: every emergency-room tag registered, the scene kit and the ward's teal camera.</summary>
    public static SceneKit Open(SceneContext context)
    {
        context.Host.Tags.Register(ErTags.All);
        var kit = new SceneKit(context);
        kit.Camera(ShellLook.Teal);
        return kit;
    }

    /// <summary>
    /// The ward behind everything, stretched to the screen's width; the stretch sets the screen-fit correction the
    /// held tools are scaled by.
    /// </summary>
    public static SpriteRenderer BuildRoom(this SceneKit kit, Transform? parent = null, string sprite = RoomSprite)
    {
        var room = kit.WorldSprite(parent, "Room", sprite, Vector2.Zero, RoomOrder);
        room.GameObject.AddComponent<Others.ScaleWidthToScreenWidth>();
        return room;
    }

    /// <summary>
    /// The patient's picture and over it the eyes-closed overlay that blinks (hidden between blinks), its frames in
    /// the order <paramref name="look"/> gives them: the closed frame first, the one a stopped blink leaves showing.
    /// </summary>
    public static ErPatient BuildPatient(this SceneKit kit, Transform? parent, PatientLook look)
    {
        var patient = kit.WorldSprite(parent, look.Name, look.Picture, look.At, PatientOrder);
        patient.Transform.LocalScale = new Vector3(look.Scale, look.Scale, 1f);
        var eyes = kit.WorldSprite(patient.Transform, "EyesClosed", null, Vector2.Zero, EyesOrder);
        eyes.Enabled = false;
        var blink = eyes.GameObject.AddComponent<CharEye_SP>();
        blink.eyes = [.. look.Eyes.Select(kit.Context.Host.Resources.LoadSprite)];
        return new ErPatient(patient, blink);
    }

    /// <summary>
    /// The views of a level that switches between its patient and close-ups: the character view's root (shown), the
    /// zoom view's and, with <paramref name="secondZoom"/>, the second zoom view's (hidden), all wired into a
    /// <see cref="SwitchScene"/> on its own object. Build each view's pictures and targets under its root; the tray and
    /// the shell stay outside them.
    /// </summary>
    public static ErViews BuildViews(this SceneKit kit, bool secondZoom = false)
    {
        var switcher = kit.Context.Create("SwitchScene").AddComponent<SwitchScene>();
        var character = kit.WorldGroup(null, "CharacterView", Vector2.Zero);
        var zoom = kit.WorldGroup(null, "ZoomView", Vector2.Zero);
        zoom.SetActive(false);
        var zoom2 = secondZoom ? kit.WorldGroup(null, "ZoomView2", Vector2.Zero) : null;
        zoom2?.SetActive(false);
        switcher.CharaterScene = character;
        switcher.ZoomScene = zoom;
        switcher.ZoomScene2 = zoom2;
        return new ErViews(character.Transform, zoom.Transform, zoom2?.Transform, switcher);
    }

    /// <summary>
    /// The level manager, the tray waiting hidden off to the right of its holder, and the manager's step-finish
    /// sparkle and level-end confetti. The tools go under the manager's <c>bottom_tray</c>; with
    /// <paramref name="showFirstTool"/> false the level's opening calls <c>FirstTool</c>.
    /// </summary>
    public static ToolsManager BuildManager(this SceneKit kit, bool showFirstTool = true)
    {
        var manager = kit.Context.Create("ToolsManager").AddComponent<ToolsManager>();
        manager.showFirstTool = showFirstTool;
        var holder = kit.WorldGroup(null, "TrayHolder", TrayHolder);
        var tray = kit.WorldSprite(holder.Transform, "bottom_tray", TraySprite, TrayOnHolder, TrayOrder);
        tray.Enabled = false;
        manager.bottom_tray = tray.GameObject;
        manager.FinishParticles = kit.FinishSparkle("FinishParticles", ParticleOrder);
        manager.wellDoneParticles = kit.Confetti("WellDoneParticles", ParticleOrder);
        return manager;
    }

    /// <summary>
    /// A tool's tray icon: its tray picture at the tool's place on the tray and the box a press picks it up by,
    /// inactive (and untagged) until the manager brings it. The builder adds the tool's full-size picture as its
    /// first child and the tool's components.
    /// </summary>
    public static GameObject BuildIcon(this SceneKit kit, Transform tray, string name, string traySprite)
    {
        var icon = kit.WorldSprite(tray, name, traySprite, new Vector2(ToolOnTray.X, ToolOnTray.Y), ToolOrder).GameObject;
        icon.AddBox(IconBox);
        icon.SetActive(false);
        return icon;
    }

    /// <summary>
    /// A hand that slides from the tray toward <paramref name="toward"/>, shown while the tool waits live on the tray
    /// and hidden while it is held, at work or gone; with a <paramref name="target"/>, only while that target takes
    /// the tool (for a tool with several targets, one hand each). <paramref name="reach"/> is how much of the way it
    /// slides: all of it by default, so that the fingertip ends where the finger must bring the tool. Returns the
    /// hand's hint object.
    /// </summary>
    public static GameObject BuildWaitingHand(this SceneKit kit, GameObject icon, string name, Vector2 toward, GameObject? target = null, float reach = 1f)
    {
        var hint = kit.DragHint(null, name, HintStart, DirectionTo(HintStart, toward), Vector2.Distance(HintStart, toward) * reach, HintOrder);
        var waiting = icon.AddComponent<WaitingHint>();
        waiting.hint = hint.GameObject;
        waiting.target = target;
        return hint.GameObject;
    }

    /// <summary>
    /// The targets under <paramref name="targets"/> (a parent with a <see cref="TargetsInTurn"/>, its children the
    /// targets in order) offered to the tool of <paramref name="icon"/> one at a time, each with its own waiting hand
    /// named <paramref name="name"/> and its number, sliding from the tray to where the finger brings the tool: the
    /// target plus <paramref name="fingerOffTarget"/> (zero when the finger holds the tool at its touching point).
    /// </summary>
    public static void BuildHandsInTurn(this SceneKit kit, GameObject icon, string name, GameObject targets, Vector2 fingerOffTarget)
    {
        (targets.GetComponent<TargetsInTurn>() ?? targets.AddComponent<TargetsInTurn>()).tool = icon;
        for (var i = 0; i < targets.Transform.ChildCount; i++)
        {
            var target = targets.Transform.GetChild(i);
            var aim = new Vector2(target.Position.X, target.Position.Y) + fingerOffTarget;
            kit.BuildWaitingHand(icon, $"{name}{i + 1}", aim, target.GameObject);
        }
    }

    /// <summary>
    /// A breathing ring that shows where a held tool goes (a target that is not a spot: a mouth, a wound), marked as
    /// the cue to drop there; hidden until shown (as a <c>toolsHint</c> entry, when its tool arrives). Under a
    /// <paramref name="parent"/> (a view, or the target it rides on) <paramref name="at"/> is local to it.
    /// </summary>
    public static GameObject BuildTargetRing(this SceneKit kit, string name, Vector2 at, Vector3 scale, Transform? parent = null)
    {
        var ring = kit.WorldSprite(parent, name, TargetRingSprite, at, RingOrder).GameObject;
        ring.Transform.LocalScale = scale;
        ring.AddComponent<TargetPulse>();
        ring.AddComponent<HintMark>().Set(HintMove.Drop);
        ring.SetActive(false);
        return ring;
    }

    /// <summary>
    /// A spot a tool is put on: a trigger tagged as <paramref name="look"/> says, its mark as the first child (what
    /// the tool's step clears) and its breathing ring as the second, the cue where a held tool goes (hidden once the
    /// tool sits there). Several spots of one tool go under one parent with a <see cref="TargetsInTurn"/>.
    /// </summary>
    public static GameObject BuildSpot(this SceneKit kit, Transform parent, string name, Vector2 at, SpotLook look)
    {
        var spot = kit.WorldGroup(parent, name, at);
        spot.Tag = look.Tag;
        spot.AddCircle(look.Radius);
        kit.WorldSprite(spot.Transform, look.MarkName, look.MarkSprite, Vector2.Zero, MarkOrder);
        var ring = kit.WorldSprite(spot.Transform, "marker", SpotRingSprite, Vector2.Zero, RingOrder);
        ring.Transform.LocalScale = look.RingScale;
        ring.GameObject.AddComponent<TargetPulse>();
        ring.GameObject.AddComponent<HintMark>().Set(HintMove.Drop);
        return spot;
    }

    /// <summary>
    /// Built last, over the level: the sprite fader that reveals the scene and hides its changes of view, the pause
    /// button and the finish popup, whose own Done leads on to the between-level step. Returns the popup.
    /// </summary>
    public static FinishPopUp BuildShell(this SceneKit kit)
    {
        var fade = kit.WorldSprite(null, "FadeSP", FadeSprite, Vector2.Zero, FadeOrder);
        fade.GameObject.AddComponent<FadeSP>();
        var popup = LevelShell.Add(kit);
        popup.next?.GetComponent<Button>()?.OnClick.AddListener(popup.DoneButton);
        LetPressesThroughTheShellFade(kit);
        return popup;
    }

    /// <summary>
    /// The shell's fade of the scene takes no touches: its reveal at the start runs for 2 s, past the moment a level's
    /// first tool is armed (or its patient can be tapped), so it must not catch the press that picks that tool up.
    /// </summary>
    public static void LetPressesThroughTheShellFade(this SceneKit kit)
    {
        foreach (var shellFade in kit.Context.Host.FindObjectsOfType<Fade>().Where(f => f.GameObject.Scene == kit.Context.Scene))
        {
            if (shellFade.GetComponent<Image>() is { } image)
            {
                image.RaycastTarget = false;
            }
        }
    }

    /// <summary>
    /// Which visit of <paramref name="scene"/> the current hub level is: 0 for the first level of the hub's list that
    /// plays it, 1 for the second, and so on; 0 too when the current level plays another scene (a scene started on its
    /// own). A level played twice dresses its second visit in its own patient and colours.
    /// </summary>
    public static int VisitOf(string scene)
    {
        var level = SelectionManager.currentLevel;
        if (level < 1 || level > SceneNames.Levels.Count || SceneNames.Levels[level - 1] != scene)
        {
            return 0;
        }

        return SceneNames.Levels.Take(level - 1).Count(name => name == scene);
    }

    /// <summary>The direction from one point to another, in degrees from the x axis, for the hands' slides.</summary>
    public static float DirectionTo(Vector2 from, Vector2 to) => MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180f / MathF.PI;
}
