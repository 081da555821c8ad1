using Engine.Desktop.Launch;
using SkiaSharp;

namespace Engine.Desktop.Tests.Launch;

public sealed class PngCheckTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_cleared_background_is_nearly_blank()
    {
        var report = PngCheck.Inspect(Write("flat.png", (_, _) => new SKColor(140, 216, 209)));

        Assert.NotNull(report);
        Assert.Equal(1, report.DistinctColors);
        Assert.True(report.IsNearlyBlank);
    }

    [Fact]
    public void A_background_with_a_tiny_mark_is_still_nearly_blank()
    {
        var report = PngCheck.Inspect(Write("dot.png", (x, y) => x < 2 && y < 2 ? new SKColor((byte)(x * 100), (byte)(y * 100), 0) : SKColors.Teal))!;

        Assert.True(report.IsNearlyBlank);
    }

    [Fact]
    public void A_picture_with_shapes_and_gradients_is_not_blank()
    {
        var report = PngCheck.Inspect(Write("scene.png", (x, y) => x > 40 ? new SKColor((byte)x, (byte)y, 90) : SKColors.Teal))!;

        Assert.False(report.IsNearlyBlank);
        Assert.Equal((200, 100), (report.Width, report.Height));
    }

    [Fact]
    public void A_missing_or_broken_file_gives_no_report()
    {
        File.WriteAllText(_folder.File("broken.png"), "not a picture");

        Assert.Null(PngCheck.Inspect(_folder.File("absent.png")));
        Assert.Null(PngCheck.Inspect(_folder.File("broken.png")));
    }

    private string Write(string name, Func<int, int, SKColor> pixel)
    {
        using var bitmap = new SKBitmap(200, 100);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                bitmap.SetPixel(x, y, pixel(x, y));
            }
        }

        var path = _folder.File(name);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }
}
