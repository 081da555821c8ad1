using Engine.Testing;
using Game.Shell;

namespace Game.Tests.WholeGame;

/// <summary>
/// One row of the whole game's table: a hub level, the pointer steps that win it from the moment its scene has
/// loaded to its end (its own playthrough's steps), how it is left, the analytics stages it logs for itself, and the
/// hub's progress keys as it leaves them (with the flag that names the next face level, where it writes one).
/// </summary>
public sealed record WholeGameLevel(int Level, Action<HeadlessGame> Play, LevelExit Exit, string[] Stages, int CompletedAfter, int UnlockedAfter, string? Flag = null)
{
    /// <summary>The scene the hub's button (or the between-level step) opens for this level.</summary>
    public string Scene => SceneNames.Levels[Level - 1];
}

/// <summary>The "LevelProgression" stages each family of levels logs for a level played from start to end.</summary>
public static class Stages
{
    /// <summary>A face surgery: its start, its manager's completion and the finish popup's, and the popup's Done.</summary>
    public static readonly string[] Face = ["Started", "Completed", "Completed", "Next"];

    /// <summary>A mini game: its start, its win and its popup's Done.</summary>
    public static readonly string[] MiniGame = ["Started", "Completed", "Next"];

    /// <summary>A sprite-tool surgery of the emergency room: the finish popup's completion and its Done.</summary>
    public static readonly string[] EmergencyRoom = ["Completed", "Next"];

    /// <summary>A tray-tool surgery: the finish popup's completion; its own Done goes to the emergency-room view.</summary>
    public static readonly string[] Tray = ["Completed"];

    /// <summary>The wound treatment, which logs no stages of its own.</summary>
    public static readonly string[] Wound = [];

    /// <summary>A clinic patient: the start of the check-up and of the treatment, the thanks, and Done.</summary>
    public static readonly string[] Clinic = ["Started", "Started", "Completed", "Next"];
}
