/*
 * Checks how TextLayout breaks text into lines and places them in a rectangle. Wrap turns a string
 * into lines no wider than a limit where words allow it, and Arrange also gives each line its X
 * and Y. Both take the measuring function as an argument, so the fixed-width one here lets
 * positions be worked out by hand.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class TextLayoutTests
{
    // Every character is 10 pixels wide.
    private static float Width(string text) => text.Length * 10f;

    /// <summary>
    /// The text is 20 wide and 20 high in a 100 by 100 rect, which leaves 80 spare each way: 0,
    /// half (40) or all of it (80). Y grows downwards.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.TopLeft, 0f, 0f)]
    [InlineData(TextAlignment.Top, 40f, 0f)]
    [InlineData(TextAlignment.TopRight, 80f, 0f)]
    [InlineData(TextAlignment.Left, 0f, 40f)]
    [InlineData(TextAlignment.Center, 40f, 40f)]
    [InlineData(TextAlignment.Right, 80f, 40f)]
    [InlineData(TextAlignment.BottomLeft, 0f, 80f)]
    [InlineData(TextAlignment.Bottom, 40f, 80f)]
    [InlineData(TextAlignment.BottomRight, 80f, 80f)]
    public void One_line_is_placed_by_the_alignment(TextAlignment alignment, float x, float y)
    {
        var lines = TextLayout.Arrange("hi", new Vector2(100, 100), 20f, alignment, Width);

        Assert.Equal([new TextLine("hi", x, y)], lines);
    }

    [Fact]
    public void Words_wrap_at_the_rect_width()
    {
        // "one two" is 70 wide and fits in 90, but "three four" would be 100, so those two words
        // part.
        var lines = TextLayout.Wrap("one two three four", 90f, Width);

        Assert.Equal(["one two", "three", "four"], lines);
    }

    [Fact]
    public void A_word_wider_than_the_rect_keeps_a_line_of_its_own()
    {
        var lines = TextLayout.Wrap("a enormousword b", 50f, Width);

        Assert.Equal(["a", "enormousword", "b"], lines);
    }

    [Fact]
    public void New_lines_split_paragraphs_and_empty_lines_are_kept()
    {
        // The \r\n pair counts as one break, and the \n after it makes the empty line.
        var lines = TextLayout.Wrap("first\r\n\nthird", 500f, Width);

        Assert.Equal(["first", "", "third"], lines);
    }

    [Fact]
    public void Centred_block_of_two_lines_sits_around_the_middle()
    {
        var lines = TextLayout.Arrange("aa\nbb", new Vector2(100, 100), 20f, TextAlignment.Center, Width);

        // The first line takes its plain height of 20, and the second adds 20 times the line
        // spacing.
        var blockHeight = 20f + (20f * TextLayout.LineSpacing);
        Assert.Equal((100f - blockHeight) / 2f, lines[0].Y, 3);
        Assert.Equal(lines[0].Y + (20f * TextLayout.LineSpacing), lines[1].Y, 3);
    }

    [Fact]
    public void Text_too_big_for_its_rect_overflows_evenly_when_centred()
    {
        var lines = TextLayout.Arrange("abcdefghijkl", new Vector2(100, 10), 20f, TextAlignment.Center, Width);

        // Twelve characters are 120 wide, so X is (100 - 120) / 2 = -10, and Y is (10 - 20) / 2 =
        // -5.
        Assert.Equal(-10f, lines[0].X, 3);
        Assert.Equal(-5f, lines[0].Y, 3);
    }
}
