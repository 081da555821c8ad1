namespace Game;

/// <summary>Facts about the game that the program around it shows (window title, log lines).</summary>
public static class GameInfo
{
    /// <summary>The game's name as the window title shows it.</summary>
    public const string Title = "Brimlo Doctor";
}
