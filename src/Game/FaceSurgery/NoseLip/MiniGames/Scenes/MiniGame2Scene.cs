using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Scenes;
using Game.Shell;
using Game.Shell.Scenes;

namespace Game.FaceSurgery.NoseLip.MiniGames.Scenes;

/// <summary>
/// The joystick maze ("MiniGame-2"): the child steers a smiling pill with the on-screen stick up a tower of candy
/// pipes to the chequered finish before the countdown runs out; the camera climbs with the pill.
/// </summary>
public static class MiniGame2Scene
{
    /// <summary>The pipes' tag.</summary>
    public static readonly string[] Tags = [Tablet.PipeTag];

    /// <summary>Builds the game.</summary>
    public static void Build(SceneContext context)
    {
        context.Host.Tags.Register(Tags);
        var kit = new SceneKit(context);
        var camera = kit.Camera(ShellLook.Teal);
        camera.OrthographicSize = MiniGame2Layout.CameraSize;
        camera.Transform.Position = MiniGame2Layout.Camera;
        var background = MiniGameScenePieces.Sprite(kit, null, "Background", "MiniGames/Maze/bg", MiniGame2Layout.Background, -10);
        background.Transform.LocalScale = Vector3.One * MiniGame2Layout.BackgroundScale;
        BuildFloaters(kit);
        BuildWayArrows(kit);
        BuildMaze(kit);
        BuildFinish(kit);
        var manager = context.Create("MiniGame2Manager").AddComponent<MiniGame2Manager>();
        var pill = BuildPill(kit, manager);
        var follow = camera.GameObject.AddComponent<SmoothCamera2D>();
        follow.target = pill.Transform;

        var canvas = kit.Canvas("Canvas", sortingOrder: MiniGameScenePieces.PlayCanvasOrder);
        manager.timeLeftTxt = MiniGameScenePieces.TimerLabel(kit, canvas, "3:00", MiniGame2Layout.TimerBadge);
        BuildJoystick(kit, canvas);
        MiniGameScenePieces.Hint(
            kit, canvas, HintCard.Narrow, "Push the stick\nto lead the pill\nup to the finish!", MiniGame2Layout.HintCard, MiniGame2Layout.HintHand,
            MiniGame2Layout.HintSwing, 0f);

        var warning = BuildWallWarning(kit, canvas, pill);
        BuildPopups(kit, manager);
        MiniGameScenePieces.HideBehind(manager.timeLeftTxt, manager.donePopUp, manager.failPopUp);
        warning.popups = [manager.donePopUp, manager.failPopUp];
        MiniGameScenePieces.Shell(kit);
    }

    /// <summary>The card that says why the pill turns red, under the countdown, hidden until a wall is touched.</summary>
    private static WallWarning BuildWallWarning(SceneKit kit, RectTransform canvas, Tablet pill)
    {
        var card = kit.Image(canvas, "WallWarning", "MiniGames/hint-card", MiniGame2Layout.WallWarning, MiniGame2Layout.WallWarningSize);
        card.RaycastTarget = false;
        kit.Label(card.Transform, "WallWarningText", "Oops, a wall!\nKeep the pill\nin the middle!", Vector2.Zero, MiniGame2Layout.WallWarningTextSize, 40f, ShellLook.Ink);
        card.GameObject.SetActive(false);
        var warning = canvas.GameObject.AddComponent<WallWarning>();
        (warning.pill, warning.card) = (pill, card.GameObject);
        return warning;
    }

    /// <summary>The pill: a dynamic body that floats (no gravity), a round solid collider and its picture.</summary>
    private static Tablet BuildPill(SceneKit kit, MiniGame2Manager manager)
    {
        var renderer = MiniGameScenePieces.Sprite(kit, null, "Tablet", "MiniGames/Maze/pill", MiniGame2Layout.Pill, 6);
        var obj = renderer.GameObject;
        obj.Transform.LocalScale = new Vector3(MiniGame2Layout.PillScale, MiniGame2Layout.PillScale, 1f);
        var body = obj.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.FreezeRotation = true;
        obj.AddComponent<CircleCollider2D>().Radius = MiniGame2Layout.PillRadius;
        var tablet = obj.AddComponent<Tablet>();
        tablet.Speed = MiniGame2Layout.PillSpeed;
        tablet.miniGame2Manager = manager;
        return tablet;
    }

    /// <summary>Every pipe: a solid box tagged as a pipe, its stretched body picture and a joint at each end.</summary>
    private static void BuildMaze(SceneKit kit)
    {
        var maze = kit.Context.Create("Maze");
        for (var i = 0; i < MiniGame2Layout.Pipes.Length; i++)
        {
            var (from, to) = MiniGame2Layout.Pipes[i];
            BuildPipe(kit, maze.Transform, $"Pipe{i + 1}", from, to);
        }
    }

