using Engine.Core;

namespace Pellwick;

/// <summary>
/// The wound-treatment part's shared vocabulary: the tool kinds that tie level steps, tool tips and wound groups
/// together, the two events through which tools, wounds, the mask painter and the tool manager talk, and the names
/// of the stored keys the part owns. It sits in the scene and has no behaviour of its own.
/// </summary>
public sealed class GameConstants : Behaviour
{
    /// <summary>The tool kinds; a tool treats a wound group when its tip's kind is the group's.</summary>
    public enum ToolTag
    {
        Dirt = 0,
        Bandage = 1,
        BlackMask = 2,
        BrightCream = 3,
        Chemical = 4,
        Scissor = 5,
        Gun = 6,
        Laser = 7,
        MaskCream = 8,
        PimplePopper = 9,
        Sucker = 10,
        Cotton = 11,
        RubingCotton = 12,
    }

    /// <summary>The stored index of the level the next start of the scene plays.</summary>
    public const string LevelPref = "LevelPref";

    /// <summary>The hub's stored highest completed level.</summary>
    public const string levelCompletedPref = "levelCompletedPref";

    /// <summary>The stored count of levels finished since the last final popup.</summary>
    public const string RoundPref = "round";

    /// <summary>A tool tip touched a wound of its own kind; every enabled wound group and tool effect hears it.</summary>
    public static event Action<ToolTag, Wound>? toolAction;

    /// <summary>A step of the round is done; the tool manager moves on.</summary>
    public static event Action? nextStep;

    /// <summary>Raises <see cref="toolAction"/>; with no listener nothing happens.</summary>
    public static void RaiseToolAction(ToolTag tag, Wound wound) => toolAction?.Invoke(tag, wound);

    /// <summary>Raises <see cref="nextStep"/>; with no listener nothing happens.</summary>
    public static void RaiseNextStep() => nextStep?.Invoke();

    /// <summary>Drops every listener, for a new game: listeners of a game that was never unloaded must not hear the next.</summary>
    internal static void ResetRun()
    {
        toolAction = null;
        nextStep = null;
    }
}
