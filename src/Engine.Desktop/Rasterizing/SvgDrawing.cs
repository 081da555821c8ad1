using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Engine.Desktop.Rasterizing;

/// <summary>Draws an SVG's bytes into straight-alpha RGBA pixels through Svg.Skia; the rasterizer's caches sit around it.</summary>
internal static class SvgDrawing
{
    /// <summary>
    /// The picture at <paramref name="width"/> x <paramref name="height"/> (height 0: from the SVG's aspect), or null with
    /// <paramref name="problem"/> ending a sentence that starts with the file's name.
    /// </summary>
    public static RasterImage? Draw(byte[] svgBytes, int width, int height, out string? problem)
    {
        problem = null;
        try
        {
            RefuseExternalResources();
            using var stream = new MemoryStream(svgBytes);
            using var svg = new SKSvg();
            var picture = svg.Load(stream);
            var bounds = picture?.CullRect ?? SKRect.Empty;
            if (picture is null || bounds.Width <= 0 || bounds.Height <= 0)
            {
                problem = "has nothing to draw.";
                return null;
            }
            return Paint(picture, bounds, width, height > 0 ? height : HeightForAspect(bounds, width));
        }
        catch (Exception exception)
        {
            // Svg.Skia reports malformed files with a variety of exception types (XML, format,
            // null reference inside the parser); any of them means this one sprite is unusable.
            problem = $"could not be rasterized: {exception.GetType().Name}: {exception.Message}";
            return null;
        }
    }

    // The screening refuses files with outside references before the library sees them; the library is also told
    // never to follow one, should a form of reference slip past. Set here, where the library is loaded anyway, not at
    // start-up, which loads no SVG code.
    private static void RefuseExternalResources()
    {
        SvgDocument.ResolveExternalImages = ExternalType.None;
        SvgDocument.ResolveExternalElements = ExternalType.None;
        SvgDocument.ResolveExternalXmlEntites = ExternalType.None;
    }

    private static int HeightForAspect(SKRect bounds, int width) =>
        Math.Clamp((int)Math.Round(width * bounds.Height / bounds.Width), 1, SvgRasterizer.MaxSidePixels);

    private static RasterImage Paint(SKPicture picture, SKRect bounds, int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        }
        return Unpremultiplied(bitmap);
    }

    // Skia draws premultiplied; raylib blends straight alpha, so the pixels are converted on
    // the way out (Skia's own conversion, exact and fast).
    private static unsafe RasterImage Unpremultiplied(SKBitmap bitmap)
    {
        var straight = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var image = new RasterImage(bitmap.Width, bitmap.Height);
        fixed (byte* destination = image.Rgba)
        {
            using var pixels = bitmap.PeekPixels();
            if (!pixels.ReadPixels(straight, (IntPtr)destination, straight.RowBytes))
            {
                image.Dispose();
                throw new InvalidOperationException("Skia could not convert the sprite to straight alpha.");
            }
        }
        return image;
    }
}
