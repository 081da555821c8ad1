using Game.Shell;

namespace Game.Tests.WholeGame;

/// <summary>How a won level is left: the button its end offers and the scene that button leads to.</summary>
public sealed record LevelExit(string Button, string LeadsTo)
{
    /// <summary>The shared finish popup's Done, on to the between-level step.</summary>
    public static readonly LevelExit FinishPopup = new("Next", SceneNames.LoadingNext);

    /// <summary>A mini game's own won popup, on to the between-level step.</summary>
    public static readonly LevelExit MiniGamePopup = new("Done", SceneNames.LoadingNext);

    /// <summary>The wound treatment's final popup, on to the hub's next level through the between-level step.</summary>
    public static readonly LevelExit WoundPopup = new("NextLevel", SceneNames.LoadingNext);

    /// <summary>A tray-tool surgery's own Done, back to the emergency-room view of the hub.</summary>
    public static readonly LevelExit ToEmergencyRoom = new("Next", SceneNames.SelectionSceneEr);
}
