using System.Numerics;
using Engine.Core;
using Engine.Storage;
using Engine.Testing;
using Game.Tests.Support;
using Game.WoundTreatment;
using Pellwick;
using static Pellwick.GameConstants;

namespace Game.Tests.WoundTreatment;

/// <summary>
/// The wound-treatment scene started directly (patient 1), with level data of the test's own when it asks, and the
/// moves a component test makes without the pointer: a tool picked up and held on a wound, then taken off it.
/// </summary>
public static class WoundRun
{
    /// <summary>Starts "newMain"; <paramref name="levels"/> replaces the level data, <paramref name="prepare"/> sees the scene before its first frame.</summary>
    public static TestGame Start(LevelsManagerScriptable? levels = null, Action<MemoryKeyValueStore>? store = null, Action<HeadlessGame>? prepare = null)
    {
        var values = TestGame.ConsentAnswered();
        values.SetInt("levelNO", 14);
        store?.Invoke(values);
        var game = TestGame.StartAt(SceneNames.WoundTreatment, store: values);
        if (levels is not null)
        {
            game.Headless.FindComponent<GameManager>()!.levelsScriptable = levels;
        }

        prepare?.Invoke(game.Headless);
        game.Headless.Frames(2);
        return game;
    }

    /// <summary>Level data from rounds of tool kinds: one array of rounds per level.</summary>
    public static LevelsManagerScriptable Levels(params ToolTag[][][] levels) => new()
    {
        source = "test levels",
        levels = [.. levels.Select(rounds => new LevelsManagerScriptable.Level
        {
            rounds = [.. rounds.Select(steps => new LevelsManagerScriptable.Level.Round { steps = [.. steps] })],
        })],
    };

    /// <summary>One level of one-tool rounds.</summary>
    public static LevelsManagerScriptable OneLevel(params ToolTag[] rounds) => Levels([.. rounds.Select(r => new[] { r })]);

    /// <summary>The scene's tool of a kind.</summary>
    public static ToolHandler Tool(HeadlessGame run, ToolTag kind) => run.FindComponent<ToolsManager>()!.tools.First(t => t.triggerObj!.tag == kind);

    /// <summary>The scene's first wound group of a kind.</summary>
    public static WoundProperties Group(HeadlessGame run, ToolTag kind) => run.FindComponent<WoundManager>()!.wounds.First(g => g.detectingTag == kind);

    /// <summary>Waits until the tray is in and the current tool can be picked up.</summary>
    public static ToolHandler Ready(HeadlessGame run)
    {
        var tool = WoundPlay.CurrentTool(run);
        WoundPlay.WaitUntilReady(run, tool);
        return tool;
    }

    /// <summary>Picks the tool up (its tip shows) without the pointer.</summary>
    public static void PickUp(ToolHandler tool) => tool.GetComponent<ToolMove>()!.BeginDrag();

    /// <summary>Holds the picked-up tool with its tip on <paramref name="target"/> for a few physics steps.</summary>
    public static void HoldOn(HeadlessGame run, ToolHandler tool, GameObject target)
    {
        tool.Transform.Position = target.Transform.Position;
        run.Seconds(0.1);
    }

    /// <summary>Takes the held tool well away from every wound for a few physics steps.</summary>
    public static void TakeOff(HeadlessGame run, ToolHandler tool)
    {
        tool.Transform.Position = new Vector3(0f, -3.5f, 0f);
        run.Seconds(0.1);
    }

    /// <summary>Lets the tool go (it flies home).</summary>
    public static void LetGo(ToolHandler tool) => tool.GetComponent<ToolMove>()!.EndDrag();

    /// <summary>Touches every wound of the tool's group as often as each needs, then lets go.</summary>
    public static void Treat(HeadlessGame run, ToolHandler tool)
    {
        PickUp(tool);
        var group = tool.correspondingWound!;
        foreach (var wound in group.wounds)
        {
            for (var i = 0; i < WoundPlay.TouchesFor(group); i++)
            {
                HoldOn(run, tool, wound.GameObject);
                run.Seconds(0.2);
                TakeOff(run, tool);
            }
        }

        LetGo(tool);
    }

    /// <summary>
    /// For a kind whose wounds each finish at one touch: touches them in turn and returns in the frame the last one
    /// finishes the step, the tool still held on it.
    /// </summary>
    public static void TouchEachOnce(HeadlessGame run, ToolHandler tool)
    {
        PickUp(tool);
        foreach (var wound in tool.correspondingWound!.wounds)
        {
            tool.Transform.Position = wound.Transform.Position;
            Assert.True(run.Until(() => wound.isCompleted, 1));
        }
    }

    /// <summary>Counts the raises of the step signal while the returned counter lives.</summary>
    public static StepCounter CountSteps() => new();

    /// <summary>Counts <see cref="GameConstants.nextStep"/> raises until disposed.</summary>
    public sealed class StepCounter : IDisposable
    {
        public StepCounter() => nextStep += Count;

        public int Steps { get; private set; }

        public void Dispose() => nextStep -= Count;

        private void Count() => Steps++;
    }
}