    private static void BuildPipe(SceneKit kit, Transform maze, string name, Vector2 from, Vector2 to)
    {
        var upright = from.X == to.X;
        var length = Vector2.Distance(from, to);
        var centre = (from + to) / 2f;
        var obj = kit.Context.Create(name, maze);
        obj.Tag = Tablet.PipeTag;
        obj.Transform.Position = new Vector3(centre, 0f);
        var box = obj.AddComponent<BoxCollider2D>();
        var thickness = MiniGame2Layout.PipeThickness;
        var reach = length + (2f * MiniGame2Layout.JointOverhang);
        box.Size = upright ? new Vector2(thickness, reach) : new Vector2(reach, thickness);

        var pipe = MiniGameScenePieces.Sprite(kit, obj.Transform, name + "Body", "MiniGames/Maze/pipe", new Vector3(centre, 0f), 2);
        pipe.Transform.LocalScale = new Vector3(length / 2f, 1f, 1f);
        pipe.Transform.LocalEulerAngles = new Vector3(0f, 0f, upright ? 90f : 0f);
        foreach (var end in new[] { from, to })
        {
            var joint = MiniGameScenePieces.Sprite(kit, obj.Transform, name + "Joint", "MiniGames/Maze/pipe-joint", new Vector3(end, 0f), 3);
            joint.Transform.LocalEulerAngles = new Vector3(0f, 0f, upright ? 90f : 0f);
        }
    }

    /// <summary>The arrows that show the way up, bobbing toward each gap; the pill passes over them.</summary>
    private static void BuildWayArrows(SceneKit kit)
    {
        var holder = kit.Context.Create("WayArrows");
        var arrows = MiniGame2Layout.WayArrows;
        for (var i = 0; i < arrows.Length; i++)
        {
            var arrow = MiniGameScenePieces.Sprite(kit, holder.Transform, $"WayArrow{i + 1}", "Cheeks/Common/hint-arrow", arrows[i], 1);
            arrow.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
            arrow.Transform.LocalScale = new Vector3(MiniGame2Layout.WayArrowScale, MiniGame2Layout.WayArrowScale, 1f);
            var bob = arrow.GameObject.AddComponent<HintBob>();
            bob.offset = MiniGame2Layout.WayArrowBob;
            bob.seconds = 0.6f;
        }
    }

    /// <summary>The medicines that float beside the tower, each bobbing gently at its own pace.</summary>
    private static void BuildFloaters(SceneKit kit)
    {
        var holder = kit.Context.Create("Floaters");
        var floaters = MiniGame2Layout.Floaters;
        for (var i = 0; i < floaters.Length; i++)
        {
            var (sprite, at, scale) = floaters[i];
            var floater = MiniGameScenePieces.Sprite(kit, holder.Transform, $"Floater{i + 1}", sprite, at, -5);
            floater.Transform.LocalScale = new Vector3(scale, scale, 1f);
            var bob = floater.GameObject.AddComponent<HintBob>();
            bob.offset = MiniGame2Layout.FloaterBob;
            bob.seconds = 1.4f + (0.2f * i);
        }
    }

    /// <summary>The chequered finish line across the corridor and a flag on each side.</summary>
    private static void BuildFinish(SceneKit kit)
    {
        var finish = kit.Context.Create("Finish");
        MiniGameScenePieces.Sprite(kit, finish.Transform, "FinishLine", "MiniGames/Maze/finish-line", MiniGame2Layout.FinishLine, 1);
        var flags = MiniGame2Layout.FinishFlags;
        for (var i = 0; i < flags.Length; i++)
        {
            var flag = MiniGameScenePieces.Sprite(kit, finish.Transform, $"FinishFlag{i + 1}", "MiniGames/Maze/finish-flag", flags[i], 4);
            flag.FlipX = i == 1;
        }
    }

    /// <summary>The on-screen stick: a ring that takes the touch and a knob that follows it.</summary>
    private static void BuildJoystick(SceneKit kit, RectTransform canvas)
    {
        var ring = kit.Image(canvas, "Joystick", "MiniGames/Maze/joystick-ring", MiniGame2Layout.Joystick, MiniGame2Layout.JoystickSize);
        var knob = kit.Image(ring.Transform, "JoystickKnob", "MiniGames/Maze/joystick-knob", Vector2.Zero);
        knob.RaycastTarget = false;
        var stick = ring.GameObject.AddComponent<VirtualJoystick>();
        stick.Knob = (RectTransform)knob.Transform;
        stick.Radius = MiniGame2Layout.JoystickRadius;
    }

    /// <summary>The won and the lost popup, hidden, on a canvas above the playfield.</summary>
    private static void BuildPopups(SceneKit kit, MiniGame2Manager manager)
    {
        (manager.donePopUp, manager.failPopUp) = MiniGameScenePieces.ResultPopups(
            kit,
            new ResultPopupWords("DonePopUp", "You made it!", "The pill found\nits way up!", "MiniGames/Maze/trophy"),
            new ResultPopupWords("FailPopUp", "Time's up!", "So close!\nLet's try again.", "MiniGames/Maze/clock"),
            manager.DoneButton,
            manager.RestartLevel);
    }
}
