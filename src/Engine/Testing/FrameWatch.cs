using System.Globalization;
using Engine.Rendering;

namespace Engine.Testing;

/// <summary>
/// Keeps frames of a headless run as draw-list files (see <see cref="DrawListFile"/>) so that the run can be looked
/// at afterwards, painted by the desktop program: every pointer going down or up, every few frames of a move, the end
/// of every wait, and a frame every <see cref="EverySeconds"/> in between. Playthroughs mostly break while a tool is
/// moving, which a picture of a scene's first frames never shows.
/// </summary>
public sealed class FrameWatch
{
    /// <summary>The environment variable naming the folder that headless runs keep their frames in.</summary>
    public const string FolderVariable = "BRIMLO_WATCH";

    /// <summary>The extension of a kept frame.</summary>
    public const string Extension = ".frame";

    /// <summary>Seconds of run time between two frames kept while nothing else happens.</summary>
    public const double EverySeconds = 0.25;

    /// <summary>Of the frames a pointer moves in, one in this many is kept.</summary>
    public const int MoveEvery = 4;

    private int _kept;
    private int _moves;
    private double _lastKeptSeconds = double.NegativeInfinity;
    private long _lastKeptFrame = -1;

    /// <summary>A watch writing into <paramref name="folder"/> (created when missing).</summary>
    public FrameWatch(string folder)
    {
        Folder = folder;
        Directory.CreateDirectory(folder);
    }

    /// <summary>The folder this run's frames go to.</summary>
    public string Folder { get; }

    /// <summary>How many frames were kept.</summary>
    public int KeptCount => _kept;

    /// <summary>
    /// A watch for one run when <see cref="FolderVariable"/> names a folder: it writes into a new numbered folder
    /// inside it ("01-Title", "02-Title", ...), so several runs of one test session keep apart. Null otherwise.
    /// </summary>
    public static FrameWatch? FromEnvironment(string label)
    {
        var root = Environment.GetEnvironmentVariable(FolderVariable);
        return string.IsNullOrWhiteSpace(root) ? null : new FrameWatch(FreeFolder(root, label));
    }

    /// <summary>
    /// Called after every frame with what it was run for; keeps it when the rules above say so, building the draw
    /// list through <paramref name="drawList"/> only then.
    /// </summary>
    public void AfterFrame(FrameStep step, long frame, double elapsedSeconds, Func<DrawList> drawList)
    {
        if (frame == _lastKeptFrame || !Keeps(step, elapsedSeconds))
        {
            return;
        }

        _kept++;
        _lastKeptFrame = frame;
        _lastKeptSeconds = elapsedSeconds;
        var name = string.Create(CultureInfo.InvariantCulture, $"{_kept:0000}-{elapsedSeconds:000.00}s-{step.ToString().ToLowerInvariant()}{Extension}");
        using var writer = new StreamWriter(Path.Combine(Folder, name));
        DrawListFile.Write(drawList(), writer);
    }

    private bool Keeps(FrameStep step, double elapsedSeconds)
    {
        switch (step)
        {
            case FrameStep.Down:
                _moves = 0;
                return true;
            case FrameStep.Move:
                return ++_moves % MoveEvery == 0;
            case FrameStep.Up or FrameStep.Wait:
                return true;
            default:
                return elapsedSeconds - _lastKeptSeconds >= EverySeconds - 1e-9;
        }
    }

    private static string FreeFolder(string root, string label)
    {
        var safe = string.Concat(label.Select(c => char.IsLetterOrDigit(c) ? c : '-'));
        for (var number = 1; ; number++)
        {
            var folder = Path.Combine(root, string.Create(CultureInfo.InvariantCulture, $"{number:00}-{safe}"));
            if (!Directory.Exists(folder))
            {
                return folder;
            }
        }
    }
}
