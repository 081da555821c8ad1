using System.Runtime.InteropServices;

namespace Engine.Storage;

/// <summary>
/// Reads the game's own files (saved progress, settings, logs, sprites) only when they are regular files of a bounded
/// size. Anything else in a file's place would hang or exhaust the game: a named pipe waits for a writer that never
/// comes, and a link to a device such as /dev/zero never ends. Such a path, or a file past its bound, is refused with
/// an <see cref="IOException"/> saying what stands there, so callers treat it as any other unreadable file. What
/// stands at a path is asked of the system without opening it (on Linux); elsewhere a folder is still told apart, and
/// the size bound applies to the rest.
/// </summary>
public static partial class RegularFile
{
    private const int AtCurrentFolder = -100;
    private const uint StatxType = 0x1;
    private const uint StatxSize = 0x200;
    private const int StatxModeOffset = 28;
    private const int StatxBufferBytes = 256;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;

    /// <summary>What stands at <paramref name="path"/>, following links.</summary>
    public static FileKind KindOf(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                return KindOnLinux(path);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // A libc without statx (older than 2018): the answer below is the best the runtime gives.
            }
        }

        return Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.Regular : FileKind.Missing;
    }

    /// <summary>How a log line names a kind of entry ("a named pipe").</summary>
    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Missing => "nothing",
        FileKind.Regular => "a regular file",
        FileKind.Folder => "a folder",
        FileKind.NamedPipe => "a named pipe",
        FileKind.Device => "a device",
        FileKind.Socket => "a socket",
        _ => "an entry of an unknown kind",
    };

    /// <summary>
    /// The whole file, or null when nothing is at <paramref name="path"/>. Throws an <see cref="IOException"/> when
    /// something other than a regular file stands there, and a <see cref="FileTooLargeException"/> when the file holds
    /// more than <paramref name="maxBytes"/>.
    /// </summary>
    public static byte[]? ReadAllBytes(string path, int maxBytes)
    {
        if (!IsRegularOrMissing(path, out var kind))
        {
            throw NotRegular(kind);
        }

        if (kind == FileKind.Missing)
        {
            return null;
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        var length = stream.Length;
        if (length > maxBytes)
        {
            throw new FileTooLargeException($"it holds {length} bytes, more than the {maxBytes} such a file may hold");
        }

        var bytes = new byte[length];
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read == bytes.Length ? bytes : bytes[..read];
    }

    /// <summary>The file as text (UTF-8, a byte-order mark skipped), or null when nothing is there; throws as <see cref="ReadAllBytes"/>.</summary>
    public static string? ReadAllText(string path, int maxBytes)
    {
        if (ReadAllBytes(path, maxBytes) is not { } bytes)
        {
            return null;
        }

        using var reader = new StreamReader(new MemoryStream(bytes), System.Text.Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Throws an <see cref="IOException"/> unless <paramref name="path"/> is a regular file or free: for files the game
    /// appends to, where a named pipe would stop the writer until someone reads it.
    /// </summary>
    public static void EnsureRegularOrMissing(string path)
    {
        if (!IsRegularOrMissing(path, out var kind))
        {
            throw NotRegular(kind);
        }
    }

    private static bool IsRegularOrMissing(string path, out FileKind kind)
    {
        kind = KindOf(path);
        return kind is FileKind.Regular or FileKind.Missing or FileKind.Unknown;
    }

    private static IOException NotRegular(FileKind kind) => new($"it is {Describe(kind)}, not a regular file");

    private static unsafe FileKind KindOnLinux(string path)
    {
        var buffer = stackalloc byte[StatxBufferBytes];
        if (Statx(AtCurrentFolder, path, 0, StatxType | StatxSize, buffer) != 0)
        {
            var error = Marshal.GetLastPInvokeError();

            // Any other failure (no permission to look, a loop of links) is left to the ordinary open to report.
            return error is NoSuchEntry or NotAFolder ? FileKind.Missing : FileKind.Unknown;
        }

        return KindOfMode(*(ushort*)(buffer + StatxModeOffset));
    }

    private static FileKind KindOfMode(ushort mode) => (mode & 0xF000) switch
    {
        0x8000 => FileKind.Regular,
        0x4000 => FileKind.Folder,
        0x1000 => FileKind.NamedPipe,
        0x2000 or 0x6000 => FileKind.Device,
        0xC000 => FileKind.Socket,
        _ => FileKind.Unknown,
    };

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static unsafe partial int Statx(int folder, string path, int flags, uint mask, byte* buffer);
}
