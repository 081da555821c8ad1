/*
 * Checks that prefetching rasterizes the pictures a started scene is about to draw, at the sizes
 * the first draw will ask for. Each test writes small SVG files into its own temporary folder, and
 * the prefetch test builds a scene that uses them and passes the host to SpritePrefetch.Run.
 * Expected sizes come from SpriteTextures.FirstPictureSize, so the tests check agreement with that
 * method and not fixed pixel counts.
 */
using Engine.Core;
using Engine.Desktop.Rasterizing;
using Engine.Desktop.Rendering;
using Engine.Rendering;
using Engine.Resources;
using Engine.Scenes;
using Engine.Timing;
using Engine.UI;

namespace Engine.Desktop.Tests.Rendering;

public sealed class SpritePrefetchTests : IDisposable
{
    private const float DesignScale = 0.5f;
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so tests never share files, and
    /// Dispose deletes the folder afterwards.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Makes_each_visible_sprite_once_at_the_size_its_first_texture_asks_for_and_skips_hidden_ones()
    {
        var (shown, image, off, hidden) = (Sprite("shown", 240, 120), Sprite("image", 90, 300), Sprite("off", 64, 64), Sprite("hidden", 64, 64));
        var host = Start(scene =>
        {
            scene.Create("Renderer").AddComponent<SpriteRenderer>().Sprite = shown;
            scene.Create("SameFile").AddComponent<SpriteRenderer>().Sprite = shown;
            scene.Create("Image").AddComponent<Image>().Sprite = image;
            var disabled = scene.Create("Disabled").AddComponent<SpriteRenderer>();
            disabled.Sprite = off;
            disabled.Enabled = false;
            var inactive = scene.Create("Inactive");
            inactive.AddComponent<Image>().Sprite = hidden;
            inactive.SetActive(false);
        });
        var rasterizer = new SvgRasterizer(_folder.File("cache"));

        var made = SpritePrefetch.Run(host, rasterizer, DesignScale);

        // The order is that of the scene. The second renderer of the same sprite adds no request,
        // and neither the disabled renderer nor the inactive object does.
        Assert.Equal([Request(shown), Request(image)], made);
        Assert.Equal(2, rasterizer.RasterizedCount);
        // Asking again for the same file and size must be answered from memory, which gives two
        // hits for two requests.
        Assert.All(made, r => Assert.NotNull(rasterizer.Rasterize(r.File, r.Width, r.Height)));
        Assert.Equal(2, rasterizer.MemoryHits);
    }

    [Fact]
    public void A_sprite_drawn_larger_than_its_own_size_asks_for_a_larger_first_picture()
    {
        var sprite = Sprite("big", 100, 50);

        var own = SpriteTextures.FirstPictureSize(sprite, 0f, DesignScale);
        var larger = SpriteTextures.FirstPictureSize(sprite, 400f, DesignScale);

        Assert.True(larger.Width > own.Width && larger.Height > own.Height);
        // A drawn size of 10 gives the same result as 0, so the sprite's own size acts as the
        // lower limit.
        Assert.Equal(own, SpriteTextures.FirstPictureSize(sprite, 10f, DesignScale));
    }

    private static SpritePrefetch.Request Request(Sprite sprite)
    {
        var (width, height) = SpriteTextures.FirstPictureSize(sprite, 0f, DesignScale);
        return new SpritePrefetch.Request(sprite.FilePath!, width, height);
    }

    /// <summary>
    /// Writes a real SVG because the rasterizer reads the file. The name becomes the file name, so
    /// it must be unique within a test.
    /// </summary>
    private Sprite Sprite(string name, int width, int height)
    {
        var path = _folder.File(name + ".svg");
        File.WriteAllText(path, $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}'><rect width='{width}' height='{height}' fill='#ff7f6e'/></svg>");
        return new Sprite(name, path, width, height);
    }

    private static GameHost Start(Action<SceneContext> build)
    {
        var host = new GameHost(new GameSetup
        {
            Scenes = new SceneRegistry([new SceneEntry("A", build)]),
            Clock = new ManualClock(),
        });
        // Run is called without a frame in between, so the scene's objects must exist once Start
        // returns.
        host.Start();
        return host;
    }
}
