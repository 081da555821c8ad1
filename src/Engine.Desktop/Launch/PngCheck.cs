using Engine.Storage;
using SkiaSharp;

namespace Engine.Desktop.Launch;

/// <summary>
/// Tells a screenshot with content from a blank one: a picture is nearly blank when it has very few distinct colours
/// or when almost every pixel has its most common colour (a cleared background with a stray mark).
/// </summary>
public static class PngCheck
{
    /// <summary>Fewer distinct colours than this is blank.</summary>
    public const int MinimumDistinctColors = 16;

    /// <summary>Fewer pixels off the most common colour than this share of the picture is blank.</summary>
    public const double MinimumDetailShare = 0.002;

    /// <summary>
    /// The widest or tallest picture looked at: four times a 4K screen's width. A header may claim any size, and the
    /// pixels of a claimed 100000x100000 picture would not fit in memory.
    /// </summary>
    public const int MaxSidePixels = 16384;

    /// <summary>The report for a PNG file, or null when it is missing or not a readable picture.</summary>
    public static PngReport? Inspect(string path) => Inspect(path, out _);

    /// <summary>The report for a PNG file, or null with <paramref name="problem"/> saying why there is none.</summary>
    public static PngReport? Inspect(string path, out string? problem)
    {
        var kind = RegularFile.KindOf(path);
        if (kind is not (FileKind.Regular or FileKind.Unknown))
        {
            problem = kind == FileKind.Missing ? "there is no such file" : $"it is {RegularFile.Describe(kind)}, not a picture file";
            return null;
        }

        using var codec = SKCodec.Create(path);
        problem = codec is null ? "it is not a readable picture"
            : codec.Info.Width > MaxSidePixels || codec.Info.Height > MaxSidePixels ? $"its header claims {codec.Info.Width}x{codec.Info.Height} pixels, more than {MaxSidePixels} a side"
            : null;
        if (problem is not null)
        {
            return null;
        }

        using var bitmap = SKBitmap.Decode(codec);
        problem = bitmap is null ? "its pixels could not be read" : null;
        return bitmap is null ? null : Measure(bitmap);
    }

    private static PngReport Measure(SKBitmap bitmap)
    {
        var counts = new Dictionary<uint, int>();
        foreach (var pixel in bitmap.Pixels)
        {
            var key = (uint)pixel;
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }

        var total = (double)bitmap.Width * bitmap.Height;
        var detail = total == 0 ? 0 : (total - counts.Values.DefaultIfEmpty(0).Max()) / total;
        return new PngReport(bitmap.Width, bitmap.Height, counts.Count, detail);
    }
}
