using System.Diagnostics;
using System.Text;

namespace App.Tests.Support;

/// <summary>
/// The game run as a process of its own, from this project's output, with its own data and cache folders (and a
/// display when given): what it prints, its exit code, and the signals a system or a user sends it.
/// </summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _output = new();

    private GameProcess(Process process)
    {
        _process = process;
        _process.OutputDataReceived += (_, line) => Keep(line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The process id.</summary>
    public int Id => _process.Id;

    /// <summary>Everything the game printed so far, both streams.</summary>
    public string Output
    {
        get
        {
            lock (_output)
            {
                return _output.ToString();
            }
        }
    }

    /// <summary>Starts the game with <paramref name="arguments"/> on <paramref name="folders"/>, on a display when one is given.</summary>
    public static GameProcess Start(GameFolders folders, string? display, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "BrimloDoctor.dll"));
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment["BRIMLO_DATA_DIR"] = folders.Data;
        start.Environment["BRIMLO_CACHE_DIR"] = folders.Cache;
        start.Environment["DISPLAY"] = display ?? "";
        start.Environment.Remove("WAYLAND_DISPLAY");
        return new GameProcess(Process.Start(start)!);
    }

    /// <summary>Runs the game to its end and gives its exit code, or fails when it runs past <paramref name="limit"/>.</summary>
    public static (int ExitCode, string Output) Run(GameFolders folders, string? display, TimeSpan limit, params string[] arguments)
    {
        using var game = Start(folders, display, arguments);
        return (game.WaitForExit(limit), game.Output);
    }

    /// <summary>Waits for the game to end and gives its exit code; fails when it is still running after <paramref name="limit"/>.</summary>
    public int WaitForExit(TimeSpan limit)
    {
        Assert.True(_process.WaitForExit(limit), $"The game was still running after {limit}. It printed:\n{Output}");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Sends a system signal (15 for SIGTERM, 9 for SIGKILL) as the kill command would.</summary>
    public void Signal(int signal)
    {
        using var kill = Process.Start(new ProcessStartInfo("kill", [$"-{signal}", Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]) { UseShellExecute = false })!;
        kill.WaitForExit();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }

        _process.Dispose();
    }

    private void Keep(string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (_output)
        {
            _output.AppendLine(line);
        }
    }
}
