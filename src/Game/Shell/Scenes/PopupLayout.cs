using System.Numerics;
using Game.Scenes;

namespace Game.Shell.Scenes;

/// <summary>Where the shell's popups and their buttons sit, in the 1920x1080 reference (panel-local y up).</summary>
public static class PopupLayout
{
    /// <summary>The level's pause button: top-left, below the banner strip.</summary>
    public static readonly Vector2 PauseButton = SceneKit.Screen(120f, 265f);

    /// <summary>Size of the round pause button.</summary>
    public static readonly Vector2 PauseButtonSize = new(150f, 150f);

    /// <summary>The pause panel's centre.</summary>
    public static readonly Vector2 PausePanel = new(0f, -40f);

    /// <summary>The pause panel's heading on its ribbon.</summary>
    public static readonly Vector2 PauseTitle = new(0f, 228f);

    /// <summary>Resume and Home, side by side low on the panel.</summary>
    public static readonly Vector2 ResumeButton = new(-130f, -140f);

    /// <summary>Home, beside Resume.</summary>
    public static readonly Vector2 HomeButton = new(130f, -140f);

    /// <summary>The exit panel's centre.</summary>
    public static readonly Vector2 ExitPanel = new(0f, -20f);

    /// <summary>The exit panel's heading.</summary>
    public static readonly Vector2 ExitTitle = new(0f, 208f);

    /// <summary>Yes on the exit panel.</summary>
    public static readonly Vector2 ExitYes = new(-130f, -150f);

    /// <summary>No on the exit panel.</summary>
    public static readonly Vector2 ExitNo = new(130f, -150f);

    /// <summary>The rate panel's centre (its resting place; it slides from here).</summary>
    public static readonly Vector2 RatePanel = Vector2.Zero;

    /// <summary>The rate panel's heading.</summary>
    public static readonly Vector2 RateTitle = new(0f, 238f);

    /// <summary>The rate panel's message.</summary>
    public static readonly Vector2 RateMessage = new(0f, -50f);

    /// <summary>Rate on the rate panel.</summary>
    public static readonly Vector2 RateButton = new(-200f, -185f);

    /// <summary>Later on the rate panel.</summary>
    public static readonly Vector2 LaterButton = new(200f, -185f);

    /// <summary>Size of a pill button on a panel.</summary>
    public static readonly Vector2 PillSize = new(340f, 125f);

    /// <summary>Size of a round button on a panel.</summary>
    public static readonly Vector2 RoundButtonSize = new(170f, 170f);
}
