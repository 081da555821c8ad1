using Engine.Mathematics;

namespace Game.Shell.Scenes;

/// <summary>The shell's palette and text sizes, shared by its screens.</summary>
public static class ShellLook
{
    /// <summary>Dark warm outline colour, used for text on light panels.</summary>
    public static readonly Color Ink = Color.FromHex("#3a2a2a");

    /// <summary>Hospital teal behind everything.</summary>
    public static readonly Color Teal = Color.FromHex("#7fd3c8");

    /// <summary>Cream of floors and panels.</summary>
    public static readonly Color Cream = Color.FromHex("#fff4dc");

    /// <summary>White text on coloured buttons.</summary>
    public static readonly Color White = Color.White;

    /// <summary>The full-screen fade's colour.</summary>
    public static readonly Color FadeBlack = new(0.08f, 0.05f, 0.07f);

    /// <summary>Title-sized text.</summary>
    public const float TitleSize = 84f;

    /// <summary>Button-label text.</summary>
    public const float LabelSize = 54f;
}
