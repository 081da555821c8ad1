namespace Engine.Storage;

/// <summary>
/// Makes one running copy of the game the owner of its data folder: the system locks "running.lock" in the folder for
/// this process and lets go when the process ends in any way, a crash or a kill included, so a folder is never left
/// locked. A second copy finds the lock held; two copies saving into one folder would each write back their own
/// progress over the other's. A folder where the lock cannot be made at all (read-only, missing) is not locked: the
/// store then finds it unusable too and keeps its run in memory.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The lock file's name in the data folder.</summary>
    public const string FileName = "running.lock";

    // The errors the system gives for a lock another process holds: EWOULDBLOCK on Linux, EAGAIN on the BSDs and
    // macOS, a sharing violation on Windows.
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file, string? problem)
    {
        _file = file;
        Problem = problem;
    }

    /// <summary>True when another running process owns the folder.</summary>
    public bool IsHeldElsewhere { get; private init; }

    /// <summary>Why the folder could not be locked (it goes unlocked), or null.</summary>
    public string? Problem { get; }

    /// <summary>Takes the lock on <paramref name="folder"/> for as long as this object lives (or the process does).</summary>
    public static DataFolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), null);
        }
        catch (IOException e) when (IsLockedByAnother(e))
        {
            return new DataFolderLock(null, null) { IsHeldElsewhere = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(null, $"{path} could not be locked: {e.Message}");
        }
    }

    private static bool IsLockedByAnother(IOException e) =>
        e.HResult == (OperatingSystem.IsWindows() ? WindowsSharingViolation : OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);

    /// <inheritdoc />
    public void Dispose() => _file?.Dispose();
}
