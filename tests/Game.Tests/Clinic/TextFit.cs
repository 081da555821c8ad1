using System.Numerics;
using Engine.UI;

namespace Game.Tests.Clinic;

/// <summary>
/// Whether a text fits its box in the game's bold font, laid out as the window lays it out (wrapped at the box's
/// width, lines 1.15 font sizes apart). Each letter is measured a little wider than the widest of the bold fonts the
/// game picks on any machine draws it, so a text that fits here fits everywhere.
/// </summary>
public static class TextFit
{
    /// <summary>The width of a line of text at a font size.</summary>
    public static float Width(string line, float fontSize) => line.Sum(Advance) * fontSize;

    /// <summary>The size of the block the text takes once wrapped in a box of the given width.</summary>
    public static Vector2 Block(string text, float boxWidth, float fontSize)
    {
        var lines = TextLayout.Wrap(text, boxWidth, s => Width(s, fontSize));
        var width = lines.Max(l => Width(l, fontSize));
        return new Vector2(width, fontSize + ((lines.Count - 1) * TextLayout.LineSpacing * fontSize));
    }

    // Advances in font sizes: narrow letters and marks, the common lower case, capitals, and the widest letters.
    private static float Advance(char c) => c switch
    {
        ' ' or 'i' or 'l' or 'j' or '.' or ',' or '\'' or '!' or ':' or ';' or 'I' => 0.37f,
        'f' or 't' or 'r' => 0.52f,
        'm' or 'w' or 'M' or 'W' => 1.08f,
        >= 'A' and <= 'Z' => 0.86f,
        _ => 0.73f,
    };
}
