using System.Numerics;

using Game.Scenes;

namespace Game.Shell.Scenes;

/// <summary>Where the hub's pieces sit: a scrolling grid of level buttons, five to a row, on a cream board.</summary>
public static class HubLayout
{
    /// <summary>Buttons per row.</summary>
    public const int Columns = 5;

    /// <summary>Distance between button centres.</summary>
    public static readonly Vector2 Spacing = new(262f, 250f);

    /// <summary>The cream board behind the list; the top 170 px stay free for the banner.</summary>
    public static readonly Vector2 BoardCentre = SceneKit.Screen(960f, 645f);

    /// <summary>The board's size.</summary>
    public static readonly Vector2 BoardSize = new(1500f, 770f);

    /// <summary>The title ribbon over the board's top edge.</summary>
    public static readonly Vector2 RibbonCentre = SceneKit.Screen(960f, 262f);

    /// <summary>The ribbon's size.</summary>
    public static readonly Vector2 RibbonSize = new(720f, 144f);

    /// <summary>The hub's title on the ribbon, a little above its centre.</summary>
    public static readonly Vector2 RibbonTitle = new(0f, 6f);

    /// <summary>The box of the ribbon's title.</summary>
    public static readonly Vector2 RibbonTitleSize = new(620f, 100f);

    /// <summary>The visible window of the list (the board's inside).</summary>
    public static readonly Vector2 ViewSize = new(1380f, 640f);

    /// <summary>The window's centre.</summary>
    public static readonly Vector2 ViewCentre = SceneKit.Screen(960f, 672f);

    /// <summary>A button's rect size; the pop-in grows buttons to 1.5 times, so they show at 225 px.</summary>
    public const float ButtonSize = 150f;

    /// <summary>The pointing hand on the last open button, at its lower right.</summary>
    public static readonly Vector2 HintOnButton = new(48f, -62f);

    public static readonly Vector2 HintSize = new(90f, 103f);

    /// <summary>The level family's icon in the button's middle.</summary>
    public static readonly Vector2 IconOnButton = new(0f, 4f);

    public static readonly Vector2 IconSize = new(94f, 94f);

    /// <summary>The number badge on the button's top-left corner.</summary>
    public static readonly Vector2 BadgeOnButton = new(-52f, 52f);

    public static readonly Vector2 BadgeSize = new(66f, 66f);

    /// <summary>The level number on the badge.</summary>
    public static readonly Vector2 BadgeNumber = new(0f, 1f);

    /// <summary>The box of the level number.</summary>
    public static readonly Vector2 BadgeNumberSize = new(60f, 52f);

    /// <summary>The settings button, top right under the banner; home and music fold out below it.</summary>
    public static readonly Vector2 Settings = SceneKit.Screen(1830f, 255f);

    /// <summary>The button's position inside the content panel, row by row from the top.</summary>
    public static Vector2 ButtonPosition(int index)
    {
        var column = index % Columns;
        var row = index / Columns;
        var x = (column - ((Columns - 1) / 2f)) * Spacing.X;
        return new Vector2(x, -(Spacing.Y / 2f) - (row * Spacing.Y));
    }

    /// <summary>
    /// The content's height for a number of buttons: its rows, and below the last one the room that lets the list
    /// scroll the last row up to the window's second row, so the pointing hand under it stays inside the window.
    /// </summary>
    public static float ContentHeight(int count) => (Rows(count) * Spacing.Y) + Math.Max(0f, ViewSize.Y - (2f * Spacing.Y));

    private static int Rows(int count) => (count + Columns - 1) / Columns;

    /// <summary>
    /// The content's anchored y that brings a button's row into view: the chosen row sits in the window's second
    /// row, below the one before it (the first row stays at the top), so its pointing hand shows whole.
    /// </summary>
    public static float ScrollPositionFor(int index, int count)
    {
        var row = index / Columns;
        var maxScroll = Math.Max(0f, ContentHeight(count) - ViewSize.Y);
        return Math.Clamp((row - 1) * Spacing.Y, 0f, maxScroll);
    }
}
