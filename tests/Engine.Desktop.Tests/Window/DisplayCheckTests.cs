/*
 * Checks that a window is attempted only when an X or a Wayland display is announced in the
 * environment, and that opening without one returns null and logs an error instead of throwing.
 */
using Engine.Desktop.Window;
using Engine.Diagnostics;

namespace Engine.Desktop.Tests.Window;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    [InlineData(":99", "wayland-0", true)]
    [InlineData(null, null, false)]
    [InlineData("", "", false)]
    public void A_window_needs_an_X_or_a_Wayland_display(string? display, string? wayland, bool expected)
    {
        // HasDisplay takes its lookup as a function, so these cases run without changing the
        // variables of the process.
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };

        Assert.Equal(expected, DesktopWindow.HasDisplay(name => environment.GetValueOrDefault(name)));
    }

    [Fact]
    public void Without_a_display_the_window_is_not_opened_and_the_reason_is_logged()
    {
        // On other systems the test returns early and counts as passed.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // These variables belong to the whole process, so the old values are kept and put back in
        // the finally block, or later tests would see no display.
        var (display, wayland) = (Environment.GetEnvironmentVariable("DISPLAY"), Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        Environment.SetEnvironmentVariable("DISPLAY", null);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        try
        {
            var log = new GameLog();

            Assert.Null(DesktopWindow.Open(new WindowSettings("test"), new Engine.Desktop.Rasterizing.SvgRasterizer(), log));
            Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("no display", StringComparison.Ordinal));
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", display);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", wayland);
        }
    }
}
