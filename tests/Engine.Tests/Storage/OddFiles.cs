using System.Diagnostics;

namespace Engine.Tests.Storage;

/// <summary>What a test puts where the game keeps one of its files, instead of a regular file.</summary>
public enum OddFile
{
    NamedPipe,
    LinkToDevZero,
    Folder,
    LinkToNamedPipe,
    TooLarge,
}

/// <summary>Makes the odd files: named pipes that would make a reader wait forever, links to an endless device, folders.</summary>
internal static class OddFiles
{
    /// <summary>Puts <paramref name="odd"/> at <paramref name="path"/>; a file too large holds <paramref name="tooLargeBytes"/> bytes.</summary>
    public static void Make(string path, OddFile odd, int tooLargeBytes = 1 << 20)
    {
        switch (odd)
        {
            case OddFile.NamedPipe:
                MakeNamedPipe(path);
                break;
            case OddFile.LinkToDevZero:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case OddFile.Folder:
                Directory.CreateDirectory(path);
                break;
            case OddFile.LinkToNamedPipe:
                MakeNamedPipe(path + ".pipe");
                File.CreateSymbolicLink(path, path + ".pipe");
                break;
            default:
                File.WriteAllText(path, "{\"padding\":\"" + new string('x', tooLargeBytes) + "\"}");
                break;
        }
    }

    /// <summary>Makes a named pipe with the system's own command.</summary>
    public static void MakeNamedPipe(string path)
    {
        using var process = Process.Start(new ProcessStartInfo("mkfifo", [path]) { UseShellExecute = false })!;
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
