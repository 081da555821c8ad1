using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.Kit.Scenes;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Game.Scenes;
using Tessaly;
using Tessaly.Tessaly.Ferrow;

namespace Game.EmergencyRoom.TraySurgeries.Scenes;

/// <summary>
/// The cues of the canvas tray surgeries, as calls on the scene kit, each marked as the cue it is for the hint check:
/// the breathing ring where a held tool goes, the spot to rub, the tapping hand, and the hand that slides from a tool
/// along the drag to make (waiting on the tray, armed on a line, inviting a pull). None of them takes touches.
/// </summary>
public static class TrayHints
{
    /// <summary>The ring that shows where a held tool goes.</summary>
    public const string RingSprite = ErLevelFrame.TargetRingSprite;

    /// <summary>The faint band a sliding hand shows its drag on, where the drag may end.</summary>
    public const string SlideBandSprite = "EmergencyRoom/TraySurgeries/slide-band";

    /// <summary>A hand's fingertip in its picture's unit square.</summary>
    public static readonly Vector2 Fingertip = ErPieces.HandFingertip;

    /// <summary>Where a hand rests on its track: its fingertip close over the track's origin.</summary>
    public static readonly Vector2 HandAt = new(DragHintRect.HandRestX, -32.31f);

    /// <summary>
    /// A breathing ring at a place, hidden until its tool shows it; the rings of one tool's several places share
    /// <paramref name="group"/>, so a drag to any of them follows them all.
    /// </summary>
    public static GameObject Ring(this SceneKit kit, Transform parent, string name, Vector2 at, float scale = 1f, string? group = null)
    {
        var ring = kit.BuildPicture(parent, name, RingSprite, at, shown: false).GameObject;
        ring.Transform.LocalScale = new Vector3(scale, scale, 1f);
        ring.AddComponent<TargetPulse>();
        ring.AddComponent<HintMark>().Set(HintMove.Drop, group: group);
        return ring;
    }

    /// <summary>
    /// A ring that shows only while <paramref name="target"/> still takes its tool and, when given, while
    /// <paramref name="tool"/> is live (not at work on another place).
    /// </summary>
    public static GameObject RingWhileOpen(this SceneKit kit, Transform parent, string name, Vector2 at, GameObject target, GameObject? tool = null, float scale = 1f, string? group = null)
    {
        var ring = kit.Ring(parent, name, at, scale, group);
        ring.AddComponent<TargetRing>().OnlyWhileOpen(target, tool);
        return ring;
    }

    /// <summary>A spot to rub: a ring marked as one the drag passes over again and again, hidden until shown.</summary>
    public static GameObject RubRing(this SceneKit kit, Transform parent, string name, Vector2 at, float scale = 1f)
    {
        var ring = kit.Ring(parent, name, at, scale);
        ring.GetComponent<HintMark>()!.Leads = HintMove.Rub;
        return ring;
    }

