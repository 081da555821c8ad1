using System.Diagnostics;
using App.Tests.Support;

namespace App.Tests;

/// <summary>
/// The window's game ended from outside at awkward moments: a stop signal while it is still starting, the window or
/// the whole window system gone before the first frame, the window destroyed while minimised. Each ends the process
/// with exit 0 and the saved progress intact, as an ordinary close does.
/// </summary>
public sealed class WindowEndTests
{
    private const string Title = "Brimlo Doctor";
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public enum Fault
    {
        WindowDestroyed,
        WindowSystemLost,
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(200)]
    [InlineData(300)]
    public void A_stop_signal_in_the_first_moments_ends_the_game_in_order(int millisecondsAfterStart)
    {
        using var display = new VirtualDisplay();
        using var folders = new GameFolders();
        using var game = GameProcess.Start(folders, display.Name);
        WaitFor(() => File.Exists(Path.Combine(folders.Data, "logs", "game.log")), game, "the game to start its log");
        Thread.Sleep(millisecondsAfterStart);

        game.Signal(15);

        Assert.Equal(0, game.WaitForExit(Limit));
        Assert.Equal(8, folders.SavedLevel());
    }

    [Theory]
    [InlineData(Fault.WindowDestroyed)]
    [InlineData(Fault.WindowSystemLost)]
    public void A_window_or_window_system_lost_as_the_window_shows_ends_with_exit_0_and_the_progress_kept(Fault fault)
    {
        using var display = new VirtualDisplay();
        using var folders = new GameFolders();
        using var client = new XClient(display.Name);
        using var game = GameProcess.Start(folders, display.Name);
        var window = client.WaitForWindow(Title, Limit);

        if (fault == Fault.WindowDestroyed)
        {
            client.Destroy(window);
        }
        else
        {
            client.Dispose();
            display.Kill();
        }

        var exitCode = game.WaitForExit(Limit);
        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{game.Output}");
        Assert.Equal(8, folders.SavedLevel());
    }

    [Fact]
    public void A_window_destroyed_while_minimised_ends_the_game_with_the_progress_saved()
    {
        using var display = new VirtualDisplay();
        using var folders = new GameFolders();
        using var client = new XClient(display.Name);
        using var game = GameProcess.Start(folders, display.Name);
        var window = client.WaitForWindow(Title, Limit);
        WaitFor(() => game.Output.Contains("Scene loaded: PreSplash", StringComparison.Ordinal), game, "the game to start");
        Thread.Sleep(1000);

        // A minimised game draws nothing and only looks at the window system's news every twentieth of a second.
        client.Minimise(window);
        Thread.Sleep(500);
        client.Destroy(window);

        var exitCode = game.WaitForExit(TimeSpan.FromSeconds(20));
        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{game.Output}");
        Assert.Equal(8, folders.SavedLevel());
    }

    private static void WaitFor(Func<bool> condition, GameProcess game, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Limit, $"Waited in vain for {what}. The game printed:\n{game.Output}");
            Thread.Sleep(5);
        }
    }
}
