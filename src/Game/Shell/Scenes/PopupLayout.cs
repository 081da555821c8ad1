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

    /// <summary>The box of the pause panel's heading.</summary>
    public static readonly Vector2 PauseTitleSize = new(420f, 90f);

    /// <summary>Resume and Home, side by side low on the panel.</summary>
    public static readonly Vector2 ResumeButton = new(-130f, -140f);

    /// <summary>Home, beside Resume.</summary>
    public static readonly Vector2 HomeButton = new(130f, -140f);

    /// <summary>The exit panel's centre.</summary>
    public static readonly Vector2 ExitPanel = new(0f, -20f);

    /// <summary>The exit panel's heading.</summary>
    public static readonly Vector2 ExitTitle = new(0f, 208f);

    /// <summary>The box of the exit panel's heading.</summary>
    public static readonly Vector2 ExitTitleSize = new(440f, 90f);

    /// <summary>Yes on the exit panel.</summary>
    public static readonly Vector2 ExitYes = new(-130f, -150f);

    /// <summary>No on the exit panel.</summary>
    public static readonly Vector2 ExitNo = new(130f, -150f);

    /// <summary>The rate panel's centre (its resting place; it slides from here).</summary>
    public static readonly Vector2 RatePanel = Vector2.Zero;

    /// <summary>Where the rate panel waits below the screen, out of sight, until it is brought up.</summary>
    public static readonly Vector2 RatePanelHidden = new(0f, -1200f);

    /// <summary>The rate panel's heading.</summary>
    public static readonly Vector2 RateTitle = new(0f, 238f);

    /// <summary>The box of the rate panel's heading.</summary>
    public static readonly Vector2 RateTitleSize = new(560f, 90f);

    /// <summary>The rate panel's message.</summary>
    public static readonly Vector2 RateMessage = new(0f, -50f);

    /// <summary>The box of the rate panel's message.</summary>
    public static readonly Vector2 RateMessageSize = new(700f, 90f);

    /// <summary>Rate on the rate panel.</summary>
    public static readonly Vector2 RateButton = new(-200f, -185f);

    /// <summary>Later on the rate panel.</summary>
    public static readonly Vector2 LaterButton = new(200f, -185f);

    /// <summary>Size of a pill button on a panel.</summary>
    public static readonly Vector2 PillSize = new(340f, 125f);

    /// <summary>A pill's label, a little above the pill's centre.</summary>
    public static readonly Vector2 PillLabel = new(0f, 4f);

    /// <summary>The box of a pill's label.</summary>
    public static readonly Vector2 PillLabelSize = new(300f, 90f);

    /// <summary>The finish panel's centre, a little above the middle.</summary>
    public static readonly Vector2 FinishPanel = new(0f, 20f);

    /// <summary>"Well done!" on the finish panel's ribbon.</summary>
    public static readonly Vector2 FinishRibbon = new(0f, 143f);

    /// <summary>The box of the ribbon's text.</summary>
    public static readonly Vector2 FinishRibbonSize = new(620f, 110f);

    /// <summary>The finish panel's message, under the ribbon.</summary>
    public static readonly Vector2 FinishMessage = new(0f, 30f);

    /// <summary>The box of the finish message.</summary>
    public static readonly Vector2 FinishMessageSize = new(760f, 120f);

    /// <summary>Done, at the finish panel's foot.</summary>
    public static readonly Vector2 FinishDone = new(0f, -190f);

    /// <summary>Where a popup's confetti starts: a strip above the panel, from which it rains over it.</summary>
    public static readonly Vector2 ConfettiStrip = new(0f, 440f);

    /// <summary>The strip's own rect, a small anchor for its particles.</summary>
    public static readonly Vector2 ConfettiStripRect = new(10f, 10f);

    /// <summary>The box the confetti pieces start in, the width of the panel and more.</summary>
    public static readonly Vector2 ConfettiStripBox = new(1300f, 40f);

    /// <summary>Size of the cross-promotion icon.</summary>
    public static readonly Vector2 CrossPromoSize = new(170f, 170f);

    /// <summary>Size of a round button on a panel.</summary>
    public static readonly Vector2 RoundButtonSize = new(170f, 170f);
}
