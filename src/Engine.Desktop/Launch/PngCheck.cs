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

    /// <summary>The report for a PNG file, or null when it is missing or not a readable picture.</summary>
    public static PngReport? Inspect(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        using var bitmap = SKBitmap.Decode(path);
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
