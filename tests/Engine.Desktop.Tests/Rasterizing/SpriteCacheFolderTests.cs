/*
 * Checks where SpriteCacheFolder places the sprite cache: ForUnix works from values passed in,
 * while Default answers for the machine running the test.
 */
using Engine.Desktop.Rasterizing;

namespace Engine.Desktop.Tests.Rasterizing;

public class SpriteCacheFolderTests
{
    /// <summary>
    /// An unset, empty or relative cache home falls back to .cache under the home folder.
    /// </summary>
    [Theory]
    [InlineData("/var/cache/me", "/home/me", "/var/cache/me/brimlo-doctor/sprites")]
    [InlineData(null, "/home/me", "/home/me/.cache/brimlo-doctor/sprites")]
    [InlineData("", "/home/me", "/home/me/.cache/brimlo-doctor/sprites")]
    [InlineData("relative/cache", "/home/me", "/home/me/.cache/brimlo-doctor/sprites")]
    public void ForUnix_follows_the_xdg_cache_rules(string? xdgCacheHome, string home, string expected)
    {
        var folder = SpriteCacheFolder.ForUnix(xdgCacheHome, home);

        // Separators are evened out on both sides, so the test also holds where paths use
        // backslashes.
        Assert.Equal(expected.Replace('/', Path.DirectorySeparatorChar), folder.Replace('/', Path.DirectorySeparatorChar));
    }

    [Fact]
    public void Default_is_an_absolute_folder_named_for_the_game()
    {
        var folder = SpriteCacheFolder.Default();

        Assert.True(Path.IsPathRooted(folder));
        Assert.EndsWith(Path.Combine("brimlo-doctor", "sprites"), folder);
    }
}
