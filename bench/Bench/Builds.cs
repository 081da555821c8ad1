using System.Diagnostics;

namespace Bench;

/// <summary>
/// A build of the game and the bare window it is set against, made alike: both run under dotnet, or both compiled to
/// native code ahead of time, so each start-up and memory figure compares like with like.
/// </summary>
public sealed record Build(string Name, GameCommand Game, GameCommand Bare)
{
    private const string NativeFolder = "out/bench-native";

    /// <summary>
    /// The builds to measure: the game at <paramref name="app"/> (a .dll or a published program) against the bare
    /// window built the same way; without one, the Release build beside the bench under dotnet and, unless
    /// <paramref name="jitOnly"/>, both published natively too (into out/bench-native, brought up to date first).
    /// </summary>
    public static List<Build>? Find(string? app, bool jitOnly)
    {
        var root = Repository.Root();
        var jitBare = GameCommand.Find(Path.Combine(root, "bench", "BareWindow", "bin", "Release", "net10.0", "BareWindow.dll"));
        if (app is not null)
        {
            var game = GameCommand.Find(app);
            var bare = app.EndsWith(".dll", StringComparison.OrdinalIgnoreCase) ? jitBare : PublishNative(root, "bench/BareWindow", "bare", "BareWindow");
            return game is null || bare is null ? null : [new Build(game.Prefix.Count > 0 ? "dotnet" : "native", game, bare)];
        }

        var builds = new List<Build>();
        if (GameCommand.Find(null) is { } jitGame && jitBare is not null)
        {
            builds.Add(new Build("dotnet", jitGame, jitBare));
        }

        if (!jitOnly && PublishNative(root, "src/App", "game", "BrimloDoctor") is { } nativeGame
            && PublishNative(root, "bench/BareWindow", "bare", "BareWindow") is { } nativeBare)
        {
            builds.Add(new Build("native", nativeGame, nativeBare));
        }

        return builds.Count > 0 ? builds : null;
    }

    // A native build of the project in out/bench-native; null (with a note) when publishing failed.
    private static GameCommand? PublishNative(string root, string project, string folder, string program)
    {
        var output = Path.Combine(root, NativeFolder, folder);
        var info = new ProcessStartInfo(GameCommand.DotnetHost()) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = root };
        foreach (var arg in new[] { "publish", project, "-c", "Release", "-r", "linux-x64", "-o", output, "-nologo" })
        {
            info.ArgumentList.Add(arg);
        }

        Console.Error.WriteLine($"Publishing {project} natively into {output} ...");
        using var process = Process.Start(info)!;
        var said = process.StandardOutput.ReadToEndAsync();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            Console.Error.WriteLine($"Publishing {project} failed:\n{said.Result}");
            return null;
        }

        return GameCommand.Find(Path.Combine(output, program));
    }
}
