using Engine.Core;

namespace Game.Shell;

/// <summary>
/// The level hub: opens the buttons the player's progress allows, scrolls to the last open one and opens the chosen
/// level. It owns the app-wide current level that every level family reads.
/// </summary>
public sealed class SelectionManager : Behaviour
{
    /// <summary>The app-wide current level, 1-based; 0 until a level button or the between-level step sets it.</summary>
    public static int currentLevel;
}
