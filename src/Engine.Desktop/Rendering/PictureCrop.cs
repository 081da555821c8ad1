using System.Numerics;

namespace Engine.Desktop.Rendering;

/// <summary>
/// The part of a picture kept in its texture: every pixel outside it is clear (all four channels zero), and a ring of
/// one clear pixel is kept wherever the part stops short of the picture's edge. A texture clamped at its edges then
/// samples exactly as the whole picture would, the ring standing in for the clear pixels left out, so a face layer
/// that is mostly clear (an eye, a mouth) takes the memory of its drawn part only.
/// </summary>
public readonly record struct PictureCrop(int X, int Y, int Width, int Height, int FullWidth, int FullHeight)
{
    // A crop that saves less than a quarter of the picture is not worth its copy.
    private const float WorthKeepingShare = 0.75f;

    /// <summary>True when the crop is the whole picture.</summary>
    public bool IsWhole => X == 0 && Y == 0 && Width == FullWidth && Height == FullHeight;

    /// <summary>The whole picture.</summary>
    public static PictureCrop Whole(int width, int height) => new(0, 0, width, height, width, height);

    /// <summary>
    /// The smallest part of <paramref name="rgba"/> (rows from the top, four bytes a pixel) holding every pixel that is
    /// not all zero, with its ring; the whole picture when that part is most of it, or when no pixel is clear.
    /// </summary>
    public static PictureCrop Of(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var rowBytes = width * 4;
        var (top, bottom, left, right) = (-1, -1, width, -1);
        for (var y = 0; y < height; y++)
        {
            var row = rgba.Slice(y * rowBytes, rowBytes);
            var first = row.IndexOfAnyExcept((byte)0);
            if (first < 0)
            {
                continue;
            }

            top = top < 0 ? y : top;
            bottom = y;
            left = Math.Min(left, first / 4);
            right = Math.Max(right, row.LastIndexOfAnyExcept((byte)0) / 4);
        }

        if (top < 0)
        {
            return Whole(width, height);
        }

        var x0 = Math.Max(0, left - 1);
        var y0 = Math.Max(0, top - 1);
        var x1 = Math.Min(width, right + 2);
        var y1 = Math.Min(height, bottom + 2);
        var crop = new PictureCrop(x0, y0, x1 - x0, y1 - y0, width, height);
        return (float)crop.Width * crop.Height <= WorthKeepingShare * width * height ? crop : Whole(width, height);
    }

    /// <summary>
    /// The texture coordinate in the crop for <paramref name="picture"/>, a coordinate in the whole picture (0 to 1,
    /// rows from the top): the same texel, so bilinear sampling weighs the same neighbours.
    /// </summary>
    public Vector2 Map(Vector2 picture) => IsWhole
        ? picture
        : new Vector2(((picture.X * FullWidth) - X) / Width, ((picture.Y * FullHeight) - Y) / Height);

    /// <summary>Copies the crop's rows out of the whole picture's <paramref name="rgba"/> into <paramref name="into"/>.</summary>
    public void CopyOut(ReadOnlySpan<byte> rgba, Span<byte> into)
    {
        var (rowBytes, cropRowBytes) = (FullWidth * 4, Width * 4);
        for (var y = 0; y < Height; y++)
        {
            rgba.Slice(((Y + y) * rowBytes) + (X * 4), cropRowBytes).CopyTo(into.Slice(y * cropRowBytes, cropRowBytes));
        }
    }

    /// <summary>Writes the crop's rows back into a whole picture's <paramref name="rgba"/>, which is clear elsewhere.</summary>
    public void CopyIn(ReadOnlySpan<byte> crop, Span<byte> rgba)
    {
        var (rowBytes, cropRowBytes) = (FullWidth * 4, Width * 4);
        rgba.Clear();
        for (var y = 0; y < Height; y++)
        {
            crop.Slice(y * cropRowBytes, cropRowBytes).CopyTo(rgba.Slice(((Y + y) * rowBytes) + (X * 4), cropRowBytes));
        }
    }
}
