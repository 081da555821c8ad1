/*
 * Checks how ResourceLibrary finds sprites and texts by a path without extension, sizes sprites
 * from their SVG markup, and deals with files it cannot use. Each test runs against a fresh
 * temporary folder that the constructor fills and Dispose deletes. Tests that care about warnings
 * pass in their own GameLog and count its entries.
 */
using Engine.Diagnostics;
using Engine.Resources;

namespace Engine.Tests.Resources;

public sealed class ResourceLibraryTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance per test case, so the random part gives each case a folder of
    /// its own.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "brimlo-res-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The fixtures differ on purpose: one size with a px unit, one given only by the viewBox, and
    /// one file cut off inside its root tag.
    /// </summary>
    public ResourceLibraryTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "Lips"));
        File.WriteAllText(Path.Combine(_root, "Lips", "tissue.svg"),
            "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"220px\" height=\"180\" viewBox=\"0 0 220 180\"><circle cx=\"1\" cy=\"1\" r=\"1\"/></svg>");
        File.WriteAllText(Path.Combine(_root, "box-only.svg"),
            "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 64 32\"></svg>");
        File.WriteAllText(Path.Combine(_root, "AdsConfig.json"), "{\"a\":1}");
        File.WriteAllText(Path.Combine(_root, "broken.svg"), "<svg");
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Theory]
    [InlineData("Lips/tissue", 220f, 180f)]
    [InlineData("box-only", 64f, 32f)]
    public void Sprites_take_their_size_from_the_svg_without_rasterizing(string path, float width, float height)
    {
        var library = new ResourceLibrary(_root, new GameLog());
        var sprite = library.LoadSprite(path);

        Assert.NotNull(sprite);
        Assert.Equal((width, height), (sprite!.Width, sprite.Height));
        // A second load must return the very same object, so callers share one sprite per path.
        Assert.Same(sprite, library.LoadSprite(path));
    }

    /// <summary>
    /// The cases are a file that does not exist, one that cannot be parsed, a path that climbs out
    /// of the root, and a blank path.
    /// </summary>
    [Theory]
    [InlineData("Lips/missing")]
    [InlineData("broken")]
    [InlineData("../outside")]
    [InlineData("")]
    public void A_missing_or_unreadable_sprite_is_null_and_logged_once(string path)
    {
        var log = new GameLog();
        var library = new ResourceLibrary(_root, log);

        Assert.Null(library.LoadSprite(path));
        // The failure has to be remembered as well, since the repeat must add no second warning.
        Assert.Null(library.LoadSprite(path));
        Assert.Single(log.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void Text_resources_load_by_path_without_extension()
    {
        var library = new ResourceLibrary(_root, new GameLog());
        Assert.Equal("{\"a\":1}", library.LoadText("AdsConfig"));
        Assert.Null(library.LoadText("NoSuchConfig"));
    }

    /// <summary>
    /// The longer side is brought to 3840 and the other scaled alike: 3840 / 200000 = 0.0192, and
    /// 100 * 0.0192 = 1.92. With a height of 1e30 the width shrinks to practically 0.
    /// </summary>
    [Theory]
    [InlineData("width=\"200000\" height=\"100\"", 3840f, 1.92f)]
    [InlineData("width=\"500\" height=\"1e30\"", 0f, 3840f)]
    [InlineData("viewBox=\"0 0 7680 4320\"", 3840f, 2160f)]
    public void A_sprite_declared_larger_than_the_bound_is_scaled_down_to_it_with_a_warning(string size, float width, float height)
    {
        File.WriteAllText(Path.Combine(_root, "huge.svg"), $"<svg xmlns=\"http://www.w3.org/2000/svg\" {size}></svg>");
        var log = new GameLog();

        var sprite = new ResourceLibrary(_root, log).LoadSprite("huge")!;

        Assert.Equal(width, sprite.Width, 0.01f);
        Assert.Equal(height, sprite.Height, 0.01f);
        Assert.Single(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'huge'"));
    }

    /// <summary>
    /// NaN fails every ordered comparison, so a bare check against zero or the upper bound would
    /// not catch it.
    /// </summary>
    [Theory]
    [InlineData("width=\"Infinity\" height=\"10\"")]
    [InlineData("viewBox=\"0 0 NaN 10\"")]
    public void A_sprite_with_a_size_that_is_not_a_number_counts_as_unreadable(string size)
    {
        File.WriteAllText(Path.Combine(_root, "odd.svg"), $"<svg xmlns=\"http://www.w3.org/2000/svg\" {size}></svg>");

        Assert.Null(new ResourceLibrary(_root, new GameLog()).LoadSprite("odd"));
    }
}
