using System.Numerics;
using Engine.Desktop.Window;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Paints a text item: the font size is in the rect's local units, so it grows and shrinks with the rect on screen;
/// lines are wrapped and aligned by <see cref="TextLayout"/> and turned with the rect.
/// </summary>
internal static class TextPainter
{
    public static void Paint(TextDrawItem item, Letterbox view, FontSet fonts)
    {
        if (string.IsNullOrEmpty(item.Text) || item.Color.A <= 0f || item.FontSize <= 0f)
        {
            return;
        }

        var corners = Corners.Of(item.Placement);
        var localToScreen = item.Placement.Size.Y > 0f ? corners.Height / item.Placement.Size.Y : 1f;
        var pixelSize = item.FontSize * localToScreen * view.Scale;
        if (pixelSize < 1f)
        {
            return;
        }

        var font = fonts.For(pixelSize);
        var spacing = fonts.SpacingFor(font, pixelSize);
        var rectSize = new Vector2(corners.Width, corners.Height) * view.Scale;
        var lines = TextLayout.Arrange(item.Text, rectSize, pixelSize, item.Alignment, s => Raylib.MeasureTextEx(font, s, pixelSize, spacing).X);
        var topLeft = view.ToTarget(corners.TopLeft);
        var across = view.ToTarget(corners.BottomRight) - view.ToTarget(corners.BottomLeft);
        var rotation = MathF.Atan2(across.Y, across.X) * 180f / MathF.PI;
        var color = RaylibColors.From(item.Color);
        foreach (var line in lines)
        {
            Raylib.DrawTextPro(font, line.Text, topLeft, new Vector2(-line.X, -line.Y), rotation, pixelSize, spacing, color);
        }
    }
}
