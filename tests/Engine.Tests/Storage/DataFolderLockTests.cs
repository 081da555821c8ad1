/*
 * Checks that DataFolderLock lets one holder at a time use a data folder, whether the rival is in
 * this process or another, and that the folder is free again once the holder is gone. Hold takes
 * the lock in the chosen way and returns the action that gives it up, while IsHeld probes the
 * state by trying to take the lock. Each test case has its own temporary folder, deleted in
 * Dispose.
 */
using System.Diagnostics;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    /// <summary>
    /// Only the path is made here, so a test that returns early leaves no folder, and Dispose has
    /// to check for it.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brimlo-lock-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    public enum Holder
    {
        ThisProcess,
        AnotherProcess,
    }

    [Theory]
    [InlineData(Holder.ThisProcess)]
    [InlineData(Holder.AnotherProcess)]
    public void A_held_folder_is_refused_to_a_second_copy_and_free_again_once_the_holder_is_gone(Holder holder)
    {
        // The other holder is started through the flock command, so the test only runs on Linux.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var release = Hold(holder);

        using (var second = DataFolderLock.Take(_folder))
        {
            Assert.True(second.IsHeldElsewhere);
            Assert.Null(second.Problem);
        }

        release();
        var waited = Stopwatch.StartNew();
        while (IsHeld() && waited.Elapsed < TimeSpan.FromSeconds(5))
        {
            // A killed process lets go of its files as the system ends it, a moment after the kill.
            Thread.Sleep(20);
        }

        using var third = DataFolderLock.Take(_folder);
        Assert.False(third.IsHeldElsewhere);
    }

    [Fact]
    public void A_folder_that_cannot_hold_the_lock_goes_unlocked_with_the_reason()
    {
        Directory.CreateDirectory(_folder);
        var file = Path.Combine(_folder, "data");
        File.WriteAllText(file, "a file, not a folder");

        // The path is a file, so no lock file can be placed below it. That is reported through
        // Problem and not mistaken for another holder.
        using var taken = DataFolderLock.Take(file);

        Assert.False(taken.IsHeldElsewhere);
        Assert.Contains(DataFolderLock.FileName, taken.Problem);
    }

    /// <summary>
    /// A probe that succeeds owns the lock itself until the method returns, so the using is needed
    /// to give it back.
    /// </summary>
    private bool IsHeld()
    {
        using var probe = DataFolderLock.Take(_folder);
        return probe.IsHeldElsewhere;
    }

    // The other process is the system's own lock command, killed outright: the system lets go of its lock.
    private Action Hold(Holder holder)
    {
        if (holder == Holder.ThisProcess)
        {
            var first = DataFolderLock.Take(_folder);
            Assert.False(first.IsHeldElsewhere);
            // Handing back Dispose without calling it keeps the lock held until the caller
            // releases it.
            return first.Dispose;
        }

        Directory.CreateDirectory(_folder);
        var lockFile = Path.Combine(_folder, DataFolderLock.FileName);
        var other = Process.Start(new ProcessStartInfo("flock", [lockFile, "sleep", "60"]) { UseShellExecute = false })!;
        var waited = Stopwatch.StartNew();
        // The command needs a moment to start and lock. If a probe gets in first it only delays
        // it, as flock waits for a busy lock by default.
        while (!IsHeld() && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(20);
        }

        return () =>
        {
            // The sleep command inherits the locked file from flock, so killing the parent alone
            // would leave the lock in place.
            other.Kill(entireProcessTree: true);
            other.WaitForExit();
            other.Dispose();
        };
    }
}
