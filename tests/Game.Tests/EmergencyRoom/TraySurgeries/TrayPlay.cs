using System.Numerics;
using Engine.Core;
using Engine.Testing;
using Game.Shell;
using Game.Tests.Support;
using Platform.Analytics;

namespace Game.Tests.EmergencyRoom.TraySurgeries;

/// <summary>Pointer-only moves a player makes in the canvas tray surgeries.</summary>
public static class TrayPlay
{
    /// <summary>The seconds the shell's fade takes to reveal a scene.</summary>
    public const double RevealSeconds = 2.1;

    /// <summary>Opens the hub with the levels before <paramref name="level"/> done, taps its button and waits for its scene.</summary>
    public static TestGame OpenFromHub(int level, string scene)
    {
        var store = TestGame.ConsentAnswered();
        store.SetInt(MyConstants.LevelCompletedPref, level - 1);
        store.SetInt(MyConstants.LevelsUnlockedPlastic, Math.Min(level - 1, FinishPopUp.LastSequentialLevel));
        var game = TestGame.StartAt(SceneNames.SelectionScreen, store: store);
        var run = game.Headless;
        run.Seconds(2.6);
        run.Tap(run.Get("Level" + level));
        run.UntilScene(scene, 6);
        run.Seconds(RevealSeconds);
        return game;
    }

    /// <summary>
    /// The level's way out once its finish popup is open: the progress the popup stored, its banners, then its Next
    /// (the interstitial, then the manager's banner calls <paramref name="doneBanner"/>) into the emergency-room view,
    /// and the level's analytics.
    /// </summary>
    public static void FinishesIntoTheEmergencyRoom(TestGame game, int level, int callsBeforeTheEnd, string[] doneBanner)
    {
        var run = game.Headless;
        Assert.Equal(level, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Equal(FinishPopUp.LastSequentialLevel, game.Store.GetInt(MyConstants.LevelsUnlockedPlastic));
        Assert.Equal(level, game.Store.GetInt(MyConstants.LevelNO));
        Assert.Equal(["hideBigBanner", "showBigBanner", "hideBanner"], game.AdCalls.Skip(callsBeforeTheEnd));
        run.Seconds(1.9);
        run.Tap(run.Get("Next"));
        run.UntilScene(SceneNames.SelectionSceneEr, 1.5);

        Assert.True(SelectionScript_ER.FromNext);
        Assert.Equal(["hideBigBanner", "showBigBanner", "hideBanner", "ShowInterestitial", "hideBigBanner", .. doneBanner], game.AdCalls.Skip(callsBeforeTheEnd));
        Assert.Equal(
            [new AnalyticsEvent("LevelClicked", "Levelno", level), new AnalyticsEvent("LevelProgression", "Completed", "Level" + level)],
            game.Analytics.Events.Where(e => e.Name is "LevelClicked" or "LevelProgression"));
    }

    /// <summary>A scene started on its own, past its reveal.</summary>
    public static TestGame Start(string scene, Action? beforeStart = null)
    {
        var game = TestGame.StartAt(scene, beforeStart: beforeStart);
        game.Headless.Seconds(RevealSeconds);
        return game;
    }

    /// <summary>Waits until the named tool is live, shown and still on the tray (or where it waits), then a little longer for its hand.</summary>
    public static GameObject WaitForLive(HeadlessGame run, string tool, double limit = 12)
    {
        Assert.True(run.Until(() => run.Find(tool) is { ActiveInHierarchy: true } t && t.CompareTag("MoveToolTag"), limit), tool + " never came live");
        run.Seconds(0.75);
        return run.Get(tool);
    }

    /// <summary>Where an object is on the screen.</summary>
    public static Vector2 At(HeadlessGame run, string obj) => run.ScreenPointOf(run.Get(obj));

    /// <summary>A tool dragged from where it is to a ring (or any object) over half a second, and let go.</summary>
    public static void DragTo(HeadlessGame run, string tool, string to, double seconds = 0.5) =>
        run.Drag(At(run, tool), At(run, to), seconds);

    /// <summary>A stroke from where a tool sits on its line to the line's end, slow enough for every step the line takes.</summary>
    public static void Stroke(HeadlessGame run, string tool, string end, double seconds = 3.2) =>
        run.Drag(At(run, tool), At(run, end), seconds);

    /// <summary>A short pull on an object along a direction (screen pixels).</summary>
    public static void Pull(HeadlessGame run, string obj, Vector2 by) => run.Drag(At(run, obj), At(run, obj) + by, 0.4);

    /// <summary>Presses on a tool, drags it onto a spot and rubs back and forth over it the given times, then lets go.</summary>
    public static void Rub(HeadlessGame run, string tool, string spot, int times, float reach)
    {
        var centre = At(run, spot);
        run.PointerDown(At(run, tool));
        run.MovePointer(centre, 0.5);
        for (var i = 0; i < times; i++)
        {
            run.MovePointer(centre + new Vector2(reach, 0f), 0.12);
            run.MovePointer(centre - new Vector2(reach, 0f), 0.2);
        }

        run.MovePointer(centre, 0.1);
        run.PointerUp();
    }

    /// <summary>
    /// Exactly <paramref name="events"/> drag events on a tool that sits on its line: the finger goes down on it and
    /// moves along <paramref name="direction"/> (screen, y up), first past the drag threshold, then 3 pixels a frame,
    /// one drag event each; the finger stays down.
    /// </summary>
    public static void DragEvents(HeadlessGame run, string tool, Vector2 direction, int events)
    {
        var at = At(run, tool);
        run.PointerDown(at);
        at += direction * 12f;
        run.PointerMove(at);
        for (var i = 1; i < events; i++)
        {
            at += direction * 3f;
            run.PointerMove(at);
        }
    }
}
