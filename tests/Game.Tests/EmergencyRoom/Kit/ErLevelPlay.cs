using System.Numerics;
using Engine.Core;
using Engine.Testing;
using Game.Tests.Support;

namespace Game.Tests.EmergencyRoom.Kit;

/// <summary>Pointer-only moves the emergency-room levels share: reaching a level from the hub, drags held over several points, rubbing.</summary>
public static class ErLevelPlay
{
    /// <summary>Opens the hub with the levels before <paramref name="level"/> done, taps its button and checks that <paramref name="scene"/> shows.</summary>
    public static TestGame OpenFromHub(int level, string scene)
    {
        var game = ThroatPlay.OpenFromHub(level);
        Assert.Equal(scene, game.Headless.SceneName);
        return game;
    }

    /// <summary>The screen point of an object, moved by a world offset.</summary>
    public static Vector2 At(HeadlessGame run, GameObject obj, Vector2 worldOffset = default) => run.ScreenPointOf(obj) + (worldOffset * 108f);

    /// <summary>The screen point of a world position.</summary>
    public static Vector2 AtWorld(HeadlessGame run, Vector2 world) => KitObjects.ScreenOf(run, world);

    /// <summary>Presses on <paramref name="from"/>, moves through every point in turn (a second each) and lets go on the last.</summary>
    public static void DragThrough(HeadlessGame run, Vector2 from, params Vector2[] points)
    {
        run.PointerDown(from);
        foreach (var point in points)
        {
            run.MovePointer(point, 1.0);
        }

        run.PointerUp();
    }

    /// <summary>Strokes over a spot <paramref name="strokes"/> times, from beside it onto it, with the pointer held.</summary>
    public static void Rub(HeadlessGame run, Vector2 spot, int strokes, float reachPixels = 100f)
    {
        for (var i = 0; i < strokes; i++)
        {
            run.MovePointer(spot + new Vector2(reachPixels, 0f), 0.15);
            run.MovePointer(spot, 0.15);
        }
    }

    /// <summary>Waits until the named object is shown (active in the hierarchy).</summary>
    public static GameObject WaitForShown(HeadlessGame run, string name, double limit = 8)
    {
        Assert.True(run.Until(() => run.Find(name) is { ActiveInHierarchy: true }, limit), name + " never showed");
        return run.Get(name);
    }
}
