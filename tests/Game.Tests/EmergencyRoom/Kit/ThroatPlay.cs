using System.Numerics;
using Engine.Core;
using Engine.Testing;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Shell;
using Game.Tests.Support;

namespace Game.Tests.EmergencyRoom.Kit;

/// <summary>Pointer-only moves a player makes in the throat surgery.</summary>
public static class ThroatPlay
{
    /// <summary>The seconds from a tool's arrival until it may be dragged (slide-in and pulse).</summary>
    public const double ArmSeconds = 1.4;

    /// <summary>The seconds the shell's fade takes to reveal the scene.</summary>
    public const double RevealSeconds = 2.1;

    /// <summary>Opens the hub with the levels before <paramref name="level"/> done, taps its button and waits for the level's scene.</summary>
    public static TestGame OpenFromHub(int level)
    {
        var store = TestGame.ConsentAnswered();
        store.SetInt(MyConstants.LevelCompletedPref, level - 1);
        store.SetInt(MyConstants.LevelsUnlockedPlastic, Math.Min(level - 1, FinishPopUp.LastSequentialLevel));
        var game = TestGame.StartAt(SceneNames.SelectionScreen, store: store);
        var run = game.Headless;
        run.Seconds(2.6);
        run.Tap(run.Get("Level" + level));
        run.UntilScene(SceneNames.Levels[level - 1], 6);
        run.Seconds(RevealSeconds);
        return game;
    }

    /// <summary>The throat started directly, past its reveal unless asked otherwise.</summary>
    public static TestGame Start(Action? beforeStart = null, bool reveal = true)
    {
        var game = TestGame.StartAt(SceneNames.Throat, beforeStart: beforeStart);
        if (reveal)
        {
            game.Headless.Seconds(RevealSeconds);
        }

        return game;
    }

    /// <summary>Waits until the named tool is live on the tray.</summary>
    public static GameObject WaitForLive(HeadlessGame run, string tool, double limit = 8)
    {
        Assert.True(run.Until(() => run.Find(tool) is { ActiveInHierarchy: true } t && t.CompareTag("MoveToolTag"), limit), tool + " never came live");
        return run.Get(tool);
    }

    /// <summary>Drags a world object to another over half a second and lets go.</summary>
    public static void DragOnto(HeadlessGame run, string from, string to) => run.Drag(run.Get(from), run.Get(to), 0.5);

    /// <summary>
    /// Drags a tool to where its hand shows the finger must bring it: <paramref name="above"/> world units over the
    /// target (the dropper is held above its tip).
    /// </summary>
    public static void DragOnto(HeadlessGame run, string from, string to, float above) =>
        run.Drag(run.ScreenPointOf(run.Get(from)), run.ScreenPointOf(run.Get(to)) + new Vector2(0f, above * 108f), 0.5);

    /// <summary>The torch step: onto the mouth, lit, back on the tray.</summary>
    public static void LookWithTorch(HeadlessGame run)
    {
        WaitForLive(run, "Torch");
        DragOnto(run, "Torch", "TorchCollider");
    }

    /// <summary>The syringe on one gland and a tap on its plunger, where its hand taps.</summary>
    public static void Inject(HeadlessGame run, string gland)
    {
        WaitForLive(run, "Syringe");
        DragOnto(run, "Syringe", gland);
        run.Seconds(0.2);
        run.Tap(run.Get("SyringePressHint"));
    }

    /// <summary>The dropper on one sore spot and two taps on its bulb (each after its drop has fallen).</summary>
    public static void Drops(HeadlessGame run, string spot)
    {
        WaitForLive(run, "Dropper");
        DragOnto(run, "Dropper", spot, ErTools.DropperTipBelowFinger);
        for (var i = 0; i < 2; i++)
        {
            Assert.True(run.Until(() => run.Get("DropperHeld").CompareTag("MoveToolTag"), 3), "the dropper never waited for a tap");
            run.Tap(run.Get("DropperPressHint"));
        }
    }

    /// <summary>The whole level from the torch to the finish popup, each stage checked as it shows.</summary>
    public static void PlayToTheEnd(HeadlessGame run)
    {
        LookWithTorch(run);
        Assert.True(run.Until(() => run.Get("torch_on").GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled, 3));
        Assert.True(run.Get("InjectionPoints").ActiveSelf);
        Inject(run, "1");
        Inject(run, "2");
        Assert.True(run.Until(() => run.Get("SoreSpots").ActiveSelf, 6));
        Drops(run, "SoreSpot1");
        Drops(run, "SoreSpot2");
        Assert.True(run.Until(() => run.Get("PopUp").ActiveSelf, 8), "the finish popup never opened");
    }

    /// <summary>A screen point a little away from an object, for releases that miss it.</summary>
    public static Vector2 Away(HeadlessGame run, string obj, Vector2 by) => run.ScreenPointOf(run.Get(obj)) + by;
}
