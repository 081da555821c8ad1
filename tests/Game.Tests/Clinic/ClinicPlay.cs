using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Storage;
using Engine.Testing;
using Game.Shell;
using Game.Shell.Scenes;
using Game.Tests.Support;

namespace Game.Tests.Clinic;

/// <summary>Pointer-only moves a player makes in the clinic.</summary>
public static class ClinicPlay
{
    /// <summary>A store in which the hub has every level up to the given one open.</summary>
    public static MemoryKeyValueStore ProgressUpTo(int completed)
    {
        var store = TestGame.ConsentAnswered();
        store.SetInt(MyConstants.LevelCompletedPref, completed);
        return store;
    }

    /// <summary>Opens the hub and taps a level button, as a player does.</summary>
    public static TestGame OpenFromHub(int level)
    {
        var game = TestGame.StartAt(SceneNames.SelectionScreen, store: ProgressUpTo(level - 1));
        var run = game.Headless;
        run.Seconds(2.6);
        run.Tap(run.Get("Level" + level));
        run.UntilScene(SceneNames.ClinicGamePlayFirst, 6);
        return game;
    }

    /// <summary>
    /// Picks a tray up and carries it so that its tool's collider lands on the target, then lets go (or keeps holding
    /// when <paramref name="release"/> is false).
    /// </summary>
    public static void Carry(HeadlessGame run, string tray, string target, double seconds = 0.5, bool release = true, bool jump = false) =>
        Carry(run, tray, target, to =>
        {
            if (jump)
            {
                run.PointerMove(to);
                run.Frames(3);
            }
            else
            {
                MoveTo(run, to, seconds);
            }

            if (release)
            {
                run.PointerUp();
            }
        });

    /// <summary>
    /// Picks a tray up and hands <paramref name="reach"/> the point where the finger puts its tool's collider on the
    /// target, the tray held.
    /// </summary>
    public static void Carry(HeadlessGame run, string tray, string target, Action<Vector2> reach)
    {
        var from = run.ScreenPointOf(run.Get(tray));
        run.PointerDown(from);
        run.PointerMove(from + new Vector2(8f, 8f));
        var offset = LiveCollider(run.Get(tray)) is null ? Vector2.Zero : ColliderCentre(run, run.Get(tray)) - (from + new Vector2(8f, 8f));
        reach(TargetCentre(run, run.Get(target)) - offset);
    }

    /// <summary>Watches the intro to its end, taps Next, plays the check-up and taps its Next into the treatment.</summary>
    public static void PlayIntroAndCheckUp(HeadlessGame run, string treatment)
    {
        run.Seconds(10);
        run.Tap(run.Get("NextButton"));
        run.UntilScene(SceneNames.ClinicGamePlay1, 2);
        run.Seconds(2.4);
        Carry(run, "BpTray", "BpColl");
        run.Seconds(3.2);
        Carry(run, "SthethTray", "SthethColl");
        run.Seconds(5.2);
        Carry(run, "ThermometerTray", "ThermometeColl");
        run.Seconds(4.2);
        run.Tap(run.Get("NextButton"));
        run.UntilScene(treatment, 2);
        run.Seconds(2.4);
    }

    /// <summary>Carries a syringe's tray onto its spot and pushes the plunger all the way down.</summary>
    public static void Inject(HeadlessGame run, string tray, string spot, string plunger = "inject3")
    {
        Carry(run, tray, spot);
        run.Seconds(0.2);
        DragBy(run, run.Get(plunger), new Vector2(0f, -240f), 60);
    }

    /// <summary>
    /// Waits for the thank-you screen, sees its finish popup open once the thanks are typed, and taps its Next, which
    /// leads through the loading step, saying <paramref name="loadingLine"/>, to <paramref name="nextScene"/>.
    /// </summary>
    public static void ThanksThenNext(HeadlessGame run, string nextScene, string loadingLine = LoadingNextScene.NextPatientLine)
    {
        UntilThanks(run);
        run.Seconds(1.9);
        run.Tap(run.Get("Next"));
        run.UntilScene(SceneNames.LoadingNext, 2);
        run.Frames(2);
        Assert.Equal(loadingLine, run.Get("Message").GetComponent<Engine.UI.Text>()!.Value);
        run.UntilScene(nextScene, 4);
    }

    /// <summary>Waits for the thank-you screen and sees its finish popup open once the thanks are typed.</summary>
    public static void UntilThanks(HeadlessGame run)
    {
        run.UntilScene(SceneNames.ClinicFinalScreen, 2);
        run.Seconds(10);
        Assert.True(run.Get("PopUp").ActiveSelf);
    }

    /// <summary>Carries a tray onto a target and rubs it in and out for the given number of touches.</summary>
    public static void Rub(HeadlessGame run, string tray, string target, int touches, float stroke = 200f)
    {
        Carry(run, tray, target, release: false);
        var mouse = run.Host.Input.MousePosition;
        var at = new Vector2(mouse.X, mouse.Y);
        for (var touch = 2; touch <= touches; touch++)
        {
            MoveTo(run, at + new Vector2(stroke, 0f), 0.1);
            MoveTo(run, at, 0.1);
        }

        run.PointerUp();
    }

    /// <summary>Drags from an object's centre by a screen offset, one small step per frame.</summary>
    public static void DragBy(HeadlessGame run, GameObject start, Vector2 by, int frames)
    {
        var from = run.ScreenPointOf(start);
        run.PointerDown(from);
        for (var i = 1; i <= frames; i++)
        {
            run.PointerMove(from + (by * (i / (float)frames)));
        }

        run.PointerUp();
    }

    /// <summary>Moves the held pointer in even steps.</summary>
    public static void MoveTo(HeadlessGame run, Vector2 to, double seconds)
    {
        var mouse = run.Host.Input.MousePosition;
        var from = new Vector2(mouse.X, mouse.Y);
        var steps = Math.Max(1, (int)(seconds / HeadlessGame.DefaultFrameSeconds));
        for (var i = 1; i <= steps; i++)
        {
            run.PointerMove(Vector2.Lerp(from, to, i / (float)steps));
        }
    }

    /// <summary>Where the collider that touches targets shows on screen: the tray's tool's (or the tray's own).</summary>
    public static Vector2 ColliderCentre(HeadlessGame run, GameObject tray)
    {
        var collider = LiveCollider(tray) ?? throw new InvalidOperationException($"'{tray.Name}' has no live collider.");
        return ToScreen(run, collider.Bounds.Center);
    }

    private static BoxCollider2D? LiveCollider(GameObject tray) =>
        tray.GetComponentsInChildren<BoxCollider2D>().FirstOrDefault(c => c.Enabled && c.GameObject.ActiveInHierarchy);

    /// <summary>Where a target's collider shows on screen.</summary>
    public static Vector2 TargetCentre(HeadlessGame run, GameObject target) =>
        target.GetComponent<BoxCollider2D>() is { } collider ? ToScreen(run, collider.Bounds.Center) : run.ScreenPointOf(target);

    private static Vector2 ToScreen(HeadlessGame run, Vector2 world)
    {
        var camera = run.Host.Rendering.MainCamera!;
        var screen = camera.WorldToScreenPoint(new Vector3(world, 0f));
        return new Vector2(screen.X, screen.Y);
    }
}
