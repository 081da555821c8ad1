/*
 * Checks that one running game keeps its data folder to itself and that the folder is free again
 * once that game is ended by a signal. Three processes share one GameFolders: the first holds the
 * folder, the second must be refused, and the third must start normally.
 */
using System.Diagnostics;
using App.Tests.Support;
using Engine.Storage;

namespace App.Tests;

public sealed class SecondCopyTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    [Theory]
    [InlineData(9)]
    [InlineData(15)]
    public void A_second_copy_says_the_game_is_running_and_leaves_the_folder_to_the_first_until_it_ends(int firstEndsWithSignal)
    {
        using var folders = new GameFolders();
        using var first = GameProcess.Start(folders, null, "--headless");
        // Without this wait the second copy could reach the folder first and become its owner.
        WaitUntilOwned(folders.Data, first);

        var (second, said) = GameProcess.Run(folders, null, Limit, "--headless", "--after", "1");

        Assert.Equal(1, second);
        Assert.Contains("already running", said);
        Assert.False(File.Exists(Path.Combine(folders.Data, "logs", "game.log.previous")), "the second copy moved the first one's log aside");

        // However the first copy ends, a crash or a kill included, the system lets go of the folder.
        first.Signal(firstEndsWithSignal);
        first.WaitForExit(Limit);
        var (third, output) = GameProcess.Run(folders, null, Limit, "--headless", "--after", "0.5");
        Assert.True(third == 0, output);
        // GameFolders saved level 8 at the start, so all three runs must have left it unchanged.
        Assert.Equal(8, folders.SavedLevel());
    }

    private static void WaitUntilOwned(string folder, GameProcess game)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < Limit)
        {
            using var probe = DataFolderLock.Take(folder);
            if (probe.IsHeldElsewhere)
            {
                return;
            }

            // The probe itself holds the lock when nobody else does, so it is released before the
            // sleep to let the game take it.
            probe.Dispose();
            Thread.Sleep(20);
        }

        Assert.Fail($"The first copy never took its data folder. It printed:\n{game.Output}");
    }
}
