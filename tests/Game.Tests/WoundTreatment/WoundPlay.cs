using System.Numerics;
using Engine.Core;
using Engine.Testing;
using Game.Tests.Support;
using Game.WoundTreatment;
using Pellwick;
using static Pellwick.WoundProperties;

namespace Game.Tests.WoundTreatment;

/// <summary>
/// How a player treats the wound-treatment levels with the pointer alone: wait for the glowing tool, pick it up,
/// take it onto each ringed wound (wiping back and forth where a wound needs several touches, painting the face
/// where the cream goes) and let go.
/// </summary>
public static class WoundPlay
{
    /// <summary>World units the tool is taken off a wound between two wipes.</summary>
    private const float WipeAway = 1.3f;

    /// <summary>Opens a wound-treatment hub level from its button.</summary>
    public static TestGame OpenFromHub(int level, Engine.Storage.MemoryKeyValueStore? store = null) =>
        HubPlay.OpenUnlocked(level, SceneNames.WoundTreatment, store);

    /// <summary>The scene's tool manager.</summary>
    public static ToolsManager Tools(HeadlessGame run) => run.FindComponent<ToolsManager>()!;

    /// <summary>The current tool.</summary>
    public static ToolHandler CurrentTool(HeadlessGame run)
    {
        var manager = Tools(run);
        return manager.rounds[manager.currentRound].tools[manager.currentTool].GetComponent<ToolHandler>()!;
    }

    /// <summary>
    /// Plays the part's levels from the one on screen until the final popup is open: each level's rounds, then the
    /// reload with the next level, <paramref name="levels"/> levels in all.
    /// </summary>
    public static void PlayUntilFinalPopup(HeadlessGame run, int levels)
    {
        for (var i = 0; i < levels; i++)
        {
            var played = PlayLevel(run);
            if (i < levels - 1)
            {
                UntilNextLevel(run, played);
            }
        }

        Assert.True(run.Until(() => run.Find("Popupfinal") is { ActiveSelf: true } popup && popup.Transform.LocalScale.X > 0.99f, 5), "The final popup did not open.");
    }

    /// <summary>Waits for the scene to reload after <paramref name="ended"/>'s level with the next level's rounds built.</summary>
    public static void UntilNextLevel(HeadlessGame run, ToolsManager ended) =>
        Assert.True(run.Until(() => Tools(run) is { rounds.Count: > 0 } next && next != ended, 5), "The next level did not start.");

    /// <summary>Plays every round of the level on screen until it ends (the scene reloads or the popup is on its way).</summary>
    public static ToolsManager PlayLevel(HeadlessGame run)
    {
        Assert.True(run.Until(() => Tools(run).rounds.Count > 0, 2), "The level's rounds were never built.");
        var manager = Tools(run);
        while (!manager.LevelEnded)
        {
            TreatCurrent(run);
        }

        return manager;
    }

    /// <summary>Waits for the current tool to rest in the tray with its cue, then treats its wound group.</summary>
    public static void TreatCurrent(HeadlessGame run)
    {
        var tool = CurrentTool(run);
        var manager = Tools(run);
        var (round, step) = (manager.currentRound, manager.currentTool);
        WaitUntilReady(run, tool);
        var group = tool.correspondingWound ?? throw new InvalidOperationException($"{tool.Name} has no wound group.");
        run.PointerDown(run.ScreenPointOf(tool.GameObject));
        if (group.woundType == WoundType.mask)
        {
            PaintMask(run);
        }
        else
        {
            foreach (var wound in group.wounds)
            {
                Touch(run, wound, TouchesFor(group));
            }
        }

        run.PointerUp();
        Assert.True(run.Until(() => manager.currentRound != round || manager.currentTool != step || manager.LevelEnded, 3),
            $"The {tool.Name} step did not end.");
    }

    /// <summary>Waits until the tool lies still at home in the tray, which is in, and its pick-up cue shows.</summary>
    public static void WaitUntilReady(HeadlessGame run, ToolHandler tool)
    {
        var tray = run.FindComponent<TrayScript>()!;
        Assert.True(run.Until(() => tool.hintAnim?.cue is { ActiveInHierarchy: true } && tray.Transform.LocalPosition.Y == 0f
            && Vector3.Distance(tool.Transform.LocalPosition, tool.GetComponent<ToolMove>()!.toolDefaultPos) < 0.01f, 8), $"{tool.Name} never became ready.");
    }

    /// <summary>Contacts each wound of the group needs.</summary>
    public static int TouchesFor(WoundProperties group) => group.woundType switch
    {
        WoundType.fill or WoundType.gunfill => 3,
        WoundType.rub or WoundType.sucker => group.GetComponent<ContactsToComplete>()!.contactsPerWound,
        _ => 1,
    };

    /// <summary>Takes the held tool onto a wound, and off and back on until it has touched it often enough.</summary>
    public static void Touch(HeadlessGame run, Wound wound, int touches)
    {
        var on = run.ScreenPointOf(wound.GameObject);
        var off = on + new Vector2(0f, WipeAway * 108f);
        run.MovePointer(on, 0.35);
        run.Seconds(0.45);
        for (var i = 1; i < touches; i++)
        {
            run.MovePointer(off, 0.25);
            run.Seconds(0.35);
            run.MovePointer(on, 0.25);
            run.Seconds(0.45);
        }
    }

    /// <summary>Brushes the face in rows, back and forth, until the painter reports the mask done.</summary>
    public static void PaintMask(HeadlessGame run)
    {
        var painter = run.FindComponent<TexturePainting>()!;
        var face = run.ScreenPointOf(run.Get("CreamMask"));
        var rows = new[] { 160f, 90f, 20f, -50f, -120f, -190f };
        run.MovePointer(face + new Vector2(-200f, rows[0]), 0.4);
        run.Seconds(0.4);
        for (var pass = 0; pass < 6 && !painter.isDone; pass++)
        {
            foreach (var row in rows)
            {
                run.MovePointer(face + new Vector2(pass % 2 == 0 ? 200f : -200f, row), 0.5);
                run.MovePointer(face + new Vector2(pass % 2 == 0 ? -200f : 200f, row - 35f), 0.5);
                if (painter.isDone)
                {
                    break;
                }
            }
        }

        Assert.True(painter.isDone, $"The mask was painted {painter.coloredPixels} of {painter.targetPixels}.");
    }
}
