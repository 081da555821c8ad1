/*
 * Checks that opening an SvgRasterizer on a cache folder deletes temporary files whose process is
 * gone.
 */
using System.Diagnostics;
using Engine.Desktop.Rasterizing;

namespace Engine.Desktop.Tests.Rasterizing;

public sealed class SpriteCacheLeftoversTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// A temporary name without a process id, or with the id of no running process, is removed; one
    /// with a live id and a finished file stay.
    /// </summary>
    [Theory]
    [InlineData(".abc-32x32-v1.rgba.0123456789abcdef0123456789abcdef.tmp", false)]
    [InlineData(".abc-32x32-v1.rgba.0123456789abcdef.999999999.tmp", false)]
    [InlineData(".abc-32x32-v1.rgba.0123456789abcdef.{running}.tmp", true)]
    [InlineData("abc-32x32-v1.rgba", true)]
    public void Temporary_files_of_a_killed_run_are_removed_when_the_next_run_opens_the_cache(string name, bool kept)
    {
        // The child process provides a live id other than the test's own.
        using var running = Process.Start(new ProcessStartInfo("sleep", "30") { UseShellExecute = false })!;
        var file = _folder.File(name.Replace("{running}", running.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));
        File.WriteAllText(file, "half a picture");
        try
        {
            // The constructor alone does the cleaning; no picture is asked for.
            _ = new SvgRasterizer(_folder.Path);

            Assert.Equal(kept, File.Exists(file));
        }
        finally
        {
            // Ends the child even when the assertion fails.
            running.Kill();
        }
    }
}
