/*
 * Checks SvgRasterizer, which turns an SVG file and a pixel size into a RasterImage, answering
 * from memory first, then from its disk cache folder, and drawing when neither has the picture.
 * MemoryHits, DiskHits and RasterizedCount tell the three paths apart. A second NewRasterizer in a
 * test acts as the next run: its memory is empty but it shares CacheFolder. DrawSoon and Prepare
 * hand work to a background worker, so their tests wait with WaitUntil before they look at
 * results.
 */
using Engine.Desktop.Rasterizing;

namespace Engine.Desktop.Tests.Rasterizing;

public sealed class SvgRasterizerTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Shared by the rasterizers of one test, so a line count covers them all together.
    /// </summary>
    private readonly List<string> _log = [];

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The circle's radius is 40 of 100, which leaves the corners empty. In the 120x40 case the
    /// centre is red and the corners are clear whether the drawing is stretched or fitted.
    /// </summary>
    [Theory]
    [InlineData(64, 64)]
    [InlineData(17, 17)]
    [InlineData(120, 40)]
    public void Red_circle_fills_the_centre_and_leaves_the_corners_transparent(int width, int height)
    {
        var image = NewRasterizer().Rasterize(WriteSvg("circle.svg", Circle("#ff0000")), width, height);

        Assert.NotNull(image);
        Assert.Equal((width, height, width * height * 4), (image.Width, image.Height, image.Rgba.Length));
        Assert.Equal((255, 0, 0, 255), Channels(image.PixelAt(width / 2, height / 2)));
        Assert.All(Corners(image), corner => Assert.Equal(0, corner.Alpha));
    }

    [Fact]
    public void Circle_edge_is_anti_aliased()
    {
        var image = NewRasterizer().Rasterize(WriteSvg("circle.svg", Circle("#ff0000")), 64, 64)!;

        // At 64 pixels the radius is 25.6 around 32, so row 32 meets the edge near x 6.4 and 57.6,
        // inside a pixel and not between two.
        var alphas = Enumerable.Range(0, 64).Select(x => image.PixelAt(x, 32).Alpha);

        Assert.Contains(alphas, alpha => alpha is > 0 and < 255);
    }

    [Fact]
    public void Half_transparent_fill_comes_out_with_straight_alpha()
    {
        // The argument closes the fill attribute's quote early and opens a second attribute, which
        // the quote in Circle then closes.
        var image = NewRasterizer().Rasterize(WriteSvg("half.svg", Circle("#ff0000' fill-opacity='0.5")), 32, 32)!;

        var (red, green, blue, alpha) = image.PixelAt(16, 16);

        // With straight alpha red stays near 255; with premultiplied alpha it would be about 128.
        Assert.InRange(red, 254, 255);
        Assert.Equal((0, 0), (green, blue));
        // Half of 255 is 127.5, so the range leaves room for rounding.
        Assert.InRange(alpha, 126, 129);
    }

    [Fact]
    public void RasterizeToWidth_takes_the_height_from_the_svg_aspect()
    {
        var path = WriteSvg(
            "wide.svg",
            "<svg xmlns='http://www.w3.org/2000/svg' width='200' height='100'><rect width='200' height='100' fill='#0000ff'/></svg>");

        var image = NewRasterizer().RasterizeToWidth(path, 80)!;

        // The height is 80 * 100 / 200 = 40, and the last pixel being solid blue shows that the
        // drawing reaches the far corner.
        Assert.Equal((80, 40), (image.Width, image.Height));
        Assert.Equal((0, 0, 255, 255), Channels(image.PixelAt(79, 39)));
    }

    [Fact]
    public void Second_rasterizer_on_the_same_disk_cache_rasterizes_nothing()
    {
        var path = WriteSvg("circle.svg", Circle("#ff0000"));
        var first = NewRasterizer();
        var drawn = first.Rasterize(path, 48, 48)!;

        var second = NewRasterizer();
        var cached = second.Rasterize(path, 48, 48)!;
        // The first request of this rasterizer is answered from disk and this repeat from memory,
        // which gives the one hit of each kind below.
        second.Rasterize(path, 48, 48);

        Assert.Equal((1, 0), (first.RasterizedCount, first.DiskHits));
        Assert.Equal((0, 1, 1), (second.RasterizedCount, second.DiskHits, second.MemoryHits));
        Assert.Equal((drawn.Width, drawn.Height), (cached.Width, cached.Height));
        Assert.Equal(drawn.Rgba.ToArray(), cached.Rgba.ToArray());
    }

    [Fact]
    public void Edited_svg_is_rasterized_again_instead_of_read_from_disk()
    {
        var path = WriteSvg("circle.svg", Circle("#ff0000"));
        NewRasterizer().Rasterize(path, 32, 32);
        // Path and size stay the same while the contents change, so a cache entry found by path
        // and size alone would show the old red circle.
        WriteSvg("circle.svg", Circle("#00ff00"));

        var rasterizer = NewRasterizer();
        var image = rasterizer.Rasterize(path, 32, 32)!;

        Assert.Equal((1, 0), (rasterizer.RasterizedCount, rasterizer.DiskHits));
        Assert.Equal((0, 255, 0, 255), Channels(image.PixelAt(16, 16)));
    }

    [Fact]
    public void Each_size_is_rasterized_and_remembered_separately()
    {
        var path = WriteSvg("circle.svg", Circle("#ff0000"));
        var rasterizer = NewRasterizer();

        var small = rasterizer.Rasterize(path, 16, 16)!;
        var large = rasterizer.Rasterize(path, 64, 64)!;
        rasterizer.Rasterize(path, 16, 16);
        rasterizer.RasterizeToWidth(path, 64);

        Assert.Equal((16, 64), (small.Width, large.Width));
        // The draws are 16x16, 64x64 and the width-only request, which is kept apart from 64x64
        // although the circle's picture is square. The one memory hit is the repeated 16x16.
        Assert.Equal((3, 1), (rasterizer.RasterizedCount, rasterizer.MemoryHits));
    }

    [Fact]
    public void Disk_cache_leaves_only_finished_files_behind()
    {
        var path = WriteSvg("circle.svg", Circle("#ff0000"));
        var rasterizer = NewRasterizer();

        rasterizer.Rasterize(path, 16, 16);
        rasterizer.Rasterize(path, 24, 24);

        var files = Directory.GetFiles(CacheFolder).Select(Path.GetFileName);
        Assert.Equal(2, files.Count());
        // A leftover temporary file, which ends in .tmp, would fail here.
        Assert.All(files, name => Assert.EndsWith(".rgba", name));
    }

    [Fact]
    public void Damaged_disk_cache_file_is_rasterized_again()
    {
        var path = WriteSvg("circle.svg", Circle("#ff0000"));
        NewRasterizer().Rasterize(path, 32, 32);
        foreach (var file in Directory.GetFiles(CacheFolder))
        {
            // Three bytes cannot hold a 32x32 picture, so the file must be noticed as damaged
            // rather than shown.
            File.WriteAllBytes(file, [1, 2, 3]);
        }

        var rasterizer = NewRasterizer();
        var image = rasterizer.Rasterize(path, 32, 32);

        Assert.NotNull(image);
        Assert.Equal((1, 0), (rasterizer.RasterizedCount, rasterizer.DiskHits));
        // The log line shows the file was read and refused, not merely overlooked.
        Assert.Contains(_log, line => line.Contains("damaged", StringComparison.Ordinal));
    }

    [Fact]
    public void Unwritable_disk_cache_still_returns_the_image()
    {
        var path = WriteSvg("circle.svg", Circle("#ff0000"));
        // A file of that name blocks creating the cache folder. The failure costs a log line, not
        // the picture.
        var blocked = _folder.File("not-a-folder");
        File.WriteAllText(blocked, "a file where the cache folder should be");
        var rasterizer = new SvgRasterizer(blocked) { Log = _log.Add };

        var image = rasterizer.Rasterize(path, 16, 16);

        Assert.NotNull(image);
        Assert.Single(_log);
    }

    [Fact]
    public void Memory_only_rasterizer_writes_no_files()
    {
        var path = WriteSvg("circle.svg", Circle("#ff0000"));
        var rasterizer = new SvgRasterizer(diskCacheFolder: null);

        Assert.NotNull(rasterizer.Rasterize(path, 16, 16));
        // The SVG itself is the one file in the folder, so nothing was written beside it.
        Assert.Equal([path], Directory.GetFiles(_folder.Path));
    }

    /// <summary>
    /// Covers plain text, XML cut off in a tag, an empty file, well-formed XML that is no SVG, and
    /// control characters.
    /// </summary>
    [Theory]
    [InlineData("not xml at all")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' width='10' height='10'><circle")]
    [InlineData("")]
    [InlineData("<html><body>not a picture</body></html>")]
    [InlineData("\u0001\u0002\u00ff\u0000binary")]
    public void Broken_svg_returns_null_and_is_reported_once(string content)
    {
        var path = WriteSvg("broken.svg", content);
        var rasterizer = NewRasterizer();

        var first = rasterizer.Rasterize(path, 32, 32);
        // The failure is remembered, so asking again gives null without a second log line.
        var second = rasterizer.Rasterize(path, 32, 32);

        Assert.Null(first);
        Assert.Null(second);
        Assert.Contains("broken.svg", Assert.Single(_log), StringComparison.Ordinal);
        // A failed attempt does not count as a drawn picture.
        Assert.Equal(0, rasterizer.RasterizedCount);
    }

    [Fact]
    public void Missing_svg_returns_null_and_is_reported()
    {
        var image = NewRasterizer().Rasterize(_folder.File("nowhere.svg"), 32, 32);

        Assert.Null(image);
        Assert.Contains("nowhere.svg", Assert.Single(_log), StringComparison.Ordinal);
    }

    /// <summary>
    /// Zero and negative sides are refused, and so is a side one pixel over the limit even when the
    /// other is just 10.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, 0)]
    [InlineData(-4, 10)]
    [InlineData(10, SvgRasterizer.MaxSidePixels + 1)]
    public void Unusable_size_returns_null_and_is_reported(int width, int height)
    {
        var image = NewRasterizer().Rasterize(WriteSvg("circle.svg", Circle("#ff0000")), width, height);

        Assert.Null(image);
        Assert.Single(_log);
    }

    [Fact]
    public void Forgotten_size_is_read_from_the_disk_cache_again()
    {
        var path = WriteSvg("circle.svg", Circle("#ff0000"));
        var rasterizer = NewRasterizer();
        var drawn = rasterizer.Rasterize(path, 32, 32)!;
        // The pixels are copied before Forget, because Forget disposes the image and its Rgba
        // throws from then on.
        var drawnPixels = drawn.Rgba.ToArray();

        rasterizer.Forget(path, 32, 32);
        var again = rasterizer.Rasterize(path, 32, 32)!;

        // The second request had to go to the disk: no new draw and no memory hit.
        Assert.Equal((1, 1, 0), (rasterizer.RasterizedCount, rasterizer.DiskHits, rasterizer.MemoryHits));
        Assert.Equal(drawnPixels, again.Rgba.ToArray());
        Assert.Throws<ObjectDisposedException>(() => drawn.Rgba.Length);
    }

    [Fact]
    public void Forget_keeps_the_other_sizes_of_the_file()
    {
        var path = WriteSvg("circle.svg", Circle("#ff0000"));
        var rasterizer = NewRasterizer();
        rasterizer.Rasterize(path, 16, 16);
        rasterizer.Rasterize(path, 32, 32);

        rasterizer.Forget(path, 16, 16);
        rasterizer.Rasterize(path, 32, 32);

        // The 32x32 request is a memory hit, so forgetting 16x16 did not drop the file's other
        // size.
        Assert.Equal((2, 0, 1), (rasterizer.RasterizedCount, rasterizer.DiskHits, rasterizer.MemoryHits));
    }

    [Fact]
    public void Forgotten_size_without_a_disk_cache_is_rasterized_again()
    {
        var path = WriteSvg("circle.svg", Circle("#ff0000"));
        var rasterizer = new SvgRasterizer(diskCacheFolder: null);
        rasterizer.Rasterize(path, 16, 16);

        rasterizer.Forget(path, 16, 16);

        Assert.NotNull(rasterizer.Rasterize(path, 16, 16));
        // With neither memory nor disk to answer, the picture is drawn a second time.
        Assert.Equal(2, rasterizer.RasterizedCount);
    }

    [Fact]
    public void Forget_keeps_a_broken_file_reported_only_once()
    {
        var path = WriteSvg("broken.svg", "not xml at all");
        var rasterizer = NewRasterizer();
        rasterizer.Rasterize(path, 32, 32);

        rasterizer.Forget(path, 32, 32);
        var again = rasterizer.Rasterize(path, 32, 32);

        Assert.Null(again);
        Assert.Single(_log);
        // Forget leaves the remembered failure in place, so the repeat is answered from memory and
        // the log stays at one line.
        Assert.Equal(1, rasterizer.MemoryHits);
    }

    /// <summary>
    /// A 32x32 picture has 4096 bytes of pixels. One byte missing, one byte too many and 4000 bytes
    /// missing must all be noticed, so the length has to match exactly.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    [InlineData(-4000)]
    public void Disk_cache_file_of_the_wrong_length_is_rasterized_again(int extraBytes)
    {
        var path = WriteSvg("circle.svg", Circle("#ff0000"));
        NewRasterizer().Rasterize(path, 32, 32);
        var file = Assert.Single(Directory.GetFiles(CacheFolder));
        var bytes = File.ReadAllBytes(file);
        File.WriteAllBytes(file, extraBytes < 0 ? bytes[..^(-extraBytes)] : [.. bytes, .. new byte[extraBytes]]);

        var rasterizer = NewRasterizer();
        var image = rasterizer.Rasterize(path, 32, 32);

        Assert.NotNull(image);
        Assert.Equal((1, 0), (rasterizer.RasterizedCount, rasterizer.DiskHits));
    }

    [Fact]
    public void A_picture_from_the_disk_cache_can_be_written_to_without_changing_the_cache()
    {
        var path = WriteSvg("circle.svg", Circle("#ff0000"));
        NewRasterizer().Rasterize(path, 16, 16);
        using (var fromDisk = NewRasterizer().Rasterize(path, 16, 16)!)
        {
            // The write must stay inside this image. If it reached the cache file, the next
            // rasterizer would read grey-black pixels of value 7 instead of red.
            fromDisk.Rgba.Fill(7);
            Assert.Equal(((byte)7, (byte)7, (byte)7, (byte)7), fromDisk.PixelAt(8, 8));
        }

        var again = NewRasterizer().Rasterize(path, 16, 16)!;

        Assert.Equal((255, 0, 0, 255), Channels(again.PixelAt(8, 8)));
    }

    [Fact]
    public void TryCached_answers_from_the_caches_only_and_never_draws()
    {
        var path = WriteSvg("circle.svg", Circle("#ff0000"));
        var rasterizer = NewRasterizer();

        // False means the answer is not known yet, which differs from true with a null image
        // further down.
        Assert.False(rasterizer.TryCached(path, 24, 24, out var notYet));
        Assert.Null(notYet);
        Assert.Equal(0, rasterizer.RasterizedCount);

        rasterizer.Rasterize(path, 24, 24);
        Assert.True(rasterizer.TryCached(path, 24, 24, out var fromMemory));
        Assert.NotNull(fromMemory);

        // A new rasterizer has nothing in memory, so its answer must come from the file the first
        // one stored.
        var next = NewRasterizer();
        Assert.True(next.TryCached(path, 24, 24, out var fromDisk));
        Assert.Equal((24, 0, 1), (fromDisk!.Width, next.RasterizedCount, next.DiskHits));

        // A file that cannot be used is a known answer too: there is nothing to wait for.
        Assert.True(next.TryCached(_folder.File("missing.svg"), 24, 24, out var missing));
        Assert.Null(missing);
        Assert.NotEmpty(_log);
    }

    [Fact]
    public void DrawSoon_draws_each_picture_once_on_the_worker_and_waits_while_drawing_is_held()
    {
        var path = WriteSvg("circle.svg", Circle("#ff0000"));
        var rasterizer = NewRasterizer();
        // Held before the first request, or the worker could start drawing at once.
        rasterizer.HoldDrawing = true;

        rasterizer.DrawSoon(path, 40, 40);
        rasterizer.DrawSoon(path, 40, 40);
        rasterizer.DrawSoon(path, 20, 20);
        // Gives the worker time to draw in spite of the hold, so that the zero below means
        // something.
        Thread.Sleep(50);

        // The repeated 40x40 request joins the one already waiting, so two pictures are queued and
        // not three. A waiting picture already counts as being drawn.
        Assert.Equal((0, 2), (rasterizer.RasterizedCount, rasterizer.DrawSoonCount));
        Assert.True(rasterizer.IsDrawingPicture(path, 40, 40));

        rasterizer.HoldDrawing = false;
        // The worker finishes in its own time, so both sizes are waited for before the counts are
        // read.
        WaitUntil(() => !rasterizer.IsDrawingPicture(path, 40, 40) && !rasterizer.IsDrawingPicture(path, 20, 20));

        Assert.Equal(2, rasterizer.RasterizedCount);
        Assert.True(rasterizer.TryCached(path, 40, 40, out var drawn));
        Assert.Equal((255, 0, 0, 255), Channels(drawn!.PixelAt(20, 20)));
    }

    [Fact]
    public void Prepare_stores_the_picture_on_the_disk_and_keeps_none_of_its_pixels()
    {
        var path = WriteSvg("circle.svg", Circle("#ff0000"));
        var rasterizer = NewRasterizer();

        rasterizer.Prepare(path, 40, 40);
        WaitUntil(() => !rasterizer.IsPreparingPicture(path, 40, 40));

        Assert.Equal(1, rasterizer.RasterizedCount);
        Assert.Single(Directory.GetFiles(CacheFolder));
        Assert.True(rasterizer.TryCached(path, 40, 40, out var later));
        // This TryCached call made the disk hit itself. No memory hit means Prepare let go of the
        // pixels once the file was stored.
        Assert.Equal((1, 0), (rasterizer.DiskHits, rasterizer.MemoryHits));
        Assert.Equal((255, 0, 0, 255), Channels(later!.PixelAt(20, 20)));
    }

    [Fact]
    public void Prepare_of_a_picture_on_the_disk_or_in_memory_draws_and_reads_nothing()
    {
        var path = WriteSvg("circle.svg", Circle("#ff0000"));
        NewRasterizer().Rasterize(path, 40, 40);
        var rasterizer = NewRasterizer();
        // This one draw puts 20x20 in the new rasterizer's memory; 40x40 is known just from the
        // file the earlier rasterizer left.
        rasterizer.Rasterize(path, 20, 20);

        rasterizer.Prepare(path, 40, 40);
        rasterizer.Prepare(path, 20, 20);
        WaitUntil(() => !rasterizer.IsPreparingPicture(path, 40, 40) && !rasterizer.IsPreparingPicture(path, 20, 20));

        // The single draw is the 20x20 made by Rasterize above. Finding a picture already present
        // counts as neither a draw nor a hit.
        Assert.Equal((1, 0, 0), (rasterizer.RasterizedCount, rasterizer.DiskHits, rasterizer.MemoryHits));
    }

    [Fact]
    public void Pictures_to_keep_are_drawn_before_pictures_only_prepared_and_both_wait_while_drawing_is_held()
    {
        var later = WriteSvg("later.svg", Circle("#00ff00"));
        var shown = WriteSvg("shown.svg", Circle("#ff0000"));
        var rasterizer = NewRasterizer();
        rasterizer.HoldDrawing = true;

        // The prepared picture is queued first on purpose: if order of arrival decided, it would
        // be drawn first.
        rasterizer.Prepare(later, 64, 64);
        rasterizer.DrawSoon(shown, 64, 64);
        Thread.Sleep(50);
        Assert.Equal(0, rasterizer.RasterizedCount);

        rasterizer.HoldDrawing = false;
        // Waiting for the prepared picture is enough, because the shown one is expected to be
        // drawn before it.
        WaitUntil(() => !rasterizer.IsPreparingPicture(later, 64, 64));

        // The cache files come in the order drawn; the first holds the shown (red) circle.
        var written = Directory.GetFiles(CacheFolder).OrderBy(File.GetLastWriteTimeUtc).ToArray();
        // The pixels start 16 bytes into the cache file. Pixel (32, 32) of a 64-wide picture is
        // number 32 * 64 + 32 = 2080, at four bytes each, so its red byte is at 16 + 8320 = 8336.
        var centre = 16 + (((32 * 64) + 32) * 4);
        Assert.Equal(2, written.Length);
        Assert.Equal([255, 0, 0, 255], File.ReadAllBytes(written[0])[centre..(centre + 4)]);
        Assert.True(rasterizer.TryCached(shown, 64, 64, out _));
        // The shown picture is answered from memory, unlike one that was only prepared, whose
        // pixels would have to be read from disk.
        Assert.Equal((0, 1), (rasterizer.DiskHits, rasterizer.MemoryHits));
    }

    [Fact]
    public void Prepare_without_a_disk_cache_keeps_the_picture_for_the_request_that_follows()
    {
        var path = WriteSvg("circle.svg", Circle("#ff0000"));
        var rasterizer = new SvgRasterizer(diskCacheFolder: null) { Log = _log.Add };

        rasterizer.Prepare(path, 32, 32);
        WaitUntil(() => !rasterizer.IsPreparingPicture(path, 32, 32));

        Assert.True(rasterizer.TryCached(path, 32, 32, out var kept));
        Assert.NotNull(kept);
        // Without a disk there is nowhere else to put the result, so Prepare keeps the pixels in
        // memory and the request after it needs no second draw.
        Assert.Equal((1, 1), (rasterizer.RasterizedCount, rasterizer.MemoryHits));
    }

    [Fact]
    public void Pictures_asked_for_from_several_threads_at_once_are_each_kept_once()
    {
        // The fills run from #00ff00 to #00ff30, so the four files differ in content and need four
        // cache files.
        var paths = Enumerable.Range(0, 4).Select(i => WriteSvg($"circle{i}.svg", Circle($"#00ff{i}0"))).ToArray();
        var rasterizer = NewRasterizer();

        var images = new RasterImage?[16];
        // Sixteen requests over four paths ask for each picture four times, possibly at the same
        // moment.
        Parallel.For(0, images.Length, i => images[i] = rasterizer.Rasterize(paths[i % paths.Length], 32, 32));

        Assert.All(images, Assert.NotNull);
        for (var i = 0; i < paths.Length; i++)
        {
            // The same instance must come back, not an equal copy, so threads that met on one
            // picture ended up with the image that was kept.
            Assert.Same(rasterizer.Rasterize(paths[i], 32, 32), images[i]);
        }

        Assert.Equal(paths.Length, Directory.GetFiles(CacheFolder).Length);
    }

    /// <summary>
    /// Polls until the condition holds. A worker that gets stuck fails the test after 20 seconds
    /// instead of hanging the run.
    /// </summary>
    private static void WaitUntil(Func<bool> done)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "The worker did not finish drawing.");
            Thread.Sleep(10);
        }
    }

    private string CacheFolder => _folder.File("cache");

    /// <summary>
    /// Each call starts with empty memory on the shared folder, which is how the tests separate
    /// disk hits from memory hits.
    /// </summary>
    private SvgRasterizer NewRasterizer() => new(CacheFolder) { Log = _log.Add };

    private string WriteSvg(string name, string content)
    {
        var path = _folder.File(name);
        File.WriteAllText(path, content);
        return path;
    }

    /// <summary>
    /// Draws a circle of radius 40 in the middle of a 100x100 picture. The fill goes unescaped
    /// between single quotes, so a caller can add further attributes through it.
    /// </summary>
    private static string Circle(string fill) =>
        "<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100' viewBox='0 0 100 100'>"
        + $"<circle cx='50' cy='50' r='40' fill='{fill}'/></svg>";

    /// <summary>
    /// Widens the bytes to int, so pixels compare with tuples of plain number literals.
    /// </summary>
    private static (int, int, int, int) Channels((byte Red, byte Green, byte Blue, byte Alpha) pixel) =>
        (pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);

    private static IEnumerable<(byte Red, byte Green, byte Blue, byte Alpha)> Corners(RasterImage image) =>
    [
        image.PixelAt(0, 0), image.PixelAt(image.Width - 1, 0),
        image.PixelAt(0, image.Height - 1), image.PixelAt(image.Width - 1, image.Height - 1),
    ];
}
