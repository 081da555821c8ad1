/*
 * Runs the real game as a child process with a command-line path it cannot use, and checks how it
 * ends. GameFolders gives each row its own temporary folder for the bad inputs, and GameProcess
 * returns the exit code and printed text that the assertions read.
 */
using App.Tests.Support;

namespace App.Tests;

public sealed class CommandLineFaultTests
{
    [Theory]
    [InlineData("--screenshot", "", 2, "needs a file name")]
    [InlineData("--screenshot", "{file}/x.png", 1, "cannot be written")]
    [InlineData("--verify-png", "{huge}", 1, "100000x100000")]
    [InlineData("--verify-png", "{pipe}", 1, "named pipe")]
    [InlineData("--verify-png", "{file}", 1, "not a readable picture")]
    public void A_path_that_cannot_be_used_ends_with_a_plain_message_and_the_documented_exit_code(string option, string value, int exitCode, string said)
    {
        using var folders = new GameFolders();
        var file = folders.File("a-file");
        File.WriteAllText(file, "a file, not a folder");
        var huge = folders.File("huge.png");
        File.WriteAllBytes(huge, Convert.FromBase64String(HugeHeaderPng));
        var pipe = folders.File("pipe.png");
        // Only the pipe row needs the mkfifo command, so the other rows run without it.
        if (value == "{pipe}")
        {
            using var mkfifo = System.Diagnostics.Process.Start("mkfifo", pipe);
            mkfifo.WaitForExit();
        }

        // "{file}/x.png" becomes a path below an ordinary file, where nothing can be created.
        var path = value.Replace("{file}", file).Replace("{huge}", huge).Replace("{pipe}", pipe);
        // Reading a pipe that has no writer can block forever; the limit turns such a hang into a
        // failure.
        var (code, output) = GameProcess.Run(folders, null, TimeSpan.FromSeconds(60), option, path);

        Assert.True(code == exitCode, $"exit code {code}:\n{output}");
        Assert.Contains(said, output);
        Assert.DoesNotContain("Unhandled exception", output);
    }

    // A PNG whose header claims 100000x100000 pixels, with one tiny data chunk: a few bytes that would ask for 40 GB.
    private const string HugeHeaderPng = "iVBORw0KGgoAAAANSUhEUgABhqAAAYagCAYAAACoUgvIAAAACElEQVR4nAMAAAAAAUgGidIAAAAASUVORK5CYII=";
}