    /// <summary>A hand tapping at a point, over a swelling circle; hidden until shown.</summary>
    public static GameObject TapHand(this SceneKit kit, Transform parent, string name, Vector2 at)
    {
        var root = kit.Group(parent, name, at, Vector2.One);
        var (hand, circle) = kit.HandOverCircle(root, root);
        hand.AddComponent<HintMark>().Set(HintMove.Tap, fingertip: Fingertip);
        var tap = root.GameObject.AddComponent<TapHintScriptRect>();
        (tap.hand, tap.circle) = (hand, circle);
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>
    /// A hand that presses where it stands and slides along a drag, over a swelling circle; hidden until shown. Its
    /// pose follows <paramref name="follow"/>; a ring or a band marks where the drag it shows ends.
    /// </summary>
    public static (GameObject Root, HandHintPose Pose) SlideHand(this SceneKit kit, Transform parent, string name, GameObject? follow)
    {
        var root = kit.Group(parent, name, Vector2.Zero, Vector2.One);
        var track = kit.Group(root, "HandTrack", Vector2.Zero, Vector2.One);
        var pose = root.GameObject.AddComponent<HandHintPose>();
        var (hand, circle) = kit.HandOverCircle(root, track);
        hand.AddComponent<HintMark>().Set(HintMove.Press, fingertip: Fingertip);
        var slide = root.GameObject.AddComponent<DragHintRect>();
        (slide.hand, slide.circle, slide.circleImage) = (hand, circle, circle.GetComponent<Image>());
        (pose.follow, pose.track, pose.hint) = (follow, track, slide);
        root.GameObject.SetActive(false);
        return (root.GameObject, pose);
    }

    /// <summary>
    /// The faint band along a drag, from <paramref name="follow"/> (where it stands each frame) the way its pose is
    /// aimed, marked as the cue where the drag a hand shows ends. It shows while <paramref name="armed"/> is live, and
    /// stays while the finger that went down on it stays down. Returns the band's pose (its root) and the band itself.
    /// </summary>
    public static (HandHintPose Pose, GameObject Band) SlideBand(this SceneKit kit, RectTransform hints, string name, GameObject follow, GameObject armed)
    {
        var root = kit.Group(hints, name, Vector2.Zero, Vector2.One);
        var track = kit.Group(root, "BandTrack", Vector2.Zero, Vector2.One);
        var band = kit.BuildPicture(track, "band", SlideBandSprite, Vector2.Zero);
        ((RectTransform)band.Transform).SizeDelta = new Vector2(100f, 90f);
        band.GameObject.AddComponent<HintMark>().Set(HintMove.Drop);
        var pose = root.GameObject.AddComponent<HandHintPose>();
        (pose.follow, pose.track, pose.band) = (follow, track, (RectTransform)band.Transform);
        root.GameObject.SetActive(false);
        var holder = kit.Group(hints, name + "Armed", Vector2.Zero, Vector2.One).GameObject;
        var shows = holder.AddComponent<ArmedHint>();
        (shows.armed, shows.hint, shows.whileHeld, shows.latch) = (armed, root.GameObject, true, true);
        return (pose, band.GameObject);
    }

    /// <summary>
    /// The hand of a tool waiting on the tray (or at its last place): it slides from the tool to the first of its
    /// places still open, aimed at the place's ring when it has one.
    /// </summary>
    public static GameObject WaitingHand(this SceneKit kit, RectTransform hints, GameObject tool, IReadOnlyList<GameObject?> places, IReadOnlyList<GameObject?>? rings = null)
    {
        var holder = kit.Group(hints, tool.Name + "Waiting", Vector2.Zero, Vector2.One);
        var (root, pose) = kit.SlideHand(holder, tool.Name + "Hand", tool);
        var waiting = holder.GameObject.AddComponent<WaitingHand>();
        waiting.tool = tool;
        waiting.targets = [.. places];
        waiting.aims = [.. rings ?? []];
        waiting.hand = root;
        waiting.pose = pose;
        return root;
    }

    /// <summary>
    /// A hand on a tool whose gesture is armed (<paramref name="armed"/> live): it slides from the tool toward
    /// <paramref name="end"/>, along a band where the drag may end, and shows only while no finger is down.
    /// </summary>
    public static GameObject ArmedHand(this SceneKit kit, RectTransform hints, string name, GameObject tool, GameObject armed, GameObject end)
    {
        var (bandPose, _) = kit.SlideBand(hints, name + "Band", tool, armed);
        bandPose.aim = end;
        var (root, pose) = kit.SlideHand(hints, name, tool);
        pose.aim = end;
        kit.ShowWhileArmed(hints, root, armed);
        return root;
    }

    /// <summary>
    /// Shows <paramref name="hint"/> while <paramref name="armed"/> is live and shown (and no finger is down, unless
    /// <paramref name="whileHeld"/>), from a holder on the hints canvas that stays in play.
    /// </summary>
    public static void ShowWhileArmed(this SceneKit kit, RectTransform hints, GameObject hint, GameObject armed, bool whileHeld = false)
    {
        var holder = kit.Group(hints, hint.Name + "Armed", Vector2.Zero, Vector2.One).GameObject;
        var shows = holder.AddComponent<ArmedHint>();
        (shows.armed, shows.hint, shows.whileHeld) = (armed, hint, whileHeld);
    }

    // The circle first and the hand over it; the hand rests with its fingertip over the origin of its parent.
    private static (GameObject Hand, GameObject Circle) HandOverCircle(this SceneKit kit, Transform root, Transform handParent)
    {
        var circle = kit.BuildPicture(root, "circle", ErPieces.HintCircleSprite, Vector2.Zero).GameObject;
        var hand = kit.BuildPicture(handParent, "hand", ErPieces.HandSprite, HandAt).GameObject;
        hand.Transform.LocalScale = new Vector3(DragHintRect.RestScale);
        return (hand, circle);
    }
}
