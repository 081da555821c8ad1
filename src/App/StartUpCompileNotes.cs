using System.Runtime;
using System.Runtime.CompilerServices;
using Engine.Storage;

namespace App;

/// <summary>
/// The runtime notes which methods a start in the window compiles and, on the next start, compiles them ahead on idle
/// cores (the window opening gives them time), so the main thread finds most of its first frame's code ready.
/// <para>
/// The notes cover the start only: they are written once the first frame is shown. Taken over a whole run they
/// would have every later start compile the code of every level played before, at the memory's cost. A window draws
/// the sprites missing from the cache only once its first frame is shown, after the notes end, so they never name
/// the SVG libraries; a screenshot draws them before. A start with no sprites in the cache keeps notes of its own. A
/// start from the cache keeps the other notes; when it still had to rasterize before its first frame (a screenshot of
/// a new or changed SVG) it writes none and deletes the old ones, as they would have every later start load
/// libraries it no longer needs, and carry them on from start to start. The next start then takes fresh notes.
/// </para>
/// <para>
/// Only window runs take notes, so a check or a headless run never replaces them with its own. They live in the
/// cache folder: thrown away with it, they are made again by the next start.
/// </para>
/// </summary>
internal static class StartUpCompileNotes
{
    private const string FromCache = "startup.jitprofile";
    private const string Rasterizing = "startup-rasterizing.jitprofile";
    private static string? _notes;

    /// <summary>
    /// Compiles ahead what the last start's notes name (those of a start from the sprite cache, or of one with no
    /// sprites in <paramref name="spriteCache"/>), and takes notes of this start.
    /// </summary>
    public static void Start(string spriteCache)
    {
        if (!RuntimeFeature.IsDynamicCodeCompiled)
        {
            // Compiled ahead of time: there is nothing left to compile.
            return;
        }

        try
        {
            var folder = UserFolders.Cache(GameLauncher.AppFolder);
            Directory.CreateDirectory(folder);
            var name = HasFiles(spriteCache) ? FromCache : Rasterizing;
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(name);
            _notes = Path.Combine(folder, name);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Without a writable cache folder the game starts as it would without the notes.
        }
    }

    /// <summary>
    /// Ends the notes once the first frame is shown: they are written, or, when a start from the cache still had to
    /// rasterize sprites (<paramref name="startRasterized"/>), thrown away. Does nothing when no notes were being
    /// taken or after the first call.
    /// </summary>
    public static void Finish(bool startRasterized)
    {
        if (Interlocked.Exchange(ref _notes, null) is not { } notes)
        {
            return;
        }

        ProfileOptimization.StartProfile(null);
        if (startRasterized && Path.GetFileName(notes) == FromCache)
        {
            try
            {
                File.Delete(notes);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // The notes stay; the next start loads a little more than it needs.
            }
        }
    }

    private static bool HasFiles(string folder)
    {
        try
        {
            return Directory.Exists(folder) && Directory.EnumerateFiles(folder).Any();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
