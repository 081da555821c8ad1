using Engine.Testing;
using Game.Shell;

namespace Game.Tests.WholeGame;

/// <summary>
/// One row of the whole game's table: a hub level, the pointer steps that win it from the moment its scene has
/// loaded to its end (its own playthrough's steps), how it is left, and the hub's progress keys as it leaves them.
/// A row without steps is a level whose scene has no content yet: the run sees the hub say so and lead back.
/// </summary>
public sealed record WholeGameLevel(int Level, Action<HeadlessGame>? Play, LevelExit Exit, int CompletedAfter, int UnlockedAfter, string? Flag = null)
{
    /// <summary>The scene the hub's button (or the between-level step) opens for this level.</summary>
    public string Scene => SceneNames.Levels[Level - 1];

    /// <summary>False while the level's scene has no content: its row is still to be filled with its steps.</summary>
    public bool Built => Play is not null;

    /// <summary>A level whose scene is not built yet; the run stands in for its win and says so.</summary>
    public static WholeGameLevel NotBuiltYet(int level, LevelExit exit, int unlockedAfter) =>
        new(level, null, exit, level, unlockedAfter);
}
