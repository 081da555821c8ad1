using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Places a text in its rect: paragraphs split at new lines, words wrapped to the rect's width (a word longer than the
/// width keeps a line of its own), and the block aligned horizontally and vertically. Text that does not fit
/// overflows the rect rather than being cut.
/// </summary>
public static class TextLayout
{
    /// <summary>Distance between baselines as a multiple of the font size.</summary>
    public const float LineSpacing = 1.15f;

    /// <summary>The lines of <paramref name="text"/> in a rect of <paramref name="rectSize"/> (all in the same pixels).</summary>
    public static IReadOnlyList<TextLine> Arrange(
        string text, Vector2 rectSize, float fontSize, TextAlignment alignment, Func<string, float> measureWidth)
    {
        var lines = Wrap(text, rectSize.X, measureWidth);
        var lineHeight = fontSize * LineSpacing;
        var blockHeight = fontSize + ((lines.Count - 1) * lineHeight);
        var top = VerticalShare(alignment) * (rectSize.Y - blockHeight);
        var share = HorizontalShare(alignment);
        return lines
            .Select((line, i) => new TextLine(line, share * (rectSize.X - measureWidth(line)), top + (i * lineHeight)))
            .ToArray();
    }

    /// <summary>The text broken into lines no wider than <paramref name="width"/> where the words allow it.</summary>
    public static IReadOnlyList<string> Wrap(string text, float width, Func<string, float> measureWidth)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n'))
        {
            WrapParagraph(paragraph, width, measureWidth, lines);
        }

        return lines;
    }

    private static void WrapParagraph(string paragraph, float width, Func<string, float> measureWidth, List<string> lines)
    {
        var current = "";
        foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = current.Length == 0 ? word : current + " " + word;
            if (current.Length > 0 && measureWidth(candidate) > width)
            {
                lines.Add(current);
                candidate = word;
            }

            current = candidate;
        }

        lines.Add(current);
    }

    private static float HorizontalShare(TextAlignment alignment) => alignment switch
    {
        TextAlignment.TopLeft or TextAlignment.Left or TextAlignment.BottomLeft => 0f,
        TextAlignment.Top or TextAlignment.Center or TextAlignment.Bottom => 0.5f,
        _ => 1f,
    };

    private static float VerticalShare(TextAlignment alignment) => alignment switch
    {
        TextAlignment.TopLeft or TextAlignment.Top or TextAlignment.TopRight => 0f,
        TextAlignment.Left or TextAlignment.Center or TextAlignment.Right => 0.5f,
        _ => 1f,
    };
}
