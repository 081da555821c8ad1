namespace Bench;

/// <summary>How to start a program: the file to run and the arguments before the program's own.</summary>
public sealed record GameCommand(string File, IReadOnlyList<string> Prefix)
{
    /// <summary>The prefix followed by <paramref name="args"/>.</summary>
    public IReadOnlyList<string> Args(params string[] args) => [.. Prefix, .. args];

    /// <summary>
    /// The game as built next to this bench (src/App's Release output, else Debug), or the program at
    /// <paramref name="path"/>: a .dll runs under dotnet, anything else (a published build) on its own.
    /// </summary>
    public static GameCommand? Find(string? path)
    {
        path ??= BuiltApp();
        if (path is null || !System.IO.File.Exists(path))
        {
            return null;
        }

        return path.EndsWith(".dll", StringComparison.OrdinalIgnoreCase) ? new GameCommand(DotnetHost(), [Path.GetFullPath(path)]) : new GameCommand(Path.GetFullPath(path), []);
    }

    private static string? BuiltApp()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (System.IO.File.Exists(Path.Combine(folder.FullName, "BrimloDoctor.slnx")))
            {
                return new[] { "Release", "Debug" }
                    .Select(c => Path.Combine(folder.FullName, "src", "App", "bin", c, "net10.0", "BrimloDoctor.dll"))
                    .FirstOrDefault(System.IO.File.Exists);
            }
        }

        return null;
    }

    /// <summary>The dotnet host running this process, or "dotnet" from the path.</summary>
    public static string DotnetHost() =>
        Environment.ProcessPath is { } host && Path.GetFileNameWithoutExtension(host) == "dotnet" ? host : "dotnet";
}
