using System.Runtime;
using Engine.Storage;

namespace App;

/// <summary>
/// The runtime notes which methods a start in the window compiles and, on the next start, compiles them ahead on idle
/// cores (the window opening gives them time), so the main thread finds most of its first frame's code ready.
/// <para>
/// The notes cover the start only: they are written once the first frame is shown. Taken over a whole run they
/// would have every later start compile the code of every level played before, at the memory's cost. A start that
/// had to draw its sprites from the SVGs (an empty or outdated sprite cache) writes none and deletes the old ones: its
/// notes would have every later start load the SVG libraries it no longer needs, and those notes would carry the
/// libraries on from start to start. The next start then takes fresh notes of a start from the cache.
/// </para>
/// <para>
/// Only window runs take notes, so a check or a headless run never replaces them with its own. They live in the
/// cache folder: thrown away with it, they are made again by the next start.
/// </para>
/// </summary>
internal static class StartUpCompileNotes
{
    private const string FileName = "startup.jitprofile";
    private static string? _folder;

    /// <summary>Compiles ahead what the last start's notes name, and takes notes of this start.</summary>
    public static void Start()
    {
        try
        {
            var folder = UserFolders.Cache(GameLauncher.AppFolder);
            Directory.CreateDirectory(folder);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(FileName);
            _folder = folder;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Without a writable cache folder the game starts as it would without the notes.
        }
    }

    /// <summary>
    /// Ends the notes once the first frame is shown: they are written, or, when the start had to rasterize sprites
    /// (<paramref name="startRasterized"/>), thrown away. Does nothing when no notes were being taken or after the
    /// first call.
    /// </summary>
    public static void Finish(bool startRasterized)
    {
        if (Interlocked.Exchange(ref _folder, null) is not { } folder)
        {
            return;
        }

        ProfileOptimization.StartProfile(null);
        if (startRasterized)
        {
            try
            {
                File.Delete(Path.Combine(folder, FileName));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // The notes stay; the next start loads a little more than it needs.
            }
        }
    }
}
