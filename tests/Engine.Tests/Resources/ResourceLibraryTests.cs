using Engine.Diagnostics;
using Engine.Resources;

namespace Engine.Tests.Resources;

public sealed class ResourceLibraryTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "brimlo-res-" + Guid.NewGuid().ToString("N"));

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
        Assert.Same(sprite, library.LoadSprite(path));
    }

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
}
