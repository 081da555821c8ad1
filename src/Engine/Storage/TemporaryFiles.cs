using System.Diagnostics;
using System.Globalization;

namespace Engine.Storage;

/// <summary>
/// Temporary files written beside a file before they are renamed over it. Each name ends with the id of the process
/// that writes it (".progress.json.1234.tmp"), so a run that was killed between writing and renaming leaves a file the
/// next run can tell apart: one whose process no longer runs, or has this run's id (an earlier run's, reused), is left
/// over; one of a process that still runs (a second copy saving right now) is left alone.
/// </summary>
public static class TemporaryFiles
{
    private const string Extension = ".tmp";

    /// <summary>The temporary file of this process for <paramref name="fileName"/> in <paramref name="folder"/>, made unique with <paramref name="unique"/> when given.</summary>
    public static string PathFor(string folder, string fileName, string? unique = null) =>
        Path.Combine(folder, $".{fileName}{(unique is null ? "" : "." + unique)}.{Environment.ProcessId}{Extension}");

    /// <summary>
    /// Deletes the left-over temporary files in <paramref name="folder"/> whose names start with "." and
    /// <paramref name="fileNamePrefix"/>, and returns those it deleted. A folder that cannot be listed gives none.
    /// Files with this process's id count as left over only with <paramref name="thisProcessToo"/>: for a file only
    /// one writer in a process ever saves, which has written nothing yet.
    /// </summary>
    public static IReadOnlyList<string> RemoveLeftovers(string folder, string fileNamePrefix, bool thisProcessToo)
    {
        string[] candidates;
        try
        {
            candidates = Directory.Exists(folder) ? Directory.GetFiles(folder, $".{fileNamePrefix}*{Extension}") : [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }

        return candidates.Where(file => IsLeftover(file, thisProcessToo)).Where(TryDelete).ToArray();
    }

    /// <summary>Deletes a file; false when it could not be deleted.</summary>
    public static bool TryDelete(string file)
    {
        try
        {
            File.Delete(file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool IsLeftover(string temporaryFile, bool thisProcessToo)
    {
        var name = Path.GetFileName(temporaryFile)[..^Extension.Length];
        var id = name[(name.LastIndexOf('.') + 1)..];
        return !int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var processId)
            || (processId == Environment.ProcessId ? thisProcessToo : !IsRunning(processId));
    }

    private static bool IsRunning(int processId)
    {
        try
        {
            using var process = Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }
}
